namespace Tidewell.Desktop;

/// <summary>
/// Keeps a game in step with the system's time, and is the clock that the game reads. It also says when the next
/// picture is due: a picture for every step while the player is at the game, fewer once the player has left it alone
/// and fewer still behind another window, where no one looks at it closely. With software OpenGL each picture keeps
/// every core busy for a while, and a game left open for hours should not keep the machine's fans going; six pictures a
/// second still show the port moving at a glance. The steps never slow down.
/// </summary>
public sealed class Pacer(TimeProvider system) : TimeProvider
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(5);
    private const int StepsAFrameUntouched = Runtime.StepsPerSecond / 6;
    private const int StepsAFrameBehind = Runtime.StepsPerSecond / 3;
    private static readonly TimeSpan LeftAloneAfter = TimeSpan.FromSeconds(30);

    private (long Stamp, DateTimeOffset Date) _last = (system.GetTimestamp(), system.GetUtcNow());
    private double _stepsOwed;
    private bool _isHeld;
    private long _lastFrame = system.GetTimestamp();
    private int _stepsSinceFrame;
    private long _lastTouch = system.GetTimestamp();

    public override long TimestampFrequency => system.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public TimeSpan UntilNextStep =>
        TimeSpan.FromSeconds((1 - _stepsOwed) * Runtime.StepSeconds) - system.GetElapsedTime(_last.Stamp);

    // Some systems stop their timestamps while they sleep, so the date is asked as well.
    private bool HasSlept => system.GetElapsedTime(_last.Stamp) > LongestGap || system.GetUtcNow() - _last.Date > LongestGap;

    public override DateTimeOffset GetUtcNow() => _isHeld ? _last.Date : system.GetUtcNow();

    public override long GetTimestamp() => _isHeld ? _last.Stamp : system.GetTimestamp();

    /// <summary>
    /// Runs every step that is due, and says how many that was. Time in which the game was stopped is never made up.
    /// </summary>
    public int Advance(Runtime game, bool isMinimised)
    {
        int steps = RunDueSteps(game);

        // A long step, such as the one that opens a map, makes more steps due at once. Were the picture drawn first, it
        // would show a moment already past and put off the next one by its own drawing.
        if (steps > 0)
            steps += RunDueSteps(game);
        game.SetFocus(!isMinimised);
        return steps;
    }

    private int RunDueSteps(Runtime game)
    {
        if (HasSlept)
            StopBeforeTheGap(game);

        long now = system.GetTimestamp();
        if (game.HasFocus)
            _stepsOwed += system.GetElapsedTime(_last.Stamp, now).TotalSeconds * Runtime.StepsPerSecond;
        _last = (now, system.GetUtcNow());

        int steps = (int)_stepsOwed;
        _stepsOwed -= steps;
        for (int i = 0; i < steps && !game.QuitRequested; i++)
            game.Step();
        _stepsSinceFrame += steps;
        return steps;
    }

    /// <summary>How long to wait for the next picture, which is drawn after the steps that are due by then.</summary>
    public TimeSpan UntilNextFrame(bool isInFront)
    {
        int stepsAFrame = !isInFront ? StepsAFrameBehind
            : system.GetElapsedTime(_lastTouch) >= LeftAloneAfter ? StepsAFrameUntouched : 1;
        int stepsToWait = Math.Max(stepsAFrame - _stepsSinceFrame, 1);
        return UntilNextStep + TimeSpan.FromSeconds((stepsToWait - 1) * Runtime.StepSeconds);
    }

    /// <summary>Notes a picture, and gives the seconds since the one before.</summary>
    public double Drew()
    {
        long now = system.GetTimestamp();
        double seconds = system.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;
        _stepsSinceFrame = 0;
        return seconds;
    }

    /// <summary>The player did something in the window, so the pictures come at full speed again.</summary>
    public void Touched() => _lastTouch = system.GetTimestamp();

    /// <summary>Forgets the time since the last step, such as the time that the start took.</summary>
    public void Reset()
    {
        _last = (system.GetTimestamp(), system.GetUtcNow());
        _lastFrame = _lastTouch = _last.Stamp;
    }

    // A sleep is only noticed afterwards. The game must note when it began, or the time away would count as nothing.
    private void StopBeforeTheGap(Runtime game)
    {
        _isHeld = true;
        game.SetFocus(false);
        _isHeld = false;
    }
}
