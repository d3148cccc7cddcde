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

    public static void Hatch(this Shapes shapes, Vector3 at) => shapes
        .Casing(at, new(1.05f, 0.16f, 1.05f), Palette.Sun, BoxFaces.Standing)
        .Tile(at + new Vector3(0, 0.165f, 0), new(0.8f), Palette.Ink)
        .Tile(at + new Vector3(0.3f, 0.17f, 0), new(0.14f, 0.6f), Palette.Wood)
        .Tile(at + new Vector3(0.06f, 0.17f, 0), new(0.11f, 0.6f), Palette.DarkWood);

    public static void Pallet(this Shapes shapes, Vector3 top)
    {
        shapes.Casing(top - new Vector3(0, 0.2f, 0), new(1.2f, 0.15f, 1.26f), Palette.DarkWood, BoxFaces.Standing, 0);
        foreach (float z in Spread(1.36f, 0.34f, out float slat))
            shapes.Casing(top + new Vector3(0, -0.05f, z), new(1.32f, 0.05f, slat - 0.08f), Palette.Wood, BoxFaces.Standing, 0);
    }

    /// <summary>A house with windows all round under an overhanging roof, whose top is 0.14 above its walls.</summary>
    public static void Wheelhouse(this Shapes shapes, Vector3 at, Vector3 size, Color roof)
    {
        const float glazing = 0.46f;
        float sill = size.Y - glazing - 0.1f;
        using var frame = shapes.At(at);
        // The roof's overhang hides the top of the walls, and the underside of the overhang faces away from every view.
        shapes.Casing(default, size, Palette.White, BoxFaces.Sides, 0.1f)
            .Casing(new(0, size.Y - 0.04f, 0.04f), new(size.X + 0.24f, 0.18f, size.Z + 0.32f), roof, BoxFaces.Standing, 0.1f);
        using var glowing = shapes.Glowing(0.35f);
        if (shapes.IsDistant)
        {
            WheelhousePanes(shapes, size, sill, glazing);
            return;
        }

        foreach (float x in Spread(size.X - 0.24f, 0.52f, out float pane))
            shapes.Box(new(x, sill, 0), new(pane - 0.09f, glazing, size.Z + 0.02f), Palette.DarkGlass, 0);
        foreach (float z in Spread(size.Z - 0.24f, 0.58f, out float pane))
            shapes.Box(new(0, sill, z), new(size.X + 0.02f, glazing, pane - 0.09f), Palette.DarkGlass, 0);
    }

    /// <summary>
    /// A wheelhouse's windows seen from afar, where they stand out from its walls by less than a pixel: only the panes'
    /// faces are drawn, on each wall in turn.
    /// </summary>
    private static void WheelhousePanes(Shapes shapes, Vector3 size, float sill, float glazing)
    {
        foreach (int side in Shapes.Sides)
        {
            foreach (float x in Spread(size.X - 0.24f, 0.52f, out float pane))
            {
                using (shapes.At(new(x, sill + glazing / 2, side * (size.Z / 2 + 0.01f)), yaw: side < 0 ? 180 : 0, pitch: 90))
                    shapes.Tile(default, new(pane - 0.09f, glazing), Palette.DarkGlass);
            }

            foreach (float z in Spread(size.Z - 0.24f, 0.58f, out float pane))
            {
                using (shapes.At(new(side * (size.X / 2 + 0.01f), sill + glazing / 2, z), yaw: side * 90, pitch: 90))
                    shapes.Tile(default, new(pane - 0.09f, glazing), Palette.DarkGlass);
            }
        }
    }

    /// <summary>A storey with portholes, whose flat top is a deck.</summary>
    public static void Cabin(this Shapes shapes, Vector3 at, Vector3 size, Color trim)
    {
        using var frame = shapes.At(at);
        shapes.Casing(default, size with { Y = size.Y - 0.05f }, Palette.White, BoxFaces.Standing, 0.12f)
            .Casing(new(0, size.Y - 0.12f, 0), new(size.X + 0.16f, 0.12f, size.Z + 0.16f), trim, BoxFaces.Standing, 0.05f)
            .Tile(new(0, size.Y + 0.005f, 0), new(size.X - 0.1f, size.Z - 0.1f), Palette.LightWood);
        foreach (float x in Spread(size.X - 0.3f, 0.6f, out _))
        {
            using (shapes.At(new(x, size.Y * 0.48f, size.Z / 2)))
                shapes.Scuttle();
        }

        foreach (int side in Shapes.Sides)
        {
            foreach (float z in Spread(size.Z - 0.3f, 0.6f, out _))
            {
                using (shapes.At(new(side * size.X / 2, size.Y * 0.48f, z), side * 90))
                    shapes.Scuttle();
            }
        }
    }

    /// <summary>A small porthole, facing +z.</summary>
    public static void Scuttle(this Shapes shapes)
    {
        using (shapes.At(default, pitch: 90))
            shapes.Disc(new(0, 0.025f, 0), 0.16f, Palette.Gold, 8).Disc(new(0, 0.035f, 0), 0.11f, Palette.DarkGlass, 8);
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

    /// <summary>A pole with a yard and a lamp.</summary>
    public static void Mast(this Shapes shapes, Vector3 top, float height, Color color)
    {
        using var frame = shapes.At(top);
        shapes.Lathe(default, color, 6, (0.09f, -height), (0.05f, 0))
            .Beam(new(-0.45f, -0.4f, 0), new(0.45f, -0.4f, 0), 0.07f, color);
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
