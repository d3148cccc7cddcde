namespace Tidewell.UI;

/// <summary>A colour for each piece of a button.</summary>
public sealed record ButtonPalette(Color Highlight, Color GradientStart, Color GradientEnd, Color Stroke, Color Background);
