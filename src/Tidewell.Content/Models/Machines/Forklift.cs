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
            s.Box(new(side * 0.36f, 0.05f, -0.78f), new(0.1f, 2.0f, 0.12f), Palette.Navy, 0);
            using (s.Smooth())
            {
                foreach (float z in (float[])[-1.0f, -1.85f])
                {
                    using (s.At(new(side * 0.5f, 0.24f, z), roll: 90))
                        s.Post(new(0, -0.1f, 0), 0.24f, 0.2f, Palette.Ink, 10);
                }
            }
        }

        s.Box(new(0, 1.9f, -0.78f), new(0.82f, 0.1f, 0.14f), Palette.Navy, 0)
            .Box(new(0, 0.2f, -1.45f), new(1.0f, 0.5f, 1.3f), Palette.Sun)
            .Box(new(0, 0.2f, -2.05f), new(1.04f, 0.72f, 0.36f), Palette.DarkSteel)
            .Box(new(0, 0.7f, -1.3f), new(0.5f, 0.1f, 0.46f), Palette.Ink, 0.03f);
        foreach (int side in Shapes.Sides)
        {
            s.Box(new(side * 0.42f, 0.7f, -1.0f), new(0.06f, 1.15f, 0.06f), Palette.Ink, 0)
                .Box(new(side * 0.42f, 0.7f, -1.85f), new(0.06f, 1.15f, 0.06f), Palette.Ink, 0);
        }

        s.Box(new(0, 1.85f, -1.42f), new(1.0f, 0.08f, 1.0f), Palette.Sun, 0.03f)
            .Post(Exhaust - new Vector3(0, 0.35f, 0), 0.05f, 0.35f, Palette.DarkSteel, 6);
        using (s.Glowing())
            s.Ball(new(0, 1.98f, -1.7f), 0.07f, Palette.Orange, 6);
    }

    private static void ShapeForks(Shapes s)
    {
        s.Box(new(0, 0, -0.72f), new(0.9f, 0.5f, 0.06f), Palette.DarkSteel, 0);
        foreach (int side in Shapes.Sides)
            s.Box(new(side * 0.25f, 0, -0.05f), new(0.12f, 0.05f, 1.3f), Palette.Ink, 0);
    }
}
