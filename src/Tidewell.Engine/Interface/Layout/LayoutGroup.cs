namespace Tidewell.Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : LayoutRule
{
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size that would just hold the children and the padding.</summary>
    public abstract Vector2 ContentSize { get; }

    private protected Vector2 InnerSize => Rect.Size - Padding.Total;

    /// <summary>The alignment measured from the top left, the way children are counted.</summary>
    private protected Vector2 Gravity => new(Alignment.X, 1 - Alignment.Y);

    /// <summary>Whether the group decides a child's width (axis 0) or height (axis 1).</summary>
    internal abstract bool Sizes(RectObject child, int axis);

    private protected RectObject? Member(int childIndex) =>
        Object.Children[childIndex] is RectObject { Active: true, IgnoresLayout: false } child ? child : null;

    /// <summary>Puts a child's top left corner right of and below the top left corner inside the padding.</summary>
    private protected void Place(RectObject child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + size * child.Pivot;
    }
}
