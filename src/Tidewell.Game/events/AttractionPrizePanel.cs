namespace Tidewell.EventMaps;

/// <summary>
/// The prize panel of an event map's walker: the prize that it shows is paid in full for an ad, through the presenter.
/// </summary>
public abstract class AttractionPrizePanel : UIPanel
{
    public required Label PrizeText { get; init; }

    /// <summary>The prize on offer now.</summary>
    protected abstract double CurrentPrize { get; }

    /// <summary>How the presenter names and shows this walker's prize.</summary>
    protected abstract (string Description, RewardType Kind) PrizeReward { get; }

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
            var (description, kind) = PrizeReward;
            EventBaseManager.Instance.RewardAnimationEvent.Send(new WheelSlice(description, kind, CurrentPrize));
        }
    }

    public override void PreClose()
    {
    }

    protected void ShowPrize() => PrizeText.Text = CalcUtils.FormatNumber(CurrentPrize);

    protected override void OnStarted() =>
        EventBaseManager.Instance.RewardedAdCompleteEvent.AddFunction((type, _) => OnCompleteRewardedAd(type));
}
