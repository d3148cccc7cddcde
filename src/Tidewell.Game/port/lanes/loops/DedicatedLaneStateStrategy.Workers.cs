/*
 * Drives the people on the quay from one waypoint to the next: each arrival event looks up the
 * character's lane and machine, does the work of that point and starts the next walk. Incoming
 * workers take boxes from a wrapping machine to the incoming pile until the pallet is empty, and
 * outgoing workers fetch boxes from the outgoing pile until the pallet is full. Crew at the
 * boarding point are handed to Board, and others mount the crane, lifter or forklifts. Derived
 * strategies change the route through the virtual methods and waypoints.
 */
namespace Tidewell.Lanes.LaneStateStrategy;

public partial class DedicatedLaneStateStrategy
{
    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        // Arrivals of characters for whom no lane is found are ignored.
        if (LaneManager.Instance.GetCrewOrWorkerLane(character) is not { } lane)
            return;

        var laneView = Quay.GetLaneGameObject(lane);
        // Null for everybody who does not work at a wrapping machine, crew included. The guarded
        // cases below then fail and the default case does nothing.
        var machine = MachineOf(laneView, character);
        var body = Bodies[character];
        switch (waypoint.Waypoint)
        {
            case Waypoint.PilePickupPoint when machine != null:
                TakeFromPile(machine, body, lane);
                break;
            case Waypoint.CraneClimbing:
                Bodies.EnablePortWorkerConstraintSource(character, PortWorkerConstraintSources.Crane);
                body.Animator.SetTrigger("UsingCrane");
                laneView.OriginalCrane!.CraneAnimation.CharacterGetOn();
                break;
            case Waypoint.LifterClimbing:
                Bodies.EnablePortWorkerConstraintSource(character, PortWorkerConstraintSources.Lifter);
                body.Animator.SetTrigger("UsingLifter");
                laneView.OriginalLifter!.LifterAnimation.CharacterGetOn();
                break;
            case Waypoint.Forklift:
                Bodies.EnablePortWorkerConstraintSource(character, PortWorkerConstraintSources.Forklift);
                var forklifts = laneView.OriginalForklifts;
                body.Animator.SetTrigger(DockMachineNames.GetOn);
                // The remainder spreads workers over the forklifts: with two of them, indexes 0
                // and 2 get the first, 1 and 3 the second.
                forklifts[character.Index % forklifts.Count].ForkliftAnimation.CharacterGetOn();
                break;
            // A worker whose machine is not outgoing fails this guard and goes on to
            // OnOtherWaypoint, which does nothing unless overridden.
            case Waypoint.WrappingMachine when machine is { IsOutgoing: true }:
                StartOutgoingPallet(machine, body, lane);
                break;
            case Waypoint.PilePutDownPoint when machine != null:
                body.HideBox();
                machine.PutPackage();
                // Asked after the box is put down, so the box that fills the pallet sends the
                // worker back to the post rather than for another one.
                body.CharacterMovement.Move(machine.CanTakePackage() ? GetOutgoingWaypoint(lane) : PostOf(machine));
                break;
            case Waypoint.ShipBoardingPoint:
                Board(character, lane);
                break;
            case Waypoint.IncomingDropPoint when machine != null:
                // The rarity was stored on the body by TakeFromPile, so the pile receives the same
                // kind of box that left the machine.
                Quay.IncomingBoxPile.PutBox(body.PackageRarity, isCreation: false);
                body.HideBox();
                body.CharacterMovement.Move(NextPickupOf(machine));
                break;
            case Waypoint.OutgoingPickupPoint when machine != null:
                Quay.OutgoingBoxPile.GetBox();
                PackageManager.Instance.SetIncomingPackage(body.Package, PackageRarity.Outgoıng);
                // The count of packed boxes is the index of the next slot: with 3 on the pallet,
                // the worker walks to waypoint 3.
                body.CharacterMovement.Move(machine.OutgoingWaypoints[machine.PackageCount], isCarryingBox: true);
                break;
            default:
                if (machine != null)
                    OnOtherWaypoint(waypoint.Waypoint, lane, machine, body);
                break;
        }
    }

    /// <summary>The points that only some maps have.</summary>
    protected virtual void OnOtherWaypoint(Waypoint kind, Lane lane, OriginalWrappingMachine machine, CharacterGameObject body)
    {
    }

    /// <summary>What an unwrapped box counts as.</summary>
    protected virtual PackageRarity RarityOf(OriginalWrappingMachine machine, MeshRenderer box) => PackageRarity.Common;

    /// <summary>An outgoing worker is about to fetch a pallet's worth of boxes.</summary>
    protected virtual void OrderOutgoingPackages(Lane lane)
    {
    }

    private void TakeFromPile(OriginalWrappingMachine machine, CharacterGameObject body, Lane lane)
    {
        // The pile may have gone below, or been swapped for a stored one, while the worker was on the way.
        if (!machine.CanGivePackage())
        {
            body.CharacterMovement.Move(PostOf(machine));
            return;
        }

        // The box must leave the machine before the second CanGivePackage check below, which finds
        // out whether this was the last one and the pile has to go down.
        var rarity = RarityOf(machine, machine.TakePackage());
        body.PackageRarity = rarity;
        PackageManager.Instance.SetIncomingPackage(body.Package, rarity);
        body.CharacterMovement.Move(GetIncomingWaypoint(lane), isCarryingBox: true);
        if (machine.CanGivePackage())
            return;

        // A worker still busy when the next ship came in must not count the reset pile below nothing.
        machine.PileCount = Math.Max(machine.PileCount - 1, 0);
        machine.OriginalPileElevator.MoveDown();
    }

    private void StartOutgoingPallet(OriginalWrappingMachine machine, CharacterGameObject body, Lane lane)
    {
        // An empty pallet is raised first, a partly filled one is carried on with, and a full one
        // ends the work here without ordering or fetching anything.
        if (machine.PackageCount == 0)
            machine.MoveEmptyPalletUp();
        else if (!machine.CanTakePackage())
            return;

        OrderOutgoingPackages(lane);
        body.CharacterMovement.Move(GetOutgoingWaypoint(lane));
    }

    /// <summary>
    /// The top box decides the waypoint: with 3 boxes left it is index 2. The check comes first
    /// because a count of 0 would give index -1.
    /// </summary>
    protected static WaypointGameObject NextPickupOf(OriginalWrappingMachine machine) =>
        machine.CanGivePackage() ? machine.IncomingWaypoints[machine.PackageCount - 1] : PostOf(machine);

    protected static WaypointGameObject PostOf(OriginalWrappingMachine machine) => machine.OriginalPileElevator.WrappingMachinePoint;

    // Looked up at every arrival of everybody on the quay, so without a closure to make.
    private static OriginalWrappingMachine? MachineOf(LaneGameObject laneView, Character character)
    {
        foreach (var machine in laneView.OriginalWrappingMachines)
        {
            if (machine.Character == character)
                return machine;
        }

        return null;
    }
}
