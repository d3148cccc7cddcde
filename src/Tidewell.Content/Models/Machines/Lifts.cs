namespace Tidewell.Content;

/// <summary>The two kinds of lift that go below the quay: the container elevator and the pile elevator under a wrapping machine.</summary>
public static class Lifts
{
    public const float PlateHeight = 0.1f;

    public static readonly Mesh ElevatorFrame = Shapes.Build(s => ShapeFrame(s, new(2.9f, 3.0f)));
    public static readonly Mesh ElevatorPlate = Shapes.BuildMoving(s => ShapePlate(s, new(2.6f, 2.7f)));
    public static readonly Mesh PileFrame = Shapes.Build(s => ShapeFrame(s, new(1.7f, 1.7f)));
    public static readonly Mesh PilePlate = Shapes.BuildMoving(s => ShapePlate(s, new(1.45f, 1.45f)));

    /// <summary>A kerb of warning stripes round the shaft, and a post at each corner with a lamp.</summary>
    private static void ShapeFrame(Shapes s, Vector2 size)
    {
        const float kerb = 0.16f;
        int stripes = (int)(size.X / 0.3f);
        foreach (int side in Shapes.Sides)
        {
            for (int i = 0; i < stripes; i++)
            {
                var colour = i % 2 == 0 ? Palette.Sun : Palette.Ink;
                float along = (i + 0.5f) * size.X / stripes - size.X / 2;
                s.Box(new(along, 0, side * (size.Y + kerb) / 2), new(size.X / stripes, 0.08f, kerb), colour, 0)
                    .Box(new(side * (size.X + kerb) / 2, 0, along * size.Y / size.X), new(kerb, 0.08f, size.Y / stripes), colour, 0);
            }

            foreach (int other in Shapes.Sides)
            {
                var corner = new Vector3(side * (size.X / 2 + kerb), 0, other * (size.Y / 2 + kerb));
                s.Post(corner, 0.07f, 0.6f, Palette.DarkSteel, 6);
                using (s.Glowing())
                    s.Ball(corner + new Vector3(0, 0.66f, 0), 0.08f, Palette.Sun, 5);
            }
        }
    }

    private static void ShapePlate(Shapes s, Vector2 size)
    {
        // The tread and its ribs stand less than a pixel proud, so from afar only their tops show.
        s.Casing(new(0, -1.2f, 0), new(size.X, 1.2f + PlateHeight, size.Y), Palette.DarkSteel, BoxFaces.Standing, 0.02f)
            .Casing(new(0, PlateHeight - 0.02f, 0), new(size.X - 0.1f, 0.03f, size.Y - 0.1f), Palette.LightSteel, BoxFaces.Top,
                0);
        for (float x = -size.X / 2 + 0.2f; x < size.X / 2 - 0.1f; x += 0.3f)
            s.Casing(new(x, PlateHeight, 0), new(0.05f, 0.015f, size.Y - 0.3f), Palette.Steel, BoxFaces.Top, 0);
    }
}
