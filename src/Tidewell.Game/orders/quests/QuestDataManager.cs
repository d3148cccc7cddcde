/*
 * Loads the quest record and the table of the current map when created, then offers the enabled
 * quests to the rest of the game. The table's version comes from remote configuration and is part
 * of its path. Rows are parsed strictly for numbers but leniently for enumeration names.
 */
namespace Tidewell.Quests.Data;

/// <summary>Reads the map's quest table and keeps the saved quest record.</summary>
public sealed class QuestDataManager : DataManager<QuestDataManager, QuestSharedData, QuestPrivateData>
{
    private const int ColumnCount = 9;

    public List<Quest> Quests { get; private set; } = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        QuestManager.Instance.QuestData = new QuestData();
        LoadData(QuestManager.Instance.QuestData);
        // A negative sort order disables a row.
        Quests = ReadQuests().FindAll(quest => quest.SortOrder >= 0);
    }

    public void SaveData() => SaveData(QuestManager.Instance.QuestData);

    /// <summary>Every row of the map's table, the disabled ones too.</summary>
    public List<Quest> ReadQuests()
    {
        int version = (int)RemoteConfig.GetDouble("quests_version");
        string path = $"Data/{GeneralManager.Instance.MapIdentifier}/quests_{version}";
        return ParseQuests(Assets.Text(path));
    }

    /// <summary>
    /// The first line is a header and is skipped, as are empty lines.
    /// </summary>
    public static List<Quest> ParseQuests(string table) =>
        [.. table.Replace("\r", "").Split('\n').Skip(1).Where(line => line.Length > 0).Select(ParseQuest)];

    private static Quest ParseQuest(string line)
    {
        string[] cells = line.Split(',');
        if (cells.Length < ColumnCount
            || !int.TryParse(cells[0], out int id)
            || !int.TryParse(cells[1], out int sortOrder)
            || !int.TryParse(cells[4], out int rewardAmount))
            throw new FormatException($"The quest row \"{line}\" is malformed.");

        return new Quest(id, sortOrder, NameOrFirst<QuestType>(cells[2]), NameOrFirst<QuestRewardType>(cells[3]), rewardAmount,
            NameOrFirst<QuestClaimCallback>(cells[5]), cells[6], cells[7], cells[8]);
    }

    /// <summary>
    /// An unknown name becomes the value zero, so a misspelt quest type reads as CashStash and a
    /// misspelt reward as Money, without an error.
    /// </summary>
    private static T NameOrFirst<T>(string cell) where T : struct, Enum => Enum.TryParse(cell, out T value) ? value : default;
}
