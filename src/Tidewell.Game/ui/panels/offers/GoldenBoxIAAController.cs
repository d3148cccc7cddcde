namespace Tidewell.UI;

/// <summary>The golden box: for a short ad, more of the boxes that trucks bring in are rare for a while.</summary>
public sealed class GoldenBoxIAAController : UIPanel
{
    private const string Placement = nameof(RewardedAdType.GoldenBoxIAA);
    private const float BackdropAlpha = 0.785f;

    /// <summary>Seconds of the boost that one ad pays.</summary>
    public int BoostDuration { get; init; } = 60;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    public override void PreOpen()
    {
        NotificationBarController.Instance.InvestorButton.Object.Active = false;
        ClearBackdrop();
    }

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    /// <summary>Every close starts the offer's next round on the notification bar.</summary>
    public override void PreClose()
    {
        Hub.UpdateGoldenBoxIaaTimeEvent.Send();
        DimBackdrop(0);
    }

    public override void OnClose() { }

    public void ShowRewardedAd()
    {
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.GoldenBoxIAA);
        NotificationBarController.Instance.CancelGoldenBoxIAAActiveCooldown();
        Leave();
    }

    public void CloseGoldenBoxIAAPanel() => Leave();

    public void OnCloseOverlay() => Leave();

    public override void OnBackKey() => Leave();

    public void OnCompleteRewardedAd(RewardedAdType rewardedAdType)
    {
        if (rewardedAdType == RewardedAdType.GoldenBoxIAA)
            Hub.RewardAnimationEvent.Send(new WheelSlice("GoldenBox IAA", RewardType.GoldenBoxIAA, BoostDuration));
    }

    protected override void OnEnabled() => Hub.IaaPanelOpenEvent.Send(Placement);

    private void Leave()
    {
        Hub.IaaPanelCloseEvent.Send(Placement);
        ClosePanel();
    }
}
