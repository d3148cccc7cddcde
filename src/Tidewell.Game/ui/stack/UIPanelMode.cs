namespace Tidewell.UI;

/// <summary>How a panel enters the screen.</summary>
public enum UIPanelMode
{
    Scale,
    Slide,
}
