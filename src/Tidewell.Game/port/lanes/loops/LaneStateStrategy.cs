namespace Tidewell.Lanes.LaneStateStrategy;

/// <summary>The loop that takes the lanes of one kind of map from an arrival to the next departure.</summary>
public abstract class LaneStateStrategy
{
    private const int ExtraCrewPauseMs = 100;

    public Dictionary<Lane, LaneState> LaneStates { get; } = [];

    /// <summary>Crew who became free while no lane needed any.</summary>
    public Queue<Character> ShipAreaQueue { get; } = new();

    /// <summary>For each lane, the crew hired by upgrades who still wait to board.</summary>
    public Dictionary<Lane, int> AdditionalCharacters { get; } = [];

    protected static LaneStateManager Manager => LaneStateManager.Instance;

    public abstract void Initialize();

    public abstract void SendCharacterToShip(Character character, Lane lane, LaneGameObject laneGameObject);

    /// <summary>Where the worker of an outgoing wrapping machine fetches boxes once a forklift has taken its pile.</summary>
    public virtual WaypointGameObject GetOutgoingWaypoint(OriginalForklift forklift) =>
        LaneGameObjectManager.Instance.OutgoingPackagePickupPoint;

    public void AddLane(Lane lane)
    {
        LaneStates[lane] = new LaneState();
        AdditionalCharacters[lane] = 0;
    }

    public void OnAdditionalWorkerCreated(Character character, Lane lane)
    {
        AdditionalCharacters[lane]++;
        WaitForShipToBeAvailable(character, lane).Forget();
    }

    /// <summary>Gives one of the ship's places away, and lets the next lane have its turn when it was the last.</summary>
    protected void TakePlace(Lane lane)
    {
        // Crew are replaced only when a ship leaves, so a lane must never take more than it needs.
        int taken = ++LaneStates[lane].WorkersOnTheWay + AdditionalCharacters[lane];
        if (taken >= lane.CrewSize)
            Manager.DequeueLane(lane);
    }

    private async Task WaitForShipToBeAvailable(Character character, Lane lane)
    {
        var state = LaneStates[lane];
        await Wait.Until(() => state.OperationState == OperationState.Halt, Manager.DestroyToken);
        await Wait.Milliseconds(ExtraCrewPauseMs, Manager.DestroyToken);

        AdditionalCharacters[lane]--;
        var indicator = CharacterGameObjectManager.Instance[character].CharacterIndicator;
        indicator.EnableActivityAreaQueueIndicator(ActivityAreaEnum.DockArea);
        SendCharacterToShip(character, lane, LaneGameObjectManager.Instance.GetLaneGameObject(lane));
    }
}
