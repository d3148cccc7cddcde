/*
 * Fakes a finished last level by writing one save file into a temporary folder, plays the great
 * port from there through Playthrough.Run, and holds the report to limits on purchases, minutes
 * and waiting.
 */
using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>The great port's part of the journey, from a player who has just finished the last level's guided steps.</summary>
public sealed class PortPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_at_the_end_of_the_last_level_grows_the_great_port_and_comes_home()
    {
        var folder = Directory.CreateTempSubdirectory("tidewell-");
        File.WriteAllText(Path.Combine(folder.FullName, "persistent.json"), $$"""{"LastAchievedMap":{{(int)MapIdentifier.Level5}}}""");

        var report = Playthrough.Run(new(MapIdentifier.Port)
        {
            DataFolder = folder.FullName,
            FinishesAtHome = false,
            Configure = options => options with { HasTutorial = false },
            Narrate = output.WriteLine,
        });

        // Deleted before the assertions, so that a failing one leaves no folder behind.
        folder.Delete(recursive: true);
        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        var port = report.Maps["Port"];
        output.WriteLine($"Port: {port.Minutes} minutes, {port.Purchases} purchases, longest wait {port.LongestWaitSeconds} s");
        Assert.True(port.Purchases >= MainMenuCanvas.TOTAL_UPGRADES_CONSTRAINT, $"{port.Purchases} purchases");
        // These limits, and the 60 seconds below, equal the Port entry of PlaythroughTests.Pace,
        // so a change of pace concerns both.
        Assert.InRange(port.Minutes, 15, 45);
        Assert.InRange(port.LongestWaitSeconds, 0, 60);
    }
}
