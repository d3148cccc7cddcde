using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws an image's sprite, box or rectangle, as far as it is filled, and the shine on it.</summary>
internal sealed class ImagePainter(SpritePainter sprites, BoxPainter boxes)
{
    private static readonly BoxStyle Square = new();

    public void Draw(Brush brush, Image image, SKRect area)
    {
        if (image.FillAmount == 0 || image is { IsPicture: true, Sprite: null, Box: null })
            return;
        if (image is { Sprite: { } fitted, PreserveAspect: true })
            area = SpritePainter.Fit(fitted, area);

        if (image is { FillMethod: FillMethod.Radial, FillAmount: < 1, Sprite: null, Box: { } box } && IsPlainDisc(box, image, area))
        {
            brush.FillArc(area, image.FillAmount, box.Top);
            return;
        }

        int saved = brush.Canvas.Save();
        if (image.FillAmount < 1)
            ClipToFill(brush.Canvas, image, area);

        // The band takes its shape from what is already in the layer.
        float? shine = image.Object.Find<Shine>()?.Progress;
        if (shine != null)
            brush.Canvas.SaveLayer(SKRect.Inflate(area, image.Box?.Shadow * 2 ?? 0, image.Box?.Shadow * 2 ?? 0), null);
        DrawBody(brush, image, area);
        if (shine is { } progress)
            DrawShine(brush.Canvas, area, progress);
        brush.Canvas.RestoreToCount(saved);
    }

    private void DrawBody(Brush brush, Image image, SKRect area)
    {
        var gradient = image.Object.Find<Gradient>();
        if (image.Sprite is { } sprite)
            brush.Draw(sprites.Raster(sprite, area, brush.Density), area);
        else if (image.Box != null || gradient != null)
            boxes.Draw(brush, image.Box ?? Square, gradient, area);
        else
            brush.Fill(area, Color.White);
    }

    private static void ClipToFill(SKCanvas canvas, Image image, SKRect area)
    {
        if (image.FillMethod == FillMethod.Horizontal)
        {
            canvas.ClipRect(area with { Right = area.Left + area.Width * image.FillAmount });
        }
        else if (image.FillMethod == FillMethod.Vertical)
        {
            canvas.ClipRect(area with { Top = area.Bottom - area.Height * image.FillAmount });
        }
        else if (image.FillAmount <= 0.5f)
        {
            using var wedge = Wedge(area, 0, image.FillAmount);
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            using var rest = Wedge(area, image.FillAmount, 1);
            canvas.ClipPath(rest, SKClipOperation.Difference, antialias: true);
        }
    }

    /// <summary>
    /// A round box of one colour, with nothing round it, is drawn as the slice of it that is filled. Skia draws the slices
    /// of many such clocks in one call, where a clip would keep each apart.
    /// </summary>
    private static bool IsPlainDisc(BoxStyle box, Image image, SKRect area) =>
        box is { Outline: 0, Shadow: 0, Lip: 0, Gloss: 0 } && box.Top == box.Bottom && area.Width == area.Height && 2 * BoxPainter.RadiusOf(box, area) >= area.Width
            && image.Object.Find<Gradient>() is null && image.Object.Find<Shine>() is null;

    /// <summary>
    /// The part of a clock face between two shares of a turn from twelve o'clock, out beyond the area's corners. It has few
    /// and straight sides and is no more than half a turn, so that it clips the picture without a mask being drawn.
    /// </summary>
    private static SKPath Wedge(SKRect area, float from, float to)
    {
        const int Sides = 4;
        float reach = 2 * Math.Max(area.Width, area.Height);
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        for (int corner = 0; corner <= Sides; corner++)
        {
            float turn = float.Lerp(from, to, corner / (float)Sides);
            (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
            builder.LineTo(area.MidX + reach * sin, area.MidY - reach * cos);
        }

        builder.Close();
        return builder.Detach();
    }

    private static void DrawShine(SKCanvas canvas, SKRect area, float progress)
    {
        float reach = Math.Min(area.Width, area.Height) * 0.45f;
        float middle = float.Lerp(area.Left - 2 * reach, area.Right + 2 * reach, progress);
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        SKPoint from = new(middle - reach, area.MidY - reach / 2), to = new(middle + reach, area.MidY + reach / 2);
        using var band = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(area, paint);
    }
}
