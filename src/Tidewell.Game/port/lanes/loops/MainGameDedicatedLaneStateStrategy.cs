namespace Tidewell.Lanes.LaneStateStrategy;

/// <summary>
/// The lane loop of the maps with sorting belts. It runs as the third map's terminal does, but every lane works four
/// containers, each box keeps the rarity it had on its pallet, and once the sorting house stands the boxes go to and
/// come from the lane's place on its belt instead of the operation center's two piles.
/// </summary>
public sealed class MainGameDedicatedLaneStateStrategy : DedicatedLaneStateStrategy
{
    public override WaypointGameObject GetOutgoingWaypoint(OriginalForklift forklift) => GetOutgoingWaypoint(forklift.Lane!);

    public override WaypointGameObject GetIncomingWaypoint(Lane lane)
    {
        if (!LaneGameObjectManager.HasSortingBelts)
            return Quay.IncomingPackageDropPoint;

        var (belt, slot) = Quay.BeltOf(lane);
        return belt.BeltWaypoints[slot];
    }

    public override WaypointGameObject GetOutgoingWaypoint(Lane lane)
    {
        if (!LaneGameObjectManager.HasSortingBelts)
            return Quay.OutgoingPackagePickupPoint;

        var (belt, slot) = Quay.BeltOf(lane);
        return belt.OutgoingWaypoints[slot];
    }

    protected override bool WorksTwoContainers(Lane lane) => false;

    protected override PackageRarity RarityOf(OriginalWrappingMachine machine, MeshRenderer box) =>
        machine.Pallet.Rarities.GetValueOrDefault(box, PackageRarity.Common);

    protected override void OrderOutgoingPackages(Lane lane) => Quay.OrderOutgoingPackages(lane);

    protected override void OnOtherWaypoint(Waypoint kind, Lane lane, OriginalWrappingMachine machine, CharacterGameObject body)
    {
        if (kind == Waypoint.BeltPoint)
            LeaveOnBelt(lane, machine, body);
        else if (kind == Waypoint.BeltOutgoingPoint)
            TakeFromBelt(lane, machine, body);
    }

    private static void LeaveOnBelt(Lane lane, OriginalWrappingMachine machine, CharacterGameObject body)
    {
        var (belt, slot) = Quay.BeltOf(lane);
        belt.IncomingPileComponents[slot].IncomingPackagePile.PreparePackage(body.PackageRarity);
        body.HideBox();
        body.CharacterMovement.Move(NextPickupOf(machine));
    }

    // Every box of every lane is taken so, and the worker may wait a while for it: the wait is a plain call at each pass.
    private static void TakeFromBelt(Lane lane, OriginalWrappingMachine machine, CharacterGameObject body)
    {
        var (belt, slot) = Quay.BeltOf(lane);
        var trigger = belt.OutgoingPackagePileTriggers[slot];
        var token = LaneStateManager.Instance.DestroyToken;
        Wait.Repeat(
            static taking => taking.Token.IsCancellationRequested || TryTake(taking.Trigger, taking.Machine, taking.Body),
            (Trigger: trigger, Machine: machine, Body: body, Token: token));
    }

    private static bool TryTake(OutgoingPackagePileTrigger trigger, OriginalWrappingMachine machine, CharacterGameObject body)
    {
        if (!trigger.IsReady)
            return false;

        var box = trigger.PackageGameObject!;
        box.Object.KillTweens();
        box.NavMeshAgent?.Enabled = false;
        box.Object.Active = false;
        trigger.IsReady = false;
        trigger.IsTargetBusy = false;

        PackageManager.Instance.SetIncomingPackage(body.Package, PackageRarity.Outgoıng);
        body.CharacterMovement.Move(machine.OutgoingWaypoints[machine.PackageCount], isCarryingBox: true);
        return true;
    }
}
