namespace Tidewell.HawaiiIAA;

/// <summary>The prize panel of the other make of the parachute visit.</summary>
public sealed class HawaiiPrizePanelCanvas : UIPanel
{
    public required HawaiiIAAController HawaiiIaaController { get; init; }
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
            var prize = new WheelSlice("Hawaii IAA", RewardType.HawaiiIAA, HawaiiIaaController.CurrentCurrencyAmount);
            EventBaseManager.Instance.RewardAnimationEvent.Send(prize);
        }
    }

    public override void PreOpen() => HawaiiIaaController.IsPanelOpened = true;

    public override void OnOpen()
    {
        PrizeText.Text = CalcUtils.FormatNumber(HawaiiIaaController.CurrentCurrencyAmount);
        EventBaseManager.Instance.ClickedGoldenPlaneEvent.Send();
        HawaiiIaaController.ResetParachuteUI();
        HawaiiIaaController.ResetParachuteAnimations();
    }

    public override void PreClose()
    {
    }

    public override void OnClose() => HawaiiIaaController.IsPanelOpened = false;

    protected override void OnStarted() =>
        EventBaseManager.Instance.RewardedAdCompleteEvent.AddFunction((type, _) => OnCompleteRewardedAd(type));
}
