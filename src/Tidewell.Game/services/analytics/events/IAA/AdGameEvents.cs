namespace Tidewell.GameEvents.Events.IAA;

/// <summary>What the ad events read of the ad manager and the offers.</summary>
internal static class Ads
{
    public static double Cpm => RewardedAdManager.Instance.Cpm;

    public static string NetworkName => RewardedAdManager.Instance.NetworkName;

    public static string HasCoupons => CurrencyManager.Instance.GetCoupon() > 0 ? "true" : "false";

    /// <summary>Seconds since the investor's or the golden box's offer showed; -1 for every other placement.</summary>
    public static float ElapsedTime(string placement) => placement switch
    {
        "InvestorMoney" => NotificationBarController.Instance.GetPassedTimeAfterLastInvestor(),
        "GoldenBoxIAA" => NotificationBarController.Instance.GetPassedTimeAfterLastGoldenBoxIAA(),
        _ => -1,
    };
}

/// <summary>A video asked of the ad service.</summary>
public sealed class IAAAdStartGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "iaa_adstart";

    protected override void OnCreated() => On(hub => hub.IaaAdStartEvent, (string placement) =>
    {
        float elapsed = Ads.ElapsedTime(placement);
        Fire(
        [
            ("cpm", Ads.Cpm), ("network_name", Ads.NetworkName), ("placement_name", placement), ("location", Map),
            ("with_coupon", Ads.HasCoupons), ("elapsed_time", elapsed),
        ], true, false);
    });
}

/// <summary>An ad's reward earned, with a video or without.</summary>
public sealed class IAAAdCompleteGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "iaa_adcomplete";

    protected override void OnCreated() => On(hub => hub.RewardedAdCompleteEvent, (RewardedAdType type, bool withCoupons) =>
        Fire(
        [
            ("cpm", Ads.Cpm), ("network_name", Ads.NetworkName), ("placement_name", type.ToString()), ("location", Map),
            ("with_coupon", withCoupons ? "true" : "false"),
        ], true, false));
}

/// <summary>A video closed before its reward.</summary>
public sealed class IAAAdCancelGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "iaa_adcancel";

    protected override void OnCreated() => On(hub => hub.IaaAdCancelEvent, (string placement) =>
        Fire(
        [
            ("cpm", Ads.Cpm), ("network_name", Ads.NetworkName), ("placement_name", placement), ("location", Map),
            ("with_coupon", Ads.HasCoupons),
        ], true, false));
}

/// <summary>An offer of a reward for an ad showed.</summary>
public sealed class IAAPanelOpenGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "iaa_panelopen";

    protected override void OnCreated() => On(hub => hub.IaaPanelOpenEvent, (string name) =>
    {
        float elapsed = Ads.ElapsedTime(name);
        Fire([("placement_name", name), ("location", Map), ("elapsed_time", elapsed)], true, false);
    });
}

/// <summary>An offer of a reward for an ad closed.</summary>
public sealed class IAAPanelCloseGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "iaa_panelclose";

    protected override void OnCreated() =>
        On(hub => hub.IaaPanelCloseEvent, (string name) => Fire([("placement_name", name), ("location", Map)], true, false));
}
