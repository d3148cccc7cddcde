namespace Tidewell.EventMaps;

/// <summary>Reads the event's reward road and keeps the player's event record, across every map.</summary>
public sealed class EventMapDataManager : DataManager<EventMapDataManager, EventMapSharedData, EventMapPrivateData>
{
    private const string Table = "Data/xp_road_rewards";

    public EventMapData EventMapData { get; } = new();

    /// <summary>The road, in the table's order.</summary>
    public List<EventMapReward> EventMapRewards { get; } = [];

    private EventMapSharedData Saved => EventMapData.SharedData;

    protected override bool SurvivesSceneLoads => true;

    public void SaveData() => SaveData(EventMapData);

    /// <summary>
    /// Each row is a level and then pairs of a kind and an amount, up to the first empty kind. A malformed row stops
    /// the reading there; the rows before it stay.
    /// </summary>
    public static List<EventMapReward> ReadTable(string text)
    {
        List<EventMapReward> road = [];
        foreach (string line in text.Split('\n').Skip(1).Select(line => line.Replace("\r", "")).Where(line => line != ""))
        {
            string[] cells = line.Split(',');
            List<Pair<EventMapRewardType, int>> content = [];
            for (int i = 1; i < cells.Length && cells[i] != ""; i += 2)
            {
                if (i + 1 >= cells.Length)
                    throw new FormatException($"The reward road's row \"{line}\" names {cells[i]} with no amount.");

                content.Add(new(Enum.Parse<EventMapRewardType>(cells[i]), CalcUtils.ParseInt(cells[i + 1])));
            }

            road.Add(new(CalcUtils.ParseInt(cells[0]), content));
        }

        return road;
    }

    /// <summary>The whole road's amounts summed by kind, in the order the kinds first appear.</summary>
    public Dictionary<EventMapRewardType, int> MapRewardsToDictionary()
    {
        Dictionary<EventMapRewardType, int> sums = [];
        foreach (var reward in EventMapRewards.SelectMany(row => row.Content))
            sums[reward.First] = sums.GetValueOrDefault(reward.First) + reward.Second;
        return sums;
    }

    /// <summary>Collects a row of the road unless it was collected already in this event.</summary>
    public bool CollectRoadRow(int position)
    {
        if (Saved.CollectedRoadRows.Contains(position) || position >= EventMapRewards.Count)
            return false;

        Saved.CollectedRoadRows.Add(position);
        foreach (var reward in EventMapRewards[position].Content)
            CurrencyManager.Instance.AddEventMapReward(reward.First, reward.Second);
        SaveData();
        return true;
    }

    /// <summary>
    /// Pays the rows of the road that the player's level has passed in this event, each once. The level brought
    /// into the event from an earlier one pays nothing: its rows are counted as collected when the map is first
    /// loaded in the event.
    /// </summary>
    public void CollectRoadPassedInEvent(int level)
    {
        if (Saved.LevelOnEntry == 0)
        {
            Saved.LevelOnEntry = level;
            for (int position = 0; position < EventMapRewards.Count; position++)
            {
                if (EventMapRewards[position].Level < level && !Saved.CollectedRoadRows.Contains(position))
                    Saved.CollectedRoadRows.Add(position);
            }

            SaveData();
        }

        CollectRoadBelow(level);
    }

    /// <summary>Every row below the player's level that this event has not paid yet.</summary>
    public void CollectRoadBelow(int level)
    {
        for (int position = 0; position < EventMapRewards.Count; position++)
        {
            if (EventMapRewards[position].Level < level)
                CollectRoadRow(position);
        }
    }

    /// <summary>Hands out nothing itself: it returns the record to the state of no event played.</summary>
    public void ClearCollected()
    {
        Saved.CollectedRewards.Clear();
        Saved.CollectedRoadRows.Clear();
        Saved.LevelOnEntry = 0;
        Saved.FirstRewardCollection = default;
        Saved.LastPlayedMap = MapIdentifier.Port;
        SaveData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsRegistered)
            return;

        EventMapRewards.AddRange(ReadTable(Assets.Text(Table)));
        LoadData(EventMapData);
    }
}
