namespace Tidewell.Economy;

/// <summary>The part of the wallet that stays on its map. The field names are those of the save file.</summary>
public sealed class CurrencyPrivateData : DataFragment
{
    public double Money;
    public int Level = 1;
    public double LastSessionIncome;
    public int ATypeChests;
    public int BTypeChests;
    public int CTypeChests;
    public int CollectedChestLevel;
    public int thirtyMinTimeSkip;
    public int oneHourTimeSkip;
    public int twoHourTimeSkip;
    public bool isAdvancedPackActive;
    public bool isBoughtAdvancedPack;
    public bool isFirstAdvancedPack = true;
    public bool isAdvancedOfflineEarningActive;
    public DateTime advancedPackFinishTime;
    public DateTime advancedPackStartTime;

    /// <summary>The money waiting beside each lane, by the identifier of the lane's dock prop.</summary>
    public Dictionary<string, double> LanesCashPile = [];

    public double OperationCenterCashAmount;

    public override bool Repair()
    {
        bool isLevelKnown = Level is >= 1 and <= MapDescriptions.LastLevel;
        if (isLevelKnown && OperationCenterCashAmount >= 0 && LanesCashPile.Values.All(pile => pile >= 0))
            return false;

        // The level rises again to what the XP allows once the wallet is loaded.
        Level = isLevelKnown ? Level : 1;
        OperationCenterCashAmount = Math.Max(OperationCenterCashAmount, 0);
        LanesCashPile = LanesCashPile.Where(pile => pile.Value >= 0).ToDictionary();
        return true;
    }
}
