using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws things once, in memory, so that each frame only has to copy them.</summary>
internal static class Rasters
{
    private const int LongestSide = 4096;

    /// <summary>A picture of some canvas units at a density in pixels to the unit, drawn with y down.</summary>
    public static SKImage Draw(Vector2 size, float density, Action<SKCanvas> draw)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new Vector2(LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static Vector2 PixelsOf(SKRect area, float density) =>
        Vector2.Max(Vector2.Round(new Vector2(area.Width, area.Height) * density), Vector2.One);

    /// <summary>Rounds up to one of a few steps, so that something that keeps changing size is not redrawn every frame.</summary>
    public static float Stepped(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * 3 - 0.01f) / 3);

    public static SKColor ToSkia(this Color color) => new(color.ToArgb());
}
