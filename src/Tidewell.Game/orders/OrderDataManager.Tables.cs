/*
 * Turns the two comma-separated order tables into TruckOrderConfig, left null when no row names
 * the current map, and OrderConfiguration, which is also read on maps without truck orders.
 */
namespace Tidewell.Orders;

public sealed partial class OrderDataManager
{
    public void ReadOrderTypeData() =>
        TruckOrderConfig = ReadRows(Assets.Text("Data/TruckOrderConfig"), GeneralManager.Instance.MapIdentifier);

    /// <summary>The map's row of the table, the last if there are several. Every row must name a map.</summary>
    public static TruckOrderConfig? ReadRows(string table, MapIdentifier map)
    {
        TruckOrderConfig? found = null;
        // The first line is a header. An empty row throws as well, so the table must not end in a
        // newline.
        foreach (string row in table.Split('\n').Skip(1))
        {
            string[] cells = row.Replace("\r", "").Split(',');
            // TryParse also accepts numbers and padded names; comparing the name back rejects
            // both.
            if (!Enum.TryParse(cells[0], out MapIdentifier rowMap) || rowMap.ToString() != cells[0])
                throw new FormatException($"The truck order row \"{row}\" names no map.");
            if (rowMap == map)
                found = TruckOrderConfig.Parse(cells);
        }

        return found;
    }

    public void ReadOrderConfiguration()
    {
        string[] cells = Assets.Text("Data/OrderConfig").Split('\n')[1].Replace("\r", "").Split(',');
        // The captain's speed effect is subtracted here, so a later change to it shows only after
        // another read.
        OrderConfiguration = new OrderConfiguration(
            TruckCapacity: CalcUtils.ParseInt(cells[0]),
            StorageBase: CalcUtils.ParseInt(cells[1]),
            StorageIncrement: CalcUtils.ParseInt(cells[2]),
            RareMinPercent: CalcUtils.ParseFloat(cells[3]),
            RareMaxPercent: CalcUtils.ParseFloat(cells[4]),
            OrderFrequency: AddManagerEffectToCooldown(CalcUtils.ParseInt(cells[5])));
    }
}
