namespace Tidewell.Dock;

/// <summary>Lifts a lane's containers off the ship onto the ground, and at the end of the cycle back on board.</summary>
public sealed class OriginalCrane : DockLoadingAreaObject
{
    public required OriginalCraneAnimation CraneAnimation
    {
        get;
        init
        {
            field = value;
            value.Crane = this;
        }
    }

    /// <summary>Where a carried container hangs.</summary>
    public required SceneObject ContainerTransform { get; init; }

    /// <summary>The operator's seat.</summary>
    public required SceneObject CharacterTransform { get; init; }

    public required WaypointGameObject ClimbingWaypoint { get; init; }

    /// <summary>Forward, the containers set on the ground so far; in reverse each grip first counts one back.</summary>
    public int ContainerCount { get; set; }

    public void TakeContainerFromShip() => CraneAnimation.TakeContainerFromShip();

    public void TakeContainerFromGround() => CraneAnimation.TakeContainerFromGround();
}
