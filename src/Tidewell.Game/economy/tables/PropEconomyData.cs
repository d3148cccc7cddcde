namespace Tidewell.Economy.DataTypes;

/// <summary>What one prop costs and earns. Entry k of each list belongs to the step from level k to level k + 1.</summary>
public sealed record PropEconomyData(double[]? Cost, double[]? Income, CurrencyType CurrencyType, float KeyCost)
{
    public float[]? TimeDecreasePerLevel { get; private init; }

    public float[]? TimeDecreaseCumulative { get; private init; }

    public double[]? DeliveryReward { get; private init; }

    /// <summary>Reads <c>Name,"costs","incomes","delivery rewards",currency,keys</c>; the rewards may be left out.</summary>
    public static PropEconomyData Parse(string row)
    {
        string[] pieces = row.Split('"');
        bool isLong = pieces.Length >= 7;
        string[] payment = pieces[isLong ? 6 : 4].Split(',', StringSplitOptions.RemoveEmptyEntries);

        var data = new PropEconomyData(
            Cost: EconomyTable.ParseList(pieces[1], CalcUtils.ParseDouble),
            Income: EconomyTable.ParseList(pieces[3], CalcUtils.ParseDouble),
            CurrencyType: (CurrencyType)CalcUtils.ParseInt(payment[0]),
            KeyCost: CalcUtils.ParseInt(payment[1]));

        return !isLong ? data : data with
        {
            TimeDecreasePerLevel = EconomyTable.ParseList(pieces[2], CalcUtils.ParseFloat),
            TimeDecreaseCumulative = EconomyTable.ParseList(pieces[4], CalcUtils.ParseFloat),
            DeliveryReward = EconomyTable.ParseList(pieces[5], CalcUtils.ParseDouble),
        };
    }

    /// <summary>The income of all levels up to the given one.</summary>
    public double IncomeAt(int level)
    {
        double sum = 0;
        for (int i = level - 1; Income != null && i >= 0; i--)
            sum += Income[i];

        return sum;
    }
}
