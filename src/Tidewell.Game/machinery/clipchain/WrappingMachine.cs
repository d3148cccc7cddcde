namespace Tidewell.WrappingMachine;

// The clip-driven wrapping machines, four a lane, which wrap and unwrap the pallets' boxes.

public sealed class WrappingMachine(int index)
{
    public int Index { get; } = index;

    public bool IsUnwrapped { get; set; }

    public int PackageCount { get; set; }

    public int PileCount { get; set; } = index;
}

/// <summary>Two places of a wrapping machine that the scene records; nothing reads them.</summary>
public sealed record WrappingMachinePositions(SceneObject First, SceneObject Second);

public sealed class WrappingMachineGameObject : Component
{
    public List<WaypointGameObject> NewWaypoints { get; init; } = [];

    public List<WaypointGameObject> OutgoingWaypoints { get; init; } = [];

    public List<WaypointGameObject> WaypointGameObjects { get; init; } = [];

    public required Animator Animator { get; init; }

    /// <summary>Where the worker at the machine is held.</summary>
    public required SceneObject CharacterJoint { get; init; }

    /// <summary>The pallet on the machine.</summary>
    public PileAndPallet.PileAndPalletGameObject? PileAndPalletGameObject { get; set; }

    public List<SceneObject> UpgradableObjects { get; init; } = [];

    /// <summary>The machine's place among its lane's four, set by its manager.</summary>
    public int Index { get; set; }

    public required MeshRenderer SkinnedMeshRenderer { get; init; }

    public Mesh? Mesh
    {
        get => SkinnedMeshRenderer.Mesh;
        set => SkinnedMeshRenderer.Mesh = value;
    }
}

public sealed class WrappingMachineFactory : Factory<WrappingMachineGameObject>;

/// <summary>What a wrapping machine's clips call at their key frames.</summary>
public sealed class WrappingMachineAnimation : Component
{
    public required WrappingMachineGameObject WrappingMachineGameObject { get; init; }

    public void OnPileUnwrapped() =>
        EventBaseManager.Instance.PileUnwrappedEvent.Send(Dock.WrappingMachineGameObjectManager.Instance.GetWrappingMachine(WrappingMachineGameObject));
}
