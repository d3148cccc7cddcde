namespace Tidewell.Content;

/// <summary>
/// Builds one flat-coloured mesh from simple solids. Y is up and a model faces +z; the camera sees tops, +z sides and -x sides.
/// Solids stand on their <c>at</c> point unless they say otherwise. Frames and finishes nest in <c>using</c> blocks.
/// </summary>
public sealed partial class Shapes
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<Vertex, int> _smoothVertices = [];
    private Pen _pen = new(Matrix4x4.Identity);

    /// <summary>Left and right, for the parts that come in pairs.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    public Shapes()
    {
    }

    private Shapes(bool forShadow, float pixel = FinestBevel) => (ForShadow, Pixel) = (forShadow, pixel);

    /// <summary>
    /// Whether this is the coarse stand-in that casts a mesh's shadow: round solids get fewer sides and boxes no bevels,
    /// and a model may leave out what casts no shadow of its own, such as what is painted on a face.
    /// </summary>
    public bool ForShadow { get; }

    /// <summary>
    /// The size of a pixel, in world units, at the largest zoom at which this is drawn. Distant stand-ins are drawn where a
    /// pixel covers one of <see cref="DistantPixels"/> or more: their round solids get fewer sides and their boxes only the
    /// bevels that still cover a pixel, so that their outlines stray from the true ones by no more pixels than a mesh's own
    /// do at the closest zoom.
    /// </summary>
    public float Pixel { get; } = FinestBevel;

    /// <summary>Whether this is a distant stand-in, drawn only where a pixel is larger than at the closest zoom.</summary>
    public bool IsDistant => Pixel > FinestBevel;

    /// <summary>The pixel sizes, in world units, from which moving things are drawn with each distant stand-in in turn.</summary>
    public static ReadOnlySpan<float> DistantPixels => [2 * FinestBevel, 3 * FinestBevel];

    public static Mesh Build(Action<Shapes> build)
    {
        var shapes = new Shapes();
        build(shapes);
        return shapes.ToMesh();
    }

    /// <summary>
    /// For what is seen in many copies at once, such as people and what they carry: its shadow is cast by a coarse
    /// stand-in, and it is drawn small by a distant one, each built again with <paramref name="build"/> when first needed.
    /// </summary>
    public static Mesh BuildMoving(Action<Shapes> build)
    {
        var shapes = new Shapes();
        build(shapes);
        Mesh Distant(int tier)
        {
            var distant = new Shapes(forShadow: false, DistantPixels[tier]);
            build(distant);
            Func<Mesh>? farther = tier + 1 < DistantPixels.Length ? () => Distant(tier + 1) : null;
            return new([.. distant._vertices], [.. distant._indices], () => ShadowCasterOf(build, DistantPixels[tier]), farther);
        }

        return new([.. shapes._vertices], [.. shapes._indices], () => ShadowCasterOf(build), () => Distant(0));
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <param name="pixel">The size of a pixel where the shadow is seen, which a distant caster's round solids follow.</param>
    private static Mesh ShadowCasterOf(Action<Shapes> build, float pixel = FinestBevel)
    {
        var shapes = new Shapes(forShadow: true, pixel);
        build(shapes);
        return shapes.ToMesh();
    }

    /// <summary>
    /// Moves, turns and scales what follows. Yaw 90 turns +z to +x, pitch 90 turns +y to +z, roll 90 turns +y to -x.
    /// </summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll));
        return Framed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Scales what follows along each axis; a negative factor mirrors it.</summary>
    public Scope Stretched(Vector3 factors) => Framed(Matrix4x4.CreateScale(factors));

    /// <summary>Shades gentle bends as curves instead of facets.</summary>
    public Scope Smooth() => With(_pen with { IsSmooth = true });

    /// <summary>
    /// Lets a distant stand-in draw what follows with three sides where it is only a few pixels across, as for limbs: a
    /// triangle is as wide across its front as a square of the same corners, and the shading blends it round.
    /// </summary>
    public Scope Slender() => With(_pen with { IsSlender = true });

    /// <summary>Keeps what follows bright in the shade, like a lamp or a screen.</summary>
    public Scope Glowing(float amount = 1) => With(_pen with { Glow = amount });

    /// <summary>Lets what follows bend in the wind, the more the higher it lies over the present frame's origin.</summary>
    public Scope Swaying(float amount = 1) => With(_pen with { Sway = amount, RootHeight = _pen.Frame.Translation.Y });

    /// <summary>
    /// Hangs what follows on one of the renderer's <see cref="MeshRenderer.Limbs"/>, in that joint's own space.
    /// </summary>
    public Scope Limb(int index) => With(_pen with { Limb = index });

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public Shapes Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3[] placed = Place(corners);
        if (_pen.Frame.GetDeterminant() < 0)
            Array.Reverse(placed);
        AddFace(placed, [], color);
        return this;
    }

    /// <summary>A flat convex face seen from both sides: a flag, a sail, a leaf.</summary>
    public Shapes Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3[] placed = Place(corners);
        AddFace(placed, [], color);
        Array.Reverse(placed);
        AddFace(placed, [], color);
        return this;
    }

    private Scope Framed(Matrix4x4 frame) => With(_pen with { Frame = frame * _pen.Frame });

    private Scope With(Pen pen)
    {
        var scope = new Scope(this, _pen);
        _pen = pen;
        return scope;
    }

    private Vector3[] Place(ReadOnlySpan<Vector3> points)
    {
        var placed = new Vector3[points.Length];
        for (int i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(points[i], _pen.Frame);
        return placed;
    }

    private void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals, Color color)
    {
        Vector3 flat = Polygons.Normal(corners);
        if (flat == Vector3.Zero)
            return;

        // A corner that only a triangle of no area would use, as where a wall meets a point, is left out.
        Span<int> indices = stackalloc int[corners.Length];
        indices.Fill(-1);
        for (int i = 2; i < corners.Length; i++)
        {
            if (corners[0] == corners[i - 1] || corners[i - 1] == corners[i] || corners[i] == corners[0])
                continue;
            foreach (int corner in (ReadOnlySpan<int>)[0, i - 1, i])
            {
                if (indices[corner] < 0)
                    indices[corner] = AddVertex(corners[corner], normals.IsEmpty ? flat : normals[corner], color);
            }

            _indices.AddRange(indices[0], indices[i - 1], indices[i]);
        }
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        const float FullSwayHeight = 5;
        float sway = _pen.Sway * (position.Y - _pen.RootHeight) / FullSwayHeight;
        var vertex = new Vertex(position, normal, color, _pen.Glow, sway, _pen.Limb);
        if (_pen.IsSmooth && !_smoothVertices.TryAdd(vertex, _vertices.Count))
            return _smoothVertices[vertex];

        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    internal readonly record struct Pen(
        Matrix4x4 Frame,
        bool IsSmooth = false,
        float Glow = 0,
        float Sway = 0,
        float RootHeight = 0,
        int Limb = 0,
        bool IsSlender = false);

    /// <summary>Ends a frame or a finish when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Shapes _shapes;
        private readonly Pen _outer;

        internal Scope(Shapes shapes, Pen outer) => (_shapes, _outer) = (shapes, outer);

        public void Dispose() => _shapes._pen = _outer;
    }
}
