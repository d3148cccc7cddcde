namespace Tidewell.Content;

/// <summary>A straddle carrier that stands over a container lengthways along z and lifts it between its legs.</summary>
public static class StraddleCarrier
{
    public const float Height = 2.1f;
    public const float CabHeight = Height + 0.1f;

    public static readonly Mesh Frame = Shapes.BuildMoving(ShapeFrame);
    public static readonly Mesh Grab = Shapes.BuildMoving(ShapeGrab);

    private const float LegX = 0.78f;
    private const float LegZ = 1.15f;

    private static void ShapeFrame(Shapes s)
    {
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
            {
                using (s.Smooth())
                {
                    using (s.At(new(x * LegX, 0.28f, z * LegZ), roll: 90))
                        s.Post(new(0, -0.14f, 0), 0.28f, 0.28f, Palette.Ink, 10);
                }

                s.Box(new(x * LegX, 0.3f, z * LegZ), new(0.2f, Height - 0.3f, 0.26f), Palette.Teal);
            }

            s.Box(new(x * LegX, 0.5f, 0), new(0.24f, 0.22f, 2 * LegZ + 0.3f), Palette.Teal)
                .Box(new(x * LegX, Height - 0.3f, 0), new(0.3f, 0.32f, 2 * LegZ + 0.4f), Palette.Teal)
                .Box(new(x * (LegX + 0.13f), Height - 0.22f, 0), new(0.04f, 0.12f, 2 * LegZ), Palette.Sun, 0);
        }

        foreach (int z in Shapes.Sides)
            s.Box(new(0, Height - 0.1f, z * LegZ), new(2 * LegX + 0.3f, 0.22f, 0.3f), Palette.Teal);

        // The cab sits high on the front beam, glazed on every side.
        s.Box(new(LegX - 0.05f, CabHeight, LegZ - 0.1f), new(0.6f, 0.62f, 0.62f), Palette.White)
            .Box(new(LegX - 0.05f, CabHeight + 0.22f, LegZ - 0.1f), new(0.64f, 0.32f, 0.66f), Palette.Glass, 0.02f)
            .Box(new(LegX - 0.05f, CabHeight + 0.62f, LegZ - 0.1f), new(0.7f, 0.08f, 0.72f), Palette.Teal, 0.02f)
            .Box(new(-0.2f, Height + 0.1f, -0.6f), new(0.8f, 0.34f, 0.7f), Palette.DarkSteel);
        using (s.Glowing())
            s.Ball(new(LegX - 0.05f, CabHeight + 0.76f, LegZ - 0.1f), 0.07f, Palette.Sun, 6);
    }

    /// <summary>The frame that clamps the container's top corners, and the chains it hangs from.</summary>
    private static void ShapeGrab(Shapes s)
    {
        s.Box(default, new(1.0f, 0.12f, 2.2f), Palette.Sun, 0.03f);
        foreach (int z in Shapes.Sides)
            s.Rod(new(0, 0.1f, z * 0.9f), new(0, 0.6f, z * 0.9f), 0.03f, Palette.Ink, 4);
    }
}
