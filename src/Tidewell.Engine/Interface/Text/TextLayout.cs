/*
 * Measures and places text in three steps that must run in order: SetText parses and measures the
 * glyphs, Break or Shrink fills the list of lines, and Place reads those lines. Widths and sizes
 * are kept at full font size throughout, and scale is applied only to results. Place therefore
 * needs the scale that Shrink returned, as the lines were broken for that one.
 */
namespace Tidewell.Engine;

/// <summary>Breaks one label's text into lines and places its glyphs. Its buffers are reused from text to text.</summary>
internal sealed class TextLayout(IFontMetrics font)
{
    private const float LineHeight = 1.2f;
    /// <summary>
    /// Absorbs float rounding, so that a line exactly as wide as its room neither wraps nor counts
    /// as too large.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly RichTextParser _parser = new();
    private readonly List<Glyph> _glyphs = [];
    /// <summary>
    /// Runs parallel to the glyphs, spaces and line breaks included, so one index serves both
    /// lists.
    /// </summary>
    private readonly List<float> _advances = [];
    private readonly List<Line> _lines = [];
    private float _fontSize;

    public int LineCount => _lines.Count;

    public void SetText(string text, float fontSize, FontWeight weight)
    {
        _fontSize = fontSize;
        _parser.Parse(text, fontSize, _glyphs);
        _advances.Clear();
        foreach (var glyph in _glyphs)
            _advances.Add(glyph.Size * (glyph.SpriteIndex is null ? font.Advance(glyph.Character, weight) : Glyph.SpriteAdvance));
    }

    /// <summary>Breaks the lines at spaces to keep within a width, and gives the size of the whole.</summary>
    public Vector2 Break(float width)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; start < _glyphs.Count;)
        {
            var line = ReadLine(ref start, width + Tolerance);
            _lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * LineHeight);
        }

        return size;
    }

    /// <summary>
    /// Finds the largest scale, down to the least allowed, at which the text fits, and leaves it broken for that.
    /// </summary>
    public (float Scale, bool Fits) Shrink(Vector2 room, bool wrap, float leastFontSize)
    {
        // Goes down one unit at a time and ends exactly on the least size: from 40 to 30 takes at
        // most 11 tries. A least size above the full size returns at once with scale 1.
        for (float fontSize = _fontSize; ; fontSize = Math.Max(fontSize - 1, leastFontSize))
        {
            float scale = fontSize / _fontSize;
            // Widens the room instead of measuring smaller glyphs: 300 wide at scale 0.75 breaks
            // like 400 at full size.
            var size = Break(wrap ? room.X / scale : float.MaxValue) * scale;

            // The air above the first line and under the last may hang out of the rectangle.
            bool fits = size.X <= room.X + 2 * Tolerance && size.Y - (LineHeight - 1) * fontSize <= room.Y + Tolerance;
            if (fits || fontSize <= leastFontSize)
                return (scale, fits);
        }
    }

    public void Place(Vector2 room, float scale, Vector2 alignment, List<PlacedGlyph> placed)
    {
        float height = 0;
        foreach (var line in _lines)
            height += line.Size * LineHeight * scale;

        // An alignment of 1 is the top and 0 the bottom, while offsets run downward. Text taller
        // than the room gives a negative top unless aligned to the top.
        float top = (room.Y - height) * (1 - alignment.Y);
        foreach (var line in _lines)
        {
            float x = (room.X - line.Width * scale) * alignment.X;
            // Centres the capitals in the line. At size 40 the line is 48 high and the baseline
            // lies 38.6 down, so capitals 29.2 high leave 9.4 above and below.
            float baseline = top + line.Size * scale * (LineHeight + Glyph.CapHeight) / 2;
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = _glyphs[i];
                placed.Add(new PlacedGlyph(glyph, new Vector2(x, baseline - glyph.Rise * scale), glyph.Size * scale));
                x += _advances[i] * scale;
            }

            top += line.Size * LineHeight * scale;
        }
    }

    /// <summary>
    /// Moves next past spaces at once, but the line's end only when a word is accepted. Spaces at a
    /// line's end thus add no width.
    /// </summary>
    private Line ReadLine(ref int next, float width)
    {
        var line = new Line(next, next, 0, 0);
        while (next < _glyphs.Count)
        {
            if (_glyphs[next].Character == '\n')
            {
                next++;
                break;
            }

            if (_glyphs[next].Character == ' ')
            {
                next++;
                continue;
            }

            var longer = Extend(line, WordEnd(next));
            // The first word is taken even if it is too wide; otherwise next would not advance and
            // Break would loop for ever.
            if (longer.Width > width && line.End > line.Start)
                break;
            line = longer;
            next = line.End;
        }

        // An empty line has no glyph to give its height, so it takes the base font size. "a\n\nb"
        // makes three lines, the middle one empty.
        return line.Size > 0 ? line : line with { Size = _fontSize };
    }

    private int WordEnd(int start)
    {
        int end = start;
        while (end < _glyphs.Count && _glyphs[end].Character is not (' ' or '\n'))
            end++;
        return end;
    }

    /// <summary>
    /// Starts at the line's old end, not at the word, so the spaces skipped in between are counted
    /// now.
    /// </summary>
    private Line Extend(Line line, int end)
    {
        for (int i = line.End; i < end; i++)
            line = new Line(line.Start, i + 1, line.Width + _advances[i], Math.Max(line.Size, _glyphs[i].Size));
        return line;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
