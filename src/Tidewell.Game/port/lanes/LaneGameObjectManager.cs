namespace Tidewell.Lanes;

/// <summary>Lays the lanes out side by side along x, and holds the places on the quay that all lanes share.</summary>
public sealed class LaneGameObjectManager : Singleton<LaneGameObjectManager>
{
    public Dictionary<Lane, LaneGameObject> Lanes { get; } = [];

    public required float LanePositionOffSet { get; init; }
    public required SceneObject LaneTransform { get; init; }
    public required SceneObject ShipPosition { get; init; }
    public required IReadOnlyList<WaypointGameObject> ShipAreaWaypoints { get; init; }
    public IReadOnlyList<SceneObject> PortWorkerSpawnPoints { get; init; } = [];

    /// <summary>Where the first lane's wrapping machines stand, and which way they face.</summary>
    public IReadOnlyList<SceneObject> WrappingMachineSpawnPoints { get; init; } = [];

    /// <summary>How long a ship stays out of sight, in milliseconds.</summary>
    public required int ShipDepartureDelay { get; init; }

    public required WaypointGameObject IncomingPackageDropPoint { get; init; }
    public required WaypointGameObject OutgoingPackagePickupPoint { get; init; }
    public required BoxPile IncomingBoxPile { get; init; }
    public required BoxPile OutgoingBoxPile { get; init; }

    /// <summary>From a place of the first lane to the same place of this one.</summary>
    public Vector3 OffsetOf(Lane lane) => new(LanePositionOffSet * lane.Index, 0, 0);

    public float GetLanePositionOffSetDifference() => LanePositionOffSet * (Lanes.Count - 1);

    public void InstantiateLane(Lane lane)
    {
        var view = LaneFactory.Instance.Create();
        view.Object.Position = LaneTransform.Position + OffsetOf(lane);
        view.DockArea.Identifier = $"Ship {lane.Index + 1}";
        view.LoadingArea?.Identifier = $"Vehicle {lane.Index + 1}";
        Lanes.Add(lane, view);
        view.DockArea.MinExpansionLevel = Lanes.Count switch
        {
            <= 3 => 0,
            <= 6 when GeneralManager.Instance.MapIdentifier != MapIdentifier.Level4 => 1,
            _ => 2,
        };
    }

    public LaneGameObject GetLaneGameObject(Lane lane) => Lanes[lane];

    public LaneGameObject GetLaneGameObject(DockAreaPropGameObject dock) => Lanes[GetLane(dock)];

    public Lane GetLane(DockAreaPropGameObject dock) => Lanes.First(entry => entry.Value.DockArea == dock).Key;

    public Lane GetLane(LaneGameObject view) => Lanes.First(entry => entry.Value == view).Key;

    public void SetWrappingMachinePositionAndRotation(OriginalWrappingMachine machine, int index)
    {
        var spawn = WrappingMachineSpawnPoints[index];
        machine.Object.Position = spawn.Position + OffsetOf(machine.Lane!);
        machine.Object.Rotation = spawn.Rotation;
    }

    public void CreatePortWorkerWaypoints(Lane lane)
    {
        foreach (var point in PortWorkerSpawnPoints)
        {
            var post = new WaypointGameObject { Waypoint = Waypoint.PortWorkerSpawn };
            Scenes.Spawn(new SceneObject("PortWorker ChillPosition") { Components = [post] }, Lanes[lane].Object);
            post.Object.Position = point.Position + OffsetOf(lane);
            post.Object.Rotation = point.Rotation;
            lane.PortWorkerWaypoints.Add(post);
        }
    }
}
