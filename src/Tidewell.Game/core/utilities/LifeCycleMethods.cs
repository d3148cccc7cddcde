/*
 * Runs, at each hook of the component, the action that was wired for it; an unwired hook does
 * nothing, and the init-only properties fix the wiring once the object is made.
 */
namespace Tidewell;

/// <summary>Hands its object's life cycle to actions that the scene wires.</summary>
public sealed class LifeCycleMethods : Component
{
    public Action? OnAwake { get; init; }

    public Action? OnStart { get; init; }

    public Action? OnEnable { get; init; }

    public Action? OnDisable { get; init; }

    public Action? OnDestroy { get; init; }

    protected override void OnCreated() => OnAwake?.Invoke();

    protected override void OnStarted() => OnStart?.Invoke();

    protected override void OnEnabled() => OnEnable?.Invoke();

    protected override void OnDisabled() => OnDisable?.Invoke();

    protected override void OnDestroyed() => OnDestroy?.Invoke();
}
