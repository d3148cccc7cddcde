namespace Tidewell.Content;

/// <summary>
/// Boxes and bars whose hidden faces the distant stand-ins and the shadow casters leave out: the bottom that sits on
/// something, an end buried in a beam, a top under a roof. The whole mesh, seen close, draws them whole.
/// </summary>
public static class Casings
{
    /// <summary>A <see cref="Shapes.Box"/> that, in a stand-in, has only the <paramref name="shown"/> faces.</summary>
    public static Shapes Casing(this Shapes s, Vector3 at, Vector3 size, Color color, BoxFaces shown, float bevel = 0.06f)
    {
        if (!s.IsDistant && !s.ForShadow)
            return s.Box(at, size, color, bevel);

        var half = new Vector2(size.X, size.Z) / 2;
        float cut = MathF.Min(bevel, MathF.Min(MathF.Min(size.X, size.Z) * 0.3f, size.Y * 0.45f));
        bool isSquare = cut < s.Pixel || s.ForShadow;

        // Without its top, a bevelled box is upright walls to its full height, as the hidden chamfer does not show.
        bool isChamfered = !isSquare && shown.HasFlag(BoxFaces.Top);
        Vector3[] bottom = isSquare ? Shapes.Rectangle(at, half) : Shapes.Octagon(at, half, cut);
        Vector3[] shoulder = Lifted(bottom, isChamfered ? size.Y - cut : size.Y);
        Sides(s, color, at, bottom, shoulder, shown);

        Vector3[] top = shoulder;
        if (isChamfered)
        {
            top = Shapes.Octagon(at with { Y = at.Y + size.Y }, half - new Vector2(cut * 0.6f), cut);
            for (int i = 0; i < shoulder.Length; i++)
                Wall(s, color, at, shoulder, top, i);
        }

        Ends(s, color, bottom, top, shown);
        return s;
    }

    /// <summary>A <see cref="Shapes.Taper"/> that, in a stand-in, has only the <paramref name="shown"/> faces.</summary>
    public static Shapes Casing(this Shapes s, Vector3 at, Vector3 size, Vector2 topSize, Color color, BoxFaces shown)
    {
        if (!s.IsDistant && !s.ForShadow)
            return s.Taper(at, size, topSize, color);

        Vector3[] bottom = Shapes.Rectangle(at, new Vector2(size.X, size.Z) / 2);
        Vector3[] top = Shapes.Rectangle(at with { Y = at.Y + size.Y }, topSize / 2);
        Sides(s, color, at, bottom, top, shown);

        Ends(s, color, bottom, top, shown);
        return s;
    }

    /// <summary>A <see cref="Shapes.Rod"/> whose ends, in a stand-in, are left open, where they meet what it joins.</summary>
    public static Shapes Stay(this Shapes s, Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        if (!s.IsDistant && !s.ForShadow)
            return s.Rod(from, to, radius, color, sides);

        Vector3 along = to - from;
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        float pitch = float.RadiansToDegrees(MathF.Atan2(new Vector2(along.X, along.Z).Length(), along.Y));
        using (s.At(from, yaw, pitch))
            return s.Sleeve(default, color, sides, (radius, 0), (radius, along.Length()));
    }

    /// <summary>A <see cref="Shapes.Beam"/> whose ends, in a stand-in, are left open.</summary>
    public static Shapes Brace(this Shapes s, Vector3 from, Vector3 to, float thickness, Color color) =>
        s.IsDistant || s.ForShadow ? s.Stay(from, to, thickness * 0.7071f, color, 4) : s.Beam(from, to, thickness, color);

    /// <summary>
    /// Whether the wall from corner <paramref name="i"/> shows: a side if it is shown, a cut corner if either side by it is.
    /// </summary>
    private static bool Shows(BoxFaces shown, int corners, int i)
    {
        // Rectangles run -x, +z, +x, -z; octagons put a cut corner before each of those sides.
        ReadOnlySpan<BoxFaces> sides = [BoxFaces.Left, BoxFaces.Front, BoxFaces.Right, BoxFaces.Back];
        if (corners == 4)
            return shown.HasFlag(sides[i]);
        if (i % 2 == 1)
            return shown.HasFlag(sides[i / 2]);
        return (shown & (sides[i / 2] | sides[(i / 2 + 3) % 4])) != 0;
    }

    /// <summary>The shown walls between two rings of corners round a centre.</summary>
    private static void Sides(Shapes s, Color color, Vector3 center, Vector3[] lower, Vector3[] upper, BoxFaces shown)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            if (Shows(shown, lower.Length, i))
                Wall(s, color, center, lower, upper, i);
        }
    }

    private static void Ends(Shapes s, Color color, Vector3[] bottom, Vector3[] top, BoxFaces shown)
    {
        if (shown.HasFlag(BoxFaces.Top))
            Facing(s, color, top, Vector3.UnitY);
        if (shown.HasFlag(BoxFaces.Bottom))
            Facing(s, color, [.. bottom], -Vector3.UnitY);
    }

    private static void Wall(Shapes s, Color color, Vector3 center, Vector3[] lower, Vector3[] upper, int i)
    {
        int next = (i + 1) % lower.Length;
        Vector3 middle = (lower[i] + lower[next] + upper[next] + upper[i]) / 4;
        Facing(s, color, [lower[i], lower[next], upper[next], upper[i]], middle - center with { Y = middle.Y });
    }

    /// <summary>A face turned towards <paramref name="outward"/>, whichever way its corners run.</summary>
    private static void Facing(Shapes s, Color color, Vector3[] corners, Vector3 outward)
    {
        if (Vector3.Dot(Polygons.Area(corners), outward) < 0)
            corners = [.. Enumerable.Reverse(corners)];
        s.Face(color, corners);
    }

    private static Vector3[] Lifted(Vector3[] ring, float height) =>
        Array.ConvertAll(ring, point => point with { Y = point.Y + height });
}
