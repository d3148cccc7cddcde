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
            Lanes = 3,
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


    private static RoomPlan ChangingRoom() => new(RoomStyle.ChangingRoom.Grand(), new(x: (-16, -8.6f), z: FrontRow))
    {
        HasTallEastWall = true,
        Props =
        [
            .. Props.Closets(group: 0, at: new(1.65f, -2.9f), maxLevel: 14),
            .. Props.Closets(group: 1, at: new(-1.65f, -2.9f), maxLevel: 14),
            Props.Bench("Bench 1", at: new(-2.4f, 0.9f), maxLevel: 10),
            Props.Hanger("Hanger 1", at: new(3.05f, 1.2f), maxLevel: 10).FacingWest(),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 2, at: new(1.5f, -2.9f), maxLevel: 14),
                    .. Props.Closets(group: 3, at: new(-1.4f, -2.9f), maxLevel: 14),
                    Props.Bench("Bench 2", at: new(1, 0.9f), maxLevel: 10),
                    Props.ChangingRoomDecoration("Changing Room Mirror", at: new(-2, 0.9f), maxLevel: 6),
                ],
            },
        ],
    };

    private static RoomPlan Bathroom() => new(RoomStyle.Bathroom.Grand(), new(x: (-7, 0.4f), z: BackRow))
    {
        HasTallEastWall = true,
        Props =
        [
            Props.Toilet("Toilet 1", at: new(0.8f, -2.4f), maxLevel: 14),
            Props.Toilet("Toilet 2", at: new(-0.8f, -2.4f), maxLevel: 14),
            Props.Toilet("Toilet 3", at: new(-2.4f, -2.4f), maxLevel: 14),
            Props.Sink("Sink 1", at: new(2.5f, -2.85f), maxLevel: 10),
            Props.BathRoomDecoration("Bathroom Plant", at: new(2.6f, 1.9f), maxLevel: 6),
        ],
        Annexes =
        [
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 4", at: new(-1.9f, -2.4f), maxLevel: 14),
                    Props.Toilet("Toilet 5", at: new(-0.3f, -2.4f), maxLevel: 14),
                    Props.Sink("Sink 2", at: new(2.55f, 0), maxLevel: 10).FacingWest(),
                    Props.Sink("Sink 3", at: new(2.55f, 1.7f), maxLevel: 10).FacingWest(),
                    Props.TowelHolder(at: new(1.7f, -2.85f)),
                ],
            },
        ],
    };

    private static RoomPlan FoodCourt() => new(RoomStyle.FoodCourt.Grand(), new(x: (-16, -8.6f), z: BackRow))
    {
        Props =
        [
            Props.Table("Table 1", at: new(2.2f, 1.3f), maxLevel: 14),
            Props.Table("Table 2", at: new(-2.2f, 1.3f), maxLevel: 14),
            Props.Table("Table 3", at: new(0.1f, -0.7f), maxLevel: 14),
            Props.OpenBuffet("Buffet 1", at: new(-1.8f, -2.75f), maxLevel: 10),
            Props.Fridge("Fridge 1", at: new(1.3f, -2.8f), maxLevel: 10),
            Props.FoodCourtDecoration("Food Court Plant", at: new(2.8f, -2.6f), maxLevel: 6),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 4", at: new(1.5f, 1.3f), maxLevel: 14),
                    Props.Table("Table 5", at: new(-1.4f, 1.3f), maxLevel: 14),
                    Props.Kitchen("Kitchen 1", at: new(1.4f, -2.75f), maxLevel: 10),
                    Props.WaterDispenser("Water Dispenser 1", at: new(-2.3f, -2.9f), maxLevel: 6),
                    Props.HotDrinkService(at: new(-0.9f, -2.85f)),
                ],
            },
        ],
    };

    /// <summary>A fenced plot on the square's quay side until its first expansion; its annex adds the sunbeds and the bars.</summary>
    private static RoomPlan Lounge() => new(RoomStyle.Lounge.Grand(), new(x: (5.2f, 12.4f), z: FrontRow))
    {
        OpensByExpansion = true,
        Props =
        [
            Props.RelaxSeat("Relax Seat 1", at: new(-1.3f, -1.2f), maxLevel: 14),
            Props.RelaxSeat("Relax Seat 2", at: new(0.9f, -1.2f), maxLevel: 14),
            Props.RelaxSeat("Relax Seat 3", at: new(-2.3f, 1.3f), maxLevel: 14),
            Props.RelaxSeat("Relax Seat 4", at: new(2.2f, 1.3f), maxLevel: 14),
            Props.SlotMachine("Slot Machine 1", at: new(-2.6f, -2.8f), maxLevel: 10),
            Props.VendingMachine("Vending Machine 1", at: new(2.6f, -2.8f), maxLevel: 10),
            Props.LoungeDecoration("Lounge Palm 1", at: new(2.75f, -1), maxLevel: 6),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 1", at: new(-2.1f, -1.5f), maxLevel: 14),
                    Props.Sunbed("Sunbed 2", at: new(-0.3f, -1.5f), maxLevel: 14),
                    Props.Sunbed("Sunbed 3", at: new(1.5f, -1.5f), maxLevel: 14),
                    Props.DrinkService("Drinks Bar 1", at: new(-1.9f, 2), maxLevel: 10),
                    Props.IceCreamService("Ice Cream 1", at: new(0.9f, 2), maxLevel: 10),
                    Props.LoungeDecoration("Lounge Palm 2", at: new(2.4f, 2.5f), maxLevel: 6),
                ],
            },
        ],
    };
}
