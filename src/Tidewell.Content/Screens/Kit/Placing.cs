namespace Tidewell.Content;

/// <summary>Chained calls that size and place an interface object. Distances are canvas units, x right and y up.</summary>
public static class Placing
{
    /// <summary>Holds a point of the object to the same point of its parent, at a distance.</summary>
    public static RectObject At(this RectObject obj, Vector2 anchor, float x = 0, float y = 0)
    {
        var size = obj.Size;
        (obj.AnchorMin, obj.AnchorMax, obj.Pivot) = (anchor, anchor, anchor);
        (obj.SizeDelta, obj.AnchoredPosition) = (size, new(x, y));
        return obj;
    }

    /// <summary>Puts the object's middle at a distance from its parent's.</summary>
    public static RectObject At(this RectObject obj, float x, float y) => obj.At(Anchor.Center, x, y);

    /// <summary>Moves the point that it scales and turns about, and leaves the object where it is.</summary>
    public static RectObject Pivoted(this RectObject obj, Vector2 pivot)
    {
        obj.AnchoredPosition += (pivot - obj.Pivot) * obj.SizeDelta;
        obj.Pivot = pivot;
        return obj;
    }

    public static RectObject Sized(this RectObject obj, float width, float height) => obj.Wide(width).High(height);

    /// <summary>Fixes the width, also in a column.</summary>
    public static RectObject Wide(this RectObject obj, float width)
    {
        obj.Find<ContentFitter>()?.Horizontal = false;
        if (obj.AnchorMin.X != obj.AnchorMax.X)
            (obj.AnchorMin, obj.AnchorMax) = (obj.AnchorMin with { X = 0.5f }, obj.AnchorMax with { X = 0.5f });
        obj.ResistsStretch = true;
        obj.Width = width;
        return obj;
    }

    public static RectObject High(this RectObject obj, float height)
    {
        obj.Find<ContentFitter>()?.Vertical = false;
        if (obj.AnchorMin.Y != obj.AnchorMax.Y)
            (obj.AnchorMin, obj.AnchorMax) = (obj.AnchorMin with { Y = 0.5f }, obj.AnchorMax with { Y = 0.5f });
        obj.Height = height;
        return obj;
    }

    /// <summary>Covers its parent but for an inset.</summary>
    public static RectObject Fill(this RectObject obj, Edges inset = default) =>
        obj.Span(Anchor.BottomLeft, Anchor.TopRight, new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));

    public static RectObject AlongTop(this RectObject obj, float height, float inset = 0) =>
        obj.Span(Anchor.TopLeft, Anchor.TopRight, new(inset, -inset - height), new(-inset, -inset));

    public static RectObject AlongBottom(this RectObject obj, float height, float inset = 0) =>
        obj.Span(Anchor.BottomLeft, Anchor.BottomRight, new(inset, inset), new(-inset, inset + height));

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static RectObject Flexible(this RectObject obj, float share = 1) => obj.Configured((RectObject it) => it.Flex = share);

    /// <summary>Takes the full width of its column although it has a width of its own.</summary>
    public static RectObject Stretched(this RectObject obj) => obj.Configured((RectObject it) => it.ResistsStretch = false);

    /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
    public static RectObject Floating(this RectObject obj) => obj.Configured((RectObject it) => it.IgnoresLayout = true);

    /// <summary>Makes a text, row or column just as wide as what it holds, also in a column.</summary>
    public static RectObject Hugging(this RectObject obj, float maxWidth = Theme.ColumnWidth)
    {
        var fitter = obj.Get<ContentFitter>();
        (fitter.Horizontal, fitter.MaxWidth) = (true, maxWidth);
        obj.Find<VerticalLayout>()?.Stretch = false;
        obj.ResistsStretch = true;
        return obj;
    }

    public static RectObject Padded(this RectObject obj, Edges padding) =>
        obj.Configured((LayoutGroup it) => it.Padding = padding);

    public static RectObject Spaced(this RectObject obj, float spacing) =>
        obj.Configured((LayoutGroup it) => it.Spacing = spacing);

    /// <summary>Where a text's words, or a row's, column's or grid's children, gather.</summary>
    public static RectObject Aligned(this RectObject obj, Vector2 alignment)
    {
        obj.Find<Label>()?.Alignment = alignment;
        obj.Find<LayoutGroup>()?.Alignment = alignment;
        return obj;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static RectObject Turned(this RectObject obj, float degrees) =>
        obj.Configured((RectObject it) => it.LocalEulerAngles = new(0, 0, degrees));

    public static RectObject Scaled(this RectObject obj, float x, float y) =>
        obj.Configured((RectObject it) => it.LocalScale = new(x, y, 1));

    private static RectObject Span(this RectObject obj, Vector2 from, Vector2 to, Vector2 offsetMin, Vector2 offsetMax)
    {
        if (obj.Find<ContentFitter>() is { } fitter)
            fitter.Horizontal = fitter.Vertical = false;
        (obj.AnchorMin, obj.AnchorMax) = (from, to);
        obj.SetOffsets(offsetMin, offsetMax);
        return obj;
    }
}
