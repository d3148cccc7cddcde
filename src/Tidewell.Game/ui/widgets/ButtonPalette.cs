namespace Tidewell.UI;

/// <summary>A colour for each piece of a button.</summary>
public sealed record ButtonPalette(ButtonTrim Trim, GradientColors Face);
