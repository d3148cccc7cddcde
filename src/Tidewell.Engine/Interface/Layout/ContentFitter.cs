namespace Tidewell.Engine;

/// <summary>Sizes its object to the layout group or the label beside it.</summary>
public sealed class ContentFitter : LayoutRule
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>The width at which a label starts to wrap or shrink instead of growing.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    internal override void Apply()
    {
        var content = Object.Find<LayoutGroup>()?.ContentSize
            ?? Object.Find<Label>()?.PreferredSize(Horizontal ? MaxWidth : Rect.Width)
            ?? Rect.Size;

        if (Horizontal)
            Rect.Width = Math.Min(content.X, MaxWidth);
        if (Vertical)
            Rect.Height = content.Y;
    }
}
