/*
 * Builds small boats and a buoy as meshes that are made once, when the class is initialised, and
 * then shared. Each vessel starts from Hull, and its cabin, mast and fittings are placed by fixed
 * numbers that repeat the hull's freeboard, so a change of freeboard means moving them too. Dinghy
 * and Sailboat make the colour variants. Docklands also calls Hull and Wheelhouse, for its
 * freighter and crane cab.
 */
namespace Tidewell.Content;

/// <summary>Boats and marks that take no part in the port's work. Their origin is on the waterline, the bow to +z.</summary>
public static class Craft
{
    public static readonly Mesh RedDinghy = Dinghy(Palette.Coral);
    public static readonly Mesh YellowDinghy = Dinghy(Palette.Sun);
    public static readonly Mesh RedSail = Sailboat(Palette.White, Palette.Coral);
    public static readonly Mesh YellowSail = Sailboat(Palette.Navy, Palette.Sun);

    public static readonly Mesh Buoy = Shapes.Build(s =>
    {
        s.Lathe(default, Palette.Coral, 8, (0.34f, -0.2f), (0.5f, 0.1f), (0.42f, 0.3f));
        s.Disc(new(0, 0.31f, 0), 0.34f, Palette.White, 8);
        // Each leg leans inwards: its top keeps 0.45 of the foot's offset, so the radius shrinks
        // from 0.32 to 0.144 at height 1.
        foreach (var foot in Shapes.Circle(new(0, 0.3f, 0), 0.32f, 4))
            s.Rod(foot, (foot * 0.45f) with { Y = 1 }, 0.04f, Palette.Coral, 3);
        s.Cone(new(0, 0.5f, 0), 0.14f, 0.3f, Palette.Gold, 6).Post(new(0, 0.95f, 0), 0.22f, 0.1f, Palette.White, 6);
        using (s.Glowing())
            s.Dome(new(0, 1.05f, 0), 0.13f, 0.22f, Palette.Sun, 6);
    });

    public static readonly Mesh Trawler = Shapes.Build(s =>
    {
        Hull(s, new(2.1f, 0.85f, 5.4f), Palette.Teal, Palette.White, Palette.LightWood);
        Wheelhouse(s, new(0, 0.85f, -0.2f), new(1.25f, 1.15f, 1.3f), Palette.Coral);
        s.Rod(new(0, 0.8f, 1.2f), new(0, 3.2f, 1.2f), 0.06f, Palette.DarkWood, 5);
        s.Rod(new(0, 3.1f, 1.2f), new(0, 2.2f, -2.3f), 0.04f, Palette.DarkWood, 4);
        s.Rod(new(0, 2.2f, -2.2f), new(0, 1.4f, -2), 0.02f, Palette.Rope, 3);
        s.Dome(new(0, 0.85f, -1.8f), 0.55f, 0.6f, Palette.Pine, 7);
        // The floats hang at z -1.4, -0.5 and 0.4, centred just outside the hull's half width of
        // 1.05.
        for (int i = -1; i <= 1; i++)
            s.Ball(new(-1.08f, 0.5f, i * 0.9f - 0.5f), new Vector3(0.15f, 0.22f, 0.15f), Palette.Orange, 5);
    });

    public static readonly Mesh Launch = Shapes.Build(s =>
    {
        Hull(s, new(1.7f, 0.6f, 4.2f), Palette.White, Palette.Sky, Palette.LightWood);
        Wheelhouse(s, new(0, 0.6f, 0.1f), new(1.1f, 0.75f, 1.4f), Palette.Sky);
        s.Box(new(0, 0.6f, -1.5f), new(1.1f, 0.25f, 0.5f), Palette.Coral);
    });

    /// <summary>A closed hull of a width, freeboard and length, with a gunwale round its deck.</summary>
    internal static void Hull(Shapes s, Vector3 size, Color paint, Color gunwale, Color deck)
    {
        // The inset is a plain distance taken off both half sizes, so a negative one pushes the
        // ring outwards. The ninth-part outline runs from one stern corner round the bow at (0, 1)
        // to the other.
        Vector3[] Ring(float height, float inset) => Shapes.Outline(
            new(0, height, 0), new Vector2(size.X, size.Z) / 2 - new Vector2(inset),
            (-0.75f, -1), (-1, -0.5f), (-1, 0.15f), (-0.62f, 0.68f), (0, 1), (0.62f, 0.68f), (1, 0.15f), (1, -0.5f), (0.75f, -1));
        s.Loft(paint, Ring(-0.3f, size.X * 0.17f), Ring(size.Y - 0.1f, 0.02f));
        // The gunwale starts at the height where the paint ends and stands 0.05 further out, which
        // makes the lip. The deck then lies 0.01 above it so that the two surfaces don't coincide.
        s.Loft(gunwale, Ring(size.Y - 0.1f, -0.03f), Ring(size.Y, -0.03f));
        s.Patch(deck, Ring(size.Y + 0.01f, 0.12f));
    }

    /// <summary>
    /// One glass box pokes out 0.015 through the sides and the other through the front and back.
    /// Each is 0.25 short the other way, which leaves white corner posts.
    /// </summary>
    internal static void Wheelhouse(Shapes s, Vector3 at, Vector3 size, Color roof) => s
        .Box(at, size, Palette.White, bevel: 0)
        .Box(at + new Vector3(0, size.Y / 2, 0), new(size.X + 0.03f, size.Y * 0.35f, size.Z - 0.25f), Palette.DarkGlass, 0)
        .Box(at + new Vector3(0, size.Y / 2, 0), new(size.X - 0.25f, size.Y * 0.35f, size.Z + 0.03f), Palette.DarkGlass, 0)
        .Box(at + new Vector3(0, size.Y, 0), new(size.X + 0.25f, 0.12f, size.Z + 0.25f), roof);

    private static Mesh Dinghy(Color paint) => Shapes.Build(s =>
    {
        Hull(s, new(1.25f, 0.45f, 2.7f), Palette.White, paint, Palette.Wood);
        foreach (float z in (float[])[-0.75f, 0.2f])
            s.Box(new(0, 0.45f, z), new(1.05f, 0.05f, 0.3f), paint.Lighter(0.2f), bevel: 0);
        // With a radius of 0.04 at height 0.54, the rod rests on the benches, whose tops are at
        // 0.5.
        s.Rod(new(0.25f, 0.54f, -1.1f), new(-0.15f, 0.54f, 0.8f), 0.04f, Palette.Rope, 4);
    });

    private static Mesh Sailboat(Color paint, Color jib) => Shapes.Build(s =>
    {
        Hull(s, new(1.5f, 0.55f, 4), paint, Palette.White, Palette.LightWood);
        s.Box(new(0, 0.55f, -0.2f), new(0.8f, 0.28f, 1.3f), Palette.White);
        s.Rod(new(0, 0.5f, 0.4f), new(0, 4.6f, 0.4f), 0.05f, Palette.Wood, 5);
        using (s.Glowing(0.45f))
        {
            // Both sails have their loose corner moved towards +x, so they look filled by the same
            // wind.
            s.Sheet(Palette.White, new(0, 1.1f, 0.33f), new(0, 4.4f, 0.33f), new(0.45f, 1.1f, -1.8f));
            s.Sheet(jib, new(0, 0.7f, 1.95f), new(0, 4, 0.47f), new(0.35f, 0.95f, 0.5f));
        }
    });
}
