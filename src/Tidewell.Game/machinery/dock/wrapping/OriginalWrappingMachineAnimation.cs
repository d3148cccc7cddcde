namespace Tidewell.Dock;

/// <summary>The wrapping machine's animator. Its unwrapping clip ends by sending the worker to the pile.</summary>
public sealed class OriginalWrappingMachineAnimation : Component
{
    public required Animator Animator { get; init; }

    public OriginalWrappingMachine OriginalWrappingMachine { get; internal set; } = null!;

    public void Wrap() => Animator.SetTrigger(DockMachineNames.Wrap);

    public void Unwrap() => Animator.SetTrigger(DockMachineNames.Unwrap);

    public void OnPileUnwrapped()
    {
        var machine = OriginalWrappingMachine;
        if (machine.Character is not { } worker)
            return;

        var spot = machine.IncomingWaypoints[machine.PackageCount - 1];
        CharacterGameObjectManager.Instance[worker].CharacterMovement.Move(spot);
    }
}
