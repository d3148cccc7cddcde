namespace Tidewell.Waypoints;

/// <summary>A place to walk to. A character who arrives turns to face the way its object does.</summary>
public class WaypointGameObject : Component
{
    public Waypoint Waypoint { get; set; }
}
