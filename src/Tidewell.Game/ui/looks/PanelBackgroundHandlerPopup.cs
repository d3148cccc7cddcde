namespace Tidewell.UI;

/// <summary>Colours a pop-up's card and the glow behind it in the current map's look.</summary>
public sealed class PanelBackgroundHandlerPopup : Component
{
    public required Gradient BackgroundUIGradient { get; init; }

    public required Image HighlighterImage { get; init; }

    public required Image RadialImage { get; init; }

    public required MapThemes<Look> Looks { get; init; }

    public bool IsBackgroundRadial { get; init; } = true;

    protected override void OnCreated()
    {
        var look = Looks.Current;
        BackgroundUIGradient.First = look.Top;
        BackgroundUIGradient.Second = look.Bottom;
        HighlighterImage.Color = look.Highlighter;
        RadialImage.Sprite = IsBackgroundRadial ? look.Radial : null;
        RadialImage.Color = IsBackgroundRadial ? Color.White : look.Plain;
    }

    /// <param name="Plain">Stands in for the glow on pop-ups that have none.</param>
    public sealed record Look(Color Top, Color Bottom, Color Highlighter, Sprite? Radial, Color Plain);
}
