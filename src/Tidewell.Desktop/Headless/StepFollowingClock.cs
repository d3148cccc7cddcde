namespace Tidewell.Desktop;

/// <summary>The wall clock of a game with no window. It moves only when it is told to.</summary>
public sealed class StepFollowingClock(DateTimeOffset start) : TimeProvider
{
    private double _seconds;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>A negative amount sets the clock back.</summary>
    public void Advance(double seconds) => _seconds += seconds;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(_seconds);

    public override long GetTimestamp() => (long)(_seconds * TimestampFrequency);
}
