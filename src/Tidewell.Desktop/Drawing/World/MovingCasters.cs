using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>
/// The shadows of moving things, cast in one call whatever their shapes. The sun's view needs nothing but places, so the
/// corners of every copy are placed in the world here, and the faces turned away from the sun are left out.
/// </summary>
internal sealed unsafe class MovingCasters
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _places;
    private readonly uint _triangles;
    private readonly List<Vector3> _corners = [];
    private readonly List<int> _indices = [];
    private int _count;

    public MovingCasters(Gpu gpu)
    {
        GL gl = gpu.Gl;
        (_gpu, _array, _places, _triangles) = (gpu, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _places);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _triangles);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Vector3), 0);
        gl.EnableVertexAttribArray(0);
    }

    /// <param name="caster">A colourless mesh, whose limbs are placed as the renderer's are.</param>
    public void Add(Mesh caster, MeshRenderer renderer, bool isMirrored)
    {
        Span<Matrix4x4> limbs = stackalloc Matrix4x4[caster.LimbCount];
        for (int limb = 0; limb < limbs.Length; limb++)
            limbs[limb] = renderer.LimbToWorld(limb);

        ReadOnlySpan<Vertex> vertices = caster.Vertices;
        int first = _corners.Count;
        CollectionsMarshal.SetCount(_corners, first + vertices.Length);
        Span<Vector3> placed = CollectionsMarshal.AsSpan(_corners)[first..];
        for (int i = 0; i < vertices.Length; i++)
            placed[i] = Vector3.Transform(vertices[i].Position, limbs[vertices[i].Limb]);

        // Only the faces turned to the sun cast, and those of a mirrored copy are turned round to face it as the others do.
        ReadOnlySpan<int> indices = caster.Indices;
        (int second, int third) = isMirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + second], indices[i + third]);
            if (Vector3.Dot(Vector3.Cross(placed[b] - placed[a], placed[c] - placed[a]), Daylight.ToSun) > 0)
                _indices.AddRange(first + a, first + b, first + c);
        }
    }

    /// <summary>Sends this frame's copies to the graphics card.</summary>
    public void Upload()
    {
        GL gl = _gpu.Gl;
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _places);
        gl.BufferData<Vector3>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(_indices), GLEnum.StreamDraw);
        _count = _indices.Count;
        _corners.Clear();
        _indices.Clear();
    }

    /// <summary>Draws what was uploaded last, with a caster's shader and the sun's view in use.</summary>
    public void Draw()
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawIndexed(0, _count);
    }

}
