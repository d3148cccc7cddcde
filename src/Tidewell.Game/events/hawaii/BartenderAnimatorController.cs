namespace Tidewell.HawaiiIAA;

/// <summary>The bartender of the other make of the visit: its clips start the walk and end it.</summary>
public sealed class BartenderAnimatorController : Component
{
    public const string Flight = "Flight";
    public const string Collect = "Collect";
    public const string Complete = "Complete";

    public required Animator Animator { get; init; }
    public required SceneObject MeshRenderer { get; init; }

    /// <summary>Run when the landing clip ends.</summary>
    public List<Func<Task>> OnStartWalking { get; } = [];

    public void StartFlight() => Animator.SetTrigger(Flight);

    public void StartWalking()
    {
        foreach (var walk in OnStartWalking)
            walk().Forget();
    }

    public Task CompleteWalking()
    {
        Animator.SetTrigger(Complete);
        MeshRenderer.Active = false;
        Object.Position = Vector3.Zero;
        return Task.CompletedTask;
    }

    protected override void OnEnabled() => Object.Position = Vector3.Zero;
}
