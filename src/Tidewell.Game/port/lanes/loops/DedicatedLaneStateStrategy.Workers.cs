namespace Tidewell.Lanes.LaneStateStrategy;

public sealed partial class DedicatedLaneStateStrategy
{
    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        if (LaneManager.Instance.GetCrewOrWorkerLane(character) is not { } lane)
            return;

        var laneView = Quay.GetLaneGameObject(lane);
        var machine = laneView.OriginalWrappingMachines.Find(candidate => candidate.Character == character);
        var body = Bodies[character];
        switch (waypoint.Waypoint)
        {
            case Waypoint.PilePickupPoint when machine != null:
                TakeFromPile(machine, body);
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
                forklifts[character.Index % forklifts.Count].ForkliftAnimation.CharacterGetOn();
                break;
            case Waypoint.WrappingMachine when machine is { IsOutgoing: true }:
                StartOutgoingPallet(machine, body);
                break;
            case Waypoint.PilePutDownPoint when machine != null:
                body.HideBox();
                machine.PutPackage();
                body.CharacterMovement.Move(machine.CanTakePackage() ? Quay.OutgoingPackagePickupPoint : PostOf(machine));
                break;
            case Waypoint.ShipBoardingPoint:
                Board(character, lane);
                break;
            case Waypoint.IncomingDropPoint when machine != null:
                Quay.IncomingBoxPile.PutBox(PackageRarity.Common, isCreation: false);
                body.HideBox();
                body.CharacterMovement.Move(NextPickupOf(machine));
                break;
            case Waypoint.OutgoingPickupPoint when machine != null:
                Quay.OutgoingBoxPile.GetBox();
                PackageManager.Instance.SetIncomingPackage(body.Package, PackageRarity.Outgoıng);
                body.CharacterMovement.Move(machine.OutgoingWaypoints[machine.PackageCount], isCarryingBox: true);
                break;
        }
    }

    private static void TakeFromPile(OriginalWrappingMachine machine, CharacterGameObject body)
    {
        // The pile may have gone below, or been swapped for a stored one, while the worker was on the way.
        if (!machine.CanGivePackage())
        {
            body.CharacterMovement.Move(PostOf(machine));
            return;
        }

        machine.TakePackage();
        body.PackageRarity = PackageRarity.Common;
        PackageManager.Instance.SetIncomingPackage(body.Package, PackageRarity.Common);
        body.CharacterMovement.Move(Quay.IncomingPackageDropPoint, isCarryingBox: true);
        if (machine.CanGivePackage())
            return;

        // A worker still busy when the next ship came in must not count the reset pile below nothing.
        machine.PileCount = Math.Max(machine.PileCount - 1, 0);
        machine.OriginalPileElevator.MoveDown();
    }

    private static void StartOutgoingPallet(OriginalWrappingMachine machine, CharacterGameObject body)
    {
        if (machine.PackageCount == 0)
            machine.MoveEmptyPalletUp();
        else if (!machine.CanTakePackage())
            return;

        body.CharacterMovement.Move(Quay.OutgoingPackagePickupPoint);
    }

    private static WaypointGameObject NextPickupOf(OriginalWrappingMachine machine) =>
        machine.CanGivePackage() ? machine.IncomingWaypoints[machine.PackageCount - 1] : PostOf(machine);

    private static WaypointGameObject PostOf(OriginalWrappingMachine machine) => machine.OriginalPileElevator.WrappingMachinePoint;
}
