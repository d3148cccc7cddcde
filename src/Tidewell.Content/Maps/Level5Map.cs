/*
 * Builds the plan of the six-berth port: one SitePlan with the camera, the walkable ground, the
 * rooms, the dock and the quay. Plan makes a new one at each call, taking the room that starts
 * closed from NapRoom and the two sorting belts from Belts. Level5Scenery.Lay goes into the plan
 * as a delegate, so no ground is laid here. That class repeats several of these coordinates as its
 * own literals, so a building or road moved here has to be moved there too.
 */
namespace Tidewell.Content;

/// <summary>
/// The largest port: six berths worked by cranes, two belts to the trucks, two rows of rooms with a nap room to open,
/// the operation center standing from the start, and a harbour on its own basin where a ship calls for produce.
/// </summary>
public static class Level5Map
{
    /// <summary>
    /// z grows towards the water, so this row lies farther inland. Both rows are 7 metres deep,
    /// with 7.4 metres of passage between them.
    /// </summary>
    private static readonly (float, float) BackRow = (-21, -14);
    private static readonly (float, float) FrontRow = (-6.6f, 0.4f);

    /// <summary>
    /// The two walkable rectangles share the edge z = 0.4, which joins the quay to the rooms from x
    /// = -52 to 36; a gap there would part them. The main road's z and the east road's x each stand
    /// twice in the quay, once directly and once in BeltRoads, and have to stay equal.
    /// </summary>
    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-18, 4), Zoom: 26, PanLimits: new(x: (-84, 64), z: (-26, 30))),
        SpotlightTurn = 0,
        Scenery = Level5Scenery.Lay,
        Walkable =
        [
            new(x: (-56, 62), z: (0.4f, 16)),
            new(x: (-52, 36), z: (-14, 0.4f)),
        ],
        CrewHouse = new(new(x: (-29.8f, -25.2f), z: (-3.1f, 1.4f)), Palette.Cream, Palette.Coral, Storeys: 3),
        ChangingRoom = GrandRooms.ChangingRoom(new(x: (-44.6f, -37.2f), z: FrontRow), bays: 2),
        Bathroom = GrandRooms.Bathroom(new(x: (-17, -9.6f), z: BackRow), bays: 2),
        FoodCourt = GrandRooms.FoodCourt(new(x: (-44.6f, -37.2f), z: BackRow), bays: 2),
        Lounge = GrandRooms.Lounge(new(x: (-17, -9.6f), z: FrontRow), bays: 2),
        NapRoom = NapRoom(),

        OperationCenter = Buildings.OrderCenter(new(x: (17, 31.4f), z: (-13.6f, -1.6f))),
        OperationCenterStands = true,
        DockExpansions =
        [
            Buildings.BeltYard(new(x: (16.5f, 56), z: (4.8f, 7.6f))) with { PanelOver = new(30, 10.9f) },
            Buildings.SortingHouse(new(x: (-21.8f, -9.4f), z: (2.3f, 8.7f))) with { PanelOver = new(-15.6f, 10.9f) },
        ],
        DockProps = Props.ContainerDock(),
        Harbour = new(new(x: (-77, -64), z: (-7, 3)), Berth: new(-80.2f, -1.5f), Seaward: 0, TurnRadius: 6.5f, Pile: new(-66, 1.3f))
        {
            // Lies inside the building's footprint: one metre in at either end, and only as far as
            // z = -0.2 where the building runs on to 3.
            Tap = new(x: (-76, -65), z: (-6.5f, -0.2f)),
            PanelOver = new(-70.5f, 4.5f),
        },
        Quay = new()
        {
            Lanes = MapDescriptions.Level5.Lanes,
            FirstLane = new(-36, 18.1f),
            LaneSpacing = 14,
            ShipMaxLevel = 20,
            ShipAtLevel = Boats.FreighterAtLevel,
            ShipQueue = new(-18, 2.6f),
            OutgoingPile = new(52, 11),
            TruckCashPile = new(28.6f, 2.6f),
            AccessRoadX = 48,
            MainRoadZ = -25,
            Stations = BerthStations.ForCranes(lane: -36),
            Belts = [Belts.First, Belts.Second],
            StandingBelts = 1,
            BeltRoads = new(MainRoadZ: -25, EastRoadX: 48, WestRoadX: -58, ServiceRoadZ: BeltPlan.RoadZ, UnloadingSpot: new(31.6f, 1.6f)),
            StorePiles = [new(18.6f, -4.4f), new(21.2f, -4.4f), new(23.8f, -4.4f), new(26.4f, -4.4f)],
            OrderRewardPile = new(18.9f, -13.5f),
            OrderRewardLooks =
            [
                OrderCashPileTypes.Cash, OrderCashPileTypes.Token, OrderCashPileTypes.CashToken,
                OrderCashPileTypes.Bread, OrderCashPileTypes.Apple, OrderCashPileTypes.Tomato,
            ],
        },
    };

    /// <summary>It opens as a fenced plot, and crew sleep there as soon as its first bed stands.</summary>
    private static RoomPlan NapRoom() => new(RoomStyle.NapRoom.Grand(), new(x: (-2.2f, 5), z: BackRow))
    {
        // Props are placed in the room's own coordinates: on the map, z = -1.7 would fall far
        // outside the back row.
        OpensByExpansion = true,
        Props =
        [
            Props.Bed("Bed 1", at: new(-2.3f, -1.7f), maxLevel: 20),
            Props.Bed("Bed 2", at: new(0, -1.7f), maxLevel: 20),
            Props.Bed("Bed 3", at: new(2.3f, -1.7f), maxLevel: 20),
            Props.HypnosisMachine("Hypnosis Machine 1", at: new(2.75f, 1.6f), maxLevel: 15),
            Props.NapRoomPlant("Nap Room Plant 1", at: new(-2.8f, 2.3f), maxLevel: 10),
        ],
        Annexes =
        [
            new(Side.East, Width: 6)
            {
                // Bed numbers carry on from the room's three, which keeps the names distinct. Laid
                // end to end, the two annexes take the room from x = 5 to 17, where the square
                // ends in Level5Scenery.
                Props =
                [
                    Props.Bed("Bed 4", at: new(-1.9f, -1.7f), maxLevel: 20),
                    Props.Bed("Bed 5", at: new(0.4f, -1.7f), maxLevel: 20),
                    Props.Painting("Painting 1", at: new(2.1f, -2.9f), maxLevel: 15),
                    Props.Fountain("Fountain 1", at: new(1.2f, 1.8f), maxLevel: 10),
                ],
            },
            new(Side.East, Width: 6)
            {
                Props =
                [
                    Props.Bed("Bed 6", at: new(-1.9f, -1.7f), maxLevel: 20),
                    Props.Bed("Bed 7", at: new(0.4f, -1.7f), maxLevel: 20),
                    Props.Humidifier("Humidifier 1", at: new(2.3f, -2.6f), maxLevel: 15),
                    Props.NapRoomPlant("Nap Room Plant 2", at: new(2.3f, 2.3f), maxLevel: 10),
                ],
            },
        ],
    };

    /// <summary>The first belt stands from the start; the second comes with the dock's first expansion and lanes 4 to 6.</summary>
    private static class Belts
    {
        /// <summary>
        /// FirstLane counts from zero. With 14 metres between lanes from x = -36, this belt's three
        /// lie at -36, -22 and -8.
        /// </summary>
        public static readonly BeltPlan First = new(BeltIndex: 1, FirstLane: 0, West: -53, East: -6.5f);
        /// <summary>
        /// Lanes 3 to 5 lie at x = 6, 20 and 34. Level5Scenery sets its crossings by the ends of
        /// the nine-metre gap between the belts.
        /// </summary>
        public static readonly BeltPlan Second = new(BeltIndex: 2, FirstLane: 3, West: 2.5f, East: 42);
    }
}
