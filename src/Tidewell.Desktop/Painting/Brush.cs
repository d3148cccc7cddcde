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
    private readonly RasterAtlas _atlas = new();
    private readonly FrameCache<(Color Tint, bool Greyscale), SKColorFilter> _filters = new(framesToKeep: 60);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels to a canvas unit at which pictures are rasterised.</summary>
    public float Density { get; set; }

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Tint { get; set; }

    /// <summary>The graphic's own colour, opaque: the part of <see cref="Tint"/> that holds still while a button fades.</summary>
    public Color OwnColor { get; set; } = Color.White;

    /// <summary>The <see cref="Tint"/> without <see cref="OwnColor"/>.</summary>
    public Color TintBesideOwn { get; set; }

    public bool Greyscale { get; set; }

    public void BeginFrame(SKCanvas canvas)
    {
        Canvas = canvas;
        _atlas.BeginFrame(canvas);
    }

    public void Fill(SKRect area, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = Shown(color);
        Canvas.DrawRect(area, _paint);
    }

    /// <summary>Fills an oval from twelve o'clock round to a share of a turn, with smooth edges.</summary>
    public void FillArc(SKRect oval, float share, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = Shown(color);
        _paint.IsAntialias = true;
        Canvas.DrawArc(oval, -90, 360 * share, useCenter: true, _paint);
        _paint.IsAntialias = false;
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

        if (_atlas.TryFind(image, out SKImage page, out SKRectI place))
            Canvas.DrawImage(page, place, area, Smooth, TintedPaint());
        else
            Canvas.DrawImage(image, area, Smooth, TintedPaint());
    }

    /// <summary>Stretches only the picture's middle pixels; the rest keeps its size at the current density.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, SKRect area)
    {
        Canvas.Save();
        Canvas.Scale(1 / Density);
        var pixels = new SKRect(area.Left * Density, area.Top * Density, area.Right * Density, area.Bottom * Density);

        // Where the ends do not fit, Skia shrinks them, and the picture is drawn on its own.
        bool endsFit = pixels.Width >= image.Width - middle.Width && pixels.Height >= image.Height - middle.Height;
        bool isSliced = middle is { Left: > 0, Top: > 0 } && middle.Right < image.Width && middle.Bottom < image.Height;
        if (endsFit && isSliced && _atlas.TryFind(image, out SKImage page, out SKRectI place))
        {
            DrawNinePatch(page, place, middle, pixels);
        }
        else
        {
            Canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, TintedPaint());
        }
        Canvas.Restore();
    }

    public void EndFrame() => _filters.EndFrame();

    public void Dispose()
    {
        _atlas.Dispose();
        _paint.Dispose();
        _filters.Dispose();
    }

    /// <summary>Nine pieces of the atlas, so that they are drawn in the same call as the atlas's other pictures.</summary>
    private void DrawNinePatch(SKImage page, SKRectI place, SKRectI middle, SKRect area)
    {
        float[] fromX = [place.Left, place.Left + middle.Left, place.Left + middle.Right, place.Right];
        float[] fromY = [place.Top, place.Top + middle.Top, place.Top + middle.Bottom, place.Bottom];
        float[] toX = [area.Left, area.Left + middle.Left, area.Right - (place.Width - middle.Right), area.Right];
        float[] toY = [area.Top, area.Top + middle.Top, area.Bottom - (place.Height - middle.Bottom), area.Bottom];
        SKPaint paint = TintedPaint();
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                Canvas.DrawImage(page, from, to, Smooth, paint);
            }
        }
    }

    private SKPaint TintedPaint()
    {
        var opaque = Tint.WithAlpha(1);
        _paint.Color = Color.White.WithAlpha(Tint.A).ToSkia();
        _paint.ColorFilter = opaque == Color.White && !Greyscale ? null : _filters.Get((opaque, Greyscale), 0, MakeFilter);
        return _paint;
    }

    /// <summary>Multiplies the colours that are drawn through it, as a tint does.</summary>
    public static SKColorFilter Multiplying(Color color) => MakeFilter((color, false), 0);

    private static SKColorFilter MakeFilter((Color Tint, bool Greyscale) key, int _)
    {
        // Grey is made of the tinted colour, so that a white box that its tint colours greys as one coloured in its raster.
        var (red, green, blue, _) = key.Tint;
        var tint = new Vector3(red, green, blue);
        float[] Row(Vector3 channel)
        {
            var weights = (key.Greyscale ? GreyWeights : channel) * tint;
            return [weights.X, weights.Y, weights.Z, 0, key.Greyscale ? GreyLift : 0];
        }

        return SKColorFilter.CreateColorMatrix(
            [.. Row(Vector3.UnitX), .. Row(Vector3.UnitY), .. Row(Vector3.UnitZ), 0, 0, 0, 1, 0]);
    }

    /// <summary>A colour that is filled in as it stands, tinted, and grey where the graphic is.</summary>
    private SKColor Shown(Color color)
    {
        var tinted = color * Tint;
        if (!Greyscale)
            return tinted.ToSkia();
        float grey = Math.Min(1, Vector3.Dot(GreyWeights, new Vector3(tinted.R, tinted.G, tinted.B)) + GreyLift);
        return new Color(grey, grey, grey, tinted.A).ToSkia();
    }
}
