namespace Tidewell.Desktop;

/// <summary>Keeps a game in step with the system's time, and is the clock that the game reads.</summary>
public sealed class Pacer(TimeProvider system) : TimeProvider
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(5);

    private (long Stamp, DateTimeOffset Date) _last = (system.GetTimestamp(), system.GetUtcNow());
    private double _stepsOwed;
    private bool _isHeld;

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
        return steps;
    }

    /// <summary>Forgets the time since the last step, such as the time that the start took.</summary>
    public void Reset() => _last = (system.GetTimestamp(), system.GetUtcNow());

    // A sleep is only noticed afterwards. The game must note when it began, or the time away would count as nothing.
    private void StopBeforeTheGap(Runtime game)
    {
        _isHeld = true;
        game.SetFocus(false);
        _isHeld = false;
    }
}
