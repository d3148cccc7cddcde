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
    private const float BerthWest = -46.5f;
    private const float BerthWidth = 14;
    private const int Berths = 5;

    private static readonly Color Turf = Color.Hex(0x9ACB64);
    private static readonly Color Lawn = Color.Hex(0x86C45E);
    private static readonly Color Granite = Color.Hex(0xD8D5CE);
    private static readonly Color Flagstone = Color.Hex(0xE9E2D3);
    private static readonly Color Brick = Color.Hex(0xD99A7A);
    private static readonly Color Concrete = Color.Hex(0xC9CDD1);
    private static readonly Color Asphalt = Color.Hex(0x727D98);
    private static readonly Color Wall = Color.Hex(0xC9B9A3);
    private static readonly Color Dirt = Color.Hex(0xD3B184);
    private static readonly Color Setts = Color.Hex(0xC3CDD3);

    public static void Lay(Landscape land)
    {
        Coast(land);
        Boulevard(land);
        Roads(land);
        Square(land);
        Quay(land);
        Terminal(land);
        Marina(land);
        Water(land);
        City(land);
        land.KeepClear(new(x: (17, 31.4f), z: (-13.6f, -1.6f)));
        land.Within(land.Undeveloped, () => Scrubland(land));
        land.Within(land.Developed, () => Depot(land));
        Greenery(land);
    }

    private static void Coast(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x38C8DC), deep: Color.Hex(0x1C6AD0));
        land.Mainland(Turf,
        [
            .. land.Beach(depth: 9, new(-Horizon, 34), new(-104, 22), new(-90, 12), new(-76, 11)),
            .. land.QuayWall(Wall, Palette.White, new(-76, 11), new(-76, Edge), new(46, Edge), new(46, TerminalEdge), new(Horizon, TerminalEdge)),
        ]);
        land.Breakwater(Rocks.Granite, Granite, new(-74, Edge), new(-74, 28), new(-66, 37), new(-54, 38));
        land.Breakwater(Rocks.Granite, Granite, new(49, TerminalEdge), new(46, 42), new(34, 45), new(24, 42));
        land.Put(Lighthouses.Tower(Palette.Coral, height: 4.6f), new(-54, 38), scale: 1);
        land.Put(Lighthouses.Tower(Palette.Teal, height: 3.4f), new(24, 42), scale: 0.9f);
    }

    private static void Boulevard(Landscape land)
    {
        land.Road(new(x: (-Horizon, Horizon), z: (-28, -22)), Asphalt);
        land.Crossing(new(x: (-10, -7.5f), z: (-28, -22)));
        land.Crossing(new(x: (-32, -29.5f), z: (-28, -22)));
        land.Traffic(laneZ: -26.5f, cars: 10);
        land.Paving(new(x: (-Horizon, Horizon), z: (-31.5f, -28.3f)), Flagstone, flag: new(1.6f, 1.6f));
        land.Stroller(new(-24, -29.6f), new(10, -29.6f));
        land.Stroller(new(-4, -30.3f), new(-50, -30.3f));
        land.Row(Quayside.Lamp, new(-96, -28.8f), new(84, -28.8f), spacing: 10);
        land.Paving(new(x: (-56, 12.4f), z: (-21.7f, 0.4f)), Flagstone, flag: new(1.3f, 1.3f));
        land.Lawn(new(x: (-24, -17), z: (-21.4f, -19.8f)), Lawn);
        land.Lawn(new(x: (1.5f, 12), z: (-21.4f, -19.8f)), Lawn);
        land.Row(Plants.Lime, new(-23, -20.6f), new(-18, -20.6f), spacing: 5);
        land.Row(Plants.Lime, new(2.5f, -20.6f), new(11, -20.6f), spacing: 4.25f);
    }

    /// <summary>The trucks' ring: up the east road, west along the service road behind the belts, down the west road.</summary>
    private static void Roads(Landscape land)
    {
        land.Road(new(x: (38.5f, 43.5f), z: (-22, 2.9f)), Asphalt);
        land.Road(new(x: (-60.5f, -55.5f), z: (-22, 2.9f)), Asphalt);
        land.Paving(new(x: (-55.5f, 14.6f), z: (0.4f, 2.9f)), Flagstone, flag: new(1.3f, 1.3f));
        land.Asphalt(new(x: (14.6f, 38.5f), z: (0.5f, 2.9f)), Asphalt);
        land.Asphalt(new(x: (-60.5f, 43.5f), z: (2.9f, 4.9f)), Asphalt);
        land.Marking(Palette.White, new(-55, BeltPlan.RoadZ - 0.05f), new(38, BeltPlan.RoadZ - 0.05f));
        land.Asphalt(new(x: (36, 43.5f), z: (4.9f, 13.4f)), Asphalt);
        land.TruckBay(new(x: (35.2f, 40), z: (4.5f, 7.5f)));
        land.TruckBay(new(x: (35.2f, 40), z: (9.5f, 12.5f)));
        foreach (float x in new[] { -6.2f, -3.8f })
            land.Crossing(new(x: (x - 1.1f, x + 1.1f), z: (3, 4.8f)));
        land.Row(Quayside.Lamp, new(44.4f, -19), new(44.4f, -1), spacing: 6);
        land.Row(Quayside.Lamp, new(-61.4f, -19), new(-61.4f, -1), spacing: 6);
    }

    private static void Square(Landscape land)
    {
        Vector2 fountain = new(-3.8f, -9.9f);
        land.Rosette(fountain, 3.2f, Flagstone, Brick);
        Landscape.Emit(land.PutSolid(Piazza.Fountain, fountain), new(0, Piazza.FountainSpout, 0), Piazza.Spray);
        land.PutSolid(Quayside.Bench, new(2.5f, -9.9f), heading: -90);
        land.PutSolid(Quayside.Bench, new(-22, -9.9f), heading: 90);
        land.PutSolid(Piazza.GlobeLamp, new(3.5f, -7.6f));
        land.PutSolid(Piazza.GlobeLamp, new(3.5f, -12.2f));
        land.Bunting(2.5f, new(3.5f, -7.6f), new(3.5f, -12.2f));
        land.Put(Piazza.FlowerBed(new(1.8f, 5), Palette.Coral, Palette.Sun), new(-21.6f, -16.6f));
        land.Put(Piazza.FlowerBed(new(4.6f, 1.4f), Palette.Violet, Palette.White), new(6.6f, -11.3f));
        land.Stroller(new(-20, -11.6f), new(6, -11.6f));
        land.Bystander(Poses.Read, new(2.5f, -9.2f), heading: -90);

        for (int stall = 0; stall < 6; stall++)
            land.Put(Piazza.Stalls[stall % Piazza.Stalls.Count], new(-40 - stall % 2 * 3.6f, -7 - stall / 2 * 4.6f));
        land.Row(Piazza.GlobeLamp, new(-38, -3.4f), new(-47, -3.4f), spacing: 4.5f);
        land.Bunting(2.5f, new(-38, -3.4f), new(-42.5f, -3.4f), new(-47, -3.4f));
        land.Put(Quayside.Barrels, new(-27, -16));
        land.Bystander(Poses.Reach, new(-40.2f, -5.5f), heading: 180);
        for (int table = 0; table < 4; table++)
            land.PutSolid(Piazza.CafeTables[table % 2], new(-27.6f + table % 2 * 3.4f, -8.6f - table / 2 * 3));
        land.Street(Town.Houses, x: (-96, -64), z: -6);
        land.Street(Town.Houses, x: (-96, -64), z: -16);
    }

    private static void Quay(Landscape land)
    {
        Aprons(land);
        land.Row(Quayside.Mooring, new(-74, 15.6f), new(-50, 15.6f), spacing: 4);

        land.Flag(Palette.Sun, new(-49.5f, 14.4f));
        land.Flag(Palette.Coral, new(-51.5f, 14.4f));
        land.PutSolid(Quayside.Barrels, new(-53, 11.8f));
        land.PutSolid(Fishery.LobsterPots, new(-51.2f, 9.6f));
        land.Gulls(new(-20, 11), radius: 7, count: 3);
        land.Gulls(new(14, 9), radius: 5, count: 2);
        land.Stroller(new(-60, 8), new(-74, 8));
        land.Stroller(new(-72, 13), new(-58, 13));
    }

    /// <summary>The berths' working ground: concrete slabs inside yellow lines, granite round them.</summary>
    private static void Aprons(Landscape land)
    {
        const float Inland = 7.6f, Seaward = 15;
        float east = BerthWest + Berths * BerthWidth;
        land.Paving(new(x: (-76, 46), z: (4.9f, Inland)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (-76, BerthWest), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (east, 36), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.Paving(new(x: (43.5f, 46), z: (Inland, Edge)), Granite, flag: new(2.4f, 1.6f));
        land.BerthAprons(BerthWest, Berths, BerthWidth, Granite, Concrete, z: (Inland, Seaward, Edge));
        land.Paving(new(x: (-76, -60.5f), z: (0.4f, 4.9f)), Granite, flag: new(2.4f, 1.6f));
    }

    private static void Terminal(Landscape land)
    {
        land.Paving(new(x: (43.5f, Horizon), z: (-21.7f, 4.9f)), Concrete, flag: new(3.5f, 3.3f));
        land.Paving(new(x: (46, Horizon), z: (4.9f, TerminalEdge)), Concrete, flag: new(3.5f, 3.1f));
        land.Marking(Palette.Sun, new(47.3f, 14), new(47.3f, 29.7f), new(Horizon, 29.7f));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(52, -14));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(69, -14));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(86, -14));
        land.Containers(new(x: (46, 54.1f), z: (-5, 2.3f)), highest: 3);
        for (float x = 57; x < 96; x += 13)
        {
            land.Containers(new(x: (x, x + 10.1f), z: (-4, 5.3f)), highest: 4);
            land.Containers(new(x: (x + 2, x + 10.1f), z: (14, 23.3f)), highest: 3);
        }

        land.Containers(new(x: (48, 56.1f), z: (8, 13.2f)), highest: 2);
        land.Row(Quayside.Mooring, new(52, 30.6f), new(96, 30.6f), spacing: 5);
        land.Moor(Docklands.Freighter, new(62, 33.8f), heading: -90);
        land.Moor(Docklands.Freighter, new(84, 33.8f), heading: -90);
        land.Crane(new(59, 27.6f), heading: -30);
        land.Crane(new(73, 27.6f), heading: 20);
        land.Crane(new(87, 27.6f), heading: -10);
        land.Crane(new(50, 22), heading: 0);
    }

    private static void Marina(Landscape land)
    {
        for (float x = -54; x > -74; x -= 8)
        {
            land.Jetty(new(x, Edge), length: 8);
            land.Moor(x == -62 ? Craft.YellowSail : Craft.RedSail, new(x + 1.9f, 21));
            land.Moor(x == -62 ? Craft.RedDinghy : Craft.Launch, new(x - 2, 19.6f));
        }

        for (int spot = 0; spot < 6; spot++)
            land.Put(Seaside.SunSpots[spot % 4], new(-82 - spot * 4.5f, 9 + spot * spot * 0.35f));
        for (int hut = 0; hut < 5; hut++)
            land.Put(Seaside.Huts[hut % Seaside.Huts.Count], new(-84 - hut * 3.2f, 4 + hut * 0.8f), heading: 180);
        land.Put(Seaside.Sandcastle, new(-90, 13.5f));
    }

    private static void Water(Landscape land)
    {
        land.Moor(Craft.Trawler, new(36, 19.5f), heading: 90);
        land.Moor(Craft.Launch, new(42.5f, 18.8f), heading: -90);
        land.Moor(Craft.Buoy, new(-42, 31));
        land.Moor(Craft.Buoy, new(-14, 36));
        land.Moor(Craft.Buoy, new(-24, 48));
        land.Moor(Craft.Buoy, new(14, 48));
        land.Cruise(Craft.YellowSail, new(0, 58), radius: 9);
        land.Cruise(Craft.RedSail, new(-66, 50), radius: 7);
        land.Cruise(Craft.Launch, new(-30, 44), radius: 6);
        land.Dolphin(new(-10, 40), radius: 4);
        land.Gulls(new(-24, 30), radius: 6, count: 4);
        land.Gulls(new(-56, 26), radius: 5, count: 3);
        land.Gulls(new(10, 28), radius: 5, count: 3);
    }

    private static void City(Landscape land)
    {
        land.Street(Town.Houses, x: (-100, -12), z: -33.8f);
        land.Put(Town.ClockTower, new(-8.8f, -33.7f));
        land.Street(Town.Houses, x: (-5, 96), z: -33.8f);
        land.Hillside(Turf, Wall, Flagstone, streets: (-96, 84));
    }

    /// <summary>The operation center's plot before it is built: rough ground, a track and a couple of trees.</summary>
    private static void Scrubland(Landscape land)
    {
        land.Track(Dirt, new(40, -14), new(35, -12), new(32.6f, -8), new(33.4f, -3), new(36, 1.2f));
        land.Put(Plants.Birch, new(34.5f, -15));
        land.Put(Plants.Oak, new(34, -6.5f));
        land.Scatter(new(x: (31.6f, 38), z: (-21, 1)), spacing: 1.5f, [.. Plants.Meadow, Plants.Gorse]);
    }

    /// <summary>Round the built operation center: the lay-by's paint and a row of pallets and cones.</summary>
    private static void Depot(Landscape land)
    {
        land.Paving(new(x: (31.6f, 38.4f), z: (-21.7f, 1.4f)), Concrete, flag: new(3.5f, 3.3f));
        for (int spot = 0; spot < 4; spot++)
        {
            float x = 31.6f - spot * TruckRoads.SpotSpacing;
            land.TruckBay(new(x: (x - 2.3f, x + 2.3f), z: (0.55f, 2.65f)));
        }

        land.Containers(new(x: (32, 38.1f), z: (-20, -12)), highest: 2);
        land.PutSolid(Quayside.Barrels, new(33, -8));
        land.PutSolid(Quayside.Barrels, new(34.2f, -7.2f));
    }

    private static void Greenery(Landscape land)
    {
        land.Row(Plants.Lime, new(36.5f, -19), new(36.5f, -9), spacing: 5);
        land.Row(Plants.Lime, new(-63.5f, -19), new(-63.5f, -3), spacing: 5);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -36)), spacing: 3, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -62), z: (-22, 22)), spacing: 3.6f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -40)), spacing: 3, Plants.Shrubs);
        land.Scatter(new(x: (12.4f, 17), z: (-22, 1)), spacing: 2.2f, Plants.Shrubs);
        land.Scatter(new(x: (-Horizon, 38), z: (-22, 22)), spacing: 1.7f, Plants.Meadow);
    }
}
