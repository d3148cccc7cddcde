namespace Tidewell.Engine;

public sealed partial class Animator
{
    private const int MostTransitionsInAStep = 8;
    private const double SlackSeconds = 1e-5;

    private readonly Dictionary<Clip, WaysOut> _waysOut = [];
    private WaysOut? _ways;

    /// <summary>The transitions that lead out of the present state.</summary>
    private WaysOut Ways
    {
        get
        {
            if (_ways is { } ways)
                return ways;
            if (!_waysOut.TryGetValue(State, out ways))
                _waysOut[State] = ways = FindWaysOut();
            _ways = ways;
            return ways;
        }
    }

    internal static void StepAll(StepClock time)
    {
        var awake = Runtime.Current.State<AwakeAnimators>();
        awake.Begin(time);
        while (awake.TryNext(out var animator))
        {
            double delta = animator.InRealTime ? Runtime.StepSeconds : time.Delta;
            if (delta <= 0)
                continue;

            if (!animator.IsRunning)
                animator._secondsInState += (float)delta;
            else if (!animator.Glide(delta))
                animator.StepGuarded(delta);

            // Most machines and props rest at the end of a clip that only a trigger leaves, and most people play poses
            // that nothing else reads until a trigger, or a change that they are told of, sends them on: they leave the
            // walk until something wakes them.
            if (animator.IsRunning && animator._isAwake && animator.CanRest)
                animator.Rest(awake);
        }
    }

    /// <summary>No way out of the present state can open until a trigger that leads somewhere is set.</summary>
    private bool WaitsForTrigger => (_triggers.Count == 0 || _triggersLeadNowhere) && !Ways.AnyUntriggered;

    // People come and go all day, and each of them finds the ways out of each state once: this allocates only the two arrays.
    private WaysOut FindWaysOut()
    {
        int untriggered = 0, triggered = 0;
        bool allToldOfChanges = true, anyAtEnd = false;
        for (int i = 0; i < Transitions.Count; i++)
        {
            var way = Transitions[i];
            if (!LeadsOut(way))
                continue;
            if (way.Trigger is not null)
            {
                triggered++;
                continue;
            }
            untriggered++;
            allToldOfChanges &= way.AskedOnlyWhenWoken;
            anyAtEnd |= way.WaitsForEnd;
        }

        var ways = new WaysOut(
            untriggered == 0 ? [] : new Transition[untriggered], triggered == 0 ? [] : new Transition[triggered], allToldOfChanges, anyAtEnd);
        (untriggered, triggered) = (0, 0);
        for (int i = 0; i < Transitions.Count; i++)
        {
            var way = Transitions[i];
            if (!LeadsOut(way))
                continue;
            if (way.Trigger is null)
                ways.Untriggered[untriggered++] = way;
            else
                ways.Triggered[triggered++] = way;
        }
        return ways;
    }

    private bool LeadsOut(Transition way) => way.From is null || way.From == State.Name;

    /// <summary>
    /// A person busy at a prop, waiting, walking or seated plays a pose that writes and calls nothing, in a state that only
    /// a trigger or a standing condition leaves: until its clip ends or a way opens, a step moves on its time alone, just as
    /// <see cref="Step"/> would. Asked only of a running animator.
    /// </summary>
    private bool Glide(double delta)
    {
        var clip = State;
        if (_atEnd || !clip.OnlyPoses || (_triggers.Count > 0 && !_triggersLeadNowhere))
            return false;
        double goal = _time + Math.Max(delta * Speed, 0);
        if (goal >= clip.Length - SlackSeconds || (Ways.AnyUntriggered && AnyStandingWayOpens(atEnd: false)))
            return false;
        _secondsInState += (float)delta;
        _time = goal;
        return true;
    }

    /// <summary>A condition that fails is left to <see cref="Step"/>, which asks it again and logs the failure.</summary>
    private bool AnyStandingWayOpens(bool atEnd)
    {
        try
        {
            bool unused = false;
            return OpenWay(null, atEnd, ref unused) is not null;
        }
        catch (Exception)
        {
            return true;
        }
    }

    // The step of every awake animator: called directly rather than through a delegate.
    private void StepGuarded(double delta)
    {
        try
        {
            Step(delta);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Step(double delta)
    {
        TakeTransitions();
        _secondsInState += (float)delta;
        if (_atEnd || !IsRunning)
            return;
        Advance(delta * Speed);
        if (_atEnd)
            TakeTransitions();
    }

    private void TakeTransitions()
    {
        for (int taken = 0; taken < MostTransitionsInAStep && IsRunning && TakeTransition(); taken++)
            Advance(0);
    }

    private bool TakeTransition()
    {
        if (NextTransition(_atEnd, out int triggerIndex) is not { } transition)
            return false;

        var clip = Find(transition.To) ?? throw new InvalidOperationException($"{Object} has no state {transition.To}.");
        if (triggerIndex >= 0)
            _triggers.RemoveAt(triggerIndex);
        for (int older = (triggerIndex >= 0 ? triggerIndex : _triggers.Count) - 1; older >= 0; older--)
        {
            if (clip.DropsTriggers.Contains(_triggers[older]))
                _triggers.RemoveAt(older);
        }
        Enter(clip);
        return true;
    }

    /// <summary>The transition of the oldest trigger that can be taken, else one that needs no trigger.</summary>
    private Transition? NextTransition(bool atEnd, out int triggerIndex)
    {
        // Most machines rest in states that only a trigger leaves, and most steps bring none.
        triggerIndex = -1;
        if (WaitsForTrigger)
            return null;

        // A person who stands still keeps the trigger that would have ended a fidget, and no way out of standing takes it:
        // until a trigger is set or the state changes, the pending ones are not looked through again.
        if (!_triggersLeadNowhere)
        {
            bool named = false;
            for (triggerIndex = 0; triggerIndex < _triggers.Count; triggerIndex++)
            {
                if (OpenWay(_triggers[triggerIndex], atEnd, ref named) is { } way)
                    return way;
            }
            _triggersLeadNowhere = !named;
        }
        triggerIndex = -1;
        bool unused = false;
        return OpenWay(null, atEnd, ref unused);
    }

    /// <param name="named">Set when a way of this state waits for the trigger, whether or not it can be taken now.</param>
    private Transition? OpenWay(string? trigger, bool atEnd, ref bool named)
    {
        // Most steps look only for a way that needs no trigger, and most states have few of those.
        foreach (var way in trigger is null ? Ways.Untriggered : Ways.Triggered)
        {
            if (way.Trigger != trigger)
                continue;
            named = true;
            if (way.WaitsForEnd && !atEnd)
                continue;

            // A standing condition from any state would otherwise restart its own target in every step.
            bool wouldRestart = trigger is null && way.From is null && way.To == State.Name;
            if (!wouldRestart && way.Condition?.Invoke(this) != false)
                return way;
        }
        return null;
    }

    private void Advance(double seconds)
    {
        double goal = _time + Math.Max(seconds, 0);
        while (FireEventsUpTo(goal))
        {
            var clip = State;
            bool reachedEnd = goal >= clip.Length - SlackSeconds;
            _time = reachedEnd ? clip.Length : goal;
            clip.Write((float)_time);
            if (!reachedEnd || _nextEvent < clip.Events.Count)
                return;
            if (!clip.Loops || clip.Length == 0 || NextTransition(atEnd: true, out _) is not null)
            {
                _atEnd = true;
                return;
            }
            goal = Math.Max(goal - clip.Length, 0);
            (_time, _nextEvent) = (0, 0);
            _loopsDone++;
        }
    }

    /// <summary>Answers false when an event froze, hid or redirected the animator, which ends its step there.</summary>
    private bool FireEventsUpTo(double goal)
    {
        var clip = State;
        while (Speed > 0 && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= goal + SlackSeconds)
        {
            var (time, call) = clip.Events[_nextEvent++];
            int entries = _entries;
            _time = time;
            clip.Write(time);
            Guard.Run(call);
            if (entries != _entries || !IsRunning || Speed <= 0)
                return false;
        }
        return true;
    }

    /// <summary>A state's transitions, in their order, split by whether they wait for a trigger.</summary>
    private readonly record struct WaysOut(
        Transition[] Untriggered, Transition[] Triggered, bool AllUntriggeredToldOfChanges, bool AnyUntriggeredAtEnd)
    {
        // Asked of every animator in every step; kept here rather than read off the array.
        public bool AnyUntriggered { get; } = Untriggered.Length > 0;

        public bool WaitFor(string trigger)
        {
            foreach (var way in Triggered)
            {
                if (way.Trigger == trigger)
                    return true;
            }
            return false;
        }
    }
}
