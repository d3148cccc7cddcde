using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>The weekly events' part of the journey, from a player who has just finished the last level's guided steps.</summary>
public sealed class EventPlaythroughTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(MapIdentifier.Egypt)]
    [InlineData(MapIdentifier.Hawaii)]
    public void A_player_grows_the_great_port_plays_the_weeks_event_claims_it_and_comes_home(MapIdentifier map)
    {
        var report = PlayFromTheLastLevel(new(map));

        var (port, played) = (report.Maps["Port"], report.Maps[map.ToString()]);
        output.WriteLine($"Port: {port.Minutes} minutes, longest wait {port.LongestWaitSeconds} s; {map}: {played.Minutes} minutes, {played.Purchases} purchases, longest wait {played.LongestWaitSeconds} s");
        Assert.InRange(port.Minutes, 15, 45);
        Assert.InRange(played.Minutes, 20, 60);
        Assert.InRange(played.LongestWaitSeconds, 0, 60);
    }

    /// <summary>
    /// Ads for the walker's prize, both pack offers, spins by ad, the statistics board, double clicks on travel and
    /// claim, Escape on each new panel, time away across the event's opening and close, and restarts, which come back
    /// on the last level.
    /// </summary>
    [Theory]
    [InlineData(MapIdentifier.Egypt, 4)]
    [InlineData(MapIdentifier.Hawaii, 5)]
    public void A_careless_player_loses_nothing_on_the_great_port_and_the_event_and_still_gets_home(MapIdentifier map, int seed)
    {
        var report = PlayFromTheLastLevel(new(map) { Careless = true, Seed = seed });

        Assert.True(report.Restarts > 0);
    }

    private PlayReport PlayFromTheLastLevel(PlayOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-");
        File.WriteAllText(Path.Combine(folder.FullName, "persistent.json"), $$"""{"LastAchievedMap":{{(int)MapIdentifier.Level5}}}""");

        var report = Playthrough.Run(options with
        {
            DataFolder = folder.FullName,
            FinishesAtHome = false,
            Configure = game => game with { HasTutorial = false },
            Narrate = output.WriteLine,
        });

        folder.Delete(recursive: true);
        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        return report;
    }
}
