namespace Tidewell.UI;

/// <summary>What an area's next expansion asks of the player.</summary>
public readonly record struct ExpansionPrice(int Xp, float Money, float Keys)
{
    private const float ShortConstructionMinutes = 30;

    public bool HasXp => CurrencyManager.Instance.GetXp() >= Xp;

    public bool HasMoney => CurrencyManager.Instance.GetMoney() >= Money;

    public bool HasKeys => CurrencyManager.Instance.GetKeyCurrency() >= Keys;

    public bool IsMet => HasXp && HasMoney && HasKeys;

    public static ExpansionPrice Of(ActivityArea area) => new(
        ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(area),
        EconomyManager.Instance.GetExpandSoftCost(area),
        EconomyManager.Instance.GetExpandKeyCost(area));

    /// <summary>A short construction starts at two gems a minute and a long one at one; both get cheaper as they run.</summary>
    public static int GemsToFinish(float minutes, TimeSpan elapsed, int gemsPerMinute)
    {
        float halfMinutes = (float)(elapsed.TotalSeconds / 30);
        if (minutes <= ShortConstructionMinutes)
            return Math.Max(1, (int)MathF.Ceiling(2 * minutes) - (int)MathF.Floor(halfMinutes * gemsPerMinute));

        double discountPerMinute = minutes / -ShortConstructionMinutes * 0.04f + 1.96;
        return Math.Max(1, (int)minutes - (int)(discountPerMinute * (elapsed.TotalSeconds / 60)));
    }
}
