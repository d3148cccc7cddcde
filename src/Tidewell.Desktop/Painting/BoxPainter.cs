/*
 * Paints a styled box by making a small raster of it once and stretching that raster's centre over
 * the area asked for. Draw works out the smallest raster that still holds the corners whole, looks
 * it up in the cache by what shapes it, and hands it to the brush for slicing. On a miss,
 * Rasterise has DrawBox paint it in canvas units scaled to pixels. EndFrame has to follow each
 * frame's drawing, as the cache ages its rasters by it.
 */
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws rounded boxes, shadow and all, from narrow rasters whose middle is stretched to any width.</summary>
internal sealed class BoxPainter : IDisposable
{
    private const int MiddlePixels = 4;

    private readonly FrameCache<Key, SKImage> _rasters = new(framesToKeep: 600);

    /// <summary>
    /// A radius of 40 on a box of 100 by 30 comes out as 15, which makes the short ends half
    /// circles.
    /// </summary>
    public static float RadiusOf(BoxStyle style, SKRect area) => Math.Min(style.Radius, Math.Min(area.Width, area.Height) / 2);

    public void Draw(Brush brush, BoxStyle style, Gradient? gradient, SKRect area)
    {
        float density = brush.Density;
        var (top, bottom) = gradient is { Enabled: true } ? (gradient.First, gradient.Second) : (style.Top, style.Bottom);
        // With radius 20, outline 2, no shadow and density 1 this is 23, so boxes 300 and 400 wide
        // share a raster whose box is 50 pixels wide.
        float corner = MathF.Ceiling((RadiusOf(style, area) + style.Outline + style.Shadow) * density) + 1;
        float margin = MathF.Ceiling((style.Shadow + style.ShadowDrop) * density) + 1;

        // A face of one colour can be stretched downwards as well.
        bool isFlat = top == bottom && style.Gloss == 0;
        // The stretched rows are taken at the raster's centre, so the room that lip and dropped
        // shadow need below is left above as well. A gradient or gloss differs from row to row, so
        // such a box needs a raster for each height.
        float foot = corner + MathF.Ceiling((style.Lip + style.ShadowDrop) * density);
        float tallest = isFlat ? 2 * foot + MiddlePixels : float.MaxValue;
        var pixels = Rasters.PixelsOf(area, density);
        var drawn = Vector2.Min(pixels, new Vector2(2 * corner + MiddlePixels, tallest));

        // The box's own colour is painted into its raster, which is then drawn untinted, in the same call as the other
        // pictures of the atlas; a colour filter would set it apart. A greyed box keeps the tint that the grey is made from.
        var own = brush.Greyscale ? Color.White : brush.OwnColor;
        var image = _rasters.Get(new Key(style, top, bottom, drawn, margin, density, own), 0, static (key, _) => Rasterise(key));
        var middle = SKRectI.Create(image.Width / 2 - 1, image.Height / 2 - 1, 2, 2);
        var size = (pixels + new Vector2(2 * margin)) / density;
        var tint = brush.Tint;
        // The raster already holds the own colour, and the full tint would multiply it in a second
        // time.
        brush.Tint = own == Color.White ? tint : brush.TintBesideOwn;
        brush.DrawSliced(image, middle, SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y));
        brush.Tint = tint;
    }

    public void EndFrame() => _rasters.EndFrame();

    public void Dispose() => _rasters.Dispose();

    private static SKImage Rasterise(Key key) => Rasters.Draw(key.Pixels + new Vector2(2 * key.Margin), 1, canvas =>
    {
        using var filter = key.Own == Color.White ? null : Brush.Multiplying(key.Own);
        using var colour = new SKPaint { ColorFilter = filter };
        // The layer makes the filter multiply the finished box once, when it is merged at the
        // restore.
        int saved = filter is null ? canvas.Save() : canvas.SaveLayer(colour);
        canvas.Translate(key.Margin, key.Margin);
        canvas.Scale(key.Density);
        DrawBox(canvas, key, SKRect.Create(key.Pixels.X / key.Density, key.Pixels.Y / key.Density));
        canvas.RestoreToCount(saved);
    });

    private static void DrawBox(SKCanvas canvas, Key key, SKRect area)
    {
        var style = key.Style;
        float radius = RadiusOf(style, area);
        if (style.Shadow > 0)
            DrawShadow(canvas, style, area, radius);
        if (style.Outline > 0)
            DrawOutline(canvas, style, area, radius);

        // The inside reaches a little under the outline, so that no seam shows between them.
        float inset = style.Outline * 0.8f;
        // With an outline of 5 the inset is 4, so the fill covers the innermost 1 of the stroke.
        area.Inflate(-inset, -inset);
        radius = Math.Max(0, radius - inset);
        if (style.Lip > 0)
            Fill(canvas, area with { Top = area.Top + style.Lip }, radius, style.LipColor, style.LipColor);

        // Lip and face are equally tall and offset by the lip's height, which leaves just that
        // strip showing below the face.
        var face = area with { Bottom = area.Bottom - style.Lip };
        Fill(canvas, face, radius, key.Top, key.Bottom);
        if (style.Gloss > 0)
            DrawGloss(canvas, face, radius, style.Gloss);
    }

    private static void DrawShadow(SKCanvas canvas, BoxStyle style, SKRect area, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow / 2.5f);
        using var paint = new SKPaint { Color = style.ShadowColor.ToSkia(), MaskFilter = blur };
        area.Offset(0, style.ShadowDrop);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static void DrawOutline(SKCanvas canvas, BoxStyle style, SKRect area, float radius)
    {
        // A stroke is centred on its path, so the path moves in by half for the outer edge to meet
        // the area's edge.
        float half = style.Outline / 2;
        using var paint = new SKPaint { Color = style.OutlineColor.ToSkia(), IsAntialias = true };
        (paint.IsStroke, paint.StrokeWidth) = (true, style.Outline);
        canvas.DrawRoundRect(SKRect.Inflate(area, -half, -half), radius - half, radius - half, paint);
    }

    private static void DrawGloss(SKCanvas canvas, SKRect face, float radius, float strength)
    {
        float inset = Math.Min(6, face.Height / 8);
        // The second term keeps the light at least twice its own radius tall: a face 40 high with
        // radius 20 gives inset 5, depth 35 and a light 30 high with radius 15.
        float depth = Math.Max(face.Height / 2, 2 * radius - inset);
        var light = SKRect.Inflate(face, -inset, -inset) with { Bottom = face.Top + depth };
        Fill(canvas, light, radius - inset, Color.White.WithAlpha(strength), Color.White.WithAlpha(0));
    }

    private static void Fill(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>
    /// Whatever Rasterise reads must be in here, or boxes that differ in it would share one
    /// picture.
    /// </summary>
    private readonly record struct Key(BoxStyle Style, Color Top, Color Bottom, Vector2 Pixels, float Margin, float Density, Color Own);
}
