namespace Tidewell;

/// <summary>Hands its object's life cycle to actions that the scene wires.</summary>
public sealed class LifeCycleMethods : Component
{
    public Action? Awake { get; init; }

    public Action? Start { get; init; }

    public Action? OnEnable { get; init; }

    public Action? OnDisable { get; init; }

    public Action? OnDestroy { get; init; }

    protected override void OnCreated() => Awake?.Invoke();

    protected override void OnStarted() => Start?.Invoke();

    protected override void OnEnabled() => OnEnable?.Invoke();

    protected override void OnDisabled() => OnDisable?.Invoke();

    protected override void OnDestroyed() => OnDestroy?.Invoke();
}
