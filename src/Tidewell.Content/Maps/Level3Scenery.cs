/*
 * Dresses the cargo quay's surroundings by calls on one Landscape, which Level3Map hands over by
 * naming Lay as its plan's Scenery. In these coordinates x grows eastward and z grows toward the
 * sea. Lay works through private helpers for the coast, square, quay, terminal, water and city,
 * then places what belongs to the undeveloped or the developed state through Within, and scatters
 * plants last. The helpers return nothing and share only the Landscape and the edge constants.
 * Many positions are literals that repeat figures in Level3Map, so the two must move together.
 */
using static Tidewell.Content.Palette.Terminal;

namespace Tidewell.Content;

/// <summary>
/// A harbour city: a granite cargo quay before a square and a market hall, a container terminal to the east, a beach and
/// marina to the west, and terraces of tall houses climbing behind the boulevard.
/// </summary>
public static class Level3Scenery
{
    /// <summary>
    /// The z of the quay wall in front of the berths. East of x = 34 the wall steps out to
    /// TerminalEdge instead.
    /// </summary>
    private const float Edge = 16;
    private const float TerminalEdge = 31;
    private const float Horizon = Landscape.Horizon;

    private static readonly Color Setts = Color.Hex(0xC3CDD3);

    public static void Lay(Landscape land)
    {
        Coast(land);
        // The square's bounds are shared edges: the quay's brick strip starts at z = 1.4 and the
        // terminal's concrete at x = 26.
        land.Boulevard(Asphalt, Flagstone, crossing: -30, cars: 9, lamps: (-84, 76), square: new(x: (-60, 26), z: (-21.7f, 1.4f)));
        land.BoulevardLawns(Lawn);
        land.Row(Plants.Lime, new(-23, -20.6f), new(-18, -20.6f), spacing: 5);
        land.Row(Plants.Lime, new(2.5f, -20.6f), new(11, -20.6f), spacing: 4.25f);
        Square(land);
        Quay(land);
        Terminal(land);
        land.Jetties(east: -38, count: 3, Edge);
        land.Beachfront(east: -66);
        Water(land);
        City(land);
        // Scrubland and TruckYard cover much the same ground, about x 21 to 33 and z 1 to 14, so
        // each is tied to its own state of the land through Within.
        land.Within(land.Undeveloped, () => Scrubland(land));
        land.Within(land.Undeveloped, () => BreakBulk(land));
        land.Within(land.Developed, () => TruckYard(land));
        Greenery(land);
    }

    private static void Coast(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x38C8DC), deep: Color.Hex(0x1C6AD0));
        // Both lists are spread into one outline running west to east. The beach ends at (-60, 11)
        // and the quay wall starts there, so that shared point has to be changed in both.
        land.Mainland(Turf,
        [
            .. land.Beach(depth: 9, new(-Horizon, 34), new(-92, 22), new(-76, 12), new(-60, 11)),
            .. land.QuayWall(Wall, Palette.White, new(-60, 11), new(-60, Edge), new(34, Edge), new(34, TerminalEdge), new(Horizon, TerminalEdge)),
        ]);
        land.Breakwater(Rocks.Granite, Granite, new(-58, Edge), new(-58, 28), new(-50, 36), new(-38, 37));
        land.Breakwater(Rocks.Granite, Granite, new(37, TerminalEdge), new(34, 40), new(22, 42), new(12, 39));
        // Each lighthouse stands on the last point of a breakwater above. The two ends, at x = -38
        // and x = 12, leave the harbour mouth between them.
        land.Put(Lighthouses.Tower(Palette.Coral, height: 4.2f), new(-38, 37), scale: 0.95f);
        land.Put(Lighthouses.Tower(Palette.Teal, height: 3.2f), new(12, 39), scale: 0.85f);
    }

    private static void Square(Landscape land)
    {
        land.FountainSquare(Flagstone, Brick, seaward: 1);

        // Two columns of three: the remainder picks the column and the whole-number division picks
        // the row. Stall 5 is column 1, row 2, at (-31.6, -15.2). The kinds repeat if there are
        // fewer than six.
        for (int stall = 0; stall < 6; stall++)
            land.Put(Piazza.Stalls[stall % Piazza.Stalls.Count], new(-28 - stall % 2 * 3.6f, -6 - stall / 2 * 4.6f));
        land.Row(Piazza.GlobeLamp, new(-26, -3.4f), new(-35, -3.4f), spacing: 4.5f);
        // The bunting's points are the lamp positions of the row above, -26, -30.5 and -35, so
        // lamps and bunting move together.
        land.Bunting(2.5f, new(-26, -3.4f), new(-30.5f, -3.4f), new(-35, -3.4f));
        land.Put(Quayside.Barrels, new(-26, -16));
        land.Bystander(Poses.Reach, new(-28.2f, -4.5f), heading: 180);
        land.Street(Town.Houses, x: (-60, -40), z: -6);
        land.Street(Town.Houses, x: (-60, -40), z: -16);
    }

    private static void Quay(Landscape land)
    {
        land.Paving(new(x: (-60, 34), z: (1.4f, 3)), Brick, flag: new(0.6f, 0.35f));
        Aprons(land);
        // This strip lies on the inland part of the granite that Aprons has just laid from z = 3
        // to 7.4.
        land.Waves(new(x: (-60, 26), z: (3, 4.8f)), Setts);
        land.Marking(Palette.Sun, new(-30, 15.3f), new(21, 15.3f));
        land.Row(Quayside.Mooring, new(-58, 15.6f), new(-30, 15.6f), spacing: 4);
        // One pair for each berth, 14 apart like the map's lanes. The pair at -20.5 and -15.5 sits
        // 2.5 either side of the first lane, x = -18.
        foreach (float x in new[] { -20.5f, -6.5f, 7.5f })
            land.Row(Quayside.Mooring, new(x, 15.6f), new(x + 5, 15.6f), spacing: 5);
        // The first four lamps are 9.5 apart, and Promenade sets its beds by them. The even step
        // would put the next at x = 9, but that place is left open.
        foreach (float x in new[] { -29, -19.5f, -10, -0.5f, 16 })
            land.PutSolid(Quayside.Lamp, new(x, 4.2f));
        land.Flag(Palette.Sun, new(-29.5f, 14.4f));
        land.Flag(Palette.Coral, new(-31.5f, 14.4f));
        land.PutSolid(Quayside.Barrels, new(-33, 13.8f));
        Promenade(land);
        Cafe(land);
        land.Stroller(new(-36, 4.6f), new(-58, 4.6f));
        land.Stroller(new(-56, 6), new(-38, 6));
        // Runs for x = -40, -47 and -54. Multiplying x by 40 turns each lime differently (200, 280
        // and 0 degrees after whole turns), and the bench stands half a step beyond its bed.
        for (float x = -40; x > -60; x -= 7)
        {
            land.PutSolid(Piazza.FlowerBed(new(1.6f, 1.6f), Palette.Pink, Palette.Sun), new(x, 12.4f));
            land.Put(Plants.Lime, new(x, 12.4f), heading: x * 40, scale: 0.85f);
            land.PutSolid(Quayside.Bench, new(x - 3.5f, 12.8f));
        }
    }

    /// <summary>The berths' working ground: concrete slabs between the granite, with each berth's apron lined in yellow.</summary>
    private static void Aprons(Landscape land)
    {
        const float Inland = 7.4f, Seaward = 15, West = -28.5f, BerthWidth = 14;
        // -28.5 + 3 × 14 = 13.5. The berth count is written out here, while the map reads its own
        // from MapDescriptions, so a change in lanes must be carried over by hand.
        const float East = West + 3 * BerthWidth;
        // Four granite pieces frame the concrete without overlapping: a full-width strip inland,
        // one piece at either side and a narrow strip along the wall.
        land.Paving(new(x: (-60, 34), z: (3, Inland)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-60, West), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (East, 34), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (West, East), z: (Seaward, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (West, East), z: (Inland, Seaward)), Concrete, flag: new(3.5f, 2.54f));
        // Starts at -28.2, -14.2 and -0.2; the next, 13.8, is past East. Each outline is 13.4
        // wide, which leaves 0.3 on both sides of a berth boundary, so neighbouring lines stay 0.6
        // apart.
        for (float west = West + 0.3f; west < East; west += BerthWidth)
            land.Marking(Palette.Sun, [.. ApronLine(west, west + BerthWidth - 0.6f, Inland + 0.2f, Seaward - 0.2f)]);
    }

    /// <summary>
    /// Round an apron in one stroke, hatching the corners where the walkway meets it: each hatch runs back along the
    /// apron's own edges, where the paint is already.
    /// </summary>
    private static IEnumerable<Vector2> ApronLine(float west, float east, float inland, float seaward)
    {
        const float Hatch = 0.7f;
        yield return new(west, seaward);
        yield return new(west, inland);
        // Steps of 0.7, 1.4, 2.1 and 2.8 give four hatches. With the corner at (-28.2, 7.6), the
        // first goes to (-27.5, 7.6), cuts across to (-28.2, 8.3) and returns to the corner.
        // Without that return the next hatch would start with a stray diagonal.
        for (float step = Hatch; step < 3; step += Hatch)
        {
            yield return new(west + step, inland);
            yield return new(west, inland + step);
            yield return new(west, inland);
        }

        yield return new(east, inland);
        // Mirrors the west corner, so x is stepped down from the east edge while z still grows
        // toward the sea.
        for (float step = Hatch; step < 3; step += Hatch)
        {
            yield return new(east - step, inland);
            yield return new(east, inland + step);
            yield return new(east, inland);
        }

        // The stroke ends here without going back to its first point, so the side facing the ships
        // stays open.
        yield return new(east, seaward);
    }

    /// <summary>Flower beds between the lamps, clear of the rooms' queues and of the way to the berths.</summary>
    private static void Promenade(Landscape land)
    {
        var bed = Piazza.FlowerBed(new(2.6f, 1.1f), Palette.Coral, Palette.White, Palette.Sun);
        // Each x is 4.75 east of a lamp in Quay, half the lamps' 9.5 step: -29 + 4.75 = -24.25.
        foreach (float x in new[] { -24.25f, -14.75f, -5.25f, 4.25f })
            land.PutSolid(bed, new(x, 4.2f));

        land.Gulls(new(-6, 11), radius: 7, count: 3);
        land.Gulls(new(10, 9), radius: 5, count: 2);
    }

    /// <summary>A harbour cafe by the crew house: tables under parasols, a kiosk, and crates for the fishmonger.</summary>
    private static void Cafe(Landscape land)
    {
        // A two by two grid in which each column keeps one kind of table. Table 3 stands at
        // (-31.2, 10.4).
        for (int table = 0; table < 4; table++)
            land.PutSolid(Piazza.CafeTables[table % 2], new(-34.6f + table % 2 * 3.4f, 7.6f + table / 2 * 2.8f));
        land.PutSolid(Piazza.Stalls[0], new(-28.2f, 6.4f), heading: -90);
        land.PutSolid(Fishery.LobsterPots, new(-35.2f, 13.4f));
        land.PutSolid(Fishery.NetRack, new(-27.4f, 11.2f), heading: 90);
        land.PutSolid(Piazza.FlowerBed(new(1.4f, 1.4f), Palette.Pink, Palette.Sun), new(-35.4f, 4.6f));
        land.Put(Plants.Lime, new(-35.4f, 4.6f), scale: 0.8f);
    }

    private static void Terminal(Landscape land)
    {
        // The two slabs follow the step in the coast: the first stops at Edge, and the second
        // carries on to TerminalEdge only from x = 34.
        land.Paving(new(x: (26, Horizon), z: (-21.7f, Edge)), Concrete, flag: new(3.5f, 3.3f));
        land.Paving(new(x: (34, Horizon), z: (Edge, TerminalEdge)), Concrete, flag: new(3.5f, 3.1f));
        // Keeps 1.3 inside the quay wall on both sides, 34 + 1.3 and 31 - 1.3. These are literals,
        // so they don't follow TerminalEdge.
        land.Marking(Palette.Sun, new(35.3f, 14), new(35.3f, 29.7f), new(Horizon, 29.7f));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(40, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(57, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(74, -14));
        land.Containers(new(x: (32, 40.1f), z: (-5, -0.3f)), highest: 3);
        land.Containers(new(x: (32, 38.1f), z: (3.5f, 8.2f)), highest: 2);
        land.ContainerRows(from: 44, to: 84, highest: 3);
        land.ContainerBerth(quay: 34, east: 84);
        land.Put(Quayside.Barrels, new(33, 13.5f));
    }

    private static void Water(Landscape land)
    {
        land.Moor(Craft.Trawler, new(24, 19.5f), heading: 90);
        land.Moor(Craft.Launch, new(30.5f, 18.8f), heading: -90);
        land.Moor(Craft.Buoy, new(-26, 30));
        land.Moor(Craft.Buoy, new(2, 36));
        land.Moor(Craft.Buoy, new(-8, 48));
        land.Moor(Craft.Buoy, new(26, 48));
        // The circles keep seaward of the breakwaters: the yellow sail's nearest z is 58 - 9 = 49,
        // while the eastern breakwater reaches only 42.
        land.Cruise(Craft.YellowSail, new(10, 58), radius: 9);
        land.Cruise(Craft.RedSail, new(-52, 50), radius: 7);
        land.Cruise(Craft.Launch, new(-20, 44), radius: 6);
        land.Dolphin(new(-6, 40), radius: 4);
        land.Gulls(new(-10, 30), radius: 6, count: 4);
        land.Gulls(new(-40, 26), radius: 5, count: 3);
        land.Gulls(new(20, 28), radius: 5, count: 3);
    }

    private static void City(Landscape land)
    {
        land.Street(Town.Houses, x: (-92, -12), z: -33.8f);
        // Stands in the gap the two streets leave between x = -12 and x = -5. Widening either
        // street would run houses into the tower.
        land.Put(Town.ClockTower, new(-8.8f, -33.7f));
        land.Street(Town.Houses, x: (-5, 84), z: -33.8f);
        land.Hillside(Turf, Wall, Flagstone, streets: (-86, 70));
    }

    private static void Scrubland(Landscape land)
    {
        // Comes down from the boulevard close to the line the access road takes in TruckYard, then
        // bends west to the quay.
        land.Track(Dirt, new(28, -22), new(27.4f, -12), new(28.6f, -3), new(27, 6), new(23, 9.5f), new(18, 9.5f));
        land.Put(Plants.Birch, new(24.5f, -14));
        land.Put(Plants.Oak, new(30.5f, 11.5f));
        land.Put(Craft.YellowDinghy, new(23.5f, 13.6f), heading: 75);
        land.Scatter(new(x: (20, 33), z: (1, 14)), spacing: 1.5f, [.. Plants.Meadow, Plants.Gorse]);
    }

    /// <summary>Barrels, pots and nets on the first berth's far side, out of the carts' way, until the terminal takes the apron.</summary>
    private static void BreakBulk(Landscape land)
    {
        // Everything here stays at least 5 west of the first lane, x = -18.
        land.PutSolid(Quayside.Barrels, new(-26.4f, 9));
        land.PutSolid(Quayside.Barrels, new(-25.2f, 9.6f));
        land.PutSolid(Fishery.LobsterPots, new(-26.3f, 11.2f));
        land.PutSolid(Fishery.NetRack, new(-23.4f, 9.2f));
        land.PutSolid(Quayside.Barrels, new(-24.6f, 12.2f));
        land.PutSolid(Fishery.Catch, new(-23.2f, 11.6f), heading: 30);
    }

    private static void TruckYard(Landscape land)
    {
        // Centred on the map's AccessRoadX, 28, with 2.5 to either side, and ending at z = 1.2
        // where the yard's asphalt begins.
        land.Road(new(x: (25.5f, 30.5f), z: (-22, 1.2f)), Asphalt);
        land.Asphalt(new(x: (20.8f, 34.2f), z: (1.2f, 14.6f)), Asphalt);
        // The bays are centred on z = 5 and z = 10, level with the map's incoming and outgoing
        // piles.
        land.TruckBay(new(x: (21.1f, 26), z: (3.5f, 6.5f)));
        land.TruckBay(new(x: (21.1f, 26), z: (8.5f, 11.5f)));
        land.Row(Quayside.Lamp, new(31.4f, -19), new(31.4f, -1), spacing: 6);
    }

    private static void Greenery(Landscape land)
    {
        land.Row(Plants.Lime, new(24, -19), new(24, -9), spacing: 5);
        // These rectangles are broad and take in streets, paving and rooms as well as open ground,
        // so the bounds alone don't mark where plants may stand. Lay runs this step after the rest
        // has been placed.
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -36)), spacing: 3, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -40), z: (-22, 22)), spacing: 3.6f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), spacing: 3, Plants.Shrubs);
        land.Scatter(new(x: (-60, 26), z: (-22, 1)), spacing: 2.2f, Plants.Shrubs);
        land.Scatter(new(x: (-Horizon, 26), z: (-22, 22)), spacing: 1.7f, Plants.Meadow);
    }
}
