using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// The corners' colours of meshes that share one shape, one after another on the graphics card, so that copies of them in
/// different colours can be drawn as copies of one mesh.
/// </summary>
internal sealed class CornerColors(Gpu gpu)
{
    // A corner's red, green, blue and glow, as they lie in a vertex.
    private const int ColorOffset = 16;

    private readonly uint _buffer = gpu.Gl.GenBuffer();
    private readonly uint _texture = gpu.Gl.GenTexture();
    private readonly ConditionalWeakTable<Mesh, Variant> _ofMesh = [];
    private readonly Dictionary<Shape, Mesh> _ofShape = [];
    private readonly List<uint> _colors = [];
    private int _sent = -1;

    /// <summary>The mesh that is drawn for this one, and where its own colours start.</summary>
    public Mesh ShapeOf(Mesh mesh, out int firstColor)
    {
        if (!_ofMesh.TryGetValue(mesh, out Variant? variant))
        {
            var shape = Shape.Of(mesh);
            if (!_ofShape.TryGetValue(shape, out Mesh? drawn))
                _ofShape.Add(shape, drawn = mesh);
            variant = new Variant(drawn, _colors.Count);
            ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(mesh.Vertices);
            for (int i = 0; i < mesh.Vertices.Length; i++)
                _colors.Add(MemoryMarshal.Read<uint>(bytes[(i * Unsafe.SizeOf<Vertex>() + ColorOffset)..]));
            _ofMesh.Add(mesh, variant);
        }

        firstColor = variant.FirstColor;
        return variant.Drawn;
    }

    /// <summary>Sends the colours of meshes met since the last time.</summary>
    public void Upload()
    {
        if (_sent == _colors.Count)
            return;

        GL gl = gpu.Gl;
        gl.BindBuffer(GLEnum.TextureBuffer, _buffer);
        gl.BufferData<uint>(GLEnum.TextureBuffer, _colors.Count > 0 ? CollectionsMarshal.AsSpan(_colors) : [0], GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.TextureBuffer, 0);
        Bind();
        gl.TexBuffer(GLEnum.TextureBuffer, GLEnum.Rgba8, _buffer);
        _sent = _colors.Count;
    }

    public void Bind()
    {
        gpu.Gl.ActiveTexture(GLEnum.Texture0 + (int)TextureSlot.Palette);
        gpu.Gl.BindTexture(GLEnum.TextureBuffer, _texture);
    }

    private sealed record Variant(Mesh Drawn, int FirstColor);

    /// <summary>A mesh's corners without their colours, and its triangles.</summary>
    private sealed record Shape(byte[] Corners, int[] Indices)
    {
        public static Shape Of(Mesh mesh)
        {
            byte[] corners = MemoryMarshal.AsBytes(mesh.Vertices).ToArray();
            for (int at = ColorOffset; at < corners.Length; at += Unsafe.SizeOf<Vertex>())
                corners.AsSpan(at, sizeof(uint)).Clear();
            return new(corners, mesh.Indices.ToArray());
        }

        public bool Equals(Shape? other) =>
            other is not null && Corners.AsSpan().SequenceEqual(other.Corners) && Indices.AsSpan().SequenceEqual(other.Indices);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.AddBytes(Corners);
            hash.Add(Indices.Length);
            return hash.ToHashCode();
        }
    }
}
