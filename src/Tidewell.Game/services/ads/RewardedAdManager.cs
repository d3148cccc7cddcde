/*
 * Meets a request for a rewarded ad in one of three ways, tried in order: free when ads are
 * removed, for one coupon if the wallet has any, otherwise with a video from the mediation
 * service. The first two send the completion and dismissal events themselves through
 * SimulateAdComplete. A video's events come from the listener callbacks, which OnStarted connects
 * by passing this object to the service. Both events also ask for the next video to be loaded.
 */
namespace Tidewell.Ads;

/// <summary>
/// The one door to rewarded ads. It grants nothing: a feature asks, and pays its own reward on the completion event.
/// </summary>
public sealed class RewardedAdManager : Singleton<RewardedAdManager>, IRewardedVideoListener
{
    /// <summary>
    /// Serves twice: as the gap between a simulated ad's two events, and as the time a closed video
    /// is given to report its completion.
    /// </summary>
    private const int DismissDelayMs = 500;
    private const double EcpmDivisor = 100_000;

    /// <summary>
    /// Types whose simulated ad has not yet sent its dismissal. It is a set because ads of
    /// different types can overlap.
    /// </summary>
    private readonly HashSet<RewardedAdType> _simulatedAds = [];
    private RewardedAdType? _playingVideo;
    /// <summary>
    /// -1 matches no member, whereas the enum's default, 0, would read as DoubleEarning.
    /// </summary>
    private RewardedAdType _lastRewardedAdType = (RewardedAdType)(-1);
    private string? _networkName;
    private bool _isRewardedAdComplete;

    public bool RemoveAds { get; init; }

    public string NetworkName => string.IsNullOrEmpty(_networkName) ? "null" : _networkName;

    public double Cpm { get; private set; }

    public bool LastAdWasShownWithCoupons { get; private set; }

    private static IAdMediation Mediation => PlatformServices.Current.Ads;

    private static EventBaseManager Hub => EventBaseManager.Instance;

    /// <summary>Whether a request would be honoured now without spending a coupon.</summary>
    public static bool IsAdAvailable() => Instance.AdsRemoved() || Mediation.IsRewardedVideoReady;

    public static bool IsAdOrCouponAvailable() => IsAdAvailable() || CurrencyManager.Instance.GetCoupon() > 0;

    public bool AdsRemoved() => RemoveAds || SubscriptionsManager.Instance.IsSubscriptionActive(SubscriptionType.WeeklyVIP);

    public void ShowRewardedAd(RewardedAdType rewardedAdType)
    {
        // A double click must not pay twice.
        if (_playingVideo == rewardedAdType || _simulatedAds.Contains(rewardedAdType))
            return;

        _lastRewardedAdType = rewardedAdType;
        if (AdsRemoved())
        {
            SimulateAdComplete(rewardedAdType).Forget();
        }
        else if (CurrencyManager.Instance.GetCoupon() > 0)
        {
            // The call runs up to its first await before it returns, so the completion event is
            // sent before the coupon is taken.
            SimulateAdComplete(rewardedAdType).Forget();
            CurrencyManager.Instance.SinkCoupon(1, rewardedAdType.ToString());
        }
        else if (Mediation.IsRewardedVideoReady)
        {
            ShowVideo(rewardedAdType);
        }

        RecordFirstRequest();
    }

    void IRewardedVideoListener.OnVideoReady(string? networkName, double ecpm)
    {
        _networkName = networkName;
        Cpm = ecpm / EcpmDivisor;
    }

    void IRewardedVideoListener.OnVideoShown()
    {
        AudioManager.Instance.SetMusicVolume(0);
        AudioManager.Instance.SetSoundVolume(0);
    }

    void IRewardedVideoListener.OnVideoCompleted()
    {
        _isRewardedAdComplete = true;
        Attribution.Track("rv_finish", ("placement", _lastRewardedAdType.ToString()));
        Hub.RewardedAdCompleteEvent.Send(_lastRewardedAdType, LastAdWasShownWithCoupons);
    }

    void IRewardedVideoListener.OnVideoDismissed() => RewardedAdDismissCallback().Forget();

    protected override void OnStarted()
    {
        var settings = GameSettings.Current;
        Mediation.Start(new AdConfiguration(settings.AdApplicationId, settings.AdRewardedVideoZoneId), this);
        if (NetworkManager.Instance.User?.PortId is { } portId)
            Mediation.SetUserId(portId);

        // Simulated ads send these events too, so they also trigger a load.
        Hub.RewardedAdDismissEvent.AddFunction(_ => Mediation.LoadRewardedVideo());
        Hub.RewardedAdCompleteEvent.AddFunction((_, _) => Mediation.LoadRewardedVideo());
        Mediation.LoadRewardedVideo();
    }

    private static void RecordFirstRequest()
    {
        var shared = GeneralDataManager.Instance.InGameData.SharedData;
        if (shared.IsFirstAdWatched)
            return;

        shared.IsFirstAdWatched = true;
        GeneralDataManager.Instance.SaveData();
    }

    private void ShowVideo(RewardedAdType rewardedAdType)
    {
        LastAdWasShownWithCoupons = false;
        // Set before the service is called, because the service may call OnVideoShown within that
        // call, as LocalAdMediation does.
        _playingVideo = rewardedAdType;
        Hub.IaaAdStartEvent.Send(rewardedAdType.ToString());
        Mediation.ShowRewardedVideo(rewardedAdType.ToString());
    }

    private async Task SimulateAdComplete(RewardedAdType rewardedAdType)
    {
        LastAdWasShownWithCoupons = true;
        // Added before the event goes out, so a completion handler that asks for the same type
        // again is turned away.
        _simulatedAds.Add(rewardedAdType);
        Hub.RewardedAdCompleteEvent.Send(rewardedAdType, LastAdWasShownWithCoupons);
        await Wait.Milliseconds(DismissDelayMs);
        _simulatedAds.Remove(rewardedAdType);
        Hub.RewardedAdDismissEvent.Send(rewardedAdType);
    }

    private async Task RewardedAdDismissCallback()
    {
        // Some networks report the completion just after the video has closed.
        await Wait.Milliseconds(DismissDelayMs);
        // Read only after the wait: a completion that arrives 200 ms after the closing still
        // counts, and no cancel event is sent.
        if (!_isRewardedAdComplete)
            Hub.IaaAdCancelEvent.Send(_lastRewardedAdType.ToString());

        UIManager.Instance.SettingsController.SetSoundSettings();
        _isRewardedAdComplete = false;
        // Cleared before the dismissal event, so a handler of that event can already request the
        // same type again.
        _playingVideo = null;
        Hub.RewardedAdDismissEvent.Send(_lastRewardedAdType);
    }
}
