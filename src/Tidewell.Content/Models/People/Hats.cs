namespace Tidewell.Content;

/// <summary>Headgear, drawn about the middle of a head and pushed well back, so that no brim hides a face from above.</summary>
public static class Hats
{
    public static Action<Shapes> HardHat(Color color) => Worn(shapes =>
    {
        var ridge = Color.Lerp(color, Palette.White, 0.45f);
        Crown(shapes, color);
        shapes.Sleeve(new(0, 0, 0.035f), color, 10, (0.45f, -0.01f), (0.34f, 0.05f));
        if (!shapes.ForShadow)
            Ridge(shapes, ridge);
    });

    public static Action<Shapes> Cap(Color color, Color peak) => Worn(shapes =>
    {
        Crown(shapes, color);
        Peak(shapes, peak);
    });

    public static Action<Shapes> Beanie(Color color, Color bobble) => Worn(shapes =>
    {
        Crown(shapes, color);
        shapes.Sleeve(default, bobble, 10, (0.4f, -0.03f), (0.385f, 0.08f)).Ball(new(0, 0.36f, 0), 0.11f, bobble, 5);
    });

    public static Action<Shapes> Straw(Color ribbon) => Worn(shapes =>
    {
        Crown(shapes, Palette.Sand);
        shapes.Sleeve(default, Palette.Sand, 10, (0.53f, -0.03f), (0.36f, 0.03f))
            .Sleeve(default, ribbon, 10, (0.4f, 0.02f), (0.375f, 0.12f));
    });

    public static Action<Shapes> Sailor(Color band, Color bobble) => Worn(shapes =>
    {
        FlatTop(shapes, band);
        shapes.Ball(new(0, 0.32f, 0), 0.09f, bobble, 5);
    });

    public static Action<Shapes> Officer(Color band) => Worn(shapes =>
    {
        FlatTop(shapes, band);
        Peak(shapes, band);
        if (!shapes.ForShadow)
            shapes.Box(new(0, 0.07f, 0.39f), new(0.13f, 0.12f, 0.05f), Palette.Sun, 0);
    });

    /// <summary>A hard hat's ridge, of which a distant one shows only its top: its ends and foot lie within the crown.</summary>
    private static void Ridge(Shapes shapes, Color color)
    {
        const float half = 0.055f;
        (float Z, float Y)[] outline = [(-0.3f, 0.17f), (-0.12f, 0.33f), (0.12f, 0.33f), (0.3f, 0.17f)];
        if (!shapes.IsDistant)
        {
            shapes.Profile(default, 2 * half, color, outline);
            return;
        }

        for (int i = 1; i < outline.Length; i++)
        {
            ((float z, float y), (float nextZ, float nextY)) = (outline[i - 1], outline[i]);
            shapes.Face(color, new(-half, y, z), new(-half, nextY, nextZ), new(half, nextY, nextZ), new(half, y, z));
        }
    }

    private static Action<Shapes> Worn(Action<Shapes> hat) => shapes =>
    {
        using (shapes.At(default, pitch: -26))
        using (shapes.At(new(0, 0.13f, 0)))
            hat(shapes);
    };

    /// <summary>From afar, a dome of one step fewer, which strays from the whole one by under a pixel.</summary>
    private static void Crown(Shapes shapes, Color color)
    {
        if (shapes.IsDistant)
            shapes.Sleeve(default, color, 10, (0.385f, 0), (0.3f, 0.19f), (0, 0.3f));
        else
            shapes.Sleeve(default, color, 10, (0.385f, 0), (0.35f, 0.13f), (0.22f, 0.255f), (0, 0.3f));
    }

    private static void FlatTop(Shapes shapes, Color band)
    {
        shapes.Sleeve(default, band, 10, (0.38f, -0.01f), (0.37f, 0.11f));
        if (shapes.IsDistant)
            shapes.Sleeve(default, Palette.White, 10, (0.36f, 0.1f), (0.42f, 0.18f), (0, 0.27f));
        else
            shapes.Sleeve(default, Palette.White, 10, (0.36f, 0.1f), (0.42f, 0.18f), (0.3f, 0.25f), (0, 0.27f));
    }

    /// <summary>From afar the peak is thinner than a pixel, so it is a sheet seen from both sides.</summary>
    private static void Peak(Shapes shapes, Color color)
    {
        if (shapes.IsDistant)
        {
            shapes.Sheet(
                color, new(-0.29f, 0.03f, 0.2f), new(-0.19f, 0.03f, 0.53f), new(0.19f, 0.03f, 0.53f), new(0.29f, 0.03f, 0.2f));
        }
        else
        {
            shapes.Extrude(default, 0.03f, color, (-0.29f, 0.2f), (-0.19f, 0.53f), (0.19f, 0.53f), (0.29f, 0.2f));
        }
    }
}
