namespace Tidewell.EventMaps;

/// <summary>One level of the event's reward road: what it pays, in the table's order.</summary>
public sealed class EventMapReward(int level, List<Pair<EventMapRewardType, int>> content)
{
    public int Level { get; } = level;

    public List<Pair<EventMapRewardType, int>> Content { get; } = content;
}
