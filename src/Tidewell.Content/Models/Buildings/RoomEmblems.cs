/*
 * Draws flat white pictures from outlines in x and y, centred on the origin and facing +z. The
 * methods share the shape of Action<Shapes>, so a RoomStyle or a call to RoundSign can hold one
 * and draw it later in a frame of its own. That frame may lie on a wall or, for a rug, flat on the
 * floor, so an outline must stay within half a metre of the origin.
 */
namespace Tidewell.Content;

/// <summary>The white reliefs on the buildings' signs.</summary>
public static class RoomEmblems
{
    public static void Shirt(Shapes s) => s.Relief(default, Palette.White,
        (-0.2f, -0.34f), (0.2f, -0.34f), (0.2f, 0.08f), (0.33f, 0), (0.43f, 0.18f), (0.2f, 0.34f), (0.1f, 0.34f),
        (0, 0.24f), (-0.1f, 0.34f), (-0.2f, 0.34f), (-0.43f, 0.18f), (-0.33f, 0), (-0.2f, 0.08f));

    public static void Drop(Shapes s) => s.Relief(default, Palette.White,
        (0, 0.43f), (-0.22f, 0.06f), (-0.28f, -0.1f), (-0.25f, -0.25f), (-0.14f, -0.36f), (0, -0.39f),
        (0.14f, -0.36f), (0.25f, -0.25f), (0.28f, -0.1f), (0.22f, 0.06f));

    /// <summary>
    /// One outline for the fork, whose three prongs are parted by notches 0.06 wide, and one for
    /// the spoon. The fork's outer corner at (0.32, 0.36) lies 0.48 from the origin, close to the
    /// limit.
    /// </summary>
    public static void Cutlery(Shapes s) => s
        .Relief(new(0.17f, 0, 0), Palette.White,
            (-0.045f, -0.38f), (0.045f, -0.38f), (0.045f, 0), (0.15f, 0.1f), (0.15f, 0.36f), (0.09f, 0.36f), (0.09f, 0.15f),
            (0.03f, 0.15f), (0.03f, 0.36f), (-0.03f, 0.36f), (-0.03f, 0.15f), (-0.09f, 0.15f), (-0.09f, 0.36f),
            (-0.15f, 0.36f), (-0.15f, 0.1f), (-0.045f, 0))
        .Relief(new(-0.2f, 0, 0), Palette.White,
            (-0.045f, -0.38f), (0.045f, -0.38f), (0.045f, 0), (0.12f, 0.1f), (0.12f, 0.26f), (0.05f, 0.37f),
            (-0.05f, 0.37f), (-0.12f, 0.26f), (-0.12f, 0.1f), (-0.045f, 0));

    public static void Anchor(Shapes s)
    {
        s.Relief(default, Palette.White,
            (0, -0.42f), (0.22f, -0.33f), (0.36f, -0.14f), (0.36f, 0), (0.24f, -0.08f), (0.18f, -0.22f), (0.05f, -0.27f),
            (0.05f, 0.08f), (0.2f, 0.08f), (0.2f, 0.17f), (0.05f, 0.17f), (0.05f, 0.26f), (-0.05f, 0.26f), (-0.05f, 0.17f),
            (-0.2f, 0.17f), (-0.2f, 0.08f), (-0.05f, 0.08f), (-0.05f, -0.27f), (-0.18f, -0.22f), (-0.24f, -0.08f),
            (-0.36f, 0), (-0.36f, -0.14f), (-0.22f, -0.33f));
        // The anchor's ring, a short ten-sided rod along z. It spans y from 0.22 to 0.42 and so
        // overlaps the shank, which ends at 0.26.
        s.Rod(new(0, 0.32f, 0), new(0, 0.32f, 0.05f), 0.1f, Palette.White, 10);
    }

    /// <summary>
    /// The top and two sides of a box seen from a corner. The gaps between them, 0.06 wide at the
    /// middle, let the sign's colour through as the box's edges.
    /// </summary>
    public static void Parcel(Shapes s) => s
        .Relief(default, Palette.White, (0, 0.42f), (0.33f, 0.24f), (0, 0.06f), (-0.33f, 0.24f))
        .Relief(default, Palette.White, (0.03f, 0), (0.36f, 0.18f), (0.36f, -0.22f), (0.03f, -0.42f))
        .Relief(default, Palette.White, (-0.03f, 0), (-0.36f, 0.18f), (-0.36f, -0.22f), (-0.03f, -0.42f));

    /// <summary>
    /// The pole reaches y = 0.1 while the canopy's lower edge is at 0.08, so the two overlap and no
    /// gap shows.
    /// </summary>
    public static void Parasol(Shapes s) => s
        .Relief(new(0, 0.08f, 0), Palette.White,
            (-0.42f, 0), (-0.3f, 0.2f), (-0.12f, 0.32f), (0, 0.34f), (0.12f, 0.32f), (0.3f, 0.2f), (0.42f, 0))
        .Relief(default, Palette.White,
            (0.03f, 0.1f), (0.03f, -0.3f), (0.12f, -0.3f), (0.12f, -0.38f), (-0.04f, -0.38f), (-0.04f, 0.1f));

    public static void Moon(Shapes s) => s
        .Relief(default, Palette.White,
            (0.05f, 0.4f), (-0.14f, 0.34f), (-0.28f, 0.2f), (-0.34f, 0), (-0.28f, -0.2f), (-0.14f, -0.34f), (0.05f, -0.4f),
            (0.24f, -0.34f), (0.05f, -0.26f), (-0.08f, -0.14f), (-0.12f, 0), (-0.08f, 0.14f), (0.05f, 0.26f), (0.24f, 0.34f))
        .Relief(new(0.26f, 0.12f, 0), Palette.White, (0, 0.1f), (0.03f, 0.03f), (0.1f, 0), (0.03f, -0.03f), (0, -0.1f),
            (-0.03f, -0.03f), (-0.1f, 0), (-0.03f, 0.03f));
}
