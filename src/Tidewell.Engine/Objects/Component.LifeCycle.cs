/*
 * Drives a component through its hooks. Refresh compares the switches with IsRunning and calls
 * Begin or Halt on a difference; Begin joins the world's step lists and queues the component for
 * Start, which has to run before Update or LateUpdate reach their hooks. End closes the life once,
 * and does not call OnDisabled itself, so DestroyNow switches the component off first. Hooks run
 * through Guard and may re-enter these methods, which is why state flags are set before the hook
 * is called.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewell.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> StepHooksByType = new();

    private bool _started;
    private bool _updatesRest;
    private bool _lateUpdatesRest;

    internal bool IsCreated { get; private set; }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_object}.");
        _object = owner;
    }

    /// <summary>Brings the hooks in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (_object is null || IsDestroyed)
            return;
        if (_object.ActiveInHierarchy && !IsCreated)
        {
            // Set before the hook, so that a hook that changes Enabled and so re-enters Refresh
            // does not create the component twice.
            IsCreated = true;
            Guard.Run(this, static c => c.OnCreated());
        }
        // Only an inactive object stops the routines; switching off just the component leaves them
        // running.
        if (!_object.ActiveInHierarchy)
            StopRoutines();

        // Worked out after OnCreated, which may itself have disabled or destroyed the component.
        bool shouldRun = _object.ActiveInHierarchy && _enabled && !IsDestroyed;
        if (shouldRun && !IsRunning)
            Begin();
        else if (!shouldRun && IsRunning)
            Halt();
    }

    internal void Start()
    {
        // A component halted while it waited in the queue is passed over; Begin queues it again,
        // and _started makes a second entry do nothing.
        if (!IsRunning || _started)
            return;
        _started = true;
        Guard.Run(this, static c => c.OnStarted());
    }

    internal void Update()
    {
        if (_started)
            Guard.Run(this, static c => c.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (_started)
            Guard.Run(this, static c => c.OnLateUpdate());
    }

    /// <summary>
    /// Passes the component by in the step's updates, keeping its place among them, until <see cref="WakeUpdates"/> or until
    /// it is enabled again. For one that knows it has nothing to do in a step until something tells it otherwise.
    /// </summary>
    protected void RestUpdates() => Rest(ref _updatesRest, late: false);

    protected void WakeUpdates() => Wake(ref _updatesRest, late: false);

    /// <summary>As <see cref="RestUpdates"/>, for the late updates, until <see cref="WakeLateUpdates"/>.</summary>
    protected void RestLateUpdates() => Rest(ref _lateUpdatesRest, late: true);

    protected void WakeLateUpdates() => Wake(ref _lateUpdatesRest, late: true);

    private void Rest(ref bool resting, bool late)
    {
        if (resting || !IsRunning)
            return;
        resting = true;
        Steps(late).Rest(this);
    }

    private void Wake(ref bool resting, bool late)
    {
        if (!resting)
            return;
        // The flag may outlast a halt, but the list ignores items it does not hold, and Begin
        // clears both flags.
        resting = false;
        Steps(late).Wake(this);
    }

    private static LiveList<Component> Steps(bool late) => late ? Scenes.World.LateUpdating : Scenes.World.Updating;

    internal void Focus(bool hasFocus) => Guard.Run(this, c => c.OnFocus(hasFocus));

    internal void Pause(bool isPaused) => Guard.Run(this, c => c.OnPause(isPaused));

    internal void Quit() => Guard.Run(this, static c => c.OnQuit());

    internal void End()
    {
        if (IsDestroyed)
            return;
        // From here Refresh does nothing and DestroyToken hands out cancelled tokens, even to code
        // run by the steps below.
        IsDestroyed = true;
        StopRoutines();
        if (_destruction is not null)
            Guard.Run(_destruction, static source => source.Cancel());
        if (IsCreated)
            Guard.Run(this, static c => c.OnDestroyed());
    }

    private void Begin()
    {
        IsRunning = true;
        (_updatesRest, _lateUpdatesRest) = (false, false);
        var world = Scenes.World;
        // Reflection runs once per type, and later components of that type reuse the cached
        // answer.
        var hooks = StepHooksByType.GetOrAdd(GetType(), StepHooksOf);
        if (hooks.Update)
            world.Updating.Add(this);
        if (hooks.LateUpdate)
            world.LateUpdating.Add(this);
        if (!_started)
            world.Starting.Enqueue(this);
        Guard.Run(this, static c => c.OnEnabled());
    }

    private void Halt()
    {
        IsRunning = false;
        Scenes.World.Updating.Remove(this);
        Scenes.World.LateUpdating.Remove(this);
        Guard.Run(this, static c => c.OnDisabled());
    }

    // Most components have no work in a step, and a port holds thousands of them.
    private static (bool, bool) StepHooksOf(Type type) => (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate)));

    /// <summary>
    /// An inherited hook is declared by Component itself, so any other declaring type means that
    /// there is work to do.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
