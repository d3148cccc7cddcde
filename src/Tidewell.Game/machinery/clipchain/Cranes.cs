/*
 * Builds a scene object for each announced crane and lets its clips move the lane's containers
 * between ship and quay. CraneGameObjectManager keeps the link from record to object, which
 * CraneAnimation follows backwards to find its lane. StartCraneOperation sets off the climb; then
 * each Attach and Detach pair handles one container, with ContainerCount choosing the container
 * and the direction. Detach and the callbacks after it rely on the lane that StartCraneOperation
 * or Attach has already found.
 */
using Tidewell.Cranes.Events;

namespace Tidewell.Cranes;

// The clip-driven crane: a plain record per lane, its scene object, and the manager that builds one when the record
// is announced. No map builds these; the live crane is OriginalCrane.

public sealed class Crane;

public sealed class CraneGameObject : DockLoadingAreaObject
{
    public required Animator CraneAnimator { get; init; }

    /// <summary>
    /// Setting this also gives the animation its way back to this object, which it needs to look up
    /// its lane.
    /// </summary>
    public required CraneAnimation CraneAnimation
    {
        get;
        init
        {
            field = value;
            value.CraneGameObject = this;
        }
    }

    /// <summary>Where a carried container hangs.</summary>
    public required SceneObject CraneContainerTransform { get; init; }

    /// <summary>The operator's seat.</summary>
    public required SceneObject CraneCharacterTransform { get; init; }

    public required WaypointGameObject CraneClimbingWaypoint { get; init; }

    public required WaypointGameObject CraneGuidingWaypoint { get; init; }
}

public sealed class CraneFactory : Factory<CraneGameObject>;

public sealed class CraneGameObjectManager : Singleton<CraneGameObjectManager>
{
    private readonly Dictionary<Crane, CraneGameObject> _craneGameObjects = [];

    protected override void OnStarted() => EventBaseManager.Instance.CreateCraneEvent.AddFunction(AddCraneToList);

    /// <summary>
    /// The lane must already hold the crane, and a crane may be announced only once, since the
    /// dictionary throws on a repeated key.
    /// </summary>
    public void AddCraneToList(Crane crane)
    {
        var lane = LaneManager.Instance.GetLane(crane)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = CraneFactory.Instance.Create();
        ClipChain.Stand(view, lane, laneView, laneView.CranePosition);
        laneView.CraneGameObject = view;
        _craneGameObjects.Add(crane, view);
    }

    public Crane? GetCrane(CraneGameObject craneGameObject) => ClipChain.RecordOf(_craneGameObjects, craneGameObject);

    public Lane? GetLane(Crane crane) => LaneManager.Instance.GetLane(crane);
}

/// <summary>What the crane's clips call at their key frames.</summary>
public sealed class CraneAnimation : Component
{
    public const string Climb = "climb";
    public const string Operate = "Operate";
    public const string Initial = "Initial";

    private Lane? _lane;

    public CraneGameObject CraneGameObject { get; internal set; } = null!;

    public required Animator Animator { get; init; }

    public int ContainerCount { get; private set; }

    public Task StartCraneOperation(Ship ship)
    {
        var managers = CraneGameObjectManager.Instance;
        _lane = managers.GetLane(managers.GetCrane(CraneGameObject)!);
        // The lane is kept even when the ship lies elsewhere; only the crane at the ship's own
        // lane climbs.
        if (LaneManager.Instance.GetLane(ship) == _lane)
            Animator.SetTrigger(Climb);
        return Task.CompletedTask;
    }

    public void Attach()
    {
        _lane ??= LaneManager.Instance.GetLane(CraneGameObjectManager.Instance.GetCrane(CraneGameObject)!);
        // Leaves the count alone, so that the Detach that follows means the same container.
        ClipChain.Hang(_lane!, ClipChain.ContainerIndex(_lane!, ContainerCount), ContainerConstraintSources.Crane);
    }

    public void Detach()
    {
        var lane = _lane!;
        // Forward the container goes to the ground, in reverse to the ship. Where the forward pass
        // ends at 3, count 3 grounds container 3 and count 4 puts that same container back aboard.
        var source = ContainerCount <= ClipChain.LastForward(lane) ? ContainerConstraintSources.Ground : ContainerConstraintSources.Ship;
        ClipChain.Hang(lane, ClipChain.ContainerIndex(lane, ContainerCount), source);
        ContainerCount++;
    }

    public void TriggerLifter()
    {
        // The lane must have a lifter and at least two port workers, as the second one is set
        // working together with it.
        var lane = _lane!;
        LaneGameObjectManager.Instance.GetLaneGameObject(lane).LifterGameObject!.LifterAnimator.SetTrigger(Operate);
        CharacterGameObjectManager.Instance[lane.PortWorkers[1]].Animator.SetTrigger(Operate);
    }

    public void OnGetOnCraneReverse() =>
        LaneGameObjectManager.Instance.GetLaneGameObject(_lane!).LifterGameObject!.LifterAnimator.SetTrigger(Initial);

    public void OnCraneWorkDone() => EventBaseManager.Instance.CraneWorkDoneEvent.Send(_lane!);
}
