namespace Tidewell.Ads;

/// <summary>The places that offer a rewarded ad. A name doubles as the placement tag.</summary>
public enum RewardedAdType
{
    DoubleEarning,
    WelcomeBackDoubleEarning,
    FreeSpin,
    InvestorMoney,
    GoldenPlaneAds,
    RenewOrders,
    DoubleOrderRewards,
    FreeChest,
    ExpandTimeSkip,
    GoldenBoxIAA,
}
