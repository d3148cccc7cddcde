/*
 * Moves the content panel by a tween until a chosen entry is at the top, and returns it to Y 0
 * when disabled.
 */
namespace Tidewell.UI;

/// <summary>Scrolls a list until one of its entries stands at the top.</summary>
public sealed class Snapper : Component
{
    private Tween? _snap;

    public required ScrollView ScrollRect { get; init; }

    public required RectObject ContentPanel { get; init; }

    public void SnapTo(RectObject target)
    {
        // Comes first because the offset is worked out from positions that the layout sets.
        Canvas.UpdateAll();
        var offset = ScrollRect.Object.ToLocal(ContentPanel.Position) - ScrollRect.Object.ToLocal(target.Position);
        var goal = new Vector2(offset.X, offset.Y - target.Size.Y / 2);
        _snap?.Kill();
        // A goal of 300 in a panel 1200 high takes 0.25 seconds; a negative goal takes 0.
        _snap = ContentPanel.MoveAnchoredTo(goal, Math.Max(0, goal.Y / ContentPanel.Size.Y));
    }

    protected override void OnDisabled()
    {
        _snap?.Kill();
        ContentPanel.AnchoredPosition = ContentPanel.AnchoredPosition with { Y = 0 };
    }
}
