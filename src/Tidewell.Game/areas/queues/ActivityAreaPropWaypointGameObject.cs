namespace Tidewell.ActivityAreas;

/// <summary>Where a worker stands to start using a prop.</summary>
public sealed class ActivityAreaPropWaypointGameObject : WaypointGameObject
{
    public required ActivityAreaPropGameObject ActivityAreaPropGameObject { get; init; }
}
