namespace Tidewell.Engine;

/// <summary>Behaviour or data on a <see cref="SceneObject"/>. Its methods work whether or not any hook has run yet.</summary>
public abstract partial class Component : ILiveItem
{
    private int _placeInKind;
    private int _placeInUpdates;
    private int _placeInLateUpdates;
    private SceneObject? _object;
    private bool _enabled = true;
    private CancellationTokenSource? _destruction;
    private List<Routine>? _routines;

    ref int ILiveItem.PlaceIn(LiveUse use)
    {
        if (use == LiveUse.Update)
            return ref _placeInUpdates;
        if (use == LiveUse.LateUpdate)
            return ref _placeInLateUpdates;
        return ref _placeInKind;
    }

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>Enabled, on an object that is active in the live scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            bool switched = value != _enabled;
            _enabled = value;
            Refresh();
            if (switched)
                Switched?.Invoke();
        }
    }

    /// <summary>Told after <see cref="Enabled"/> changed, for those that rest until it does.</summary>
    public Action? Switched { get; set; }

    /// <summary>Cancelled when the component or its object is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_destruction ??= new()).Token;

    private protected bool IsAttached => _object is not null;

    /// <summary>Waits made through this component's object: they survive a scene load when the object does.</summary>
    protected Waiter Wait => new(_object);

    /// <summary>Removes the component from its object at the end of the step.</summary>
    public void Destroy() => Scenes.World.DestroyLater(this);

    /// <summary>Removes the component from its object inside the call. Doing so twice is harmless.</summary>
    public void DestroyNow()
    {
        Enabled = false;
        End();
        _object?.Remove(this);
    }

    /// <summary>Runs a task whose token is cancelled when the routine is stopped or the object is deactivated.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Run(body);
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Stop());

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }
}
