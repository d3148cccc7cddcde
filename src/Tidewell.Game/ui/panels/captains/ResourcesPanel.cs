/*
 * Offers a captain's missing cards and tokens for one gem price. ManagerCardInfoPanel hands over
 * the figures through SetResourcesPanel, PreOpen writes them to the labels, and ClickGemButton
 * makes the trade. The purchase only adds the resources; levelling up remains a separate click on
 * the information panel.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>Sells the cards and tokens that a captain's next level lacks, for gems.</summary>
public sealed class ResourcesPanel : UIPanel
{
    private const float DimAlpha = 0.785f;
    private const int GemHighlightOrder = 4;
    private const int TokenHighlightOrder = 3;
    private const int StoreOverCardsOrder = 6;

    /// <summary>
    /// Zero or less means that cards are not what is missing.
    /// </summary>
    private int _cardReq;
    private double _moneyReq;
    private int _gemReq;
    private Captain? _currentCaptain;

    public required SceneObject CardLine { get; init; }

    public required SceneObject MoneyLine { get; init; }

    public required Label CardReqText { get; init; }

    public required Label MoneyReqText { get; init; }

    public required Label GemText { get; init; }

    /// <summary>The tokens still missing; negative when the player holds more than enough.</summary>
    public double MoneyReq => _moneyReq;

    public int CardReq => _cardReq;

    public int GemReq => _gemReq;

    public void SetResourcesPanel(int card, double money, int gem, Captain currentCaptain) =>
        (_cardReq, _moneyReq, _gemReq, _currentCaptain) = (card, money, gem, currentCaptain);

    public void OpenResourcesPanel()
    {
        // A resource that is not short has its line hidden, so a zero or negative figure written
        // below is not seen.
        MoneyLine.Active = _moneyReq > 0;
        CardLine.Active = _cardReq >= 1;
        CardReqText.Text = "<sprite=27>  " + _cardReq.ToString(CultureInfo.InvariantCulture);
        MoneyReqText.Text = "<sprite=21>  " + CalcUtils.FormatNumber(_moneyReq);
        GemText.Text = "<size=64><sprite=6></size><voffset=6=> " + CalcUtils.FormatNumber(_gemReq);
    }

    public void ClickGemButton()
    {
        var wallet = CurrencyManager.Instance;
        // Too few gems, or no captain set, leads to the gem section of the store and spends
        // nothing.
        if (wallet.GetGems() < _gemReq || _currentCaptain is null)
        {
            ClosePanel();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            if (GeneralManager.Instance.Description.StoreRaisedOverCards)
                UIManager.Instance.StoreCanvas.Object.Get<Canvas>().SortingOrder = StoreOverCardsOrder;
            return;
        }

        var captain = _currentCaptain;
        wallet.SinkGem(_gemReq, "buy-card");
        // A surplus arrives as a negative shortfall: 500 needed with 800 held gives -300, which
        // must add 0 and not take tokens away. The cards below are clamped likewise.
        wallet.SourceTokenCurrency(Math.Max(0, _moneyReq), "buy-card", isInstant: true);
        CaptainLevelManager.Instance.IncreaseCaptainXp(captain, Math.Max(0, _cardReq), "not_enough_resource");
        EventBaseManager.Instance.ClaimedManagerEvent.Send(captain.CaptainId);
        ClosePanel();
        // Redrawn after both grants, so that the button is bound again using the new balances.
        UIManager.Instance.GetUIPanel<ManagerCardInfoPanel>().SetInfoPanel(captain);
    }

    public void OnClosePanel() => ClosePanel();

    public override void PreOpen()
    {
        // Drops the highlight set for the token counter before the gems are raised.
        HUDCanvas.Instance.DeactivateHighlightSource();
        HUDCanvas.Instance.HighlightResource(CurrencyType.Hard, GemHighlightOrder);
        OpenResourcesPanel();
        ClearBackdrop();
    }

    public override void OnOpen() => DimBackdrop(DimAlpha);

    public override void PreClose()
    {
        HUDCanvas.Instance.DeactivateHighlightSource();
        // Returns the highlight to the tokens for the information panel.
        HUDCanvas.Instance.HighlightResource(CurrencyType.TokenCurrency, TokenHighlightOrder);
        DimBackdrop(0);
    }

    public override void OnClose() { }
}
