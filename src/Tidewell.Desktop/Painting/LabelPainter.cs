/*
 * Turns a label's glyphs into one image and copies that image while the cache holds it. Draw
 * builds a key from the label's text and looks, the room and the density; for a key without a
 * raster, Rasterise measures the glyphs, then draws outlines and faces. Rasterise works in the
 * label's own coordinates, and Draw moves the result to the area's corner.
 */
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>Draws labels from rasters that last until their text or looks change.</summary>
internal sealed class LabelPainter(SpritePainter sprites) : IDisposable
{
    // The typeface has no cut heavier than bold, and a thin stroke makes one.
    private const float BoldStroke = 0.025f;
    private const float OutlineDrop = 0.06f;

    private readonly FrameCache<Key, Raster> _rasters = new(framesToKeep: 60);

    public void Draw(Brush brush, Label label, SKRect area)
    {
        if (label.Text.Length == 0)
            return;

        // Color goes in opaque, so a label that only fades keeps its raster. The area gives its
        // size but not its place, so moving a label redraws nothing either.
        var key = new Key(label.Text, label.FontSize, label.MinFontSize, label.Weight, label.Wrap, label.Alignment,
            label.Color.WithAlpha(1), label.Outline, label.OutlineColor, area.Size, brush.Density);
        // The painter and label travel as an argument so that the lambda can be static and
        // allocates no closure.
        var raster = _rasters.Get(key, (this, label), static (each, from) => from.Item1.Rasterise(from.label, each));
        var bounds = raster.Bounds;
        // This moves a copy of the struct; the cached bounds stay relative to the label.
        bounds.Offset(area.Location);
        brush.Draw(raster.Image, bounds);
    }

    public void EndFrame() => _rasters.EndFrame();

    /// <summary>
    /// The sprite painter was passed in and is left alone here.
    /// </summary>
    public void Dispose() => _rasters.Dispose();

    private Raster Rasterise(Label label, Key key)
    {
        var glyphs = label.PlaceGlyphs();
        var bounds = BoundsOf(glyphs, key.Density);
        return new Raster(bounds, Rasters.Draw(new Vector2(bounds.Width, bounds.Height), key.Density, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            // All outlines come before any face, or a glyph's outline would cover its neighbour's
            // face.
            if (key.Outline > 0)
                glyphs.ForEach(glyph => DrawOutline(canvas, glyph, key));
            glyphs.ForEach(glyph => DrawFace(canvas, glyph, key, label));
        }));
    }

    private static SKRect BoundsOf(List<PlacedGlyph> glyphs, float density)
    {
        // Aggregate throws on an empty sequence, so text that places no glyphs gets a unit square.
        var bounds = glyphs
            .Select(each => InkBoundsOf(each.Origin, each.Size))
            .DefaultIfEmpty(SKRect.Create(1, 1))
            .Aggregate(SKRect.Union);
        // Whole pixels keep the raster's scale equal to the density: a width of 10.3 at density 2
        // becomes 21 pixels, so 10.5 units.
        var pixels = new SKSize(MathF.Ceiling(bounds.Width * density), MathF.Ceiling(bounds.Height * density));
        return SKRect.Create(bounds.Left, bounds.Top, pixels.Width / density, pixels.Height / density);
    }

    // Generous enough for the widest letter or a sprite, with its outline.
    private static SKRect InkBoundsOf(Vector2 at, float size) =>
        SKRect.Create(at.X - size * 0.3f, at.Y - size * 1.2f, size * 1.7f, size * 1.7f);

    private static void DrawOutline(SKCanvas canvas, PlacedGlyph placed, Key key)
    {
        if (placed.Glyph.SpriteIndex != null)
            return;

        var color = key.OutlineColor.WithAlpha(key.OutlineColor.A * (placed.Glyph.Color?.A ?? 1));
        var dropped = placed with { Origin = placed.Origin + new Vector2(0, OutlineDrop * placed.Size) };
        // A stroke straddles the letter's edge, so only half its width shows outside; hence the
        // doubling.
        DrawCharacter(canvas, dropped, key.Weight, color, 2 * key.Outline);
        DrawCharacter(canvas, placed, key.Weight, color, 2 * key.Outline);
    }

    private void DrawFace(SKCanvas canvas, PlacedGlyph placed, Key key, Label label)
    {
        if (placed.Glyph.SpriteIndex is not { } index)
        {
            float stroke = key.Weight == FontWeight.Bold ? BoldStroke : 0;
            var color = placed.Glyph.Color is { } named ? label.InlineColor(named) : key.Color;
            DrawCharacter(canvas, placed, key.Weight, color, stroke);
        }
        else if (placed.Glyph.Color?.A != 0 && label.InlineSprite(index) is { } sprite)
        {
            float side = placed.Size * Glyph.SpriteSide;
            // Centred halfway along the sprite's advance and halfway up the capitals; y runs down,
            // so up is negative.
            var middle = placed.Origin + new Vector2(Glyph.SpriteAdvance, -Glyph.CapHeight) * placed.Size / 2;
            var corner = middle - new Vector2(side / 2);
            sprites.DrawOutlines(canvas, sprite, SpritePainter.Fit(sprite, SKRect.Create(corner.X, corner.Y, side, side)));
        }
    }

    private static void DrawCharacter(SKCanvas canvas, PlacedGlyph placed, FontWeight weight, Color color, float stroke)
    {
        using var font = InterTypeface.Shared.Font(weight, placed.Size);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Strokes are fractions of the glyph's size, so they scale with the text.
        paint.StrokeWidth = stroke * placed.Size;
        canvas.DrawText(placed.Glyph.Character.ToString(), placed.Origin.X, placed.Origin.Y, SKTextAlign.Left, font, paint);
    }

    private readonly record struct Key(
        string Text, float FontSize, float MinFontSize, FontWeight Weight, bool Wrap, Vector2 Alignment,
        Color Color, float Outline, Color OutlineColor, SKSize Room, float Density);

    private sealed record Raster(SKRect Bounds, SKImage Image) : IDisposable
    {
        public void Dispose() => Image.Dispose();
    }
}
