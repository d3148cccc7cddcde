/*
 * Ties each container elevator record to a scene object and moves it through animator triggers.
 * The creation event leads to AddElevatorToList, which builds the view, stands it in its lane and
 * files it in the dictionary that the manager's lookups and resets read. ElevatorAnimation answers
 * the clips, sending the moved-down event or opening the container doors. MoveContainersDown must
 * run first on that component, because it resolves the lane that the callbacks use.
 */
namespace Tidewell.Elevator;

// The clip-driven container elevator, which lowers a lane's containers below ground and raises them again.

public sealed class Elevator;

public sealed class ElevatorGameObject : DockLoadingAreaObject
{
    public required Animator ElevatorAnimator { get; init; }

    public required ElevatorAnimation ElevatorAnimation
    {
        get;
        init
        {
            field = value;
            // The back reference lets the animation find its own record later through the
            // manager's dictionary.
            value.ElevatorGameObject = this;
        }
    }

    public required SceneObject ElevatorContainerLeftTransform { get; init; }

    public required SceneObject ElevatorContainerRightTransform { get; init; }

    public required SceneObject ElevatorContainerUndergroundLeftTransform { get; init; }

    public required SceneObject ElevatorContainerUndergroundRightTransform { get; init; }
}

public sealed class ElevatorFactory : Factory<ElevatorGameObject>;

public sealed class ElevatorGameObjectManager : Singleton<ElevatorGameObjectManager>
{
    /// <summary>
    /// Differs only in its first letter from the MoveUp that the lifter sends to an elevator's
    /// animator, so the two strings must not be merged.
    /// </summary>
    public const string MoveUpReversed = "moveUp";
    public const string Reset = "Reset";
    public const string ResetEnd = "ResetEnd";

    private readonly Dictionary<Elevator, ElevatorGameObject> _elevatorGameObjects = [];

    protected override void OnStarted() => EventBaseManager.Instance.CreateElevatorEvent.AddFunction(AddElevatorToList);

    /// <summary>
    /// The lane must already hold the elevator and have its own view. Announcing the same elevator
    /// twice makes the dictionary's Add throw.
    /// </summary>
    public void AddElevatorToList(Elevator elevator)
    {
        var lane = LaneManager.Instance.GetLane(elevator)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = ElevatorFactory.Instance.Create();
        ClipChain.Stand(view, lane, laneView, laneView.ElevatorPosition);
        laneView.ElevatorGameObject = view;
        _elevatorGameObjects.Add(elevator, view);
    }

    public Elevator? GetElevator(ElevatorGameObject elevatorGameObject) =>
        ClipChain.RecordOf(_elevatorGameObjects, elevatorGameObject);

    public ElevatorGameObject GetElevatorGameObject(Elevator elevator) => _elevatorGameObjects[elevator];

    public Lane? GetLane(Elevator elevator) => LaneManager.Instance.GetLane(elevator);

    public void ResetElevator(Elevator elevator) => _elevatorGameObjects[elevator].ElevatorAnimator.SetTrigger(Reset);

    public void ResetElevatorEnd(Elevator elevator) => _elevatorGameObjects[elevator].ElevatorAnimator.SetTrigger(ResetEnd);

    /// <summary>Puts the lane's first two containers back on the platform and raises it, for the reloading pass.</summary>
    public void MoveContainersUpReversed(int laneIndex)
    {
        var lane = LaneManager.Instance.GetLane(laneIndex);
        var containers = ContainerGameObjectManager.Instance;
        // Both containers get their holder before the trigger, so that they follow the platform
        // from the start of the rise. Container 0 takes the ground place and container 1 the
        // underground one, so the lane needs at least two.
        containers.EnableContainerConstraint(lane.Containers[0], ContainerConstraintSources.ElevatorGround);
        containers.EnableContainerConstraint(lane.Containers[1], ContainerConstraintSources.ElevatorUnderground);
        _elevatorGameObjects[lane.Elevator!].ElevatorAnimator.SetTrigger(MoveUpReversed);
    }
}

/// <summary>What the container elevator's clips call at their key frames.</summary>
public sealed class ElevatorAnimation : Component
{
    public const string MoveDown = "MoveDown";
    public const string Open = "Open";

    private const int DoorGapMs = 500;

    private Elevator? _elevator;
    /// <summary>
    /// Filled by the first MoveContainersDown and kept from then on; the callbacks read it without
    /// a null check.
    /// </summary>
    private Lane? _lane;

    public required Animator ElevatorAnimator { get; init; }

    public ElevatorGameObject ElevatorGameObject { get; internal set; } = null!;

    public void MoveContainersDown()
    {
        _elevator ??= ElevatorGameObjectManager.Instance.GetElevator(ElevatorGameObject);
        _lane ??= LaneManager.Instance.GetLane(_elevator!);
        ElevatorAnimator.SetTrigger(MoveDown);
    }

    public void OnContainersMoveDown() => EventBaseManager.Instance.ContainerElevatorMovedDownEvent.Send(_lane!);

    public void OnContainersMoveUp() => OpenDoorsAndStartForklifts().Forget();

    /// <summary>
    /// The first container's door opens 500 ms after the call and the second's 1000 ms after it,
    /// since the same gap is waited twice.
    /// </summary>
    private async Task OpenDoorsAndStartForklifts()
    {
        var containers = ContainerGameObjectManager.Instance;
        await Wait.Milliseconds(DoorGapMs, DestroyToken);
        containers.GetContainerGameObject(_lane!.Containers[0]).Animator.SetTrigger(Open);
        await Wait.Milliseconds(DoorGapMs, DestroyToken);
        containers.GetContainerGameObject(_lane.Containers[1]).Animator.SetTrigger(Open);
    }
}
