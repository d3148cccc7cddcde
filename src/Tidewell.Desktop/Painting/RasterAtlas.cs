using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>
/// A texture on the graphics card that gathers the interface's rasters, so that Skia draws many of them in one call. A raster
/// is uploaded into it at the start of the frame after the one that first drew it, which costs no draw call; until then it
/// is drawn on its own. When the atlas is full it is emptied, and what is still drawn comes back into it over the next frames.
/// </summary>
internal sealed unsafe class RasterAtlas : IDisposable
{
    private const int Side = 1024;
    private const int LargestSide = 256;
    private const int MostWantedInAFrame = 256;

    // Linear sampling reaches a little past a raster's edge, and finds nothing there, as it would past a texture's own edge.
    private const int Gap = 2;

    private static readonly SKImageInfo Layout = new(0, 0, SKColorType.Rgba8888, SKAlphaType.Premul);

    private readonly Dictionary<SKImage, SKRectI> _places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SKImage> _wanted = new(ReferenceEqualityComparer.Instance);
    private readonly byte[] _pixels = new byte[LargestSide * LargestSide * 4];
    private GL? _gl;
    private GRContext? _context;
    private uint _texture;
    private SKImage? _page;
    private SKPointI _shelf;
    private int _shelfHeight;

    /// <summary>Uploads what the last frame asked for. Only a canvas on the graphics card has an atlas.</summary>
    public void BeginFrame(SKCanvas canvas)
    {
        if (canvas.Context is not GRContext context)
        {
            _wanted.Clear();
            return;
        }

        if (context != _context)
            Open(context);
        if (_wanted.Count == 0)
            return;

        Bind();
        foreach (SKImage image in _wanted.OrderByDescending(image => image.Height))
            Place(image);
        _wanted.Clear();

        // Skia keeps its own record of what is bound, which the uploads have changed.
        context.ResetContext();
    }

    /// <summary>The atlas and the raster's place in it, or false if it is not there yet.</summary>
    public bool TryFind(SKImage image, out SKImage page, out SKRectI place)
    {
        page = _page!;
        if (_page is not null && _places.TryGetValue(image, out place))
            return true;

        place = default;
        if (_page is not null && image.Width <= LargestSide && image.Height <= LargestSide && _wanted.Count < MostWantedInAFrame)
            _wanted.Add(image);
        return false;
    }

    public void Dispose() => Close();

    private void Open(GRContext context)
    {
        Close();
        _gl ??= GL.GetApi(GlWindow.FindFunction);
        _texture = _gl.GenTexture();
        Bind();
        _gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, Side, Side, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        Empty();
        context.ResetContext();

        using var texture = new GRBackendTexture(Side, Side, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, _texture, (uint)GLEnum.Rgba8));
        _page = SKImage.FromTexture(context, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        _context = context;
    }

    private void Close()
    {
        _page?.Dispose();
        _page = null;
        if (_texture != 0)
            _gl!.DeleteTexture(_texture);
        _texture = 0;
        _context = null;
        _places.Clear();
    }

    private void Bind()
    {
        _gl!.ActiveTexture(GLEnum.Texture0);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        _gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void Place(SKImage image)
    {
        // A raster that its cache has let go of since is not needed any more.
        if (image.Handle == 0 || _places.ContainsKey(image))
            return;

        if (_shelf.X + image.Width > Side)
            (_shelf, _shelfHeight) = (new SKPointI(0, _shelf.Y + _shelfHeight + Gap), 0);
        if (_shelf.Y + image.Height > Side)
            Empty();

        var place = SKRectI.Create(_shelf.X, _shelf.Y, image.Width, image.Height);
        fixed (byte* pixels = _pixels)
        {
            if (!image.ReadPixels(Layout with { Width = image.Width, Height = image.Height }, (nint)pixels, image.Width * 4, 0, 0))
                return;
            _gl!.TexSubImage2D(
                GLEnum.Texture2D, 0, place.Left, place.Top, (uint)place.Width, (uint)place.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        _places.Add(image, place);
        _shelf.X += image.Width + Gap;
        _shelfHeight = Math.Max(_shelfHeight, image.Height);
    }

    /// <summary>Needs the atlas bound.</summary>
    private void Empty()
    {
        _places.Clear();
        (_shelf, _shelfHeight) = (default, 0);
        var nothing = new byte[Side * Side * 4];
        fixed (byte* pixels = nothing)
            _gl!.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, Side, Side, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }
}
