/*
 * Joins a colour texture, a depth texture or both into a framebuffer that can be drawn to, cleared
 * and copied to the window. The target owns its textures and disposes of them with itself. Binding
 * it also sets the viewport to its size.
 */
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>Textures to draw into: colours, depths or both.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public RenderTarget(Gpu gpu, Texture? color, Texture? depth)
    {
        (_gl, Color, Depth) = (gpu.Gl, color, depth);
        // Size and texture kind come from the colour if there is one, so a depth texture given
        // with it must match in both.
        Texture either = color ?? depth ?? throw new ArgumentNullException(nameof(color));
        (Width, Height) = (either.Width, either.Height);
        _handle = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, either.Kind, color?.Handle ?? 0, 0);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, either.Kind, depth?.Handle ?? 0, 0);
        // Without a colour texture, drawing and reading colours are turned off, as there is no
        // attachment for them to use.
        _gl.DrawBuffer(color is null ? GLEnum.None : GLEnum.ColorAttachment0);
        _gl.ReadBuffer(color is null ? GLEnum.None : GLEnum.ColorAttachment0);
    }

    public Texture? Color { get; }

    public Texture? Depth { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// A target with smooth edges. A virtual screen offers no such window, so the world is never drawn straight to one.
    /// </summary>
    public static RenderTarget Multisampled(Gpu gpu, int width, int height) => new(
        gpu,
        Texture.Multisampled(gpu, GLEnum.Rgba8, width, height),
        Texture.Multisampled(gpu, GLEnum.DepthComponent24, width, height));

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear(Color color = default)
    {
        Bind();
        // A clear obeys the depth mask, which Gpu.Use leaves off after translucent surfaces; the
        // old depths would otherwise stay.
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Framebuffer 0 is the window's own.
    /// </summary>
    public void CopyToWindow() => Blit(0, ClearBufferMask.ColorBufferBit);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        Color?.Dispose();
        Depth?.Dispose();
    }

    /// <summary>
    /// Source and destination rectangles are equal, so nothing is scaled, and a multisampled source
    /// is resolved on the way. The destination stays bound for drawing afterwards, so a target must
    /// be bound again before more is drawn to it.
    /// </summary>
    private void Blit(uint destination, ClearBufferMask buffers)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, GLEnum.Nearest);
    }
}
