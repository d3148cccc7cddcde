/*
 * Describes the container port as data: Plan builds a new SitePlan holding the walkable ground,
 * rooms, buildings, dock props and quay settings, with Level4Scenery.Lay to dress it. The rooms
 * are internal properties so that other maps can take them. Positions are literals tied to one
 * another and to Level4Scenery, so moving a road, lane or building means changing both.
 */
namespace Tidewell.Content;

/// <summary>
/// A container port: five berths worked by cranes, a sorting house whose belts carry the boxes to and from trucks,
/// rooms round a square behind them, and an operation center that stores the boxes for truck orders.
/// </summary>
public static class Level4Map
{
    /// <summary>
    /// Both rows are 7 deep. The square lies between them, from -13.3 to -6.6, and those front and
    /// back edges recur in Walkable and in the scenery.
    /// </summary>
    private static readonly (float, float) BackRow = (-20.3f, -13.3f);
    private static readonly (float, float) FrontRow = (-6.6f, 0.4f);

    // The great port and the event maps take these rooms too.
    internal static RoomPlan ChangingRoom => GrandRooms.ChangingRoom(new(x: (-16, -8.6f), z: FrontRow)) with { HasTallEastWall = true };
    /// <summary>
    /// Builds a new plan at each read. No bay count or caps are passed, unlike in Level3Map, so
    /// GrandRooms' defaults apply.
    /// </summary>
    internal static RoomPlan Bathroom => GrandRooms.Bathroom(new(x: (-7, 0.4f), z: BackRow)) with { HasTallEastWall = true };
    internal static RoomPlan FoodCourt => GrandRooms.FoodCourt(new(x: (-16, -8.6f), z: BackRow));
    internal static RoomPlan Lounge => GrandRooms.Lounge(new(x: (5.2f, 12.4f), z: FrontRow));

    /// <summary>
    /// Some figures must agree within the plan: the first lane's x and the crane stations' lane are
    /// both -36, and BeltRoads repeats MainRoadZ and AccessRoadX. The store piles lie inside the
    /// operation center's bounds.
    /// </summary>
    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-24, 6), Zoom: 24, PanLimits: new(x: (-56, 44), z: (-24, 26))),
        SpotlightTurn = 0,
        Scenery = Level4Scenery.Lay,
        Walkable =
        [
            new(x: (-56, 36), z: (0.4f, 16)),
            new(x: (-23, 12.4f), z: (-13.3f, 0.4f)),
            new(x: (-36, -23), z: (-3.1f, 1.4f)),
            new(x: (12.4f, 36), z: (-14, 0.4f)),
        ],
        CrewHouse = new(new(x: (-36, -31), z: (-3.1f, 1.4f)), Palette.Plaster, Palette.Navy, Storeys: 3),
        ChangingRoom = ChangingRoom,
        Bathroom = Bathroom,
        FoodCourt = FoodCourt,
        Lounge = Lounge,

        OperationCenter = Buildings.OrderCenter(new(x: (17, 31.4f), z: (-13.6f, -1.6f))) with { PanelOver = new(20.5f, -5.6f) },
        DockExpansions =
        [
            Buildings.SortingHouse(new(x: (-21.8f, -9.4f), z: (2.3f, 8.7f))) with { PanelOver = new(-15.6f, 10.9f) },
            Buildings.BeltYard(new(x: (-4, 28), z: (4.8f, 7.6f))),
        ],
        DockProps = Props.ContainerDock(),
        Quay = new()
        {
            Lanes = MapDescriptions.Level4.Lanes,
            FirstLane = new(-36, 18.1f),
            LaneSpacing = 14,
            ShipMaxLevel = 20,
            ShipAtLevel = Boats.FreighterAtLevel,
            ShipQueue = new(-24, 2.6f),
            IncomingPile = new(32.5f, 6),
            OutgoingPile = new(32.5f, 11),
            TruckCashPile = new(28.6f, 2.6f),
            AccessRoadX = 41,
            MainRoadZ = -25,
            Stations = BerthStations.ForCranes(lane: -36),
            Belts = [SortingBelts.First, SortingBelts.Second],
            BeltRoads = new(MainRoadZ: -25, EastRoadX: 41, WestRoadX: -58, ServiceRoadZ: BeltPlan.RoadZ, UnloadingSpot: new(31.6f, 1.6f)),
            StorePiles = [new(18.6f, -4.4f), new(21.2f, -4.4f), new(23.8f, -4.4f), new(26.4f, -4.4f)],
            OrderRewardPile = new(18.9f, -13.5f),
        },
    };
}
