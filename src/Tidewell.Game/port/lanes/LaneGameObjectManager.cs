namespace Tidewell.Lanes;

/// <summary>Lays the lanes out side by side along x, and holds the places on the quay that all lanes share.</summary>
public sealed class LaneGameObjectManager : Singleton<LaneGameObjectManager>
{
    public const int LanesPerBelt = 3;

    /// <summary>How many outgoing boxes a lane asks its belt for at a time.</summary>
    private const int PalletOrder = 4;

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

    /// <summary>The sorting belts, where a map has them. Belt b serves the lanes 3b, 3b + 1 and 3b + 2.</summary>
    public IReadOnlyList<BeltGameObject> BeltGameObjects { get; init; } = [];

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

    public BeltGameObject GetBeltBeltGameObject(int index) => BeltGameObjects.First(belt => belt.BeltIndex == index);

    /// <summary>Whether the lanes' boxes go by belt, or to the operation center's two piles.</summary>
    public static bool HasSortingBelts => GeneralManager.Instance.Description.Sorting switch
    {
        BeltSorting.Never => false,
        BeltSorting.OnceSortingIsBuilt => GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4Sorting,
        _ => true,
    };

    /// <summary>Asks a lane's belt for a pallet's worth of outgoing boxes, where the boxes come by belt.</summary>
    public void OrderOutgoingPackages(Lane lane)
    {
        if (!HasSortingBelts)
            return;

        var (belt, slot) = BeltOf(lane);
        belt.OutgoingPackagesToSpawn += PalletOrder;
        belt.OutgoingPackagePileTriggers[slot].PackagesToGet += PalletOrder;
    }

    /// <summary>The belt that serves a lane, and the lane's place on it.</summary>
    public (BeltGameObject Belt, int Slot) BeltOf(Lane lane) =>
        (BeltGameObjects[lane.Index / LanesPerBelt], lane.Index % LanesPerBelt);

    public LaneGameObject GetLaneGameObject(DockAreaPropGameObject dock) => Lanes[GetLane(dock)];

    public Lane GetLane(DockAreaPropGameObject dock) => Lanes.First(entry => entry.Value.DockArea == dock).Key;

    public Lane GetLane(LaneGameObject view) => Lanes.First(entry => entry.Value == view).Key;

    public void SetWrappingMachinePositionAndRotation(OriginalWrappingMachine machine, int index)
    {
        var spawn = WrappingMachineSpawnPoints[index];
        machine.Object.Position = spawn.Position + OffsetOf(machine.Lane!);
        machine.Object.Rotation = spawn.Rotation;
    }

    public void SetWrappingMachinePositionAndRotation(
        Lane lane, WrappingMachine.WrappingMachine wrappingMachine, WrappingMachine.WrappingMachineGameObject wrappingMachineGameObject)
    {
        var spawn = WrappingMachineSpawnPoints[wrappingMachine.Index];
        wrappingMachineGameObject.Object.Position = spawn.Position + OffsetOf(lane);
        wrappingMachineGameObject.Object.Rotation = spawn.Rotation;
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
