/*
 * Watches a running game through its event hub and offers shortcuts to lanes, ships and crews. The
 * constructor subscribes to arrivals, departures and truck loads, so a watch knows only what
 * happened after it was made. Open is the usual start: it makes the watch, lets the game run
 * briefly and buys the basic props. Tests then move on with RunUntilDeparture and check the head
 * count with AssertNobodyIsLost, which relies on the recorded departure times.
 */
namespace Tidewell.Tests;

/// <summary>Counts what happens on a quay, and buys what a port needs to work.</summary>
public sealed class PortWatch
{
    /// <summary>The last of a fresh crew of ten appears this long after the ship has left.</summary>
    private const double CrewChangeSeconds = 5;

    private readonly TestGame _game;
    /// <summary>
    /// Holds the time of departure for lanes whose ship is out. Arrival removes the entry, so a
    /// missing entry means berthed or never seen leaving.
    /// </summary>
    private readonly Dictionary<Lane, double> _leftAt = [];

    public PortWatch(TestGame game)
    {
        _game = game;
        var hub = EventBaseManager.Instance;
        hub.FTUEIncomingTruckLoadedEvent.AddFunction(() => { TrucksLoaded++; });
        hub.ShipArrivalEvent.AddFunction(ship => { _leftAt.Remove(LaneManager.Instance.GetLane(ship)!); });
        hub.ShipLeaveEvent.AddFunction(ship =>
        {
            var lane = LaneManager.Instance.GetLane(ship)!;
            _leftAt[lane] = GameTime.Now;
            Departures.Add(lane);
        });
    }

    public List<Lane> Departures { get; } = [];
    public int TrucksLoaded { get; private set; }

    public static List<Lane> AllLanes => LaneManager.Instance.Lanes;
    public static LaneGameObjectManager Layout => LaneGameObjectManager.Instance;
    public static Queue<Character> Waiting => LaneStateManager.Instance.LaneStateStrategy.ShipAreaQueue;

    public static LaneState StateOf(Lane lane) => LaneStateManager.Instance.LaneStateStrategy.LaneStates[lane];

    public static ShipGameObject ShipOf(Lane lane) => ShipGameObjectManager.Instance.GetShipGameObject(lane.Ship);

    public static List<CharacterGameObject> CrewOf(Lane lane) =>
        LaneStateManager.Instance.LaneCharacters[lane].ConvertAll(member => CharacterGameObjectManager.Instance[member]);

    /// <summary>A map whose first ship, closets, toilet and table are bought.</summary>
    public static PortWatch Open(TestGame game)
    {
        var watch = new PortWatch(game);
        game.Run(2);
        var areas = ActivityAreaManager.Instance;
        // The four closets come first in the room's list and form one group, so they are bought
        // together.
        foreach (var prop in areas.ChangingRoom!.Props.Take(4).Append(areas.Bathroom!.Props[0]).Append(areas.FoodCourt!.Props[0]))
            watch.Raise(prop, 1);
        watch.Raise(AllLanes[0], 1);
        return watch;
    }

    public void Raise(Lane lane, int level) => Raise(lane.GetDockAreaProp(), level);

    /// <summary>
    /// Goes up one level at a time with a game step after each, so the game can react to every
    /// level. A target above MaxLevel stops at the maximum, and one already reached does nothing.
    /// </summary>
    public void Raise(ActivityAreaProp prop, int level)
    {
        while (prop.ActivityAreaPropData.Level < Math.Min(level, prop.MaxLevel))
        {
            Till.Grant(prop);
            _game.Step();
        }
    }

    public void BuildOperationCenter() => ActivityAreaManager.Instance.OperationCenter!.ActivityAreaData.ExpansionLevel = 1;

    public void RunUntilDeparture(Lane lane)
    {
        // Only sailings after this call count. With three on record the search starts at index 3,
        // so an earlier trip of the same lane cannot end the wait.
        int seen = Departures.Count;
        _game.RunUntil(() => Departures.IndexOf(lane, seen) >= 0, seconds: 400);
    }

    /// <summary>Those who have yet to sail are exactly the crews of all lanes, whenever no crew is being replaced.</summary>
    public void AssertNobodyIsLost()
    {
        _game.Step(3);
        _game.RunUntil(() => AllLanes.TrueForAll(IsSettled), seconds: 120);

        // Port workers and those already aboard are left out here. The crew of a lane at Halt is
        // added below from its own list. With one ship out and one berthed, each needing four,
        // that makes 4 ashore + 4 boarding = 8.
        int ashore = CharacterGameObjectManager.Instance.Bodies.Count(
            entry => entry.Value.Object is { Active: true, Tag: CharacterGameObject.Tag } && !entry.Key.HasBoardedShip
                && LaneManager.Instance.GetPortWorkerLane(entry.Key) is null);
        int boarding = AllLanes.Where(lane => StateOf(lane).OperationState == OperationState.Halt)
            .Sum(lane => CrewOf(lane).Count);
        Assert.Equal(AllLanes.Sum(lane => lane.GetRequiredCrewToOperate(false)), ashore + boarding);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// A lane that is not at Halt is settled only when this watch saw it leave more than five
    /// seconds ago. Before that its next crew may still be appearing and the count would come out
    /// short.
    /// </summary>
    private bool IsSettled(Lane lane) => StateOf(lane).OperationState == OperationState.Halt
        || (_leftAt.TryGetValue(lane, out double left) && GameTime.Now - left > CrewChangeSeconds);
}
