namespace Tidewell.EventMaps;

/// <summary>The player's standing in the weekly event, shared by every map.</summary>
public sealed class EventMapData : DataModel<EventMapSharedData, EventMapPrivateData>
{
    public override string Name => "event_map_data";
}

public sealed class EventMapSharedData : DataFragment
{
    /// <summary>The event map entered in the present event; Port when none.</summary>
    public MapIdentifier LastPlayedMap = MapIdentifier.Port;

    /// <summary>When the first reward of the present event was collected; the zero date before that.</summary>
    public DateTime FirstRewardCollection;

    /// <summary>Collected and not yet claimed, in the order the kinds first came.</summary>
    public Dictionary<EventMapRewardType, int> CollectedRewards = [];

    /// <summary>The road's rows, by position, collected in the present event, so that none pays twice.</summary>
    public List<int> CollectedRoadRows = [];

    /// <summary>
    /// The player's level on the event map when it was first loaded in the present event; 0 before that. The rows
    /// below it were passed in an earlier event and pay nothing in this one.
    /// </summary>
    public int LevelOnEntry;
}

/// <summary>The event keeps nothing for a single map.</summary>
public sealed class EventMapPrivateData : DataFragment;
