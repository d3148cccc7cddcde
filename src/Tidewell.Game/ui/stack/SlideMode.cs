namespace Tidewell.UI;

/// <summary>The edge that a sliding panel enters from and leaves to.</summary>
public enum SlideMode
{
    Top,
    Left,
    Bottom,
    Right,
}
