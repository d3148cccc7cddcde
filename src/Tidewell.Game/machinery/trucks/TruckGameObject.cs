namespace Tidewell.Trucks;

/// <summary>A truck in the scene. A belt's truck has a driver who gets off; a scripted one has a worker at its door.</summary>
public sealed class TruckGameObject : Component
{
    public TruckAnimation TruckAnimation { get; set; } = null!;
    public TruckDriverGameObject? DriverGameObject { get; set; }
    public TruckPileWorkerGameObject? TruckPileWorkerGameObject { get; set; }
    public WaypointGameObject? Waypoint { get; init; }
    public SceneObject? DrivingPosition { get; init; }
    public WaypointGameObject? DriverGetOffPoint { get; init; }
    public SceneObject? NoStorageIcon { get; init; }
    public SceneObject? CameraChaseTarget { get; init; }
    public required SceneObject DoorJoint { get; init; }
    public required MeshRenderer DoorGeo { get; init; }
    public required MeshRenderer CargoGeo { get; init; }
    public required MeshRenderer TruckGeo { get; init; }

    /// <summary>Slides the cargo door along the truck's side.</summary>
    public void SlideDoorTo(float z)
    {
        const float seconds = 0.3f;
        DoorJoint.MoveLocalTo(DoorJoint.LocalPosition with { Z = z }, seconds);
    }
}
