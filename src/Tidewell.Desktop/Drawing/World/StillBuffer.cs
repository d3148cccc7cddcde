using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// All the still chunks in one vertex buffer, so that the triangles that a pass wants of every chunk it sees are drawn in
/// one call. They are gathered into a list of indices, and the lists of the last few passes are kept, as the same ones are
/// mostly drawn again.
/// </summary>
internal sealed unsafe class StillBuffer
{
    private const int RoomToGrow = 256;

    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly List<int> _indices = [];
    private readonly Dictionary<StillChunk, Room> _rooms = [];
    private readonly Pass[] _passes;
    private int _version;
    private long _draws;

    public StillBuffer(Gpu gpu, int passes = 4)
    {
        GL gl = gpu.Gl;
        (_gpu, _array, _vertices) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        _passes = [.. Enumerable.Range(0, passes).Select(_ => new Pass(gl.GenBuffer()))];
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        GpuMesh.DescribeVertices(gl);
    }

    /// <summary>
    /// Sends the vertices of the chunks that have changed to the graphics card. Each chunk has room to grow a little, and
    /// all are laid out anew only when one outgrows its room.
    /// </summary>
    public void Fill(IEnumerable<StillChunk> chunks, List<StillChunk> changed)
    {
        GL gl = _gpu.Gl;
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        if (!changed.TrueForAll(chunk => _rooms.TryGetValue(chunk, out Room room) && chunk.Vertices.Length <= room.Size))
        {
            _rooms.Clear();
            int size = 0;
            foreach (StillChunk chunk in chunks)
            {
                var room = new Room(size, chunk.Vertices.Length + chunk.Vertices.Length / 4 + RoomToGrow);
                _rooms.Add(chunk, room);
                size += room.Size;
            }

            gl.BufferData(GLEnum.ArrayBuffer, (nuint)(size * sizeof(Vertex)), null, GLEnum.StaticDraw);
            changed = [.. chunks];
        }

        foreach (StillChunk chunk in changed)
            gl.BufferSubData(GLEnum.ArrayBuffer, _rooms[chunk].First * sizeof(Vertex), chunk.Vertices);
        _version++;
    }

    /// <summary>Draws a part of each of the chunks, which must have been filled in, in one call.</summary>
    public void Draw(StillPart part, List<StillChunk> chunks)
    {
        GL gl = _gpu.Gl;
        gl.BindVertexArray(_array);
        Pass kept = _passes[0];
        foreach (Pass pass in _passes)
        {
            if (pass.Holds(_version, part, chunks))
            {
                kept = pass;
                break;
            }

            if (pass.LastDrawn < kept.LastDrawn)
                kept = pass;
        }

        // The pass that holds these triangles, or else the one drawn longest ago, which gathers them.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, kept.Indices);
        if (!kept.Holds(_version, part, chunks))
        {
            _indices.Clear();
            foreach (StillChunk chunk in chunks)
                Add(chunk, part);
            gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(_indices), GLEnum.DynamicDraw);
            kept.Hold(_version, part, chunks, _indices.Count);
        }

        kept.LastDrawn = ++_draws;
        _gpu.DrawIndexed(0, kept.Count);
    }

    private void Add(StillChunk chunk, StillPart part)
    {
        (int first, int count) = chunk.Range(part);
        int offset = _rooms[chunk].First;
        int start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + count);
        ReadOnlySpan<int> from = chunk.Indices.Slice(first, count);
        Span<int> to = CollectionsMarshal.AsSpan(_indices)[start..];
        for (int i = 0; i < count; i++)
            to[i] = from[i] + offset;
    }

    /// <summary>Where a chunk's vertices lie in the buffer, and how many it has room for.</summary>
    private readonly record struct Room(int First, int Size);

    /// <summary>The indices of one pass's triangles, and what they were gathered from.</summary>
    private sealed class Pass(uint indices)
    {
        private readonly List<StillChunk> _chunks = [];
        private StillPart _part;
        private int _version = -1;

        public uint Indices { get; } = indices;

        public int Count { get; private set; }

        public long LastDrawn { get; set; }

        public bool Holds(int version, StillPart part, List<StillChunk> chunks) =>
            _version == version && _part == part && CollectionsMarshal.AsSpan(chunks).SequenceEqual(CollectionsMarshal.AsSpan(_chunks));

        public void Hold(int version, StillPart part, List<StillChunk> chunks, int count)
        {
            (_version, _part, Count) = (version, part, count);
            _chunks.Clear();
            _chunks.AddRange(chunks);
        }
    }
}
