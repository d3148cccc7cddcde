/*
 * Shows the missing amount and its gem price, and passes the purchase click back to
 * ShipOrderPanel. SetNotEnoughResourcesPanel must run before the panel opens, while a crate is
 * focused, because the price is worked out from that focus.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>Offers the produce that a crate lacks, for gems.</summary>
public sealed class ShipOrderNotEnoughResourcePanel : UIPanel
{
    private const float BackdropAlpha = 0.785f;
    private const int GemCounterOrder = 4;

    public required Image NotEnoughResourcesIcon { get; init; }

    public required Label NotEnoughResourcesGemCostText { get; init; }

    public required Label ResourceAmountText { get; init; }

    public required Button GemButton { get; init; }

    /// <summary>
    /// For a crate of 12 apples with 5 in stock, the labels show 7 missing and 42 gems.
    /// </summary>
    public void SetNotEnoughResourcesPanel(Sprite? icon, ShipOrderPanel shipOrderPanel, CrateOrder crateOrder)
    {
        NotEnoughResourcesIcon.Sprite = icon;
        NotEnoughResourcesGemCostText.Text = shipOrderPanel.CalculateRequiredGemResource().ToString(CultureInfo.InvariantCulture);
        ResourceAmountText.Text = (crateOrder.Amount - shipOrderPanel.CurrentCrateAmount).ToString(CultureInfo.InvariantCulture);
        // Clearing first leaves a single handler after repeated offers, so one click does not call
        // the purchase several times.
        GemButton.RemoveAllListeners();
        GemButton.Clicked += shipOrderPanel.OnNotEnoughResourcesClicked;
    }

    public override void PreOpen()
    {
        ClearBackdrop();
        // Brings the gem counter forward so the player can compare it with the price; PreClose
        // takes the highlight away again.
        HUDCanvas.Instance.HighlightResource(CurrencyType.Hard, GemCounterOrder);
    }

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose()
    {
        HUDCanvas.Instance.DeactivateHighlightSource();
        DimBackdrop(0);
    }

    public override void OnClose() => GemButton.RemoveAllListeners();
}
