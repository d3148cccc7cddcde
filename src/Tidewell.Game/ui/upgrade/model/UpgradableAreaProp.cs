namespace Tidewell.UI;

/// <summary>What the upgrade canvas shows of one prop: its looks, its level, and the price and gains of the next.</summary>
public sealed class UpgradableAreaProp
{
    public required string Name { get; init; }

    public required string Description { get; init; }

    public required Sprite? Icon { get; init; }

    public required Sprite? StrokeIcon { get; init; }

    public required Sprite? LockedIcon { get; init; }

    /// <summary>The prop's place in its area.</summary>
    public required int BaseIndex { get; init; }

    /// <summary>Lower comes first in the grid; a negative one is not shown.</summary>
    public required int PriorityOrder { get; init; }

    public required int MaxLevel { get; init; }

    public required float KeyCost { get; init; }

    public required CurrencyType CurrencyType { get; set; }

    public required int MinExpansionLevel { get; set; }

    /// <summary>The entry's place in the grid.</summary>
    public int OrderedIndex { get; set; }

    /// <summary>0 until the prop is bought.</summary>
    public int Level { get; private set; }

    public double UpgradeCost { get; set; }

    public double TimeReduction { get; private set; }

    public double DeliveryIncome { get; private set; }

    public double CashIncome { get; private set; }

    public bool IsAtMaxLevel => Level >= MaxLevel;

    public void UpgradeableAreaPropLevelUp(
        int level, double upgradeCost, double deliveryIncome, double cashIncome, double timeReduction)
    {
        Level = level;
        UpgradeCost = upgradeCost;
        DeliveryIncome = deliveryIncome;
        CashIncome = cashIncome;
        TimeReduction = timeReduction;
    }

    public void Refresh(ActivityAreaProp prop, ActivityArea area)
    {
        var economy = EconomyManager.Instance;
        UpgradeableAreaPropLevelUp(
            prop.ActivityAreaPropData.Level,
            economy.GetPropCost(prop),
            economy.GetPropNextLevelDeliveryIncome(prop),
            economy.GetPropNextLevelIncome(prop),
            economy.GetTimeDecrease(prop, area));
    }

    /// <summary>Whether the player holds the price of the next level.</summary>
    public bool IsAffordable()
    {
        var wallet = CurrencyManager.Instance;
        return CurrencyType switch
        {
            CurrencyType.Hard => wallet.GetGems() >= UpgradeCost,
            CurrencyType.KeyCurrency => wallet.GetKeyCurrency() >= KeyCost,
            _ => wallet.GetMoney() >= UpgradeCost,
        };
    }
}
