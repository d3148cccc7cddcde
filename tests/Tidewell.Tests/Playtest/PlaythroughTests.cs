using Tidewell.Lanes;
using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>
/// Plays from an empty folder. Each long play is a class of its own, as the tests of one class run one after another
/// and those of different classes side by side.
/// </summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    internal static readonly string[] DockPhases = ["carts", "dock-construction", "dock-unwrap", "dock-clouds"];

    /// <summary>
    /// One long journey from an empty folder: every level, the great port, the week's event in Egypt and, past its
    /// Monday, the next week's in Hawaii, each claimed, and home.
    /// </summary>
    [Fact]
    public async Task A_new_player_gets_through_every_port_and_both_weekly_events_at_a_good_pace()
    {
        // Played once for every test that compares with it.
        var report = await NewPlayer.Journey;
        foreach (string step in NewPlayer.Narration)
            output.WriteLine(step);
        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));

        foreach (var (map, (least, most, longestWait)) in Pace)
        {
            var played = report.Maps[map.ToString()];
            output.WriteLine($"{map}: {played.Minutes} minutes, {played.Purchases} purchases, longest wait {played.LongestWaitSeconds} s");
            Assert.InRange(played.Minutes, least, most);
            Assert.InRange(played.LongestWaitSeconds, 0, longestWait);
        }
    }

    /// <summary>Each map's game minutes and its longest wait in seconds.</summary>
    private static readonly Dictionary<MapIdentifier, (double Least, double Most, double LongestWait)> Pace = new()
    {
        [MapIdentifier.Level1] = (4, 8, 30),
        [MapIdentifier.Level2] = (20, 35, 60),
        [MapIdentifier.Level3] = (40, 75, 60),
        [MapIdentifier.Level4] = (80, 140, 60),
        // The XP earned on the great port and the events counts towards the last level's too, so it levels up sooner
        // here than straight through; the harbour's build alone still takes 720 minutes.
        [MapIdentifier.Level5] = (720, 1100, 300),
        [MapIdentifier.Port] = (15, 45, 60),
        [MapIdentifier.Egypt] = (20, 60, 60),
        [MapIdentifier.Hawaii] = (20, 60, 60),
    };

    [Fact]
    public void The_same_seed_gives_the_same_game_also_beside_another()
    {
        var reports = Enumerable.Range(0, 2).AsParallel()
            .Select(_ => Playthrough.Run(new(MapIdentifier.Level1) { Seed = 7, Careless = true }))
            .ToList();

        Assert.Equal(reports[0].Maps, reports[1].Maps);
    }

    /// <summary>The fourth port's tutorial is done, and a few orders since.</summary>
    internal static bool OrdersFilled() =>
        GeneralManager.Instance.MapIdentifier == MapIdentifier.Level4 && TutorialManager.Instance.IsTutorialFinished()
        && OrderManager.Instance.OrderData.Data.CompletedOrders.Values.Sum() >= 4;

    internal static string? FourthPortMoment(string scene)
    {
        if (scene.StartsWith("Level3-chest", StringComparison.Ordinal))
            return scene;
        if (!scene.StartsWith("Level4-", StringComparison.Ordinal))
            return null;
        if (!scene.StartsWith("Level4-finished-", StringComparison.Ordinal))
            return scene;
        return new[] { "-order", "-supplied", "-renewing" }.FirstOrDefault(phase => scene.EndsWith(phase, StringComparison.Ordinal));
    }

    /// <summary>The carts are caught mid round, and the machines mid cycle.</summary>
    internal static string? Phase(string scene)
    {
        if (!scene.StartsWith("Level3-finished-port-", StringComparison.Ordinal))
            return null;
        if (scene.EndsWith("-terminal", StringComparison.Ordinal))
            return AnyLaneIs(OperationState.LoadingContainers) ? "machine-cycle" : null;
        if (scene.EndsWith("-carts", StringComparison.Ordinal))
            return AnyLaneIs(OperationState.UnloadingContainers) ? "carts" : null;
        return DockPhases.FirstOrDefault(phase => scene.EndsWith("-" + phase, StringComparison.Ordinal));
    }

    private static bool AnyLaneIs(OperationState operation) =>
        LaneStateManager.Instance.LaneStateStrategy.LaneStates.Values.Any(state => state.OperationState == operation);

    internal static PlayReport Play(ITestOutputHelper output, PlayOptions options)
    {
        var report = Playthrough.Run(options with { Narrate = output.WriteLine });
        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        return report;
    }
}

/// <summary>Stray input, minimising and restarts through the third port.</summary>
public sealed class CarelessPlaythroughTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_careless_player_loses_nothing_and_is_never_trapped(int seed)
    {
        var report = PlaythroughTests.Play(output, new(MapIdentifier.Level3) { Seed = seed, Careless = true });

        Assert.True(report.Restarts > 0);
    }
}

/// <summary>Stray input, minimising and restarts through the fourth port's orders.</summary>
public sealed class CarelessOrdersPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_careless_player_fills_the_fourth_ports_orders_without_a_fault()
    {
        var report = PlaythroughTests.Play(output, new(MapIdentifier.Level4) { Seed = 3, Careless = true, StopsWhen = PlaythroughTests.OrdersFilled });

        Assert.True(report.Restarts > 0);
    }
}

/// <summary>Closing and starting again at each step of the first two ports' goals.</summary>
public sealed class GoalRestartTests(ITestOutputHelper output)
{
    [Fact]
    public void Closing_the_game_at_every_step_of_every_goal_still_leads_to_the_end()
    {
        HashSet<string> closedAt = [];

        PlaythroughTests.Play(output, new(MapIdentifier.Level2) { RestartsAt = closedAt.Add, Services = true });

        Assert.Contains(closedAt, scene => scene.Contains("points-at-ConfirmButton"));
    }
}

/// <summary>Closing and starting again at each phase of the third port's dock.</summary>
public sealed class DockRestartTests(ITestOutputHelper output)
{
    [Fact]
    public void Closing_the_game_at_every_phase_of_the_dock_still_leads_to_the_end()
    {
        HashSet<string> closedAt = [];

        // Each phase once, whatever the count of expansions.
        PlaythroughTests.Play(output, new(MapIdentifier.Level3)
        {
            RestartsAt = scene => PlaythroughTests.Phase(scene) is { } phase && closedAt.Add(phase),
            Services = true,
        });

        Assert.Equal([.. PlaythroughTests.DockPhases, "machine-cycle"], closedAt);
    }
}

/// <summary>Closing and starting again at each step of the fourth port's goals and orders.</summary>
public sealed class FourthPortRestartTests(ITestOutputHelper output)
{
    [Fact]
    public void Closing_the_game_at_every_step_of_the_fourth_ports_goals_and_orders_still_leads_to_the_end()
    {
        HashSet<string> closedAt = [];

        // Every step of the third port's chest and of the fourth port's goals, and each turn of the order cycle once.
        PlaythroughTests.Play(output, new(MapIdentifier.Level4)
        {
            RestartsAt = scene => PlaythroughTests.FourthPortMoment(scene) is { } moment && closedAt.Add(moment),
            StopsWhen = PlaythroughTests.OrdersFilled,
            Services = true,
        });

        Assert.Contains("Level3-chest-claim-level-up", closedAt);
        Assert.Contains(closedAt, moment => moment.Contains("start_order-points-at-AcceptOrderButton"));
        Assert.Contains(closedAt, moment => moment.Contains("complete_order-points-at"));
        Assert.Superset(new HashSet<string> { "-order", "-supplied", "-renewing" }, closedAt);
    }
}
