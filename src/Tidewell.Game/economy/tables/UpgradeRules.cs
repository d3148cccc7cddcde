namespace Tidewell.Economy.DataTypes;

// The vocabulary for tables that give a rule in place of a list. No packaged table is written that way.

/// <summary>Which of a prop's values a kind of upgrade changes.</summary>
public sealed record UpgradeType(
    string ID, string Name, bool IsPurchase, bool IsUpgrade, bool Price, bool Slot, bool IncomeAmount, bool IncomeFrequqency,
    bool DeliveryReward);

/// <summary>A named way for a value to grow.</summary>
public sealed record IncrementType(string ID, string Name, string Description);

/// <summary>How one value grows from level to level.</summary>
public sealed record Data(double IncrementStep, double IncrementMultiplier, string IncrementType);

/// <summary>The minutes of an area's expansions, from a row that starts with the area's name.</summary>
public sealed record ActivityAreaExpandTimeData(float[] ExpandTimes)
{
    public static ActivityAreaExpandTimeData Parse(string row) =>
        new(Array.ConvertAll(row.Split(',')[1..], CalcUtils.ParseFloat));
}
