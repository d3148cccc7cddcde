/*
 * Turns the text cells of one row into the figures for truck orders, keyed by difficulty or by
 * produce. Parse takes the cells by position, and a range comes from two neighbouring cells,
 * minimums first. PerValue splits a cell, Bounds joins two split cells into pairs, and
 * ProduceBounds applies both to nested cells. Entries carry no names, so their order in a cell
 * must follow the enumeration.
 */
namespace Tidewell.Orders;

/// <summary>A map's row of "Data/TruckOrderConfig": how truck orders are drawn and what they pay.</summary>
public sealed record TruckOrderConfig(
    float ProduceRoll,
    Dictionary<OrderDifficulty, float> ProduceChance,
    Dictionary<Produces, float> ProduceProbability,
    Dictionary<OrderDifficulty, float> TokenChance,
    Dictionary<OrderDifficulty, float> CashChance,
    Dictionary<OrderDifficulty, Pair<float, float>> StoragePercentages,
    Dictionary<OrderDifficulty, Pair<float, float>> RareBoxChances,
    Dictionary<OrderDifficulty, Pair<int, int>> TokenAmounts,
    Dictionary<OrderDifficulty, Pair<int, int>> KeyAmounts,
    Dictionary<OrderDifficulty, Pair<float, float>> CashMultipliers,
    Dictionary<OrderDifficulty, Dictionary<Produces, Pair<int, int>>> ProduceAmounts)
{
    /// <summary>Reads one data row; its first cell, the map, has been matched already.</summary>
    public static TruckOrderConfig Parse(string[] cells) => new(
        ProduceRoll: CalcUtils.ParseFloat(cells[1]),
        ProduceChance: PerValue<OrderDifficulty, float>(cells[2], CalcUtils.ParseFloat),
        ProduceProbability: PerValue<Produces, float>(cells[3], CalcUtils.ParseFloat),
        TokenChance: PerValue<OrderDifficulty, float>(cells[4], CalcUtils.ParseFloat),
        CashChance: PerValue<OrderDifficulty, float>(cells[5], CalcUtils.ParseFloat),
        StoragePercentages: Bounds(cells[6], cells[7], CalcUtils.ParseFloat),
        RareBoxChances: Bounds(cells[8], cells[9], CalcUtils.ParseFloat),
        TokenAmounts: Bounds(cells[10], cells[11], CalcUtils.ParseInt),
        KeyAmounts: Bounds(cells[12], cells[13], CalcUtils.ParseInt),
        CashMultipliers: Bounds(cells[14], cells[15], CalcUtils.ParseFloat),
        ProduceAmounts: ProduceBounds(cells[16], cells[17]));

    /// <summary>
    /// Pairs the two cells entry by entry: minimums starting "5|10" and maximums starting "8|20"
    /// give the first difficulty (5, 8) and the second (10, 20). The lookup in the second
    /// dictionary cannot miss, because PerValue fills every key or throws.
    /// </summary>
    private static Dictionary<OrderDifficulty, Pair<T, T>> Bounds<T>(string minimums, string maximums, Func<string, T> parse)
    {
        var low = PerValue<OrderDifficulty, T>(minimums, parse);
        var high = PerValue<OrderDifficulty, T>(maximums, parse);
        return low.ToDictionary(entry => entry.Key, entry => new Pair<T, T>(entry.Value, high[entry.Key]));
    }

    // Each produce has its own group of minimums and of maximums per difficulty.
    private static Dictionary<OrderDifficulty, Dictionary<Produces, Pair<int, int>>> ProduceBounds(string minimums, string maximums)
    {
        // The groups are split on '$' and kept as text, since '|' already separates the
        // difficulties inside each group.
        var low = PerValue<Produces, string>(minimums, group => group, separator: '$');
        var high = PerValue<Produces, string>(maximums, group => group, separator: '$');
        var byProduce = low.ToDictionary(entry => entry.Key, entry => Bounds(entry.Value, high[entry.Key], CalcUtils.ParseInt));
        // Turns the nesting inside out, from produce then difficulty, as the cells are written, to
        // difficulty then produce, as the record is read.
        return Enum.GetValues<OrderDifficulty>().ToDictionary(
            difficulty => difficulty,
            difficulty => byProduce.ToDictionary(entry => entry.Key, entry => entry.Value[difficulty]));
    }

    /// <summary>One entry per value of the enumeration, in its order; entries beyond them are ignored.</summary>
    private static Dictionary<TKey, T> PerValue<TKey, T>(string cell, Func<string, T> parse, char separator = '|')
        where TKey : struct, Enum
    {
        string[] entries = cell.Split(separator);
        var keys = Enum.GetValues<TKey>();
        if (entries.Length < keys.Length)
            throw new FormatException($"\"{cell}\" has fewer than the {keys.Length} entries of {typeof(TKey).Name}.");

        // Walking the keys rather than the entries leaves surplus entries unparsed. The keys come
        // in order of their numeric values, so renumbering an enumeration's members changes which
        // entry each one receives.
        return keys.Select((key, index) => (key, index)).ToDictionary(pair => pair.key, pair => parse(entries[pair.index]));
    }
}
