using static Tidewell.Dock.DockMachineNames;

namespace Tidewell.Dock;

/// <summary>The forklift's animator, and what its clips call as they pick a pile up and put it down.</summary>
public sealed class OriginalForkliftAnimation : Component
{
    private const float IdleSmoke = 1;
    private const float WorkingSmoke = 3;

    public required Animator Animator { get; init; }
    public required ParticleEmitter SmokeParticles { get; init; }

    public OriginalForklift Forklift { get; internal set; } = null!;

    public bool Reversed => Animator.GetBool(Reverse);

    private Lane Lane => Forklift.Lane!;
    private LaneGameObject LaneView => Forklift.LaneGameObject!;

    public void TakePileFromContainer()
    {
        Animator.SetBool(Reverse, false);
        Animator.SetTrigger(Operate);
    }

    public void TakePileFromElevator()
    {
        Animator.SetBool(Reverse, true);
        Animator.SetTrigger(Operate);
    }

    public void SetIndex() => Animator.SetInteger(DockMachineNames.Index, Forklift.Index);

    public void CharacterGetOn() => Animator.SetTrigger(GetOn);

    public void StartSmoke() => SmokeParticles.Style = SmokeParticles.Style with { Size = WorkingSmoke };

    public void StopSmoke() => SmokeParticles.Style = SmokeParticles.Style with { Size = IdleSmoke };

    public void Attach()
    {
        Forklift.PileAndPallet.Active = true;
        if (Reversed)
        {
            SendForMorePackages();
            return;
        }

        if (Forklift.PileCount == 0 && !Lane.HasTwoContainers)
        {
            DockMachines.ViewOf(Lane.Containers[Forklift.Index]).Animator.SetTrigger(Close);

            // The first pair's piles are out once the second forklift has its own: the pair can go below.
            if (Forklift.Index == 1)
                LaneView.ContainerElevator!.MoveDown();
        }

        Forklift.PileCount++;
    }

    public void Detach()
    {
        Forklift.PileAndPallet.Active = false;
        if (Reversed)
            LaneView.ContainerElevator!.OnPilePutToContainer();
        else
            LaneView.OriginalWrappingMachines[Forklift.Index].PutPile();
    }

    /// <summary>The wrapped pile has been taken from its machine, which gets an empty pallet and its worker goes for boxes.</summary>
    private void SendForMorePackages()
    {
        var waypoint = LaneStateManager.Instance.LaneStateStrategy.GetOutgoingWaypoint(Forklift);
        LaneGameObjectManager.Instance.OrderOutgoingPackages(Lane);
        var machine = LaneView.OriginalWrappingMachines[Forklift.Index + 2];
        machine.MoveEmptyPalletUp();
        if (machine.Character is { } worker)
            CharacterGameObjectManager.Instance[worker].CharacterMovement.Move(waypoint);
    }
}
