/*
 * Shows the store panel, keeps its coupon total current and runs a short-lived info bubble. A
 * caller sets Index before opening; OnOpen then refreshes the list's layout and snaps to that
 * section. The coupon label is written before and during opening, and again on each
 * CouponEarnEvent. The bubble's wait hangs on one cancellation slot, which OnClose cancels.
 */
namespace Tidewell.Store;

/// <summary>The store: a list of sections that opens scrolled to the one its caller asked for.</summary>
public sealed class StoreCanvas : UIPanel
{
    private const int BubbleSeconds = 5;

    private readonly CancellationSlot _bubble = new();

    public required Snapper Snapper { get; init; }
    public required List<ItemSection> ItemSections { get; init; }
    public required Label AdCouponAmountText { get; init; }
    public required ContentFitter ScrollContentSizeFitter { get; init; }
    public required Button CloseButton { get; init; }
    public required YachtClubStoreItem YachtClubStoreItem { get; init; }
    public Button? TimeTravelInfoButton { get; init; }
    public SceneObject? TimeTravelInfoBubble { get; init; }

    /// <summary>The section to scroll to at the next opening.</summary>
    public int Index { get; set; }

    /// <summary>
    /// The enum's number is the list index, so ItemSections must stand in the enum's order: Gems
    /// gives 3, the fourth section.
    /// </summary>
    public int GetItemIndex(StoreItemSections section) => (int)section;

    public void CloseStoreCanvas()
    {
        // The second half of a double click must not close the offer that sent the player here for gems.
        if (UIManager.Instance.IsOnTop(nameof(StoreCanvas)))
            ClosePanel();
    }

    public override void PreOpen() => SetCouponAmount();

    public override void OnOpen()
    {
        EventBaseManager.Instance.StoreOpenEvent.Send();
        RefreshContentSizeFitter();
        // An Index past the end leaves the scroll where it is, and a negative one counts as 0.
        // Index is not reset here, so it stays in force until it is set again.
        if (Index < ItemSections.Count)
            Snapper.SnapTo(ItemSections[Math.Max(0, Index)].ItemRectTransform);

        SetCouponAmount();
    }

    public override void PreClose() { }

    public override void OnClose()
    {
        // The bubble is hidden here as well, so that hiding it does not depend on the cancelled
        // wait.
        _bubble.Cancel();
        ShowTimeTravelBubble(false);
    }

    public void RefreshContentSizeFitter()
    {
        // The fitter ends enabled whatever its state was before.
        ScrollContentSizeFitter.Enabled = false;
        ScrollContentSizeFitter.Enabled = true;
    }

    public void SetCouponAmount() => AdCouponAmountText.Text = CurrencyManager.Instance.GetCoupon().ToString();

    /// <summary>
    /// The wait runs on a token from the slot, which is what lets OnClose end it early.
    /// </summary>
    public void OpenTimeTravelInfoBubble() => ShowTimeTravelBubbleBriefly(_bubble.Renew()).Forget();

    protected override void OnStarted() => EventBaseManager.Instance.CouponEarnEvent.AddFunction((_, _, _) => SetCouponAmount());

    private async Task ShowTimeTravelBubbleBriefly(CancellationToken token)
    {
        ShowTimeTravelBubble(true);
        await Wait.Seconds(BubbleSeconds, token);
        ShowTimeTravelBubble(false);
    }

    /// <summary>
    /// The button is locked while the bubble is up, so a press cannot start a second showing.
    /// Either control may be null and is then skipped.
    /// </summary>
    private void ShowTimeTravelBubble(bool shown)
    {
        TimeTravelInfoBubble?.Active = shown;
        TimeTravelInfoButton?.Interactable = !shown;
    }
}
