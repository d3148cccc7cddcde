/*
 * Plays a full event cycle through the real panels: travel, level up, leave, claim, and travel
 * again when the same map returns. The helpers click and then wait for a condition, so their order
 * matters: the claim has to bring the player back to the port before the second trip can start.
 * Results are read from the saved event record, not from the screen.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The reward road pays a row once the player's level passes it, in the event being played.</summary>
public class EventRoadTests
{
    private static EventMapSharedData Saved => EventMapDataManager.Instance.EventMapData.SharedData;

    [Fact]
    public void An_event_map_opened_again_two_weeks_after_a_high_level_and_a_claim_pays_only_its_entry_row()
    {
        const MapIdentifier map = MapIdentifier.Egypt;
        using var game = TestGame.On(MapIdentifier.Port, now: EventMapTests.DuringEventOf(map));
        var road = EventMapDataManager.Instance.EventMapRewards;
        TravelToTheEvent(game, map);
        Wallet.SourceXp(EconomyManager.Instance.XpAmounts[^2] + 1, "test");
        game.Run(2);
        int level = Wallet.GetLevel();
        Assert.InRange(level, 3, 100);
        // The comparison is strict: at level 3 the rows of levels 0, 1 and 2 are paid, and row 3
        // still waits.
        Assert.Equal(road.Count(row => row.Level < level), Saved.CollectedRoadRows.Count);

        // The week ends on the map; its claim pays and takes the player home. Gems alone are quick to hand out.
        Saved.CollectedRewards = new() { [EventMapRewardType.Gem] = 5 };
        game.StepAway(TimeSpan.FromDays(4));
        game.Run(2);
        var claim = game.Open<LaunchEventPanel>();
        game.Click(claim.TravelButton);
        ClickThroughRewardsUntil(game, () => GeneralManager.Exists && GeneralManager.Instance.MapIdentifier == MapIdentifier.Port);
        game.RunUntilOnMap();
        Assert.Empty(Saved.CollectedRewards);

        // Four days and these ten make fourteen, two turns of a two-map rotation, so the same map
        // is open again.
        game.StepAway(TimeSpan.FromDays(10));
        game.Run(2);
        Assert.Equal(map, EventMapScheduleManager.Instance.GetActiveEvent());
        TravelToTheEvent(game, map);
        game.Run(5);

        Assert.Equal(level, Wallet.GetLevel());
        // The level is still high, yet just row 0 is paid on return; paying by level alone would
        // refill the whole road.
        Assert.Equal(road[0].Content.ToDictionary(reward => reward.First, reward => reward.Second), Saved.CollectedRewards);
        Assert.Empty(game.Errors);
    }

    private static void ClickThroughRewardsUntil(TestGame game, Func<bool> done)
    {
        // Bounded at 200 rounds of half a second, so a stuck reward ends in the assertion below
        // instead of hanging.
        for (int click = 0; click < 200 && !done(); click++)
        {
            game.Run(0.5);
            if (MiniGameRewards.Instance.IsShowing)
                game.Click(game.ScreenSize / 2);
        }

        Assert.True(done(), $"panels {string.Join(",", game.OpenPanels)} showing {MiniGameRewards.Instance.IsShowing} playing {MiniGameRewards.Instance.PlayingRewardAnimations} map {GeneralManager.Instance.MapIdentifier} collected {Saved.CollectedRewards.Count} errors {string.Join(";", game.Errors)}");
    }

    private static void TravelToTheEvent(TestGame game, MapIdentifier map)
    {
        var panel = game.Open<LaunchEventPanel>();
        game.Click(panel.TravelButton);
        game.RunUntil(() => GeneralManager.Exists && GeneralManager.Instance.MapIdentifier == map, seconds: 60);
        game.RunUntilOnMap();
        game.Run(2);
    }
}
