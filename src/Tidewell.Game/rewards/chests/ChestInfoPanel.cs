/*
 * Fills one shared panel for whichever store chest is passed in, then opens it.
 * ActivateChestInfoPanel resets the buttons, keeps the controller and branches on its chest type:
 * the free chest gets a button by its claim state, the other two a gem price. The panel gives out
 * no chest itself; its buttons call back into the controller or start the rewarded ad. The panel
 * hooks only dim and clear the backdrop and hide the free button.
 */
using System.Globalization;

namespace Tidewell.Chests;

/// <summary>What a store chest holds, with the one button that gets it now: free, for an ad, for gems, or not yet.</summary>
public sealed class ChestInfoPanel : UIPanel
{
    private const float BackdropAlpha = 0.785f;

    private ChestPurchaseController? _chestPurchaseController;

    public required Label ChestName { get; init; }
    public required Image ChestIcon { get; init; }
    public required Label TotalCardAmount { get; init; }
    public required Label TimeText { get; init; }
    public required Button WatchAdButton { get; init; }
    public required Button FreeButton { get; init; }
    public required Button NotReadyButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Label GemAmountText { get; init; }
    public required SceneObject CDetailPanel { get; init; }
    public required Label CCommonCardAmount { get; init; }
    public required SceneObject BDetailPanel { get; init; }
    public required Label BCommonCardAmount { get; init; }
    public required Label BRareCardAmount { get; init; }
    public required SceneObject ADetailPanel { get; init; }
    public required Label ACommonCardAmount { get; init; }
    public required Label ARareCardAmount { get; init; }
    public required Label AEpicCardAmount { get; init; }
    public required IReadOnlyDictionary<ChestType, Sprite?> ChestIcons { get; init; }

    public ChestPurchaseController? ChestPurchaseController => _chestPurchaseController;

    private static CurrencySharedData Shared => CurrencyManager.Instance.CurrencyData.SharedData;

    public void ActivateChestInfoPanel(ChestPurchaseController controller)
    {
        // The panel is reused for each chest, so handlers left from the last one go first;
        // otherwise a button could still act for the earlier controller.
        BuyButton.OnClick = null;
        FreeButton.OnClick = null;
        WatchAdButton.OnClick = ShowRewardedAd;
        _chestPurchaseController = controller;
        switch (controller.ChestType)
        {
            case ChestType.CType:
                Describe(controller.ChestType, "FREE CHEST", "2-3", CDetailPanel);
                CCommonCardAmount.Text = "x2\nCommon";
                ShowFreeChestButtons(controller);
                EventBaseManager.Instance.IaaPanelOpenEvent.Send(nameof(RewardedAdType.FreeChest));
                break;
            case ChestType.BType:
                Describe(controller.ChestType, "SAILOR CHEST", "14-17", BDetailPanel);
                BCommonCardAmount.Text = "x8\nCommon";
                BRareCardAmount.Text = "x4\nRare";
                ShowBuyButton(controller);
                break;
            case ChestType.AType:
                Describe(controller.ChestType, "CAPTAIN CHEST", "27-45", ADetailPanel);
                ACommonCardAmount.Text = "x30\nCommon";
                ARareCardAmount.Text = "x12\nRare";
                AEpicCardAmount.Text = "x4\nEpic";
                ShowBuyButton(controller);
                break;
        }

        UIManager.Instance.OpenUIPanel(nameof(ChestInfoPanel));
    }

    public void ShowRewardedAd()
    {
        // The panel closes before the ad is asked for. The chest itself is given later, by the
        // controller's OnCompleteRewardedAd.
        OnClosePanel();
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.FreeChest);
    }

    public void OnClosePanel()
    {
        EventBaseManager.Instance.IaaPanelCloseEvent.Send(nameof(RewardedAdType.FreeChest));
        ClosePanel();
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose()
    {
        DimBackdrop(0);
        FreeButton.Object.Active = false;
    }

    public override void OnClose()
    {
    }

    /// <summary>
    /// Compares the given detail object with all three, so showing one hides the other two. A chest
    /// type without an icon gets a null sprite.
    /// </summary>
    private void Describe(ChestType type, string title, string total, SceneObject details)
    {
        ChestName.Text = title;
        ChestIcon.Sprite = ChestIcons.GetValueOrDefault(type);
        TotalCardAmount.Text = total;
        CDetailPanel.Active = details == CDetailPanel;
        BDetailPanel.Active = details == BDetailPanel;
        ADetailPanel.Active = details == ADetailPanel;
    }

    private void ShowFreeChestButtons(ChestPurchaseController controller)
    {
        // Exactly one of three states holds: not yet claimed is free, claimed with the wait over
        // offers the ad, and claimed with time to run shows the timer. With an opening time of
        // 12:00, 11:59 is not ready and 12:00 sharp is.
        bool claimed = Shared.IsFreeChestClaimed;
        bool ready = claimed && TimeManager.Instance.GetSimulatedOnlineTime() >= Shared.FreeChestOpeningTime;
        Show(free: !claimed, watchAd: ready, notReady: claimed && !ready, buy: false);
        if (!claimed)
        {
            // The handler is set only while the first chest is unclaimed; in the other states it
            // stays null from the reset.
            FreeButton.OnClick = () =>
            {
                // A double click must not claim the first chest twice, nor close the store beneath.
                if (Shared.IsFreeChestClaimed || !UIManager.Instance.IsOnTop(nameof(ChestInfoPanel)))
                    return;

                controller.ClaimFreeChest();
                OnClosePanel();
            };
        }
    }

    private void ShowBuyButton(ChestPurchaseController controller)
    {
        Show(free: false, watchAd: false, notReady: false, buy: true);
        GemAmountText.Text = controller.Price.ToString(CultureInfo.InvariantCulture);
        // The controller compares the gems with the price when clicked, so the button is shown
        // whatever the player owns.
        BuyButton.OnClick = controller.BuyChestWithGem;
    }

    /// <summary>
    /// Sets all the buttons on each call, so none stays on from the last chest. The time text goes
    /// with the not-ready button.
    /// </summary>
    private void Show(bool free, bool watchAd, bool notReady, bool buy)
    {
        TimeText.Object.Active = notReady;
        FreeButton.Object.Active = free;
        WatchAdButton.Object.Active = watchAd;
        NotReadyButton.Object.Active = notReady;
        BuyButton.Object.Active = buy;
    }
}
