/*
 * Builds the port's heavy pieces from boxes, beams and the hull and cabin that Craft supplies.
 * Container draws one box at full size, and the crane's load and the freighter's cargo reuse it
 * inside a scaled frame. The crane comes as two meshes, legs and jib, so that the jib can turn by
 * itself. Warehouse is a method because its colours vary, while the rest are built once.
 */
namespace Tidewell.Content;

/// <summary>The heavy side of a harbour: containers, sheds, cranes and the ships that they serve.</summary>
public static class Docklands
{
    /// <summary>
    /// The height at which the jib's origin belongs. The post on the legs ends at 4.35, and the cab
    /// starts 0.15 above the jib's origin, so they meet only at this height.
    /// </summary>
    public const float CraneDeck = 4.2f;

    /// <summary>
    /// Must stay above the meshes that draw containers: static fields are set in textual order, and
    /// Container would otherwise read a size of zero.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(1.9f, 1.8f, 4.4f);
    public static readonly IReadOnlyList<Mesh> Containers =
        [.. Palette.Paints.Append(Palette.Plaster).Select(paint => Shapes.Build(s => Container(s, paint)))];

    public static readonly Mesh CraneLegs = Shapes.Build(s =>
    {
        Vector3[] feet = Shapes.Circle(default, 2.1f, 4);
        Vector3[] heads = Shapes.Circle(new(0, CraneDeck, 0), 1.1f, 4);
        for (int leg = 0; leg < feet.Length; leg++)
        {
            s.Box(feet[leg], new(0.7f, 0.35f, 0.7f), Palette.Ink).Beam(feet[leg], heads[leg], 0.32f, Palette.Navy);
            // Each brace climbs from 40% up one leg to the head of the next. The remainder by 4
            // joins the last leg to the first and must match the number of feet.
            s.Beam(Vector3.Lerp(feet[leg], heads[leg], 0.4f), heads[(leg + 1) % 4], 0.14f, Palette.Navy);
        }

        s.Post(new(0, CraneDeck - 0.2f, 0), 1.35f, 0.35f, Palette.Navy);
    });

    /// <summary>Turns on its legs, with a load on the hook.</summary>
    public static readonly Mesh CraneJib = Shapes.Build(s =>
    {
        (Vector3 tip, Vector3 mast) = (new(0, 5, 6), new(0, 3.8f, -0.8f));
        Craft.Wheelhouse(s, new(0, 0.15f, -0.2f), new(1.8f, 1.5f, 2.4f), Palette.Sun);
        s.Box(new(0, 0.2f, -1.8f), new(1.6f, 1, 0.9f), Palette.DarkSteel).Beam(mast with { Y = 1 }, mast, 0.22f, Palette.Sun);
        foreach (int side in Shapes.Sides)
            s.Beam(new(side * 0.55f, 0.8f, 1), tip, 0.24f, Palette.Sun);
        s.Rod(mast, tip, 0.04f, Palette.Ink, 3);
        s.Rod(mast, new(0, 1.2f, -2), 0.04f, Palette.Ink, 3);
        s.Rod(tip, tip with { Y = 1.4f }, 0.04f, Palette.Ink, 3);
        // At a scale of 0.7 the load is 1.26 tall and its top is at 1.46, so the rope's end at 1.4
        // is hidden inside it.
        using (s.At(tip with { Y = 0.2f }, yaw: 90, scale: 0.7f))
            Container(s, Palette.Coral);
    });

    public static readonly Mesh Freighter = Shapes.Build(s =>
    {
        const float Deck = 1.7f;
        Craft.Hull(s, new(4.2f, Deck, 14), Palette.Navy, Palette.White, Palette.Steel);
        Craft.Wheelhouse(s, new(0, Deck, -4.9f), new(3, 1.3f, 2.4f), Palette.White);
        Craft.Wheelhouse(s, new(0, Deck + 1.4f, -4.7f), new(2.6f, 1.1f, 1.7f), Palette.White);
        s.Post(new(0, Deck + 2.5f, -5), 0.45f, 0.9f, Palette.Coral).Post(new(0, Deck + 3.4f, -5), 0.47f, 0.22f, Palette.Ink);
        s.Rod(new(0, Deck, 5.4f), new(0, Deck + 2, 5.4f), 0.07f, Palette.White);
        for (int i = 0; i < 6; i++)
        {
            // The index gives column, tier and row: 0 to 3 fill the lower tier, 4 and 5 lie on the
            // row at z -1.6. A tier is 1.26 high, the container's 1.8 times 0.7.
            using (s.At(new(i % 2 * 1.4f - 0.7f, Deck + i / 4 * 1.26f, i / 2 % 2 * 3.2f - 1.6f), scale: 0.7f))
                Container(s, Palette.Paints[(i + i / 4) % 4]);
        }
    });

    /// <summary>Three gabled sheds in one, with their doors towards the sea.</summary>
    public static Mesh Warehouse(Color walls, Color doors) => Shapes.Build(s =>
    {
        var shed = new Vector3(4.6f, 3.6f, 8);
        for (int bay = -1; bay <= 1; bay++)
        {
            using var frame = s.At(new(bay * shed.X, 0, 0));
            s.Box(default, shed, walls, bevel: 0).Box(default, new(shed.X + 0.1f, 0.5f, shed.Z + 0.1f), Palette.Stone, bevel: 0);
            // The roof's ridge runs along x, so it is turned by 90 degrees and given the shed's
            // depth as its length.
            using (s.At(new(0, shed.Y, 0), yaw: 90))
                s.TiledRoof(new(shed.Z, shed.X - 0.3f), rise: 1.4f, walls, Color.Hex(0x7F92AD));
            s.Box(new(0, 0, shed.Z / 2), new(2.9f, 2.7f, 0.16f), Palette.White, bevel: 0);
            s.Porthole(new(0, 3.8f, shed.Z / 2), Palette.White);
            for (int slat = 0; slat < 6; slat++)
                s.Pane(new(0, slat * 0.42f, shed.Z / 2 + 0.09f), new(2.55f, 0.42f), doors.Lighter(slat % 2 * 0.15f));
        }

        using (s.At(new(-1.5f * shed.X, 0, 0), yaw: -90))
        {
            foreach (float x in Masonry.Bays(shed.Z, 2))
                s.Window(new(x, 1.3f, 0), new(1, 1.6f), isArched: true);
        }
    });

    private static void Container(Shapes s, Color paint)
    {
        var size = ContainerSize;
        // The core is slightly smaller than the full size, so the ribs stand 0.05 proud of each
        // side.
        s.Box(default, size - new Vector3(0.1f, 0.05f, 0.06f), paint.Darker(0.1f), bevel: 0);
        foreach (float z in Masonry.Bays(size.Z, 0.48f))
            s.Box(new(0, 0, z), size with { Z = 0.28f }, paint, bevel: 0);
        foreach (int side in Shapes.Sides)
            s.Pane(new(side * 0.22f, 0.15f, size.Z / 2), new(0.06f, size.Y - 0.35f), Palette.White);
    }
}
