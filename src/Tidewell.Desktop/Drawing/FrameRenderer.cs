using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>
/// Draws the bound game into a window: the world with OpenGL, then the interface with Skia on the same context.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenPurges = 30;

    private readonly Gpu _gpu = new(GL.GetApi(GlWindow.FindFunction));
    private readonly InterfacePainter _painter = new();
    private readonly WorldRenderer _world;
    private readonly GRContext _skia;
    private readonly Action _paintInterface;
    private SKSurface? _surface;
    private Vector2 _surfaceSize;
    private long _frames;

    public FrameRenderer()
    {
        _world = new WorldRenderer(_gpu);
        _paintInterface = PaintInterface;

        // X11 answers for any function at all, and Skia would then call into an EGL that is not there.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SkiaDrawCount.Find(name, GlWindow.FindFunction));
        _skia = GRContext.CreateGl(functions) ?? throw new CannotStartException(GlWindow.NeedsOpenGl);
    }

    public FrameCost Draw()
    {
        foreach (Animator animator in LiveList<Animator>.Current)
            animator.PoseForDrawing();

        // Skia only records the interface until it is flushed, so that is done while the world waits for its moving
        // shadows, and the world is put in the window before what was recorded is drawn over it.
        SkiaDrawCount.Take();
        _world.Draw(_paintInterface);
        _world.Show();
        _skia.ResetContext();
        Surface().Flush();

        // Skia keeps the texture of every raster that the interface has let go of, to reuse for one of the same size, up
        // to a budget far beyond what a frame needs. Labels that keep changing leave a new one every few frames.
        if (++_frames % FramesBetweenPurges == 0)
            _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        return new FrameCost(_gpu.DrawCalls + SkiaDrawCount.Take(), _gpu.Triangles);
    }

    public void WaitUntilDrawn() => _gpu.Gl.Finish();

    /// <summary>What Skia keeps on the graphics card for the interface, in bytes.</summary>
    public long InterfaceBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    /// <summary>The last frame, which must not have been presented yet.</summary>
    public SKBitmap ReadPixels()
    {
        var size = new SKImageInfo((int)_surfaceSize.X, (int)_surfaceSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(size);
        _surface!.ReadPixels(size, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        // The world uses alpha for its own ends, and a window shows none of it.
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private void PaintInterface()
    {
        _skia.ResetContext();
        _painter.Paint(Surface().Canvas);
    }

    private SKSurface Surface()
    {
        if (_surface is not null && _surfaceSize == Screen.Size)
            return _surface;

        _surface?.Dispose();
        _surfaceSize = Screen.Size;
        var framebuffer = new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8);
        using var window = new GRBackendRenderTarget((int)Screen.Width, (int)Screen.Height, 0, GlWindow.StencilBits, framebuffer);
        return _surface = SKSurface.Create(_skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
