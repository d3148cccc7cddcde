namespace Tidewell.Content;

/// <summary>
/// The weekly event maps: the great port's quay, berths and belts, with its rooms drawn back from a walker's round. Two
/// rooms stand in the middle of the round, two in a row west of it, and the operation center east of it, so that the
/// round from the south of the square, west, north along the quay, east and back south stays open ground.
/// </summary>
public static class EventMap
{
    /// <summary>The rooms west of the round: their front walls face the crew house.</summary>
    private static readonly (float, float) WestRow = (-13.3f, -6.3f);
    private static readonly (float, float) FrontRow = (-6.6f, 0.4f);

    /// <summary>East of the round's east side, which runs from the quay at x 14.8 to the square's south at x 19.1.</summary>
    public static readonly Plot OperationCenterPlot = new(x: (20.5f, 34.9f), z: (-13.6f, -3.6f));

    public static readonly BeltPlan[] Belts = PortMap.Belts;

    public static SitePlan Plan(Action<Landscape> scenery) => new()
    {
        Camera = new(LooksAt: new(-6, 4), Zoom: 26, PanLimits: new(x: (-64, 84), z: (-26, 26))),
        Scenery = scenery,
        Walkable =
        [
            new(x: (-56, 80), z: (0.4f, 16)),
            new(x: (-23, 12.4f), z: (-13.3f, 0.4f)),
            new(x: (-52, -23), z: (-6.3f, 1.4f)),
            new(x: (12.4f, 38), z: (-14, 0.4f)),
        ],
        CrewHouse = new(new(x: (-36, -31), z: (-3.1f, 1.4f)), Palette.Plaster, Palette.Teal, Storeys: 2),
        ChangingRoom = ChangingRoom(),
        Bathroom = Bathroom(),
        FoodCourt = FoodCourt(),
        Lounge = Lounge(),

        OperationCenter = Buildings.OperationCenter(OperationCenterPlot),
        OperationCenterStands = true,
        DockExpansions =
        [
            Buildings.BeltYard(new(x: (4, 34), z: (4.8f, 7.6f))),
            Buildings.BeltYard(new(x: (46, 68), z: (4.8f, 7.6f))),
        ],
        DockProps =
        [
            Props.Bollard("Bollard 1", at: new(-50.5f, 14.6f), maxLevel: 10),
            Props.FuelingStation("Fueling Station 1", at: new(-54, 12.6f), maxLevel: 10),
        ],
        DockCaptainSpots = [new(72, 10), new(74, 11.5f), new(76, 10.2f), new(73, 13), new(77, 12.8f), new(75, 14.2f)],
        OperationCenterCaptainSpots = [new(22.5f, -2), new(25.5f, -2.4f), new(28.5f, -1.8f), new(31.5f, -2.3f), new(27, -0.9f)],
        Quay = new()
        {
            Lanes = PortMap.Lanes,
            FirstLane = new(PortMap.FirstLaneX, 18.1f),
            LaneSpacing = PortMap.LaneSpacing,
            ShipMaxLevel = 20,
            ShipAtLevel = Boats.FreighterAtLevel,
            ShipQueue = new(-24, 2.6f),
            // The crew's piles are never used here, as the belts stand from the start; they wait out of sight.
            IncomingPile = new(-2, -24.5f),
            OutgoingPile = new(2, -24.5f),
            TruckCashPile = new(28.6f, 2.6f),
            AccessRoadX = 82,
            MainRoadZ = -25,
            Stations = FirstBerth(),
            Belts = Belts,
            StandingBelts = 1,
            BeltRoads = new(MainRoadZ: -25, EastRoadX: 82, WestRoadX: -58, ServiceRoadZ: BeltPlan.RoadZ, UnloadingSpot: new(31.6f, 1.6f)),
        },
    };

    /// <summary>The first berth's working places. Its pier runs out at x -33.6; its ship lies to the west of it.</summary>
    private static BerthStations FirstBerth() => new()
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

    private static RoomPlan ChangingRoom() => new(RoomStyle.ChangingRoom.Grand(), new(x: (-13.5f, -6.1f), z: FrontRow))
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

    private static RoomPlan Bathroom() => new(RoomStyle.Bathroom.Grand(), new(x: (-51.2f, -43.8f), z: WestRow))
    {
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

    private static RoomPlan FoodCourt() => new(RoomStyle.FoodCourt.Grand(), new(x: (-31, -23.6f), z: WestRow))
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

    private static RoomPlan Lounge() => new(RoomStyle.Lounge.Grand(), new(x: (5.2f, 12.4f), z: FrontRow))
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
