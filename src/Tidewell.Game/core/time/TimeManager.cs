using System.Globalization;

namespace Tidewell.General;

/// <summary>The game's clock: the server's time at the last fetch plus the game time since.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private string? _dt;
    private DateTime _onlineTime;
    private double _secondsPassed;
    private long _stopwatchStart;
    private int _absences;

    /// <summary>False until the server has answered, and again from each loss of focus until it answers anew.</summary>
    public bool HasFetchedTime { get; private set; }

    /// <summary>Where a tester types a date to stand in for the server's.</summary>
    public TextField? DateInput { get; init; }

    protected override bool SurvivesSceneLoads => true;

    private bool HasOverride => !string.IsNullOrEmpty(_dt);

    public DateTime GetSimulatedOnlineTime()
    {
        var start = HasOverride ? DateTime.Parse(_dt!, CultureInfo.InvariantCulture) : _onlineTime;
        return start.AddMilliseconds(Math.Round(_secondsPassed * 1000));
    }

    public int GetUnixTimestamp(int afterSeconds) => (int)SinceEpoch(afterSeconds).TotalSeconds;

    /// <summary>A stamp that counts real time since the last fetch, so it goes on while the game is paused.</summary>
    public long GetUnixTimestampInMicroseconds(int afterSeconds)
    {
        long realMicroseconds = (long)Runtime.Current.Clock.GetElapsedTime(_stopwatchStart).TotalMicroseconds;
        return (long)SinceEpoch(afterSeconds).TotalMilliseconds * 1000 + realMicroseconds - (long)(_secondsPassed * 1_000_000);
    }

    public void SetDateTime() => _dt = DateInput?.Text;

    /// <summary>Asks the server for the time. A failure is only logged.</summary>
    public void StartFetch() => Fetch().Forget();

    protected override void OnStarted()
    {
        RestartStopwatch();
        StartFetch();
    }

    protected override void OnUpdate() => _secondsPassed += GameTime.Delta;

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            _absences++;

        if (HasOverride)
            HasFetchedTime = true;
        else if (hasFocus)
            StartFetch();
        else
            HasFetchedTime = false;
    }

    private async Task Fetch()
    {
        int absencesBefore = _absences;
        var serverTime = await NetworkManager.Instance.GetDBTime();

        // An answer that waited while the game stood still tells the time of leaving, and would hide the absence.
        if (_absences != absencesBefore)
            return;

        _onlineTime = serverTime.UtcDateTime;
        _secondsPassed = 0;
        RestartStopwatch();
        HasFetchedTime = true;
    }

    private void RestartStopwatch() => _stopwatchStart = Runtime.Current.Clock.GetTimestamp();

    private TimeSpan SinceEpoch(int afterSeconds) => GetSimulatedOnlineTime().AddSeconds(afterSeconds) - DateTime.UnixEpoch;
}
