/*
 * Walks the text once with a running style that opening tags change and closing tags bring back.
 * TagLength decides whether a '<' begins a tag, ReadTag applies the tag, and other characters
 * become glyphs in the style of that moment, except carriage returns, which are dropped. Parse
 * resets the shared style and stacks, so one parser serves text after text, but not two calls at
 * once.
 */
using System.Globalization;

namespace Tidewell.Engine;

/// <summary>Turns tagged text into glyphs. Tags that are stray, unknown or malformed leave no trace.</summary>
internal sealed class RichTextParser
{
    /// <summary>
    /// A null entry means that no colour was set outside the tag, which differs from an empty
    /// stack.
    /// </summary>
    private readonly Stack<Color?> _colors = [];
    private readonly Stack<float> _sizes = [];
    private Glyph _style;

    public void Parse(ReadOnlySpan<char> text, float fontSize, List<Glyph> glyphs)
    {
        glyphs.Clear();
        _colors.Clear();
        _sizes.Clear();
        _style = new Glyph(' ', null, fontSize, 0, null);

        for (int i = 0; i < text.Length; i++)
        {
            int tagLength = TagLength(text[i..]);
            if (tagLength > 0)
            {
                ReadTag(text.Slice(i + 1, tagLength - 2), glyphs);
                // The loop's own increment takes the last step past '>'.
                i += tagLength - 1;
            }
            else if (text[i] != '\r')
            {
                glyphs.Add(_style with { Character = text[i] });
            }
        }
    }

    /// <summary>
    /// Gives the length with both brackets, or 0 where '&lt;' is plain text: "&lt;b&gt;" gives 3,
    /// "&lt; b" gives 0. A second '&lt;' before any '&gt;' also gives 0, so in "&lt;size&lt;br&gt;"
    /// the first five characters are shown and the break still works.
    /// </summary>
    private static int TagLength(ReadOnlySpan<char> text)
    {
        if (text is not ['<', var first, ..] || !(first == '/' || char.IsAsciiLetter(first)))
            return 0;

        int end = text[1..].IndexOfAny('<', '>') + 1;
        return end > 0 && text[end] == '>' ? end + 1 : 0;
    }

    private void ReadTag(ReadOnlySpan<char> tag, List<Glyph> glyphs)
    {
        int equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).Trim();
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"");

        // Names match by exact case. A tag that meets no case, or fails its condition, changes
        // nothing, yet Parse has already skipped its text.
        switch (name)
        {
            case "br":
                glyphs.Add(_style with { Character = '\n' });
                break;
            case "sprite" or "sprite index" when int.TryParse(value, out int index):
                glyphs.Add(_style with { Character = Glyph.SpriteCharacter, SpriteIndex = index });
                break;
            case "color":
                // Pushed even when the colour can't be read, so that the closing tag pops its own
                // entry and not an outer one.
                _colors.Push(_style.Color);
                _style = _style with { Color = ReadColor(value) ?? _style.Color };
                break;
            case "/color" when _colors.TryPop(out var outer):
                _style = _style with { Color = outer };
                break;
            case "size" when float.TryParse(value, out float size) && size > 0:
                _sizes.Push(_style.Size);
                _style = _style with { Size = size };
                break;
            case "/size" when _sizes.TryPop(out float outer):
                _style = _style with { Size = outer };
                break;
            case "voffset" when float.TryParse(value, out float rise):
                _style = _style with { Rise = rise };
                break;
            case "/voffset":
                _style = _style with { Rise = 0 };
                break;
        }
    }

    /// <summary>
    /// Six digits get full alpha appended: FF8000 becomes 0xFF8000FF.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => new Color(1, 0, 0, 1),
        "white" => Color.White,
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits) =>
            FromRgba(digits.Length == 6 ? bits << 8 | 0xFF : bits),
        _ => null,
    };

    private static Color FromRgba(uint bits) =>
        new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
}
