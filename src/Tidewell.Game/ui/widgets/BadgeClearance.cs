namespace Tidewell.UI;

/// <summary>
/// Keeps a badge from covering another that shows the same spot: while the two would overlap on the screen, the badge
/// stands aside, to whichever side of the other its middle lies, and it goes back to its place once they are clear.
/// </summary>
public sealed class BadgeClearance : Component
{
    /// <summary>The space left between the two, in the badge's own units.</summary>
    private const float Gap = 16;

    private Vector2? _place;

    /// <summary>The badge to keep clear of, if there is one.</summary>
    public RectObject? Other { get; set; }

    protected override void OnLateUpdate()
    {
        var badge = (RectObject)Object;
        _place ??= badge.AnchoredPosition;
        badge.AnchoredPosition = _place.Value;
        if (Other is not { ActiveInHierarchy: true } other || badge.Rect.Width <= 0)
            return;

        Rect mine = badge.ScreenBounds, theirs = other.ScreenBounds;
        if (!mine.Overlaps(theirs))
            return;

        float pixelsPerUnit = mine.Width / badge.Rect.Width;
        float gap = Gap * pixelsPerUnit;
        float shift = mine.Center.X >= theirs.Center.X ? theirs.Max.X + gap - mine.Min.X : theirs.Min.X - gap - mine.Max.X;
        badge.AnchoredPosition = _place.Value + new Vector2(shift / pixelsPerUnit, 0);
    }
}
