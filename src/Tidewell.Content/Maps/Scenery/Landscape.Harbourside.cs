namespace Tidewell.Content;

/// <summary>What the city ports lay alike, each with its own values.</summary>
public sealed partial class Landscape
{
    /// <summary>
    /// The berths' working ground from the road to the quay's edge: a concrete apron inside yellow lines at each berth,
    /// a granite strip along the edge in front of them with a yellow line at its foot, and bollards by each berth.
    /// </summary>
    public void BerthAprons(float west, int berths, float width, Color granite, Color concrete, (float Inland, float Seaward, float Edge) z)
    {
        float east = west + berths * width;
        Paving(new(x: (west, east), z: (z.Seaward, z.Edge)), granite, flag: new(2.4f, 1.6f));
        Paving(new(x: (west, east), z: (z.Inland, z.Seaward)), concrete, flag: new(3.5f, 2.54f));
        for (float x = west + 0.3f; x < east; x += width)
        {
            Marking(Palette.Sun, new(x, z.Seaward - 0.2f), new(x, z.Inland + 0.2f),
                new(x + width - 0.6f, z.Inland + 0.2f), new(x + width - 0.6f, z.Seaward - 0.2f));
        }

        Marking(Palette.Sun, new(west - 1, z.Edge - 0.7f), new(east, z.Edge - 0.7f));
        for (int berth = 0; berth < berths; berth++)
        {
            float x = west + 8 + berth * width;
            Row(Quayside.Mooring, new(x, z.Edge - 0.4f), new(x + 5, z.Edge - 0.4f), spacing: 5);
        }
    }

    /// <summary>The city climbing the hills behind the boulevard: four terraces, each with a walk and rows of houses.</summary>
    /// <param name="streets">Where the first terrace's rows begin and before which the last begins; each terrace higher starts further east.</param>
    public void Hillside(Color turf, Color wall, Color flagstone, (float West, float East) streets)
    {
        for (int step = 1; step <= 4; step++)
        {
            float front = -28.5f - step * 11;
            Terrace(new(x: (-Horizon, Horizon), z: (-Horizon, front)), height: step * 2.1f, turf, wall);
            Paving(new(x: (-Horizon, Horizon), z: (front - 3.2f, front - 1.6f)), flagstone, flag: new(3.2f, 1.6f));
            for (float x = streets.West + step * 7; x < streets.East; x += 25)
                Street(Town.Houses, x: (x, x + 21 - step * 3), z: front - 5.6f);
        }
    }

    /// <summary>
    /// The coast of a port on one long quay: a beach to the west, the quay wall east to its corner and out along the
    /// terminal's berth, and a breakwater with its lighthouse off each end.
    /// </summary>
    /// <param name="quay">The corner where the quay wall turns out to the terminal's berth.</param>
    public void HarbourCoast(Color turf, Color wall, Color granite, float quay, float edge, float terminalEdge)
    {
        Sea(shallows: Color.Hex(0x38C8DC), deep: Color.Hex(0x1C6AD0));
        Mainland(turf,
        [
            .. Beach(depth: 9, new(-Horizon, 34), new(-104, 22), new(-90, 12), new(-76, 11)),
            .. QuayWall(wall, Palette.White, new(-76, 11), new(-76, edge), new(quay, edge), new(quay, terminalEdge), new(Horizon, terminalEdge)),
        ]);
        Breakwater(Rocks.Granite, granite, new(-74, edge), new(-74, 28), new(-66, 37), new(-54, 38));
        Breakwater(Rocks.Granite, granite, new(quay + 3, terminalEdge), new(quay, 42), new(quay - 12, 45), new(quay - 22, 42));
        Put(Lighthouses.Tower(Palette.Coral, height: 4.6f), new(-54, 38), scale: 1);
        Put(Lighthouses.Tower(Palette.Teal, height: 3.4f), new(quay - 22, 42), scale: 0.9f);
    }

    /// <summary>
    /// The road along the foot of the hills, with its crossings, traffic, lamps and promenade, and the paved square
    /// between it and the quay.
    /// </summary>
    /// <param name="crossing">The west side of the crossing to the square's west; the other is always by the town hall.</param>
    /// <param name="lamps">Where the promenade's row of lamps begins and ends.</param>
    public void Boulevard(Color asphalt, Color flagstone, float crossing, int cars, (float West, float East) lamps, Plot square)
    {
        Road(new(x: (-Horizon, Horizon), z: (-28, -22)), asphalt);
        Crossing(new(x: (-10, -7.5f), z: (-28, -22)));
        Crossing(new(x: (crossing, crossing + 2.5f), z: (-28, -22)));
        Traffic(laneZ: -26.5f, cars);
        Paving(new(x: (-Horizon, Horizon), z: (-31.5f, -28.3f)), flagstone, flag: new(1.6f, 1.6f));
        Stroller(new(-24, -29.6f), new(10, -29.6f));
        Stroller(new(-4, -30.3f), new(-50, -30.3f));
        Row(Quayside.Lamp, new(lamps.West, -28.8f), new(lamps.East, -28.8f), spacing: 10);
        Paving(square, flagstone, flag: new(1.3f, 1.3f));
    }

    /// <summary>
    /// The town hall's square: a fountain on its rosette with benches either side, globe lamps hung with bunting, flower
    /// beds, a walker and a reader.
    /// </summary>
    /// <param name="seaward">How far towards the quay the square lies from where the great port has it.</param>
    public void FountainSquare(Color pale, Color dark, float seaward = 0)
    {
        Vector2 fountain = new(-3.8f, -9.9f + seaward);
        Rosette(fountain, 3.2f, pale, dark);
        Emit(PutSolid(Piazza.Fountain, fountain), new(0, Piazza.FountainSpout, 0), Piazza.Spray);
        PutSolid(Quayside.Bench, new(2.5f, -9.9f + seaward), heading: -90);
        PutSolid(Quayside.Bench, new(-22, -9.9f + seaward), heading: 90);
        PutSolid(Piazza.GlobeLamp, new(3.5f, -7.6f + seaward));
        PutSolid(Piazza.GlobeLamp, new(3.5f, -12.2f + seaward));
        Bunting(2.5f, new(3.5f, -7.6f + seaward), new(3.5f, -12.2f + seaward));
        Put(Piazza.FlowerBed(new(1.8f, 5), Palette.Coral, Palette.Sun), new(-21.6f, -16.6f + seaward));
        Put(Piazza.FlowerBed(new(4.6f, 1.4f), Palette.Violet, Palette.White), new(6.6f, -11.3f + seaward));
        Stroller(new(-20, -11.6f + seaward), new(6, -11.6f + seaward));
        Bystander(Poses.Read, new(2.5f, -9.2f + seaward), heading: -90);
    }

    /// <summary>The two lawns along the square's side of the boulevard, either side of the town hall's way.</summary>
    public void BoulevardLawns(Color grass)
    {
        Lawn(new(x: (-24, -17), z: (-21.4f, -19.8f)), grass);
        Lawn(new(x: (1.5f, 12), z: (-21.4f, -19.8f)), grass);
    }

    /// <summary>
    /// The trucks' ring round the rooms: up the east road, west along the service road behind the belts, down the west
    /// road, with a white line down the service road.
    /// </summary>
    /// <param name="eastRoad">The west side of the east road.</param>
    /// <param name="yard">Where the service road's asphalt ends to the east, at the yard or the east road.</param>
    public void TruckRing(float eastRoad, float yard, Color asphalt, Color paving)
    {
        Road(new(x: (eastRoad, eastRoad + 5), z: (-22, 2.9f)), asphalt);
        Road(new(x: (-60.5f, -55.5f), z: (-22, 2.9f)), asphalt);
        Paving(new(x: (-55.5f, 14.6f), z: (0.4f, 2.9f)), paving, flag: new(1.3f, 1.3f));
        Asphalt(new(x: (14.6f, yard), z: (0.5f, 2.9f)), asphalt);
        Asphalt(new(x: (-60.5f, eastRoad + 5), z: (2.9f, 4.9f)), asphalt);
        Marking(Palette.White, new(-55, BeltPlan.RoadZ - 0.05f), new(eastRoad - 0.5f, BeltPlan.RoadZ - 0.05f));
    }

    /// <summary>Lamps along the outer side of the trucks' east and west roads.</summary>
    public void TruckRingLamps(float eastRoad)
    {
        Row(Quayside.Lamp, new(eastRoad + 5.9f, -19), new(eastRoad + 5.9f, -1), spacing: 6);
        Row(Quayside.Lamp, new(-61.4f, -19), new(-61.4f, -1), spacing: 6);
    }

    /// <summary>
    /// Life on the quay west of the berths: bollards towards the marina, flags, barrels and pots by the first berth,
    /// gulls over the berths and walkers by the marina.
    /// </summary>
    public void QuayLife()
    {
        Row(Quayside.Mooring, new(-74, 15.6f), new(-50, 15.6f), spacing: 4);
        Flag(Palette.Sun, new(-49.5f, 14.4f));
        Flag(Palette.Coral, new(-51.5f, 14.4f));
        PutSolid(Quayside.Barrels, new(-53, 11.8f));
        PutSolid(Fishery.LobsterPots, new(-51.2f, 9.6f));
        Gulls(new(-20, 11), radius: 7, count: 3);
        Gulls(new(14, 9), radius: 5, count: 2);
        Stroller(new(-60, 8), new(-74, 8));
        Stroller(new(-72, 13), new(-58, 13));
    }

    /// <summary>The container terminal's concrete, from the east road and from the quay's corner, with a yellow line round its berth.</summary>
    /// <param name="road">The east side of the trucks' east road.</param>
    /// <param name="quay">The corner where the quay wall turns out to the terminal's berth.</param>
    public void TerminalGround(float road, float quay, Color concrete, float edge)
    {
        Paving(new(x: (road, Horizon), z: (-21.7f, 4.9f)), concrete, flag: new(3.5f, 3.3f));
        Paving(new(x: (quay, Horizon), z: (4.9f, edge)), concrete, flag: new(3.5f, 3.1f));
        Marking(Palette.Sun, new(quay + 1.3f, 14), new(quay + 1.3f, 29.7f), new(Horizon, 29.7f));
    }

    /// <summary>Two rows of container stacks every 13 units, one behind the berth's cranes and one in front of it.</summary>
    /// <param name="highest">How high the rows nearer the town are stacked; those by the cranes go three high.</param>
    public void ContainerRows(float from, float to, int highest)
    {
        for (float x = from; x < to; x += 13)
        {
            Containers(new(x: (x, x + 10.1f), z: (-4, 5.3f)), highest);
            Containers(new(x: (x + 2, x + 10.1f), z: (14, 23.3f)), highest: 3);
        }
    }

    /// <summary>The terminal's berth east of the quay's corner: bollards, two freighters alongside and four cranes.</summary>
    public void ContainerBerth(float quay, float east)
    {
        Row(Quayside.Mooring, new(quay + 6, 30.6f), new(east, 30.6f), spacing: 5);
        Moor(Docklands.Freighter, new(quay + 16, 33.8f), heading: -90);
        Moor(Docklands.Freighter, new(quay + 38, 33.8f), heading: -90);
        Crane(new(quay + 13, 27.6f), heading: -30);
        Crane(new(quay + 27, 27.6f), heading: 20);
        Crane(new(quay + 41, 27.6f), heading: -10);
        Crane(new(quay + 4, 22), heading: 0);
    }

    /// <summary>Jetties every 8 units west of a point on the quay's edge, each with a sailing boat and a small craft.</summary>
    public void Jetties(float east, int count, float edge)
    {
        for (int jetty = 0; jetty < count; jetty++)
        {
            float x = east - jetty * 8;
            Jetty(new(x, edge), length: 8);
            Moor(jetty == 1 ? Craft.YellowSail : Craft.RedSail, new(x + 1.9f, 21));
            Moor(jetty == 1 ? Craft.RedDinghy : Craft.Launch, new(x - 2, 19.6f));
        }
    }

    /// <summary>Parasols and towels fanning down the beach from a point, a row of beach huts and a sandcastle.</summary>
    public void Beachfront(float east)
    {
        for (int spot = 0; spot < 6; spot++)
            Put(Seaside.SunSpots[spot % 4], new(east - spot * 4.5f, 9 + spot * spot * 0.35f));
        for (int hut = 0; hut < 5; hut++)
            Put(Seaside.Huts[hut % Seaside.Huts.Count], new(east - 2 - hut * 3.2f, 4 + hut * 0.8f), heading: 180);
        Put(Seaside.Sandcastle, new(east - 8, 13.5f));
    }

    /// <summary>The open water off the quay: buoys, boats sailing round, a dolphin and gulls.</summary>
    public void Roadstead()
    {
        Moor(Craft.Buoy, new(-42, 31));
        Moor(Craft.Buoy, new(-14, 36));
        Moor(Craft.Buoy, new(-24, 48));
        Moor(Craft.Buoy, new(14, 48));
        Cruise(Craft.YellowSail, new(0, 58), radius: 9);
        Cruise(Craft.RedSail, new(-66, 50), radius: 7);
        Cruise(Craft.Launch, new(-30, 44), radius: 6);
        Dolphin(new(-10, 40), radius: 4);
        Gulls(new(-24, 30), radius: 6, count: 4);
        Gulls(new(-56, 26), radius: 5, count: 3);
        Gulls(new(10, 28), radius: 5, count: 3);
    }

    /// <summary>
    /// Round the built operation center: concrete, the lay-by's paint for the trucks' spots, a stack of containers and
    /// barrels.
    /// </summary>
    public void Depot(Color concrete, int spots, float front)
    {
        Paving(new(x: (31.6f, 38.4f), z: (-21.7f, front)), concrete, flag: new(3.5f, 3.3f));
        for (int spot = 0; spot < spots; spot++)
        {
            float x = 31.6f - spot * TruckRoads.SpotSpacing;
            TruckBay(new(x: (x - 2.3f, x + 2.3f), z: (0.55f, 2.65f)));
        }

        Containers(new(x: (32, 38.1f), z: (-20, -12)), highest: 2);
        PutSolid(Quayside.Barrels, new(33, -8));
        PutSolid(Quayside.Barrels, new(34.2f, -7.2f));
    }
}
