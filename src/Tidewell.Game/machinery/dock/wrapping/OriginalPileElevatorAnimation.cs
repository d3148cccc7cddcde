namespace Tidewell.Dock;

/// <summary>The pile elevator's animator. Its rise and descent clips end by calling back.</summary>
public sealed class OriginalPileElevatorAnimation : Component
{
    public required Animator Animator { get; init; }

    public OriginalPileElevator PileElevator { get; internal set; } = null!;

    public void MoveUp() => Animator.SetTrigger(DockMachineNames.MoveUp);

    public void MoveDown() => Animator.SetTrigger(DockMachineNames.MoveDown);

    public void OnMoveUp() => PileElevator.OnMoveUp();

    public void OnMoveDown() => PileElevator.OnMoveDown();
}
