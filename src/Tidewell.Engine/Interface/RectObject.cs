namespace Tidewell.Engine;

/// <summary>
/// An interface object: a rectangle held to its parent's by anchors, y up. On a screen canvas its world position is in pixels.
/// </summary>
public class RectObject(string name = "") : SceneObject(name)
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _sizeDelta = new(100, 100);
    private float _depth;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Resize(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Resize(ref _anchorMax, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Resize(ref _sizeDelta, value);
    }

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>This object's share of the room left over in a row or column. At 0 it keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its size in a row or column that stretches its other children.</summary>
    public bool ResistsStretch { get; set; }

    /// <summary>Keeps its own anchors inside a row, column or grid, as a badge on a corner does.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => FillsScreen ? Screen.CanvasSize : _sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => FillsScreen ? new Vector3(Screen.Size * Pivot, 0) : new Vector3(AnchorPoint + AnchoredPosition, _depth);
        set => (AnchoredPosition, _depth) = (new Vector2(value.X, value.Y) - AnchorPoint, value.Z);
    }

    public override Vector3 LocalScale
    {
        get => FillsScreen ? new Vector3(Screen.CanvasScale) : base.LocalScale;
        set => base.LocalScale = value;
    }

    /// <summary>Where the rectangle is seen, in pixels, on a world canvas too.</summary>
    public Rect ScreenBounds => Rect.Transformed(CanvasSpace.ToScreen(this));

    internal Canvas? OwnCanvas => Find<Canvas>();

    private protected override bool RemembersPlacement => false;

    private bool FillsScreen => Parent is not RectObject && OwnCanvas is { IsWorldSpace: false, IsRoot: true };

    private Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is RectObject parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint => Parent is RectObject parent
        ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * Pivot - parent.Pivot)
        : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * Pivot;
    }

    /// <summary>Works out every layout from here down at once, whether or not the object is active.</summary>
    public void UpdateLayout()
    {
        // Widths pass down and heights pass back up, so each rule runs on both ways.
        ApplyLayouts();
        foreach (var child in Children)
            (child as RectObject)?.UpdateLayout();
        ApplyLayouts();
    }

    internal void NoteResized()
    {
        InvalidateLayouts();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectObject child && child._anchorMin != child._anchorMax)
                child.NoteResized();
        }
    }

    internal void InvalidateLayouts()
    {
        for (int i = 0; i < Components.Count; i++)
            (Components[i] as LayoutRule)?.Invalidate();
    }

    protected override void OnTreeChanged() => (Parent as RectObject)?.InvalidateLayouts();

    protected override void OnParentChanged(SceneObject? oldParent)
    {
        (oldParent as RectObject)?.InvalidateLayouts();
        NoteResized();
    }

    private void ApplyLayouts()
    {
        for (int i = 0; i < Components.Count; i++)
            (Components[i] as LayoutRule)?.Apply();
    }

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        NoteResized();
        (Parent as RectObject)?.InvalidateLayouts();
    }
}
