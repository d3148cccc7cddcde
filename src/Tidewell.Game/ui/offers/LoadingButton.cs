namespace Tidewell.UI;

/// <summary>The bare waiting button. Coupons do not make it ready.</summary>
public sealed class LoadingButton : AdWaitingButton
{
    protected override bool IsReady() => RewardedAdManager.IsAdAvailable();
}
