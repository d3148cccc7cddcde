/*
 * Lays the ground, water, buildings and planting round the six-berth port on the Landscape that it
 * is given. Lay is the entry point, handed over by Level5Map.Plan, and runs the private steps in
 * turn: coast and roads first, then paving and buildings, then the reserved areas, and the
 * planting last. The class keeps only constants and colours, so the steps share their results
 * through the Landscape alone. Many numbers mirror those in Level5Map and BeltPlan and have to
 * change along with them.
 */
namespace Tidewell.Content;

/// <summary>
/// The largest port: six berths along a granite quay, the belts behind them, two rows of rooms round a plaza, the truck
/// yards and stacks of containers to the east, a harbour basin with its market and a beach to the west, and the city
/// climbing the hills behind the boulevard.
/// </summary>
public static class Level5Scenery
{
    /// <summary>
    /// The quay's edge: land lies at smaller z, water beyond. The terminal's ground reaches 15
    /// metres farther out, to TerminalEdge.
    /// </summary>
    private const float Edge = 16;
    private const float TerminalEdge = 31;
    private const float Horizon = Landscape.Horizon;
    /// <summary>
    /// The first slab runs from x = -46.5 to -32.5 and so holds the first lane at -36. BerthWidth
    /// has to equal the LaneSpacing in Level5Map, or the slabs drift away from their ships.
    /// </summary>
    private const float BerthWest = -46.5f;
    private const float BerthWidth = 14;
    private static readonly int Berths = MapDescriptions.Level5.Lanes;
    /// <summary>
    /// The basin is cut into the land from Edge back to BasinBack. Its east side is the west wall
    /// of the harbour building in Level5Map, whose ship berths at x = -80.2, in this water.
    /// </summary>
    private const float BasinWest = -100;
    private const float BasinEast = -77;
    private const float BasinBack = -10;
    private const float TerminalWest = 52;

    private static readonly Color Turf = Color.Hex(0x8DC65C);
    private static readonly Color Granite = Color.Hex(0xDDD3C4);
    private static readonly Color Flagstone = Color.Hex(0xF0E1C8);
    private static readonly Color Brick = Color.Hex(0xD99A7A);
    private static readonly Color Concrete = Color.Hex(0xC9CDD1);
    private static readonly Color Asphalt = Color.Hex(0x727D98);
    private static readonly Color Wall = Color.Hex(0xD9BC96);

    public static void Lay(Landscape land)
    {
        Coast(land);
        land.Boulevard(Asphalt, Flagstone, crossing: -32, cars: 10, lamps: (-96, 84), square: new(x: (-56, 17), z: (-21.7f, 0.4f)));
        Roads(land);
        Square(land);
        Aprons(land);
        land.QuayLife();
        Terminal(land);
        Marina(land);
        land.Moor(Craft.Trawler, new(44, 19.5f), heading: 90);
        land.Moor(Craft.Launch, new(49.5f, 18.8f), heading: -90);
        land.Roadstead();
        City(land);
        Harbour(land);
        // These areas are reserved before Greenery runs, as its meadow rectangle covers them all.
        // The first is the operation center's exact footprint in Level5Map, and the third is the
        // harbour building with half a metre to spare all round.
        land.KeepClear(new(x: (17, 31.4f), z: (-13.6f, -1.6f)));
        land.KeepClear(new(x: (-52, 17.5f), z: (-21.5f, 0.6f)));
        land.KeepClear(new(x: (-77.5f, -63.5f), z: (-7.5f, 3.5f)));
        // Two spots for each of the two belts. PortScenery works the same figure out from its
        // belts, but here it is a literal and has to follow the belts by hand.
        land.Within(land.Developed, () => land.Depot(Concrete, spots: 4, front: 1.4f));
        Greenery(land);
    }

    private static void Coast(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x38C8DC), deep: Color.Hex(0x1C6AD0));
        // One outline from west to east. The beach ends at (-103, Edge), where the wall begins, so
        // the shore has no gap. The wall then turns in round the basin, 23 metres wide and 26
        // deep, and steps out to TerminalEdge at TerminalWest.
        land.Mainland(Turf,
        [
            .. land.Beach(depth: 9, new(-Horizon - 16, 30), new(-118, 20), new(-109, 15), new(-103, Edge)),
            .. land.QuayWall(Wall, Palette.White, new(-103, Edge), new(BasinWest, Edge), new(BasinWest, BasinBack),
                new(BasinEast, BasinBack), new(BasinEast, Edge), new(TerminalWest, Edge), new(TerminalWest, TerminalEdge),
                new(Horizon, TerminalEdge)),
        ]);
        // Starts where beach and wall meet. The last point of each breakwater is also where a
        // lighthouse stands, so the two have to move together.
        land.Breakwater(Rocks.Granite, Granite, new(-103, Edge), new(-106, 30), new(-100, 40), new(-90, 42));
        land.Breakwater(Rocks.Granite, Granite, new(TerminalWest + 3, TerminalEdge), new(52, 42), new(40, 45), new(30, 42));
        land.Put(Lighthouses.Tower(Palette.Coral, height: 4.6f), new(-90, 42), scale: 1);
        land.Put(Lighthouses.Tower(Palette.Teal, height: 3.4f), new(30, 42), scale: 0.9f);
    }

    /// <summary>The trucks' ring: up the east road, west along the service road behind the belts, down the west road.</summary>
    private static void Roads(Landscape land)
    {
        // The east road's middle is x = 48 in Level5Map. Its near side is 2.5 metres less, 45.5,
        // and its far side, 50.5, is what Terminal passes on.
        land.TruckRing(eastRoad: 45.5f, yard: 45.5f, Asphalt, Flagstone);
        // Each crossing is 2.2 metres wide, the first from x = -7.3 to -5.1. The z range is
        // centred on BeltPlan.RoadZ: (3 + 4.8) / 2 = 3.9.
        foreach (float x in new[] { -6.2f, 1.5f })
            land.Crossing(new(x: (x - 1.1f, x + 1.1f), z: (3, 4.8f)));
        land.TruckRingLamps(eastRoad: 45.5f);
    }

    /// <summary>The plaza between the rows of rooms, with its fountain, and a promenade along the square behind them.</summary>
    private static void Square(Landscape land)
    {
        Vector2 fountain = new(5.2f, -3.2f);
        land.Rosette(fountain, 3.2f, Flagstone, Brick);
        // The spray is emitted from the object that PutSolid returns, raised to the spout, so
        // changing the fountain's position moves paving, basin and water together.
        Landscape.Emit(land.PutSolid(Piazza.Fountain, fountain), new(0, Piazza.FountainSpout, 0), Piazza.Spray);
        land.PutSolid(Quayside.Bench, new(10.5f, -3.2f), heading: -90);
        land.PutSolid(Quayside.Bench, new(0, -3.2f), heading: 90);
        land.PutSolid(Piazza.GlobeLamp, new(11.5f, -0.8f));
        land.PutSolid(Piazza.GlobeLamp, new(11.5f, -5.6f));
        // The ends repeat the positions of the two lamps above, which have to match for the
        // bunting to hang between them.
        land.Bunting(2.5f, new(11.5f, -0.8f), new(11.5f, -5.6f));
        land.Put(Piazza.FlowerBed(new(4.6f, 1.4f), Palette.Violet, Palette.White), new(5.2f, -7.4f));
        land.Put(Piazza.FlowerBed(new(1.4f, 3.6f), Palette.Coral, Palette.Sun), new(14.6f, -4));
        land.Stroller(new(-48, -10.4f), new(14, -10.4f));
        land.Stroller(new(12, -9.6f), new(-30, -9.6f));
        land.Bystander(Poses.Read, new(10.5f, -2.5f), heading: -90);
        land.Row(Piazza.GlobeLamp, new(-50, -10), new(14, -10), spacing: 16);
        // Two columns by two rows: the remainder picks the column and the whole-number division
        // the row. Table 3 stands at (-1 + 3.4, -0.2 - 2.6) = (2.4, -2.8).
        for (int table = 0; table < 4; table++)
            land.PutSolid(Piazza.CafeTables[table % 2], new(-1 + table % 2 * 3.4f, -0.2f - table / 2 * 2.6f));
        land.Put(Quayside.Barrels, new(-27, -12.6f));
        land.Street(Town.Houses, x: (-100, -66), z: -16);
    }

    /// <summary>The berths' working ground: concrete slabs inside yellow lines, granite round them.</summary>
    private static void Aprons(Landscape land)
    {
        const float Inland = 7.6f, Seaward = 15;
        // Six berths end at -46.5 + 6 * 14 = 37.5, and granite fills the rest up to TerminalWest.
        // Seven would still fit, ending at 51.5; with eight, at 65.5, that last strip would turn
        // inside out.
        float east = BerthWest + Berths * BerthWidth;
        land.Paving(new(x: (-76, TerminalWest), z: (4.9f, Inland)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-76, BerthWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (east, TerminalWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.BerthAprons(BerthWest, Berths, BerthWidth, Granite, Concrete, z: (Inland, Seaward, Edge));
    }

    private static void Terminal(Landscape land)
    {
        land.TerminalGround(road: 50.5f, TerminalWest, Concrete, TerminalEdge);
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(60, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(77, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(94, -14));
        land.Containers(new(x: (53, 61.1f), z: (-5, 2.3f)), highest: 3);
        land.ContainerRows(from: 64, to: 100, highest: 4);
        land.Containers(new(x: (55, 63.1f), z: (8, 13.2f)), highest: 2);
        land.ContainerBerth(TerminalWest, east: 100);
    }

    /// <summary>Two jetties between the berths and the basin, and the beach beyond the basin.</summary>
    private static void Marina(Landscape land)
    {
        land.Jetties(east: -58, count: 2, Edge);
        // The spots curve seaward as they go west: z is 8, 8.35, 9.4, 11.15 and 13.6. The fifth
        // takes the first look again, and the fixed 4 needs at least four entries in SunSpots.
        for (int spot = 0; spot < 5; spot++)
            land.Put(Seaside.SunSpots[spot % 4], new(-110 - spot * 4, 8 + spot * spot * 0.35f));
        for (int hut = 0; hut < 4; hut++)
            land.Put(Seaside.Huts[hut % Seaside.Huts.Count], new(-110 - hut * 3.2f, 2 + hut * 0.8f), heading: 180);
        land.Put(Seaside.Sandcastle, new(-116, 13));
    }

    /// <summary>Round the harbour basin: the wharf's approach, lamps, a crane, and nets drying on the west quay.</summary>
    private static void Harbour(Landscape land)
    {
        // The four pavings frame the basin on its three land sides and leave the water open. The
        // two on the east meet at z = 4.9, the line where Aprons starts its own granite.
        land.Paving(new(x: (-77, -60.5f), z: (-10, 4.9f)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-77, -56), z: (4.9f, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-103, BasinWest), z: (BasinBack - 3, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (BasinWest, BasinEast), z: (BasinBack - 4, BasinBack)), Granite, flag: new(2.4f, 1.6f));
        land.Row(Quayside.Lamp, new(-76.4f, 5), new(-76.4f, 14), spacing: 4.5f);
        land.Row(Quayside.Mooring, new(-101, -8), new(-101, 14), spacing: 5);
        land.PutSolid(Fishery.LobsterPots, new(-102, 4));
        land.PutSolid(Quayside.Barrels, new(-102, -4));
        land.PutSolid(Quayside.Barrels, new(-62, -8));
        land.Flag(Palette.Teal, new(-58.5f, 9));
        land.Flag(Palette.Sun, new(-58.5f, 11.5f));
        land.Moor(Craft.RedDinghy, new(-98, -6), heading: 0);
        land.Moor(Craft.Buoy, new(-97, 27));
        land.Bystander(Poses.Reach, new(-75.8f, 5), heading: -90);
        land.Stroller(new(-62, -5), new(-62, 12));
        land.Rosette(new(-67, 10.5f), 2.6f, Flagstone, Brick);
        land.Put(Civic.Column, new(-67, 10.5f));
        // Mirrors the beds and benches about the column at x = -67: a side of -1 puts a bed at
        // -71.4, and a side of 1 puts it at -62.6.
        foreach (int side in Shapes.Sides)
        {
            land.Put(Piazza.FlowerBed(new(1.4f, 3.4f), Palette.Coral, Palette.Sun), new(-67 + side * 4.4f, 10.5f));
            land.Put(Quayside.Bench, new(-67 + side * 3, 14.3f), heading: 180);
        }

        land.Gulls(new(-84, 4), radius: 6, count: 4);
    }

    private static void City(Landscape land)
    {
        land.Street(Town.Houses, x: (-100, -30), z: -33.8f);
        // The hall and the clock tower fill the gap left between the two streets, from x = -30 to
        // -5.
        land.Put(Civic.DomedHall(Palette.Cream, Civic.Copper), new(-20.6f, -37.4f));
        land.Put(Town.ClockTower, new(-8.8f, -33.7f));
        land.Street(Town.Houses, x: (-5, 96), z: -33.8f);
        land.Hillside(Turf, Wall, Flagstone, streets: (-96, 84));
    }

    private static void Greenery(Landscape land)
    {
        land.Row(Plants.Lime, new(53.5f, -19), new(53.5f, -9), spacing: 5);
        land.Row(Plants.Lime, new(-63, -19), new(-63, -12), spacing: 3.5f);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -36)), spacing: 3, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -104), z: (-22, 4)), spacing: 3.6f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), spacing: 3, Plants.Shrubs);
        // Fills the ground behind the operation center, starting just past its east wall at 31.4
        // and ending half a metre before the road at 45.5.
        land.Scatter(new(x: (31.6f, 45), z: (-22, -14)), spacing: 2.2f, Plants.Shrubs);
        land.Scatter(new(x: (-Horizon, 45), z: (-22, 22)), spacing: 1.7f, Plants.Meadow);
    }
}
