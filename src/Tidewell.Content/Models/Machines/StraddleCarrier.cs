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
                    Wheel(s, new(x * LegX, 0.28f, z * LegZ));

                // Each leg runs from its wheel up into the beam over it.
                s.Casing(new(x * LegX, 0.3f, z * LegZ), new(0.2f, Height - 0.3f, 0.26f), Palette.Teal, BoxFaces.Sides);
            }

            // The stripe lies in the beam's outer face, all of it but that face within the beam.
            s.Casing(new(x * LegX, 0.5f, 0), new(0.24f, 0.22f, 2 * LegZ + 0.3f), Palette.Teal, BoxFaces.Standing)
                .Casing(new(x * LegX, Height - 0.3f, 0), new(0.3f, 0.32f, 2 * LegZ + 0.4f), Palette.Teal, BoxFaces.Standing)
                .Casing(new(x * (LegX + 0.13f), Height - 0.22f, 0), new(0.04f, 0.12f, 2 * LegZ), Palette.Sun,
                    x < 0 ? BoxFaces.Left : BoxFaces.Right, 0);
        }

        foreach (int z in Shapes.Sides)
            s.Casing(new(0, Height - 0.1f, z * LegZ), new(2 * LegX + 0.3f, 0.22f, 0.3f), Palette.Teal, BoxFaces.Standing);

        // The cab sits high on the front beam, glazed on every side.
        var cab = new Vector3(LegX - 0.05f, CabHeight, LegZ - 0.1f);
        s.Casing(cab, new(0.6f, 0.62f, 0.62f), Palette.White, BoxFaces.Sides)
            .Casing(cab + new Vector3(0, 0.22f, 0), new(0.64f, 0.32f, 0.66f), Palette.Glass, BoxFaces.Sides, 0.02f)
            .Casing(cab + new Vector3(0, 0.62f, 0), new(0.7f, 0.08f, 0.72f), Palette.Teal, BoxFaces.Standing, 0.02f)
            .Casing(new(-0.2f, Height + 0.1f, -0.6f), new(0.8f, 0.34f, 0.7f), Palette.DarkSteel, BoxFaces.Standing);
        using (s.Glowing())
            s.Ball(new(LegX - 0.05f, CabHeight + 0.76f, LegZ - 0.1f), 0.07f, Palette.Sun, 6);
    }

    /// <summary>A wheel on its side. From afar the chamfer of its rim is under a pixel, so it is a plain drum.</summary>
    private static void Wheel(Shapes s, Vector3 hub)
    {
        const float radius = 0.28f;
        const float width = 0.28f;
        using (s.At(hub, roll: 90))
        {
            if (s.IsDistant || s.ForShadow)
                s.Lathe(new(0, -width / 2, 0), Palette.Ink, 10, (radius, 0), (radius, width));
            else
                s.Post(new(0, -width / 2, 0), radius, width, Palette.Ink, 10);
        }
    }

    /// <summary>The frame that clamps the container's top corners, and the chains it hangs from.</summary>
    private static void ShapeGrab(Shapes s)
    {
        s.Casing(default, new(1.0f, 0.12f, 2.2f), Palette.Sun, BoxFaces.Standing, 0.03f);
        foreach (int z in Shapes.Sides)
            s.Rod(new(0, 0.1f, z * 0.9f), new(0, 0.6f, z * 0.9f), 0.03f, Palette.Ink, 4);
    }
}
