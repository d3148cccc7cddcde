/*
 * Lays the land, sea, streets and props round the town harbour. SitePlan.Build calls Lay through
 * the plan's Scenery, and the steps share one Landscape. Ground and paving come first, then props
 * and houses, and the scattered plants last. Two steps draw the same ground in two states:
 * WasteGround goes into land.Undeveloped and TruckYard into land.Developed, and SitePlan ties
 * these to the operation center, so that expanding it swaps one for the other. What has to stay
 * through that change is laid outside both.
 */
namespace Tidewell.Content;

/// <summary>A southern town harbour: a plaza under terraces of painted houses, between a marina and the docks.</summary>
public static class Level2Scenery
{
    /// <summary>
    /// The z of the main quay's edge, and the z at which the plan's first walkable plot ends, so
    /// the two have to move together.
    /// </summary>
    private const float Edge = 13.6f;
    private const float Horizon = Landscape.Horizon;

    /// <summary>
    /// Used for the mainland and the hillside terraces alike, so that the steps look cut from the
    /// same ground.
    /// </summary>
    private static readonly Color DryGrass = Color.Hex(0xB4CB6B);
    private static readonly Color Lawn = Color.Hex(0x8FC862);
    private static readonly Color Sandstone = Color.Hex(0xEFD9BC);
    private static readonly Color Limestone = Color.Hex(0xEDE6D6);
    private static readonly Color Terracotta = Color.Hex(0xE2AE8C);
    private static readonly Color Concrete = Color.Hex(0xCDD0D2);
    private static readonly Color Asphalt = Color.Hex(0x78829C);
    /// <summary>
    /// Faces both the quay wall and the terraces.
    /// </summary>
    private static readonly Color Wall = Color.Hex(0xD9BE9A);
    private static readonly Color Dirt = Color.Hex(0xD6B583);

    public static void Lay(Landscape land)
    {
        Coast(land);
        Streets(land);
        Plaza(land);
        Market(land);
        Promenade(land);
        Docks(land);
        Water(land);
        Hillside(land);
        // SitePlan.BuildOperationCenter gives the undeveloped part to the expansion to pull down
        // and hangs the developed part under the hidden building. A piece laid in the wrong one
        // would vanish or appear at the expansion.
        land.Within(land.Undeveloped, () => WasteGround(land));
        land.Within(land.Developed, () => TruckYard(land));
        Greenery(land);
    }

    private static void Coast(Landscape land)
    {
        land.Sea(shallows: Color.Hex(0x3CCFE0), deep: Color.Hex(0x1F72D6));
        // The beach ends at (-58, 9), where the quay wall starts, so the two join. The wall then
        // turns seaward at x 30, which makes the freight dock reach out to z 29 and close the
        // harbour's east side.
        land.Mainland(DryGrass,
        [
            .. land.Beach(depth: 8, new(-Horizon, 30), new(-84, 17), new(-72, 10), new(-58, 9)),
            .. land.QuayWall(Wall, Palette.White, new(-58, 9), new(-58, Edge), new(30, Edge), new(30, 29), new(Horizon, 29)),
        ]);
        // The two breakwaters curve in from east and west and leave the harbour's mouth open
        // between x -37 and 9.5. Each ends on the point where a lighthouse is put, so an end and
        // its tower move together.
        land.Breakwater(Rocks.Sandstone, Limestone, new(33, 29), new(30, 36), new(19, 35), new(12, 29), new(9.5f, 23.5f));
        land.Breakwater(Rocks.Sandstone, Limestone, new(-56, Edge), new(-56, 26), new(-48, 32), new(-37, 31));
        land.Put(Lighthouses.Tower(Palette.Teal, height: 3.2f), new(9.5f, 23.5f), scale: 0.85f);
        land.Put(Lighthouses.Tower(Palette.Coral, height: 3.2f), new(-37, 31), scale: 0.85f);
    }

    private static void Streets(Landscape land)
    {
        // Its middle, z -23, is the MainRoadZ in the plan's quay.
        land.Road(new(x: (-Horizon, Horizon), z: (-26, -20)), Asphalt);
        // In line with the gap between the two lawns below, x -9 to -6.5, and with the passage
        // between the food court and the bathroom.
        land.Crossing(new(x: (-9, -6.5f), z: (-26, -20)));
        land.Crossing(new(x: (-35, -32.5f), z: (-26, -20)));
        // The middle of the road's far half, (-26 - 23) / 2 = -24.5.
        land.Traffic(laneZ: -24.5f, cars: 7);
        land.Paving(new(x: (-Horizon, Horizon), z: (-29.5f, -26.3f)), Limestone, flag: new(1.6f, 1.6f));
        land.Stroller(new(-20, -27.4f), new(8, -27.4f));
        land.Stroller(new(-12, -28.1f), new(-45, -28.1f));
        land.Row(Quayside.Lamp, new(-80, -26.7f), new(70, -26.7f), spacing: 10);
        // The four pavings from here meet edge to edge at z 2, 7 and 7.7, so moving one border
        // means changing two of them. The last three stop at x 13, where the waste ground or the
        // truck yard begins.
        land.Paving(new(x: (-58, 15.5f), z: (-19.7f, 2)), Sandstone, flag: new(1.2f, 1.2f));
        land.Paving(new(x: (-58, 13), z: (2, 7)), Sandstone, flag: new(1.2f, 1.2f));
        land.Paving(new(x: (-58, 13), z: (7, 7.7f)), Terracotta, flag: new(0.6f, 0.35f));
        land.Paving(new(x: (-58, 13), z: (7.7f, Edge)), Limestone, flag: new(2.2f, 1.45f));
        // Laid on the limestone band, z 7.7 to 13.6, with a plain margin left on both sides.
        land.Waves(new(x: (-58, 13), z: (8.1f, 12.3f)), Color.Hex(0xC6D8DE));
        land.Lawn(new(x: (-23, -9), z: (-19.5f, -17.7f)), Lawn);
        land.Lawn(new(x: (-6.5f, 7), z: (-19.5f, -17.7f)), Lawn);
        land.Row(SouthernPlants.Cypress, new(-22, -18.6f), new(-10, -18.6f), spacing: 4);
        land.Row(SouthernPlants.Cypress, new(-5.5f, -18.6f), new(6, -18.6f), spacing: 4);
    }

    private static void Plaza(Landscape land)
    {
        // The centre of both the rosette and the fountain, on the open ground between the rooms
        // and the operation center.
        Vector2 fountain = new(-1, -2);
        land.Rosette(fountain, 4.8f, Limestone, Terracotta);
        Landscape.Emit(land.PutSolid(Piazza.Fountain, fountain), new(0, Piazza.FountainSpout, 0), Piazza.Spray);
        // The solid pieces along x 5.9 stand at the east side of the walkable plaza, which ends at
        // 6.8, clear of the operation center's plot at 7.
        land.PutSolid(SouthernPlants.PottedOrange, new(5.9f, -6.4f));
        land.PutSolid(Quayside.Bench, new(5.9f, -2), heading: -90);
        land.PutSolid(Piazza.GlobeLamp, new(5.9f, 0.6f));
        land.PutSolid(Piazza.GlobeLamp, new(5.9f, -4.6f));
        land.Bunting(2.5f, new(5.9f, 0.6f), new(5.9f, -4.6f));
        // Fills the gap between the crew house, which ends at x -27, and the changing room's
        // annex, which will reach -22.4. The bed is 1.8 wide, so it covers x -25.5 to -23.7.
        land.Put(Piazza.FlowerBed(new(1.8f, 5.6f), Palette.Coral, Palette.Sun), new(-24.6f, -0.2f));
        // Lies between the two annexes' plots, z -10.3 to -3.6, so neither expansion builds over
        // it.
        land.Put(Piazza.FlowerBed(new(5, 1.6f), Palette.Violet, Palette.White), new(-19.8f, -6));

        var park = new Plot(x: (8, 15), z: (-19, -7.5f));
        land.Lawn(park, Lawn);
        land.Put(SouthernPlants.Palm, new(9.6f, -10.5f));
        land.Put(SouthernPlants.Jacaranda, new(13.4f, -9.6f));
        land.Put(SouthernPlants.OrangeTree, new(9.8f, -16.5f));
        land.Put(Piazza.FlowerBed(new(2, 2), SouthernPlants.Magenta, Palette.White), new(12.2f, -13.5f));
        land.Put(SouthernPlants.YoungPalm, new(13.5f, -17.3f), heading: 60);
    }

    private static void Market(Landscape land)
    {
        // Nine stalls in three columns and three rows. Stall 4 has column 4 % 3 = 1 and row 4 / 3
        // = 1 in whole numbers, which puts it at (-30.1, -11.6).
        for (int stall = 0; stall < 9; stall++)
            land.Put(Piazza.Stalls[stall % Piazza.Stalls.Count], new(-26.5f - stall % 3 * 3.6f, -7 - stall / 3 * 4.6f));
        land.Row(Piazza.GlobeLamp, new(-24, -4.6f), new(-36.5f, -4.6f), spacing: 6.25f);
        // Its points are the lamps of the row above: -24, then 6.25 further each time.
        land.Bunting(2.5f, new(-24, -4.6f), new(-30.25f, -4.6f), new(-36.5f, -4.6f));
        land.Put(Quayside.Barrels, new(-24, -12));
        land.Stroller(new(-24.5f, -9.3f), new(-36, -9.3f));
        land.Stroller(new(-36, -13.6f), new(-25, -13.6f));
        // Stands 1.5 in front of the first stall, at (-26.5, -7), and is turned towards it.
        land.Bystander(Poses.Reach, new(-26.2f, -5.5f), heading: 180);
        land.Lawn(new(x: (-57, -38), z: (-19, -9)), Lawn);
        land.Street(Town.Houses, x: (-58, -38), z: -4);
    }

    private static void Promenade(Landscape land)
    {
        land.Row(Quayside.Mooring, new(-55, 13.2f), new(-23, 13.2f), spacing: 4);
        land.Row(Quayside.Mooring, new(7.5f, 13.2f), new(27.5f, 13.2f), spacing: 4);
        land.PutSolid(Piazza.GlobeLamp, new(-3.5f, 12.8f));
        land.PutSolid(Quayside.Barrels, new(-5, 12.6f));
        // The spacing equals the row's length, so there is a post at each end, x -14 and -2, and
        // none between.
        land.Row(Quayside.Mooring, new(-14, 13.2f), new(-2, 13.2f), spacing: 12);
        land.Flag(Palette.Sun, new(21.5f, 12.9f));
        land.Flag(Palette.Coral, new(25, 12.9f));
        land.Flag(Palette.Coral, new(-56, 12.5f));
        land.Stroller(new(-34, 8.2f), new(-55, 8.2f));
        land.Stroller(new(-52, 9.4f), new(-35, 9.4f));
        // Sits on the second bench of the loop below, at x -33 - 3.5 = -36.5. A change to the
        // loop's start or step leaves this reader without a seat.
        land.Bystander(Poses.Read, new(-36.5f, 11.45f));
        // Runs five times, at x -26, -33, -40, -47 and -54. The last bench is at -57.5, just
        // inside the quay's west end at -58.
        for (float x = -26; x > -58; x -= 7)
        {
            land.PutSolid(Piazza.FlowerBed(new(1.6f, 1.6f), Palette.Pink, Palette.Sun), new(x, 11.2f));
            // Multiplying x by 40 turns the palms differently without a random number: -26 gives
            // -1040 degrees, the same as 40, and -33 gives 120.
            land.Put(SouthernPlants.Palm, new(x, 11.2f), heading: x * 40, scale: 0.9f);
            land.PutSolid(Quayside.Bench, new(x - 3.5f, 11.4f));
        }

        // The tables alternate between z 2 and 4.4 as they go west, so neighbours are staggered.
        for (int table = 0; table < 7; table++)
            land.Put(Piazza.CafeTables[table % 2], new(-36 - table * 3.1f, 2 + table % 2 * 2.4f));
        // The square makes z rise faster the further west a spot is, from 6 to 10.8, as the shore
        // does there. The fifth spot wraps round to the first look.
        for (int spot = 0; spot < 5; spot++)
            land.Put(Seaside.SunSpots[spot % 4], new(-62 - spot * 4, 6 + spot * spot * 0.3f));
    }

    private static void Docks(Landscape land)
    {
        // The strip between the yard and the water. It is laid outside both yard states, so it
        // stays when the yard is built.
        land.Paving(new(x: (13, 27), z: (12.4f, Edge)), Limestone, flag: new(2.2f, 1.2f));
        land.Paving(new(x: (27, Horizon), z: (-19.7f, Edge)), Concrete, flag: new(3.5f, 3.3f));
        land.Paving(new(x: (30, Horizon), z: (Edge, 29)), Concrete, flag: new(3.5f, 3.1f));
        // Follows the dock's edge 1.3 in from the wall, which runs along x 30 and z 29.
        land.Marking(Palette.Sun, new(31.3f, 12), new(31.3f, 27.7f), new(Horizon, 27.7f));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Teal), new(36, -13.5f));
        land.Put(Docklands.Warehouse(Palette.Cream, Palette.Coral), new(53, -13.5f));
        land.Put(Docklands.Warehouse(Palette.Brick, Palette.Sun), new(70, -13.5f));
        land.Containers(new(x: (28, 36.1f), z: (-4.5f, 0.2f)), highest: 2);
        land.Containers(new(x: (28, 34.1f), z: (4, 8.7f)), highest: 2);
        // Four blocks of stacks, at x 40, 53, 66 and 79. Stacks are 10.1 wide in a step of 13,
        // which leaves lanes of 2.9 between them.
        for (float x = 40; x < 80; x += 13)
        {
            land.Containers(new(x: (x, x + 10.1f), z: (-3, 6.3f)), highest: 3);
            land.Containers(new(x: (x + 2, x + 10.1f), z: (13, 22.3f)), highest: 2);
        }

        land.Row(Quayside.Mooring, new(38, 28.6f), new(80, 28.6f), spacing: 5);
        land.Moor(Docklands.Freighter, new(56, 31.8f), heading: -90);
        land.Crane(new(57, 25.6f), heading: -30);
        land.Crane(new(33.5f, 21), heading: 0);
        land.Put(Quayside.Barrels, new(29, 11.5f));
        land.Put(Quayside.Barrels, new(38, 26));
    }

    private static void Water(Landscape land)
    {
        land.Moor(Docklands.Freighter, new(27.2f, 22.2f));
        land.Moor(Craft.Launch, new(11, 15.3f), heading: -90);
        land.Moor(Craft.Trawler, new(18.5f, 15.5f), heading: 90);
        // Three jetties, at x -27, -36 and -45, with a boat on each side.
        for (float x = -27; x > -50; x -= 9)
        {
            land.Jetty(new(x, Edge), length: 7);
            // The exact comparison works because whole numbers of this size are exact in a float.
            // With a fractional start or step it might never match, and the middle jetty would
            // lose its different boats.
            land.Moor(x == -36 ? Craft.YellowSail : Craft.RedSail, new(x + 1.9f, 18.2f));
            land.Moor(x == -36 ? Craft.RedDinghy : Craft.Launch, new(x - 2, 17));
        }

        land.Moor(Craft.Buoy, new(4.5f, 33));
        land.Moor(Craft.Buoy, new(-21.5f, 25));
        land.Moor(Craft.Buoy, new(-1, 44));
        land.Cruise(Craft.YellowSail, new(14, 50), radius: 8);
        land.Cruise(Craft.RedSail, new(-48, 45), radius: 7);
        land.Dolphin(new(5, 42), radius: 4);
        land.Gulls(new(-7, 36), radius: 5, count: 3);
        land.Gulls(new(-32, 24), radius: 6, count: 3);
    }

    private static void Hillside(Landscape land)
    {
        land.Street(Town.Houses, x: (-90, -11), z: -31.6f);
        // Stands in the gap, x -11 to -5, that the two streets of houses leave for it, opposite
        // the crossing.
        land.Put(Town.ClockTower, new(-7.7f, -31.5f));
        land.Street(Town.Houses, x: (-5, 80), z: -31.6f);
        // Builds three terraces up the hill, with fronts at z -38.5, -50.5 and -62.5 and heights
        // of 1.8, 3.6 and 5.4. They all reach back to the horizon, so a higher one rests on those
        // below it.
        for (int step = 1; step <= 3; step++)
        {
            float front = -26.5f - step * 12;
            land.Terrace(new(x: (-Horizon, Horizon), z: (-Horizon, front)), height: step * 1.8f, DryGrass, Wall);
            land.Paving(new(x: (-Horizon, Horizon), z: (front - 3.2f, front - 1.6f)), Sandstone, flag: new(3.2f, 1.6f));
            // Houses stand in blocks 27 apart. The start shifts by 9 and the block shortens by 4 a
            // step, so step 1 begins with x -71 to -52 and step 3 with -53 to -42, and the gaps do
            // not line up.
            for (float x = -80 + step * 9; x < 60; x += 27)
                land.Street(Town.Houses, x: (x, x + 23 - step * 4), z: front - 5.6f);
        }
    }

    private static void WasteGround(Landscape land)
    {
        // Leaves the main road's edge at x 21, close to the line of the later truck road, and
        // bends to the paved quay at x 13.
        land.Track(Dirt, new(21, -20), new(21.5f, -12), new(20.3f, -4), new(21.5f, 4), new(19, 7.5f), new(13, 7.5f));
        land.Put(SouthernPlants.Olive, new(24.8f, 9.5f));
        land.Put(Craft.YellowDinghy, new(19, 11.2f), heading: 75);
        land.Scatter(new(x: (13, 27), z: (2, 12.4f)), spacing: 1.5f, [.. SouthernPlants.Meadow, SouthernPlants.Lavender]);
    }

    private static void TruckYard(Landscape land)
    {
        // Runs from the main road's edge to the asphalt at z 2.3. Its middle, x 21, is the plan's
        // AccessRoadX.
        land.Road(new(x: (18.5f, 23.5f), z: (-20, 2.3f)), Asphalt);
        land.Asphalt(new(x: (13.3f, 26.7f), z: (2.3f, 12.1f)), Asphalt);
        // The two bays are centred on z 5 and 10, level with the plan's incoming and outgoing
        // piles.
        land.TruckBay(new(x: (13.6f, 18.5f), z: (3.5f, 6.5f)));
        land.TruckBay(new(x: (13.6f, 18.5f), z: (8.5f, 11.5f)));
        land.Row(Quayside.Lamp, new(24.4f, -17), new(24.4f, 1), spacing: 6);
    }

    private static void Greenery(Landscape land)
    {
        // The palms stand between the operation center's plot, which ends at x 15, and the truck
        // road at 18.5. They are laid outside both yard states and so have to be clear of the road
        // from the start.
        land.Row(SouthernPlants.Palm, new(17, -16), new(17, -2), spacing: 7);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -34)), spacing: 3, SouthernPlants.Grove);
        land.Scatter(new(x: (-Horizon, -38), z: (-20, 20)), spacing: 3.6f, SouthernPlants.Grove);
        land.Scatter(new(x: (-Horizon, Horizon), z: (-Horizon, -38)), spacing: 3, SouthernPlants.Shrubs);
        land.Scatter(new(x: (-60, 27), z: (-20, 2)), spacing: 2.2f, SouthernPlants.Shrubs);
        land.Scatter(new(x: (-Horizon, 27), z: (-20, 20)), spacing: 1.7f, SouthernPlants.Meadow);
    }
}
