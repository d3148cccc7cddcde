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
        ChangingRoom = ChangingRoom,
        Bathroom = Bathroom,
        FoodCourt = FoodCourt,
        Lounge = Lounge,

        OperationCenter = Buildings.OperationCenter(OperationCenterPlot),
        OperationCenterStands = true,
        DockExpansions = PortMap.DockExpansions(),
        DockProps = Props.ContainerDock(),
        DockCaptainSpots = PortMap.DockCaptainSpots,
        OperationCenterCaptainSpots = [new(22.5f, -2), new(25.5f, -2.4f), new(28.5f, -1.8f), new(31.5f, -2.3f), new(27, -0.9f)],
        Quay = PortMap.Quay(),
    };

    // The rooms are the fourth port's, with its props, moved off the walkers' routes.
    private static RoomPlan ChangingRoom => Level4Map.ChangingRoom with { Plot = new(x: (-13.5f, -6.1f), z: FrontRow) };
    private static RoomPlan Bathroom => GrandRooms.Bathroom(new(x: (-51.2f, -43.8f), z: WestRow));
    private static RoomPlan FoodCourt => GrandRooms.FoodCourt(new(x: (-31, -23.6f), z: WestRow));
    private static RoomPlan Lounge => GrandRooms.Lounge(new(x: (5.2f, 12.4f), z: FrontRow));
}
