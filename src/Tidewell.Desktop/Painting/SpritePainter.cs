using SkiaSharp;
using Svg.Skia;

namespace Tidewell.Desktop;

/// <summary>Draws SVG sprites from rasters made at the size at which they are seen.</summary>
internal sealed class SpritePainter : IDisposable
{
    // Made of what the game's pictures use, so that reading it readies the parts of the SVG reader that they need.
    private const string Rehearsal = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">
          <defs>
            <radialGradient id="glow"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-color="#000"/></radialGradient>
          </defs>
          <linearGradient id="shade" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#D9ECFB"/>
          </linearGradient>
          <g fill="url(#shade)" opacity="0.9" transform="translate(1 1) rotate(10)">
            <path d="M1 2 L8 2 Q12 4 10 8 C9 12 4 13 2 10 Z" stroke="#123456" stroke-width="0.5" stroke-linejoin="round"/>
            <circle cx="8" cy="8" r="3" fill="url(#glow)"/>
            <rect x="2" y="3" width="6" height="4" rx="1"/>
            <ellipse cx="5" cy="11" rx="3" ry="1.5" fill="#808080" fill-opacity="0.5"/>
          </g>
        </svg>
        """;

    private static Task _rehearsal = Task.CompletedTask;

    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly FrameCache<(Sprite Sprite, Vector2 Pixels), SKImage> _rasters = new(framesToKeep: 1800);

    public static SKRect Fit(Sprite sprite, SKRect area) => area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));

    public SKImage Raster(Sprite sprite, SKRect area, float density) =>
        _rasters.Get((sprite, Rasters.PixelsOf(area, density)), this, Rasterise);

    /// <summary>
    /// The first SVG read costs the reader far more than any later one. A worker can pay that while the window opens;
    /// pictures wait for it, so that the reader is never used on two threads at once.
    /// </summary>
    public static void RehearseInBackground() => _rehearsal = Task.Run(Rehearse);

    public void DrawOutlines(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        if (!_drawings.TryGetValue(sprite, out var drawing))
        {
            _rehearsal.Wait();
            _drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
        }
        if (drawing.Picture is null)
            return;

        var scale = new Vector2(area.Width, area.Height) / sprite.Size;
        var placement = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, area.Left, area.Top);
        canvas.DrawPicture(drawing.Picture, in placement);
    }

    public void EndFrame() => _rasters.EndFrame();

    public void Dispose()
    {
        _rasters.Dispose();
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    private static void Rehearse()
    {
        try
        {
            using var drawing = SKSvg.CreateFromSvg(Rehearsal);
            if (drawing.Picture is { } picture)
                Rasters.Draw(new Vector2(16), 2, canvas => canvas.DrawPicture(picture)).Dispose();
        }
        catch (Exception)
        {
            // Only time was at stake: the game's own pictures meet any real fault, and report it.
        }
    }

    private static SKImage Rasterise((Sprite Sprite, Vector2 Pixels) key, SpritePainter painter) =>
        Rasters.Draw(key.Pixels, 1, canvas =>
            painter.DrawOutlines(canvas, key.Sprite, SKRect.Create(key.Pixels.X, key.Pixels.Y)));
}
