/*
 * Gives each lifter record a scene object and moves containers by switching which holder they
 * follow. AddLifterToList builds and registers the view; the clips then call LifterAnimation,
 * whose ContainerCount picks the container, its destination and the moment to stop. Attach and
 * Detach take their container from ClipChain, AttachContainer and DeattachContainer announce lane
 * and count as events, and the Reversed pair works down from container 3. StartClimbingAnimation
 * or Attach must run before the other callbacks that read the cached lane.
 */
namespace Tidewell.Lifter;

// The clip-driven lifter, which takes containers between the ground and the container elevator.

public sealed class Lifter;

public sealed class LifterGameObject : DockLoadingAreaObject
{
    public required Animator LifterAnimator { get; init; }

    public required LifterAnimation LifterAnimation
    {
        get;
        init
        {
            // The back reference is what the animation later uses to look up its lifter, and
            // through that its lane.
            field = value;
            value.LifterGameObject = this;
        }
    }

    public required SceneObject LifterContainerTransform { get; init; }

    public required SceneObject LifterCharacterTransform { get; init; }

    public required WaypointGameObject LifterClimbingWaypoint { get; init; }

    public required WaypointGameObject LifterGuidingWaypoint { get; init; }
}

public sealed class LifterFactory : Factory<LifterGameObject>;

public sealed class LifterGameObjectManager : Singleton<LifterGameObjectManager>
{
    private readonly Dictionary<Lifter, LifterGameObject> _lifterGameObjects = [];

    protected override void OnStarted() => EventBaseManager.Instance.CreateLifterEvent.AddFunction(AddLifterToList);

    /// <summary>
    /// The lane must already hold the lifter and have a view. The lane view is given the lifter
    /// too, so it can be reached without this manager.
    /// </summary>
    public void AddLifterToList(Lifter lifter)
    {
        var lane = LaneManager.Instance.GetLane(lifter)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = LifterFactory.Instance.Create();
        ClipChain.Stand(view, lane, laneView, laneView.LifterPosition);
        laneView.LifterGameObject = view;
        _lifterGameObjects.Add(lifter, view);
    }

    public Lifter? GetLifter(LifterGameObject lifterGameObject) => ClipChain.RecordOf(_lifterGameObjects, lifterGameObject);

    public LifterGameObject GetLifterGameObject(Lifter lifter) => _lifterGameObjects[lifter];
}

/// <summary>What the lifter's clips call at their key frames.</summary>
public sealed class LifterAnimation : Component
{
    public const string UnloadLeft = "unloadLeft";
    public const string UnloadRight = "unloadRight";
    public const string StartLifter = "startLifter";
    public const string StopLifter = "stopLifter";
    public const string GetOff = "GetOff";
    public const string Operate = "Operate";
    public const string MoveUp = "MoveUp";

    private const int ContainersRiseAfterMs = 1500;

    /// <summary>
    /// Set by each StartClimbingAnimation, or by Attach if still null.
    /// </summary>
    private Lane? _lane;

    /// <summary>The lane that this lifter answers when told to unload.</summary>
    public int LaneNumber { get; init; }

    public required Animator LifterAnimator { get; init; }

    public LifterGameObject LifterGameObject { get; internal set; } = null!;

    /// <summary>
    /// Shared by the handler pairs, which advance it differently: Detach lets it grow without
    /// limit, while DeattachContainer and DetachContainerReversed return it to 0 after 3.
    /// </summary>
    public int ContainerCount { get; private set; }

    public Task StartClimbingAnimation(Ship ship)
    {
        // The lane is stored even when the ship belongs to another lane; only the trigger depends
        // on the match.
        _lane = LaneManager.Instance.GetLane(LifterGameObjectManager.Instance.GetLifter(LifterGameObject)!);
        if (LaneManager.Instance.GetLane(ship) == _lane)
            LifterAnimator.SetTrigger(StartLifter);
        return Task.CompletedTask;
    }

    public async Task StartLifterUnloadingAnimation(int lane)
    {
        if (lane != LaneNumber)
            return;

        // The sides alternate with the count: 0 and 2 unload left, 1 and 3 unload right.
        LifterAnimator.SetTrigger(ContainerCount % 2 == 1 ? UnloadRight : UnloadLeft);
        await Wait.Step(DestroyToken);
    }

    public void Attach()
    {
        _lane ??= LaneManager.Instance.GetLane(LifterGameObjectManager.Instance.GetLifter(LifterGameObject)!);
        var lane = _lane!;
        int index = ClipChain.ContainerIndex(lane, ContainerCount);
        ClipChain.Hang(lane, index, ContainerConstraintSources.Lifter);
        // With at least four containers already put down, picking up container 2 starts the
        // elevator bringing up containers 0 and 1, so that they rise while this one is being
        // carried. Lanes with only two containers skip this.
        if (ContainerCount >= 4 && index == 2 && !lane.HasTwoContainers)
            MoveContainersUp().Forget();
    }

    public async Task MoveContainersUp()
    {
        await Wait.Milliseconds(ContainersRiseAfterMs, DestroyToken);
        var lane = _lane!;
        var containers = ContainerGameObjectManager.Instance;
        // Both containers are made visible before the trigger, so that they are seen during the
        // rise.
        containers.GetContainerGameObject(lane.Containers[0]).Object.Active = true;
        containers.GetContainerGameObject(lane.Containers[1]).Object.Active = true;
        LaneGameObjectManager.Instance.GetLaneGameObject(lane).ElevatorGameObject!.ElevatorAnimator.SetTrigger(MoveUp);
    }

    public void Detach()
    {
        var lane = _lane!;
        int last = ClipChain.LastForward(lane);
        // Taken before the count grows, so it names the container being put down, both for the
        // constraint and for the test below.
        int index = ClipChain.ContainerIndex(lane, ContainerCount);
        var container = ClipChain.ContainerOf(lane, index);
        ContainerGameObjectManager.Instance.EnableContainerConstraintSource(
            container, ContainerCount > last ? ContainerConstraintSources.Ground : ContainerConstraintSources.ElevatorGround);
        EventBaseManager.Instance.ContainerPutToElevatorEvent.Send(container);
        ContainerCount++;
        // Tests the count after the increment, whereas the destination used the one before. If
        // LastForward is 3, putting down at count 2 targets the elevator, raises the count to 3
        // and triggers GetOff. Past that point, only container 0 triggers it.
        if (ContainerCount == last || (ContainerCount > last && index == 0))
            LifterAnimator.SetTrigger(GetOff);
    }

    public void AttachContainer() => EventBaseManager.Instance.AttachLifterEvent.Send(_lane!.Index, ContainerCount);

    public void DeattachContainer()
    {
        var hub = EventBaseManager.Instance;
        hub.DetachLifterEvent.Send(_lane!.Index, ContainerCount);
        // The count is still that of the container just released: the second, at count 1, opens
        // the elevator doors, and the fourth, at count 3, stops the lifter.
        if (ContainerCount == 3)
            LifterAnimator.SetBool(StopLifter, true);
        else if (ContainerCount == 1)
            hub.OpenElevatorDoorsEvent.Send(_lane.Index);
        ContainerCount = (ContainerCount + 1) % 4;
    }

    /// <summary>
    /// Counts 0 to 3 map to containers 3, 2, 1 and 0, so the count must stay in that range.
    /// </summary>
    public void AttachContainerReversed() =>
        ContainerGameObjectManager.Instance.EnableContainerConstraint(_lane!.Index, 3 - ContainerCount, ContainerConstraintSources.Lifter);

    public void DetachContainerReversed()
    {
        var lane = _lane!;
        ContainerGameObjectManager.Instance.EnableContainerConstraint(lane.Index, 3 - ContainerCount, ContainerConstraintSources.Ground);
        // At count 1, containers 3 and 2 are both on the ground, so the elevator is told to raise
        // 0 and 1. At count 2 only container 0 remains, and the stop flag is set.
        if (ContainerCount == 2)
            LifterAnimator.SetBool(StopLifter, true);
        else if (ContainerCount == 1)
            Elevator.ElevatorGameObjectManager.Instance.MoveContainersUpReversed(lane.Index);
        ContainerCount = ContainerCount + 1 > 3 ? 0 : ContainerCount + 1;
    }

    /// <summary>
    /// Looks the lane up afresh instead of reading the cached one, so it does not depend on an
    /// earlier callback.
    /// </summary>
    public Task OnCompleteCharacterWork()
    {
        var lane = LaneManager.Instance.GetLane(LifterGameObjectManager.Instance.GetLifter(LifterGameObject)!)!;
        for (int index = 0; index < 2; index++)
        {
            var worker = lane.PortWorkers.Find(each => each.Index == index);
            EventBaseManager.Instance.CompleteCharacterWorkEvent.Send(lane, worker!);
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// Returns the count to 0, from which the reversed pass begins again at container 3.
    /// </summary>
    public void OnCompleteWorkReversed() => ContainerCount = 0;

    public void OnLifterWorkDone() => EventBaseManager.Instance.LifterWorkDoneEvent.Send(_lane!);

    /// <summary>
    /// Needs the lane view to have its crane already.
    /// </summary>
    public void TriggerCrane() =>
        LaneGameObjectManager.Instance.GetLaneGameObject(_lane!).CraneGameObject!.CraneAnimator.SetTrigger(Operate);
}
