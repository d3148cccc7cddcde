/*
 * Recolours the outline, highlight, body and face gradient of a button in one call, from a palette
 * named by colour or handed in directly.
 */
namespace Tidewell.UI;

/// <summary>A button drawn in pieces, so that it can change colour as a whole.</summary>
public sealed class PiecedButton : Component
{
    public required Image Highlight { get; init; }

    public required Image Stroke { get; init; }

    public required Image Background { get; init; }

    public required Gradient UIGradient { get; init; }

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    /// <summary>
    /// The palette is chosen before anything is painted, so an unknown value throws and leaves all
    /// the pieces in their old colours.
    /// </summary>
    public void ChangeColor(ButtonColors buttonColor) => Paint(buttonColor switch
    {
        ButtonColors.Gray => ColorManager.Instance.Gray,
        ButtonColors.Green => ColorManager.Instance.Green,
        ButtonColors.Blue => ColorManager.Instance.Blue,
        ButtonColors.Yellow => ColorManager.Instance.Yellow,
        _ => throw new ArgumentOutOfRangeException(nameof(buttonColor), buttonColor, "There is no such palette."),
    });

    public void Paint(ButtonPalette palette)
    {
        palette.Trim.Paint(Stroke, Highlight, Background);
        palette.Face.Paint(UIGradient);
    }
}
