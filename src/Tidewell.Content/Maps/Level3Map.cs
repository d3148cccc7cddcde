namespace Tidewell.Content;

/// <summary>
/// A harbour city's cargo quay: three deep-water berths worked by port workers, rooms round a square behind them,
/// and an operation center that turns the quay into a container terminal.
/// </summary>
public static class Level3Map
{
    private static readonly (float, float) BackRow = (-19.3f, -12.3f);
    private static readonly (float, float) FrontRow = (-5.6f, 1.4f);

    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-4, 2), Zoom: 24, PanLimits: new(x: (-34, 28), z: (-22, 24))),
        Scenery = Level3Scenery.Lay,
        Walkable = [new(x: (-36, 21), z: (1.4f, 16)), new(x: (-23, 10), z: (-12.3f, 1.4f))],
        CrewHouse = new(new(x: (-36, -31), z: (-3.1f, 1.4f)), Palette.Plaster, Palette.Navy, Storeys: 3),
        ChangingRoom = ChangingRoom(),
        Bathroom = Bathroom(),
        FoodCourt = FoodCourt(),
        Lounge = Lounge(),

        OperationCenter = Buildings.OperationCenter(new(x: (13, 22), z: (-8, 0))) with { PanelOver = new(17.5f, -4.5f) },
        DockCaptainSpots = [new(-23, 5), new(-21.5f, 5.8f), new(-20, 4.8f), new(-18.5f, 5.6f), new(-17, 4.9f), new(-22, 4.2f)],
        OperationCenterCaptainSpots = [new(10.4f, 2.4f), new(12.8f, 2.8f), new(10.8f, 5), new(13.2f, 5.2f), new(12, 6.6f)],
        DockProps =
        [
            Props.Bollard("Bollard 1", at: new(-23.5f, 14.6f), maxLevel: 6),
            Props.FuelingStation("Fueling Station 1", at: new(-27.5f, 14.2f), maxLevel: 6),
        ],
        Quay = new()
        {
            Lanes = MapDescriptions.Level3.Lanes,
            FirstLane = new(-18, 18.1f),
            LaneSpacing = 14,
            ShipMaxLevel = 13,
            ShipAtLevel = Boats.FreighterAtLevel,
            ShipQueue = new(-7, 6.4f),
            IncomingPile = new(18.5f, 5),
            OutgoingPile = new(18.5f, 10),
            TruckCashPile = new(14.4f, 2.2f),
            AccessRoadX = 28,
            MainRoadZ = -25,
            Stations = BerthStations.ForCranes(lane: -18),
        },
    };

    /// <summary>The grand rooms, held to lower levels; the changing room's bay has no hanger.</summary>
    private static readonly GrandRooms.RoomCaps Caps = new(Main: 14, Service: 10, Decoration: 6);

    private static RoomPlan ChangingRoom()
    {
        var room = GrandRooms.ChangingRoom(new(x: (-16, -8.6f), z: FrontRow), bays: 1, Caps);
        var bay = room.Annexes[0];
        return room with
        {
            HasTallEastWall = true,
            Annexes = [bay with { Props = [.. bay.Props.Where(prop => prop.View.Identifier != "Hanger 2")] }],
        };
    }

    private static RoomPlan Bathroom() =>
        GrandRooms.Bathroom(new(x: (-7, 0.4f), z: BackRow), bays: 1, Caps) with { HasTallEastWall = true };

    private static RoomPlan FoodCourt() => GrandRooms.FoodCourt(new(x: (-16, -8.6f), z: BackRow), bays: 1, Caps);

    /// <summary>A fenced plot on the square's quay side until its first expansion; its annex adds the sunbeds and the bars.</summary>
    private static RoomPlan Lounge() =>
        GrandRooms.Lounge(new(x: (5.2f, 12.4f), z: FrontRow), bays: 1, Caps) with { OpensByExpansion = true };
}
