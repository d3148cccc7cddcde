using Tidewell.Playtest;

namespace Tidewell.Tests;

public sealed class ServicesPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public async Task A_new_player_with_the_warehouse_and_tracker_set_plays_as_one_with_nothing_set()
    {
        // The warehouse's uploads, bearers and rows are checked by the player itself, and their faults are problems.
        var withServices = Task.Run(() => Playthrough.Run(new(MapIdentifier.Level5) { Services = true, Narrate = output.WriteLine }));
        var plain = (await NewPlayer.ThroughLevel5).Report;
        var report = await withServices;

        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        Assert.True(plain.Errors == 0, string.Join('\n', plain.Problems));
        Assert.Equal(plain.Maps, report.Maps);
        Assert.Equal(["Level1", "Level2", "Level3", "Level4", "Level5"], report.Maps.Keys.Order());
    }
}
