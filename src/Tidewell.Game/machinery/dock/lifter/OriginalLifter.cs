namespace Tidewell.Dock;

/// <summary>Carries containers between the ground below the crane and the container elevator.</summary>
public sealed class OriginalLifter : DockLoadingAreaObject
{
    public required OriginalLifterAnimation LifterAnimation
    {
        get;
        init
        {
            field = value;
            value.Lifter = this;
        }
    }

    public required SceneObject ContainerTransform { get; init; }
    public required SceneObject CharacterTransform { get; init; }
    public required WaypointGameObject ClimbingWaypoint { get; init; }

    /// <summary>Forward, the containers set on the elevator so far; in reverse each grip first counts one back.</summary>
    public int ContainerCount { get; set; }

    public void TakeContainerFromGround() => LifterAnimation.TakeContainerFromGround();

    public void TakeContainerFromElevator() => LifterAnimation.TakeContainerFromElevator();
}
