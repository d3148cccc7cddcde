/*
 * Builds the map's lanes at the start, finds the lane that a ship, machine or person belongs to,
 * and staffs the bought lanes. OnStarted picks one builder by berth kind, and CreateLanes runs it
 * for each lane before it sets IsAllLaneCreated. Once the dock area reports its creation,
 * CreateCharactersAsync runs for each lane, waits for that flag and the dock's prop, and then asks
 * CharacterManager for the people.
 */
using Newtonsoft.Json;
using Tidewell.Lanes.CreateLaneStrategy;

namespace Tidewell.Lanes;

/// <summary>Creates the map's lanes, bought or not, and gives each bought lane its people.</summary>
public sealed class LaneManager : Singleton<LaneManager>
{
    /// <summary>The highest dock level that still changes a lane's crew.</summary>
    public const int DockPropLevelClamp = 13;

    private const int PortWorkersPerLane = 8;

    public bool IsMainGame { get; init; }
    public List<Lane> Lanes { get; } = [];
    public bool IsAllLaneCreated { get; private set; }
    public LaneConfigData LaneConfigData { get; } = new();

    /// <summary>The lanes that were bought during this visit rather than restored.</summary>
    public HashSet<Lane> InitialLanes { get; } = [];

    public int MaxLaneCount => GetMaxLaneCount();

    private static MapDescription Description => GeneralManager.Instance.Description;

    private static BerthKind Berths => Description.Berths;

    public int GetMaxLaneCount() => Description.Lanes;

    /// <summary>
    /// Throws for an index outside the list, whereas the lookups by ship, machine or person return
    /// null when no lane matches.
    /// </summary>
    public Lane GetLane(int index) => Lanes[index];

    public Lane? GetLane(Ship ship) => Lanes.Find(lane => lane.Ship == ship);

    public Lane? GetLane(Container container) => Lanes.Find(lane => lane.Containers.Contains(container));

    public Lane? GetLane(Cranes.Crane crane) => Lanes.Find(lane => lane.Crane == crane);

    public Lane? GetLane(Lifter.Lifter lifter) => Lanes.Find(lane => lane.Lifter == lifter);

    public Lane? GetLane(Elevator.Elevator elevator) => Lanes.Find(lane => lane.Elevator == elevator);

    public Lane? GetLane(Forklifts.Forklift forklift) => Lanes.Find(lane => lane.Forklifts.Contains(forklift));

    public Lane? GetLane(PileElevators.PileElevator pileElevator) => Lanes.Find(lane => lane.PileElevators.Contains(pileElevator));

    public Lane? GetLane(WrappingMachine.WrappingMachine wrappingMachine) =>
        Lanes.Find(lane => lane.WrappingMachines.Contains(wrappingMachine));

    // Asked of every worker at many turns of the lane's loop, so it walks the lanes without a closure.
    public Lane? GetLane(Character character)
    {
        // Crews are read from LaneStateManager and not from the lanes, so port workers are covered
        // by GetPortWorkerLane instead.
        foreach (var (lane, crew) in LaneStateManager.Instance.LaneCharacters)
        {
            if (crew.Contains(character))
                return lane;
        }
        return null;
    }

    public Lane? GetPortWorkerLane(Character character)
    {
        foreach (var lane in Lanes)
        {
            if (lane.IsCharacterPortWorker(character))
                return lane;
        }
        return null;
    }

    public Lane? GetCrewOrWorkerLane(Character character) => GetLane(character) ?? GetPortWorkerLane(character);

    public async Task CreateCharactersAsync(Lane lane, bool duringGame)
    {
        var dock = LaneGameObjectManager.Instance.GetLaneGameObject(lane).DockArea;
        // The level read below goes through the dock's prop and would fail while that is still
        // null.
        await Wait.Until(() => IsAllLaneCreated && ActivityAreaGameObjectManager.Instance.GetActivityAreaProp(dock) != null);

        // A ship that is given for free as the map opens is heard of both as restored and as bought.
        if (lane.GetDockAreaPropLevel() == 0 || lane.HiredCrew > 0)
            return;
        // Stands after the check above, so a lane already staffed as restored is not also counted
        // as bought during this visit.
        if (duringGame)
            InitialLanes.Add(lane);

        CharacterManager.Instance.CreateNewCharacterSet(lane, duringGame);
        // Three cases: boats get no port workers, a map still waiting for its dock gets the level
        // 3 workers, and the rest get eight port workers. A BoatsUntilDock map moves to the last
        // case once its dock is built.
        if (Berths == BerthKind.BoatsUntilDock && !ActivityAreaManager.Instance.IsDockAreaBuilt)
            CharacterManager.Instance.CreateLevel3Workers(lane).Forget();
        else if (Berths != BerthKind.Boats)
            CharacterManager.Instance.CreatePortWorkers(lane, PortWorkersPerLane);
    }

    protected override void OnStarted()
    {
        EventBaseManager.Instance.ActivityAreaPostCreateEvent.AddFunction(OnAreaPostCreate);
        ReadLaneConfig();

        var builder = ChooseBuilder();
        builder.Initialize();
        CreateLanes(builder);
    }

    /// <summary>
    /// Asked once, at the start, so a dock built later does not change how the existing lanes were
    /// made. With the dock already built, BoatsUntilDock falls through to the dedicated builder.
    /// </summary>
    private static ICreateLaneStrategy ChooseBuilder() => Berths switch
    {
        BerthKind.Boats => new FTUECreateLaneStrategy(),
        BerthKind.BoatsUntilDock when !ActivityAreaManager.Instance.IsDockAreaBuilt => new Level3CreateLaneStrategy(),
        _ => new DedicatedCreateLaneStrategy(),
    };

    private void ReadLaneConfig()
    {
        try
        {
            // Fills the existing object, so a key absent from the JSON keeps its present value,
            // which is 0 at first. Unreadable JSON costs only a warning and the lanes are still
            // built.
            JsonConvert.PopulateObject(RemoteConfig.GetString("lane_config"), LaneConfigData);
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote value lane_config cannot be read: {error.Message}");
        }
    }

    private void CreateLanes(ICreateLaneStrategy builder)
    {
        while (Lanes.Count < MaxLaneCount)
        {
            // The count before the add becomes the index, so a lane's Index is also its place in
            // Lanes: three lanes get 0, 1 and 2. The lane is listed and has its scene object
            // before the builder runs, so the builder can look up both.
            var lane = new Lane(Lanes.Count);
            Lanes.Add(lane);
            LaneGameObjectManager.Instance.InstantiateLane(lane);
            builder.CreateLane(lane);
            EventBaseManager.Instance.LaneInitializedEvent.Send(lane);
        }

        // Releases the CreateCharactersAsync calls that are waiting for the full set of lanes.
        IsAllLaneCreated = true;
    }

    private void OnAreaPostCreate(ActivityArea area)
    {
        if (area.ActivityAreaEnum != ActivityAreaEnum.DockArea)
            return;

        // The calls are not awaited, so one lane's wait does not hold up the next. Lanes not yet
        // bought drop out there at level 0.
        foreach (var lane in Lanes)
            CreateCharactersAsync(lane, duringGame: false).Forget();
    }
}
