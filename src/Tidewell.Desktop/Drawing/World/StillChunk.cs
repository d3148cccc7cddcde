using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// The still meshes of one patch of ground, as one mesh, which <see cref="StillWorld"/> keeps on the graphics card together
/// with the others. The camera never turns, so the triangles that face away from it are set apart once, and only ever cast
/// shadows.
/// </summary>
internal sealed class StillChunk
{
    // The groups lie in this order, so that each pass draws one unbroken run of them.
    private const int Shadowless = 0, Rigid = 1, Swaying = 2, Hidden = 3, GroupCount = 4;

    private readonly List<Look> _looks = [];
    private readonly int[] _groupStarts = new int[GroupCount + 1];
    private (List<Vertex> Vertices, int[] Indices)? _merged;
    private bool _hasChanged;
    private List<Vertex> _vertices = [];
    private int[] _indices = [];

    public IReadOnlyList<Look> Looks => _looks;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three to a triangle, counted from the chunk's own first vertex, in the groups' order.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public Bounds Bounds { get; private set; }

    public void Add(Look look)
    {
        _looks.Add(look);
        _hasChanged = true;
    }

    public void Remove(Look look) => _hasChanged |= _looks.Remove(look);

    public bool HasChanged => _hasChanged;

    /// <summary>Works out the merged mesh of a changed chunk. It touches no GPU, so chunks can be merged side by side.</summary>
    public void Merge()
    {
        if (_hasChanged && _looks.Count > 0)
            _merged = MergeLooks();
    }

    /// <summary>Takes on the mesh made by <see cref="Merge"/>; false if the chunk has not changed.</summary>
    public bool Settle()
    {
        if (!_hasChanged)
            return false;

        (_vertices, _indices) = _merged ?? ([], []);
        (_merged, _hasChanged) = (null, false);
        return true;
    }

    /// <summary>Where a pass's triangles lie in <see cref="Indices"/>.</summary>
    public (int First, int Count) Range(StillPart part)
    {
        if (Indices.IsEmpty)
            return default;

        (int from, int to) = part switch
        {
            StillPart.Rigid => (Shadowless, Swaying),
            StillPart.Swaying => (Swaying, Hidden),
            _ => (Rigid, GroupCount),
        };
        return (_groupStarts[from], _groupStarts[to] - _groupStarts[from]);
    }

    private (List<Vertex> Vertices, int[] Indices) MergeLooks()
    {
        var vertices = new List<Vertex>(_looks.Sum(look => look.Mesh.Vertices.Length));
        List<int>[] groups = [[], [], [], []];
        Bounds = _looks[0].Bounds;

        // What is drawn first hides the ground beneath it before that is shaded.
        foreach (Look look in _looks.OrderByDescending(look => look.Bounds.Max.Y))
        {
            int first = vertices.Count;
            AddVertices(look, vertices);
            AddTriangles(look, CollectionsMarshal.AsSpan(vertices), first, groups);
            Bounds = Bounds.Including(look.Bounds);
        }

        for (int group = 0; group < GroupCount; group++)
            _groupStarts[group + 1] = _groupStarts[group] + groups[group].Count;
        return (vertices, [.. groups[0], .. groups[1], .. groups[2], .. groups[3]]);
    }

    private static void AddVertices(in Look look, List<Vertex> vertices)
    {
        Matrix4x4 toWorld = look.ToWorld;
        Matrix4x4 forNormals = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        Material material = look.Material;
        foreach (ref readonly Vertex vertex in look.Mesh.Vertices)
        {
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, toWorld),
                Vector3.TransformNormal(vertex.Normal, forNormals),
                Color.Lerp(vertex.Color, material.Paint, material.Paint.A) * look.Tint,
                MathF.Max(vertex.Glow, material.Glow),
                vertex.Sway));
        }
    }

    private static void AddTriangles(in Look look, ReadOnlySpan<Vertex> vertices, int first, List<int>[] groups)
    {
        ReadOnlySpan<int> indices = look.Mesh.Indices;
        (int second, int third) = look.ToWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (first + indices[i], first + indices[i + second], first + indices[i + third]);
            int group = GroupOf(vertices[a], vertices[b], vertices[c]);
            if (look.Material.CastsShadow || group != Hidden)
                groups[look.Material.CastsShadow || group != Rigid ? group : Shadowless].AddRange(a, b, c);
        }
    }

    private static int GroupOf(in Vertex a, in Vertex b, in Vertex c)
    {
        if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), Camera.Forward) >= 0)
            return Hidden;
        return a.Sway + b.Sway + c.Sway > 0 ? Swaying : Rigid;
    }
}
