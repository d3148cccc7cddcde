/*
 * Keeps the queue of lanes that take crew and the crew list of each lane, and leaves the stages of
 * a voyage to the strategy chosen in OnStarted. A lane joins the queue at start-up, when it is
 * bought or when its ship arrives, is handed out by GetNextLaneToOperate and leaves through
 * DequeueLane. Arriving crew are taken off the lane's list, which is then free for the next
 * voyage. LaneCharacters gets its entries in InitializeLanes, which first waits for the activity
 * areas, so crew cannot be added to a lane before that.
 */
using Tidewell.Lanes.LaneStateStrategy;

namespace Tidewell.Lanes;

/// <summary>The crew side of all lanes: which lane is boarded next, who waits for a ship, and who sails on which.</summary>
public sealed class LaneStateManager : Singleton<LaneStateManager>
{
    public const int DefaultCrewCount = 4;
    public const int CrewCountIncrement = 1;
    public const int CrewIncrementStep = 2;

    private const int GoAshoreStaggerMs = 100;

    public LaneStateStrategy.LaneStateStrategy LaneStateStrategy { get; private set; } = null!;
    public bool HasEverDeparted { get; set; }

    /// <summary>The bought lanes that wait for crew, in the order in which they are boarded.</summary>
    public Queue<Lane> LaneQueue { get; } = new();

    /// <summary>
    /// Lanes taken off the queue since their last arrival. DequeueLane does nothing for a lane
    /// found here, and OnShipArrival removes the lane again.
    /// </summary>
    public HashSet<Lane> AlreadyDequeuedLanes { get; } = [];
    public Dictionary<Lane, List<Character>> LaneCharacters { get; } = [];

    public CancellationToken GetCancellationTokenOnDestroy() => DestroyToken;

    public Lane? GetNextLaneToOperate()
    {
        // Until the first departure, an empty queue is refilled with the lanes that stand in Halt.
        // The lane below is only peeked at, so repeated calls give the same one until it is
        // dequeued.
        if (!HasEverDeparted && LaneQueue.Count == 0)
            QueueBerthedLanes();

        return LaneQueue.TryPeek(out var lane) ? lane : null;
    }

    public void DequeueLane(Lane laneToDq)
    {
        if (IsLaneDequeued(laneToDq))
            return;

        // The argument serves only the check above. Dequeue removes whatever lane is in front and
        // throws on an empty queue, so callers must pass the front lane.
        AlreadyDequeuedLanes.Add(LaneQueue.Dequeue());
        if (LaneQueue.TryPeek(out var next))
            RefreshCounter(next);
    }

    public bool IsLaneDequeued(Lane lane) => AlreadyDequeuedLanes.Contains(lane);

    public void AddCharacterToLane(Lane lane, Character character)
    {
        var crew = LaneCharacters[lane];
        // The count before the add is the index: the first crew member gets 0, the fourth 3.
        // TakeCrew empties the list, so the numbers start again with each voyage.
        character.Index = crew.Count;
        character.LaneIndex = lane.Index;
        crew.Add(character);
    }

    /// <summary>Lets a crew member wait at the ship area because no lane needs crew.</summary>
    public void AddToQueue(Character character, bool carryingBoxes)
    {
        var waiting = LaneStateStrategy.ShipAreaQueue;
        waiting.Enqueue(character);
        EventBaseManager.Instance.ActivityAreaEnterQueueEvent.Send(ActivityAreaManager.Instance.DockArea!, character);
        WalkToShipArea(character, waiting.Count - 1, carryingBoxes);
    }

    public void ResetShipAreaQueue()
    {
        // Places are dealt again from 0 in queue order, so those who stood behind somebody now
        // gone move up.
        int place = 0;
        foreach (var character in LaneStateStrategy.ShipAreaQueue)
            WalkToShipArea(character, place++, carryingBoxes: false);
    }

    /// <summary>Sends the crew of a ship that has just arrived to the rooms, one after another.</summary>
    public async Task CrewFinishedWorking(Lane lane)
    {
        // This runs before the first await, so the list is already empty when the caller gets
        // control back. Whoever needs the old crew must read the list before calling.
        var crew = TakeCrew(lane);
        for (int i = 0; i < crew.Length; i++)
        {
            // Each wait starts after the previous one has ended, so the gaps grow: a crew of four
            // leaves at about 0, 100, 300 and 600 ms.
            await Wait.Milliseconds(i * GoAshoreStaggerMs, DestroyToken);
            ActivityAreaQueueManager.Instance.SendCharacterToFacilities(crew[i]);
        }
    }

    /// <summary>Empties a lane's crew list for the next voyage, and gives those who were on it.</summary>
    public Character[] TakeCrew(Lane lane)
    {
        // Copied first, because clearing the shared list would otherwise empty the result too.
        Character[] crew = [.. LaneCharacters[lane]];
        LaneCharacters[lane].Clear();
        return crew;
    }

    public Pair<int, int> GetShipPackageState(Lane lane) =>
        new(LaneStateStrategy.LaneStates[lane].PackagesInside, lane.GetRequiredCrewToOperate(false));

    protected override void OnStarted()
    {
        LaneStateStrategy = ChooseStrategy();
        // The strategy adds its listeners before the manager adds its own below.
        // FTUELaneStateStrategy counts on this order when it waits a step for the lane to be
        // queued again.
        LaneStateStrategy.Initialize();
        InitializeLanes().Forget();

        var hub = EventBaseManager.Instance;
        hub.ShipLeaveEvent.AddFunction(OnShipLeave);
        hub.ShipArrivalEvent.AddFunction(OnShipArrival);
        hub.ActivityAreaPropUpgradeEvent.AddFunction(OnPropUpgrade);
    }

    private static LaneStateStrategy.LaneStateStrategy ChooseStrategy() => GeneralManager.Instance.Description.Berths switch
    {
        BerthKind.Boats => new FTUELaneStateStrategy(),
        BerthKind.BoatsUntilDock when !ActivityAreaManager.Instance.IsDockAreaBuilt => new FTUELaneStateStrategy(),
        BerthKind.BoatsUntilDock => new DedicatedLaneStateStrategy(),
        BerthKind.Cranes => new MainGameDedicatedLaneStateStrategy(),
        var berths => throw new ArgumentOutOfRangeException(nameof(berths), berths, "There is no lane loop for these berths."),
    };

    private async Task InitializeLanes()
    {
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized, DestroyToken);

        bool hasLevel3Dock = GeneralManager.Instance.Description.Berths == BerthKind.BoatsUntilDock
            && ActivityAreaManager.Instance.IsDockAreaBuilt;
        foreach (var lane in LaneManager.Instance.Lanes)
        {
            LaneCharacters[lane] = [];
            LaneStateStrategy.AddLane(lane);
            if (hasLevel3Dock)
                lane.HasTwoContainers = lane.GetDockAreaPropLevel() < 5;
            // Initial lanes get a crew list and a lane state, but are neither queued nor have
            // their counter refreshed here.
            if (LaneManager.Instance.InitialLanes.Contains(lane))
                continue;

            if (lane.GetDockAreaPropLevel() > 0)
                Enqueue(lane);
            RefreshCounter(lane);
        }
    }

    private void QueueBerthedLanes()
    {
        foreach (var (lane, state) in LaneStateStrategy.LaneStates)
        {
            if (state.OperationState != OperationState.Halt || lane.GetDockAreaPropLevel() < 1)
                continue;

            Enqueue(lane);
            RefreshCounter(lane);
        }
    }

    private void Enqueue(Lane lane)
    {
        // Purchase, arrival and refilling can each queue a lane, so one that already waits keeps
        // its place instead of getting a second entry.
        if (!LaneQueue.Contains(lane))
            LaneQueue.Enqueue(lane);
    }

    private static void OnShipLeave(Ship ship) => RefreshCounter(LaneManager.Instance.GetLane(ship)!);

    private void OnShipArrival(Ship ship)
    {
        var lane = LaneManager.Instance.GetLane(ship)!;
        AlreadyDequeuedLanes.Remove(lane);
        Enqueue(lane);
        RefreshCounter(lane);
    }

    private void OnPropUpgrade(ActivityAreaProp prop)
    {
        if (prop.GetType() != typeof(DockAreaProp))
            return;

        var lane = LaneManager.Instance.Lanes.FindLast(candidate => candidate.GetDockAreaProp() == prop);
        // A lane without hired crew has just been bought and needs its whole crew; otherwise only
        // the difference is hired. A prop that belongs to no lane gives null and changes nothing.
        if (lane is { HiredCrew: 0 })
            OpenLane(lane);
        else if (lane != null)
            HireExtraCrew(lane);
    }

    private void OpenLane(Lane lane)
    {
        Enqueue(lane);
        LaneManager.Instance.CreateCharactersAsync(lane, duringGame: true).Forget();
        RefreshCounter(lane);
    }

    private static void HireExtraCrew(Lane lane)
    {
        // With 4 hired and 6 required this runs twice; if enough are hired already, not at all.
        while (lane.HiredCrew < lane.GetRequiredCrewToOperate(false))
        {
            lane.HiredCrew++;
            CharacterGameObjectManager.Instance.CreateCharacterAndSendToDockArea(lane);
            CounterOf(lane).SetCrewCount();
        }
    }

    private static void WalkToShipArea(Character character, int place, bool carryingBoxes)
    {
        var waypoints = LaneGameObjectManager.Instance.ShipAreaWaypoints;
        var movement = CharacterGameObjectManager.Instance[character].CharacterMovement;
        // Places beyond the last waypoint share it: with 5 waypoints, places 4 and 7 both lead to
        // index 4.
        movement.Move(waypoints[Math.Min(place, waypoints.Count - 1)], carryingBoxes);
    }

    private static void RefreshCounter(Lane lane) => CounterOf(lane).UpdateIndicator();

    private static ShipCrewCount CounterOf(Lane lane) =>
        ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship).ShipCrewCount;
}
