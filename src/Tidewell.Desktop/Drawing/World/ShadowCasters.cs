using System.Runtime.CompilerServices;

namespace Tidewell.Desktop;

/// <summary>
/// The meshes that cast the shadows of moving things. The sun's view has no colours, so every mesh of one shape gets the
/// same colourless caster, and copies that differ only in paint or in the mesh they were made from cast in one batch.
/// </summary>
internal sealed class ShadowCasters
{
    private readonly ConditionalWeakTable<Mesh, Mesh> _ofMesh = [];
    private readonly Dictionary<Shape, Mesh> _ofShape = [];

    public Mesh Of(Mesh mesh)
    {
        if (_ofMesh.TryGetValue(mesh, out Mesh? caster))
            return caster;

        var shape = Shape.Of(mesh.ShadowCaster);
        if (!_ofShape.TryGetValue(shape, out caster))
            _ofShape.Add(shape, caster = new Mesh(shape.Vertices, shape.Indices));
        _ofMesh.Add(mesh, caster);
        return caster;
    }

    /// <summary>The corners of a mesh with only their places and limbs, each place once.</summary>
    private sealed record Shape(Vertex[] Vertices, int[] Indices)
    {
        public static Shape Of(Mesh mesh)
        {
            Dictionary<Vertex, int> welded = [];
            List<Vertex> vertices = [];
            ReadOnlySpan<Vertex> corners = mesh.Vertices;
            var indices = new int[mesh.Indices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                Vertex corner = corners[mesh.Indices[i]];
                var bare = new Vertex(corner.Position, Vector3.UnitY, default, limb: corner.Limb);
                if (!welded.TryGetValue(bare, out indices[i]))
                {
                    welded.Add(bare, indices[i] = vertices.Count);
                    vertices.Add(bare);
                }
            }

            return new([.. vertices], indices);
        }

        public bool Equals(Shape? other) =>
            other is not null && Vertices.AsSpan().SequenceEqual(other.Vertices) && Indices.AsSpan().SequenceEqual(other.Indices);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            foreach (Vertex vertex in Vertices)
                hash.Add(vertex);
            return hash.ToHashCode();
        }
    }
}
