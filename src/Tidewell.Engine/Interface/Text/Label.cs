namespace Tidewell.Engine;

/// <summary>
/// Rich text that wraps and shrinks to fit its rectangle. Nothing is measured until a layout or a picture asks for it.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private bool _isParsed;

    /// <summary>May hold color, size, voffset, br and sprite tags.</summary>
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    /// <summary>The size to which text that does not fit may shrink.</summary>
    public float MinFontSize { get; set; } = 30;

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wrap { get; set; } = true;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The thickness of the line round the letters, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The sprite paths that sprite tags stand for, by index.</summary>
    public IReadOnlyDictionary<int, string>? InlineSprites { get; set; }

    /// <summary>Whether the text is too large for the rectangle even at its smallest.</summary>
    public bool Overflows => !Parsed().Shrink(Rect.Size, Wrap, MinFontSize).Fits;

    /// <summary>The room that the text takes at full size when it may be this wide.</summary>
    public Vector2 PreferredSize(float maxWidth = float.MaxValue) => Parsed().Break(Wrap ? maxWidth : float.MaxValue);

    /// <summary>The text as it is seen: wrapped, shrunk and aligned.</summary>
    public List<PlacedGlyph> PlaceGlyphs()
    {
        var placed = new List<PlacedGlyph>();
        var layout = Parsed();
        layout.Place(Rect.Size, layout.Shrink(Rect.Size, Wrap, MinFontSize).Scale, Alignment, placed);
        return placed;
    }

    /// <summary>The colours that colour tags are shown in, by the 0xRRGGBB that they name. Others show as named.</summary>
    public IReadOnlyDictionary<uint, Color>? InlineColors { get; set; }

    /// <summary>The colour in which a glyph's tagged colour is shown.</summary>
    public Color InlineColor(Color named) =>
        InlineColors is { } shades && shades.TryGetValue(named.ToArgb() & 0xFFFFFF, out var shown) ? shown.WithAlpha(named.A) : named;

    public Sprite? InlineSprite(int index) => InlineSprites?.GetValueOrDefault(index) is { } path ? Assets.Sprite(path) : null;

    private TextLayout Parsed()
    {
        _layout ??= new TextLayout(Runtime.Current.FindService<IFontMetrics>() ?? EvenFontMetrics.Instance);
        if (!_isParsed)
            _layout.SetText(Text, FontSize, Weight);
        _isParsed = true;
        return _layout;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isParsed = false;
        InvalidateLayouts();
    }
}
