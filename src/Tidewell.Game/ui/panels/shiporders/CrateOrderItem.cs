/*
 * Draws a single crate from the state that ShipOrderManager holds. The owner sets IsFocused first
 * and then calls Set, which reads that flag and asks the manager whether the crate is filled. The
 * visual methods fire animator triggers on top of what Set has drawn, so they are called after it.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>One crate on the ship-order panel: its produce and amount while open, a tick once filled.</summary>
public sealed class CrateOrderItem : Component
{
    private const string HighlightTrigger = "CrateHighlight";
    private const string CollectTrigger = "CrateCollect";
    private const string DefaultTrigger = "CrateDefault";

    public required Image Check { get; init; }

    public required Image Crate { get; init; }

    public required Image Highlight { get; init; }

    public required Button Button { get; init; }

    public required Image Produce { get; init; }

    public required Label Amount { get; init; }

    public required Animator CrateAnimator { get; init; }

    public bool IsCompleted { get; private set; }

    /// <summary>
    /// Changing this redraws nothing; the new focus shows at the next call of Set.
    /// </summary>
    public bool IsFocused { get; set; }

    public void Set(CrateOrder crateOrder)
    {
        var harbour = ShipOrderManager.Instance;
        IsCompleted = harbour.IsCrateOrderCompleted(crateOrder);
        Produce.Sprite = harbour.GetProduceIcon(crateOrder.Type, drawing: true);
        Amount.Text = crateOrder.Amount.ToString(CultureInfo.InvariantCulture);
        Produce.Object.Active = !IsCompleted;
        Amount.Object.Active = !IsCompleted;
        Check.Object.Active = IsCompleted;
        Highlight.Object.Active = IsFocused;
        // A filled crate cannot be chosen again, and the focused one ignores further clicks until
        // the focus moves on.
        Button.Interactable = !IsCompleted && !IsFocused;
        // A focused crate gets the sound but no default trigger, which leaves the animator to the
        // highlight that the caller starts next.
        if (IsFocused)
            AudioManager.Instance.PlaySound(OrderAudios.CrateBoxFocus);
        else
            CrateAnimator.SetTrigger(DefaultTrigger);

        // The pictures keep the size the screen gives them.
        Crate.Sprite = IsCompleted ? harbour.FilledCrate : harbour.DefaultCrate;
    }

    public void SetHighlightedVisual() => CrateAnimator.SetTrigger(HighlightTrigger);

    public void SetCompletedVisual()
    {
        CrateAnimator.SetTrigger(CollectTrigger);
        AudioManager.Instance.PlaySound(OrderAudios.CrateBoxCollect);
    }

    public void SetDefaultVisual() => CrateAnimator.SetTrigger(DefaultTrigger);
}
