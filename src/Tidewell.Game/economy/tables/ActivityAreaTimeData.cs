namespace Tidewell.Economy.DataTypes;

/// <summary>The seconds that a group of props takes off a stay: for each level of the group, and summed up to it.</summary>
public sealed record ActivityAreaTimeData(float[]? TimeDecreasePerLevelValues, float[]? TimeDecreaseCumulativeValues)
{
    /// <summary>Reads <c>Key,"per level","cumulative"</c>.</summary>
    public static ActivityAreaTimeData Parse(string row)
    {
        string[] pieces = row.Split('"');
        return new(
            EconomyTable.ParseList(pieces[1], CalcUtils.ParseFloat),
            EconomyTable.ParseList(pieces[3], CalcUtils.ParseFloat));
    }
}
