/*
 * Uploads vertices and indices once into two buffers and records their layout in a vertex array,
 * so that Draw need only bind that array and name a range of indices. Dispose deletes all three
 * and needs the context to be still current.
 */
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    /// <summary>
    /// Vertices first, then indices.
    /// </summary>
    private readonly uint[] _buffers;

    public GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        GL gl = gpu.Gl;
        (_gpu, _array, _buffers) = (gpu, gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()]);
        // Bound before the index buffer, because the vertex array remembers that binding.
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffers[0]);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _buffers[1]);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);

        DescribeVertices(gl);
    }

    /// <summary>Tells the bound vertex array how a <see cref="Vertex"/> lies in the bound buffer.</summary>
    public static void DescribeVertices(GL gl)
    {
        // Three floats, four signed bytes, four unsigned bytes and an int start at 0, 12, 16 and
        // 20. These offsets must follow the fields of Vertex.
        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, GLEnum.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, 16);
        // The integer variant hands the shader a whole number instead of converting it to a float.
        gl.VertexAttribIPointer(3, 1, GLEnum.Int, stride, 20);
        for (uint attribute = 0; attribute < 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Draw(int first, int count, int instances = 1)
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawIndexed(first, count, instances);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_array);
        _gpu.Gl.DeleteBuffers(_buffers);
    }
}
