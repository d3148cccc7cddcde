/*
 * Describes the small quay map as a SitePlan, which SitePlan.Build turns into the scene, calling
 * Level1Scenery.Lay for the land round it. It gives no operation center, harbour or dock
 * expansions, so Build puts up no building for them. Some numbers are repeated in Level1Scenery
 * and have to move with it: AccessRoadX 21 and MainRoadZ -7 are the middles of the roads drawn
 * there.
 */
namespace Tidewell.Content;

/// <summary>A small fishing quay: three rooms in a row and one berth. The tutorial's spotlights rely on it.</summary>
public static class Level1Map
{
    /// <summary>
    /// Back and front z of the three rooms. Outside is +z, so their doors are at 5.4, within the
    /// walkable plot that starts at 4.6.
    /// </summary>
    private static readonly (float, float) RoomRow = (-1.6f, 5.4f);

    public static SitePlan Plan() => new()
    {
        Camera = new(LooksAt: new(0.5f, 7), Zoom: 17, PanLimits: new(x: (-16, 18), z: (-4, 20))),
        SpotlightTurn = 0,
        Scenery = Level1Scenery.Lay,
        Walkable = [new(x: (-19.5f, 12.5f), z: (4.6f, 13.6f))],
        CrewHouse = new(new(x: (-19.5f, -14.5f), z: (0, 4.6f)), Palette.Cream, Palette.Coral),
        ChangingRoom = new(RoomStyle.ChangingRoom, new(x: (-10.1f, -3.7f), z: RoomRow))
        {
            // The room's centre is (-6.9, 1.9), so closets at (1.45, -2.9) stand at (-5.45, -1),
            // near the back wall at -1.6.
            Props =
            [
                .. Props.Closets(group: 0, at: new(1.45f, -2.9f), maxLevel: 6),
                .. Props.Closets(group: 1, at: new(-1.45f, -2.9f), maxLevel: 6),
                Props.Bench("Bench 1", at: new(-1.2f, -0.55f), maxLevel: 3),
                Props.Hanger("Hanger 1", at: new(2.55f, 1.4f), maxLevel: 3).FacingWest(),
            ],
        },
        Bathroom = new(RoomStyle.Bathroom, new(x: (-3.1f, 3.3f), z: RoomRow))
        {
            Props =
            [
                Props.Toilet("Toilet 1", at: new(0.4f, -2.4f), maxLevel: 6),
                Props.Toilet("Toilet 2", at: new(-1.3f, -2.4f), maxLevel: 6),
                Props.Sink("Sink 1", at: new(2.55f, 0.9f), maxLevel: 6).FacingWest(),
                Props.BathRoomDecoration("Bathroom Plant", at: new(2.3f, -2.6f), maxLevel: 3),
            ],
        },
        FoodCourt = new(RoomStyle.FoodCourt, new(x: (3.9f, 10.3f), z: RoomRow))
        {
            // The other two rooms have a neighbour 0.6 beyond their east wall; this one has open
            // ground.
            HasTallEastWall = true,
            Props =
            [
                Props.Table("Table 1", at: new(1.8f, 1), maxLevel: 6),
                Props.Table("Table 2", at: new(-1.6f, 0.8f), maxLevel: 6),
                Props.OpenBuffet("Buffet 1", at: new(-1.1f, -2.75f), maxLevel: 6),
                Props.Fridge("Fridge 1", at: new(0.95f, -2.8f), maxLevel: 3),
                Props.FoodCourtDecoration("Food Court Plant", at: new(2.3f, -2.6f), maxLevel: 3),
            ],
        },
        Quay = new()
        {
            Lanes = MapDescriptions.Level1.Lanes,
            FirstLane = new(1, 15.7f),
            ShipMaxLevel = 8,
            ShipQueue = new(-2.5f, 11.8f),
            OutgoingPile = new(11, 10),
            AccessRoadX = 21,
            MainRoadZ = -7,
        },
    };
}
