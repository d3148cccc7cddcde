/*
 * Walks crew who leave the rooms to a ship, some by way of the outgoing pile, and sends the ship
 * off once it is full and its loading is over. A freed character goes to the next lane to operate
 * or into the queue; after that, each arrival at a waypoint starts the next step. LaneStates holds
 * the counts these steps share: a place is taken when a character sets off, but only boarding
 * counts it as aboard. The last to board and the last cart both end in DepartIfLoaded.
 */
namespace Tidewell.Lanes.LaneStateStrategy;

/// <summary>The lane loop of the first maps, where there are no machines: the crew carry the boxes, or port workers push carts.</summary>
public sealed partial class FTUELaneStateStrategy : LaneStateStrategy
{
    private const int BoxesPerVoyage = 4;

    /// <summary>
    /// Holds the lane picked for a character who walks to the pile first; FetchBox looks it up on
    /// arrival, so it must be set before the move.
    /// </summary>
    private readonly Dictionary<Character, Lane> _designatedLanes = [];

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;
    private static LaneGameObjectManager Quay => LaneGameObjectManager.Instance;
    private static CharacterGameObjectManager Bodies => CharacterGameObjectManager.Instance;

    public override void Initialize()
    {
        var hub = EventBaseManager.Instance;
        hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
        hub.ActivityAreaLeaveEvent.AddFunction(OnSocialRoomLeave);
        hub.ShipArrivalEvent.AddFunction(OnShipArrival);
    }

    public override void SendCharacterToShip(Character character, Lane lane, LaneGameObject laneGameObject)
    {
        Bodies[character].CharacterIndicator.EnableActivityAreaQueueIndicator(ActivityAreaEnum.DockArea);
        MoveToShip(character, lane, laneGameObject);
        TakePlace(lane);
    }

    private async Task OnSocialRoomLeave(ActivityArea area, Character character)
    {
        if (area == ActivityAreaManager.Instance.ChangingRoom || character.HasBoardedShip)
            return;

        // The rooms hear of this too, and would send home somebody who is already marked as boarded.
        await Wait.Step();
        Bodies[character].Animator.SetBool("TruckDriver", true);
        if (Manager.GetNextLaneToOperate() is { } lane)
            HandleCharacter(lane, character);
        else
            Manager.AddToQueue(character, carryingBoxes: false);
    }

    private void HandleCharacter(Lane lane, Character character)
    {
        var state = LaneStates[lane];
        // With PackagesInside at 3 a character still goes for a box and makes it 4; the next one
        // walks straight to the ship, as does anyone on the third map or when the pile is empty.
        if (state.PackagesInside >= BoxesPerVoyage || Map == MapIdentifier.Level3 || Quay.OutgoingBoxPile.BoxCount == 0)
        {
            SendCharacterToShip(character, lane, Quay.GetLaneGameObject(lane));
            return;
        }

        _designatedLanes[character] = lane;
        state.PackagesInside++;
        TakePlace(lane);
        Bodies[character].CharacterIndicator.EnableActivityAreaQueueIndicator(ActivityAreaEnum.DockArea);
        Bodies[character].CharacterMovement.Move(Quay.OutgoingPackagePickupPoint);
    }

    /// <summary>
    /// The mark is set when the walk to the ship begins, not on arrival, so OnSocialRoomLeave
    /// ignores the character from here on.
    /// </summary>
    private static void MoveToShip(Character character, Lane lane, LaneGameObject laneGameObject)
    {
        character.HasBoardedShip = true;
        Manager.AddCharacterToLane(lane, character);

        var body = Bodies[character];
        body.CharacterMovement.Move(laneGameObject.ShipBoardingWaypoint, body.IsCarryingBox);
    }

    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        // Port workers stop at the same two piles as the crew, so they are sorted out first. A
        // worker who fell through to FetchBox would have no designated lane, and the lookup would
        // throw.
        if (LaneManager.Instance.GetPortWorkerLane(character) is { } workerLane)
        {
            OnWorkerReachedDestination(character, workerLane, waypoint.Waypoint);
            return;
        }

        switch (waypoint.Waypoint)
        {
            case Waypoint.IncomingDropPoint:
                DropBox(character);
                break;
            case Waypoint.OutgoingPickupPoint:
                FetchBox(character);
                break;
            case Waypoint.ShipBoardingPoint:
                Board(character);
                break;
        }
    }

    private void FetchBox(Character character)
    {
        var lane = _designatedLanes[character];
        // The pile was last checked when the character set off and may have been emptied since;
        // the character then boards without a box.
        if (Quay.OutgoingBoxPile.BoxCount > 0)
        {
            Quay.OutgoingBoxPile.GetBox();
            PackageManager.Instance.SetIncomingPackage(Bodies[character].Package, PackageRarity.Outgoıng);
        }

        MoveToShip(character, lane, Quay.GetLaneGameObject(lane));
    }

    private void Board(Character character)
    {
        var lane = LaneManager.Instance.GetLane(character)!;
        var ship = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship);
        var body = Bodies[character];

        // Counted before the label is refreshed, because SetCrewCount reads this same number.
        int aboard = ++LaneStates[lane].WorkersInWaitingArea;
        ship.ShipCrewCount.SetCrewCount();
        body.CharacterIndicator.TurnOffIndicator();
        if (body.IsCarryingBox)
        {
            ship.ShipPile.PutShipPile(PackageRarity.Outgoıng);
            body.HideBox();
        }

        body.CharacterMovement.GoAboard();
        body.ParentConstraint.ClearSources();
        EventBaseManager.Instance.CharacterEmbarkEvent.Send(body, false, ship);
        Bodies.AddShipConstraint(character, lane).Forget();
        body.ParentConstraint.Enabled = true;

        if (aboard == lane.CrewSize)
            DepartIfLoaded(LaneStates[lane], ship);
    }

    /// <summary>
    /// Reached from both ends: by the last of the crew to board and by the last cart to finish.
    /// Whoever comes first finds the crew short or the state not yet Halt, so the second one sends
    /// the ship.
    /// </summary>
    private static void DepartIfLoaded(LaneState state, ShipGameObject ship)
    {
        if (state.OperationState != OperationState.Halt)
        {
            ship.ShipCrewCount.UpdateIndicator();
            return;
        }

        state.OperationState = OperationState.ShipIncoming;
        if (Map != MapIdentifier.Level3)
        {
            ship.Object.FindInChildren<FTUEBoatAndShipAnimation>()!.StartBoatAnimation();
            return;
        }

        // StartBoatAnimation does the trigger and the flag itself on the earlier maps; here both
        // are set by hand.
        ship.ShipAnimator.SetTrigger("Depart");
        Manager.HasEverDeparted = true;
        // Set directly, since UpdateIndicator does nothing once the state is ShipIncoming.
        ship.ShipCrewCount.SetIndicator(CrewCountStates.Boarding);
    }
}
