namespace Tidewell.Content;

/// <summary>
/// A container port: five berths worked by cranes, a sorting house whose belts carry the boxes to and from trucks,
/// rooms round a square behind them, and an operation center that stores the boxes for truck orders.
/// </summary>
public static class Level4Map
{
    private static readonly (float, float) BackRow = (-20.3f, -13.3f);
    private static readonly (float, float) FrontRow = (-6.6f, 0.4f);

    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-24, 6), Zoom: 24, PanLimits: new(x: (-56, 44), z: (-24, 26))),
        Scenery = Level4Scenery.Lay,
        Walkable =
        [
            new(x: (-56, 36), z: (0.4f, 16)),
            new(x: (-23, 12.4f), z: (-13.3f, 0.4f)),
            new(x: (-36, -23), z: (-3.1f, 1.4f)),
            new(x: (12.4f, 36), z: (-14, 0.4f)),
        ],
        CrewHouse = new(new(x: (-36, -31), z: (-3.1f, 1.4f)), Palette.Plaster, Palette.Navy, Storeys: 3),
        ChangingRoom = ChangingRoom(),
        Bathroom = Bathroom(),
        FoodCourt = FoodCourt(),
        Lounge = Lounge(),

        OperationCenter = Buildings.OrderCenter(new(x: (17, 31.4f), z: (-13.6f, -1.6f))) with { PanelOver = new(20.5f, -5.6f) },
        DockExpansions =
        [
            Buildings.SortingHouse(new(x: (-21.8f, -9.4f), z: (2.3f, 8.7f))) with { PanelOver = new(-15.6f, 10.9f) },
            Buildings.BeltYard(new(x: (-4, 28), z: (4.8f, 7.6f))),
        ],
        DockProps =
        [
            Props.Bollard("Bollard 1", at: new(-50.5f, 14.6f), maxLevel: 10),
            Props.FuelingStation("Fueling Station 1", at: new(-54, 12.6f), maxLevel: 10),
        ],
        Quay = new()
        {
            Lanes = 5,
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
            Stations = FirstBerth(),
            Belts = [SortingBelts.First, SortingBelts.Second],
            BeltRoads = new(MainRoadZ: -25, EastRoadX: 41, WestRoadX: -58, ServiceRoadZ: BeltPlan.RoadZ, UnloadingSpot: new(31.6f, 1.6f)),
            StorePiles = [new(18.6f, -4.4f), new(21.2f, -4.4f), new(23.8f, -4.4f), new(26.4f, -4.4f)],
            OrderRewardPile = new(18.9f, -13.5f),
        },
    };

    /// <summary>The first berth's working places. Its pier runs out at x -33.6; its ship lies to the west of it.</summary>
    internal static BerthStations FirstBerth() => new()
    {
        PortWorkerPosts = [new(-31.1f, 13.2f), new(-29.8f, 13.2f)],
        CartStops = [new(-33.6f, 18.4f), new(-33.6f, 20.6f)],
        Boarding = new(-33.8f, 19),
        ContainerDrop = new(-36, 13),
        Crane = new(-36, 15),
        Lifter = new(-40, 12.5f),
        Elevator = new(-40, 9.5f),
        Forklifts = [new(-42.5f, 8.8f), new(-37.5f, 8.8f)],
        WrappingMachines = [new(-44.5f, 10.5f), new(-42.5f, 10.5f), new(-37.5f, 10.5f), new(-35.5f, 10.5f)],
    };

    internal static RoomPlan ChangingRoom() => new(RoomStyle.ChangingRoom.Grand(), new(x: (-16, -8.6f), z: FrontRow))
    {
        HasTallEastWall = true,
        Props =
        [
            .. Props.Closets(group: 0, at: new(1.65f, -2.9f), maxLevel: 20),
            .. Props.Closets(group: 1, at: new(-1.65f, -2.9f), maxLevel: 20),
            Props.Bench("Bench 1", at: new(-2.4f, 0.9f), maxLevel: 15),
            Props.Hanger("Hanger 1", at: new(3.05f, 1.2f), maxLevel: 15).FacingWest(),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 2, at: new(1.5f, -2.9f), maxLevel: 20),
                    .. Props.Closets(group: 3, at: new(-1.4f, -2.9f), maxLevel: 20),
                    Props.Bench("Bench 2", at: new(1, 0.9f), maxLevel: 15),
                    Props.ChangingRoomDecoration("Changing Room Mirror", at: new(-2, 0.9f), maxLevel: 10),
                    Props.Hanger("Hanger 2", at: new(-2.55f, -0.8f), maxLevel: 15) with { Heading = 90 },
                ],
            },
        ],
    };

    internal static RoomPlan Bathroom() => new(RoomStyle.Bathroom.Grand(), new(x: (-7, 0.4f), z: BackRow))
    {
        HasTallEastWall = true,
        Props =
        [
            Props.Toilet("Toilet 1", at: new(0.8f, -2.4f), maxLevel: 20),
            Props.Toilet("Toilet 2", at: new(-0.8f, -2.4f), maxLevel: 20),
            Props.Toilet("Toilet 3", at: new(-2.4f, -2.4f), maxLevel: 20),
            Props.Sink("Sink 1", at: new(2.5f, -2.85f), maxLevel: 15),
            Props.BathRoomDecoration("Bathroom Plant", at: new(2.6f, 1.9f), maxLevel: 10),
        ],
        Annexes =
        [
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 4", at: new(-1.9f, -2.4f), maxLevel: 20),
                    Props.Toilet("Toilet 5", at: new(-0.3f, -2.4f), maxLevel: 20),
                    Props.Sink("Sink 2", at: new(2.55f, 0), maxLevel: 15).FacingWest(),
                    Props.Sink("Sink 3", at: new(2.55f, 1.7f), maxLevel: 15).FacingWest(),
                    Props.TowelHolder(at: new(1.7f, -2.85f)),
                ],
            },
        ],
    };

    internal static RoomPlan FoodCourt() => new(RoomStyle.FoodCourt.Grand(), new(x: (-16, -8.6f), z: BackRow))
    {
        Props =
        [
            Props.Table("Table 1", at: new(2.2f, 1.3f), maxLevel: 20),
            Props.Table("Table 2", at: new(-2.2f, 1.3f), maxLevel: 20),
            Props.Table("Table 3", at: new(0.1f, -0.7f), maxLevel: 20),
            Props.OpenBuffet("Buffet 1", at: new(-1.8f, -2.75f), maxLevel: 15),
            Props.Fridge("Fridge 1", at: new(1.3f, -2.8f), maxLevel: 15),
            Props.FoodCourtDecoration("Food Court Plant", at: new(2.8f, -2.6f), maxLevel: 10),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 4", at: new(1.5f, 1.3f), maxLevel: 20),
                    Props.Table("Table 5", at: new(-1.4f, 1.3f), maxLevel: 20),
                    Props.Kitchen("Kitchen 1", at: new(1.4f, -2.75f), maxLevel: 15),
                    Props.WaterDispenser("Water Dispenser 1", at: new(-2.3f, -2.9f), maxLevel: 10),
                    Props.HotDrinkService(at: new(-0.9f, -2.85f)),
                ],
            },
        ],
    };

    internal static RoomPlan Lounge() => new(RoomStyle.Lounge.Grand(), new(x: (5.2f, 12.4f), z: FrontRow))
    {
        Props =
        [
            Props.RelaxSeat("Relax Seat 1", at: new(-1.3f, -1.2f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 2", at: new(0.9f, -1.2f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 3", at: new(-2.3f, 1.3f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 4", at: new(2.2f, 1.3f), maxLevel: 20),
            Props.SlotMachine("Slot Machine 1", at: new(-2.6f, -2.8f), maxLevel: 15),
            Props.VendingMachine("Vending Machine 1", at: new(2.6f, -2.8f), maxLevel: 15),
            Props.LoungeDecoration("Lounge Palm 1", at: new(2.75f, -1), maxLevel: 10),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 1", at: new(-2.1f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 2", at: new(-0.3f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 3", at: new(1.5f, -1.5f), maxLevel: 20),
                    Props.DrinkService("Drinks Bar 1", at: new(-1.9f, 2), maxLevel: 15),
                    Props.IceCreamService("Ice Cream 1", at: new(0.9f, 2), maxLevel: 15),
                    Props.LoungeDecoration("Lounge Palm 2", at: new(2.4f, 2.5f), maxLevel: 10),
                ],
            },
        ],
    };
}
