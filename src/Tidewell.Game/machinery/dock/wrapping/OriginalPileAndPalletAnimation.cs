namespace Tidewell.Dock;

/// <summary>The film round a pallet: wrapped and unwrapped at once, or with a turn of the machine.</summary>
public sealed class OriginalPileAndPalletAnimation : Component
{
    public required Animator Animator { get; init; }

    public void InstantUnwrap() => Animator.SetTrigger(DockMachineNames.InstantUnwrap);

    public void InstantWrap() => Animator.SetTrigger(DockMachineNames.InstantWrap);

    public void Wrap() => Animator.SetTrigger(DockMachineNames.Wrap);

    public void Unwrap() => Animator.SetTrigger(DockMachineNames.Unwrap);
}
