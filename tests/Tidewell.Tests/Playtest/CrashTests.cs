/*
 * Runs the game through five kills and expects as many in the report with no errors; it is skipped
 * outside Linux and needs OpenGL.
 */
using Tidewell.Playtest;

namespace Tidewell.Tests;

public sealed class CrashTests(ITestOutputHelper output)
{
    [Fact]
    public void The_real_game_killed_while_it_saves_starts_again_every_time_with_its_saves_whole()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game is killed as the system would, which is tried on Linux.");
        Machine.NeedsOpenGl();

        var report = Crashes.Run(new() { Times = 5, Narrate = output.WriteLine });

        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        Assert.Equal(5, report.Kills);
    }
}
