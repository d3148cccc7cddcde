/*
 * Starts the game as a separate process on a virtual or offscreen display and judges it by the
 * lines it prints, its errors and its exit code. A test launches a process, waits for the line
 * that shows it has got far enough, acts on it with xdotool, a window manager or a signal, and
 * then reads what is left at exit. That order matters, since input sent before the window is up
 * would be lost. Children are locals with using, so they end before Dispose deletes the data
 * folder they write to.
 */
namespace Tidewell.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly (string, string) Unseen = ("SDL_VIDEO_DRIVER", "offscreen");
    private static readonly (string, string) DummySpeakers = ("SDL_AUDIO_DRIVER", "dummy");

    /// <summary>
    /// xUnit builds a new instance for each test case, so a case gets its own folder and two games
    /// meet on the same saves only where a test launches both.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tidewell-");

    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests drive X11 and send signals.");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Ten_instant_clicks_in_a_real_window_buy_ten_levels_and_it_is_resized_and_closed(bool pressesAreHeld)
    {
        Machine.Needs("Xvfb", "xdotool");
        Machine.NeedsOpenGl();
        // With -displayfd 1 the server picks a free display number and prints it once it is ready,
        // so reading that line both names the display and waits for the server.
        using var screen = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1000x700x24"]);
        string display = ":" + await screen.Line();
        using var game = Launch(("DISPLAY", display), DummySpeakers);
        await game.Line("size");
        string window = (await Xdotool(display, "search --onlyvisible --name Tidewell")).Single();
        // Using accepts null, so the case without held presses simply runs with no manager.
        using var manager = pressesAreHeld ? WindowManager.HoldEachPress(display, long.Parse(window)) : null;

        // A manager that holds the presses lets them through in its own time, so the clicks are counted before the resize.
        await Xdotool(display, $"mousemove --window {window} 50 50 click --repeat 10 --delay 0 1");
        // LinesUpTo leaves out the line it stops at, so level 10 is put back before the
        // comparison, which then catches a lost, doubled or misplaced level.
        string[] heard = [.. await game.LinesUpTo("level 10"), "level 10"];
        Assert.Equal([.. Enumerable.Range(1, 10).Select(level => $"level {level}")], heard.Where(line => line.StartsWith("level")));
        await Xdotool(display, $"windowsize {window} 540 660");
        // An eleventh purchase would show up here, between the tenth level and the resize.
        Assert.DoesNotContain(await game.LinesUpTo("size 540x660"), line => line.StartsWith("level"));

        WindowManager.AskToClose(display, long.Parse(window));
        var exit = await game.Exit();
        // Exit hands over only the lines not read so far, so these two are all that closing may
        // print, in this order.
        Assert.Equal(["focus lost", "quit"], exit.Lines);
        Assert.Equal(0, exit.Code);
    }

    [Fact]
    public async Task A_click_that_brings_the_window_back_to_the_front_acts_too()
    {
        Machine.Needs("Xvfb", "xdotool", "openbox");
        Machine.NeedsOpenGl();
        using var screen = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1000x700x24"]);
        string display = ":" + await screen.Line();
        using var manager = new ChildProcess("openbox", [], ("DISPLAY", display));
        using var game = Launch(("DISPLAY", display), DummySpeakers);
        await game.Line("size");
        string window = (await Xdotool(display, "search --onlyvisible --name Tidewell")).Single();
        var (other, closer) = WindowManager.OpenPlainWindow(display);
        // This is a real variable, not a discard: the other window stays open to the end of the
        // test and closes before the game, the manager and the screen.
        using var _ = closer;

        // The manager brings a window to the front on a click, and lets the click through once it has.
        for (int level = 1; level <= 3; level++)
        {
            // The click on the other window puts the game behind it again, so each round starts
            // from the back. The pause gives the manager time to finish that before the next
            // click.
            await Xdotool(display, $"mousemove --window {other} 150 150 click 1");
            await Task.Delay(300);
            await Xdotool(display, $"mousemove --window {window} 200 200 click 1");
            Assert.Equal($"level {level}", await game.Line("level"));
        }

        WindowManager.AskToClose(display, long.Parse(window));
        Assert.Equal(0, (await game.Exit()).Code);
    }

    [Fact]
    public async Task With_no_display_it_says_so_in_one_line_and_fails()
    {
        using var game = Launch();

        var exit = await game.Exit();

        Assert.Contains("needs a display", Assert.Single(exit.Errors));
        Assert.Empty(exit.Lines);
        Assert.Equal(1, exit.Code);
    }

    [Fact]
    public async Task With_no_audio_device_it_plays_silently_and_a_signal_closes_it_in_order()
    {
        Machine.NeedsOpenGl();
        // No SDL audio driver goes by this name, so opening the sound fails while the offscreen
        // video still works.
        using var game = Launch(Unseen, ("SDL_AUDIO_DRIVER", "missing"));
        await game.Line("There is no audio device");
        await game.Line("size");

        game.Signal("TERM");

        var exit = await game.Exit();
        Assert.Equal(["focus lost", "quit"], exit.Lines);
        Assert.Equal(0, exit.Code);
    }

    [Fact]
    public async Task A_second_copy_on_the_same_saves_is_turned_away()
    {
        Machine.NeedsOpenGl();
        using var first = Launch(Unseen, DummySpeakers);
        // Until the first copy is up it may not hold the saves yet, and either of the two could be
        // the one turned away.
        await first.Line("size");

        using var second = Launch(Unseen, DummySpeakers);

        var exit = await second.Exit();
        Assert.Contains("already running", Assert.Single(exit.Errors));
        Assert.Equal(1, exit.Code);
    }

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_named_in_one_line_before_any_window()
    {
        // A file standing where the folder should be stops even a root user, whom missing
        // permissions would not.
        string notAFolder = Path.Combine(_data.FullName, "saves");
        File.WriteAllText(notAFolder, "");
        // No display is handed over either, so a single error about the saves shows that they are
        // checked first.
        using var game = new ChildProcess("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewell.WindowFixture.dll"), notAFolder]);

        var exit = await game.Exit();

        Assert.Contains($"cannot keep its saves in {notAFolder}", Assert.Single(exit.Errors));
        Assert.Equal(1, exit.Code);
    }

    [Fact]
    public async Task The_game_itself_boots_to_its_first_map_and_saves_on_closing()
    {
        Machine.Needs("Xvfb");
        Machine.NeedsOpenGl();
        using var screen = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1000x700x24"]);
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Tidewell.Desktop.dll"), "--data", _data.FullName];
        using var game = new ChildProcess("dotnet", arguments, ("DISPLAY", ":" + await screen.Line()), DummySpeakers);

        string log = Path.Combine(_data.FullName, Desktop.LogFile.Name);
        // When the time is up the delay throws, so a game that never loads its map fails the test
        // instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("Loaded Level1."))
            await Task.Delay(100, patience.Token);

        game.Signal("TERM");

        Assert.Equal(0, (await game.Exit()).Code);
        Assert.DoesNotContain("Exception", File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(_data.FullName, "Level1", "currency.json.good")));
    }

    private static async Task<string[]> Xdotool(string display, string command)
    {
        // The command is cut at each space and nothing is unquoted, so no argument may contain a
        // space.
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", display));
        return (await tool.Exit()).Lines;
    }

    private ChildProcess Launch(params (string, string)[] variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewell.WindowFixture.dll"), _data.FullName], variables);
}
