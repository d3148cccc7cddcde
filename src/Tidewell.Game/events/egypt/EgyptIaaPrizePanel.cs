namespace Tidewell.EgyptIAAGameObject;

/// <summary>The mummy's prize, paid for an ad. Opening it sends the mummy back and starts the wait for the next.</summary>
public sealed class EgyptIaaPrizePanel : UIPanel
{
    public required EgyptIaaController EgyptIaaController { get; init; }
    public required EgyptIAACalculator EgyptIaaCalculator { get; init; }
    public required Label PrizeText { get; init; }

    public void ShowRewardedAd()
    {
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.GoldenPlaneAds);
        UIManager.Instance.ClosePanel();
    }

    /// <summary>Pays the whole prize shown, through the presenter.</summary>
    public void OnCompleteRewardedAd(RewardedAdType type)
    {
        if (type == RewardedAdType.GoldenPlaneAds)
        {
            var prize = new WheelSlice("Golden Plane", RewardType.MummyIAA, EgyptIaaCalculator.CurrentCurrencyAmount);
            EventBaseManager.Instance.RewardAnimationEvent.Send(prize);
        }
    }

    public override void PreOpen()
    {
        EgyptIaaCalculator.IsPanelOpened = true;
        PrizeText.Text = CalcUtils.FormatNumber(EgyptIaaCalculator.CurrentCurrencyAmount);
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
    }

    public override void OnOpen()
    {
        EgyptIaaController.ResetMummy();
        EgyptIaaController.ResetTomb();
    }

    public override void PreClose()
    {
    }

    public override void OnClose() => EgyptIaaCalculator.IsPanelOpened = false;

    protected override void OnStarted() =>
        EventBaseManager.Instance.RewardedAdCompleteEvent.AddFunction((type, _) => OnCompleteRewardedAd(type));
}
