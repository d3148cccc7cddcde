namespace Tidewell.Engine;

/// <summary>A state machine over clips, steered by named parameters. Ships, props and clouds advance only by its events.</summary>
public sealed partial class Animator : Component
{
    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _values = [];
    private Clip? _clip;
    private double _time;
    private int _loopsDone;
    private int _nextEvent;
    private int _entries;
    private bool _atEnd;
    private bool _triggersLeadNowhere;
    private float _speed = 1;
    private bool _asksEveryStep;

    /// <summary>The first is the default state.</summary>
    public required IReadOnlyList<Clip> States { get; init; }

    /// <summary>Where several could be taken, the first listed is.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>0 holds the pose.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (value == _speed)
                return;
            Wake();
            _speed = value;
        }
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool InRealTime { get; init; }

    public string StateName => State.Name;
    public float StateLength => State.Length;

    /// <summary>1 at the clip's end; it counts on through loops.</summary>
    public float Progress
    {
        get
        {
            var (time, loops, _, _) = Now();
            return State.Length > 0 ? loops + (float)(time / State.Length) : 1;
        }
    }

    private Clip State => _clip ??= States[0];

    /// <summary>The trigger stays set until a transition takes it. It is dropped while the object is inactive.</summary>
    public void SetTrigger(string name)
    {
        if (!Object.ActiveInHierarchy || !IsTrigger(name))
            return;
        bool noneLeadOut = _triggers.Count == 0 || _triggersLeadNowhere;
        _triggers.Remove(name);
        _triggers.Add(name);

        // A person who stands is told again to stand, and no way out of standing waits for that: the trigger is kept for a
        // later state, and changes nothing now.
        if (noneLeadOut && !Ways.WaitFor(name))
        {
            _triggersLeadNowhere = true;
            return;
        }
        _triggersLeadNowhere = false;
        Wake();
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Something that a standing condition reads may have changed: the animator asks again at its next turn.</summary>
    public void Recheck() => Wake();

    /// <summary>Called by a standing condition that cannot be told of changes to what it reads yet: it is asked in every step until it can.</summary>
    public void AskAgainNextStep() => _asksEveryStep = true;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (_values.TryGetValue(name, out float before) && before.Equals(value))
            return;
        _values[name] = value;
        Wake();
    }

    /// <summary>Reads a bool, or whether a trigger is set.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0 || _triggers.Contains(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    /// <summary>Jumps to a state. Events before <paramref name="progress"/> are passed over; an unknown name is harmless.</summary>
    public void Play(string stateName, float progress = 0)
    {
        if (Find(stateName) is not { } clip)
            return;
        Enter(clip);
        _time = clip.Length * Math.Clamp(progress, 0, 1);
        _nextEvent = clip.Events.Count(each => each.Time < _time);
    }

    protected override void OnEnabled()
    {
        LiveList<Animator>.Current.Add(this);
        JoinSteps();
    }

    // Resetting here rather than on activation lets a neighbour's enabled hook set a trigger that holds.
    protected override void OnDisabled()
    {
        LiveList<Animator>.Current.Remove(this);
        LeaveSteps();
        if (Object.ActiveInHierarchy)
            return;
        _triggers.Clear();
        Enter(States[0]);
        _fading = null;
    }

    // Plain loops: triggers are set and states entered many times a second, and a query would allocate each time.
    private Clip? Find(string stateName)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == stateName)
                return States[i];
        }
        return null;
    }

    private bool IsTrigger(string name)
    {
        for (int i = 0; i < Transitions.Count; i++)
        {
            if (Transitions[i].Trigger == name)
                return true;
        }
        return false;
    }

    private void Enter(Clip clip)
    {
        Wake();
        BeginFade();
        (_clip, _time, _loopsDone, _nextEvent, _atEnd) = (clip, 0, 0, 0, false);
        _ways = null;
        _triggersLeadNowhere = false;
        _entries++;
    }
}
