/*
 * Builds harbour furniture as fixed meshes, with Jetty alone made to a length the caller gives.
 * Heights count from the quay's surface at y = 0, and what hangs down the wall or stands in the
 * water goes below it. Parasol is shared: it draws into the caller's Shapes, and Piazza and
 * Seaside add tables and towels beneath it.
 */
namespace Tidewell.Content;

/// <summary>The small furniture of any harbour. What belongs at the water's edge has the sea towards +z.</summary>
public static class Quayside
{
    public const float FlagHeight = 4.1f;

    /// <summary>A mooring post, and a tyre that hangs down the wall half a metre in front of it.</summary>
    public static readonly Mesh Mooring = Shapes.Build(s =>
    {
        s.Lathe(default, Palette.Navy, 8, (0.2f, 0), (0.13f, 0.1f), (0.13f, 0.3f), (0.22f, 0.36f), (0.16f, 0.47f));
        s.Rod(new(0, 0.12f, 0), new(0, 0.04f, 0.55f), 0.03f, Palette.Rope, 3);
        // The rope ends at the top of the tyre: centre -0.55 + radius 0.25 = -0.3.
        s.Rod(new(0, 0.04f, 0.55f), new(0, -0.3f, 0.6f), 0.03f, Palette.Rope, 3);
        using (s.At(new(0, -0.55f, 0.58f), pitch: 90))
            s.Ring(default, 0.25f, 0.18f, Palette.Ink, 8);
    });

    public static readonly Mesh Lamp = Shapes.Build(s =>
    {
        s.Lathe(default, Palette.Navy, 6, (0.17f, 0), (0.14f, 0.4f), (0.06f, 0.55f), (0.05f, 2.5f));
        using (s.At(new(0, 2.45f, 0), scale: 1.45f))
            s.Lantern(default);
    });

    public static readonly Mesh Flagpole = Shapes.Build(s => s
        .Post(default, 0.25f, 0.25f, Palette.Kerb, 8)
        .Post(default, 0.05f, FlagHeight + 0.45f, Palette.White, 6)
        .Ball(new(0, FlagHeight + 0.5f, 0), 0.1f, Palette.Gold, 6));

    public static readonly Mesh Bench = Shapes.Build(s =>
    {
        s.Box(new(0, 0.38f, 0), new(1.6f, 0.07f, 0.5f), Palette.Wood, 0);
        s.Box(new(0, 0.56f, -0.26f), new(1.6f, 0.32f, 0.06f), Palette.Wood, 0);
        foreach (int side in Shapes.Sides)
        {
            s.Profile(new(side * 0.68f, 0, 0), 0.08f, Palette.Navy,
                (0.22f, 0), (0.22f, 0.38f), (-0.28f, 0.38f), (-0.28f, 0.9f), (-0.36f, 0.9f), (-0.3f, 0));
        }
    });

    public static readonly Mesh Barrels = Shapes.Build(s =>
    {
        Barrel(s, new(-0.35f, 0, -0.1f), Palette.Wood);
        Barrel(s, new(0.38f, 0, -0.2f), Palette.Sky);
        s.Ring(new(0.25f, 0.06f, 0.5f), 0.25f, 0.12f, Palette.Rope, 8);
        s.Ring(new(0.25f, 0.15f, 0.5f), 0.18f, 0.12f, Palette.Rope, 8);
    });

    /// <summary>A walk of planks that runs out from its origin towards +z, level with the quay.</summary>
    public static Mesh Jetty(float length) => Shapes.Build(s =>
    {
        const float Plank = 0.42f;
        const float Width = 1.3f;
        var weathered = Color.Hex(0xCDB38E);
        // A part plank counts as a whole one: length 1 gives 2.38, so three planks, which reach
        // 1.26. The shade steps through 0, 1, 2 as i * 7 % 3.
        for (int i = 0; i < length / Plank; i++)
            s.Box(new(0, -0.12f, (i + 0.5f) * Plank), new(Width, 0.1f, Plank - 0.04f), weathered.Darker(i * 7 % 3 * 0.05f), 0);
        foreach (int side in Shapes.Sides)
        {
            // Piles are counted back from the far end, so that it does not hang free: length 5
            // gives 5, 2.8 and 0.6. A length of 0.5 or less gets none.
            for (float z = length; z > 0.5f; z -= 2.2f)
                s.Post(new(side * Width / 2, -1.6f, z), 0.11f, 1.95f, Palette.DarkWood, 6);
        }
    });

    internal static void Parasol(Shapes s, Color stripe)
    {
        s.Post(default, 0.04f, 2.25f, Palette.White, 5);
        Vector3[] rim = Shapes.Circle(new(0, 1.75f, 0), 1.15f, 10);
        using var wind = s.Swaying(0.5f);
        // The rim needs an even number of points, or the last and first sheets would share a
        // colour. The remainder joins the last point to the first.
        for (int i = 0; i < rim.Length; i++)
            s.Sheet(i % 2 == 0 ? stripe : Palette.White, new(0, 2.15f, 0), rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>
    /// The hoops are 0.01 wider than the staves' 0.34, or the wood would hide them.
    /// </summary>
    private static void Barrel(Shapes s, Vector3 at, Color staves) => s
        .Lathe(at, staves, 8, (0.27f, 0), (0.34f, 0.25f), (0.34f, 0.55f), (0.27f, 0.8f))
        .Lathe(at, Palette.DarkSteel, 8, (0.35f, 0.2f), (0.35f, 0.26f))
        .Lathe(at, Palette.DarkSteel, 8, (0.35f, 0.54f), (0.35f, 0.6f));
}
