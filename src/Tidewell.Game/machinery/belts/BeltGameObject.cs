namespace Tidewell.Belts;

/// <summary>
/// A belt that serves three neighbouring lanes: its upper loop carries the outgoing truck's boxes to the lanes, its lower
/// loop carries the lanes' boxes to the incoming truck. Each of its lists has one entry for each lane it serves.
/// </summary>
public sealed class BeltGameObject : Component
{
    public required IReadOnlyList<WaypointGameObject> OutgoingWaypoints { get; init; }
    public required IReadOnlyList<WaypointGameObject> BeltWaypoints { get; init; }
    public required OutgoingPackageTruckTrigger OutgoingPackageTruckTrigger { get; init; }
    public required IReadOnlyList<OutgoingPackagePileTrigger> OutgoingPackagePileTriggers { get; init; }
    public required IncomingPackageTruckTrigger IncomingPackageTruckTrigger { get; init; }
    public required IReadOnlyList<IncomingPileComponent> IncomingPileComponents { get; init; }
    public required SceneObject IncomingTruckPosition { get; init; }
    public required SceneObject IncomingTruckRoadPosition { get; init; }
    public required SceneObject OutgoingTruckPosition { get; init; }
    public required SceneObject OutgoingTruckRoadPosition { get; init; }
    public required Animator UpperLoopAnimator { get; init; }
    public required Animator LowerLoopAnimator { get; init; }
    public required SceneObject CameraChaseTransform { get; init; }
    public required int BeltIndex { get; init; }
    public required SceneObject TutorialChaseTarget { get; init; }

    public Truck? IncomingTruck { get; private set; }
    public Truck? OutgoingTruck { get; private set; }

    /// <summary>Outgoing boxes still to be put on this belt.</summary>
    public int OutgoingPackagesToSpawn { get; set; }

    protected override void OnStarted()
    {
        IncomingTruck = new Truck(isIncoming: true);
        OutgoingTruck = new Truck(isIncoming: false);
        var hub = EventBaseManager.Instance;
        hub.CreateTruckEvent.Send(IncomingTruck, IncomingTruckPosition, BeltIndex);
        hub.CreateTruckEvent.Send(OutgoingTruck, OutgoingTruckPosition, BeltIndex);
    }
}
