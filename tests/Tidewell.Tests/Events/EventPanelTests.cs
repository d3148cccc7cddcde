/*
 * Follows an event map's rewards from the saved record to the wallet, and checks the countdown,
 * the time-is-up panel and the reward road, on the port with a Saturday clock. PlayedAnotherEvent
 * makes a claim due, the wallet records the rewards, and the launch panel's travel button starts
 * the pay-out. The tests then listen to the reward event, click through the reward and chest
 * screens, or end the game midway. Saved tells whether a claim is open: once all is paid, its
 * record is empty and LastPlayedMap is the port.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The launch panel's claim and countdown, the time-is-up panel and the reward road, on the great port.</summary>
public class EventPanelTests
{
    // A Saturday: this week's event runs.
    private static readonly DateTimeOffset Saturday = new(2026, 6, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Read afresh through the manager on each use, so after a restart it gives the running game's
    /// data and not an object of the ended one.
    /// </summary>
    private static EventMapSharedData Saved => EventMapDataManager.Instance.EventMapData.SharedData;

    [Fact]
    public void A_claim_gives_a_slice_to_each_chest_and_keeps_the_record_until_they_are_paid()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        List<WheelSlice> paid = [];
        EventBaseManager.Instance.MultipleRewardAnimationsEvent.AddFunction(slices => paid.AddRange(slices));
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.FreeChest, 2);
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        Wallet.AddEventMapReward(EventMapRewardType.CaptainChest, 1);
        var panel = game.Open<LaunchEventPanel>();

        game.Click(panel.TravelButton);
        game.Run(1);

        // Chests are split and other kinds are not: two free chests become two slices of 1, while
        // 30 gems stay one slice of 30.
        Assert.Equal(
            [(RewardType.TypeCChest, 1.0), (RewardType.TypeCChest, 1.0), (RewardType.Gem, 30.0), (RewardType.TypeAChest, 1.0)],
            paid.Select(slice => (slice.RewardType, slice.Amount)));
        Assert.Equal(3, Saved.CollectedRewards.Count);
        Assert.NotEqual(MapIdentifier.Port, Saved.LastPlayedMap);
        Assert.False(panel.TravelButton.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_game_ended_at_any_screen_of_the_claim_loses_no_reward_and_pays_none_twice()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        Wallet.AddEventMapReward(EventMapRewardType.Key, 4);
        game.Run(2);
        (double gems, double keys) = (Wallet.GetGems() + 30, Wallet.GetKeyCurrency() + 4);

        // Ended right after the click, then after each reward has been collected and has flown in.
        int ends = 0;
        // The first pass collects nothing and later passes one reward each, and the game is ended
        // after every pass. The ends so fall after none, one and both of the two rewards, which
        // makes three; after the last, LastPlayedMap is the port and the loop stops.
        for (int collected = 0; Saved.LastPlayedMap != MapIdentifier.Port; collected = 1, ends++)
        {
            Assert.True(collected == 0 || Saved.CollectedRewards.Count > 0, "The claim was done and not cleared.");
            var panel = game.Open<LaunchEventPanel>();
            game.Click(panel.TravelButton);
            game.RunUntil(() => MiniGameRewards.Instance.IsShowing);
            for (int click = 0; click < collected; click++)
            {
                game.Run(1);
                game.Click(game.ScreenSize / 2);
                game.Run(3);
            }

            game.Kill();
            game.Launch();
            game.RunUntilOnMap();
            game.Run(1);

            int owedGems = Saved.CollectedRewards.GetValueOrDefault(EventMapRewardType.Gem);
            int owedKeys = Saved.CollectedRewards.GetValueOrDefault(EventMapRewardType.Key);
            // A reward is either in the wallet or still owed. With 30 gems collected and 4 keys
            // owed, both sums match the totals taken before the claim; a loss or a double payment
            // would not.
            Assert.Equal((gems, keys), (Wallet.GetGems() + owedGems, Wallet.GetKeyCurrency() + owedKeys));
        }

        Assert.Equal(3, ends);
        Assert.Equal((gems, keys), (Wallet.GetGems(), Wallet.GetKeyCurrency()));
        Assert.Empty(Saved.CollectedRewards);
        Assert.Equal(default, Saved.FirstRewardCollection);
        Assert.Empty(game.Errors);
    }

    /// <summary>Each chest of a claim is shown by its own screen alone, and nothing is left to click once the last is collected.</summary>
    [Fact]
    public void A_claim_shows_each_chest_as_itself_and_ends_with_the_last()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.FreeChest, 2);
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        Wallet.AddEventMapReward(EventMapRewardType.CaptainChest, 1);
        var panel = game.Open<LaunchEventPanel>();
        var chests = ManagerCardUIManager.Instance.ChestUIManager!;
        var presenter = MiniGameRewards.Instance;

        game.Click(panel.TravelButton);
        bool bareChestView = false;
        game.RunUntil(() =>
        {
            if (chests.IsOpen)
            {
                // An open chest takes clicks on its canvas until the claim panel appears, and then
                // on that panel's collect button.
                game.Click(chests.ClaimPanel.ActiveInHierarchy ? (RectObject)chests.ClaimPanel.FindChild("CollectButton")! : (RectObject)chests.ChestCanvas);
            }
            else if (presenter.IsShowing)
            {
                // The flag only ever goes from false to true, so a chest view seen in any pass is
                // remembered until the check at the end.
                bareChestView |= presenter.ChestReward!.Object.ActiveInHierarchy;
                game.Click(game.ScreenSize / 2);
            }

            // Running the game inside the condition puts 0.4 seconds between clicks, so each one
            // meets the state left by the one before.
            game.Run(0.4);
            return !presenter.PlayingRewardAnimations;
        }, seconds: 240);

        Assert.False(bareChestView);
        Assert.False(presenter.IsShowing || chests.IsOpen);
        // This is the whole balance, so it holds only while neither the new game's start nor the
        // chests add gems.
        Assert.Equal(30, Wallet.GetGems());
    }

    [Fact]
    public void A_reward_kind_with_no_grant_fails_the_claim_before_anything_is_paid()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        List<WheelSlice> paid = [];
        EventBaseManager.Instance.MultipleRewardAnimationsEvent.AddFunction(slices => paid.AddRange(slices));
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        Wallet.AddEventMapReward(EventMapRewardType.Multi, 1);
        var panel = game.Open<LaunchEventPanel>();

        game.Click(panel.TravelButton);
        game.Run(1);

        // The gems were recorded first and have a grant, so an empty list shows that one kind
        // without a grant holds back the whole claim.
        Assert.Empty(paid);
        Assert.Equal(2, Saved.CollectedRewards.Count);
        Assert.Contains(game.Errors, error => error.Contains("No reward is granted", StringComparison.Ordinal));
        game.Errors.Clear();
    }

    [Fact]
    public void The_time_is_up_panel_stays_open_on_the_back_key_and_leads_to_the_claim()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        PlayedAnotherEvent();
        var panel = game.Open<TimeIsUpPanel>();

        game.Press(Key.Escape);
        game.Settle();
        Assert.True(game.UI.IsOnTop(nameof(TimeIsUpPanel)));

        game.Click(panel, "GoButton");
        Assert.Equal([nameof(LaunchEventPanel)], game.OpenPanels);
    }

    [Fact]
    public void The_countdown_follows_the_clock_over_a_time_away()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        var panel = game.Open<LaunchEventPanel>();
        game.Run(1.5);
        var before = Shown(panel);

        game.StepAway(TimeSpan.FromHours(3));
        game.Run(3);

        // Three hours are 180 minutes; the minute on each side covers the seconds the game runs
        // besides the time away.
        Assert.InRange((before - Shown(panel)).TotalMinutes, 179, 181);
    }

    [Fact]
    public void The_road_ticks_the_rows_passed_and_fills_the_bar_of_the_players_row()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        int[] thresholds = EconomyManager.Instance.XpAmounts;
        Wallet.CurrencyData.Data.Level = 3;
        Wallet.SourceXp(thresholds[1] + 10 - Wallet.GetXp(), "test");

        var road = game.Open<XPRoadCanvas>();

        // Rows are indexed by level, so the player's is row 3, rows 0 to 2 are passed and those
        // from 4 on lie ahead. The checks below leave out rows of two prizes by asking for
        // SingleParent.
        var mine = road.XpRoadRewardItems[3];
        Assert.Equal((thresholds[1], thresholds[2], thresholds[1] + 10), (mine.Slider.MinValue, mine.Slider.MaxValue, mine.Slider.Value));
        Assert.True(mine.ActiveHighlight.Active);
        Assert.All(road.XpRoadRewardItems.Take(3).Where(row => row.SingleParent.Active), row => Assert.True(row.Check.Object.Active));
        Assert.All(road.XpRoadRewardItems.Skip(4).Where(row => row.SingleParent.Active), row => Assert.False(row.Check.Object.Active));
    }

    /// <summary>A row of two prizes is stood on and passed as any other, with its bar and tick clear of its prizes.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void A_road_row_of_two_prizes_shows_the_players_progress_clear_of_its_prizes(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        game.ScreenSize = new(width, height);
        int[] thresholds = EconomyManager.Instance.XpAmounts;
        Wallet.CurrencyData.Data.Level = 2;
        Wallet.SourceXp(thresholds[0] + 10 - Wallet.GetXp(), "test");

        var road = game.Open<XPRoadCanvas>();

        // Level 2 lies between the first two thresholds. The test depends on row 2 holding two
        // prizes, so that is checked first.
        var mine = road.XpRoadRewardItems[2];
        Assert.True(mine.MultipleParent.Active);
        Assert.True(mine.Slider.Object.ActiveInHierarchy && mine.ActiveHighlight.Active);
        Assert.Equal((thresholds[0], thresholds[1], thresholds[0] + 10), (mine.Slider.MinValue, mine.Slider.MaxValue, mine.Slider.Value));
        Assert.True(road.XpRoadRewardItems[1].Check.Object.ActiveInHierarchy);
        foreach (var row in road.XpRoadRewardItems.Take(5))
        {
            // The two layouts have separate parts, and only those of the layout in use are
            // compared with the bar and the tick.
            SceneObject[] prizes = row.MultipleParent.Active
                ? [.. row.MultipleXpRewardItems.Select(entry => entry.Parent), row.MultipleLevel.Object]
                : [row.Icon.Object, row.SingleAmount.Object, row.SingleLevel.Object];
            Apart.Assert([row.Slider.Object, row.Check.Object, .. prizes]);
        }
    }

    /// <summary>After the week has turned to the other map, the claim still wears the map where its rewards were won.</summary>
    [Fact]
    public void A_claim_due_from_last_week_shows_the_theme_of_the_map_it_pays_for()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        game.Open<LaunchEventPanel>();

        var theme = game.Find<LaunchEventBackgroundHandler>();
        bool egypt = Saved.LastPlayedMap == MapIdentifier.Egypt;
        Assert.Equal(LocalizationManager.Instance.GetText((egypt ? theme.Egypt : theme.Hawaii).TitleKey), theme.TitleText.Text);
        Assert.Equal((egypt, !egypt), (theme.EgyptCharacterParent.Active, theme.HawaiiCharacterParent.Active));
    }

    /// <summary>Once the claim has paid, the panel that stays open tells of this week's event, in that map's colours.</summary>
    [Fact]
    public void After_a_claim_the_panel_wears_the_theme_of_the_event_it_now_counts_down_to()
    {
        using var game = TestGame.On(MapIdentifier.Port, now: Saturday);
        PlayedAnotherEvent();
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 30);
        var panel = game.Open<LaunchEventPanel>();
        var theme = game.Find<LaunchEventBackgroundHandler>();
        // The text is kept now because the same label gets the new title once the claim is paid.
        string claimedTitle = theme.TitleText.Text;

        game.Click(panel.TravelButton);
        // The travel button is hidden during the claim, so its return marks the end of the
        // pay-out; until then each pass collects what is shown.
        game.RunUntil(() =>
        {
            if (MiniGameRewards.Instance.IsShowing)
                game.Click(game.ScreenSize / 2);
            game.Run(0.4);
            return panel.TravelButton.Object.ActiveInHierarchy;
        });

        bool egypt = EventMapScheduleManager.Instance.CurrentMap() == MapIdentifier.Egypt;
        Assert.True(panel.Object.ActiveInHierarchy);
        Assert.NotEqual(claimedTitle, theme.TitleText.Text);
        Assert.Equal(LocalizationManager.Instance.GetText((egypt ? theme.Egypt : theme.Hawaii).TitleKey), theme.TitleText.Text);
        Assert.Equal((egypt, !egypt), (theme.EgyptCharacterParent.Active, theme.HawaiiCharacterParent.Active));
    }

    /// <summary>The player collected in an event map that is not this week's, so the claim is due.</summary>
    private static void PlayedAnotherEvent()
    {
        // Taking the map that is not this week's keeps the claim due whichever of the two the
        // fixed Saturday falls on.
        Saved.LastPlayedMap = EventMapScheduleManager.Instance.CurrentMap() == MapIdentifier.Egypt ? MapIdentifier.Hawaii : MapIdentifier.Egypt;
        // The conditions are updated after the change, so that they take the new LastPlayedMap
        // into account.
        EventMapScheduleManager.Instance.UpdateEventConditions();
    }

    /// <summary>
    /// Turns the countdown text back into a time span, so that two readings can be subtracted: 1d
    /// 12h 00m 05s becomes 36 hours and 5 seconds. A text without that pattern fails the test and
    /// is quoted in the message.
    /// </summary>
    private static TimeSpan Shown(LaunchEventPanel panel)
    {
        var time = System.Text.RegularExpressions.Regex.Match(panel.EventTimerText.Text, @"(\d+)d (\d\d)h (\d\d)m (\d\d)s");
        Assert.True(time.Success, $"\"{panel.EventTimerText.Text}\" does not say days, hours, minutes and seconds.");
        var digits = time.Groups;
        // Group 0 is the whole match, so the four parts are numbered from 1.
        int Part(int i) => int.Parse(digits[i].Value, System.Globalization.CultureInfo.InvariantCulture);
        return new TimeSpan(Part(1), Part(2), Part(3), Part(4));
    }
}
