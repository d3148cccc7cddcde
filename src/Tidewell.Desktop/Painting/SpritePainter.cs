using SkiaSharp;
using Svg.Skia;

namespace Tidewell.Desktop;

/// <summary>Draws SVG sprites from rasters made at the size at which they are seen.</summary>
internal sealed class SpritePainter : IDisposable
{
    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly FrameCache<(Sprite Sprite, Vector2 Pixels), SKImage> _rasters = new(framesToKeep: 1800);

    public static SKRect Fit(Sprite sprite, SKRect area) => area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));

    public SKImage Raster(Sprite sprite, SKRect area, float density) =>
        _rasters.Get((sprite, Rasters.PixelsOf(area, density)), this, Rasterise);

    public void DrawOutlines(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        if (!_drawings.TryGetValue(sprite, out var drawing))
            _drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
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

    private static SKImage Rasterise((Sprite Sprite, Vector2 Pixels) key, SpritePainter painter) =>
        Rasters.Draw(key.Pixels, 1, canvas =>
            painter.DrawOutlines(canvas, key.Sprite, SKRect.Create(key.Pixels.X, key.Pixels.Y)));
}
