/*
 * Answers lane events for one container by swinging its door and passing its pallets along. Once
 * the container is registered, InitializeContainerAnimation subscribes the handlers. An event is
 * heard by the containers of other lanes too, so the handlers compare the lane, and for pallets
 * the container index as well, and ignore what is not theirs. TakePileAndPallet ties a pallet to
 * the forklift; TakeOffPileAndPallet then ties it to the take-off point and hands it to the pile
 * elevator.
 */
namespace Tidewell.Dock;

/// <summary>
/// A container's part in the clip-driven chain: the back containers' doors swing on the lane's door events, and the
/// pallets inside pass to the forklifts and on to the pile elevators.
/// </summary>
public sealed class ContainerAnimation : Component
{
    public const string OpenDoor = "openDoor";
    public const string Operate = "Operate";

    private int _containerIndex;
    private Lane? _lane;
    private Container? _container;

    public required ContainerGameObject ContainerGameObject { get; init; }

    public required Animator ContainerAnimator { get; init; }

    private static ContainerGameObjectManager Containers => ContainerGameObjectManager.Instance;

    protected override void OnStarted() => InitializeContainerAnimation().Forget();

    private async Task InitializeContainerAnimation()
    {
        // The index and lane lookups need the container to be registered, so nothing is subscribed
        // before then.
        await Wait.Until(() => Containers.IsContainerExist(ContainerGameObject), DestroyToken);
        _containerIndex = Containers.GetContainerIndex(ContainerGameObject);
        var hub = EventBaseManager.Instance;
        if (_containerIndex is 2 or 3)
        {
            hub.OpenContainerDoorEvent.AddFunction(StartToggleContainerDoor);
            hub.CloseContainerDoorEvent.AddFunction(StartToggleContainerDoor);
        }

        hub.TakePileAndPalletEvent.AddFunction(TakePileAndPallet);
        hub.TakeOffPileAndPalletEvent.AddFunction(TakeOffPileAndPallet);
    }

    /// <summary>
    /// Both door events flip the same flag, so they must alternate: a second open event in a row
    /// would shut the door.
    /// </summary>
    public Task StartToggleContainerDoor(int laneIndex)
    {
        if (LaneOf().Index == laneIndex)
            ContainerAnimator.SetBool(OpenDoor, !ContainerAnimator.GetBool(OpenDoor));
        return Task.CompletedTask;
    }

    public void StartForklifts()
    {
        _container ??= Containers.GetContainer(ContainerGameObject);
        _lane ??= LaneManager.Instance.GetLane(_container);
        // Containers share forklifts by odd and even index: 0 and 2 go to forklift 0, 1 and 3 to
        // forklift 1.
        var forklift = _lane!.Forklifts.First(each => each.Index == _container.Index % 2);
        Forklifts.ForkliftGameObjectManager.Instance.GetForkliftGameObject(forklift).ForkliftAnimator.SetTrigger(Operate);
    }

    public Task TakePileAndPallet(int containerIndex, int laneIndex, Forklifts.ForkliftGameObject forkliftGameObject)
    {
        if (PalletFor(containerIndex, laneIndex, forkliftGameObject) is { } pallet)
        {
            pallet.ParentConstraint.AddSource(forkliftGameObject.ForkliftContainerTransform, weight: 1);
            pallet.Object.Active = true;
        }

        return Task.CompletedTask;
    }

    public Task TakeOffPileAndPallet(
        int containerIndex, int laneIndex, Forklifts.ForkliftGameObject forkliftGameObject, SceneObject takeOffPosition)
    {
        if (PalletFor(containerIndex, laneIndex, forkliftGameObject) is not { } pallet)
            return Task.CompletedTask;

        int source = pallet.ParentConstraint.AddSource(takeOffPosition);
        // From here the pallet follows the take-off point alone, no longer the forklift.
        pallet.ParentConstraint.FollowOnly(source);
        var forklift = Forklifts.ForkliftGameObjectManager.Instance.GetForklift(forkliftGameObject);
        // The lane is found through the forklift, and it must have an elevator with the pallet's
        // index, or First throws.
        var pileElevator = LaneManager.Instance.GetLane(forklift)!.PileElevators.First(each => each.Index == pallet.Index);
        var animation = PileElevators.PileElevatorGameObjectManager.Instance.GetPileElevatorGameObject(pileElevator).PileElevatorAnimation;
        // Not awaited, so the pallet is listed without waiting for the door to finish opening.
        animation.OpenElevatorDoor().Forget();
        animation.PileAndPalletGameObjects.Add(pallet);
        return Task.CompletedTask;
    }

    /// <summary>The pallet that this container hands to the forklift, when the event means this container.</summary>
    private PileAndPallet.PileAndPalletGameObject? PalletFor(int containerIndex, int laneIndex, Forklifts.ForkliftGameObject forklift)
    {
        // Read afresh at each event, so a container whose index has changed since the start is
        // matched by its present one.
        _containerIndex = Containers.GetContainerIndex(ContainerGameObject);
        if (_containerIndex != containerIndex || LaneOf().Index != laneIndex)
            return null;

        return ContainerGameObject.PileAndPalletGameObjects[Forklifts.ForkliftGameObjectManager.Instance.GetForkliftIndex(forklift)];
    }

    private Lane LaneOf() => LaneManager.Instance.GetLane(Containers.GetContainer(ContainerGameObject))!;
}
