namespace Tidewell.Engine;

/// <summary>Coloured triangles that never change, so one mesh serves any number of renderers and games.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly Lazy<Mesh>? _shadowCaster;
    private readonly Lazy<Mesh>? _distant;

    /// <param name="shadowCaster">
    /// Makes what stands in for the mesh where only its shadow counts, when first asked for. One whose limbs differ is not used.
    /// </param>
    /// <param name="distant">
    /// Makes what stands in for the mesh where it is drawn small, when first asked for. One whose limbs differ, or that has more
    /// triangles, is not used; one with as many is, as it may lead on to a farther stand-in that has fewer.
    /// </param>
    public Mesh(Vertex[] vertices, int[] indices, Func<Mesh>? shadowCaster = null, Func<Mesh>? distant = null)
    {
        (_vertices, _indices) = (vertices, indices);
        _shadowCaster = shadowCaster is null ? null : new(() => shadowCaster() is { } caster && caster.LimbCount == LimbCount ? caster : this);
        _distant = distant is null
            ? null
            : new(() => distant() is { } far && far.LimbCount == LimbCount && far.Indices.Length <= Indices.Length ? far : this);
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

    /// <summary>What casts the mesh's shadow: itself, or a coarser stand-in with the same limbs.</summary>
    public Mesh ShadowCaster => _shadowCaster?.Value ?? this;

    /// <summary>What is drawn where the mesh appears small: itself, or a stand-in with no more corners and the same limbs.</summary>
    public Mesh Distant => _distant?.Value ?? this;
}
