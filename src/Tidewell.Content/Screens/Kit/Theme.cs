namespace Tidewell.Content;

/// <summary>The colours, sizes and boxes of the interface. Screens hold none of their own.</summary>
public static class Theme
{
    public const float ColumnWidth = 1080;
    public const float DialogWidth = 960;
    public const float Gap = 24;
    public const float Lip = 12;
    public const float TitleSize = 58, HeadingSize = 52, ButtonSize = 48, BodySize = 40, SmallSize = 34;

    /// <summary>A corner radius that rounds any box into a pill or a disc.</summary>
    public const float Round = 1000;

    public static readonly Color Ink = Color.Hex(0x1F3357);
    public static readonly Color SoftInk = Color.Hex(0x66738F);
    public static readonly Color Cream = Color.Hex(0xFFF8E8);
    public static readonly Color Parchment = Color.Hex(0xF5E9CD);
    public static readonly Color Rule = Color.Hex(0xE2D2AC);
    public static readonly Color Gain = Color.Hex(0x1E9E3E);
    public static readonly Color Warning = Color.Hex(0xE2452F);
    public static readonly Color Gold = Color.Hex(0xFFD34D);
    public static readonly Color Dim = Color.Hex(0x0E1B36, 0.62f);

    /// <summary>A number or a time picked out of a text on cream.</summary>
    public static readonly Color Accent = Color.Hex(0xD9620B);

    /// <summary>The game's texts name a few pure colours; they are shown in the nearest of the palette.</summary>
    public static readonly IReadOnlyDictionary<uint, Color> InlineColors = new Dictionary<uint, Color>
    {
        [0x00FF00] = Of(Role.Buy).Top,
        [0x00FFFF] = Of(Role.Info).Top,
        [0x02B701] = Gain,
        [0x2F333D] = Ink,

        // A shortfall stands on the dark plates of the ship order; the times and counts stand on cream.
        [0xFF0000] = Of(Role.Close).Top,
        [0x87E019] = Gain,
        [0xF9BA08] = Accent,
        [0xF96D06] = Accent,
        [0xFC9504] = Accent,
    };

    private static readonly Color Shade = Color.Hex(0x0E1B36, 0.35f);

    /// <summary>The cream card of dialogs, sheets and bubbles.</summary>
    public static readonly BoxStyle Card = Flat(Cream, 52) with
    {
        Lip = 14,
        LipColor = Rule,
        Outline = 5,
        OutlineColor = Ink,
        Shadow = 28,
        ShadowDrop = 12,
        ShadowColor = Shade,
    };

    /// <summary>A smaller card, for the HUD and for bubbles over the world.</summary>
    public static readonly BoxStyle Bubble = Card with { Radius = 36, Lip = 10, Shadow = 14, ShadowDrop = 6 };

    /// <summary>A sunken part of a card.</summary>
    public static readonly BoxStyle Well = Flat(Parchment, 32) with { Outline = 3, OutlineColor = Rule };

    /// <summary>A white tile that stands on a card.</summary>
    public static readonly BoxStyle Tile =
        Flat(Color.White, 32) with { Lip = 8, LipColor = Rule, Outline = 3, OutlineColor = Rule };

    /// <summary>The dark pill under numbers that stand over the world, solid so that none of the world shows through.</summary>
    public static readonly BoxStyle Pill =
        Flat(Ink, Round) with { Outline = 3, OutlineColor = Color.Hex(0x14233F) };

    /// <summary>The empty part of a progress bar.</summary>
    public static readonly BoxStyle Track = Flat(Color.Hex(0x3A5080), Round) with { Outline = 5, OutlineColor = Ink };

    public static Swatch Of(Role role) => role switch
    {
        Role.Buy => new(0x86E86E, 0x3DB84E, 0x268438, 0x17562A),
        Role.Info => new(0x6CC6FC, 0x3A8FE0, 0x2768B0, 0x1B3F78),
        Role.Close => new(0xFF8E79, 0xEB4F3C, 0xB03224, 0x741F1A),
        Role.Selected => new(0xFFE884, 0xFFBE2E, 0xD68A14, 0x7C4A0C),
        Role.Unavailable => new(0xCFD5DF, 0xA3ACBC, 0x7C869B, 0x4B556B),
        Role.Premium => new(0xDA96FF, 0xA653E6, 0x7734B4, 0x4A2079),
        _ => new(0xFFFFFF, 0xE6F0FA, 0xA9BEDA, 0x1F3357),
    };

    /// <summary>The raised face of a button, a ribbon or a tile.</summary>
    public static BoxStyle Face(Role role, float radius = 34) => new()
    {
        Radius = radius,
        Top = Of(role).Top,
        Bottom = Of(role).Bottom,
        Lip = Lip,
        LipColor = Of(role).Lip,
        Outline = 4.5f,
        OutlineColor = Of(role).Dark,
        Gloss = 0.4f,
        Shadow = 8,
        ShadowDrop = 4,
        ShadowColor = Shade.WithAlpha(0.25f),
    };

    /// <summary>A role's colours for a button that is drawn in pieces.</summary>
    public static ButtonPalette Pieces(Role role) => new(
        new ButtonTrim(Of(role).Dark, Color.White.WithAlpha(0.6f), Of(role).Lip),
        new GradientColors(Of(role).Top, Of(role).Bottom));

    /// <summary>The filled part of a progress bar.</summary>
    public static BoxStyle Bar(Role role) => new() { Radius = Round, Top = Of(role).Top, Bottom = Of(role).Bottom, Gloss = 0.4f };

    /// <summary>The outlined pill of badges, tags and switches.</summary>
    public static BoxStyle Chip(Role role) => Bar(role) with { Outline = 4, OutlineColor = Of(role).Dark };

    public static BoxStyle Flat(Color color, float radius) => new() { Radius = radius, Top = color, Bottom = color };
}
