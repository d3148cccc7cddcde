namespace Tidewell.Content;

/// <summary>
/// The points that an area's captains stroll between, a chain for each expansion level: in a room, along the inside of its
/// front wall, clear of the doorway, or in front of the building site while the room is still to be built; out of doors,
/// the spots that the site plan names.
/// </summary>
public static class CaptainRoutes
{
    /// <summary>The expansion levels that an area out of doors may reach, its first included.</summary>
    public const int OutdoorLevels = 4;

    private const int PointsInRoute = 5;
    private const float InsideFront = 2.3f;
    private const float OutsideFront = 3.4f;
    private const float FromEndWalls = 1.1f;
    private const float DoorwayClearance = 0.9f;

    /// <param name="builtByLevel">The room's ground at each expansion level; none while nothing stands.</param>
    public static void Lay(ActivityAreaGameObject view, ActivityAreaEnum kind, SceneObject room, Plot firstPlot, IReadOnlyList<Plot?> builtByLevel)
    {
        for (int level = 0; level < builtByLevel.Count; level++)
            Chain(view, kind, room, level, builtByLevel[level] is { } built ? Inside(built, firstPlot.Center.X) : InFrontOf(firstPlot));
    }

    /// <summary>The same spots on the ground for every level of an area out of doors, such as the dock or the yard.</summary>
    public static void LayOutdoors(ActivityAreaGameObject view, ActivityAreaEnum kind, SceneObject area, IReadOnlyList<Vector2> spots)
    {
        for (int level = 0; level < OutdoorLevels; level++)
            Chain(view, kind, area, level, [.. spots.Select(spot => spot.AtHeight(0))]);
    }

    private static void Chain(ActivityAreaGameObject view, ActivityAreaEnum kind, SceneObject area, int level, List<Vector3> spots)
    {
        var points = spots.Select((spot, index) => area.AddChild(Parts.Marker($"Captain point {level}.{index + 1}", spot))
            .Add(new CaptainWaypoint
            {
                ActivityAreaEnum = kind,
                ExpansionLevel = level,
                InitialWaypoint = index == 0,
                FinalWaypoint = index == spots.Count - 1,
            })).ToList();
        for (int index = 0; index < points.Count - 1; index++)
            points[index].NextWaypoint = points[index + 1];
        view.CaptainRouteWaypoints.Add(new CaptainRouteWaypoints(points));
    }

    private static List<Vector3> Inside(Plot built, float doorX)
    {
        float west = built.West + FromEndWalls;
        float step = (built.East - FromEndWalls - west) / PointsInRoute;
        return [.. Enumerable.Range(0, PointsInRoute + 1)
            .Select(index => west + index * step)
            .Where(x => MathF.Abs(x - doorX) > DoorwayClearance)
            .Take(PointsInRoute)
            .Select(x => new Vector3(x, 0, built.Front - InsideFront))];
    }

    // The queue runs east from the door, so the captains wait to the west of it.
    private static List<Vector3> InFrontOf(Plot plot) =>
        [.. Enumerable.Range(0, PointsInRoute).Select(index => new Vector3(plot.Center.X - 0.8f * (index + 1), 0, plot.Front + OutsideFront))];
}
