using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>
/// A texture on the graphics card that gathers the interface's rasters, so that Skia draws many of them in one call. A raster
/// is copied in at the start of the frame after the one that first drew it; until then it is drawn on its own. When the
/// atlas is full it is emptied, and what is still drawn comes back into it over the next frames.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    private const int Side = 1024;
    private const int LargestSide = 256;
    private const int MostWantedInAFrame = 256;

    // Linear sampling reaches a little past a raster's edge, and finds nothing there, as it would past a texture's own edge.
    private const int Gap = 2;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<SKImage, SKRectI> _places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SKImage> _wanted = new(ReferenceEqualityComparer.Instance);
    private GRRecordingContext? _context;
    private SKSurface? _surface;
    private SKImage? _page;
    private SKPointI _shelf;
    private int _shelfHeight;

    /// <summary>Copies in what the last frame asked for. Only a canvas on the graphics card has an atlas.</summary>
    public void BeginFrame(SKCanvas canvas)
    {
        _page?.Dispose();
        _page = null;
        if (canvas.Context is not { } context)
        {
            _wanted.Clear();
            return;
        }

        if (context != _context)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(context, budgeted: true, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
            _context = context;
            Empty();
        }

        foreach (SKImage image in _wanted.OrderByDescending(image => image.Height))
            Place(image);
        _wanted.Clear();
        if (_places.Count > 0)
            _page = _surface?.Snapshot();
    }

    /// <summary>The atlas and the raster's place in it, or false if it is not there yet.</summary>
    public bool TryFind(SKImage image, out SKImage page, out SKRectI place)
    {
        page = _page!;
        if (_page is not null && _places.TryGetValue(image, out place))
            return true;

        place = default;
        if (_surface is not null && image.Width <= LargestSide && image.Height <= LargestSide && _wanted.Count < MostWantedInAFrame)
            _wanted.Add(image);
        return false;
    }

    public void Dispose()
    {
        _page?.Dispose();
        _surface?.Dispose();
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
        _surface!.Canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default, Copy);
        _places.Add(image, place);
        _shelf.X += image.Width + Gap;
        _shelfHeight = Math.Max(_shelfHeight, image.Height);
    }

    private void Empty()
    {
        _places.Clear();
        _surface?.Canvas.Clear(SKColors.Transparent);
        (_shelf, _shelfHeight) = (default, 0);
    }
}
