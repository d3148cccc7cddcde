namespace Tidewell.Engine;

/// <summary>Coloured triangles that never change, so one mesh serves any number of renderers and games.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        Bounds bounds = new(vertices.Length > 0 ? vertices[0].Position : default);
        foreach (Vertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
            LimbCount = Math.Max(LimbCount, vertex.Limb + 1);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public Bounds Bounds { get; }

    public int LimbCount { get; } = 1;
}
