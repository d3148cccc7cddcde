/*
 * Lays the ground, water, buildings and planting of the eight-berth port on the Landscape that it
 * is given. Lay runs the steps in order, from the coast and boulevard through paving, terminal and
 * city to the reserved areas, and plants last. The berth count and the depot's size come from
 * PortMap, while the road and building positions are literals that have to agree with its plan.
 * Asphalt, Concrete and Lawn come from the static import, the other ground colours from the class
 * itself.
 */
using static Tidewell.Content.Palette.Terminal;

namespace Tidewell.Content;

/// <summary>
/// The great port: eight berths along one granite quay, the service road and three sorting belts behind them, a square
/// of rooms inland with the warehouse beside it, the container terminal and its freighters far to the east, a marina and
/// a beach to the west, and the city climbing the hills behind the boulevard.
/// </summary>
public static class PortScenery
{
    private const float Edge = 16;
    private const float TerminalEdge = 31;
    private const float QuayEast = 86;
    private const float Horizon = Landscape.Horizon;
    /// <summary>
    /// Slab n starts at -46.5 + 14 * n. The width has to equal PortMap.LaneSpacing for each slab to
    /// stay under its lane.
    /// </summary>
    private const float BerthWest = -46.5f;
    private const float BerthWidth = 14;
    private static readonly int Berths = PortMap.Lanes;

    private static readonly Color Turf = Color.Hex(0x9CCF6C);
    private static readonly Color Granite = Color.Hex(0xD2D4D4);
    private static readonly Color Flagstone = Color.Hex(0xE2E2DC);
    private static readonly Color Inlay = Color.Hex(0x6FA9B8);
    private static readonly Color Wall = Color.Hex(0xAEB9C4);

    public static void Lay(Landscape land)
    {
        land.HarbourCoast(Turf, Wall, Granite, QuayEast, Edge, TerminalEdge);
        land.Boulevard(Asphalt, Flagstone, crossing: -32, cars: 10, lamps: (-96, 84), square: new(x: (-56, 12.4f), z: (-21.7f, 0.4f)));
        land.BoulevardLawns(Lawn);
        land.Row(SouthernPlants.Cypress, new(-23.5f, -20.6f), new(-17.5f, -20.6f), spacing: 2);
        land.Row(SouthernPlants.Cypress, new(2, -20.6f), new(11.5f, -20.6f), spacing: 1.9f);
        Roads(land);
        Square(land);
        Aprons(land);
        land.QuayLife();
        Terminal(land);
        land.Jetties(east: -54, count: 3, Edge);
        land.Beachfront(east: -82);
        Water(land);
        City(land);
        // Reserved before Greenery scatters over the same ground. This area reaches two metres
        // farther seaward than the operation center in PortMap, which ends at z = -3.6, and the
        // next repeats the quay's walkable rectangle.
        land.KeepClear(new(x: (17, 31.4f), z: (-13.6f, -1.6f)));
        land.KeepClear(new(x: (-56, 80), z: (0.4f, 16)));
        // Two spots for each belt, so the three belts give six.
        land.Within(land.Developed, () => land.Depot(Concrete, spots: 2 * PortMap.Belts.Length, front: 0.5f));
        Greenery(land);
    }

    /// <summary>The trucks' ring: up the east road, west along the service road behind the belts, down the west road.</summary>
    private static void Roads(Landscape land)
    {
        // PortMap puts the east road's middle at x = 82, and 2.5 metres less is its near side. The
        // yard stops at 38.5 here, and the asphalt laid next covers the stretch from there to the
        // road.
        land.TruckRing(eastRoad: 79.5f, yard: 38.5f, Asphalt, Flagstone);
        land.Asphalt(new(x: (38.5f, 79.5f), z: (0.5f, 2.9f)), Asphalt);
        // Two pairs of crossings, by the gaps between the belts. The second pair spans x = 37.7 to
        // 42.3, inside the gap from 35.5 to 44.5.
        foreach (float x in new[] { -6.2f, -3.8f, 38.8f, 41.2f })
            land.Crossing(new(x: (x - 1.1f, x + 1.1f), z: (3, 4.8f)));
        land.TruckRingLamps(eastRoad: 79.5f);
    }

    private static void Square(Landscape land)
    {
        land.FountainSquare(Flagstone, Inlay);

        // A walled garden of cypresses and flower beds where the other ports hold their market.
        land.Rosette(new(-41.8f, -11.6f), 4.2f, Flagstone, Inlay);
        // Beds take the four corners: bed 0 has corner (-1, -1) and lies at (-45.2, -15).
        for (int bed = 0; bed < 4; bed++)
        {
            var corner = new Vector2(bed % 2 == 0 ? -1 : 1, bed < 2 ? -1 : 1);
            land.Put(Piazza.FlowerBed(new(2.6f, 2.6f), bed % 2 == 0 ? Palette.Coral : Palette.Violet, Palette.White), new Vector2(-41.8f, -11.6f) + corner * 3.4f);
            // The cypresses stand on the axes between the beds. Beds 0 and 1 put theirs to the
            // west and east; beds 2 and 3 reuse corner.X as the sign along z, giving z = -16.8 and
            // -6.4.
            land.Put(SouthernPlants.Cypress, new Vector2(-41.8f, -11.6f) + (bed < 2 ? new Vector2(corner.X * 5.2f, 0) : new Vector2(0, corner.X * 5.2f)));
        }

        land.Put(SouthernPlants.PottedOrange, new(-41.8f, -11.6f));
        land.Row(Piazza.GlobeLamp, new(-38, -3.4f), new(-47, -3.4f), spacing: 4.5f);
        land.Put(Quayside.Barrels, new(-27, -16));
        land.Bystander(Poses.Read, new(-38.6f, -11.6f), heading: 90);
        // Column from the remainder, row from whole-number division: table 3 stands at (-24.2,
        // -11.6).
        for (int table = 0; table < 4; table++)
            land.PutSolid(Piazza.CafeTables[table % 2], new(-27.6f + table % 2 * 3.4f, -8.6f - table / 2 * 3));
        land.Street(Town.Houses, x: (-96, -64), z: -6);
        land.Street(Town.Houses, x: (-96, -64), z: -16);
    }

    /// <summary>The berths' working ground: concrete slabs inside yellow lines, granite round them.</summary>
    private static void Aprons(Landscape land)
    {
        const float Inland = 7.6f, Seaward = 15;
        // Eight berths end at -46.5 + 8 * 14 = 65.5, and the granite east of them needs this to
        // stay below QuayEast. Nine berths, ending at 79.5, would still fit; ten would not.
        float east = BerthWest + Berths * BerthWidth;
        land.Paving(new(x: (-76, QuayEast), z: (4.9f, Inland)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-76, BerthWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (east, QuayEast), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.BerthAprons(BerthWest, Berths, BerthWidth, Granite, Concrete, z: (Inland, Seaward, Edge));
        // Ends at x = -60.5, which is 2.5 metres west of the west road's middle at -58.
        land.Paving(new(x: (-76, -60.5f), z: (0.4f, 4.9f)), Granite, flag: new(2.4f, 1.6f));
    }

    private static void Terminal(Landscape land)
    {
        // The road's far side, 82 + 2.5, leaves 1.5 metres before QuayEast.
        land.TerminalGround(road: 84.5f, QuayEast, Concrete, TerminalEdge);
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(42, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(58, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(74, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Teal), new(96, -14));
        land.Containers(new(x: (40, 76.1f), z: (-5, -1.1f)), highest: 3);
        // Measured from QuayEast, so these stacks, at x = 88 to 96.1, and the rows from 97 follow
        // if the quay's end moves. The stacks before them use plain coordinates and stay put.
        land.Containers(new(x: (QuayEast + 2, QuayEast + 10.1f), z: (-5, 2.3f)), highest: 3);
        land.ContainerRows(from: QuayEast + 11, to: 130, highest: 4);
        land.Containers(new(x: (QuayEast + 2, QuayEast + 10.1f), z: (8, 13.2f)), highest: 2);
        land.ContainerBerth(QuayEast, east: 130);
    }

    /// <summary>Boats and buoys off the terminal's berth too, as this quay runs so far east.</summary>
    private static void Water(Landscape land)
    {
        land.Moor(Craft.Trawler, new(76, 19.5f), heading: 90);
        land.Moor(Craft.Launch, new(82.5f, 18.8f), heading: -90);
        land.Moor(Craft.Buoy, new(30, 40));
        land.Moor(Craft.Buoy, new(56, 46));
        land.Cruise(Craft.Launch, new(40, 52), radius: 7);
        land.Dolphin(new(62, 42), radius: 5);
        land.Gulls(new(48, 30), radius: 6, count: 4);
        land.Roadstead();
    }

    private static void City(Landscape land)
    {
        land.Street(Town.Houses, x: (-100, -12), z: -33.8f);
        // Stands in the gap that the two streets leave from x = -12 to -5.
        land.Put(Civic.BrickTower, new(-8.8f, -34.2f));
        land.Street(Town.Houses, x: (-5, 130), z: -33.8f);
        land.Hillside(Turf, Wall, Flagstone, streets: (-96, 124));
    }

    private static void Greenery(Landscape land)
    {
        land.Row(Plants.Lime, new(38.5f, -21), new(78.5f, -21), spacing: 5);
        land.Row(Plants.Lime, new(-63.5f, -19), new(-63.5f, -3), spacing: 5);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -36)), spacing: 3, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -62), z: (-22, 22)), spacing: 3.6f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), spacing: 3, Plants.Shrubs);
        // Plants the narrow strip between the square, which ends at x = 12.4, and the operation
        // center's west wall at 17.
        land.Scatter(new(x: (12.4f, 17), z: (-22, 1)), spacing: 2.2f, Plants.Shrubs);
        // The meadow's rectangle takes in the rooms and the quay and runs past the edge at z = 16,
        // so it depends on the areas reserved in Lay.
        land.Scatter(new(x: (-Horizon, 80), z: (-22, 22)), spacing: 1.7f, Plants.Meadow);
    }
}
