using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws a game with the real renderer and no display. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Vector2 _size;
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    /// <exception cref="CannotStartException">This machine has no OpenGL 3.3.</exception>
    public Photographer(int width, int height)
    {
        _size = new Vector2(width, height);
        _window = GlWindow.OpenUnseen(width, height);
        _renderer = new FrameRenderer();
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => _size;

    /// <summary>What the renderer keeps on the graphics card for the interface, in bytes.</summary>
    public long InterfaceBytes => _renderer.InterfaceBytes;

    /// <summary>Saves one PNG. For many pictures of one size, keep a photographer.</summary>
    public static FrameCost Save(Runtime game, int width, int height, string path)
    {
        using var photographer = new Photographer(width, height);
        return photographer.Save(game, path);
    }

    public FrameCost Save(Runtime game, string path)
    {
        using SKBitmap picture = Take(game, out FrameCost cost);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        return cost;
    }

    public SKBitmap Take(Runtime game, out FrameCost cost)
    {
        cost = Draw(game);
        return _renderer.ReadPixels();
    }

    /// <summary>Draws one frame to its end. The game's screen keeps its own size.</summary>
    public FrameCost Draw(Runtime game)
    {
        game.Bind();
        _window.MakeCurrent();
        Vector2 ownSize = Screen.Size;
        LayOut(_size);
        FrameCost cost = _renderer.Draw();
        _renderer.WaitUntilDrawn();
        LayOut(ownSize);
        return cost;
    }

    public void Dispose()
    {
        _window.MakeCurrent();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void LayOut(Vector2 size)
    {
        if (Screen.Size == size)
            return;
        Screen.Size = size;
        Canvas.UpdateAll();
    }
}
