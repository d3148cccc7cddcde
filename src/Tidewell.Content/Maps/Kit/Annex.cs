namespace Tidewell.Content;

/// <summary>The bay that one expansion adds to a room, and the props that it unlocks, placed from the bay's centre.</summary>
public sealed record Annex(Side Side, float Width)
{
    public required IReadOnlyList<PropPlan> Props { get; init; }
}
