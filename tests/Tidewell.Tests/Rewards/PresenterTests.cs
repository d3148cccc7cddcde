/*
 * Hands lists of rewards to the presenter and checks what is shown, what is paid and when. A
 * reward is paid after its click, one after another, and closing the game pays whatever is left.
 * Tests either start the presenter directly and forget the task, or keep the task to see it finish
 * or fail. Wallet balances and recorded earnings tell whether anything was paid twice or lost.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class PresenterTests : RewardsTest
{
    private static List<WheelSlice> ThreeRewards =>
        [new("test", RewardType.Gem, 10), new("test", RewardType.AdCoupon, 2), new("test", RewardType.Gem, 5)];

    [Fact]
    public void Rewards_are_granted_one_click_at_a_time_and_hold_off_the_back_key()
    {
        Open<StoreCanvas>();
        var showing = Presenter.PlayAnimations(ThreeRewards);
        List<(double, double)> balances = [];
        // The limit of five keeps the loop from running forever if the rewards never finish.
        while (!showing.IsCompleted && balances.Count < 5)
        {
            Game.Press(Key.Escape);
            // Balances are read before each click and after an Escape, so the first entry is (0,
            // 0) and the last 5 gems show only in the check after the loop. Three entries mean
            // three clicks.
            balances.Add((Wallet.GetGems(), Wallet.GetCoupon()));
            ClickAnywhere(thenSeconds: 3);
        }

        Assert.Equal([(0, 0), (10, 0), (10, 2)], balances);
        Assert.Equal(15, Wallet.GetGems());
        Assert.True(Panels.IsOnTop(nameof(StoreCanvas)));
    }

    /// <summary>
    /// The cases close the game before any click, right after one, 0.7 seconds after one, and with
    /// two rewards fully collected. The total is 10 + 5 gems and 2 coupons in each.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 0.7)]
    [InlineData(2, 3)]
    public void Closing_the_game_grants_what_is_still_owed_exactly_once(int clicks, double secondsAfterEach)
    {
        Presenter.PlayAnimations(ThreeRewards).Forget();
        Game.Run(0.5);
        for (int i = 0; i < clicks; i++)
            ClickAnywhere(secondsAfterEach);

        Game.CloseAndRestart();

        Assert.Equal((15, 2), (Wallet.GetGems(), Wallet.GetCoupon()));
    }

    [Fact]
    public void Closing_the_game_also_grants_cards_that_were_never_shown()
    {
        Wallet.CurrencyData.Data.Level = 5;
        Presenter.PlayAnimations([new("test", RewardType.Gem, 1), new("test", RewardType.CommonManagerCard, 3)]).Forget();

        Game.CloseAndRestart();

        Assert.Equal(3, CaptainManager.Instance.Captains.Sum(captain => captain.CaptainData.CardXp));
    }

    [Fact]
    public void A_sum_beyond_32_bits_is_shown_and_paid_whole()
    {
        var paid = Earnings("Investor Event");
        // The amount is far beyond the range of an int and has a fraction, which is dropped from
        // the payment: 5e12 + 0.75 pays 5e12.
        Hub.RewardAnimationEvent.Raise(new WheelSlice("Investor Event", RewardType.Investor, 5e12 + 0.75)).Forget();

        CollectReward();

        Assert.Equal([5e12], paid);
        Assert.Contains("<sprite=1> <color=#00FF00>5T</color>", Presenter.InvestorReward.PrizeAmount!.Text);
    }

    [Theory]
    [InlineData(RewardType.Investor)]
    [InlineData(RewardType.WelcomeBack)]
    public void Sums_of_money_show_the_money_icon_and_no_currency_sign(RewardType kind)
    {
        Presenter.PlayAnimations([new("test", kind, 13_240)]).Forget();
        Game.RunUntil(() => Presenter.IsShowing);

        string line = Scenes.FindAll<RewardAnimation>().Single(view => view.Object.ActiveInHierarchy).PrizeAmount!.Text;
        Assert.Contains("<sprite=1> <color=#00FF00>13.24K</color>", line);
        Assert.DoesNotContain("$", line);
        CollectReward();
    }

    [Fact]
    public void Double_rewards_rewrite_the_amount_and_pay_twice_as_much()
    {
        MiniGameManager.Instance.IsDoubleRewardsActive = true;
        Presenter.PlayAnimations([new("test", RewardType.Gem, 1500)]).Forget();

        Game.Run(2);
        // 1500 doubled is 3000, shown in short form as 3K; the amount is already rewritten before
        // the click.
        Assert.Equal("3K", Presenter.GemReward.PrizeAmount!.Text);
        CollectReward();

        Assert.Equal(3000, Wallet.GetGems());
    }

    [Fact]
    public void A_reward_without_a_view_is_refused_and_leaves_the_screen_free()
    {
        var showing = Presenter.PlayAnimations([new("test", (RewardType)99, 1)]);

        // The failure is kept in the task, so it surfaces only when the task is run to its end.
        // The presenter must not stay marked as busy after it.
        Assert.Throws<ArgumentOutOfRangeException>(() => Game.Finish(showing));
        Assert.False(Presenter.IsShowing || Presenter.PlayingRewardAnimations);
    }
}
