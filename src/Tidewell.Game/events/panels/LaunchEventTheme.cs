namespace Tidewell.EventMaps;

/// <summary>How the launch panel dresses for one event map.</summary>
public sealed record LaunchEventTheme(
    string TitleKey,
    Color GradientTop,
    Color GradientBottom,
    Color Highlighter,
    Color Background,
    Color BackgroundTint,
    Color RadialTint,
    Sprite? BackgroundPattern,
    Sprite? TitleBackground,
    Sprite? Shine,
    Color RowBackground,
    Color RowHighlightedBackground);
