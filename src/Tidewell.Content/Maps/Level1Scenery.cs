/*
 * Lays the land, sea and props round the quay map. SitePlan.Build calls Lay through the plan's
 * Scenery before it builds the rooms and the dock, and the steps share the one Landscape they are
 * given. They go from the ground up: coast, roads and paving, then the water, beach, village and
 * farms, and last the scattered plants, whose plots overlap what is already placed. Many numbers
 * repeat those of Level1Map, such as the rooms' plots and the truck roads, and have to be changed
 * by hand with them.
 */
namespace Tidewell.Content;

/// <summary>A sunny fishing cove: a stone quay between a beach and a headland, with a village and its farms behind.</summary>
public static class Level1Scenery
{
    /// <summary>
    /// The z of the quay's sea edge. The walkable plot in Level1Map ends at the same 13.6, so
    /// moving just one of them would let people walk over water or stop them short of the edge.
    /// </summary>
    private const float Edge = 13.6f;
    private const float Horizon = Landscape.Horizon;

    private static readonly Color Lane = Color.Hex(0x8F97AB);
    private static readonly Color Flagstone = Color.Hex(0xEEE3CB);
    private static readonly Color Earth = Color.Hex(0xE3CC98);
    private static readonly Color Turf = Color.Hex(0x97D162);
    private static readonly Color Crag = Color.Hex(0xC4BCB0);

    public static void Lay(Landscape land)
    {
        Coast(land);
        Roads(land);
        Quay(land);
        Water(land);
        Beach(land);
        Village(land);
        Farms(land);
        Greenery(land);
    }

    private static void Coast(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x42D3D4), deep: Color.Hex(0x1C8ADC));
        // The four stretches make one line from west to east, each later one starting on the point
        // where the one before it ended, such as (-53, 21) between rocks and beach. A shared
        // corner has to be moved in both stretches, or the shore no longer joins there.
        land.Mainland(Palette.Grass,
        [
            .. land.RockyShore(Rocks.Granite, new(-Horizon, 44), new(-72, 36), new(-60, 35), new(-54, 29), new(-53, 21)),
            .. land.Beach(depth: 6.5f, new(-53, 21), new(-48, 14.5f), new(-39, 10.5f), new(-29, 9.5f), new(-20.5f, 9.5f)),
            .. land.QuayWall(Palette.Stone, Palette.Kerb, new(-20.5f, 9.5f), new(-20.5f, Edge), new(27, Edge)),
            .. land.RockyShore(Rocks.Granite, new(27, Edge), new(32, 14), new(36, 19), new(44, 29), new(Horizon, 44)),
        ]);
        land.Hill(new(47, 22), new(10, 10), height: 2.2f, Turf, Crag);
        // Raised ground for the windmill, which Farms puts at the same (39, 3).
        land.Hill(new(39, 3), new(7, 4.5f), height: 1.2f, Turf, Crag);
        land.Hill(new(-8, -46), new(17, 9), height: 2, Turf, Crag);
        // An almost flat islet, 0.05 high, for the lighthouse that Water puts at (10.9, 21).
        land.Hill(new(10.8f, 21), new(2.3f, 2.2f), height: 0.05f, Turf, Crag);
        // An island at sea. Its pines come from a scatter in Greenery whose plot is centred on the
        // same (19, 47).
        land.Hill(new(19, 47), new(4.5f, 3.5f), height: 0.6f, Turf, Crag);
        land.Mottle(Color.Hex(0x80C258), Color.Hex(0x9BD366));
    }

    private static void Roads(Landscape land)
    {
        // The middle of this road, (-9.7 - 4.3) / 2 = -7, is the MainRoadZ in the plan's quay.
        land.Road(new(x: (-Horizon, Horizon), z: (-9.7f, -4.3f)), Lane);
        // Joins the main road at its edge, z -4.3. Its middle, (18.7 + 23.3) / 2 = 21, is the
        // plan's AccessRoadX.
        land.Road(new(x: (18.7f, 23.3f), z: (-4.3f, 5)), Lane);
        // Centred on x -24, where the first footpath below starts on the near side of the road.
        land.Crossing(new(x: (-25, -23), z: (-9.7f, -4.3f)));
        // Keeps to the far half of the road, between z -9.7 and -7.
        land.Traffic(laneZ: -8.4f, cars: 4);
        land.Path(1.3f, Earth, new(-24, -4), new(-24, -1), new(-25.5f, 2), new(-24, 5));
        land.Path(1.3f, Earth, new(27, 9), new(31, 9.5f), new(34, 11), new(38, 10.5f), new(44, 11));
        land.Track(Earth, new(-17, -10), new(-17, -18), new(-20, -26), new(-30, -33), new(-38, -48), new(-40, -70));
    }

    private static void Quay(Landscape land)
    {
        // Starts at the crew house's front, z 4.6, and so runs 0.8 under the rooms, whose front is
        // at 5.4.
        land.Paving(new(x: (-20.5f, 27), z: (4.6f, 12)), Flagstone, flag: new(1.5f, 1.05f));
        land.Paving(new(x: (-20.5f, 27), z: (12, Edge)), Color.Hex(0xDDD0B6), flag: new(0.7f, 0.4f));
        land.Rosette(new(-0.5f, 9.5f), 2, Palette.Kerb, Color.Hex(0xB5CDD2));
        // Centred on z 10, level with the plan's outgoing pile at (11, 10).
        land.TruckBay(new(x: (13, 19), z: (8.5f, 11.5f)));
        land.Row(Quayside.Mooring, new(-18.5f, 13.2f), new(-2.5f, 13.2f), spacing: 3.2f);
        // The gap between this row and the one before it, x -2.5 to 8, leaves the edge free at the
        // plan's first lane, x 1.
        land.Row(Quayside.Mooring, new(8, 13.2f), new(26, 13.2f), spacing: 6);
        // The spacing equals the row's length, 12.8 - 5.2 = 7.6, so there is a lamp at each end
        // and none between.
        land.Row(Quayside.Lamp, new(-20, 5.2f), new(-20, 12.8f), spacing: 7.6f);
        land.Row(Quayside.Lamp, new(11.4f, 5.1f), new(17.8f, 5.1f), spacing: 6.4f);
        // Strung between the ends of the lamp row above, so its points have to follow that row.
        land.Bunting(2.5f, new(11.4f, 5.1f), new(17.8f, 5.1f));

        // The solid pieces stand inside the walkable plot, x -19.5 to 12.5, where people would
        // otherwise walk through them. The plain ones after them stand east of it, out of reach.
        land.PutSolid(Fishery.NetRack, new(-17.6f, 11.4f));
        land.PutSolid(Fishery.Catch, new(-14.6f, 12.2f), heading: 8);
        land.PutSolid(Fishery.LobsterPots, new(-19.3f, 9.6f), heading: 80);
        land.PutSolid(Quayside.Barrels, new(-13.8f, 5.3f));
        land.PutSolid(Quayside.Bench, new(-11.9f, 5.4f));
        land.Put(Fishery.LobsterPots, new(16.5f, 12.6f));
        land.Put(Quayside.Barrels, new(18.2f, 12.6f));
        land.Put(Fishery.Catch, new(25.5f, 6));
        land.Put(Fishery.Boathouse, new(15.3f, 2.2f));
        land.Put(Fishery.Catch, new(16.6f, 5.8f), heading: -10);
        land.Put(Fishery.NetRack, new(26, 3.4f));
    }

    private static void Water(Landscape land)
    {
        land.Put(Lighthouses.Tower(Palette.Coral, height: 4.8f), new(10.9f, 21));
        // Reaches z 13.6 + 5.5 = 19.1, towards the lighthouse at z 21.
        land.Jetty(new(11, Edge), length: 5.5f);
        land.Boulders(Rocks.Granite, [new(14, 20.5f), new(13, 23.8f), new(10, 24.2f), new(8, 22.3f)], size: 0.6f);
        land.Boulders(Rocks.Granite, [new(29, 27), new(31, 28)], size: 0.9f);
        land.Boulders(Rocks.Granite, [new(-40, 46), new(-43, 48), new(-42, 50)], size: 1.1f);
        // Ends at z 18.2. The next two dinghies lie one on each side of it, so they move with it.
        land.Jetty(new(-13.7f, Edge), length: 4.6f);
        land.Moor(Craft.RedDinghy, new(-15.5f, 16.2f), heading: -6);
        land.Moor(Craft.YellowDinghy, new(-11.6f, 16.6f), heading: 10);
        land.Moor(Craft.Trawler, new(20.5f, 15.6f), heading: -90);
        land.Moor(Craft.YellowDinghy, new(-33, 20), heading: 50);
        land.Moor(Craft.Buoy, new(5, 27));
        land.Moor(Craft.Buoy, new(-9.5f, 23));
        land.Moor(Craft.Buoy, new(-1, 41));
        land.Moor(Craft.Buoy, new(-19, 37));
        land.Cruise(Craft.RedSail, new(17, 35), radius: 5.5f);
        land.Cruise(Craft.YellowSail, new(-34, 33), radius: 7);
        land.Cruise(Craft.YellowSail, new(6, 58), radius: 8);
        land.Cruise(Craft.Trawler, new(40, 50), radius: 9);
        land.Dolphin(new(6, 35), radius: 3.5f);
        land.Gulls(new(-6, 33), radius: 5, count: 3);
        land.Gulls(new(-22, 21), radius: 6, count: 2);
        land.Gulls(new(36, 24), radius: 7, count: 2);
    }

    private static void Beach(Landscape land)
    {
        // The row grows west by 2.5 and seaward by 0.2 a hut, so hut 2 stands at (-34, 4.4). Its
        // length follows the Huts list.
        for (int hut = 0; hut < Seaside.Huts.Count; hut++)
            land.Put(Seaside.Huts[hut], new(-29 - hut * 2.5f, 4 + hut * 0.2f));
        land.Put(Seaside.SunSpots[0], new(-25.5f, 7.2f));
        // Index 3 needs at least four sun spots in the list, or laying the map fails.
        land.Put(Seaside.SunSpots[3], new(-35, 8.2f), heading: 15);
        land.Put(Seaside.SunSpots[2], new(-44, 10), heading: 30);
        land.Put(Seaside.Sandcastle, new(-30, 8.6f));
        land.Put(Seaside.Starfish, new(-22.6f, 8.8f));
        land.Put(Seaside.Starfish, new(-39.5f, 9.8f));
        land.Put(Craft.RedDinghy, new(-50.5f, 14.5f), heading: 55);
        land.Flag(Palette.Sun, new(-40.5f, 6.5f));
        land.Stroller(new(-27.5f, 9.4f), new(-33, 9.4f));
        land.Bystander(Poses.Stand, new(-42, 10.4f), heading: -20);
        land.Scatter(new(x: (-60, -21), z: (1, 16)), spacing: 1.6f, Plants.DuneGrass);
    }

    private static void Village(Landscape land)
    {
        // Covers the three rooms, x -10.1 to 10.3 from z -1.6, with 0.3 to spare at the sides and
        // 0.2 behind. It has to run before Greenery, whose wide scatters cross this ground.
        land.KeepClear(new(x: (-10.4f, 10.6f), z: (-1.8f, 5)));
        // The same for the crew house, x -19.5 to -14.5, again with 0.3 to spare.
        land.KeepClear(new(x: (-19.8f, -14.2f), z: (-0.3f, 5)));
        land.Put(Countryside.Washing, new(-22, 1.2f), heading: -60);
        land.Field(new(x: (-13.8f, -11), z: (2.2f, 4.3f)), Palette.Soil, Palette.LightLeaf);
        land.Flag(Palette.Coral, new(12, 3.4f));
        land.Put(Plants.Cherry, new(12.8f, -1.8f));
        land.Put(Plants.Oak, new(16.6f, -2.2f));
        land.Put(Plants.Apple, new(-21.6f, -2));
        land.Put(Plants.Birch, new(3.9f, -3), scale: 0.95f);
        land.Put(Plants.YoungPine, new(-3.2f, -3), scale: 0.95f);
        land.Put(Plants.Lime, new(-11.3f, -2.6f), scale: 0.9f);

        Cottage(land, new(-10, -15), Palette.White, roof: Palette.Sky.Darker(0.15f), door: Palette.Sun);
        Cottage(land, new(-0.5f, -14.5f), Palette.Cream, roof: Color.Hex(0xE2B866), door: Palette.Teal);
        Cottage(land, new(9, -15), Color.Hex(0xFFD9D0), roof: Color.Hex(0x7C8DB0), door: Palette.Navy);
        Cottage(land, new(19, -14.5f), Palette.White, roof: Palette.Brick, door: Palette.Sky);
        // Stands apart from the other four, which leaves x -17 open for the dirt track that Roads
        // draws inland.
        Cottage(land, new(-26, -15), Color.Hex(0xFFE7A0), roof: Palette.Brick, door: Palette.Pine);
    }

    /// <summary>
    /// Puts up a cottage with a steaming chimney, a path to the main road and a front garden fenced
    /// in two halves. For the cottage at (-10, -15), side -1 runs the fence from (-10.7, -10.7) to
    /// the corner (-13.7, -10.7) and back to (-13.7, -15). Starting 0.7 from the middle leaves a
    /// gate 1.4 wide for the path, which is 1 wide.
    /// </summary>
    private static void Cottage(Landscape land, Vector2 at, Color walls, Color roof, Color door)
    {
        // One unit behind the road's edge at z -9.7, so the fence keeps off the road. A cottage
        // has to stand further back than this, or its side fences would run towards the road.
        const float Verge = -10.7f;
        Landscape.Emit(land.Put(Countryside.Cottage(walls, roof, door), at), Countryside.CottageChimney, Particles.Steam);
        land.Path(1, Earth, at, at with { Y = -9.7f });
        foreach (int side in Shapes.Sides)
        {
            float corner = at.X + side * 3.7f;
            land.Fence(Countryside.PicketFence, new(at.X + side * 0.7f, Verge), new(corner, Verge), new(corner, at.Y));
            land.Put(side < 0 ? Plants.RoseBush : Plants.Gorse, new(at.X + side * 2.6f, Verge - 0.9f), scale: 0.8f);
        }
    }

    private static void Farms(Landscape land)
    {
        land.Windmill(new(39, 3));
        land.Field(new(x: (27, 41), z: (-21, -12)), Color.Hex(0xD9B45E), Color.Hex(0xF2D26B));
        land.Field(new(x: (-13, -3), z: (-27, -21)), Palette.Soil, Palette.LightLeaf.Lighter(0.15f));
        land.Field(new(x: (-46, -33), z: (-20, -12)), Color.Hex(0x9A86CF), Color.Hex(0xC0A4F7));
        land.Row(Countryside.HayBale, new(43, -13), new(44, -19), spacing: 3, heading: 20);
        // Three rows of trees at z -22.5, -25.5 and -28.5, behind the field that ends at z -20.
        for (int row = 0; row < 3; row++)
            land.Row(Plants.Apple, new(-33, -22.5f - row * 3), new(-45, -22.5f - row * 3), spacing: 3);

        var pasture = new Plot(x: (3, 21), z: (-32, -21));
        // The first corner is repeated at the end to close the fence into a ring.
        land.Fence(Countryside.RailFence, [.. pasture.Corners, pasture.Corners[0]]);
        // The negative growth shrinks the plot, which keeps the sheep off the rails.
        land.Scatter(pasture.Grown(-1), spacing: 3.4f, Countryside.Sheep);
        land.Scatter(pasture, spacing: 2, Plants.Meadow);
        // Has to follow the pasture's own two scatters, which need this ground open, and come
        // before Greenery, which spreads trees over the same area.
        land.KeepClear(pasture.Grown(1.5f));
    }

    /// <summary>
    /// Plants woods and shrubs by area first and then the wide scatters that fill in between. It
    /// relies on the earlier steps having placed their pieces and reserved their ground, so a new
    /// building or field belongs in a step before this one.
    /// </summary>
    private static void Greenery(Landscape land)
    {
        land.Scatter(new(x: (32, Horizon), z: (10, 50)), spacing: 3, Plants.PineWood);
        land.Scatter(new(x: (14, 24), z: (42, 52)), spacing: 2.6f, Plants.YoungPine);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -33)), spacing: 3.8f, Plants.Wood);
        land.Scatter(new(x: (-Horizon, -49), z: (-33, 45)), spacing: 4, Plants.Wood);
        land.Scatter(new(x: (47, Horizon), z: (-33, 10)), spacing: 4, Plants.Wood);
        land.Scatter(new(x: (-49, 47), z: (-33, -13)), spacing: 4.6f, Plants.Oak, Plants.Lime, Plants.Birch, Plants.Cherry);
        land.Scatter(new(x: (-49, -26), z: (-3, 0.5f)), spacing: 2.8f, Plants.Lime, Plants.Birch, Plants.Gorse);
        land.Scatter(new(x: (-54, -43), z: (0, 8)), spacing: 3, Plants.PineWood);
        land.Scatter(new(x: (25, 33), z: (-3, 7)), spacing: 3.4f, Plants.Wood);
        // A strip of shrubs between the rooms' back wall at z -1.6 and the main road's edge at
        // -4.3.
        land.Scatter(new(x: (-20, 18), z: (-3.6f, -2.2f)), spacing: 1.4f, Plants.Shrubs);
        land.Scatter(Landscape.Everywhere, spacing: 6, Plants.Shrubs);
        land.Scatter(Landscape.Everywhere, spacing: 30, Rocks.Granite);
        land.Scatter(new(x: (-52, 52), z: (-36, 28)), spacing: 2.2f, Plants.Meadow);
    }
}
