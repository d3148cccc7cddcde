namespace Tidewell.Economy.DataTypes;

/// <summary>The multipliers that an area reaches as the levels of its props add up, in the table's order.</summary>
public sealed class ActivityAreaIncrementMultiplierData
{
    public OrderedDictionary<int, float> IncrementMultipliers { get; } = [];

    /// <summary>Reads a row of multipliers and the row of levels below it. Each starts with a label.</summary>
    public static ActivityAreaIncrementMultiplierData Parse(string multiplierRow, string levelRow)
    {
        string[] multipliers = multiplierRow.Split(',', StringSplitOptions.RemoveEmptyEntries);
        string[] levels = levelRow.Split(',', StringSplitOptions.RemoveEmptyEntries);

        var data = new ActivityAreaIncrementMultiplierData();
        for (int i = 1; i < levels.Length; i++)
            data.IncrementMultipliers[CalcUtils.ParseInt(levels[i])] = CalcUtils.ParseFloat(multipliers[i]);

        return data;
    }

    /// <summary>The multiplier in force at a total level, or none below the first step.</summary>
    public float? At(int totalLevel) => IncrementMultipliers.TryGetValue(totalLevel, out float exact)
        ? exact
        : IncrementMultipliers.Where(step => step.Key <= totalLevel).Select(step => (float?)step.Value).LastOrDefault();

    /// <summary>The step in force and the one after it. The last step stands in for its own successor.</summary>
    public MultiplierStep StepAt(int totalLevel)
    {
        var levels = IncrementMultipliers.Keys.ToList();
        var values = IncrementMultipliers.Values.ToList();
        if (totalLevel < 1)
            return new(0, levels[0], 0, values[0], values[^1]);

        if (At(totalLevel) is not { } multiplier)
            return default;

        int current = values.IndexOf(multiplier);
        int next = Math.Min(current + 1, values.Count - 1);
        return new(levels[current], levels[next], multiplier, values[next], values[^1]);
    }
}
