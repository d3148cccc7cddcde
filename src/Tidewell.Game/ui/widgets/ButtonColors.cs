namespace Tidewell.UI;

/// <summary>The palettes of a <see cref="PiecedButton"/>.</summary>
public enum ButtonColors
{
    Gray,
    Green,
    Blue,
    Yellow,
}
