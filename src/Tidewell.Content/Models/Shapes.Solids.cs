namespace Tidewell.Content;

public sealed partial class Shapes
{
    /// <summary>The narrowest bevel worth its triangles: about a pixel at the closest zoom. A box with a finer one is drawn square.</summary>
    public const float FinestBevel = 0.015f;

    /// <summary>The radius, in pixels, under which a round solid seen from afar may have as few as four sides.</summary>
    private const float SmallRadiusPixels = 3;

    /// <summary>
    /// A box with cut corners and a chamfered top that catches the light. Bevel 0 is a quarter of the triangles.
    /// </summary>
    public Shapes Box(Vector3 at, Vector3 size, Color color, float bevel = 0.06f)
    {
        var half = new Vector2(size.X, size.Z) / 2;
        float cut = MathF.Min(bevel, MathF.Min(MathF.Min(size.X, size.Z) * 0.3f, size.Y * 0.45f));
        if (cut < Pixel || ForShadow)
            return Loft(color, Rectangle(at, half), Rectangle(Above(at, size.Y), half));

        return Loft(
            color,
            Octagon(at, half, cut),
            Octagon(Above(at, size.Y - cut), half, cut),
            Octagon(Above(at, size.Y), half - new Vector2(cut * 0.6f), cut));
    }

    /// <summary>A box that narrows or widens towards its top: a cabin, a bin, a hipped roof.</summary>
    public Shapes Taper(Vector3 at, Vector3 size, Vector2 topSize, Color color, Vector2 topShift = default) => Loft(
        color,
        Rectangle(at, new Vector2(size.X, size.Z) / 2),
        Rectangle(at + new Vector3(topShift.X, size.Y, topShift.Y), topSize / 2));

    /// <summary>
    /// A <see cref="Taper"/> only a few pixels across, as seen from afar, shaded as one smooth lump: each of its eight corners
    /// faces the mean of its three faces, which all share it.
    /// </summary>
    public Shapes Lump(Vector3 at, Vector3 size, Vector2 topSize, Color color, Vector2 topShift = default)
    {
        Vector3[] bottom = Place(Rectangle(at, new Vector2(size.X, size.Z) / 2));
        Vector3[] top = Place(Rectangle(at + new Vector3(topShift.X, size.Y, topShift.Y), topSize / 2));
        if (EnclosedVolume([bottom, top], isCapped: true) < 0)
            (bottom, top) = ([.. Enumerable.Reverse(bottom)], [.. Enumerable.Reverse(top)]);

        Vector3[][] rings = [bottom, top];
        int count = bottom.Length;
        Vector3[] walls = Array.ConvertAll([.. Enumerable.Range(0, count)], i => Polygons.Normal(Wall(rings, 0, i)));
        Vector3 up = Polygons.Normal(top);
        Vector3 down = -Polygons.Normal(bottom);
        int[] lower = new int[count], upper = new int[count];
        for (int i = 0; i < count; i++)
        {
            Vector3 sides = walls[i] + walls[(i + count - 1) % count];
            lower[i] = AddVertex(bottom[i], sides + down, color);
            upper[i] = AddVertex(top[i], sides + up, color);
        }

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            _indices.AddRange(lower[i], lower[next], upper[next], lower[i], upper[next], upper[i]);
        }

        foreach (int corner in Polygons.Triangulate(top, up))
            _indices.Add(upper[corner]);
        Vector3[] under = [.. Enumerable.Reverse(bottom)];
        foreach (int corner in Polygons.Triangulate(under, down))
            _indices.Add(lower[count - 1 - corner]);
        return this;
    }

    /// <summary>A ramp that is highest at its back (-z).</summary>
    public Shapes Wedge(Vector3 at, Vector3 size, Color color) => Taper(at, size, new(size.X, 0), color, new(0, -size.Z / 2));

    /// <summary>A pitched roof with its ridge along x.</summary>
    public Shapes Gable(Vector3 at, Vector3 size, Color color) => Taper(at, size, new(size.X, 0), color);

    /// <summary>A level rectangle with no thickness, for tiles and road markings. Lay it 0.01 or more over its ground.</summary>
    public Shapes Tile(Vector3 at, Vector2 size, Color color) => Face(color, Rectangle(at, size / 2));

    /// <summary>A level circle with no thickness.</summary>
    public Shapes Disc(Vector3 at, float radius, Color color, int sides = 14) =>
        Face(color, Circle(at, radius, Coarsened(sides, radius)));

    /// <summary>A profile, given from the bottom up, turned about the upright axis.</summary>
    public Shapes Lathe(Vector3 at, Color color, int sides, params (float Radius, float Y)[] profile)
    {
        float radius = profile.Max(point => point.Radius);
        int coarsened = Coarsened(sides, radius);
        Vector3[][] rings = Array.ConvertAll(profile, point => Circle(Above(at, point.Y), point.Radius, coarsened));
        return Skin(color, rings, isCapped: true, CreaseOf(sides, coarsened, radius));
    }

    /// <summary>A turned profile left open at both ends, where they would never be seen.</summary>
    public Shapes Sleeve(Vector3 at, Color color, int sides, params (float Radius, float Y)[] profile)
    {
        float radius = profile.Max(point => point.Radius);
        int coarsened = Coarsened(sides, radius);
        Vector3[][] rings = Array.ConvertAll(profile, point => Circle(Above(at, point.Y), point.Radius, coarsened));
        return Skin(color, rings, isCapped: false, CreaseOf(sides, coarsened, radius));
    }

    /// <summary>An upright cylinder with a chamfered top.</summary>
    public Shapes Post(Vector3 at, float radius, float height, Color color, int sides = 10)
    {
        float cut = MathF.Min(radius * 0.15f, height * 0.45f);
        return Lathe(at, color, sides, (radius, 0), (radius, height - cut), (radius - cut, height));
    }

    public Shapes Cone(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Lathe(at, color, sides, (radius, 0), (0, height));

    public Shapes Ball(Vector3 center, float radius, Color color, int sides = 8) =>
        Ball(center, new Vector3(radius), color, sides);

    /// <summary>
    /// A ball with a radius of its own along each axis. A distant stand-in's runs from pole to pole in as many steps as half
    /// its sides, so that one a few pixels across, such as a hand, is two pyramids base to base.
    /// </summary>
    public Shapes Ball(Vector3 center, Vector3 radii, Color color, int sides = 8)
    {
        int around = Coarsened(sides, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        int rings = Math.Max(3, around / 2 + 1);
        (float Radius, float Y)[] profile = IsDistant
            ? PoleToPole(Math.Max(2, around / 2))
            : Arc(rings, -90 + 90f / rings, 90 - 90f / rings);
        using (At(center))
        using (Stretched(radii))
            return Lathe(default, color, sides, profile);
    }

    /// <summary>The upper half of a ball.</summary>
    public Shapes Dome(Vector3 at, float radius, float height, Color color, int sides = 10)
    {
        using (At(at))
        using (Stretched(new(radius, height, radius)))
            return Lathe(default, color, sides, Arc(Math.Max(3, Coarsened(sides, 1) / 3 + 1), 0, 76));
    }

    /// <summary>A level ring about its centre: a lifebuoy, a tyre, a coil of rope.</summary>
    public Shapes Ring(Vector3 center, float radius, float thickness, Color color, int sides = 12)
    {
        float tube = thickness / 2;
        Vector3[][] rings = Array.ConvertAll(
            Arc(7, 0, 360), point => Circle(Above(center, point.Y * tube), radius + point.Radius * tube, Coarsened(sides, radius + tube)));
        return Skin(color, rings, isCapped: false);
    }

    /// <summary>A round bar between two points: a rail, a rope, an axle, a wheel.</summary>
    public Shapes Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        Vector3 along = to - from;
        float yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        float pitch = float.RadiansToDegrees(MathF.Atan2(new Vector2(along.X, along.Z).Length(), along.Y));
        using (At(from, yaw, pitch))
            return Lathe(default, color, sides, (radius, 0), (radius, along.Length()));
    }

    /// <summary>A square bar between two points.</summary>
    public Shapes Beam(Vector3 from, Vector3 to, float thickness, Color color) => Rod(from, to, thickness * 0.7071f, color, 4);

    /// <summary>A ground plan, which may be concave, raised to a height.</summary>
    public Shapes Extrude(Vector3 at, float height, Color color, params (float X, float Z)[] outline) =>
        Loft(color, Outline(at, Vector2.One, outline), Outline(Above(at, height), Vector2.One, outline));

    /// <summary>A side view, which may be concave, given a width along x: a cab, a chair, a staircase.</summary>
    public Shapes Profile(Vector3 at, float width, Color color, params (float Z, float Y)[] outline)
    {
        Vector3[] Side(float x) => Array.ConvertAll(outline, point => at + new Vector3(x, point.Y, point.Z));
        return Loft(color, Side(-width / 2), Side(width / 2));
    }

    /// <summary>A ground plan as a ring for <see cref="Loft"/>; hulls are lofted from one plan at several scales.</summary>
    public static Vector3[] Outline(Vector3 at, Vector2 scale, params (float X, float Z)[] outline) =>
        Array.ConvertAll(outline, point => at + new Vector3(point.X * scale.X, 0, point.Z * scale.Y));

    /// <summary>A level circle as a ring for <see cref="Loft"/>.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = center + new Vector3(sin, 0, cos) * radius;
        }

        return ring;
    }

    /// <summary>
    /// The sides of a round solid: fewer for a distant stand-in, and fewer still for a shadow, where the outline is all that
    /// shows. A circle's outline strays from the true one by the square of the step between sides, so a pixel n times as
    /// large allows 1/√n as many sides for the same stray in pixels. A solid drawn only a few pixels across, such as a hand
    /// or a limb seen from afar, may be square, or a triangle if it is <see cref="Slender"/>: it strays by less than a pixel.
    /// </summary>
    /// <param name="radius">The solid's largest radius in the present frame.</param>
    private int Coarsened(int sides, float radius)
    {
        bool isSmall = radius * FrameScale() < SmallRadiusPixels * Pixel;
        int fewest = isSmall ? (_pen.IsSlender ? 3 : 4) : 5;
        int seen = Pixel > FinestBevel
            ? Math.Max(Math.Min(sides, fewest), (int)MathF.Round(sides * MathF.Sqrt(FinestBevel / Pixel)))
            : sides;
        if (!ForShadow)
            return seen;

        // A distant shadow is no finer than a near one, and round enough that a head's is not a diamond; a limb's, only a
        // few pixels across and soft at its edges, may be cast by three sides.
        int near = Math.Max(4, sides * 2 / 3);
        int fewestCast = isSmall ? 3 : fewest;
        return Pixel > FinestBevel ? Math.Min(near, Math.Max(Math.Min(sides, fewestCast), seen * 2 / 3)) : near;
    }

    /// <summary>How many pixels a length in the present frame covers at most, where this is drawn largest.</summary>
    public float InPixels(float length) => length * FrameScale() / Pixel;

    /// <summary>How much longer the present frame draws a length than it is given, along its most stretched axis.</summary>
    private float FrameScale()
    {
        Matrix4x4 frame = _pen.Frame;
        float x = new Vector3(frame.M11, frame.M12, frame.M13).Length();
        float y = new Vector3(frame.M21, frame.M22, frame.M23).Length();
        float z = new Vector3(frame.M31, frame.M32, frame.M33).Length();
        return MathF.Max(x, MathF.Max(y, z));
    }

    private static Vector3 Above(Vector3 point, float height) => point with { Y = point.Y + height };

    /// <summary>The corners of a rectangle round a centre, as a box's rings run.</summary>
    private static Vector3[] Rectangle(Vector3 center, Vector2 half) => Outline(center, half, (-1, -1), (-1, 1), (1, 1), (1, -1));

    /// <summary>The corners of a rectangle whose corners are cut off, as a bevelled box's rings run.</summary>
    private static Vector3[] Octagon(Vector3 center, Vector2 half, float cut)
    {
        (float x, float z) = (half.X, half.Y);
        return Outline(
            center,
            Vector2.One,
            (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z), (x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z));
    }

    /// <summary>A half circle from the bottom pole to the top one, which lie exactly on the axis.</summary>
    private static (float Radius, float Y)[] PoleToPole(int steps)
    {
        (float Radius, float Y)[] arc = Arc(steps + 1, -90, 90);
        (arc[0], arc[^1]) = ((0, -1), (0, 1));
        return arc;
    }

    private static (float Radius, float Y)[] Arc(int points, float fromDegrees, float toDegrees)
    {
        var arc = new (float, float)[points];
        for (int i = 0; i < points; i++)
        {
            float angle = float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, i / (points - 1f)));
            arc[i] = (MathF.Cos(angle), MathF.Sin(angle));
        }

        return arc;
    }
}
