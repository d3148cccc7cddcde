namespace Tidewell.UI;

/// <summary>The colours of the outline, highlight and body of a menu button that changes its look with its state.</summary>
public readonly record struct ButtonTrim(Color Stroke, Color Highlight, Color Background)
{
    public static readonly ButtonTrim Green = new(new(0.05f, 0.25f, 0, 1), new(0.45f, 1, 0.48f, 1), new(0.34f, 0.53f, 0.05f, 1));

    public static readonly ButtonTrim Violet =
        new(new(0.08f, 0.06f, 0.24f, 1), new(0.99f, 0.64f, 1, 1), new(0.33f, 0.11f, 0.77f, 1));

    public void Paint(Image stroke, Image highlight, Image background)
    {
        stroke.Color = Stroke;
        highlight.Color = Highlight;
        background.Color = Background;
    }
}
