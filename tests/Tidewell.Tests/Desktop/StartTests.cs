/*
 * Starts the game or a window fixture as a separate process and checks its error lines, exit code
 * and windows from outside. Tests that need a screen start a VirtualScreen first and pass its name
 * to the child as DISPLAY. AfterTheBox then waits for the error box, closes it and collects the
 * result, while Xdotool lists the windows that are visible. The child processes share the
 * temporary folder of the test, which is how two copies come to meet on the same saves.
 */
using Tidewell.Desktop;

namespace Tidewell.Tests;

/// <summary>What a player who starts the game from a menu sees when it cannot start, and the window that it opens.</summary>
public sealed class StartTests : IDisposable
{
    /// <summary>
    /// Makes SDL play into nothing, so the tests do not depend on a sound device.
    /// </summary>
    private static readonly (string, string) DummySpeakers = ("SDL_AUDIO_DRIVER", "dummy");

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tidewell-");

    /// <summary>
    /// Runs before each test, so on other systems all of them are skipped before a process is
    /// started.
    /// </summary>
    public StartTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests drive X11.");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public async Task A_misspelt_setting_is_told_in_a_message_box_and_on_the_console()
    {
        // Declared before the game, so it is disposed of after it and the game does not lose its
        // display while it runs.
        using var screen = await VirtualScreen.Start("1000x700");
        File.WriteAllText(Path.Combine(_data.FullName, SettingsFile.Name), """{ "CommunityUrll": "https://example.org" }""");
        using var game = Game(("DISPLAY", screen.Name), DummySpeakers);

        var exit = await AfterTheBox(screen.Name, game);

        // The whole list is compared, so any further line on the error stream fails the test too.
        Assert.Equal([$"{Path.Combine(_data.FullName, SettingsFile.Name)}: there is no setting named CommunityUrll"], exit.Errors);
        Assert.Equal(1, exit.Code);
    }

    [Fact]
    public async Task A_second_copy_on_the_same_saves_is_turned_away_in_a_message_box()
    {
        Machine.NeedsOpenGl();
        using var screen = await VirtualScreen.Start("1000x700");
        using var first = Fixture(("DISPLAY", screen.Name), DummySpeakers);
        // The first copy must have reported its window before the second starts. Otherwise either
        // of them could be the one that is turned away.
        await first.Line("size");
        using var second = Fixture(("DISPLAY", screen.Name), DummySpeakers);

        var exit = await AfterTheBox(screen.Name, second);

        Assert.Equal([$"Tidewell is already running with the saves in {_data.FullName}."], exit.Errors);
        Assert.Equal(1, exit.Code);
        // The first copy's window is still there and the second has opened none. The anchors in
        // the pattern keep out longer titles, such as that of the message box.
        Assert.Single(await Xdotool(screen.Name, "search --onlyvisible --name ^Tidewell$"));
    }

    /// <summary>
    /// One case puts the fault in the file and the other in an environment variable. The variable
    /// is given in capitals, yet the message names the setting in its proper spelling.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"TesterPerks\": yes\n}", null, "settings.json: the text is not valid JSON at line 2")]
    [InlineData(null, "perhaps", "TIDEWELL_TesterPerks must be true or false")]
    public async Task With_no_display_a_fault_in_the_settings_is_told_on_the_console_alone(
        string? file, string? testerPerks, string fault)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(_data.FullName, SettingsFile.Name), file);
        using var game = testerPerks is null ? Game() : Game(("TIDEWELL_TESTERPERKS", testerPerks));

        var exit = await game.Exit();

        // The short file name in the case stands for the full path, which is known only at run
        // time. The case of the variable does not contain it and stays as it is.
        Assert.Equal([fault.Replace("settings.json", Path.Combine(_data.FullName, SettingsFile.Name))], exit.Errors);
        Assert.Equal(1, exit.Code);
    }

    /// <summary>
    /// The interface's smallest text is 30 units of a canvas at least 1080 wide and 1920 high: the window may not be made so
    /// small that it falls under 12 pixels. On a screen too small for that the window fills it and no more.
    /// </summary>
    [Theory]
    [InlineData(1600, 1000, 432, 768)]
    [InlineData(1024, 600, 432, 600)]
    public async Task The_window_may_not_be_made_smaller_than_its_text_can_be_read(
        int screenWidth, int screenHeight, int smallestWidth, int smallestHeight)
    {
        Machine.NeedsOpenGl();
        using var screen = await VirtualScreen.Start($"{screenWidth}x{screenHeight}");
        using var game = Fixture(("DISPLAY", screen.Name), DummySpeakers);
        // A line such as "size 540x960" splits into size, 540 and 960, and the leading word is
        // skipped before the numbers are parsed.
        int[] opened = [.. (await game.Line("size")).Split(' ', 'x').Skip(1).Select(int.Parse)];
        string window = (await Xdotool(screen.Name, "search --onlyvisible --name ^Tidewell$")).Single();

        Assert.Equal((smallestWidth, smallestHeight), WindowManager.MinimumSize(screen.Name, long.Parse(window)));
        Assert.InRange(opened[0], smallestWidth, screenWidth);
        Assert.InRange(opened[1], smallestHeight, screenHeight);
        // At 432 by 768 both ratios are 0.4, and 30 * 0.4 is just 12 pixels. With a height of 600
        // the ratio is 0.3125 and the text has 9.375, so the rule is not asked of a screen that
        // small.
        if (smallestHeight < screenHeight)
            Assert.True(30 * Math.Min(smallestWidth / 1080f, smallestHeight / 1920f) >= 12);
    }

    /// <summary>Waits for the message box, closes it as its frame would, and gives how the program ended.</summary>
    private static async Task<(int Code, string[] Lines, string[] Errors)> AfterTheBox(string display, ChildProcess program)
    {
        // If no box appears within a minute the delay below throws, so the test fails instead of
        // waiting for ever.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        long[] boxes;
        while ((boxes = WindowManager.Titled(display, "Tidewell cannot start")).Length == 0)
            await Task.Delay(100, patience.Token);

        // Must come before the wait for the exit, as the program is still showing its box. Single
        // also fails the test if there is more than one.
        WindowManager.AskToClose(display, boxes.Single());
        return await program.Exit();
    }

    private static async Task<string[]> Xdotool(string display, string command)
    {
        // The command is split at spaces, so no argument in it may contain one.
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", display));
        return (await tool.Exit()).Lines;
    }

    /// <summary>
    /// Runs the game itself from the folder of the tests, with its data kept in this test's
    /// temporary folder.
    /// </summary>
    private ChildProcess Game(params (string, string)[] variables) => new(
        "dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewell.Desktop.dll"), "--data", _data.FullName], variables);

    private ChildProcess Fixture(params (string, string)[] variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewell.WindowFixture.dll"), _data.FullName], variables);

    /// <summary>An X server of its own, with no window manager.</summary>
    private sealed class VirtualScreen(string name, ChildProcess server) : IDisposable
    {
        public string Name => name;

        public static async Task<VirtualScreen> Start(string size)
        {
            // Both tools are asked for here, as tests with a screen may go on to call xdotool.
            Machine.Needs("Xvfb", "xdotool");
            // With -displayfd 1 the server picks a free display number and writes it to its
            // standard output, so screens do not clash. With -noreset it keeps its state when the
            // last client leaves, which happens whenever a helper closes the only connection.
            var server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", size + "x24"]);
            // The number is written once the server is ready for clients, so waiting for the line
            // is also the wait for the start. A line of 99 gives the name :99.
            return new VirtualScreen(":" + await server.Line(), server);
        }

        public void Dispose() => server.Dispose();
    }
}
