namespace Tidewell.Lanes.LaneStateStrategy;

// Before the third map's dock is built, two port workers a lane push hand carts: boxes off the ship to the incoming
// pile, then boxes from the outgoing pile onto the ship. The ship sails once both carts are done and its crew is aboard.
public sealed partial class FTUELaneStateStrategy
{
    private const string PickupCarrier = "PickupCarrier";
    private const string ParkCarrier = "ParkCarrier";
    private const int CartLoad = 4;
    private const int BigLoad = 8;
    private const int BigLoadLevel = 5;
    private const int CartStartSteps = 20;

    private static async Task StartHandCarriers(Lane lane)
    {
        await Wait.Steps(CartStartSteps, Manager.DestroyToken);
        var stops = Quay.GetLaneGameObject(lane).HandCarrierWaypoints;
        foreach (var worker in lane.PortWorkers)
        {
            var cart = lane.HandCarriers[worker.Index];
            cart.AttachToCharacter(Bodies[worker].HandCarrierJoint!);
            Drive(worker, stops[cart.Index]);
            cart.HandCarrierAnimation.Drive();
        }
    }

    private void OnWorkerReachedDestination(Character worker, Lane lane, Waypoint kind)
    {
        var cart = lane.HandCarriers[worker.Index];
        switch (kind)
        {
            case Waypoint.PortWorkerSpawn when cart.IsAttached:
                Bodies[worker].Animator.SetTrigger(ParkCarrier);
                cart.HandCarrierAnimation.Park();
                cart.Release();
                break;
            case Waypoint.HandCarrierShip when !cart.Reversed:
                TakeFromShip(lane, cart);
                Drive(worker, Quay.IncomingPackageDropPoint);
                break;
            case Waypoint.HandCarrierShip:
                PutOnShip(lane, cart);
                AfterLoading(worker, lane, cart);
                break;
            case Waypoint.IncomingDropPoint:
                UnloadAtPile(worker, lane, cart);
                break;
            case Waypoint.OutgoingPickupPoint:
                LoadAtPile(cart);
                Drive(worker, Quay.GetLaneGameObject(lane).HandCarrierWaypoints[worker.Index]);
                break;
        }
    }

    private static void TakeFromShip(Lane lane, HandCarrier cart)
    {
        var pile = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship).ShipPile;
        for (int free = cart.AvailablePackages; free > 0; free--)
        {
            cart.PackagesToTake--;
            pile.GetShipPile();
            cart.PutPackage(isIncoming: true);
        }
    }

    private static void PutOnShip(Lane lane, HandCarrier cart)
    {
        var pile = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship).ShipPile;
        while (cart.PackageCount > 0)
        {
            pile.PutShipPile(PackageRarity.Outgoıng);
            cart.TakePackage();
        }
    }

    private static void UnloadAtPile(Character worker, Lane lane, HandCarrier cart)
    {
        while (cart.PackageCount > 0)
        {
            cart.TakePackage();
            Quay.IncomingBoxPile.PutBox(PackageRarity.Common, isCreation: false);
        }

        if (cart.PackagesToTake >= 1)
        {
            Drive(worker, Quay.GetLaneGameObject(lane).HandCarrierWaypoints[cart.Index]);
            return;
        }

        cart.PackagesToTake = CartLoad;
        cart.Reversed = true;
        Drive(worker, Quay.OutgoingPackagePickupPoint);
    }

    private static void LoadAtPile(HandCarrier cart)
    {
        // A slot is filled even when the pile has run out, so that the ship always sails.
        for (int free = cart.AvailablePackages; free > 0; free--)
        {
            if (Quay.OutgoingBoxPile.BoxCount > 0)
                Quay.OutgoingBoxPile.GetBox();
            cart.PackagesToTake--;
            cart.PutPackage(isIncoming: false);
        }
    }

    private void AfterLoading(Character worker, Lane lane, HandCarrier cart)
    {
        if (cart.PackagesToTake >= 1)
        {
            Drive(worker, Quay.OutgoingPackagePickupPoint);
            return;
        }

        cart.Reversed = false;
        var state = LaneStates[lane];

        // The other cart may still be on its way with boxes, or yet to fetch them; only the last one sends the ship.
        bool isLastCart = lane.HandCarriers.All(each => each.PackageCount < 1 && each.PackagesToTake < 1);
        if (state.OperationState == OperationState.UnloadingContainers && isLastCart)
            FinishLoading(lane, state);

        Drive(worker, CharacterGameObjectManager.RestingPlaceOf(lane, worker.Index));
    }

    private void FinishLoading(Lane lane, LaneState state)
    {
        state.OperationState = OperationState.Halt;
        var ship = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship);
        if (state.WorkersInWaitingArea == lane.CrewSize)
        {
            DepartIfLoaded(state, ship);
            return;
        }

        if (Manager.GetNextLaneToOperate() != lane)
            return;

        // Crew are replaced only when a ship leaves, so a lane must never take more than it needs.
        int freePlaces = lane.CrewSize - state.WorkersOnTheWay - AdditionalCharacters[lane];
        for (; freePlaces > 0 && ShipAreaQueue.Count > 0; freePlaces--)
            HandleCharacter(lane, ShipAreaQueue.Dequeue());
        Manager.ResetShipAreaQueue();
    }

    private static void Drive(Character worker, WaypointGameObject destination) =>
        Bodies[worker].CharacterMovement.Move(destination, isCarryingBox: false, isDrivingCarrier: true);
}
