namespace Tidewell.Waypoints;

/// <summary>One link of a chain of waypoints.</summary>
public sealed class RouteWaypointGameObject : WaypointGameObject
{
    public RouteWaypointGameObject? NextWaypoint { get; set; }
}
