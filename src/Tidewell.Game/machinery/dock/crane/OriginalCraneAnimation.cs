using static Tidewell.Dock.DockMachineNames;

namespace Tidewell.Dock;

/// <summary>The crane's animator, and what its clips call as they grip and release a container.</summary>
public sealed class OriginalCraneAnimation : Component
{
    public required Animator Animator { get; init; }

    public OriginalCrane Crane { get; internal set; } = null!;

    /// <summary>True while the crane loads the ship again.</summary>
    public bool Reversed => Animator.GetBool(Reverse);

    private Lane Lane => Crane.Lane!;

    public void TakeContainerFromShip()
    {
        Animator.SetBool(Reverse, false);
        Animator.SetTrigger(Operate);
    }

    public void TakeContainerFromGround()
    {
        Animator.SetBool(Reverse, true);
        Animator.SetTrigger(Operate);
    }

    public void CharacterGetOn() => Animator.SetTrigger(GetOn);

    public void Attach()
    {
        if (Reversed)
            Crane.ContainerCount--;
        DockMachines.Hang(Lane, Crane.ContainerCount, ContainerConstraintSources.Crane);
    }

    public void Detach()
    {
        bool reversed = Reversed;
        DockMachines.Hang(Lane, Crane.ContainerCount, reversed ? ContainerConstraintSources.Ship : ContainerConstraintSources.Ground);
        if (reversed)
        {
            if (Crane.ContainerCount == 0)
                EventBaseManager.Instance.CraneWorkDoneEvent.Send(Lane);
            return;
        }

        // The lifter takes the containers in pairs, so it is called for the first of each.
        if (Crane.ContainerCount % 2 == 0)
            Crane.LaneGameObject!.OriginalLifter!.TakeContainerFromGround();
        Crane.ContainerCount++;
    }
}
