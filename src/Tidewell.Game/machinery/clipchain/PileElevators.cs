namespace Tidewell.PileElevators;

// The clip-driven pile elevators, four a lane, which take pallets between the forklifts and the wrapping machines.

public sealed class PileElevator(int index)
{
    public int Index { get; } = index;

    public int PileCount { get; set; } = 1;
}

/// <summary>Two places of a pile elevator that the scene records; nothing reads them.</summary>
public sealed record PileElevatorPositions(SceneObject First, SceneObject Second);

public sealed class PileElevatorGameObject : Component
{
    public required WaypointGameObject WaitingPoint { get; init; }

    public required PileElevatorAnimation PileElevatorAnimation
    {
        get;
        init
        {
            field = value;
            value.PileElevatorGameObject = this;
        }
    }

    /// <summary>Where a pallet sits on the elevator.</summary>
    public required SceneObject PileAndPalletJoint { get; init; }

    /// <summary>The elevator's place among its lane's four, set by its manager.</summary>
    public int Index { get; set; }

    /// <summary>Where a worker stands at the wrapping machine beside it.</summary>
    public required SceneObject WrappingMachinePoint { get; init; }

    public required Animator Animator { get; init; }

    public List<SceneObject> UpgradableObjects { get; init; } = [];
}

public sealed class PileElevatorFactory : Factory<PileElevatorGameObject>;

/// <summary>Makes a lane's four pile-elevator records and announces each.</summary>
public sealed class PileElevatorManager : Singleton<PileElevatorManager>
{
    public const int PileElevatorsPerLane = 4;

    public void CreateNewPileElevatorSet(Lane lane)
    {
        for (int index = 0; index < PileElevatorsPerLane; index++)
        {
            var pileElevator = new PileElevator(index);
            lane.PileElevators.Add(pileElevator);
            EventBaseManager.Instance.PileElevatorCreatedEvent.Send(pileElevator);
        }
    }
}

public sealed class PileElevatorGameObjectManager : Singleton<PileElevatorGameObjectManager>
{
    private readonly Dictionary<PileElevator, PileElevatorGameObject> _pileElevatorGameObjects = [];

    /// <summary>Where each of a lane's pile elevators stands on the first lane, on every map.</summary>
    public required IReadOnlyList<SceneObject> PileElevatorPositions { get; init; }

    public bool ElevatorsInitialized { get; private set; }

    protected override void OnStarted() => EventBaseManager.Instance.PileElevatorCreatedEvent.AddFunction(AddPileElevatorToList);

    public void AddPileElevatorToList(PileElevator pileElevator)
    {
        var lane = LaneManager.Instance.GetLane(pileElevator)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = PileElevatorFactory.Instance.Create();
        view.Index = pileElevator.Index;
        _pileElevatorGameObjects.Add(pileElevator, view);
        laneView.AddPileElevatorGameObject(view);

        view.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        view.Index = pileElevator.Index;
        view.Object.Position = PileElevatorPositions[pileElevator.Index].Position
            + new Vector3(LaneGameObjectManager.Instance.LanePositionOffSet * lane.Index, 0, 0);
        ElevatorsInitialized = true;
    }

    public PileElevator GetPileElevator(PileElevatorGameObject pileElevatorGameObject) =>
        _pileElevatorGameObjects.First(entry => entry.Value == pileElevatorGameObject).Key;

    public PileElevatorGameObject GetPileElevatorGameObject(PileElevator pileElevator) => _pileElevatorGameObjects[pileElevator];

    public bool IsPileElevatorExist(PileElevatorGameObject pileElevatorGameObject) =>
        _pileElevatorGameObjects.ContainsValue(pileElevatorGameObject);

    public bool IsPileElevatorExist(PileElevator pileElevator) => _pileElevatorGameObjects.ContainsKey(pileElevator);
}

/// <summary>What a pile elevator's clips call at their key frames.</summary>
public sealed class PileElevatorAnimation : Component
{
    public const string Down = "down";
    public const string MoveDown = "MoveDown";
    public const string MoveUp = "MoveUp";

    private PileElevator? _pileElevator;

    public required Animator ElevatorAnimator { get; init; }

    public PileElevatorGameObject PileElevatorGameObject { get; internal set; } = null!;

    /// <summary>The pallets that have been set on this elevator.</summary>
    public List<PileAndPallet.PileAndPalletGameObject> PileAndPalletGameObjects { get; } = [];

    protected override void OnStarted() => _pileElevator = PileElevatorGameObjectManager.Instance.GetPileElevator(PileElevatorGameObject);

    public void MovePileDown() => ElevatorAnimator.SetTrigger(MoveDown);

    public void MovePileUp() => ElevatorAnimator.SetTrigger(MoveUp);

    public void OnMoveDown() => EventBaseManager.Instance.PileElevatorMovedDownEvent.Send(_pileElevator!, true);

    public Task OpenElevatorDoor()
    {
        ElevatorAnimator.SetTrigger(Down);
        return Task.CompletedTask;
    }
}
