namespace Tidewell.Content;

/// <summary>One room of a site plan. Its door is in the middle of its front wall, and its queue runs east from there.</summary>
public sealed record RoomPlan(RoomStyle Style, Plot Plot)
{
    /// <summary>Placed from the room's centre.</summary>
    public required IReadOnlyList<PropPlan> Props { get; init; }

    /// <summary>In the order in which they are built.</summary>
    public IReadOnlyList<Annex> Annexes { get; init; } = [];

    /// <summary>The room starts as a fenced plot, and its first expansion puts it up.</summary>
    public bool OpensByExpansion { get; init; }

    /// <summary>Only where nothing stands close behind it.</summary>
    public bool HasTallEastWall { get; init; }
}
