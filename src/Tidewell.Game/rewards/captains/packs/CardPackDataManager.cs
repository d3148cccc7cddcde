namespace Tidewell.ManagerCards;

/// <summary>Reads the table of pack sizes.</summary>
public sealed class CardPackDataManager : Singleton<CardPackDataManager>
{
    private const string Table = "Data/packData";

    public void ReadCardPackData(Dictionary<PackLevel, CardPackData> cardPackDatas) => ReadTable(Assets.Text(Table), cardPackDatas);

    /// <summary>After a header, a line a pack: its level, a description, the cooldown in hours, the cards, and the cards of each rarity.</summary>
    public static void ReadTable(string text, Dictionary<PackLevel, CardPackData> cardPackDatas)
    {
        foreach (string line in text.Split('\n').Skip(1).Select(line => line.Replace("\r", "")).Where(line => line != ""))
        {
            string[] cells = line.Split(',');
            if (cells.Length < 7)
                throw new FormatException($"The pack table's line \"{line}\" has {cells.Length} columns, not 7.");

            int id = CalcUtils.ParseInt(cells[0]);
            var content = new PackContent(CalcUtils.ParseInt(cells[4]), CalcUtils.ParseInt(cells[5]), CalcUtils.ParseInt(cells[6]));
            cardPackDatas.Add(
                (PackLevel)id, new CardPackData(id, cells[1], CalcUtils.ParseInt(cells[2]), CalcUtils.ParseInt(cells[3]), content));
        }
    }
}
