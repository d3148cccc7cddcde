using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>The canvas of one frame, with the colour and density that hold for the graphic being drawn.</summary>
internal sealed class Brush : IDisposable
{
    // Grey comes out lighter than the colour was, so that it reads as switched off rather than as dark.
    private const float GreyLift = 0.12f;
    private static readonly Vector3 GreyWeights = new(0.28f, 0.54f, 0.1f);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly FrameCache<(Color Tint, bool Greyscale), SKColorFilter> _filters = new(framesToKeep: 60);

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Pixels to a canvas unit at which pictures are rasterised.</summary>
    public float Density { get; set; }

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Tint { get; set; }

    public bool Greyscale { get; set; }

    public void Fill(SKRect area, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = (color * Tint).ToSkia();
        Canvas.DrawRect(area, _paint);
    }

    /// <summary>A picture that is shown at its own size is set on whole pixels, which keeps it sharp.</summary>
    public void Draw(SKImage image, SKRect area)
    {
        var matrix = Canvas.TotalMatrix;
        bool isAtOwnSize = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(area.Width * matrix.ScaleX - image.Width) < 1
            && Math.Abs(area.Height * matrix.ScaleY - image.Height) < 1;
        if (isAtOwnSize)
        {
            var middle = matrix.MapPoint(area.MidX, area.MidY);
            float left = (MathF.Round(middle.X - image.Width / 2f) - matrix.TransX) / matrix.ScaleX;
            float top = (MathF.Round(middle.Y - image.Height / 2f) - matrix.TransY) / matrix.ScaleY;
            area = SKRect.Create(left, top, image.Width / matrix.ScaleX, image.Height / matrix.ScaleY);
        }

        Canvas.DrawImage(image, area, Smooth, TintedPaint());
    }

    /// <summary>Stretches only the picture's middle pixels; the rest keeps its size at the current density.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, SKRect area)
    {
        Canvas.Save();
        Canvas.Scale(1 / Density);
        var pixels = new SKRect(area.Left * Density, area.Top * Density, area.Right * Density, area.Bottom * Density);
        Canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, TintedPaint());
        Canvas.Restore();
    }

    public void EndFrame() => _filters.EndFrame();

    public void Dispose()
    {
        _paint.Dispose();
        _filters.Dispose();
    }

    private SKPaint TintedPaint()
    {
        var opaque = Tint.WithAlpha(1);
        _paint.Color = Color.White.WithAlpha(Tint.A).ToSkia();
        _paint.ColorFilter = opaque == Color.White && !Greyscale ? null : _filters.Get((opaque, Greyscale), 0, MakeFilter);
        return _paint;
    }

    private static SKColorFilter MakeFilter((Color Tint, bool Greyscale) key, int _)
    {
        float[] Row(float gain, Vector3 channel)
        {
            var weights = gain * (key.Greyscale ? GreyWeights : channel);
            return [weights.X, weights.Y, weights.Z, 0, key.Greyscale ? GreyLift : 0];
        }

        var (red, green, blue, _) = key.Tint;
        return SKColorFilter.CreateColorMatrix(
            [.. Row(red, Vector3.UnitX), .. Row(green, Vector3.UnitY), .. Row(blue, Vector3.UnitZ), 0, 0, 0, 1, 0]);
    }
}
