namespace Tidewell.Engine;

public sealed partial class Animator
{
    private AwakeAnimators? _awakeList;
    private bool _isAwake;

    // The clock at which the animator last stepped before it came to rest; not a number while it is awake.
    private double _restingSince = double.NaN;

    /// <summary>When it was last enabled, among the animators of the running game: they step in this order.</summary>
    internal long Order { get; private set; }

    /// <summary>
    /// Nothing in the state can change by itself: it rests at the end of its clip, or plays a pose that writes and calls
    /// nothing, until a trigger that leads somewhere is set or a standing condition that is told of its changes holds.
    /// Its time until then is reckoned from the clock.
    /// </summary>
    private bool CanRest
    {
        get
        {
            if (!(_atEnd || State.OnlyPoses) || (_triggers.Count > 0 && !_triggersLeadNowhere))
                return false;
            var ways = Ways;
            if (!ways.AnyUntriggered)
                return true;
            if (!ways.AllUntriggeredToldOfChanges || (!_atEnd && ways.AnyUntriggeredAtEnd))
                return false;
            _asksEveryStep = false;
            return !AnyStandingWayOpens(_atEnd) && !_asksEveryStep;
        }
    }

    /// <summary>Brings the time of a resting animator up to date and lets it step again, from its next turn in a walk.</summary>
    private void Wake()
    {
        if (_isAwake || !IsRunning)
            return;
        if (!double.IsNaN(_restingSince))
        {
            (_time, _loopsDone, _atEnd, _secondsInState) = Reckoned(_awakeList!.SteppedUntil(this, InRealTime));
            _restingSince = double.NaN;
        }
        _isAwake = true;
        _awakeList!.Add(this);
    }

    private void Rest(AwakeAnimators awake)
    {
        _restingSince = awake.LastWalk(InRealTime);
        _isAwake = false;
        awake.Remove(this);
    }

    private void JoinSteps()
    {
        _awakeList ??= Runtime.Current.State<AwakeAnimators>();
        Order = _awakeList.NextOrder();
        _restingSince = double.NaN;
        _isAwake = true;
        _awakeList.Add(this);
    }

    private void LeaveSteps()
    {
        if (!double.IsNaN(_restingSince))
            (_time, _loopsDone, _atEnd, _secondsInState) = Reckoned(_awakeList!.SteppedUntil(this, InRealTime));
        _restingSince = double.NaN;
        _isAwake = false;
        _awakeList?.Remove(this);
    }

    /// <summary>Where the clip would stand now, had the resting animator stepped all along.</summary>
    private (double Time, int Loops, bool AtEnd, float SecondsInState) Now()
    {
        if (double.IsNaN(_restingSince))
            return (_time, _loopsDone, _atEnd, _secondsInState);
        return Reckoned(_awakeList!.SteppedUntil(this, InRealTime));
    }

    // A pose that writes nothing plays on as Advance would play it: round and round if it loops, else to its end.
    private (double Time, int Loops, bool AtEnd, float SecondsInState) Reckoned(double until)
    {
        double elapsed = Math.Max(until - _restingSince, 0);
        float seconds = _secondsInState + (float)elapsed;
        var clip = State;
        double goal = _time + elapsed * Math.Max(Speed, 0);
        if (_atEnd || goal < clip.Length - SlackSeconds)
            return (_atEnd ? _time : goal, _loopsDone, _atEnd, seconds);
        if (!clip.Loops || clip.Length == 0)
            return (clip.Length, _loopsDone, true, seconds);
        double laps = Math.Floor((goal + SlackSeconds) / clip.Length);
        return (Math.Max(goal - laps * clip.Length, 0), _loopsDone + (int)laps, false, seconds);
    }
}
