/*
 * Turns the comma-separated ship-order table into the typed ranges from which ship orders are
 * drawn. ReadRows checks the map name of each row and hands only those of the wanted map to Parse.
 * Parse reads the cells by position, and Bounds and PerProduce split the cells that hold one value
 * per produce, separated by "|".
 */
namespace Tidewell.ShipOrders;

/// <summary>
/// A map's row of "Data/ShipOrderConfig": how often each produce is asked for, and the ranges from which crates,
/// their pay and the completion reward are drawn.
/// </summary>
public sealed record ShipOrderConfig(
    Dictionary<Produces, float> Probabilities,
    Dictionary<Produces, Pair<float, float>> CrateMultipliers,
    Dictionary<Produces, Pair<float, float>> CashMultipliers,
    Dictionary<Produces, Pair<float, float>> KeyMultipliers,
    Pair<float, float> CompletionKeyMultipliers,
    Pair<float, float> CompletionTokenMultipliers)
{
    private const int Columns = 12;

    /// <summary>The map's row of the table, the last if there are several. Every row must name a map.</summary>
    public static ShipOrderConfig? ReadRows(string table, MapIdentifier map)
    {
        ShipOrderConfig? found = null;
        // The first line holds the headings. An empty line counts as a row and throws, even at the
        // end of the table.
        foreach (string row in table.Split('\n').Skip(1))
        {
            string[] cells = row.Replace("\r", "").Split(',');
            // TryParse also accepts a number or surrounding spaces, so the name is compared with
            // the cell again: "0" may parse, but is still refused.
            if (!Enum.TryParse(cells[0], out MapIdentifier rowMap) || rowMap.ToString() != cells[0])
                throw new FormatException($"The ship order row \"{row}\" names no map.");
            // Rows of other maps are checked for their name only; a missing column there goes
            // unnoticed until that map is read.
            if (rowMap == map)
                found = Parse(cells);
        }

        return found;
    }

    private static ShipOrderConfig Parse(string[] cells)
    {
        if (cells.Length < Columns)
            throw new FormatException($"A ship order row has {cells.Length} of its {Columns} columns.");

        return new(
            Probabilities: PerProduce(cells[1]),
            CrateMultipliers: Bounds(cells[2], cells[3]),
            CashMultipliers: Bounds(cells[4], cells[5]),
            KeyMultipliers: Bounds(cells[6], cells[7]),
            CompletionKeyMultipliers: new(CalcUtils.ParseFloat(cells[8]), CalcUtils.ParseFloat(cells[9])),
            CompletionTokenMultipliers: new(CalcUtils.ParseFloat(cells[10]), CalcUtils.ParseFloat(cells[11])));
    }

    private static Dictionary<Produces, Pair<float, float>> Bounds(string minimums, string maximums)
    {
        var low = PerProduce(minimums);
        var high = PerProduce(maximums);
        return low.ToDictionary(entry => entry.Key, entry => new Pair<float, float>(entry.Value, high[entry.Key]));
    }

    private static Dictionary<Produces, float> PerProduce(string cell)
    {
        string[] values = cell.Split('|');
        var produces = Enum.GetValues<Produces>();
        if (values.Length < produces.Length)
            throw new FormatException($"\"{cell}\" has fewer than one value for each of the {produces.Length} produces.");

        // The produce's enum value is its position in the cell: in "0.5|0.3|0.2" the produce with
        // value 1 gets 0.3. Reordering the enum would therefore shift the table's meaning. Surplus
        // values are ignored.
        return produces.ToDictionary(produce => produce, produce => CalcUtils.ParseFloat(values[(int)produce]));
    }
}
