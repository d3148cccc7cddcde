namespace Tidewell.Store;

/// <summary>The store's sections from top to bottom.</summary>
public enum StoreItemSections
{
    OfflineEarnings,
    YachtClub,
    PiggyBank,
    Gems,
    AdCoupons,
    Chests,
    TimeTravel,
}
