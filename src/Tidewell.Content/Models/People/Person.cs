namespace Tidewell.Content;

/// <summary>Someone's head and hands, which stay the same whatever they wear.</summary>
public sealed record Person(Color Skin, Color Hair, Hairdo Hairdo)
{
    private const float HeadRadius = 0.34f;
    private const float HairRadius = 0.37f;

    /// <summary>The size, in pixels, under which a dab on a distant face is a triangle.</summary>
    private const float DabCornerPixels = 6;

    private static readonly Color Eyes = Color.Hex(0x1D1B2B);
    private static readonly Color Lips = Color.Hex(0x8C2F39);

    private static readonly Vector3[] Mouth =
        [new(0.075f, 0.025f, 0), new(-0.075f, 0.025f, 0), new(-0.04f, -0.035f, 0), new(0.04f, -0.035f, 0)];

    /// <summary>From afar the mouth is one triangle of about the same area.</summary>
    private static readonly Vector3[] DistantMouth = [new(0.09f, 0.03f, 0), new(-0.09f, 0.03f, 0), new(0, -0.045f, 0)];

    /// <summary>Draws about the middle of the head, which is a little wider than it is high.</summary>
    public static void OnHead(Shapes shapes, Action draw)
    {
        using (shapes.Limb(Figure.HeadLimb))
        using (shapes.At(new(0, 0.28f, 0.02f)))
        using (shapes.Stretched(new(1.07f, 1, 1)))
        using (shapes.Smooth())
            draw();
    }

    public void Shape(Shapes shapes)
    {
        OnHead(shapes, () => ShapeHead(shapes));
        foreach (int side in Shapes.Sides)
        {
            using (shapes.Limb(Figure.ArmLimb(side)))
            using (shapes.Smooth())
            using (shapes.Slender())
                shapes.Ball(new(0, -Figure.ArmLength, 0), 0.1f, Skin, 5);
        }
    }

    /// <summary>The head alone, about the origin.</summary>
    public void ShapeHead(Shapes shapes)
    {
        // A little glow keeps a face readable on the shady side.
        using (shapes.Glowing(0.3f))
        {
            if (shapes.IsDistant)
                ShapeDistantHead(shapes);
            else
                shapes.Ball(default, HeadRadius, Skin, 10);
            if (!shapes.ForShadow)
                ShapeFace(shapes);
        }

        using (shapes.At(default, pitch: -40, roll: 7))
        {
            // From afar the crown closes in a point, and the rim inside the head is left open. A distant shadow leaves out the
            // rim, which stands out of the head's by under a pixel.
            if (shapes.IsDistant && shapes.ForShadow)
                shapes.Sleeve(default, Hair, 10, (HairRadius, 0.08f), (0.29f, 0.24f), (0, 0.375f));
            else if (shapes.IsDistant)
                shapes.Sleeve(default, Hair, 10, (0.35f, -0.06f), (HairRadius, 0.08f), (0.29f, 0.24f), (0, 0.375f));
            else
                shapes.Lathe(default, Hair, 10, (0.35f, -0.06f), (HairRadius, 0.08f), (0.29f, 0.24f), (0.12f, 0.355f));
        }

        using (shapes.At(new(0.07f, 0.205f, 0.225f), yaw: 14, pitch: -38, roll: -16))
            shapes.Ball(default, new Vector3(0.22f, 0.1f, 0.085f), Hair, 6);
        ShapeHairdo(shapes);
    }

    /// <summary>
    /// A ball in three steps from the chin up, whose crown is lowered to lie well within the hair's: the hair seen from afar
    /// has fewer sides, and the flat faces between them would let a pointed crown through.
    /// </summary>
    private void ShapeDistantHead(Shapes shapes)
    {
        // The rings thirty degrees below and above the middle.
        (float across, float up) = (0.866f * HeadRadius, 0.5f * HeadRadius);

        // The crown's shadow is the hair's.
        if (shapes.ForShadow)
            shapes.Sleeve(default, Skin, 10, (0, -HeadRadius), (across, -up), (across, up));
        else
            shapes.Lathe(default, Skin, 10, (0, -HeadRadius), (across, -up), (across, up), (0, 0.75f * HeadRadius));
    }

    /// <summary>
    /// An oval painted on the head, at an angle round from the nose and up from it. From afar, a dab only a few pixels across
    /// is a triangle as large as the whole one, and one under a pixel is left out.
    /// </summary>
    private static void Dab(Shapes shapes, float round, float up, Vector2 radii, Color color, int coat = 0)
    {
        const int sides = 6;
        using (shapes.At(default, round, 90 - up))
        {
            float across = shapes.InPixels(2 * MathF.Max(radii.X, radii.Y));
            if (shapes.IsDistant && across < 1)
                return;

            int seen = shapes.IsDistant && across < DabCornerPixels ? 3 : sides;
            float grow = MathF.Sqrt(InscribedArea(sides) / InscribedArea(seen));
            using (shapes.Stretched(new(radii.X * grow, 1, radii.Y * grow)))
                shapes.Disc(new(0, HeadRadius + coat * 0.006f, 0), 1, color, seen);
        }
    }

    /// <summary>The area of a regular polygon with a radius of 1.</summary>
    private static float InscribedArea(int sides) => sides / 2f * MathF.Sin(MathF.Tau / sides);

    private void ShapeFace(Shapes shapes)
    {
        foreach (int side in Shapes.Sides)
        {
            Dab(shapes, side * 22, 1, new(0.054f, 0.076f), Eyes);
            Dab(shapes, side * 22 - 2, 5, new(0.02f, 0.022f), Palette.White, coat: 1);
            Dab(shapes, side * 40, -16, new(0.05f, 0.04f), Color.Lerp(Skin, Palette.Coral, 0.45f));
        }

        using (shapes.At(new(0, 0, Hairdo == Hairdo.Beard ? 0.05f : 0), pitch: 19))
        using (shapes.At(new(0, 0, HeadRadius)))
            shapes.Face(Lips, shapes.IsDistant ? DistantMouth : Mouth);
    }

    private void ShapeHairdo(Shapes shapes)
    {
        void Tuft(Vector3 at, Vector3 radii) => shapes.Ball(at, radii, Hair, 6);

        switch (Hairdo)
        {
            case Hairdo.Bob:
                Tuft(new(0, -0.1f, -0.18f), new(0.47f, 0.3f, 0.25f));
                break;
            case Hairdo.Bunches:
                Tuft(new(-0.38f, -0.1f, -0.1f), new(0.14f, 0.17f, 0.14f));
                Tuft(new(0.38f, -0.1f, -0.1f), new(0.14f, 0.17f, 0.14f));
                break;
            case Hairdo.Ponytail:
                Tuft(new(0, -0.2f, -0.42f), new(0.13f, 0.27f, 0.14f));
                break;
            case Hairdo.Bun:
                Tuft(new(0, -0.1f, -0.42f), new(0.17f));
                break;
            case Hairdo.Beard:
                Tuft(new(0, -0.2f, 0.14f), new(0.32f, 0.19f, 0.27f));
                break;
            // It lies on the face, within the shadow of the head.
            case Hairdo.Moustache when !shapes.ForShadow:
                Tuft(new(0, -0.085f, 0.32f), new(0.15f, 0.04f, 0.05f));
                break;
        }
    }
}
