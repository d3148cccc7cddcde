using Tidewell.Playtest;

namespace Tidewell.Tests;

public sealed class ServicesPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public async Task A_new_player_with_the_warehouse_and_tracker_set_plays_as_one_with_nothing_set()
    {
        // The warehouse's uploads, bearers and rows are checked by the player itself, and their faults are problems.
        var withServices = Task.Run(() => Playthrough.Run(NewPlayer.Way with { Services = true, Narrate = output.WriteLine }));
        var plain = await NewPlayer.Journey;
        var report = await withServices;

        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        Assert.True(plain.Errors == 0, string.Join('\n', plain.Problems));
        Assert.Equal(plain.Maps, report.Maps);
        Assert.Contains("Level5", report.Maps.Keys);
    }

    [Fact]
    public async Task With_nothing_set_a_new_player_s_journey_asks_nothing_of_other_computers_and_logs_analytics_at_debug_level_only()
    {
        await NewPlayer.Journey;

        Assert.Empty(NewPlayer.Outward);
        Assert.True(NewPlayer.InProcessRequests > 0, "Not even the in-process backend's requests were heard.");
        Assert.Empty(NewPlayer.AnalyticsAboveDebug);
        Assert.True(NewPlayer.AnalyticsAtDebug > 0, "No analytics event was logged.");
    }
}

/// <summary>A tester at a warehouse and tracker that fail: a class of its own, to run beside the long journey.</summary>
public sealed class TroubledServicesPlaythroughTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_careless_tester_at_a_troubled_warehouse_and_tracker_is_never_trapped_and_the_uploads_go_on(int seed)
    {
        // Uploads that resume after each failure are checked by the player itself.
        var report = Playthrough.Run(new(MapIdentifier.Level2) { Seed = seed, Careless = true, Services = true, Narrate = output.WriteLine });

        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        Assert.True(report.Services is { TurnedAway: > 0, Reports: > 0 }, $"{report.Services}");
    }
}
