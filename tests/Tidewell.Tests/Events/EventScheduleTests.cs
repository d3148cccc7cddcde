/*
 * Checks when an event opens and ends on the simulated clock, and how the reward record fills,
 * survives a restart, and turns into a claim. Tests start the game at a chosen moment around one
 * Thursday opening, then move the clock or call the managers directly. The managers are singletons
 * read through properties, so a look after a restart sees the current instance. Two further tests
 * check the road table's parser and the packaged table itself.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The schedule on the game's own clock, and the player's record of an event's rewards.</summary>
public class EventScheduleTests
{
    /// <summary>
    /// Two minutes before Opening; tests add hours to land inside the window.
    /// </summary>
    private static readonly DateTimeOffset ThursdayMorning = new(2026, 6, 4, 9, 58, 0, TimeSpan.Zero);
    private static readonly DateTime Opening = new(2026, 6, 4, 10, 0, 0);

    private static EventMapScheduleManager Schedule => EventMapScheduleManager.Instance;

    private static EventMapDataManager Road => EventMapDataManager.Instance;

    private static EventMapSharedData Saved => Road.EventMapData.SharedData;

    [Fact]
    public void The_event_opens_on_the_game_clock_that_follows_the_backends_time()
    {
        using var game = TestGame.On(MapIdentifier.Level1, now: ThursdayMorning);
        game.RunUntil(() => TimeManager.Instance.HasFetchedTime);
        // Port doubles as the answer for no running event, and asking for an end time then throws.
        Assert.Equal(MapIdentifier.Port, Schedule.GetActiveEvent());
        Assert.Throws<InvalidOperationException>(() => Schedule.GetEventEndDateTime());
        Assert.Equal(Opening, Schedule.GetEventStartDateTime());

        // The opening is about 120 seconds off, so 150 leaves room without hiding a late start.
        game.RunUntil(() => Schedule.GetActiveEvent() != MapIdentifier.Port, seconds: 150);

        Assert.Equal(MapIdentifier.Hawaii, Schedule.GetActiveEvent());
        Assert.Equal(Opening, TimeManager.Instance.GetSimulatedOnlineTime(), TimeSpan.FromSeconds(0.1));
        Assert.Equal(new DateTime(2026, 6, 8, 14, 0, 0), Schedule.GetEventEndDateTime());
        Schedule.UpdateEventConditions();
        Assert.True(Schedule.IsEventActive);
        Assert.False(Schedule.ShouldClaimRewards);
    }

    [Fact]
    public void Each_row_of_the_road_is_collected_once_in_an_event_and_again_in_the_next()
    {
        using var game = TestGame.On(MapIdentifier.Level1, now: ThursdayMorning.AddHours(1));
        var expected = new Dictionary<EventMapRewardType, int>();
        // Amounts of one kind are summed over rows 0 to 2, since the record holds one total per
        // kind.
        foreach (var reward in Road.EventMapRewards.Where(row => row.Level < 3).SelectMany(row => row.Content))
            expected[reward.First] = expected.GetValueOrDefault(reward.First) + reward.Second;

        // The first call pays levels 0 and 1, the second adds level 2, and the third must add
        // nothing.
        Road.CollectRoadBelow(2);
        Road.CollectRoadBelow(3);
        Road.CollectRoadBelow(3);

        Assert.Equal(expected, Saved.CollectedRewards);
        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime, Saved.FirstRewardCollection, TimeSpan.FromSeconds(5));
        game.CloseAndRestart();
        Assert.Equal(expected, Saved.CollectedRewards);

        // Clearing also forgets which rows were paid, so row 0 pays again.
        Road.ClearCollected();
        Road.CollectRoadBelow(1);
        Assert.Equal(Road.EventMapRewards[0].Content.ToDictionary(pair => pair.First, pair => pair.Second), Saved.CollectedRewards);
    }

    /// <summary>The record moves from no event played, to the player's event, to the claim once it is over.</summary>
    [Fact]
    public void A_played_event_waits_for_its_claim_once_it_is_over()
    {
        using var game = TestGame.On(MapIdentifier.Level1, now: ThursdayMorning.AddHours(2));
        Saved.LastPlayedMap = MapIdentifier.Hawaii;
        Wallet.AddEventMapReward(EventMapRewardType.Gem, 20);
        Schedule.UpdateEventConditions();
        Assert.True(Schedule.IsEventActive);
        Assert.True(Schedule.IsThereRewardsToClaim);

        // From 11:58 on 4 June, five days lead to 9 June, past the close on 8 June at 14:00.
        game.StepAway(TimeSpan.FromDays(5));
        game.RunUntil(() => TimeManager.Instance.HasFetchedTime);
        Schedule.UpdateEventConditions();

        Assert.Equal(MapIdentifier.Port, Schedule.ActiveEvent);
        Assert.False(Schedule.IsEventActive);
        Assert.True(Schedule.ShouldClaimRewards);
    }

    [Fact]
    public void The_road_table_reads_pairs_up_to_the_first_empty_kind()
    {
        // Row 2 has an empty second kind, so its 7 is dropped. The mixed line ends and the final
        // newline must not add rows.
        var road = EventMapDataManager.ReadTable("Level,Kind,Amount\r\n1,Key,5,Gem,10\r\n2,Key,5,,7\n");

        Assert.Equal([1, 2], road.Select(row => row.Level));
        Assert.Equal([(EventMapRewardType.Key, 5), (EventMapRewardType.Gem, 10)], road[0].Content.Select(pair => (pair.First, pair.Second)));
        Assert.Equal([(EventMapRewardType.Key, 5)], road[1].Content.Select(pair => (pair.First, pair.Second)));
        // A kind without an amount is an error, not an end of the pairs.
        Assert.Throws<FormatException>(() => EventMapDataManager.ReadTable("Level\n3,Gem\n"));
    }

    [Fact]
    public void The_packaged_road_runs_from_the_travel_gift_one_row_a_level()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var road = Road.EventMapRewards;

        // Level equals index, which is why other tests may take row 0 as the entry gift.
        Assert.Equal(Enumerable.Range(0, road.Count), road.Select(row => row.Level));
        Assert.All(road, row => Assert.NotEmpty(row.Content));
        Assert.DoesNotContain(road.SelectMany(row => row.Content), pair => pair.First == EventMapRewardType.Multi);
    }
}
