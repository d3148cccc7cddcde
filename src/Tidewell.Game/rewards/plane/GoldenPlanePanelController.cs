/*
 * Offers the prize of a tapped plane and decides when the next visit is timed. PreOpen stops any
 * running wait and fills in the prize, and OnOpen clears the plane from the scene. IsPanelOpened
 * tells the two ways out apart: still true in OnClose, the player let the prize go and the wait
 * starts there; cleared by ShowRewardedAd, the wait is left to OnCompleteRewardedAd, which pays
 * first.
 */
namespace Tidewell.GoldenPlane;

/// <summary>The plane's prize: taken for an ad, or let go.</summary>
public sealed class GoldenPlanePanelController : UIPanel
{
    private const float BackdropAlpha = 0.785f;

    public required Label CurrencyText { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Sprite? MoneySprite { get; init; }
    public required Sprite? GemSprite { get; init; }
    public required Sprite? KeySprite { get; init; }
    public required GoldenPlaneGameObject GoldenPlaneGameObject { get; set; }

    private static GoldenPlaneController Controller => GoldenPlaneController.Instance;

    public void OpenGoldenPlanePanel() => UIManager.Instance.OpenUIPanel(nameof(GoldenPlanePanelController));

    public void SetGoldenPlanePanel(CurrencyType currencyType, double currencyAmount)
    {
        GoldenPlaneGameObject.Paint(CurrencyIcon, CurrencyText, currencyType, MoneySprite, GemSprite, KeySprite);
        CurrencyIcon.SetNativeSize();
        CurrencyText.Text = CalcUtils.FormatNumber(currencyAmount);
    }

    public void OnCompleteRewardedAd(RewardedAdType rewardedAdType)
    {
        // Only the payment depends on the kind of ad; the wait for the next plane starts either
        // way.
        if (rewardedAdType == RewardedAdType.GoldenPlaneAds)
            Grant();
        Controller.StartGoldenPlane().Forget();
    }

    public void ShowRewardedAd()
    {
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.GoldenPlaneAds);
        // Must be cleared before the panel closes, or OnClose would take it for a refusal and
        // start the wait.
        Controller.IsPanelOpened = false;
        UIManager.Instance.ClosePanel();
    }

    public void CloseGoldenPlanePanel() => UIManager.Instance.ClosePanel();

    public override void PreOpen()
    {
        Controller.IsPanelOpened = true;
        SetGoldenPlanePanel(Controller.CurrentCurrencyType, Controller.SelectedCurrencyAmount);
        ClearBackdrop();
    }

    public override void OnOpen()
    {
        GoldenPlaneGameObject.TogglePlaneModel(false);
        // Also needed after the model is hidden: it stops the sound and the camera chase and hides
        // the side bar button.
        GoldenPlaneGameObject.CompleteFlight();
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
        DimBackdrop(BackdropAlpha);
    }

    public override void PreClose() => DimBackdrop(0);

    /// <summary>However the panel closed, the wait for the next plane starts, unless an ad is to pay the prize first.</summary>
    public override void OnClose()
    {
        if (Controller.IsPanelOpened)
            Controller.StartGoldenPlane().Forget();
    }

    /// <summary>The whole prize: a money prize goes through the presenter, whose record holds whole doubles.</summary>
    private static void Grant()
    {
        var wallet = CurrencyManager.Instance;
        double amount = Controller.SelectedCurrencyAmount;
        switch (Controller.CurrentCurrencyType)
        {
            case CurrencyType.KeyCurrency:
                wallet.SourceKeyCurrency(amount, "GoldenPlane");
                break;
            case CurrencyType.Hard:
                wallet.SourceGem(amount, "GoldenPlane");
                break;
            case CurrencyType.Soft:
                // Nothing is credited yet: the presenter shows this slice and pays it once the
                // player clicks, while keys and gems above go straight to the wallet.
                EventBaseManager.Instance.RewardAnimationEvent.Send(new WheelSlice("Golden Plane", RewardType.GoldenPlane, amount));
                break;
        }
    }
}
