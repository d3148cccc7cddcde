namespace Tidewell.Content;

/// <summary>Clothes that fit any <see cref="Person"/>.</summary>
public sealed record Outfit(Cut Cut, Color Top, Color Trim, Color Legs, Action<Shapes>? Hat = null)
{
    private const float Waist = 0.1f;
    private const float Shoulders = 0.42f;
    private const float Neck = 0.55f;
    private const float DistantNeck = 0.6f;
    private const float Flatness = 0.8f;

    public Color Shoes { get; init; } = Palette.White;

    public void Shape(Shapes shapes)
    {
        using (shapes.Limb(Figure.ChestLimb))
        using (shapes.Smooth())
        {
            using (shapes.Stretched(new(1, 1, Flatness)))
                ShapeBody(shapes);
            ShapeTrim(shapes);
        }

        foreach (int side in Shapes.Sides)
            ShapeLimbs(shapes, side);
        if (Hat is not null)
            Person.OnHead(shapes, () => Hat(shapes));
    }

    private static float Girth(float y) => float.Lerp(0.3f, 0.265f, y / Shoulders);

    /// <summary>A ring of colour round the body, which casts no shadow of its own.</summary>
    private static void Band(Shapes shapes, float from, float to, Color color)
    {
        if (!shapes.ForShadow)
            shapes.Sleeve(default, color, 8, (Girth(from) + 0.008f, from), (Girth(to) + 0.008f, to));
    }

    /// <summary>A strip down the chest, or down the back when it is turned about; it casts no shadow of its own.</summary>
    private static void Patch(Shapes shapes, float x, float width, float from, float to, Color color, float yaw = 0)
    {
        Vector3 Corner(int side, float y) => new(x + side * width / 2, y, Girth(y) * Flatness * 0.93f + 0.012f);

        if (shapes.ForShadow)
            return;
        using (shapes.At(default, yaw))
            shapes.Face(color, Corner(1, to), Corner(-1, to), Corner(-1, from), Corner(1, from));
    }

    private void ShapeBody(Shapes shapes)
    {
        // From afar the shoulders slope to a point inside the head, within a pixel of the neck they hide.
        if (shapes.IsDistant)
            shapes.Sleeve(default, Top, 8, (Girth(Waist), Waist), (Girth(Shoulders), Shoulders), (0, DistantNeck));
        else
            shapes.Sleeve(default, Top, 8, (Girth(Waist), Waist), (Girth(Shoulders), Shoulders), (0.13f, Neck));
        if (Cut == Cut.Dress)
            shapes.Sleeve(default, Top, 8, (0.42f, -0.16f), (Girth(Waist), Waist));
        else
            shapes.Sleeve(default, Legs, 8, (0.24f, -0.08f), (Girth(Waist), Waist));

        switch (Cut)
        {
            case Cut.Stripes:
                Band(shapes, 0.16f, 0.24f, Trim);
                Band(shapes, 0.32f, 0.4f, Trim);
                break;
            case Cut.Vest:
                Band(shapes, 0.19f, 0.27f, Palette.White);
                break;
            case Cut.Overalls:
                Band(shapes, Waist, 0.22f, Legs);
                break;
            case Cut.Dress:
                Band(shapes, Waist, 0.18f, Trim);
                break;
        }
    }

    private void ShapeTrim(Shapes shapes)
    {
        switch (Cut)
        {
            case Cut.Shirt:
                Patch(shapes, 0, 0.18f, 0.2f, 0.36f, Trim);
                break;
            case Cut.Jacket:
                Patch(shapes, 0, 0.16f, Waist, Shoulders, Trim);
                break;
            case Cut.Vest or Cut.Overalls:
                var straps = Cut == Cut.Vest ? Palette.White : Legs;
                foreach (int side in Shapes.Sides)
                {
                    Patch(shapes, side * 0.09f, 0.07f, 0.2f, Shoulders, straps);
                    Patch(shapes, side * 0.09f, 0.07f, 0.2f, Shoulders, straps, yaw: 180);
                }

                break;
            case Cut.Rucksack:
                // A bevel under two pixels is not worth the bag's triangles.
                shapes.Box(new(0, 0.06f, -0.3f), new(0.4f, 0.42f, 0.24f), Trim, shapes.InPixels(0.07f) < 2 ? 0 : 0.07f);
                break;
        }
    }

    private void ShapeLimbs(Shapes shapes, int side)
    {
        const float cuff = 0.06f - Figure.ArmLength;
        using var smooth = shapes.Smooth();
        using var slender = shapes.Slender();
        using (shapes.Limb(Figure.ArmLimb(side)))
            shapes.Sleeve(default, Cut == Cut.Vest ? Trim : Top, 6, (0.085f, cuff), (0.1f, -0.02f), (0, 0.08f));
        using (shapes.Limb(Figure.ThighLimb(side)))
            shapes.Sleeve(default, Legs, 6, (0, -Figure.ThighLength - 0.08f), (0.11f, -Figure.ThighLength), (0.13f, 0.03f));
        using (shapes.Limb(Figure.ShinLimb(side)))
        {
            // A distant shoe's shadow falls under the shoe itself, so the shin casts it, down to the sole.
            if (shapes.ForShadow && shapes.IsDistant)
            {
                shapes.Sleeve(default, Legs, 6, (0.095f, -Figure.ShinLength), (0.108f, 0.02f));
                return;
            }

            shapes.Sleeve(default, Legs, 6, (0.095f, 0.08f - Figure.ShinLength), (0.108f, 0.02f));

            // From afar a shoe is a few pixels across, too small for its facets to show.
            (Vector3 at, Vector3 size, Vector2 top, Vector2 shift) =
                (new(0, -Figure.ShinLength, 0.05f), new(0.2f, 0.12f, 0.32f), new(0.17f, 0.23f), new(0, -0.03f));
            if (shapes.IsDistant)
                shapes.Lump(at, size, top, Shoes, shift);
            else
                shapes.Taper(at, size, top, Shoes, shift);
        }
    }
}
