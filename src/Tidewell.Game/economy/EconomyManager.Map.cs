namespace Tidewell.Economy;

public sealed partial class EconomyManager
{
    private const int UnreachableKeyRequirement = 1_000_000;

    public int GetIncomeMultiplierByLevel() => GeneralManager.Instance.Description.IncomeMultiplier;

    /// <summary>The keys it takes to move on from a map.</summary>
    public int GetNextLevelKeyRequirement(MapIdentifier mapIdentifier)
    {
        if (MapDescriptions.Of(mapIdentifier).KeysToMoveOn is { } keys)
            return keys;

        Log.Error($"The map {mapIdentifier} asks no keys to move on.");
        return UnreachableKeyRequirement;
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

    /// <summary>Walks the lanes without allocating: an offer that waits for the port to earn asks this every step.</summary>
    public double CalculateActiveShipsTotalBaseDeliveryReward()
    {
        double total = 0;
        foreach (var (lane, view) in LaneGameObjectManager.Instance.Lanes)
        {
            if (ActivityAreaEconomyManager.IsInService(view))
                total += ActivityAreaEconomyManager.Instance.CalculateDeliveryReward(lane.Ship);
        }

        return total;
    }

    public double CalculateActiveShipsTotalDeliveryReward() =>
        ActivityAreaEconomyManager.LanesInService()
            .Sum(lane => ActivityAreaEconomyManager.Instance.OnlyCalculate(lane.Ship, false));
}
