namespace Tidewell.Economy;

public sealed partial class EconomyManager
{
    private const double UnlistedDeliveryReward = 10;

    /// <summary>The gem props that cost and earn the same on every map, and so need no table row.</summary>
    private static readonly Dictionary<string, (double Price, double Income)> FixedGemProps = new()
    {
        ["IAP_FireExtinguisher"] = (260, 130),
        ["IAP_JetSki"] = (175, 90),
        ["IAP_HotDrinkService"] = (150, 75),
        ["IAP_TowelHolder"] = (125, 60),
        ["P_PoolTable"] = (175, 75),
        ["IAP_Humidifier"] = (175, 75),
    };

    /// <summary>The price of the prop's next level, in its own currency.</summary>
    public double GetPropCost(ActivityAreaProp activityAreaProp)
    {
        int level = activityAreaProp.ActivityAreaPropData.Level;
        if (FixedGemProp(activityAreaProp) is { } gemProp)
            return gemProp.Price;

        if (activityAreaProp.CurrencyType == CurrencyType.KeyCurrency && level < 1)
            return GetPropertyKeyCost(activityAreaProp);

        if (Row(activityAreaProp) is not { } row || level == activityAreaProp.MaxLevel)
            return 0;

        double cost = (row.Cost ?? throw new InvalidDataException($"{activityAreaProp.Identifier} has no prices."))[level];
        return GeneralManager.Instance.Description.PricesFollowCostMultiplier ? cost * CostMultiplier : cost;
    }

    public float GetPropertyKeyCost(ActivityAreaProp activityAreaProp) => Row(activityAreaProp)?.KeyCost ?? 0;

    public CurrencyType GetPropertyCurrencyType(ActivityAreaProp activityAreaProp) =>
        Row(activityAreaProp)?.CurrencyType ?? (activityAreaProp is Closet ? CurrencyType.Soft : CurrencyType.Hard);

    /// <summary>What the prop adds to its room's entry fee.</summary>
    public double GetPropIncome(ActivityAreaProp activityAreaProp)
    {
        int level = activityAreaProp.ActivityAreaPropData.Level;
        if (level == 0)
            return 0;

        return Row(activityAreaProp)?.IncomeAt(level) ?? FixedGemProp(activityAreaProp)?.Income ?? 0;
    }

    public double GetPropNextLevelIncome(ActivityAreaProp activityAreaProp)
    {
        if (FixedGemProp(activityAreaProp) is { } gemProp)
            return gemProp.Income;

        int level = activityAreaProp.ActivityAreaPropData.Level;
        return level < activityAreaProp.MaxLevel ? Row(activityAreaProp)?.IncomeAt(level + 1) ?? 0 : 0;
    }

    /// <summary>A dock prop's delivery reward for one departure, at its level or the next.</summary>
    public double GetPropCycleIncome(ActivityAreaProp activityAreaProp, bool getNext)
    {
        int level = activityAreaProp.ActivityAreaPropData.Level + (getNext ? 1 : 0);
        if (level == 0)
            return 0;

        if (Row(activityAreaProp) is not { } row)
            return UnlistedDeliveryReward;

        return row.DeliveryReward is { } rewards && level <= rewards.Length ? rewards[level - 1] : 0;
    }

    public double GetPropNextLevelDeliveryIncome(ActivityAreaProp activityAreaProp)
    {
        int level = activityAreaProp.ActivityAreaPropData.Level;
        return Row(activityAreaProp)?.DeliveryReward?[level < activityAreaProp.MaxLevel ? level : level - 1] ?? 0;
    }

    public int GetIAPPropXp() => GeneralManager.Instance.Description.BoughtPropXp;

    public int GetPropertyXP() => MainXP;

    /// <summary>
    /// A prop with no row, or with fewer prices than levels, would be free and earn nothing; a forgotten row is found
    /// when the map opens, not when the player reaches it.
    /// </summary>
    public void CheckPriceRows()
    {
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
        {
            foreach (var prop in area?.Props ?? [])
            {
                if (FixedGemProp(prop) is not null)
                    continue;

                if (Row(prop) is not { } row)
                    Log.Error($"{Map} has no price row for the prop {prop.Identifier}.");
                else if ((row.Cost?.Length ?? 0) < prop.MaxLevel)
                    Log.Error($"{Map}'s price row for the prop {prop.Identifier} has fewer prices than its {prop.MaxLevel} levels.");
            }
        }
    }

    private PropEconomyData? Row(ActivityAreaProp prop)
    {
        // Asked for every prop at every door, so the key is put together without making a string.
        Span<char> key = stackalloc char[prop.Identifier.Length + 1];
        prop.Identifier.CopyTo(key);
        key[^1] = ',';
        return _propEconomyData.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var row) ? row : null;
    }

    private static (double Price, double Income)? FixedGemProp(ActivityAreaProp prop) =>
        prop.CurrencyType == CurrencyType.Hard && FixedGemProps.TryGetValue(prop.Identifier, out var values) ? values : null;
}
