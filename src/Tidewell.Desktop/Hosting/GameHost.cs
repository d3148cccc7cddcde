using System.Runtime;

namespace Tidewell.Desktop;

/// <summary>Runs a game in a desktop window until it is closed.</summary>
public sealed class GameHost
{
    /// <summary>The methods that the last start compiled, in the data folder.</summary>
    private const string StartupProfile = "startup.jitprofile";

    public required DataFolder Data { get; init; }

    /// <summary>
    /// Makes and starts the game with the clock that it must use. Called on a worker once the folder and the window are ours.
    /// </summary>
    public required Func<TimeProvider, Runtime> StartGame { get; init; }

    /// <summary>Gives the function that fills a stretch of the game's sound.</summary>
    public required Func<Runtime, Action<Span<float>>> SoundOf { get; init; }

    public int SampleRate { get; init; } = 44100;

    /// <summary>Returns the exit code: 1, after one line of explanation, if the game cannot run here.</summary>
    public int Run()
    {
        try
        {
            Play();
            return 0;
        }
        catch (CannotStartException reason)
        {
            return StartFault.Tell(reason.Message);
        }
    }

    private void Play()
    {
        using var signals = new QuitSignals();
        using IDisposable folderLock = FolderLock.Take(Data);
        CompileAheadAsLastTime();
        using var window = GlWindow.Open();
        var pacer = new Pacer(TimeProvider.System);

        // The game reads its saves and builds its first scene in about the time the renderer compiles its shaders.
        // Its thread is its own and ends with the start, so that no pool thread stays bound to the game.
        var starting = Task.Factory.StartNew(() => StartGame(pacer), TaskCreationOptions.LongRunning);
        using var renderer = MakeRenderer(starting);
        using Runtime game = starting.GetAwaiter().GetResult();
        game.Bind();
        try
        {
            using var audio = new AudioDevice(SampleRate, SoundOf(game));
            new GameLoop(game, pacer, window, renderer, audio).RunUntil(signals);
        }
        finally
        {
            game.Close();
        }
    }

    /// <summary>A game that has started is closed as always, even when no renderer can be made to show it.</summary>
    private static FrameRenderer MakeRenderer(Task<Runtime> starting)
    {
        try
        {
            return new FrameRenderer();
        }
        catch
        {
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            if (starting.IsCompletedSuccessfully)
            {
                using Runtime game = starting.Result;
                game.Bind();
                game.Close();
            }

            throw;
        }
    }

    /// <summary>
    /// Much of a start goes on compiling the game's code as it first runs. Spare cores compile what the last start needed
    /// before the game reaches it, and this start's list is written for the next one when the process ends.
    /// </summary>
    private void CompileAheadAsLastTime()
    {
        ProfileOptimization.SetProfileRoot(Data.Path);
        ProfileOptimization.StartProfile(StartupProfile);
    }
}
