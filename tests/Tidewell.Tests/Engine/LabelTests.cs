/*
 * Checks how a label turns tagged text into placed glyphs: which tags vanish, where lines break,
 * and which colour and size apply. NewLabel builds a label without a canvas, and Seen writes its
 * glyphs back as a string in which a slash separates lines and a sprite shows as its index in
 * brackets.
 */
namespace Tidewell.Tests;

public sealed class LabelTests : InterfaceFixture
{
    [Theory]
    [InlineData("a</size>b</color>c", "abc")]
    [InlineData("<voffset=6=>a<size=>b<color=mauve>c<b>", "abc")]
    [InlineData("<sprite index= 1>5<sprite=6><sprite=x>", "[1]5[6]")]
    [InlineData("1 < 2 > 0, a<b", "1 < 2 > 0, a<b")]
    [InlineData("a<br>b\nc", "a/b/c")]
    public void Tags_never_show_as_text(string text, string seen) => Assert.Equal(seen, Seen(NewLabel(text, 1000, 1000)));

    [Theory]
    [InlineData("load the ship", "load the/ship")]
    [InlineData("load th<color=red>e</color>se", "load/these")]
    [InlineData("<color=#FFFFFF00>load the</color> ship", "load the/ship")]
    public void Lines_break_at_spaces_only(string text, string seen) => Assert.Equal(seen, Seen(NewLabel(text, 160, 1000)));

    [Fact]
    public void Closing_a_tag_returns_to_the_style_outside_it()
    {
        var label = NewLabel("<color=#02B70180>a<size=60><color=red><voffset=6>b</voffset></color>c</size></color>d", 1000, 1000);
        Color green = Color.Bytes(2, 0xB7, 1, 0x80), red = new(1, 0, 0);

        var styles = label.PlaceGlyphs().Select(each => (each.Glyph.Color, each.Size, each.Glyph.Rise));

        // Closing the red leads back to the enclosing green, not to the label's own colour.
        // Outside all colour tags the glyph's colour is null.
        Assert.Equal([(green, 40, 0), (red, 60, 6), (green, 60, 0), (null, 40, 0)], styles);
    }

    [Theory]
    [InlineData(0x00FF00u, 0x3DB84Eu)]
    [InlineData(0xFFD34Du, 0xFFD34Du)]
    [InlineData(0xFFFFFFu, 0xFFFFFFu)]
    public void A_tagged_colour_shows_in_its_palette_shade_or_else_as_named(uint named, uint shown)
    {
        var label = NewLabel("x", 100, 50);
        label.InlineColors = new Dictionary<uint, Color> { [0x00FF00] = Color.Hex(0x3DB84E) };

        // The palette is keyed by red, green and blue alone, so the half alpha must pass through
        // unchanged.
        Assert.Equal(Color.Hex(shown, 0.5f), label.InlineColor(Color.Hex(named, 0.5f)));
    }

    /// <summary>
    /// Ten digits take 200 units at size 40, half the size each, so 175 units call for size 35. A
    /// width of 100 would need 20, but shrinking stops at 30, where the text is still 150 wide.
    /// </summary>
    [Theory]
    [InlineData(200, 40, false)]
    [InlineData(175, 35, false)]
    [InlineData(100, 30, true)]
    public void Text_shrinks_to_fit_down_to_its_least_size_and_then_reports_overflow(float width, float size, bool overflows)
    {
        var label = NewLabel("0123456789", width, 50);

        Assert.Equal(size, label.PlaceGlyphs()[0].Size, 0.01);
        Assert.Equal(overflows, label.Overflows);
    }

    private static Label NewLabel(string text, float width, float height) =>
        new RectObject { Size = new(width, height) }.Add(new Label { Text = text, FontSize = 40 });

    /// <summary>
    /// Glyphs with the same origin height form a line, and GroupBy keeps the lines in the order in
    /// which they first appear.
    /// </summary>
    private static string Seen(Label label) => string.Join('/', label.PlaceGlyphs()
        .GroupBy(each => each.Origin.Y, each => each.Glyph.SpriteIndex is { } index ? $"[{index}]" : $"{each.Glyph.Character}")
        .Select(line => string.Concat(line)));
}
