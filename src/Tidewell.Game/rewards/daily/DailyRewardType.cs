namespace Tidewell.DailyReward;

/// <summary>What a day of the daily gift can hold.</summary>
public enum DailyRewardType
{
    Money,
    Gem,
    KeyCurrency,
    TypeAChest,
    TypeBChest,
    TypeCChest,
    AdCoupons,
    PiggyLevel,
    CommonCard,
    RareCard,
    EpicCard,
}
