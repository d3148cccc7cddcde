namespace Tidewell.Content;

/// <summary>
/// The great port beyond the levels: eight berths worked by cranes along one long quay, three sorting belts behind them,
/// rooms round a square inland, and the operation center that stands as the trucks' warehouse from the start.
/// </summary>
public static class PortMap
{
    public static int Lanes => MapDescriptions.Port.Lanes;
    public const float FirstLaneX = -36;
    public const float LaneSpacing = 14;

    /// <summary>The three belts: the first stands; the dock's first expansion brings the second, its second the third.</summary>
    public static readonly BeltPlan[] Belts =
    [
        new(BeltIndex: 1, FirstLane: 0, West: -53, East: -6.5f),
        new(BeltIndex: 2, FirstLane: 3, West: 2.5f, East: 35.5f),
        new(BeltIndex: 3, FirstLane: 6, West: 44.5f, East: 69.5f),
    ];

    /// <summary>Where captains stand about on the quay, by the terminal's corner.</summary>
    internal static readonly Vector2[] DockCaptainSpots =
        [new(72, 10), new(74, 11.5f), new(76, 10.2f), new(73, 13), new(77, 12.8f), new(75, 14.2f)];

    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(-6, 4), Zoom: 26, PanLimits: new(x: (-64, 84), z: (-26, 26))),
        Scenery = PortScenery.Lay,
        Walkable =
        [
            new(x: (-56, 80), z: (0.4f, 16)),
            new(x: (-23, 12.4f), z: (-13.3f, 0.4f)),
            new(x: (-36, -23), z: (-3.1f, 1.4f)),
            new(x: (12.4f, 36), z: (-14, 0.4f)),
        ],
        CrewHouse = new(new(x: (-36, -31), z: (-3.1f, 1.4f)), Palette.Plaster, Palette.Teal, Storeys: 4),
        // The rooms stand round the square as on the fourth port, with the same props.
        ChangingRoom = Level4Map.ChangingRoom,
        Bathroom = Level4Map.Bathroom,
        FoodCourt = Level4Map.FoodCourt,
        Lounge = Level4Map.Lounge,

        OperationCenter = Buildings.OperationCenter(new(x: (17, 31.4f), z: (-13.6f, -3.6f))),
        OperationCenterStands = true,
        DockExpansions = DockExpansions(),
        DockProps = Props.ContainerDock(),
        DockCaptainSpots = DockCaptainSpots,
        OperationCenterCaptainSpots = [new(19, -2), new(22, -2.4f), new(25, -1.8f), new(28, -2.3f), new(23.5f, -0.9f)],
        Quay = Quay(),
    };

    /// <summary>The belt yards that the dock's expansions put up, for the second and third belts.</summary>
    internal static Expansion[] DockExpansions() =>
    [
        Buildings.BeltYard(new(x: (4, 34), z: (4.8f, 7.6f))),
        Buildings.BeltYard(new(x: (46, 68), z: (4.8f, 7.6f))),
    ];

    /// <summary>The eight berths and the three belts, which the event maps share.</summary>
    internal static QuayPlan Quay() => new()
    {
        Lanes = Lanes,
        FirstLane = new(FirstLaneX, 18.1f),
        LaneSpacing = LaneSpacing,
        ShipMaxLevel = 20,
        ShipAtLevel = Boats.FreighterAtLevel,
        ShipQueue = new(-24, 2.6f),
        // The crew's piles are never used here, as the belts stand from the start; they wait out of sight.
        IncomingPile = new(-2, -24.5f),
        OutgoingPile = new(2, -24.5f),
        TruckCashPile = new(28.6f, 2.6f),
        AccessRoadX = 82,
        MainRoadZ = -25,
        Stations = BerthStations.ForCranes(FirstLaneX),
        Belts = Belts,
        StandingBelts = 1,
        BeltRoads = new(MainRoadZ: -25, EastRoadX: 82, WestRoadX: -58, ServiceRoadZ: BeltPlan.RoadZ, UnloadingSpot: new(31.6f, 1.6f)),
    };
}
