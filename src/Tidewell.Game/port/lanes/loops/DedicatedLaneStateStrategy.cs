/*
 * Runs a lane through arrival, unloading, reloading, boarding and departure by answering hub
 * events. An arrival resets the lane and its machines and starts the crane; OnCraneWorkDone later
 * puts the lane in Halt. Crew come from the social rooms or from the ship area queue and may board
 * while the machines still work. The ship leaves when both the machine work is done and the crew
 * is complete, so OnCraneWorkDone and Board each check for the other's half, and whichever comes
 * last calls Depart. LaneStates holds the stage and the counters that both rely on.
 */
namespace Tidewell.Lanes.LaneStateStrategy;

/// <summary>
/// The lane loop of the third map once its dock is built. Machines unload and reload a container ship, port workers
/// carry every box between the wrapping machines and the operation center's two piles, and the ship sails once the
/// crane has put the last container back and its crew is aboard.
/// </summary>
public partial class DedicatedLaneStateStrategy : LaneStateStrategy
{
    /// <summary>
    /// Also the speed of the wrapping machines, their pile elevators and the lifter.
    /// </summary>
    private const float ShipAndCraneSpeed = 3;
    private const float ForkliftAndElevatorSpeed = 1;
    /// <summary>
    /// Goes to the port workers' animators, not to the machines.
    /// </summary>
    private const float WrappingSpeed = 3;
    private const int FourContainerDockLevel = 5;

    protected static LaneGameObjectManager Quay => LaneGameObjectManager.Instance;
    protected static CharacterGameObjectManager Bodies => CharacterGameObjectManager.Instance;

    public override void Initialize()
    {
        var hub = EventBaseManager.Instance;
        hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
        hub.ActivityAreaLeaveEvent.AddFunction(OnSocialRoomLeave);
        hub.ShipArrivalEvent.AddFunction(OnShipArrival);
        hub.CraneWorkDoneEvent.AddFunction(OnCraneWorkDone);
        hub.ShipLeaveEvent.AddFunction(OnShipLeave);
    }

    public override void SendCharacterToShip(Character character, Lane lane, LaneGameObject laneGameObject)
    {
        // Set when the walk starts, not on boarding, so that OnSocialRoomLeave passes over
        // somebody who already has a lane.
        character.HasBoardedShip = true;
        Manager.AddCharacterToLane(lane, character);

        var body = Bodies[character];
        body.CharacterIndicator.EnableActivityAreaQueueIndicator(ActivityAreaEnum.DockArea);
        body.CharacterMovement.Move(laneGameObject.ShipBoardingWaypoint, body.IsCarryingBox);
        // Takes up one of the lane's places at once, while the character is still walking.
        TakePlace(lane);
    }

    /// <summary>Where a lane's workers take the boxes that they unwrap.</summary>
    public virtual WaypointGameObject GetIncomingWaypoint(Lane lane) => Quay.IncomingPackageDropPoint;

    /// <summary>Where a lane's workers fetch the boxes that they wrap.</summary>
    public virtual WaypointGameObject GetOutgoingWaypoint(Lane lane) => Quay.OutgoingPackagePickupPoint;

    /// <summary>Lanes whose ships are still small fill only two of the four containers.</summary>
    protected virtual bool WorksTwoContainers(Lane lane) => lane.GetDockAreaPropLevel() < FourContainerDockLevel;

    /// <summary>
    /// Puts workers, machines and counters back to the start of a cycle. Counts left from the last
    /// voyage would carry over into this one, so it has to run before the crane takes its first
    /// container.
    /// </summary>
    private void ResetLaneLoop(Lane lane)
    {
        var laneView = Quay.GetLaneGameObject(lane);
        foreach (var worker in lane.PortWorkers)
        {
            var body = Bodies[worker];
            body.CharacterMovement.NavMeshAgent.Speed = CharacterGameObjectManager.PortWorkerSpeed;
            body.Animator.SetFloat("WrappingSpeed", WrappingSpeed);
        }

        laneView.ShipGameObject!.ShipAnimator.SetFloat(DockMachineNames.Speed, ShipAndCraneSpeed);
        foreach (var machine in laneView.OriginalWrappingMachines)
        {
            machine.PileCount = 0;
            machine.WrappingMachineAnimation.Animator.SetFloat(DockMachineNames.Speed, ShipAndCraneSpeed);
            machine.OriginalPileElevator.PileElevatorAnimation.Animator.SetFloat(DockMachineNames.Speed, ShipAndCraneSpeed);
        }

        var elevator = laneView.ContainerElevator!;
        elevator.ContainerCount = 0;
        elevator.ContainerElevatorAnimation.Animator.SetFloat(DockMachineNames.Speed, ForkliftAndElevatorSpeed);

        var crane = laneView.OriginalCrane!;
        crane.ContainerCount = 0;
        Restart(crane.CraneAnimation.Animator, ShipAndCraneSpeed);
        var lifter = laneView.OriginalLifter!;
        lifter.ContainerCount = 0;
        Restart(lifter.LifterAnimation.Animator, ShipAndCraneSpeed);
        foreach (var forklift in laneView.OriginalForklifts)
        {
            forklift.PileCount = 0;
            Restart(forklift.ForkliftAnimation.Animator, ForkliftAndElevatorSpeed);
        }

        // Leaves the stage at Halt, so a caller that starts work must set its own stage
        // afterwards.
        LaneStates[lane].Reset();
    }

    private static void Restart(Animator animator, float speed)
    {
        animator.SetFloat(DockMachineNames.Speed, speed);
        animator.SetTrigger(DockMachineNames.Initial);
    }

    private void OnShipArrival(Ship ship)
    {
        var lane = LaneManager.Instance.GetLane(ship)!;
        ResetLaneLoop(lane);
        LaneStates[lane].OperationState = OperationState.UnloadingContainers;

        var view = ShipGameObjectManager.Instance.GetShipGameObject(ship);
        // The crew list is read here because CrewFinishedWorking empties it before it returns.
        foreach (var character in Manager.LaneCharacters[lane])
            EventBaseManager.Instance.CharacterDisembarkEvent.Send(Bodies[character], true, view);
        Manager.CrewFinishedWorking(lane).Forget();

        // Comes last, when the stage is set and the container counts are back at 0.
        Quay.GetLaneGameObject(lane).OriginalCrane!.TakeContainerFromShip();
    }

    private void OnCraneWorkDone(Lane lane)
    {
        var state = LaneStates[lane];
        state.OperationState = OperationState.Halt;
        // The crew may have boarded during the work. If they are complete, nobody else will arrive
        // to trigger the departure, so it has to happen here.
        if (state.WorkersInWaitingArea == lane.CrewSize)
        {
            Depart(lane, state);
            return;
        }

        // Only the lane in front of the queue may draw on the waiting crew; another lane gets them
        // when its turn comes.
        if (Manager.GetNextLaneToOperate() != lane)
            return;
        SendWaitingCrew(lane);
        Manager.ResetShipAreaQueue();
    }

    private void OnShipLeave(Ship ship)
    {
        // A lane is queued as soon as its ship arrives, so the front one may still be unloading.
        // It then gets its waiting crew from OnCraneWorkDone.
        if (Manager.GetNextLaneToOperate() is { } next && LaneStates[next].OperationState == OperationState.Halt)
            SendWaitingCrew(next);
        Manager.ResetShipAreaQueue();
    }

    /// <summary>Hands a lane those who wait at the ship area, but never more than its places left.</summary>
    private void SendWaitingCrew(Lane lane)
    {
        // Crew are replaced only when a ship leaves, so a lane must never take more than it needs.
        var state = LaneStates[lane];
        // Worked out once and counted down in the loop. With a crew size of 6, 3 on the way and 1
        // additional character, 2 places are left, so of 5 waiting crew 3 stay behind. Zero or
        // less sends nobody.
        int freePlaces = lane.CrewSize - state.WorkersOnTheWay - AdditionalCharacters[lane];
        var laneView = Quay.GetLaneGameObject(lane);
        for (; freePlaces > 0 && ShipAreaQueue.Count > 0; freePlaces--)
            SendCharacterToShip(ShipAreaQueue.Dequeue(), lane, laneView);
    }

    private void OnSocialRoomLeave(ActivityArea area, Character character)
    {
        // Those leaving the changing room are not sent on from here, nor are those who already
        // have a ship.
        if (area == ActivityAreaManager.Instance.ChangingRoom || character.HasBoardedShip)
            return;

        // The rooms hear of this too, and would send home somebody who is already marked as boarded.
        Wait.AfterStep(
            static leaving => leaving.Strategy.SendOnFromRoom(leaving.Character), (Strategy: this, Character: character));
    }

    private void SendOnFromRoom(Character character)
    {
        // The lane is looked up after the wait, so the choice follows the queue as it stands now.
        // The lane need not be in Halt, which is why crew can board during unloading.
        if (Manager.GetNextLaneToOperate() is { } lane)
            SendCharacterToShip(character, lane, Quay.GetLaneGameObject(lane));
        else
            Manager.AddToQueue(character, carryingBoxes: false);
    }

    private void Depart(Lane lane, LaneState state)
    {
        var ship = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship);
        // Takes the lane out of Halt, so that OnShipLeave sends it no waiting crew. The counters
        // stay until ResetLaneLoop clears them on arrival.
        state.OperationState = OperationState.ShipIncoming;
        ship.ShipAnimator.SetTrigger("Depart");
        // From now on GetNextLaneToOperate no longer refills an empty queue by itself.
        Manager.HasEverDeparted = true;
        ship.ShipCrewCount.SetIndicator(CrewCountStates.Boarding);
    }

    private void Board(Character character, Lane lane)
    {
        var state = LaneStates[lane];
        var ship = ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship);
        var body = Bodies[character];

        int aboard = ++state.WorkersInWaitingArea;
        ship.ShipCrewCount.SetCrewCount();
        // The old sources go before the ship's is added; clearing afterwards would remove that one
        // too.
        body.ParentConstraint.ClearSources();
        body.CharacterIndicator.TurnOffIndicator();
        body.CharacterMovement.GoAboard();
        EventBaseManager.Instance.CharacterEmbarkEvent.Send(body, false, ship);
        Bodies.AddShipConstraint(character, lane).Forget();
        body.ParentConstraint.Enabled = true;
        // In a crew of 4, the first three stop here and the fourth goes on to check the stage.
        if (aboard != lane.CrewSize)
            return;

        // The crew is complete but the machines are not done, so only the counter changes and
        // OnCraneWorkDone sends the ship off later.
        if (state.OperationState != OperationState.Halt)
        {
            ship.ShipCrewCount.UpdateIndicator();
            return;
        }

        Depart(lane, state);
        lane.HasTwoContainers = WorksTwoContainers(lane);
    }
}
