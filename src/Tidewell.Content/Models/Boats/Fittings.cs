namespace Tidewell.Content;

/// <summary>The gear that boats share.</summary>
internal static class Fittings
{
    public const float SeatGap = 0.44f;

    private const float BoxPitch = Boxes.Size + 0.03f;

    /// <summary>Two by two round a point.</summary>
    public static Vector3[] BoxesAround(Vector3 middle) =>
        [.. Enumerable.Range(0, 4).Select(box => middle + new Vector3(box % 2 - 0.5f, 0, box / 2 - 0.5f) * BoxPitch)];

    /// <summary>A pair of seats on each bench.</summary>
    public static Vector3[] SeatsOn(Hull hull, float[] benches) =>
        [.. benches.SelectMany(ahead => new[] { hull.OnDeck(ahead, -SeatGap), hull.OnDeck(ahead, SeatGap) })];

    /// <summary>Deep enough that a sitter's hat is out of sight.</summary>
    public static Vector3[] Below(Vector3 hatch) => [hatch - new Vector3(0, 2.05f, 0)];

    public static void Hatch(this Shapes shapes, Vector3 at, Color rim) => shapes
        .Box(at, new(1.05f, 0.16f, 1.05f), rim)
        .Tile(at + new Vector3(0, 0.165f, 0), new(0.8f), Palette.Ink)
        .Tile(at + new Vector3(0.26f, 0.17f, 0), new(0.1f, 0.6f), Palette.Steel)
        .Tile(at + new Vector3(0.06f, 0.17f, 0), new(0.08f, 0.6f), Palette.DarkSteel);

    public static void Pallet(this Shapes shapes, Vector3 top, Color color) =>
        shapes.Box(top - new Vector3(0, 0.14f, 0), new(1.36f, 0.14f, 1.36f), color, 0.04f);

    /// <summary>A house with windows all round under an overhanging roof, whose top is 0.14 above its walls.</summary>
    public static void Wheelhouse(this Shapes shapes, Vector3 at, Vector3 size, Color roof)
    {
        const float glazing = 0.46f;
        float sill = size.Y - glazing - 0.1f;
        using var frame = shapes.At(at);
        shapes.Box(default, size, Palette.White, 0.1f)
            .Box(new(0, size.Y - 0.04f, 0.04f), new(size.X + 0.24f, 0.18f, size.Z + 0.32f), roof, 0.1f);
        using var glowing = shapes.Glowing(0.35f);
        foreach (float x in Spread(size.X - 0.24f, 0.52f, out float pane))
            shapes.Box(new(x, sill, 0), new(pane - 0.09f, glazing, size.Z + 0.02f), Palette.DarkGlass, 0);
        foreach (float z in Spread(size.Z - 0.24f, 0.58f, out float pane))
            shapes.Box(new(0, sill, z), new(size.X + 0.02f, glazing, pane - 0.09f), Palette.DarkGlass, 0);
    }

    /// <summary>A storey with portholes, whose flat top is a deck.</summary>
    public static void Cabin(this Shapes shapes, Vector3 at, Vector3 size, Color trim)
    {
        using var frame = shapes.At(at);
        shapes.Box(default, size with { Y = size.Y - 0.05f }, Palette.White, 0.12f)
            .Box(new(0, size.Y - 0.12f, 0), new(size.X + 0.16f, 0.12f, size.Z + 0.16f), trim, 0.05f)
            .Tile(new(0, size.Y + 0.005f, 0), new(size.X - 0.1f, size.Z - 0.1f), Palette.LightWood);
        foreach (float x in Spread(size.X - 0.3f, 0.6f, out _))
        {
            using (shapes.At(new(x, size.Y * 0.55f, size.Z / 2)))
                shapes.Porthole();
        }

        foreach (int side in Shapes.Sides)
        {
            foreach (float z in Spread(size.Z - 0.3f, 0.6f, out _))
            {
                using (shapes.At(new(side * size.X / 2, size.Y * 0.55f, z), side * 90))
                    shapes.Porthole();
            }
        }
    }

    /// <summary>Facing +z.</summary>
    public static void Porthole(this Shapes shapes)
    {
        using (shapes.At(default, pitch: 90))
            shapes.Disc(new(0, 0.025f, 0), 0.16f, Palette.Gold, 8).Disc(new(0, 0.035f, 0), 0.11f, Palette.DarkGlass, 8);
    }

    /// <summary>Hanging against a wall that faces +z.</summary>
    public static void Lifebuoy(this Shapes shapes)
    {
        using var frame = shapes.At(new(0, 0, 0.06f), pitch: 90);
        using (shapes.Smooth())
            shapes.Ring(default, 0.21f, 0.14f, Palette.Coral, 8);
        foreach (int side in Shapes.Sides)
            shapes.Box(new(side * 0.2f, -0.02f, 0), new(0.17f, 0.09f, 0.12f), Palette.White, 0);
    }

    /// <summary>Hanging against a wall that faces +z.</summary>
    public static void Tyre(this Shapes shapes)
    {
        using (shapes.At(default, pitch: 90))
        using (shapes.Smooth())
            shapes.Sleeve(default, Palette.Ink, 8, (0.3f, -0.05f), (0.29f, 0.12f), (0.2f, 0.17f), (0.12f, 0.1f), (0.12f, -0.05f));
    }

    /// <summary>Puts the same fitting on both sides of a hull, at shares of its length.</summary>
    public static void AlongSides(this Shapes shapes, Hull hull, float height, Action<Shapes> fitting, params float[] places)
    {
        foreach (int side in Shapes.Sides)
        {
            foreach (float along in places)
            {
                using (hull.Outside(shapes, side, along, height))
                    fitting(shapes);
            }
        }
    }

    /// <summary>Stands under its <paramref name="top"/>, where the steam comes out.</summary>
    public static void Funnel(this Shapes shapes, Vector3 top, float radius, float height, Color paint, Color band)
    {
        using var smooth = shapes.Smooth();
        shapes.Sleeve(top, paint, 10, (radius * 1.1f, -height), (radius, -0.15f))
            .Sleeve(top, band, 10, (radius * 1.08f, -0.58f), (radius * 1.05f, -0.36f))
            .Lathe(top, Palette.Ink, 10, (radius * 1.06f, -0.18f), (radius * 1.06f, -0.04f), (radius * 0.9f, 0));
    }

    /// <summary>A pole with a pennant that streams aft.</summary>
    public static void Flagstaff(this Shapes shapes, Vector3 at, float height, Color flag)
    {
        using var frame = shapes.At(at + new Vector3(0, height, 0));
        shapes.Rod(new(0, -height, 0), default, 0.035f, Palette.White, 5).Ball(default, 0.07f, Palette.Gold, 5);
        using (shapes.Glowing(0.4f))
            shapes.Sheet(flag, new(0, -0.07f, 0), new(-0.5f, -0.3f, -0.55f), new(0, -0.47f, 0));
    }

    /// <summary>A pole with a yard and a lamp.</summary>
    public static void Mast(this Shapes shapes, Vector3 top, float height, Color color)
    {
        using var frame = shapes.At(top);
        shapes.Lathe(default, color, 6, (0.09f, -height), (0.05f, 0)).Beam(new(-0.45f, -0.4f, 0), new(0.45f, -0.4f, 0), 0.07f, color);
        using (shapes.Glowing())
            shapes.Ball(default, 0.11f, Palette.Lamp, 6);
    }

    /// <summary>The middles of equal parts of a span, each about as long as asked.</summary>
    private static float[] Spread(float span, float about, out float each)
    {
        int count = Math.Max(1, (int)MathF.Round(span / about));
        float part = each = span / count;
        return [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) * part - span / 2)];
    }
}
