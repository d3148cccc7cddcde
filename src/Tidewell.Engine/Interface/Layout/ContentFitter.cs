namespace Tidewell.Engine;

/// <summary>
/// Sizes its object to the layout group or the label beside it, on the axes that its parent's layout leaves free.
/// </summary>
public sealed class ContentFitter : LayoutRule
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>The width at which a label starts to wrap or shrink instead of growing.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    internal override void Apply()
    {
        bool fitsWidth = Horizontal && IsFree(axis: 0);
        var content = Object.Find<LayoutGroup>()?.ContentSize
            ?? Object.Find<Label>()?.PreferredSize(fitsWidth ? MaxWidth : Rect.Width)
            ?? Rect.Size;

        if (fitsWidth)
            Rect.Width = Math.Min(content.X, MaxWidth);
        if (Vertical && IsFree(axis: 1))
            Rect.Height = content.Y;
    }

    private bool IsFree(int axis) =>
        Rect.IgnoresLayout || Object.Parent?.Find<LayoutGroup>() is not { Enabled: true } group || !group.Sizes(Rect, axis);
}
