/*
 * Describes the town harbour as a SitePlan: Plan sets the values for the whole site and takes the
 * rooms from the methods below it. SitePlan.Build turns the plan into the scene and calls
 * Level2Scenery.Lay for the surroundings. The plots of rooms, annexes, walkable ground and scenery
 * are fitted round each other by hand, so a change to one has to be checked against its neighbours
 * here and in Level2Scenery.
 */
namespace Tidewell.Content;

/// <summary>A town harbour round a plaza: two berths, rooms with space to grow, and an operation center to build.</summary>
public static class Level2Map
{
    /// <summary>
    /// Back and front z of the food court and the bathroom. Their front, -10.3, is also where the
    /// second walkable plot begins.
    /// </summary>
    private static readonly (float, float) BackRow = (-17.3f, -10.3f);
    /// <summary>
    /// Back and front z of the changing room. Its back wall leaves 6.7 of open ground before the
    /// back row's doors.
    /// </summary>
    private static readonly (float, float) FrontRow = (-3.6f, 3.4f);

    /// <summary>
    /// The two walkable plots meet at z 3, which lets people cross between quay and plaza. The
    /// second ends at x 6.8, where the bathroom's annex will end, just short of the operation
    /// center at 7. That center does not stand at first, so Build hides it and lets its expansion
    /// replace the waste ground with the truck yard. The incoming and outgoing piles, at z 5 and
    /// 10, are level with the yard's two truck bays, and AccessRoadX and MainRoadZ are the middles
    /// of its roads.
    /// </summary>
    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-4, 0), Zoom: 22, PanLimits: new(x: (-26, 20), z: (-18, 20))),
        Scenery = Level2Scenery.Lay,
        Walkable = [new(x: (-32, 12.5f), z: (3, 13.6f)), new(x: (-16, 6.8f), z: (-10.3f, 3))],
        CrewHouse = new(new(x: (-32, -27), z: (-1.6f, 3)), Palette.Cream, Palette.Teal, Storeys: 2),
        ChangingRoom = ChangingRoom(),
        Bathroom = Bathroom(),
        FoodCourt = FoodCourt(),

        // The tutorial's spotlights are aimed at this panel and at the bathroom's.
        OperationCenter = Buildings.OperationCenter(new(x: (7, 15), z: (-5.5f, 1.5f))) with { PanelOver = new(11.1f, -3.1f) },
        DockProps =
        [
            Props.Bollard("Bollard 1", at: new(-16.5f, 12.3f), maxLevel: 6),
            Props.FuelingStation("Fueling Station 1", at: new(-20.5f, 11.9f), maxLevel: 6),
        ],
        Quay = new()
        {
            Lanes = MapDescriptions.Level2.Lanes,
            FirstLane = new(-11, 15.7f),
            ShipMaxLevel = 13,
            ShipQueue = new(-3, 9),
            IncomingPile = new(11, 5),
            OutgoingPile = new(11, 10),
            TruckCashPile = new(7.6f, 2.7f),
            AccessRoadX = 21,
            MainRoadZ = -23,
        },
    };

    /// <summary>
    /// The annex takes the ground from x -16 to -22.4, which stops 4.6 short of the crew house.
    /// </summary>
    private static RoomPlan ChangingRoom() => new(RoomStyle.ChangingRoom.Grand(), new(x: (-16, -8.6f), z: FrontRow))
    {
        // East of this wall lies the open plaza.
        HasTallEastWall = true,
        Props =
        [
            .. Props.Closets(group: 0, at: new(1.65f, -2.9f), maxLevel: 12),
            .. Props.Closets(group: 1, at: new(-1.65f, -2.9f), maxLevel: 12),
            Props.Bench("Bench 1", at: new(-2.4f, 0.9f), maxLevel: 9),
            Props.Hanger("Hanger 1", at: new(3.05f, 1.2f), maxLevel: 9).FacingWest(),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                // Placed from the annex's own centre, x -19.2. Counted from the room's centre, the
                // closets at 1.5 would stand in those at 1.65.
                Props =
                [
                    .. Props.Closets(group: 2, at: new(1.5f, -2.9f), maxLevel: 12),
                    .. Props.Closets(group: 3, at: new(-1.4f, -2.9f), maxLevel: 12),
                    Props.Bench("Bench 2", at: new(1, 0.9f), maxLevel: 9),
                    Props.ChangingRoomDecoration("Changing Room Mirror", at: new(-2, 0.9f), maxLevel: 6),
                ],
            },
        ],
    };

    /// <summary>
    /// Grows east, x 0.4 to 6.8, because the food court stands 1.6 from its west wall.
    /// </summary>
    private static RoomPlan Bathroom() => new(RoomStyle.Bathroom.Grand(), new(x: (-7, 0.4f), z: BackRow))
    {
        HasTallEastWall = true,
        Props =
        [
            Props.Toilet("Toilet 1", at: new(0.8f, -2.4f), maxLevel: 12),
            Props.Toilet("Toilet 2", at: new(-0.8f, -2.4f), maxLevel: 12),
            Props.Toilet("Toilet 3", at: new(-2.4f, -2.4f), maxLevel: 12),
            Props.Sink("Sink 1", at: new(2.5f, -2.85f), maxLevel: 9),
            Props.BathRoomDecoration("Bathroom Plant", at: new(2.6f, 1.9f), maxLevel: 6),
        ],
        Annexes =
        [
            new(Side.East, Width: 6.4f)
            {
                // The numbers run on from the room's own toilets and sink, which keeps the names
                // distinct.
                Props =
                [
                    Props.Toilet("Toilet 4", at: new(-1.9f, -2.4f), maxLevel: 12),
                    Props.Toilet("Toilet 5", at: new(-0.3f, -2.4f), maxLevel: 12),
                    Props.Sink("Sink 2", at: new(2.55f, 0), maxLevel: 9).FacingWest(),
                    Props.Sink("Sink 3", at: new(2.55f, 1.7f), maxLevel: 9).FacingWest(),
                    Props.TowelHolder(at: new(1.7f, -2.85f)),
                ],
            },
        ],
    };

    /// <summary>
    /// Has no tall east wall, as the bathroom is just 1.6 beyond it. Its annex goes west instead,
    /// to x -22.4, in line with the changing room's.
    /// </summary>
    private static RoomPlan FoodCourt() => new(RoomStyle.FoodCourt.Grand(), new(x: (-16, -8.6f), z: BackRow))
    {
        Props =
        [
            Props.Table("Table 1", at: new(2.2f, 1.3f), maxLevel: 12),
            Props.Table("Table 2", at: new(-2.2f, 1.3f), maxLevel: 12),
            Props.Table("Table 3", at: new(0.1f, -0.7f), maxLevel: 12),
            Props.OpenBuffet("Buffet 1", at: new(-1.8f, -2.75f), maxLevel: 9),
            Props.Fridge("Fridge 1", at: new(1.3f, -2.8f), maxLevel: 9),
            Props.FoodCourtDecoration("Food Court Plant", at: new(2.8f, -2.6f), maxLevel: 6),
        ],
        Annexes =
        [
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 4", at: new(1.5f, 1.3f), maxLevel: 12),
                    Props.Table("Table 5", at: new(-1.4f, 1.3f), maxLevel: 12),
                    Props.Kitchen("Kitchen 1", at: new(1.4f, -2.75f), maxLevel: 9),
                    Props.WaterDispenser("Water Dispenser 1", at: new(-2.3f, -2.9f), maxLevel: 6),
                    Props.HotDrinkService(at: new(-0.9f, -2.85f)),
                ],
            },
        ],
    };
}
