/*
 * Assembles the working side of a map from a QuayPlan, as children and components of one root
 * object. The constructor does all the work, and its order matters: piles are placed before the
 * stops beside them are measured, and belts are built before the lane manager receives them.
 * Piers, piles and trucks are made at once, while lanes, ships and machines are left to factories
 * that hold templates. Results that the map needs are exposed as properties. The plan's optional
 * places decide which parts are made.
 */
namespace Tidewell.Content;

/// <summary>The working side of a map: its berths, box piles and trucks, and the places that the crew walk between.</summary>
public sealed class Quay
{
    private const int ShipAwayMs = 2000;
    private const int ShipQueuePlaces = 10;
    private const float QueueGap = 0.95f;
    private const float PileReach = 1.8f;
    private const float StoreReach = 2;

    private readonly QuayPlan _plan;
    private readonly DockAreaGameObject _dock;
    private readonly Vector2 _crewDoor;

    /// <param name="dock">The area that the berths belong to.</param>
    /// <param name="crewDoor">Where the crew appear and go home to, out of sight.</param>
    public Quay(QuayPlan plan, DockAreaGameObject dock, Vector2 crewDoor)
    {
        (_plan, _dock, _crewDoor) = (plan, dock, crewDoor);
        // Without an incoming pile, the pile and its truck are still built, at the outgoing pile's
        // place, because the managers below take both. The pile is then switched off.
        var incomingAt = plan.IncomingPile ?? plan.OutgoingPile;
        var incoming = Place(BoxPiles.Incoming(), incomingAt);
        incoming.Object.Active = plan.IncomingPile != null;

        // Must run before AddLanes, which passes Belts on. AddBelts replaces the list instead of
        // filling it, so a manager made earlier would keep the empty one.
        AddBelts();
        var outgoing = Place(BoxPiles.Outgoing(), plan.OutgoingPile);
        FirstPiles = [incoming.Object, outgoing.Object];
        AddLanes(incoming, outgoing);
        AddCrew();
        // ToList places each pile just once. The list is read several times below, and a lazy
        // query would build new piles at each reading.
        var piles = plan.StorePiles.Select(at => Place(BoxPiles.Store(), at)).ToList();
        var rewardPile = plan.OrderRewardPile is { } spot ? Place(OrderPiles.Order([.. plan.OrderRewardLooks]), spot) : null;
        OperationCenter = new FTUEOperationCenterGameObject
        {
            IncomingTruckGameObject = AddTruck(incomingAt, isIncoming: true),
            OutgoingTruckGameObject = AddTruck(plan.OutgoingPile, isIncoming: false),
            FTUEOperationCenterInboundCalculator = Place(CashPiles.OperationCenter(), plan.TruckCashPile),
            PackagePiles = piles,
            PackageDropPoints = [.. piles.Select(StoreDropPoint)],
            CashPile = rewardPile,
        };
        Store = [.. piles.Select(pile => pile.Object), .. rewardPile is null ? [] : new[] { rewardPile.Object }];
    }

    public SceneObject Object { get; } = new("Quay");

    /// <summary>The sorting belts, in the order in which the dock's expansions bring them.</summary>
    public IReadOnlyList<BeltGameObject> Belts { get; private set; } = [];

    /// <summary>The two piles that the crew use until the boxes go by belt.</summary>
    public IReadOnlyList<SceneObject> FirstPiles { get; }

    /// <summary>What stands in the operation center's yard once it is built. The map puts it there.</summary>
    public IReadOnlyList<SceneObject> Store { get; }

    /// <summary>Runs the trucks. The map puts it on its operation center.</summary>
    public FTUEOperationCenterGameObject OperationCenter { get; }

    /// <summary>
    /// The plan's second coordinate is the map's z; y is up.
    /// </summary>
    private static Vector3 OnGround(Vector2 spot) => new(spot.X, 0, spot.Y);

    private void AddLanes(BoxPile incoming, BoxPile outgoing)
    {
        // One inner list for each berth, in lane order, so the outer index is the lane number.
        List<IReadOnlyList<SceneObject>> hatches = [];
        for (int lane = 0; lane < _plan.Lanes; lane++)
        {
            var berth = Object.AddChild(Berths.Pier(_dock, lane, out var hatch));
            berth.LocalPosition = OnGround(_plan.FirstLane + new Vector2(lane * _plan.LaneSpacing, 0));
            hatches.Add([hatch]);
        }

        Object.Add(new LaneHatchManager { LaneHatches = hatches });
        // The template runs afresh at each call, so each lane or ship gets its own objects.
        Object.Add(new LaneFactory { Template = () => Lane(_plan.Stations) });
        Object.Add(new ShipFactory { Template = () => new ShipTemplate(_plan.ShipMaxLevel, _plan.ShipAtLevel).Ship });
        // Without stations there are no hand carts, machines or their managers, and the worker and
        // wrapping machine lists below stay empty.
        if (_plan.Stations is not null)
        {
            Object.Add(new HandCarrierFactory { Template = HandCartTemplate.Build });
            Object.Add(new HandCarrierManager());
            foreach (var manager in DockMachineKit.Managers())
                Object.Add(manager);
        }

        // Only the first lane and first ship are marked here; LaneSpacing is the same step that
        // placed the piers above, so the lanes line up with them. The piles must already be in
        // place, since Beside reads their positions.
        Object.Add(new LaneGameObjectManager
        {
            LaneTransform = Mark("First lane", OnGround(_plan.FirstLane)),
            LanePositionOffSet = _plan.LaneSpacing,
            ShipPosition = Mark("First ship", OnGround(_plan.FirstLane) + Berths.Mooring),
            ShipDepartureDelay = ShipAwayMs,
            ShipAreaWaypoints = [.. Enumerable.Range(0, ShipQueuePlaces).Select(ShipQueuePlace)],
            PortWorkerSpawnPoints = [.. (_plan.Stations?.PortWorkerPosts ?? []).Select((post, i) => Mark($"Port worker post {i + 1}", OnGround(post)))],
            WrappingMachineSpawnPoints = _plan.Stations is { } stations
                ? [.. DockMachineKit.WrappingMachineSpawnPoints(stations).Select(Object.AddChild)]
                : [],
            IncomingBoxPile = incoming,
            OutgoingBoxPile = outgoing,
            IncomingPackageDropPoint = Beside(incoming, Waypoint.IncomingDropPoint),
            OutgoingPackagePickupPoint = Beside(outgoing, Waypoint.OutgoingPickupPoint),
            BeltGameObjects = Belts,
        });
    }

    private void AddBelts()
    {
        // Belts need all three: the belts themselves, the stations from which their tables are
        // lined up, and the roads for their trucks. If one is missing, Belts stays empty and no
        // belt trucks are set up.
        if (_plan.Belts.Count == 0 || _plan.Stations is not { } stations || _plan.BeltRoads is not { } roads)
            return;

        // Four machines are expected, two incoming and then two outgoing; with fewer, LaneX would
        // fail on its index.
        var machines = stations.WrappingMachines;
        (float, float) LaneX(int lane)
        {
            float offset = lane * _plan.LaneSpacing;
            // Each table stands level with the midpoint of its pair of machines. With ForCranes(0)
            // and a spacing of 12, lane 0 gives (-7.5, -0.5) and lane 1 gives (4.5, 11.5).
            return (offset + (machines[0].X + machines[1].X) / 2, offset + (machines[2].X + machines[3].X) / 2);
        }

        int lanesLeft = _plan.Lanes;
        // The last belt may have fewer lanes than a full one: with 5 lanes in all, a belt that
        // starts at lane 3 serves at most 2. The belts are not added to Object here, only offered
        // through Belts.
        Belts = [.. _plan.Belts.Select(belt => SortingBelt.Build(belt, LaneX, Math.Min(LaneGameObjectManager.LanesPerBelt, _plan.Lanes - belt.FirstLane)))];
        var yard = Mark("Belt trucks", default);
        var template = () => BeltTruckTemplate.Build(roads, _plan.Belts);
        var (cab, cargo, door) = Lorry.Blue;
        Object.Add(new PackageGameObjectManager { IncomingTemplate = SortingBelt.Box, OutgoingTemplate = SortingBelt.Box });
        Object.Add(new TruckFactory { Template = template });
        Object.Add(new TruckGameObjectManager
        {
            Template = template,
            TruckPosition = yard,
            BlueTruckGeo = cab,
            BlueCargoGeo = cargo,
            BlueDoorGeo = door,
        });
    }

    /// <summary>
    /// Stands on the seaward side of the pile, facing back to it.
    /// </summary>
    private WaypointGameObject StoreDropPoint(OperationPackagePile pile) =>
        Stop(Waypoint.OperationCenterPackageDrop, pile.Object.LocalPosition + new Vector3(0, 0, StoreReach), heading: 180);

    /// <summary>
    /// Both calls take the same first lane, so the machine marks from Fit share the origin of the
    /// rest of the lane.
    /// </summary>
    private LaneGameObject Lane(BerthStations? stations)
    {
        var lane = Berths.Lane(_plan.ShipMaxLevel, stations, _plan.FirstLane);
        return stations is null ? lane : DockMachineKit.Fit(lane, stations, _plan.FirstLane);
    }

    private void AddCrew()
    {
        // New crew appear at walking height, while the stop where they leave is on the ground.
        var door = Mark("Crew door", OnGround(_crewDoor) + PersonTemplate.WalkingHeight);
        Object.Add(new CharacterGameObjectManager
        {
            CrewWorkerSpawnPoint = door,
            HiredCharacterSpawnPoint = door,
            CharacterLeaveMapPoint = Stop(Waypoint.LeaveMapPoint, OnGround(_crewDoor), heading: 180),
            CharacterIndicatorsParent = Mark("Indicators", default),
            CharacterMoneyAnimationParent = Mark("Money bursts", default),
        });
    }

    private TruckGameObject AddTruck(Vector2 pile, bool isIncoming)
    {
        var truck = TruckTemplate.Build(pile, _plan.AccessRoadX, _plan.MainRoadZ, isIncoming);
        Object.AddChild(truck.Object);
        return truck;
    }

    /// <summary>
    /// Place 0 is the front and each next one is 0.95 further towards -x, so the tenth is 8.55
    /// behind it. All face the sea.
    /// </summary>
    private WaypointGameObject ShipQueuePlace(int place) =>
        Stop(Waypoint.ShipWaitingArea, OnGround(_plan.ShipQueue - new Vector2(place * QueueGap, 0)), heading: 0);

    /// <summary>
    /// The stop is on the pile's -x side, facing it, which keeps it clear of the truck that comes
    /// from +x.
    /// </summary>
    private WaypointGameObject Beside(BoxPile pile, Waypoint kind) =>
        Stop(kind, pile.Object.LocalPosition - new Vector3(PileReach, 0, 0), heading: 90);

    private WaypointGameObject Stop(Waypoint kind, Vector3 at, float heading)
    {
        // Stops of one kind share a name, such as the ten in the ship queue, so a name does not
        // identify a stop.
        var mark = Mark(kind.ToString(), at);
        mark.LocalRotation = Rotations.Heading(heading);
        return mark.Add(new WaypointGameObject { Waypoint = kind });
    }

    private SceneObject Mark(string name, Vector3 at) => Object.AddChild(new SceneObject(name) { LocalPosition = at });

    private T Place<T>(T part, Vector2 at) where T : Component
    {
        // Sets the position after adding, and returns the component so that a part can be built,
        // placed and kept in one expression.
        Object.AddChild(part.Object).LocalPosition = OnGround(at);
        return part;
    }
}
