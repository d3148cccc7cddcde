using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>Four-cornered patches that are made anew for each draw. Every corner carries four numbers for its shader.</summary>
internal sealed unsafe class Quads
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];

    public Quads(Gpu gpu)
    {
        GL gl = gpu.Gl;
        (_gpu, _array, _buffer) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Corner), 0);
        gl.VertexAttribPointer(1, 4, GLEnum.Float, false, (uint)sizeof(Corner), sizeof(Vector3));
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
    }

    /// <summary>The corners run clockwise as they are seen.</summary>
    public void Add(Corner a, Corner b, Corner c, Corner d) => _corners.AddRange(a, b, c, a, c, d);

    /// <summary>A rectangle of the target, which runs from -1 to 1 both ways.</summary>
    public void AddFlat(Vector2 min, Vector2 max, Vector4 data = default) => Add(
        new(new(min, 0), data), new(new(min.X, max.Y, 0), data), new(new(max, 0), data), new(new(max.X, min.Y, 0), data));

    public void Flush()
    {
        if (_corners.Count == 0)
            return;
        _gpu.Gl.BindVertexArray(_array);
        _gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gpu.Gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        _gpu.Draw(_corners.Count);
        _corners.Clear();
    }

    public readonly record struct Corner(Vector3 Position, Vector4 Data = default);
}
