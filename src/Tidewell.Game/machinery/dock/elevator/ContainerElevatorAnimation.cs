/*
 * Turns the elevator's orders into animator triggers, and hands the end of each clip back to
 * ContainerElevator, which then sets the next machine going.
 */
using static Tidewell.Dock.DockMachineNames;

namespace Tidewell.Dock;

/// <summary>The platform's animator. Its descent and ascent clips end by calling back.</summary>
public sealed class ContainerElevatorAnimation : Component
{
    public required Animator Animator { get; init; }

    public ContainerElevator ContainerElevator { get; internal set; } = null!;

    public void MoveDown() => Animator.SetTrigger(DockMachineNames.MoveDown);

    public void MoveUp()
    {
        // The pair was hidden when the descent ended, so it must be shown again before it rises.
        ContainerElevator.ShowPairBelow(true);
        Animator.SetTrigger(DockMachineNames.MoveUp);
    }

    public void OnMoveDown() => ContainerElevator.OnMoveDown();

    public void OnMoveUp() => ContainerElevator.OnMoveUp();
}
