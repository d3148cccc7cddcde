/*
 * Lays the scenery of two event maps that share one port. Each public method draws the sea and the
 * coast first, then claims its walker's round, and then calls Common for the quay and yards and
 * Boulevard for the road to the south, before adding its own props, backdrop and scattered plants.
 * The layouts are plain map coordinates, with x running east and z towards the sea, and a
 * Vector2's Y stands for z. Many numbers repeat between methods or match those in EventMap, so a
 * moved edge has to be followed through.
 */
using static Tidewell.Content.Palette.Terminal;

namespace Tidewell.Content;

/// <summary>
/// The weekly event maps round the great port's quay: a desert port under its pyramids, and an island port under its
/// volcano. Both keep the walkers' rounds open: nothing solid stands within reach of the lines between their corners.
/// </summary>
public static class EventScenery
{
    /// <summary>
    /// The z of the waterfront: the quay wall and the paving end here, and the jetties start from
    /// it.
    /// </summary>
    private const float Edge = 16;
    /// <summary>
    /// The x at which the quay wall turns out to sea, from z 16 to z 31.
    /// </summary>
    private const float QuayEast = 86;
    private const float Horizon = Landscape.Horizon;
    /// <summary>
    /// The berths run east from here, one for each of PortMap's lanes. Paving, painted lines and
    /// moorings are all reckoned from this x and the width below.
    /// </summary>
    private const float BerthWest = -46.5f;
    private const float BerthWidth = 14;
    private static readonly int Berths = PortMap.Lanes;

    private static readonly Color Dune = Color.Hex(0xEDCF92);
    private static readonly Color Sandstone = Color.Hex(0xE4CFA6);
    private static readonly Color Ochre = Color.Hex(0xD59B5F);
    private static readonly Color Oasis = Color.Hex(0x9CC86A);
    private static readonly Color IslandGrass = Color.Hex(0x7CCB5C);
    private static readonly Color Fern = Color.Hex(0x6BBE55);
    private static readonly Color Coral = Color.Hex(0xF6E7CE);

    /// <summary>The mummy's round: from the tomb's north, west, up to the quay, east, south and back to the tomb.</summary>
    private static readonly Vector2[] MummyRound =
        [new(-5.5f, -19.8f), new(-0.59f, -14.33f), new(-18.01f, -20.29f), new(-23.82f, 7.63f), new(14.78f, 13.51f), new(19.07f, -14.58f), new(-5.7f, -19.77f)];

    /// <summary>The bartender's landing and walk, along the square's south and up the east side to the quay.</summary>
    private static readonly Vector2[] BartenderWalk = [new(3.16f, -14.18f), new(14.56f, -12.43f), new(14.39f, 8.1f), new(35.09f, 7.92f)];

    /// <summary>
    /// The round is claimed before the shared ground and the props are laid, because a claim only
    /// concerns what comes after it.
    /// </summary>
    public static void LayEgypt(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x3FD0D0), deep: Color.Hex(0x1D72C8));
        // Beach and quay wall join into one outline from the western horizon to the eastern. The
        // beach ends at (-76, 11), where the wall begins, so that corner has to be changed in
        // both.
        land.Mainland(Dune,
        [
            .. land.Beach(depth: 9, new(-Horizon, 34), new(-104, 22), new(-90, 12), new(-76, 11)),
            .. land.QuayWall(Ochre, Palette.Cream, new(-76, 11), new(-76, Edge), new(QuayEast, Edge), new(QuayEast, 31), new(Horizon, 31)),
        ]);
        land.Breakwater(Rocks.Granite, Sandstone, new(-74, Edge), new(-74, 28), new(-66, 37), new(-54, 38));
        // Stands on the last point of the breakwater, and moves with it.
        land.Put(Lighthouses.Tower(Palette.Gold, height: 5.2f), new(-54, 38));
        KeepRoundsOpen(land, MummyRound);
        Common(land, Sandstone);
        Boulevard(land, Sandstone, Landmarks.Obelisk);

        // The tomb's forecourt, with a pair of obelisks to the west of it, clear of the mummy's way out and home.
        land.Rosette(new(-5.5f, -20.2f), 2.4f, Sandstone, Ochre);
        land.PutSolid(Landmarks.Obelisk, new(-9.8f, -21.4f));
        land.PutSolid(Landmarks.Obelisk, new(-15.2f, -21.4f));
        // The three palms below stand within this lawn, and the reader just off its southern edge.
        land.Lawn(new(x: (-9, -2), z: (-9.5f, -4)), Oasis);
        land.Put(SouthernPlants.Palm, new(-8, -8.4f));
        land.Put(SouthernPlants.YoungPalm, new(-3, -5.2f));
        land.Put(SouthernPlants.Palm, new(-2.6f, -9));
        land.Bystander(Poses.Read, new(-5.6f, -10.2f), heading: 180);
        land.Stroller(new(-16, -11.6f), new(8, -11.6f));
        // Four stalls, 4.6 apart, from x -16 to x -2.2. The remainder starts the paints again if
        // there are fewer of them than stalls.
        for (int stall = 0; stall < 4; stall++)
            land.PutSolid(Landmarks.Stall(Palette.Paints[stall % Palette.Paints.Count]), new(-16 + stall * 4.6f, -12.4f), heading: 180);

        // The two rows leave a gap from x -12 to x -5, in line with the boulevard's crossing at x
        // -10 to -7.5.
        land.Street(Landmarks.FlatHouses, x: (-100, -12), z: -33.8f);
        land.Street(Landmarks.FlatHouses, x: (-5, 130), z: -33.8f);
        land.Street(Landmarks.FlatHouses, x: (-96, -64), z: -6);
        land.Street(Landmarks.FlatHouses, x: (-96, -64), z: -16);
        // Raised ground behind the houses; the pyramids, the row of palms and the first scatter
        // all lie within its bounds.
        land.Terrace(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), height: 1.6f, Dune, Ochre);
        land.Put(Landmarks.Pyramid(34), new(-40, -78));
        land.Put(Landmarks.Pyramid(46), new(6, -96));
        land.Put(Landmarks.Pyramid(26), new(44, -70));
        land.Put(Landmarks.Pyramid(18), new(-78, -58));
        land.Row(SouthernPlants.Palm, new(-60, -44), new(100, -44), spacing: 7);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -46)), spacing: 5, SouthernPlants.Palm, Plants.DuneGrass, Plants.DuneGrass);
        land.Scatter(new(x: (-Horizon, -62), z: (-22, 22)), spacing: 4, SouthernPlants.Palm, SouthernPlants.YoungPalm, Plants.DuneGrass);
        // Goes over the western strip a second time, closer set and with grass alone, and carries
        // on east to x 80.
        land.Scatter(new(x: (-Horizon, 80), z: (-22, 22)), spacing: 2.4f, Plants.DuneGrass);
    }

    /// <summary>
    /// Takes the same steps in the same order as LayEgypt, over the same quay wall and breakwater.
    /// The bartender's walk is claimed in place of the mummy's round, and it is an open line that
    /// does not return to its start.
    /// </summary>
    public static void LayHawaii(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x2FE0D8), deep: Color.Hex(0x1565D8));
        land.Mainland(IslandGrass,
        [
            .. land.Beach(depth: 11, new(-Horizon, 34), new(-104, 24), new(-90, 13), new(-76, 11)),
            .. land.QuayWall(Wall, Palette.White, new(-76, 11), new(-76, Edge), new(QuayEast, Edge), new(QuayEast, 31), new(Horizon, 31)),
        ]);
        land.Breakwater(Rocks.Granite, Granite, new(-74, Edge), new(-74, 28), new(-66, 37), new(-54, 38));
        land.Put(Lighthouses.Tower(Palette.Coral, height: 4.6f), new(-54, 38));
        KeepRoundsOpen(land, BartenderWalk);
        Common(land, Coral);
        Boulevard(land, Coral, SouthernPlants.Palm);

        // The landing ground: a ring of flowers round the spot where the bartender comes down.
        land.Rosette(new(3.2f, -14.6f), 2.2f, Coral, Palette.Pink);
        land.Put(Piazza.FlowerBed(new(3.6f, 1.4f), Palette.Pink, Palette.Sun), new(-4, -8));
        land.Put(Piazza.FlowerBed(new(1.8f, 4), Palette.Coral, Palette.White), new(-13, -10));
        land.PutSolid(Landmarks.Totem, new(-1.6f, -11.6f));
        land.PutSolid(Landmarks.Totem, new(7.8f, -11.2f));
        land.Put(SouthernPlants.Palm, new(-8, -9.4f));
        land.Put(SouthernPlants.YoungPalm, new(-18, -9));
        land.Bystander(Poses.Reach, new(-6, -12), heading: 0);
        land.Stroller(new(-20, -11.6f), new(10, -10.6f));
        // The huts alternate between two models while stepping west and seaward, from (-84, 4) to
        // (-105, 8.5).
        for (int hut = 0; hut < 6; hut++)
            land.Put(Landmarks.TikiHuts[hut % 2], new(-84 - hut * 4.2f, 4 + hut * 0.9f), heading: 180);
        // The squared term bends the row along with the beach, which swings seaward in the west: z
        // goes 10, 10.35, 11.4 and so on to 18.75. The last two spots repeat the first two models.
        for (int spot = 0; spot < 6; spot++)
            land.Put(Seaside.SunSpots[spot % 4], new(-82 - spot * 4.5f, 10 + spot * spot * 0.35f));

        land.Street(Town.Houses, x: (-100, -12), z: -33.8f);
        land.Street(Town.Houses, x: (-5, 130), z: -33.8f);
        land.Terrace(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), height: 2.1f, Fern, Wall);
        land.Put(Landmarks.Volcano(34, 26), new(-10, -92));
        land.Put(Landmarks.Volcano(20, 14), new(-62, -66));
        land.Put(Landmarks.Volcano(24, 16), new(56, -74));
        land.Hill(new(110, 48), new(12, 8), 5, IslandGrass, Palette.Rock);
        // The row lies on the hill above, and is laid only as part of the undeveloped state of the
        // land.
        land.Within(land.Undeveloped, () => land.Row(SouthernPlants.Palm, new(102, 46), new(116, 50), spacing: 4));
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -42)), spacing: 3.2f, SouthernPlants.Palm, SouthernPlants.YoungPalm, SouthernPlants.Oleander);
        land.Scatter(new(x: (-Horizon, -62), z: (-22, 22)), spacing: 3.4f, SouthernPlants.Palm, SouthernPlants.YoungPalm, SouthernPlants.Oleander);
        land.Scatter(new(x: (-Horizon, 80), z: (-22, 22)), spacing: 1.8f, Plants.Meadow);
    }

    /// <summary>Claims a strip along each line of a walker's round, so that nothing laid afterwards stands on it.</summary>
    private static void KeepRoundsOpen(Landscape land, Vector2[] corners)
    {
        // Takes the corners in pairs, so a round has to repeat its first corner to be closed.
        for (int leg = 1; leg < corners.Length; leg++)
        {
            var (from, to) = (corners[leg - 1], corners[leg]);
            float length = Vector2.Distance(from, to);
            // Squares 3 wide are claimed every 1.5, so neighbours overlap. The mummy's first leg
            // is about 7.35 long and gets five, at 0 to 6; the last reaches the corner because
            // less than 1.5 is left over.
            for (float along = 0; along <= length; along += 1.5f)
            {
                // Consecutive corners have to differ, since the leg's length divides here.
                var at = Vector2.Lerp(from, to, along / length);
                land.KeepClear(new(x: (at.X - 1.5f, at.X + 1.5f), z: (at.Y - 1.5f, at.Y + 1.5f)));
            }
        }
    }

    /// <summary>The quay, its roads, the warehouse yard and the water, as on the great port.</summary>
    private static void Common(Landscape land, Color paving)
    {
        // Front is the plot's seaward edge, so this claims the building's ground and two metres
        // before its doors.
        land.KeepClear(EventMap.OperationCenterPlot with { Front = -1.6f });
        // The same rectangle as the first walkable plot in EventMap.Plan; change them together.
        // The paving, moorings and barrels below are still placed inside it on purpose.
        land.KeepClear(new(x: (-56, 80), z: (0.4f, 16)));
        land.TruckRing(eastRoad: 79.5f, yard: 38.5f, Asphalt, paving);
        // Fills the ground between the yard and the east road, whose x values are those given to
        // TruckRing above.
        land.Asphalt(new(x: (38.5f, 79.5f), z: (0.5f, 2.9f)), Asphalt);
        foreach (float x in new[] { -6.2f, -3.8f, 38.8f, 41.2f })
            land.Crossing(new(x: (x - 1.1f, x + 1.1f), z: (3, 4.8f)));
        land.TruckRingLamps(eastRoad: 79.5f);
        land.Paving(new(x: (-56, 12.4f), z: (-21.7f, 0.4f)), paving, flag: new(1.3f, 1.3f));

        const float Inland = 7.6f, Seaward = 15;
        // Each lane adds 14 to the east end: five lanes would put it at x 23.5.
        float east = BerthWest + Berths * BerthWidth;
        land.Paving(new(x: (-76, QuayEast), z: (4.9f, Inland)), Granite, flag: new(2.4f, 1.6f));
        // These four pieces fill the quay from Inland to Edge without overlapping: granite to the
        // west and east, a granite strip along the water, and concrete in the berths. They share
        // their constants so that no seam opens when one is changed.
        land.Paving(new(x: (-76, BerthWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (east, QuayEast), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (BerthWest, east), z: (Seaward, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (BerthWest, east), z: (Inland, Seaward)), Concrete, flag: new(3.5f, 2.54f));
        land.Paving(new(x: (-76, -60.5f), z: (0.4f, 4.9f)), Granite, flag: new(2.4f, 1.6f));
        // Each berth is outlined on three sides and left open to the water. The first runs from x
        // -46.2 to -32.8 and the next starts at -32.2, which leaves 0.6 between their lines.
        for (float west = BerthWest + 0.3f; west < east; west += BerthWidth)
            land.Marking(Palette.Sun, new(west, Seaward - 0.2f), new(west, Inland + 0.2f), new(west + BerthWidth - 0.6f, Inland + 0.2f), new(west + BerthWidth - 0.6f, Seaward - 0.2f));
        land.Marking(Palette.Sun, new(BerthWest - 1, 15.3f), new(east, 15.3f));
        land.Row(Quayside.Mooring, new(-74, 15.6f), new(-50, 15.6f), spacing: 4);
        for (int berth = 0; berth < Berths; berth++)
        {
            // Moorings stand in the eastern part of each berth; the first has them from x -38.5 to
            // -33.5.
            float x = BerthWest + 8 + berth * BerthWidth;
            land.Row(Quayside.Mooring, new(x, 15.6f), new(x + 5, 15.6f), spacing: 5);
        }

        land.Flag(Palette.Sun, new(-49.5f, 14.4f));
        land.Flag(Palette.Coral, new(-51.5f, 14.4f));
        land.PutSolid(Quayside.Barrels, new(-53, 11.8f));
        land.Gulls(new(-20, 11), radius: 7, count: 3);

        land.Paving(new(x: (84.5f, Horizon), z: (-21.7f, 4.9f)), Concrete, flag: new(3.5f, 3.3f));
        land.Paving(new(x: (QuayEast, Horizon), z: (4.9f, 31)), Concrete, flag: new(3.5f, 3.1f));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Teal), new(50, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(68, -14));
        land.Containers(new(x: (44, 76.1f), z: (-5, -1.1f)), highest: 3);
        // Stacks start at x 97, 110 and 123. Each plot is 10.1 long, which leaves lanes of 2.9
        // between them.
        for (float x = QuayEast + 11; x < 130; x += 13)
            land.Containers(new(x: (x, x + 10.1f), z: (-4, 5.3f)), highest: 3);
        // Lies just off the eastern quay, whose edge is at z 31, with the two cranes ashore at z
        // 27.6.
        land.Moor(Docklands.Freighter, new(QuayEast + 16, 33.8f), heading: -90);
        land.Crane(new(QuayEast + 13, 27.6f), heading: -30);
        land.Crane(new(QuayEast + 27, 27.6f), heading: 20);

        // Laid only as part of the developed state of the land.
        land.Within(land.Developed, () =>
        {
            land.Paving(new(x: (35, 41.4f), z: (-21.7f, 0.5f)), Concrete, flag: new(3.5f, 3.3f));
            // Two bays for each belt, counted west from x 31.6. The spacing comes from TruckRoads,
            // so the painted bays follow any change made there.
            for (int spot = 0; spot < 2 * PortMap.Belts.Length; spot++)
            {
                float x = 31.6f - spot * TruckRoads.SpotSpacing;
                land.TruckBay(new(x: (x - 2.3f, x + 2.3f), z: (0.55f, 2.65f)));
            }

            land.PutSolid(Quayside.Barrels, new(37, -8));
            land.PutSolid(Quayside.Barrels, new(38.2f, -7.2f));
        });

        land.Moor(Craft.Trawler, new(76, 19.5f), heading: 90);
        land.Moor(Craft.Buoy, new(30, 40));
        land.Moor(Craft.Buoy, new(-14, 36));
        land.Cruise(Craft.YellowSail, new(0, 58), radius: 9);
        land.Cruise(Craft.RedSail, new(-66, 50), radius: 7);
        land.Cruise(Craft.Launch, new(40, 52), radius: 7);
        land.Dolphin(new(-10, 40), radius: 4);
        land.Gulls(new(48, 30), radius: 6, count: 4);
        // Three jetties, at x -54, -62 and -70, in the shelter of the breakwater. Steps of 8 are
        // exact in a float, so the comparison below reliably picks the middle one for the yellow
        // sail.
        for (float x = -54; x > -74; x -= 8)
        {
            land.Jetty(new(x, Edge), length: 8);
            land.Moor(x == -62 ? Craft.YellowSail : Craft.RedSail, new(x + 1.9f, 21));
        }
    }

    /// <summary>
    /// The planting is what tells the two maps' boulevards apart, besides the paving: obelisks in
    /// one, palms in the other.
    /// </summary>
    private static void Boulevard(Landscape land, Color paving, Mesh planting)
    {
        land.Road(new(x: (-Horizon, Horizon), z: (-28, -22)), Asphalt);
        land.Crossing(new(x: (-10, -7.5f), z: (-28, -22)));
        land.Traffic(laneZ: -26.5f, cars: 8);
        land.Paving(new(x: (-Horizon, Horizon), z: (-31.5f, -28.3f)), paving, flag: new(1.6f, 1.6f));
        land.Stroller(new(-24, -29.6f), new(10, -29.6f));
        // Lamps start at x -96 and the planting at -93, both every 10, so the two never line up.
        // The stroller's path at z -29.6 runs between the rows.
        land.Row(Quayside.Lamp, new(-96, -28.8f), new(84, -28.8f), spacing: 10);
        land.Row(planting, new(-93, -30.6f), new(87, -30.6f), spacing: 10);
    }
}
