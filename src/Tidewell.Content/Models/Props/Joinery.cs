namespace Tidewell.Content;

/// <summary>The pieces that furniture is made of. Upright pieces face +z, with their backs at the given point.</summary>
public static class Joinery
{
    private const float Veneer = 0.025f;

    /// <summary>A thin upright rectangle that stands on its point.</summary>
    public static Shapes Panel(this Shapes s, Vector3 at, float width, float height, Color color, float depth = Veneer) =>
        s.Box(at + Vector3.UnitZ * depth / 2, new(width, height, depth), color, bevel: 0);

    /// <summary>An upright disc about its centre: a knob, a dial, a porthole.</summary>
    public static Shapes Roundel(this Shapes s, Vector3 center, float radius, Color color, float depth = Veneer) =>
        s.Rod(center, center + Vector3.UnitZ * depth, radius, color, sides: radius < 0.08f ? 6 : 14);

    /// <summary>An upright slab with a round top.</summary>
    public static Shapes Arch(this Shapes s, Vector3 at, float width, float height, Color color, float depth = Veneer)
    {
        float radius = width / 2;
        var crown = Enumerable.Range(0, 9)
            .Select(i => (float.CosPi(i / 8f) * radius, height - radius + float.SinPi(i / 8f) * radius));
        using (s.At(at + Vector3.UnitZ * depth / 2, yaw: 90))
            return s.Profile(default, depth, color, [(-radius, 0), (radius, 0), .. crown]);
    }

    /// <summary>Two streaks of light that make a pane read as glass.</summary>
    public static Shapes Gleam(this Shapes s, Vector3 center, float size)
    {
        using (s.Glowing())
        using (s.At(center, roll: 40, scale: size))
        {
            return s.Panel(new(0.1f, -0.5f, 0), 0.16f, 1, Palette.White, 0.01f)
                .Panel(new(-0.16f, -0.3f, 0), 0.08f, 0.6f, Palette.White, 0.01f);
        }
    }

    /// <summary>Four legs, at the corners of a rectangle about the origin.</summary>
    public static Shapes Legs(this Shapes s, Vector2 spread, float thickness, float height, Color color)
    {
        foreach (int x in Shapes.Sides)
        {
            foreach (int z in Shapes.Sides)
                s.Box(new(x * spread.X / 2, 0, z * spread.Y / 2), new(thickness, height, thickness), color, 0.02f);
        }

        return s;
    }

    /// <summary>A cupboard that is open at the front.</summary>
    public static Shapes Carcass(this Shapes s, Vector3 at, Vector3 size, Color outside, Color inside)
    {
        const float Wall = 0.06f;
        using var frame = s.At(at);
        foreach (int side in Shapes.Sides)
            s.Box(new(side * (size.X - Wall) / 2, 0, 0), size with { X = Wall }, outside, bevel: 0);
        return s.Box(new(0, 0, -size.Z / 4), new(size.X - 2 * Wall, size.Y, size.Z / 2), inside, bevel: 0)
            .Box(default, size with { X = size.X - 2 * Wall, Y = Wall }, outside, bevel: 0)
            .Box(new(0, size.Y, 0), size with { Y = Wall }, outside, 0.03f);
    }

    /// <summary>A round pipe, hose or rope through the points, with round elbows.</summary>
    public static Shapes Pipe(this Shapes s, float radius, Color color, params ReadOnlySpan<Vector3> points)
    {
        using var smooth = s.Smooth();
        for (int i = 1; i < points.Length; i++)
            s.Rod(points[i - 1], points[i], radius, color).Ball(points[i], radius * 1.08f, color, 6);
        return s;
    }

    /// <summary>A bowl, filled almost to the brim.</summary>
    public static Shapes Bowl(this Shapes s, Vector3 at, float radius, float height, Color color, Color filling)
    {
        using var smooth = s.Smooth();
        s.Lathe(
            at, color, 14,
            (radius * 0.55f, 0), (radius * 0.9f, height * 0.45f), (radius, height), (radius * 0.8f, height),
            (radius * 0.75f, height * 0.75f));
        return s.Disc(at + Vector3.UnitY * height * 0.85f, radius * 0.79f, filling);
    }

    public static Shapes Cask(this Shapes s, Vector3 at, float radius, float height, Color color, Color hoops)
    {
        float end = radius * 0.82f;
        s.Lathe(at, color, 10, (end, 0), (radius, height * 0.3f), (radius, height * 0.7f), (end, height));
        foreach (float level in (float[])[0.24f, 0.68f])
            s.Post(at + Vector3.UnitY * height * level, radius + 0.012f, height * 0.08f, hoops);
        return s.Disc(at + Vector3.UnitY * (height + 0.005f), end * 0.82f, Color.Lerp(color, Palette.Ink, 0.18f), 10);
    }

    /// <summary>A box of three slats between corner posts.</summary>
    public static Shapes SlattedCrate(this Shapes s, Vector3 at, Vector3 size, Color color)
    {
        using var frame = s.At(at);
        for (int slat = 0; slat < 3; slat++)
            s.Box(new(0, slat * size.Y / 3 + 0.03f, 0), size with { Y = size.Y / 3 - 0.03f }, color, 0.02f);
        return s.Box(default, size - new Vector3(0.06f), Palette.DarkWood, bevel: 0)
            .Legs(new(size.X - 0.06f, size.Z - 0.06f), 0.1f, size.Y + 0.01f, Palette.DarkWood);
    }

    /// <summary>A towel that hangs over a rail or an edge along x, from the given top.</summary>
    public static Shapes Towel(this Shapes s, Vector3 top, float width, float drop, Color color, Color stripe) => s
        .Box(top - Vector3.UnitY * drop, new(width, drop, 0.12f), color, 0.04f)
        .Box(top - Vector3.UnitY * (drop - 0.07f), new(width + 0.01f, 0.06f, 0.13f), stripe, 0.02f);

    public static Shapes Bulb(this Shapes s, Vector3 center, float radius)
    {
        using (s.Glowing())
        using (s.Smooth())
            return s.Ball(center, radius, Palette.Lamp);
    }

    /// <summary>A scallop shell that fans upwards from its point: the badge of the finest furniture.</summary>
    public static Shapes Scallop(this Shapes s, Vector3 at, float radius, Color color, Color second)
    {
        for (int rib = -3; rib <= 3; rib++)
        {
            using (s.Smooth())
            using (s.At(at, roll: rib * 25, scale: radius * (1 - Math.Abs(rib) * 0.06f)))
                s.Ball(new(0, 0.56f, 0), new Vector3(0.19f, 0.5f, 0.13f), rib % 2 == 0 ? color : second);
        }

        return s;
    }

    /// <summary>Draws a thing at even steps along x, about a middle point. The number counts them from 0.</summary>
    public static Shapes Row(this Shapes s, Vector3 middle, int count, float step, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (s.At(middle + Vector3.UnitX * step * (i - (count - 1) / 2f)))
                draw(i);
        }

        return s;
    }

    /// <summary>Draws a thing at even steps round a circle, each with its +z pointing outwards.</summary>
    public static Shapes Round(this Shapes s, Vector3 center, int count, float radius, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (s.At(center, yaw: i * 360f / count))
            using (s.At(Vector3.UnitZ * radius))
                draw(i);
        }

        return s;
    }
}
