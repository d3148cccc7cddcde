/*
 * Each order starts a clip that calls Attach at the grip and Detach at the release.
 * Lifter.ContainerCount says which container is meant, and the animator's Reverse flag tells which
 * way it travels. Detach then starts whichever machine comes next.
 */
using static Tidewell.Dock.DockMachineNames;

namespace Tidewell.Dock;

/// <summary>The lifter's animator, and what its clips call as they grip and release a container.</summary>
public sealed class OriginalLifterAnimation : Component
{
    public required Animator Animator { get; init; }

    public OriginalLifter Lifter { get; internal set; } = null!;

    public bool Reversed => Animator.GetBool(Reverse);

    private Lane Lane => Lifter.Lane!;
    private LaneGameObject LaneView => Lifter.LaneGameObject!;

    public void TakeContainerFromGround() => Operate(reverse: false);

    public void TakeContainerFromElevator() => Operate(reverse: true);

    public void CharacterGetOn() => Animator.SetTrigger(GetOn);

    /// <summary>
    /// Going forward the count is already the next container's index; in reverse it is one past it,
    /// so 4 first becomes 3.
    /// </summary>
    public void Attach()
    {
        if (Reversed)
            Lifter.ContainerCount--;
        DockMachines.Hang(Lane, Lifter.ContainerCount, ContainerConstraintSources.Lifter);
    }

    public void Detach()
    {
        bool reversed = Reversed;
        int count = Lifter.ContainerCount;
        DockMachines.Hang(Lane, count, reversed ? ContainerConstraintSources.Ground : ContainerConstraintSources.ElevatorGround);
        if (!reversed)
        {
            Lifter.ContainerCount++;
            LaneView.ContainerElevator!.OnContainerPut();
            return;
        }

        // In reverse the first of each pair to reach the ground is odd, 3 or 1, and calls the
        // crane once for both.
        if (count % 2 == 1)
            LaneView.OriginalCrane!.TakeContainerFromGround();
        if (Lane.HasTwoContainers)
            return;
        // At 2 the second pair has left the elevator, so the first can come up; at 0 no pair is
        // left below.
        if (count >= 1 && count % 2 == 0)
            LaneView.ContainerElevator!.MoveContainersUp();
    }

    /// <summary>
    /// The count and direction are set before the trigger, so that the animator has them when it
    /// reacts.
    /// </summary>
    private void Operate(bool reverse)
    {
        Animator.SetInteger(DockMachineNames.Container, Lifter.ContainerCount);
        Animator.SetBool(Reverse, reverse);
        Animator.SetTrigger(DockMachineNames.Operate);
    }
}
