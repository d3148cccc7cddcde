namespace Tidewell.Store;

/// <summary>A store item that hands a fixed amount of one thing to the reward presenter.</summary>
public abstract class RewardPack(string source, RewardType rewardType) : IAPItem
{
    public required int Amount { get; init; }
    public required Label AmountText { get; init; }

    public override void UpdateUI() => AmountText.Text = Amount.ToString();

    protected override void OnPurchaseComplete() =>
        EventBaseManager.Instance.RewardAnimationEvent.Send(new WheelSlice(source, rewardType, Amount));
}

/// <summary>A pack of gems.</summary>
public sealed class GemPack() : RewardPack("Gems", RewardType.Gem);

/// <summary>A pack of ad coupons.</summary>
public sealed class AdPack() : RewardPack("coupon_IAP", RewardType.AdCoupon);
