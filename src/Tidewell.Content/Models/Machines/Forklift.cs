namespace Tidewell.Content;

/// <summary>A forklift whose origin is where a pile rides on its forks; the truck stands behind, towards -z.</summary>
public static class Forklift
{
    public const float SeatHeight = 0.72f;
    public static readonly Vector3 Seat = new(0, SeatHeight, -1.35f);
    public static readonly Vector3 Exhaust = new(0.38f, 1.0f, -2.0f);

    public static readonly Mesh Truck = Shapes.BuildMoving(ShapeTruck);
    public static readonly Mesh Forks = Shapes.BuildMoving(ShapeForks);

    private static void ShapeTruck(Shapes s)
    {
        // The mast just behind the load, then the body with its counterweight at the back.
        foreach (int side in Shapes.Sides)
        {
            s.Casing(new(side * 0.36f, 0.05f, -0.78f), new(0.1f, 2.0f, 0.12f), Palette.Navy, BoxFaces.Standing, 0);
            using (s.Smooth())
            {
                foreach (float z in (float[])[-1.0f, -1.85f])
                    Wheel(s, new(side * 0.5f, 0.24f, z), side);
            }
        }

        // The body's back is within the counterweight, and the posts run from the body up into the roof.
        s.Casing(new(0, 1.9f, -0.78f), new(0.82f, 0.1f, 0.14f), Palette.Navy, BoxFaces.Standing, 0)
            .Casing(new(0, 0.2f, -1.45f), new(1.0f, 0.5f, 1.3f), Palette.Sun, BoxFaces.Standing & ~BoxFaces.Back)
            .Casing(new(0, 0.2f, -2.05f), new(1.04f, 0.72f, 0.36f), Palette.DarkSteel, BoxFaces.Standing)
            .Casing(new(0, 0.7f, -1.3f), new(0.5f, 0.1f, 0.46f), Palette.Ink, BoxFaces.Standing, 0.03f);
        foreach (int side in Shapes.Sides)
        {
            s.Casing(new(side * 0.42f, 0.7f, -1.0f), new(0.06f, 1.15f, 0.06f), Palette.Ink, BoxFaces.Sides, 0)
                .Casing(new(side * 0.42f, 0.7f, -1.85f), new(0.06f, 1.15f, 0.06f), Palette.Ink, BoxFaces.Sides, 0);
        }

        s.Casing(new(0, 1.85f, -1.42f), new(1.0f, 0.08f, 1.0f), Palette.Sun, BoxFaces.Standing, 0.03f);
        Pipe(s, Exhaust - new Vector3(0, 0.35f, 0), 0.05f, 0.35f, Palette.DarkSteel);
        using (s.Glowing())
            s.Ball(new(0, 1.98f, -1.7f), 0.07f, Palette.Orange, 6);
    }

    private static void ShapeForks(Shapes s)
    {
        s.Casing(new(0, 0, -0.72f), new(0.9f, 0.5f, 0.06f), Palette.DarkSteel, BoxFaces.Standing, 0);
        foreach (int side in Shapes.Sides)
            s.Casing(new(side * 0.25f, 0, -0.05f), new(0.12f, 0.05f, 1.3f), Palette.Ink, BoxFaces.Standing, 0);
    }

    /// <summary>An upright pipe from within the body. From afar its rim's chamfer is under a pixel.</summary>
    private static void Pipe(Shapes s, Vector3 at, float radius, float height, Color color)
    {
        const int sides = 6;
        if (!s.IsDistant && !s.ForShadow)
        {
            s.Post(at, radius, height, color, sides);
            return;
        }

        s.Sleeve(at, color, sides, (radius, 0), (radius, height))
            .Disc(at + new Vector3(0, height, 0), radius, color, sides);
    }

    /// <summary>
    /// A wheel on its hub, half within the body. From afar its rim's chamfer is under a pixel and its inner face, behind
    /// the body and the other wheels, never shows, so it is a plain drum with its outer face.
    /// </summary>
    private static void Wheel(Shapes s, Vector3 hub, int side)
    {
        const float radius = 0.24f;
        const float width = 0.2f;
        const int sides = 10;
        if (!s.IsDistant && !s.ForShadow)
        {
            using (s.At(hub, roll: 90))
                s.Post(new(0, -width / 2, 0), radius, width, Palette.Ink, sides);
            return;
        }

        using (s.At(hub, roll: -side * 90))
        {
            s.Sleeve(new(0, -width / 2, 0), Palette.Ink, sides, (radius, 0), (radius, width))
                .Disc(new(0, width / 2, 0), radius, Palette.Ink, sides);
        }
    }
}
