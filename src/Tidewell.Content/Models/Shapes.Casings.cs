namespace Tidewell.Content;

// Boxes and bars whose hidden faces the distant stand-ins and the shadow casters leave out: the bottom that sits on
// something, an end buried in a beam, a top under a roof. The whole mesh, seen close, draws them whole.
public sealed partial class Shapes
{
    /// <summary>A <see cref="Box"/> that, in a stand-in, has only the <paramref name="shown"/> faces.</summary>
    public Shapes Casing(Vector3 at, Vector3 size, Color color, BoxFaces shown, float bevel = 0.06f)
    {
        if (!IsDistant && !ForShadow)
            return Box(at, size, color, bevel);

        var half = new Vector2(size.X, size.Z) / 2;
        float cut = MathF.Min(bevel, MathF.Min(MathF.Min(size.X, size.Z) * 0.3f, size.Y * 0.45f));
        bool isSquare = cut < Pixel || ForShadow;

        // Without its top, a bevelled box is upright walls to its full height, as the hidden chamfer does not show.
        bool isChamfered = !isSquare && shown.HasFlag(BoxFaces.Top);
        Vector3[] bottom = isSquare ? Rectangle(at, half) : Octagon(at, half, cut);
        Vector3[] shoulder = Lifted(bottom, isChamfered ? size.Y - cut : size.Y);
        SidesShown(color, at, bottom, shoulder, shown);

        Vector3[] top = shoulder;
        if (isChamfered)
        {
            top = Octagon(Above(at, size.Y), half - new Vector2(cut * 0.6f), cut);
            for (int i = 0; i < shoulder.Length; i++)
                CasingWall(color, at, shoulder, top, i);
        }

        EndsShown(color, bottom, top, shown);
        return this;
    }

    /// <summary>A <see cref="Taper"/> that, in a stand-in, has only the <paramref name="shown"/> faces.</summary>
    public Shapes Casing(Vector3 at, Vector3 size, Vector2 topSize, Color color, BoxFaces shown)
    {
        if (!IsDistant && !ForShadow)
            return Taper(at, size, topSize, color);

        Vector3[] bottom = Rectangle(at, new Vector2(size.X, size.Z) / 2);
        Vector3[] top = Rectangle(Above(at, size.Y), topSize / 2);
        SidesShown(color, at, bottom, top, shown);
        EndsShown(color, bottom, top, shown);
        return this;
    }

    /// <summary>A <see cref="Rod"/> whose ends, in a stand-in, are left open, where they meet what it joins.</summary>
    public Shapes Stay(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        if (!IsDistant && !ForShadow)
            return Rod(from, to, radius, color, sides);

        Vector3 along = to - from;
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        float pitch = float.RadiansToDegrees(MathF.Atan2(new Vector2(along.X, along.Z).Length(), along.Y));
        using (At(from, yaw, pitch))
            return Sleeve(default, color, sides, (radius, 0), (radius, along.Length()));
    }

    /// <summary>A <see cref="Beam"/> whose ends, in a stand-in, are left open.</summary>
    public Shapes Brace(Vector3 from, Vector3 to, float thickness, Color color) =>
        IsDistant || ForShadow ? Stay(from, to, thickness * 0.7071f, color, 4) : Beam(from, to, thickness, color);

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
    private void SidesShown(Color color, Vector3 center, Vector3[] lower, Vector3[] upper, BoxFaces shown)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            if (Shows(shown, lower.Length, i))
                CasingWall(color, center, lower, upper, i);
        }
    }

    private void EndsShown(Color color, Vector3[] bottom, Vector3[] top, BoxFaces shown)
    {
        if (shown.HasFlag(BoxFaces.Top))
            Facing(color, top, Vector3.UnitY);
        if (shown.HasFlag(BoxFaces.Bottom))
            Facing(color, [.. bottom], -Vector3.UnitY);
    }

    private void CasingWall(Color color, Vector3 center, Vector3[] lower, Vector3[] upper, int i)
    {
        int next = (i + 1) % lower.Length;
        Vector3 middle = (lower[i] + lower[next] + upper[next] + upper[i]) / 4;
        Facing(color, [lower[i], lower[next], upper[next], upper[i]], middle - center with { Y = middle.Y });
    }

    /// <summary>A face turned towards <paramref name="outward"/>, whichever way its corners run.</summary>
    private void Facing(Color color, Vector3[] corners, Vector3 outward)
    {
        if (Vector3.Dot(Polygons.Area(corners), outward) < 0)
            corners = [.. Enumerable.Reverse(corners)];
        Face(color, corners);
    }

    private static Vector3[] Lifted(Vector3[] ring, float height) => Array.ConvertAll(ring, point => Above(point, height));
}
