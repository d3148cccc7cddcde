namespace Tidewell.Orders;

public sealed partial class OrderDataManager
{
    public void ReadOrderTypeData()
    {
        string[] rows = Assets.Text("Data/TruckOrderConfig").Split('\n');
        var map = GeneralManager.Instance.MapIdentifier;
        foreach (string row in rows.Skip(1))
        {
            string[] cells = row.Replace("\r", "").Split(',');
            if (!Enum.TryParse(cells[0], out MapIdentifier rowMap) || rowMap.ToString() != cells[0])
                throw new FormatException($"The truck order row \"{row}\" names no map.");
            if (rowMap == map)
                TruckOrderConfig = TruckOrderConfig.Parse(cells);
        }
    }

    public void ReadOrderConfiguration()
    {
        string[] cells = Assets.Text("Data/OrderConfig").Split('\n')[1].Replace("\r", "").Split(',');
        OrderConfiguration = new OrderConfiguration(
            TruckCapacity: CalcUtils.ParseInt(cells[0]),
            StorageBase: CalcUtils.ParseInt(cells[1]),
            StorageIncrement: CalcUtils.ParseInt(cells[2]),
            RareMinPercent: CalcUtils.ParseFloat(cells[3]),
            RareMaxPercent: CalcUtils.ParseFloat(cells[4]),
            OrderFrequency: AddManagerEffectToCooldown(CalcUtils.ParseInt(cells[5])));
    }
}
