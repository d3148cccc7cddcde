/*
 * Looks a waypoint up by kind in list order and remembers the hit, so later calls skip the search.
 */
namespace Tidewell.Waypoints;

/// <summary>Finds the scene's first waypoint of a kind.</summary>
public sealed class WaypointManager : Singleton<WaypointManager>
{
    private readonly Dictionary<Waypoint, WaypointGameObject> _found = [];

    public IReadOnlyList<WaypointGameObject> WaypointGameObjects { get; init; } = [];

    public WaypointGameObject? GetWaypointGameObject(Waypoint waypoint)
    {
        if (_found.TryGetValue(waypoint, out var known))
            return known;

        var first = WaypointGameObjects.FirstOrDefault(candidate => candidate.Waypoint == waypoint);
        // A missing or destroyed waypoint is not remembered, so the next call searches again.
        if (first is { Object.IsDestroyed: false })
            _found.Add(waypoint, first);
        return first;
    }
}
