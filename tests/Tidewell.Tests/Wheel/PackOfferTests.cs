/*
 * Plays the limited-time pack offers and the captain panel's gem refresh in a running game on the
 * port map that WheelTest sets up. Each test pushes the game through the wallet or the event hub,
 * steps it as far as the effect needs, then reads the saved data and the screens. The static
 * properties look their objects up again at each use, so they do not hold on to a game that has
 * been closed. A starter pack pays its prizes one after another, and each needs its own
 * CollectPrize before the totals can be checked.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class PackOfferTests : WheelTest
{
    private static CurrencySharedData Shared => Wallet.CurrencyData.SharedData;

    private static CurrencyPrivateData Local => Wallet.CurrencyData.Data;

    private static MainMenuCanvas Menu => MenuCanvas.GetMainMenuCanvas();

    [Fact]
    public void The_starter_packs_open_at_400_xp_and_end_for_good_once_one_is_taken()
    {
        // 390 XP stays under the threshold of 400; the 15 that follow make 405, so the offer opens
        // only with the second grant.
        Wallet.SourceXp(390, "test");
        Game.Step();
        Assert.False(Shared.isStarterPackActive);
        Wallet.SourceXp(15, "test");
        Game.Step(2);
        Assert.True(Shared.isStarterPackActive);
        Assert.Equal(Now.AddMinutes(1440), Shared.starterPackFinishTime, TimeSpan.FromSeconds(5));
        Assert.True(Menu.StarterPackMainMenuIcon.Active);

        var canvas = Game.Open<StarterPackCanvas>();
        var fastTrack = canvas.Object.AllInChildren<StarterPackPanel>().Single(pack => pack.StarterPackType == StarterPackType.FastTrack);
        Assert.Equal("30M", fastTrack.StarterPackIcon.TimeTravelTimeText.Text);
        fastTrack.Take();
        for (int prize = 0; prize < 3; prize++)
            CollectPrize();

        Assert.Equal((40, 4, 2), (Wallet.GetGems(), Wallet.GetCoupon(), Wallet.GetTimeSkip(TimeSkipType.OneHour)));
        Assert.False(Menu.StarterPackMainMenuIcon.Active);
        Assert.False(canvas.Object.Active);
        // The XP is past 400 by now, so only a saved mark that a pack was taken keeps the offer
        // shut after the restart.
        Game.CloseAndRestart();
        Game.Run(2);
        Assert.False(MenuCanvas.GetMainMenuCanvas().StarterPackMainMenuIcon.Active);
    }

    [Theory]
    [InlineData(TimeSkipType.ThirtyMin, "10M")]
    [InlineData(TimeSkipType.OneHour, "30M")]
    [InlineData(TimeSkipType.TwoHour, "1H")]
    public void Time_skips_are_labelled_by_how_far_they_really_turn_the_clock(TimeSkipType type, string label)
    {
        var kind = type switch
        {
            TimeSkipType.ThirtyMin => RewardType.TimeTravel30M,
            TimeSkipType.OneHour => RewardType.TimeTravel1H,
            _ => RewardType.TimeTravel2H,
        };
        Hub.RewardAnimationEvent.Raise(new WheelSlice("test", kind, 1)).Forget();
        Game.RunUntil(() => MiniGameRewards.Instance.IsShowing);

        Assert.Equal(label, MiniGameRewards.Instance.TimeTravelReward!.TimeAmountText.Text);
        // The label is held against the minutes the controller really skips: a OneHour skip must
        // read 30M and also turn the clock by 30 minutes.
        Assert.Equal(TimeSpan.FromMinutes(label switch { "10M" => 10, "30M" => 30, _ => 60 }), TimeSkip(type));
        CollectPrize();
    }

    [Fact]
    public void The_advanced_packs_open_on_the_chosen_quest_in_windows_with_pauses()
    {
        var quest = new Quest(WheelScreensQuest, 40, QuestType.ExpandActivityArea, QuestRewardType.Gem, 10, QuestClaimCallback.None, "FoodCourt", "1", "");
        Hub.QuestAchievedEvent.Raise(quest, false).Forget();
        // Just over a minute of the eight-hour window has to pass before the countdown reads 7h
        // 59m.
        Game.Run(61);
        Assert.True(Local.isAdvancedPackActive);
        Assert.Equal("7h 59m", Game.Find<AdvancedPackController>().MainMenuIconTimeText.Text);

        // Taking a pack grants all it holds, in order, and leaves the window open.
        List<RewardType> granted = [];
        Hub.MultipleRewardAnimationsEvent.AddFunction(list => granted.AddRange(list.Select(slice => slice.RewardType)));
        // The test has not opened this canvas itself, so the search has to include inactive
        // panels.
        var loot = Game.Find<AdvancedPackCanvas>().Object.AllInChildren<AdvancedPackPanel>(includeInactive: true)
            .Single(pack => pack.AdvancedPackType == AdvancedPackType.King);
        loot.Take();
        Game.Step();
        Assert.Equal(
            [RewardType.Gem, RewardType.AdCoupon, RewardType.TimeTravel2H, RewardType.TypeBChest, RewardType.TypeAChest,
                RewardType.OfflineEarningMultiplier],
            granted);
        Assert.True(Game.UI.IsOnTop(nameof(StoreCanvas)));

        // Eight hours away use up the whole window. The next one starts 4320 minutes, which is
        // three days, after this one's finish time.
        Game.StepAway(TimeSpan.FromHours(8));
        Game.Run(2);
        Assert.False(Local.isAdvancedPackActive);
        Assert.False(Menu.AdvancedPackMainMenuIcon.Active);
        Assert.Equal(Local.advancedPackFinishTime.AddMinutes(4320), Local.advancedPackStartTime);
    }

    private static int WheelScreensQuest => Tidewell.Content.WheelScreens.PortFoodCourtQuestID;

    private static TimeSpan TimeSkip(TimeSkipType type) =>
        TimeSpan.FromMinutes(TimeSkipController.Instance.GetTimeSkipValues(type).Minutes);
}

public sealed class CaptainGemRefreshTests : WheelTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Gems_flying_in_refresh_the_captain_panel_that_is_showing(bool isInstant, bool refreshed)
    {
        var panel = UIManager.GetMainGameUIManager().ManagerCardInfoPanel;
        panel.SetInfoPanel(CaptainManager.Instance.Captains[0]);
        Game.UI.OpenUIPanel(nameof(ManagerCardInfoPanel));
        Game.Settle();
        // A marker that only a refresh overwrites. No step follows the grant, so the refresh has
        // to happen inside SourceGem itself.
        panel.CaptainNameText.Text = "stale";

        Till.Wallet.SourceGem(5, "test", isInstant);

        Assert.Equal(refreshed, panel.CaptainNameText.Text != "stale");
        // Lets gems still in flight land before Dispose closes the game and checks its error log.
        Game.Run(3);
    }
}
