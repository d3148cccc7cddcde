/*
 * Builds the mooring bollards and the fuel stations of the dock as PropLook values. Outdoors takes
 * a footprint and the drawing methods in stage order, and enlarges both by the same factor, so the
 * drawing methods work in unscaled measurements. Bitt, Coil, Pump, Drum and FuelDrop are reusable
 * pieces that return the Shapes they were given, for chaining. Bitt, Pump, Drum and FuelDrop open
 * a frame at the given point and close it on return, so that the caller's coordinates are
 * restored.
 */
namespace Tidewell.Content;

/// <summary>The props of the dock, each humble, smart and splendid.</summary>
public static class DockLooks
{
    public static readonly PropLook Bollard = Outdoors(new(1.7f, 0.8f), MooringPost, IronBollard, AnchorMonument);
    public static readonly PropLook FuelingStation = Outdoors(new(2.1f, 1.4f), FuelDrums, FuelPump, FuelDepot);

    /// <summary>Larger than drawn, to hold its own beside the ships.</summary>
    private static PropLook Outdoors(Vector2 footprint, params Action<Shapes>[] stages)
    {
        // Applied to footprint and drawing alike, so that they keep matching: a footprint of 1.7
        // by 0.8 becomes 2.21 by 1.04.
        const float Scale = 1.3f;
        return new(footprint * Scale, [.. stages.Select(Enlarged)]);

        // Wraps the drawing in another one that sets the scale first. The block closes the scale
        // again once draw returns.
        static PropModel Enlarged(Action<Shapes> draw) => new(s =>
        {
            using (s.At(default, scale: Scale))
                draw(s);
        });
    }

    private static void MooringPost(Shapes s)
    {
        // The pale discs lie 0.005 above the post tops, so that the two surfaces do not coincide
        // and flicker.
        s.Post(new(0.3f, 0, 0), 0.22f, 0.85f, Palette.DarkWood, 8).Disc(new(0.3f, 0.855f, 0), 0.16f, Palette.LightWood, 8);
        s.Post(new(0.6f, 0, -0.15f), 0.15f, 0.6f, Palette.DarkWood, 8).Disc(new(0.6f, 0.605f, -0.15f), 0.1f, Palette.LightWood, 8);
        s.Coil(new(0.3f, 0.45f, 0), 0.24f, turns: 2).Coil(new(-0.42f, 0.05f, 0.05f), 0.25f, turns: 2);
        s.Pipe(0.045f, Palette.Rope, new(0.1f, 0.45f, 0.1f), new(-0.05f, 0.22f, 0.16f), new(-0.22f, 0.16f, 0.18f));
    }

    private static void IronBollard(Shapes s)
    {
        s.Box(default, new(1.6f, 0.12f, 0.8f), Palette.DarkSteel);
        // Spacing and width are both 0.24, so the stripes join without gaps. They sit at z 0.4,
        // the front face of the 0.8 deep base.
        s.Row(new(0, 0.03f, 0.4f), 6, 0.24f, i => s.Panel(default, 0.24f, 0.06f, i % 2 == 0 ? Palette.Sun : Palette.Ink, 0.01f));
        s.Bitt(new(0.32f, 0.12f, 0), Palette.Royal, Palette.Sun).Coil(new(-0.42f, 0.17f, 0), 0.25f, turns: 3);
        s.Pipe(0.045f, Palette.Rope, new(0.1f, 0.45f, 0.1f), new(-0.05f, 0.33f, 0.16f), new(-0.22f, 0.36f, 0.16f));
    }

    private static void AnchorMonument(Shapes s)
    {
        // The steps end at 0.14 and 0.24, and the bitts and the pedestal stand on the upper one.
        // The pedestal ends at 1.04, so the anchor at 1.1 just touches it with its 0.07 thick
        // arms.
        s.Box(default, new(1.9f, 0.14f, 0.9f), Palette.White).Box(new(0, 0.14f, 0), new(1.76f, 0.1f, 0.76f), Palette.Royal);
        s.Row(new(0, 0.24f, 0.06f), 2, 1.2f, _ => s.Bitt(default, Palette.Royal, Palette.Sun));
        s.Box(new(0, 0.24f, -0.1f), new(0.44f, 0.8f, 0.44f), Palette.White);
        GoldenAnchor(s, new(0, 1.1f, -0.1f));
    }

    /// <summary>
    /// The origin is the point at the bottom where the arms meet the shank, and the rest is
    /// measured up from it. Arms, crossbar and flukes are drawn once per side.
    /// </summary>
    private static void GoldenAnchor(Shapes s, Vector3 crown)
    {
        using var frame = s.At(crown);
        s.Pipe(0.07f, Palette.Gold, default, new(0, 0.85f, 0));
        foreach (int side in Shapes.Sides)
        {
            s.Pipe(0.07f, Palette.Gold, default, new(side * 0.25f, 0.07f, 0), new(side * 0.42f, 0.27f, 0));
            s.Pipe(0.055f, Palette.Gold, new(0, 0.7f, 0), new(side * 0.24f, 0.7f, 0));
            s.Cone(new(side * 0.43f, 0.25f, 0), 0.13f, 0.24f, Palette.Sun, 6);
        }

        // A ring lies flat by default, as Coil uses it, so it is pitched by 90 to stand upright
        // above the shank.
        using (s.At(new(0, 0.98f, 0), pitch: 90))
            s.Ring(default, 0.12f, 0.09f, Palette.Sun);
    }

    /// <summary>
    /// The cap starts at 0.56, inside the column that ends at 0.6, which hides the joint.
    /// </summary>
    private static Shapes Bitt(this Shapes s, Vector3 at, Color color, Color cap)
    {
        using var frame = s.At(at);
        using var smooth = s.Smooth();
        return s.Lathe(default, color, 12, (0.29f, 0), (0.2f, 0.12f), (0.18f, 0.6f))
            .Lathe(default, cap, 12, (0.2f, 0.56f), (0.32f, 0.63f), (0.3f, 0.72f), (0.17f, 0.8f))
            .Coil(new(0, 0.24f, 0), 0.22f, turns: 2);
    }

    /// <summary>
    /// Stacks rings 0.095 apart. That is less than their thickness of 0.11, so the turns touch, and
    /// alternating colours keep them distinct. With zero turns nothing is drawn.
    /// </summary>
    private static Shapes Coil(this Shapes s, Vector3 at, float radius, int turns)
    {
        for (int turn = 0; turn < turns; turn++)
            s.Ring(at + Vector3.UnitY * turn * 0.095f, radius, 0.11f, turn % 2 == 0 ? Palette.Rope : Palette.LightWood);
        return s;
    }

    private static void FuelDrums(Shapes s)
    {
        s.Row(default, 6, 0.3f, _ => s.Box(default, new(0.26f, 0.12f, 1.2f), Palette.Wood, 0.02f));
        s.Drum(new(0.42f, 0.12f, -0.18f), Palette.Sky).Drum(new(-0.36f, 0.12f, 0), Palette.Coral);
        // Consecutive pipes share their end points, such as (-0.6, 1.4, 0.15), so that pipe and
        // hose join up. Move both ends together.
        s.Pipe(0.05f, Palette.DarkSteel, new(-0.36f, 1, 0), new(-0.36f, 1.4f, 0), new(-0.6f, 1.4f, 0.15f));
        s.Pipe(0.035f, Palette.Sun, new(-0.36f, 1.36f, 0), new(-0.02f, 1.58f, -0.05f));
        s.Pipe(0.045f, Palette.Ink, new(-0.6f, 1.4f, 0.15f), new(-0.85f, 1, 0), new(-0.8f, 0.17f, -0.2f));
        s.Box(new(0.4f, 0.12f, 0.42f), new(0.38f, 0.44f, 0.2f), Palette.Sun);
        s.Post(new(0.3f, 0.56f, 0.42f), 0.05f, 0.08f, Palette.Ink);
    }

    private static void FuelPump(Shapes s)
    {
        s.Box(default, new(1.9f, 0.16f, 1.3f), Palette.DarkSteel, 0.1f);
        s.Pump(new(-0.32f, 0.16f, 0), Palette.Coral, Palette.White).Drum(new(0.52f, 0.16f, 0.16f), Palette.Sky);
    }

    private static void FuelDepot(Shapes s)
    {
        s.Box(default, new(2.3f, 0.16f, 1.5f), Palette.Royal, 0.1f);
        // The pumps stand on the base, whose top is at 0.16, and differ in colour by index.
        s.Row(new(0.08f, 0.16f, 0.3f), 2, 1.05f, i => s.Pump(default, i == 0 ? Palette.Coral : Palette.Teal, Palette.Gold));
        s.Row(new(0, 0.16f, -0.42f), 2, 1.5f, _ => s.Box(default, new(0.16f, 1.6f, 0.4f), Palette.Royal, 0.04f));

        // The roll lays the upright lathe shape on its side. Until the method ends, y runs along
        // the tank, which is why the band and the rings are placed by y. The tank's underside is
        // at 2.1 - 0.44 = 1.66, below the supports' top at 1.76, so it rests in them.
        using var tank = s.At(new(0, 2.1f, -0.42f), roll: 90);
        using var smooth = s.Smooth();
        s.Lathe(
            default, Palette.White, 14,
            (0.15f, -1.15f), (0.35f, -1.06f), (0.44f, -0.88f), (0.44f, 0.88f), (0.35f, 1.06f), (0.15f, 1.15f));
        // Slightly wider than the tank's 0.44, so that the band shows on its surface.
        s.Post(new(0, -0.3f, 0), 0.455f, 0.6f, Palette.Coral, 14);
        foreach (int side in Shapes.Sides)
            s.Ring(new(0, side * 0.75f, 0), 0.44f, 0.1f, Palette.Gold, 14);
    }

    /// <summary>
    /// The body's front face is at z -0.22 + 0.44 = 0.22, where the dial and the drop are attached.
    /// The glass and the needle follow further forward.
    /// </summary>
    private static Shapes Pump(this Shapes s, Vector3 at, Color color, Color trim)
    {
        using var frame = s.At(at);
        s.Box(default, new(0.7f, 0.12f, 0.54f), trim, 0.04f).Arch(new(0, 0.1f, -0.22f), 0.62f, 1.3f, color, 0.44f);
        s.Roundel(new(0, 1.05f, 0.22f), 0.23f, trim).Roundel(new(0, 1.05f, 0.24f), 0.18f, Palette.Glass, 0.015f);
        s.Beam(new(0, 1.03f, 0.26f), new(-0.1f, 1.15f, 0.26f), 0.035f, Palette.Ink);
        s.FuelDrop(new(0, 0.42f, 0.22f)).Bulb(new(0, 1.53f, 0), 0.16f);
        s.Pipe(0.04f, Palette.Ink, new(-0.3f, 0.6f, -0.1f), new(-0.44f, 0.25f, 0), new(-0.4f, 0.8f, 0.12f));
        return s.Pipe(0.055f, Palette.Sun, new(-0.4f, 0.78f, 0.12f), new(-0.4f, 0.98f, 0.12f), new(-0.31f, 1.06f, 0.12f));
    }

    /// <summary>
    /// The white band is 0.012 wider than the drum, or it would vanish inside.
    /// </summary>
    private static Shapes Drum(this Shapes s, Vector3 at, Color color)
    {
        using var frame = s.At(at);
        using var smooth = s.Smooth();
        return s.Post(default, 0.33f, 0.9f, color, 14)
            .Post(new(0, 0.32f, 0), 0.342f, 0.24f, Palette.White, 14)
            .Ring(new(0, 0.88f, 0), 0.31f, 0.07f, color, 14)
            .Post(new(0.14f, 0.9f, 0.05f), 0.06f, 0.04f, Palette.Ink, 6);
    }

    private static Shapes FuelDrop(this Shapes s, Vector3 at)
    {
        using var frame = s.At(at);
        // Flattens the round drop to a fifth of its depth, making it an emblem. It is opened after
        // the frame so that the position itself is not squashed.
        using var flat = s.Stretched(new(1, 1, 0.2f));
        return s.Lathe(default, Palette.White, 10, (0.06f, -0.13f), (0.13f, -0.06f), (0.13f, 0.03f), (0, 0.26f));
    }
}
