/*
 * Follows captain packs from being won, through their cooldown, to being opened, in a running game
 * on the port map. Most tests put packs straight into the saved list, with a start time in the
 * past where a cooldown should be running, and then act through the wheel manager or the showdown
 * screen. A pack's place in that list is the index both of them take. The expected figures share
 * one rate, one gem for six minutes: a Maxi pack cools for 240 minutes and costs 40 gems, a Mega
 * pack for 480 minutes and costs 80.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class PackTests : WheelTest
{
    /// <summary>
    /// Each row holds the packs kept, the index of the started one (-1 for none), the pack won and
    /// the packs expected. In the second row all four places are taken: the Mini at 0 is lower than
    /// the Midi but already started, so the Mini at 1 is replaced. In the third nothing is lower
    /// than a Mini, so the list stays as it was.
    /// </summary>
    public static TheoryData<PackLevel[], int, PackLevel, PackLevel[]> Awards => new()
    {
        { [PackLevel.Mini], -1, PackLevel.Midi, [PackLevel.Mini, PackLevel.Midi] },
        { [PackLevel.Mini, PackLevel.Mini, PackLevel.Maxi, PackLevel.Mega], 0, PackLevel.Midi, [PackLevel.Mini, PackLevel.Midi, PackLevel.Maxi, PackLevel.Mega] },
        { [PackLevel.Mega, PackLevel.Mega, PackLevel.Mega, PackLevel.Mega], -1, PackLevel.Mini, [PackLevel.Mega, PackLevel.Mega, PackLevel.Mega, PackLevel.Mega] },
    };

    [Theory]
    [MemberData(nameof(Awards))]
    public void A_won_pack_takes_a_free_place_or_the_first_lower_unstarted_one(
        PackLevel[] kept, int started, PackLevel won, PackLevel[] expected)
    {
        Packs.AddRange(kept.Select((level, i) => Pack(level, i == started ? TimeSpan.FromMinutes(1) : null)));
        List<(string, string)> earned = [];
        Hub.EarnedManagerPackEvent.AddFunction((name, source) => earned.Add((name, source)));

        Wheel.AwardManagerPack(won);
        Game.Step();

        Assert.Equal(expected, Packs.Select(pack => pack.Level));
        // The event is expected in all rows, even when the won pack found no place.
        Assert.Equal([(won.ToString(), "spin")], earned);
    }

    [Fact]
    public void Opening_a_pack_reports_the_minutes_left_on_that_pack_and_spends_the_gems_exactly()
    {
        // A Maxi pack cools for 240 minutes, so one started 60 minutes ago has 180 left. The gems
        // spent are the 20 handed to CollectManagerPack, not a price worked out from those
        // minutes.
        Packs.AddRange([Pack(PackLevel.Maxi, TimeSpan.FromMinutes(60)), Pack(PackLevel.Mini)]);
        Wallet.SourceGem(20, "test");
        List<(int, int)> opened = [];
        Hub.OpenCardPackEvent.AddFunction((minutes, gems) => opened.Add((minutes, gems)));

        Wheel.CollectManagerPack(0, 20);
        Game.Step();

        Assert.Equal([(180, 20)], opened);
        Assert.Equal(0, Wallet.GetGems());
        Assert.Equal([PackLevel.Mini], Packs.Select(pack => pack.Level));
        Assert.True(CaptainCardDeckManager.Instance.IsOpening);
    }

    [Fact]
    public void Too_few_gems_open_the_store_and_keep_the_pack()
    {
        Packs.Add(Pack(PackLevel.Mega));
        // One gem short of the price, the closest failing case.
        Wallet.SourceGem(79, "test");

        Wheel.CollectManagerPack(0, 80);
        Game.Settle();

        Assert.True(Game.UI.IsOnTop(nameof(StoreCanvas)));
        Assert.Single(Packs);
        Assert.Equal(79, Wallet.GetGems());
    }

    [Fact]
    public void A_started_pack_counts_down_by_the_clock_and_opens_for_nothing_at_the_end()
    {
        Packs.Add(Pack(PackLevel.Mega));
        Showdown.OpenCardShowdown(0);
        Game.Settle();
        Assert.Equal("Start", Showdown.ButtonHeader.Text);
        Assert.False(Showdown.GemCostParent.Active);

        // The same button serves both ends of the cooldown: this click starts it, and the later
        // one collects the pack for nothing.
        Showdown.OnClick();
        Game.Run(1.5);
        Assert.Equal("Open", Showdown.ButtonHeader.Text);
        Assert.Equal(80, Showdown.Price);
        // About 1.5 seconds have gone from eight hours, so the last digit of the seconds is left
        // open.
        Assert.StartsWith("7h 59m 5", Showdown.Cooldown.Text, StringComparison.Ordinal);

        // Time away counts: the minimised game comes back to a pack that is ready.
        Game.StepAway(TimeSpan.FromHours(8));
        Game.Run(1.5);
        Assert.Equal(("Ready!", "Collect", 0), (Showdown.Cooldown.Text, Showdown.ButtonHeader.Text, Showdown.Price));

        Showdown.OnClick();
        Game.Step();
        Assert.Empty(Packs);
        Assert.True(CaptainCardDeckManager.Instance.IsOpening);
    }

    [Fact]
    public void An_empty_pack_slot_opens_nothing()
    {
        Packs.Add(Pack(PackLevel.Mini));

        // With one pack kept, index 1 is past the end of the list; the call must return quietly,
        // without an error in the log.
        Showdown.OpenCardShowdown(1);
        Game.Settle();

        Assert.False(Game.UI.IsOnTop(nameof(PackShowdownCanvas)));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void An_empty_pack_slot_shows_no_picture_of_a_pack()
    {
        Packs.Add(Pack(PackLevel.Mini));
        var wheel = Game.Find<MiniGamePanelDisplay>();
        wheel.OpenMiniGamePanel();
        Game.Run(1);

        var empty = wheel.PackSlots.Skip(1).ToList();
        // The empty look must be showing first, or finding no picture in it would prove nothing.
        Assert.All(empty, slot => Assert.True(slot.DefaultParent.ActiveInHierarchy));
        Assert.All(empty, slot => Assert.DoesNotContain(slot.DefaultParent.AllInChildren<Image>(), image => image.Sprite is not null));
    }

    [Fact]
    public void While_one_pack_cools_down_another_opens_at_once_for_its_whole_cooldown()
    {
        Packs.AddRange([Pack(PackLevel.Midi, TimeSpan.FromMinutes(5)), Pack(PackLevel.Maxi)]);
        Showdown.OpenCardShowdown(1);
        Game.Settle();

        // The unstarted Maxi pack offers Open instead of Start, because the Midi is cooling. Its
        // price covers the full 240 minutes, 40 gems.
        Assert.Equal(("Open", 40), (Showdown.ButtonHeader.Text, Showdown.Price));
        Assert.True(Showdown.GemCostParent.Active);
    }

    /// <summary>
    /// Seconds beyond the last whole minute are free: 5420 seconds are 90 minutes and 20 seconds,
    /// and 90 / 6 gives 15 gems, while 59 seconds cost nothing. Parts of the label that are zero
    /// are left out, and each part shown ends in a space.
    /// </summary>
    [Theory]
    [InlineData(5420, 15, "1h 30m 20s ")]
    [InlineData(59, 0, "59s ")]
    [InlineData(3600, 10, "1h ")]
    public void The_time_left_is_priced_by_its_whole_minutes(int secondsLeft, int price, string label)
    {
        Assert.Equal(price, PackShowdownCanvas.PriceOf(secondsLeft));
        Assert.Equal(label, PackShowdownCanvas.TimeLeft(secondsLeft));
    }

    [Fact]
    public void A_slot_shows_its_pack_cooling_down_and_then_ready()
    {
        // Started 115 minutes ago, the Maxi has 125 left, shown as 2h 5m; 125 / 6 is 20.8, rounded
        // up to 21 gems. The Mini has one of its 60 minutes left, which still costs a whole gem.
        Packs.AddRange([Pack(PackLevel.Maxi, TimeSpan.FromMinutes(240 - 125)), Pack(PackLevel.Mini, TimeSpan.FromMinutes(59)), Pack(PackLevel.Midi)]);
        OpenWheel();
        var (cooling, ending) = (Panel.PackSlots[0], Panel.PackSlots[1]);
        Assert.Equal(("2h 5m", "21"), (cooling.Timer.Text, cooling.GemCostText.Text));
        Assert.Equal(("1m", "1"), (ending.Timer.Text, ending.GemCostText.Text));
        Assert.True(Panel.PackSlots[2].ClosedParent.Active);
        Assert.True(Panel.PackSlots[3].DefaultParent.Active);

        // 61 seconds carry the Mini past its end and take one minute off the Maxi.
        Game.Run(61);
        Assert.Equal("AVAILABLE", ending.Timer.Text);
        Assert.False(ending.GemCostParent.Active);
        Assert.Equal("2h 4m", cooling.Timer.Text);

        Game.Click(Panel, "PackSlot2");
        Assert.True(Game.UI.IsOnTop(nameof(PackShowdownCanvas)));
    }

    [Fact]
    public void Packs_and_spins_are_saved_but_not_during_the_guided_spin()
    {
        Wheel.AwardManagerPack(PackLevel.Midi);
        Spins.Spins = 3;
        // The spin count was set directly on the data, so the change is announced by hand.
        Hub.MiniGameDataChangedEvent.Raise().Forget();
        Game.Step();
        // The flag goes up only after the first award has been stepped through, so the Midi is
        // saved and the Mega, won under the flag, is lost at the restart.
        TutorialManager.Instance.IsInMiniGameTutorial = true;
        Wheel.AwardManagerPack(PackLevel.Mega);
        Game.Step();

        Game.CloseAndRestart();

        Assert.Equal([PackLevel.Midi], Packs.Select(pack => pack.Level));
        Assert.False(Packs[0].IsNew);
        Assert.Equal(3, Spins.Spins);
    }

    [Fact]
    public void A_pack_prize_still_waiting_for_its_click_is_kept_when_the_game_closes()
    {
        Hub.RewardAnimationEvent.Raise(new WheelSlice("test", RewardType.MaxiPack, 1)).Forget();
        // Long enough for the prize to come up, but nothing clicks it before the game closes.
        Game.Run(1);

        Game.CloseAndRestart();

        Assert.Equal([PackLevel.Maxi], Packs.Select(pack => pack.Level));
    }

    [Fact]
    public void A_pack_prize_is_kept_twice_while_double_prizes_are_on()
    {
        Wheel.IsDoubleRewardsActive = true;
        Hub.RewardAnimationEvent.Raise(new WheelSlice("test", RewardType.MidiPack, 1)).Forget();
        // One click collects the doubled prize; both packs come from the same showing.
        CollectPrize();

        Assert.Equal([PackLevel.Midi, PackLevel.Midi], Packs.Select(pack => pack.Level));
    }
}
