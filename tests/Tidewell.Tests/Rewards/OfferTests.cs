/*
 * Checks the timing of the offers in the notification bar, mainly the investor and the earnings
 * boost, and what they pay. Most tests bring the investor in by granting 240 XP, then measure in
 * game time how long he takes to come or go. MeetInvestor goes on to open his panel, while
 * SecondsUntil does the timing. Pointer positions matter in two of the tests, because a pointer
 * resting on the side bar holds its layout still.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class OfferTests : RewardsTest
{
    private static NotificationBarController Bar => NotificationBarController.Instance;

    private static bool IsInvestorOffered => Bar.InvestorButton.Object.ActiveInHierarchy;

    [Fact]
    public void The_investor_comes_at_240_xp_stays_a_quarter_minute_and_is_back_a_minute_later()
    {
        // Tops the player up to exactly 239 XP whatever he started with, one short of the
        // threshold, so the single point below is what brings the investor.
        Wallet.SourceXp(239 - Wallet.GetXp(), "test");
        Game.Run(70);
        Assert.False(IsInvestorOffered);

        Wallet.SourceXp(1, "test");
        Assert.InRange(SecondsUntil(() => IsInvestorOffered), 0, 0.2);
        Assert.InRange(SecondsUntil(() => !IsInvestorOffered), 14.9, 15.2);
        Assert.InRange(SecondsUntil(() => IsInvestorOffered), 59.9, 60.2);
    }

    [Fact]
    public void After_a_restart_the_investor_waits_his_full_minute_again()
    {
        Wallet.SourceXp(240, "test");
        Game.RunUntil(() => IsInvestorOffered);

        Game.CloseAndRestart();

        Assert.InRange(SecondsUntil(() => IsInvestorOffered), 55, 61);
    }

    [Fact]
    public void An_offer_that_comes_or_goes_moves_no_button_from_under_the_pointer()
    {
        var cash = (RectObject)Bar.CashPileNotification;
        var investor = (RectObject)Bar.InvestorButton.Object;
        cash.Active = true;
        Game.Run(0.2);
        var cashAlone = cash.ScreenBounds;

        Input.MovePointer(cashAlone.Center);
        Wallet.SourceXp(240, "test");
        Game.RunUntil(() => Bar.InvestorButton.Object.Active);
        Game.Run(1);
        // The investor's own flag is already on, yet he is not active in the hierarchy: he is due
        // but held back while the pointer rests on the cash button.
        Assert.Equal((cashAlone, false), (cash.ScreenBounds, investor.ActiveInHierarchy));

        Input.MovePointer(Game.ScreenSize / 2);
        Game.Run(0.2);
        Assert.True(IsInvestorOffered);
        // Y grows upwards, so the cash button now lies wholly below its former place and the
        // investor has room above it.
        Assert.True(cash.ScreenBounds.Max.Y < cashAlone.Min.Y);

        var cashBelow = cash.ScreenBounds;
        Input.MovePointer(investor.ScreenBounds.Center);
        // This time the pointer rests where the investor is, so his leaving must not let the cash
        // button move back up until the pointer goes.
        Game.RunUntil(() => !Bar.InvestorButton.Object.Active, 16);
        Game.Run(1);
        Assert.Equal(cashBelow, cash.ScreenBounds);

        Input.MovePointer(Game.ScreenSize / 2);
        Game.Run(0.2);
        Assert.Equal(cashAlone, cash.ScreenBounds);
    }

    [Fact]
    public void An_offer_held_back_by_a_pointer_resting_on_the_side_bar_keeps_its_time_for_when_it_shows()
    {
        var cash = (RectObject)Bar.CashPileNotification;
        cash.Active = true;
        Game.Run(0.2);
        Input.MovePointer(cash.ScreenBounds.Center);

        Wallet.SourceXp(240, "test");
        Game.RunUntil(() => Bar.InvestorButton.Object.Active);
        // Forty seconds is well over the quarter minute an offer lasts, so the full 15 seconds
        // measured below show that its time starts only when it becomes visible.
        Game.Run(40);
        Assert.False(IsInvestorOffered);

        Input.MovePointer(Game.ScreenSize / 2);
        Assert.InRange(SecondsUntil(() => IsInvestorOffered), 0, 0.2);
        Assert.InRange(SecondsUntil(() => !IsInvestorOffered), 14.9, 15.2);
    }

    [Fact]
    public void The_investor_pays_the_sum_shown_once_for_a_double_click()
    {
        var paid = Earnings("Investor Event");
        var panel = MeetInvestor();
        // The sum is worked out before the click, with any fraction cut off, as 19 times the
        // income for 1.
        double sum = Math.Truncate(CurrencyDataManager.Instance.CalculateIncome(1) * 19);

        Click(panel, "TakeButton");
        Click(panel, "TakeButton");
        Game.Run(0.2);
        ClickAnywhere(thenSeconds: 3);

        Assert.Equal([sum], paid);
        Assert.Equal(CalcUtils.FormatNumber(sum, false), panel.MoneyText.Text);
        Game.RunUntil(() => IsInvestorOffered, 61);
    }

    [Fact]
    public void The_investor_comes_back_after_a_cancelled_video()
    {
        // With neither membership nor coupon, taking the offer has to start a video, which can
        // then be cancelled.
        EndMembership();
        var paid = Earnings("Investor Event");

        Click(MeetInvestor(), "TakeButton");
        CloseVideo();

        Game.RunUntil(() => IsInvestorOffered, 62);
        Assert.Empty(paid);
    }

    [Fact]
    public void Boosts_add_up_to_half_an_hour_outlast_a_restart_and_end_on_time()
    {
        var boost = Open<EarningBoostController>();
        List<double> minutesLeft = [];
        for (int i = 0; i < 7; i++)
        {
            Click(boost, "TakeButton");
            Game.Run(0.6);
            minutesLeft.Add(Math.Round(boost.TimeLeft.TotalMinutes));
        }

        // Each click adds five minutes, and the seventh would make 35 but stops at 30. Rounding
        // hides the 0.6 seconds that run off after each click.
        Assert.Equal([5, 10, 15, 20, 25, 30, 30], minutesLeft);

        Game.CloseAndRestart(TimeSpan.FromMinutes(29));
        Assert.Equal(2, EconomyManager.Instance.DoubleEarningMultiplier());
        // Of 30 minutes 29 passed while the game was closed, so about a minute is left, less the
        // few seconds played before.
        Assert.InRange(SecondsUntil(() => !EconomyManager.Instance.IsDoubleEarningsActive), 45, 61);
        Assert.False(UIAnimationController.Instance.EarningBoostAnimation.Active);
    }

    [Fact]
    public void The_boost_offer_returns_when_ignored_and_rests_once_taken()
    {
        Wallet.SourceXp(300, "test");
        Bar.UpdateDoubleEarningTimeInSeconds(5).Forget();
        Assert.InRange(SecondsUntil(() => Bar.DoubleEarningNotif.Active), 4.9, 5.2);
        Game.RunUntil(() => !Bar.DoubleEarningNotif.Active, 31);
        Game.RunUntil(() => Bar.DoubleEarningNotif.Active, 61);

        Game.Run(0.5);
        Game.Click((RectObject)Bar.DoubleEarningNotif);
        Game.Run(0.5);
        Click(Panels.GetUIPanel<EarningBoostController>(), "TakeButton");

        // An ignored offer came back within 61 seconds above, so 100 seconds without one shows
        // that taking it makes a difference.
        Assert.False(Game.TryRunUntil(() => Bar.DoubleEarningNotif.Active, 100));
    }

    private InvestorController MeetInvestor()
    {
        Wallet.SourceXp(240, "test");
        Game.RunUntil(() => IsInvestorOffered);
        Game.Run(0.5);
        Game.Click(Bar.InvestorButton);
        Game.Run(0.5);
        return Panels.GetUIPanel<InvestorController>();
    }

    /// <summary>
    /// Measures in game time, not real time, and waits for 90 seconds at most. The next measurement
    /// starts where this one ended, so calls in a row time successive phases.
    /// </summary>
    private double SecondsUntil(Func<bool> condition)
    {
        double start = GameTime.Now;
        Game.RunUntil(condition, 90);
        return GameTime.Now - start;
    }
}
