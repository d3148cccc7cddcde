/*
 * Dresses the container port's surroundings on the Landscape given to Lay, which Level4Map names
 * as its plan's Scenery. Lay puts down the coast and boulevard, then roads, square, aprons,
 * terminal, water and city, and after those the parts tied to the undeveloped or developed state.
 * The operation center's plot is marked with KeepClear before any scattering starts, and Greenery
 * comes last. Larger z is nearer the sea, and several literals repeat the map's roads, lanes and
 * buildings.
 */
using static Tidewell.Content.Palette.Terminal;

namespace Tidewell.Content;

/// <summary>
/// A container port: five berths along a granite quay, a service road and the sorting belts behind them, a square of
/// rooms inland, the truck yards and stacks of containers to the east, a marina and a beach to the west, and the city
/// climbing the hills behind the boulevard.
/// </summary>
public static class Level4Scenery
{
    private const float Edge = 16;
    private const float TerminalEdge = 31;
    private const float Horizon = Landscape.Horizon;
    /// <summary>
    /// Lies 10.5 west of the map's first lane, x = -36, and BerthWidth equals its LaneSpacing. A
    /// shift of the lanes needs the same shift here.
    /// </summary>
    private const float BerthWest = -46.5f;
    private const float BerthWidth = 14;
    /// <summary>
    /// The map's quay reads the same value, so the aprons follow the number of lanes.
    /// </summary>
    private static readonly int Berths = MapDescriptions.Level4.Lanes;


    public static void Lay(Landscape land)
    {
        land.HarbourCoast(Turf, Wall, Granite, quay: 46, Edge, TerminalEdge);
        land.Boulevard(Asphalt, Flagstone, crossing: -32, cars: 10, lamps: (-96, 84), square: new(x: (-56, 12.4f), z: (-21.7f, 0.4f)));
        land.BoulevardLawns(Lawn);
        land.Row(Plants.Lime, new(-23, -20.6f), new(-18, -20.6f), spacing: 5);
        land.Row(Plants.Lime, new(2.5f, -20.6f), new(11, -20.6f), spacing: 4.25f);
        Roads(land);
        Square(land);
        Aprons(land);
        land.QuayLife();
        Terminal(land);
        land.Jetties(east: -54, count: 3, Edge);
        land.Beachfront(east: -82);
        land.Moor(Craft.Trawler, new(36, 19.5f), heading: 90);
        land.Moor(Craft.Launch, new(42.5f, 18.8f), heading: -90);
        land.Roadstead();
        City(land);
        // The same bounds as the operation center in Level4Map. Greenery's meadow rectangle runs
        // right across this plot, so the call has to come before the scatters and change with the
        // building.
        land.KeepClear(new(x: (17, 31.4f), z: (-13.6f, -1.6f)));
        land.Within(land.Undeveloped, () => Scrubland(land));
        land.Within(land.Developed, () => land.Depot(Concrete, spots: 4, front: 1.4f));
        Greenery(land);
    }

    /// <summary>The trucks' ring: up the east road, west along the service road behind the belts, down the west road.</summary>
    private static void Roads(Landscape land)
    {
        // The access road is centred on the map's x = 41 and reaches 2.5 to either side, so 38.5
        // is its west edge and the 43.5 used below its east edge.
        land.TruckRing(eastRoad: 38.5f, yard: 38.5f, Asphalt, Flagstone);
        land.Asphalt(new(x: (36, 43.5f), z: (4.9f, 13.4f)), Asphalt);
        // The bays are centred on z = 6 and z = 11, level with the map's incoming and outgoing
        // piles.
        land.TruckBay(new(x: (35.2f, 40), z: (4.5f, 7.5f)));
        land.TruckBay(new(x: (35.2f, 40), z: (9.5f, 12.5f)));
        // Each crossing is 2.2 wide, from -7.3 to -5.1 and from -4.9 to -2.7, which leaves 0.2
        // between them.
        foreach (float x in new[] { -6.2f, -3.8f })
            land.Crossing(new(x: (x - 1.1f, x + 1.1f), z: (3, 4.8f)));
        land.TruckRingLamps(eastRoad: 38.5f);
    }

    private static void Square(Landscape land)
    {
        land.FountainSquare(Flagstone, Brick);

        // Two columns by remainder, three rows by whole-number division: stall 5 stands at (-43.6,
        // -16.2).
        for (int stall = 0; stall < 6; stall++)
            land.Put(Piazza.Stalls[stall % Piazza.Stalls.Count], new(-40 - stall % 2 * 3.6f, -7 - stall / 2 * 4.6f));
        land.Row(Piazza.GlobeLamp, new(-38, -3.4f), new(-47, -3.4f), spacing: 4.5f);
        land.Bunting(2.5f, new(-38, -3.4f), new(-42.5f, -3.4f), new(-47, -3.4f));
        land.Put(Quayside.Barrels, new(-27, -16));
        land.Bystander(Poses.Reach, new(-40.2f, -5.5f), heading: 180);
        // The rows step inland, as z is reduced: table 3 stands at (-24.2, -11.6).
        for (int table = 0; table < 4; table++)
            land.PutSolid(Piazza.CafeTables[table % 2], new(-27.6f + table % 2 * 3.4f, -8.6f - table / 2 * 3));
        land.Street(Town.Houses, x: (-96, -64), z: -6);
        land.Street(Town.Houses, x: (-96, -64), z: -16);
    }

    /// <summary>The berths' working ground: concrete slabs inside yellow lines, granite round them.</summary>
    private static void Aprons(Landscape land)
    {
        const float Inland = 7.6f, Seaward = 15;
        // With five berths this is -46.5 + 70 = 23.5, where the granite east of the aprons takes
        // over.
        float east = BerthWest + Berths * BerthWidth;
        land.Paving(new(x: (-76, 46), z: (4.9f, Inland)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-76, BerthWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (east, 36), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        // Resumes the granite east of the truck yard, whose asphalt fills x 36 to 43.5.
        land.Paving(new(x: (43.5f, 46), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.BerthAprons(BerthWest, Berths, BerthWidth, Granite, Concrete, z: (Inland, Seaward, Edge));
        // Stops at the west road's outer edge: the map's WestRoadX, -58, less 2.5.
        land.Paving(new(x: (-76, -60.5f), z: (0.4f, 4.9f)), Granite, flag: new(2.4f, 1.6f));
    }

    private static void Terminal(Landscape land)
    {
        land.TerminalGround(road: 43.5f, quay: 46, Concrete, TerminalEdge);
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(52, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(69, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(86, -14));
        land.Containers(new(x: (46, 54.1f), z: (-5, 2.3f)), highest: 3);
        land.ContainerRows(from: 57, to: 96, highest: 4);
        land.Containers(new(x: (48, 56.1f), z: (8, 13.2f)), highest: 2);
        // Both figures are repeated: 46 is the quay passed to HarbourCoast and 96 is where the
        // container rows end.
        land.ContainerBerth(quay: 46, east: 96);
    }

    private static void City(Landscape land)
    {
        land.Street(Town.Houses, x: (-100, -12), z: -33.8f);
        // Fills the gap between the streets, from x = -12 to x = -5.
        land.Put(Town.ClockTower, new(-8.8f, -33.7f));
        land.Street(Town.Houses, x: (-5, 96), z: -33.8f);
        land.Hillside(Turf, Wall, Flagstone, streets: (-96, 84));
    }

    /// <summary>The operation center's plot before it is built: rough ground, a track and a couple of trees.</summary>
    private static void Scrubland(Landscape land)
    {
        // Leaves the east road and bends round the plot, keeping east of its edge at x = 31.4.
        land.Track(Dirt, new(40, -14), new(35, -12), new(32.6f, -8), new(33.4f, -3), new(36, 1.2f));
        land.Put(Plants.Birch, new(34.5f, -15));
        land.Put(Plants.Oak, new(34, -6.5f));
        land.Scatter(new(x: (31.6f, 38), z: (-21, 1)), spacing: 1.5f, [.. Plants.Meadow, Plants.Gorse]);
    }

    private static void Greenery(Landscape land)
    {
        // The limes line the ring road from outside its lanes: 2 west of the east road's edge
        // here, and 3 west of the west road's edge in the next row.
        land.Row(Plants.Lime, new(36.5f, -19), new(36.5f, -9), spacing: 5);
        land.Row(Plants.Lime, new(-63.5f, -19), new(-63.5f, -3), spacing: 5);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -36)), spacing: 3, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -62), z: (-22, 22)), spacing: 3.6f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), spacing: 3, Plants.Shrubs);
        // Covers only the strip between the square's east end, 12.4, and the operation center's
        // west wall, 17.
        land.Scatter(new(x: (12.4f, 17), z: (-22, 1)), spacing: 2.2f, Plants.Shrubs);
        // Ends at x = 38, just short of the east road's edge at 38.5.
        land.Scatter(new(x: (-Horizon, 38), z: (-22, 22)), spacing: 1.7f, Plants.Meadow);
    }
}
