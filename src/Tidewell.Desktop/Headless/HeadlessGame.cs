using Tidewell.Content;

namespace Tidewell.Desktop;

/// <summary>The real game with no window, stepped by its caller as fast as it will go.</summary>
public class HeadlessGame : IDisposable
{
    private const double LoadSeconds = 30;

    private static readonly DateTimeOffset FirstMorning = new(2030, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly GameOptions _options;
    private Vector2 _screenSize = new(1280, 800);

    /// <param name="configure">Changes the options from those of an offline game with seed 0.</param>
    /// <param name="now">Where the clock starts.</param>
    public HeadlessGame(string dataFolder, Func<GameOptions, GameOptions>? configure = null, DateTimeOffset? now = null)
    {
        Clock = new(now ?? FirstMorning);
        var offline = new GameOptions { Data = new(dataFolder), Clock = Clock, Font = InterTypeface.Shared };
        _options = configure?.Invoke(offline) ?? offline;
    }

    /// <summary>The present run; each launch makes a new one.</summary>
    public Runtime Runtime { get; private set; } = null!;

    public StepFollowingClock Clock { get; }

    public DataFolder Data => _options.Data;

    public int Launches { get; private set; }

    /// <summary>The errors logged over all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Whether a map is loaded, its loading screen is gone and its clouds have parted.</summary>
    public bool IsOnMap => GeneralManager.Exists && !LevelLoadingManager.Instance.Object.Active && Clouds.Instance.Revealed;

    /// <summary>In pixels. It lasts across launches.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            _screenSize = value;
            if (Launches > 0)
                Screen.Size = value;
        }
    }

    /// <summary>Starts the game and leaves it on its loading screen.</summary>
    public void Launch()
    {
        Runtime = TidewellGame.Create(_options with { Seed = _options.Seed + Launches++ });
        Runtime.Logged += OnLogged;
        Screen.Size = _screenSize;
        Runtime.Start();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Clock.Advance(Runtime.StepSeconds);
            Runtime.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Runtime.StepsPerSecond));

    /// <summary>Steps until the condition holds, and answers false if it still does not after so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        Runtime.Bind();
        for (double left = seconds; !condition(); left -= Runtime.StepSeconds)
        {
            if (left <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void RunUntilOnMap()
    {
        if (!TryRunUntil(() => IsOnMap, LoadSeconds))
            throw new TimeoutException($"No map came up in {LoadSeconds} s.\n{string.Join('\n', Errors.Take(5))}");
    }

    /// <summary>Minimises the game for a while.</summary>
    /// <summary>Times the game lost its focus by <see cref="StepAway"/>.</summary>
    public int Minimises { get; private set; }

    public void StepAway(TimeSpan absence)
    {
        Minimises++;
        Runtime.SetFocus(false);
        Clock.Advance(absence.TotalSeconds);
        Runtime.SetFocus(true);
    }

    public void Close()
    {
        Runtime.Close();
        Kill();
    }

    /// <summary>Ends the game without telling it, as a crash would.</summary>
    public void Kill()
    {
        Data.FinishWrites();
        Runtime.Dispose();
    }

    /// <summary>Closes the game, lets some time pass, and starts it again as far as the map.</summary>
    public void CloseAndRestart(TimeSpan absence = default)
    {
        Close();
        Clock.Advance(absence.TotalSeconds);
        Launch();
        RunUntilOnMap();
    }

    public virtual void Dispose()
    {
        if (Launches > 0)
            Kill();

        GC.SuppressFinalize(this);
    }

    protected virtual void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
