/*
 * Wraps the OpenGL context, sets the state that the drawing relies on and counts draw calls and
 * triangles. BeginFrame clears the counts and restores the shared state. Use then chooses depth,
 * culling and blending for a kind of surface, and stays in force until the next call. Both draw
 * methods expect a vertex array to be bound already.
 */
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>An OpenGL context and the count of what is drawn with it. What is made on it ends with the context.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Skia shares the context and leaves its own state behind.</summary>
    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        TakeBackState();
    }

    /// <summary>Sets again what the world's drawing counts on that Skia may have changed.</summary>
    public void TakeBackState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        // Front faces are clockwise, as in the corners that Quads adds; culling would drop
        // triangles wound the other way.
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // A leftover row length or unpack buffer would make texture uploads read from the wrong
        // place.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void Use(Surfaces surfaces)
    {
        // Base keeps the test on but lets everything pass, because OpenGL writes no depth while
        // the test is off.
        Switch(EnableCap.DepthTest, surfaces is Surfaces.Solid or Surfaces.Translucent or Surfaces.Shadow or Surfaces.Base);
        Switch(EnableCap.CullFace, surfaces is Surfaces.Solid or Surfaces.Translucent or Surfaces.Shadow);
        Switch(EnableCap.Blend, surfaces is Surfaces.Translucent or Surfaces.Filter);
        // Translucent surfaces are tested against depth but do not write it, so they do not hide
        // what is drawn after them.
        Gl.DepthMask(surfaces is Surfaces.Solid or Surfaces.Shadow or Surfaces.Base);
        Gl.DepthFunc(surfaces is Surfaces.Base ? DepthFunction.Always : DepthFunction.Less);
        // Multiplies what is already there by the new colour.
        if (surfaces is Surfaces.Filter)
            Gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        else
            Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    public void DrawIndexed(int first, int count, int instances = 1)
    {
        if (count == 0)
            return;
        // OpenGL wants bytes: index 6 starts at byte 24.
        void* offset = (void*)(first * sizeof(int));
        Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, offset, (uint)instances);
        Count(count * instances);
    }

    public void Draw(int count)
    {
        Gl.DrawArrays(GLEnum.Triangles, 0, (uint)count);
        Count(count);
    }

    /// <summary>
    /// 36 corners in 10 instances add one call and 120 triangles.
    /// </summary>
    private void Count(int corners)
    {
        DrawCalls++;
        Triangles += corners / 3;
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
