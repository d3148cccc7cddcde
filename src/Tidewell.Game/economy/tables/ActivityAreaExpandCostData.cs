namespace Tidewell.Economy.DataTypes;

/// <summary>The money and the keys that an area's expansions cost, by the level they start from.</summary>
public sealed record ActivityAreaExpandCostData(float[] ExpandSoftCosts, float[] ExpandKeyCosts)
{
    /// <summary>Reads the area's name, then the money prices, then as many key prices.</summary>
    public static ActivityAreaExpandCostData Parse(string row)
    {
        string[] prices = row.Split(',')[1..];
        int count = prices.Length / 2;
        return new(
            Array.ConvertAll(prices[..count], CalcUtils.ParseFloat),
            Array.ConvertAll(prices[count..(2 * count)], CalcUtils.ParseFloat));
    }
}
