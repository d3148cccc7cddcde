namespace Tidewell.Economy;

/// <summary>The part of the wallet that follows the player from map to map. The field names are those of the save file.</summary>
public sealed class CurrencySharedData : DataFragment
{
    public double Gem;
    public double Xp;
    public double KeyCurrency;
    public bool IsFreeChestClaimed;
    public DateTime FreeChestOpeningTime;
    public int AdCoupon;
    public int PiggyGem;
    public int PiggyLevel = 1;
    public double TokenCurrency;
    public bool DoubleEarningActive;
    public DateTime DoubleEarningStartTime;
    public DateTime DoubleEarningFinishingTime;
    public bool isStarterPackActive;
    public bool isBoughtStarterPack;
    public bool isFirstStarterPack = true;
    public DateTime starterPackFinishTime;
    public DateTime starterPackStartTime;
    public DateTime goldenBoxBoostTime;

    public override bool Repair()
    {
        var stored = (PiggyGem, PiggyLevel);
        (PiggyGem, PiggyLevel) = (Math.Max(PiggyGem, 0), Math.Max(PiggyLevel, 1));
        return stored != (PiggyGem, PiggyLevel);
    }

    /// <summary>Every player holds the longer offline earning time.</summary>
    public bool OfflineEarningIAPActive => true;
}
