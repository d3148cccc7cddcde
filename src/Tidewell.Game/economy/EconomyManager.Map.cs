namespace Tidewell.Economy;

public sealed partial class EconomyManager
{
    private const int UnreachableKeyRequirement = 1_000_000;

    public int GetIncomeMultiplierByLevel() => Map switch
    {
        MapIdentifier.Level2 => 2,
        MapIdentifier.Level3 => 3,
        MapIdentifier.Level4 => 4,
        MapIdentifier.Level5 => 5,
        _ => 1,
    };

    /// <summary>The keys it takes to move on from a map.</summary>
    public int GetNextLevelKeyRequirement(MapIdentifier mapIdentifier)
    {
        int keys = mapIdentifier switch
        {
            MapIdentifier.Level1 => 5,
            MapIdentifier.Level2 => 10,
            MapIdentifier.Level3 => 20,
            MapIdentifier.Level4 => 225,
            MapIdentifier.Level5 => 625,
            _ => UnreachableKeyRequirement,
        };
        if (keys == UnreachableKeyRequirement)
            Log.Error("This level key req. do not exist");

        return keys;
    }

    /// <summary>The gems that stand in for the cards and money missing from a captain's next level.</summary>
    public int CalculateLevelUpGem(int card, CaptainRarity captainRarity, double money)
    {
        int gemsPerCard = captainRarity switch
        {
            CaptainRarity.Common => 10,
            CaptainRarity.Rare => 25,
            CaptainRarity.Epic => 70,
            _ => 0,
        };
        return (int)money + Math.Max(card, 0) * gemsPerCard;
    }

    public double CalculateActiveShipsTotalBaseDeliveryReward() =>
        ActivityAreaEconomyManager.LanesInService()
            .Sum(lane => ActivityAreaEconomyManager.Instance.CalculateDeliveryReward(lane.Ship));

    public double CalculateActiveShipsTotalDeliveryReward() =>
        ActivityAreaEconomyManager.LanesInService()
            .Sum(lane => ActivityAreaEconomyManager.Instance.OnlyCalculate(lane.Ship, false));
}
