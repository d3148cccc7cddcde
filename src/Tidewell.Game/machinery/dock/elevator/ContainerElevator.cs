using static Tidewell.Dock.DockMachineNames;

namespace Tidewell.Dock;

/// <summary>
/// The platform on which the lifter sets two containers side by side. It opens each for a forklift, closes it when
/// its pile is back, and with four containers takes the first pair below while the second is worked.
/// </summary>
public sealed class ContainerElevator : DockLoadingAreaObject
{
    /// <summary>The pair that goes below and comes back up: the first two containers.</summary>
    private const int FirstOfPairBelow = 0;

    public required ContainerElevatorAnimation ContainerElevatorAnimation
    {
        get;
        init
        {
            field = value;
            value.ContainerElevator = this;
        }
    }

    /// <summary>The place of the containers with an even index.</summary>
    public required SceneObject LeftContainerTransform { get; init; }

    /// <summary>The place of the containers with an odd index.</summary>
    public required SceneObject RightContainerTransform { get; init; }

    /// <summary>The containers opened this cycle and not yet closed again; the next to open, and one past the next to close.</summary>
    public int ContainerCount { get; set; }

    private LaneGameObject LaneView => LaneGameObject!;

    public void OnContainerPut()
    {
        DockMachines.ViewOf(Lane!.Containers[ContainerCount]).Animator.SetTrigger(Open);
        var forklifts = LaneView.OriginalForklifts;
        forklifts[ContainerCount % forklifts.Count].TakePileFromContainer();
        ContainerCount++;
    }

    public void OnPilePutToContainer()
    {
        // Two forklifts can be sent for one last place when a pallet is refilled while the containers are loaded.
        if (ContainerCount == 0)
            return;

        ContainerCount--;
        DockMachines.ViewOf(Lane!.Containers[ContainerCount]).Animator.SetTrigger(Close);
        if (ContainerCount % 2 == 1)
            return;

        LaneView.OriginalLifter!.TakeContainerFromElevator();
        DockMachines.StateOf(Lane).OperationState = OperationState.MovingContainersToShip;
    }

    public void MoveDown() => ContainerElevatorAnimation.MoveDown();

    public void MoveContainersUp() => ContainerElevatorAnimation.MoveUp();

    internal void ShowPairBelow(bool isShown)
    {
        for (int container = FirstOfPairBelow; container < FirstOfPairBelow + 2; container++)
            LaneView.ContainerGameObjects[container].Object.Active = isShown;
    }

    internal void OnMoveDown()
    {
        ShowPairBelow(false);
        LaneView.OriginalCrane!.TakeContainerFromShip();
    }

    internal void OnMoveUp()
    {
        DockMachines.StateOf(Lane!).OperationState = OperationState.LoadingContainers;
        for (int container = FirstOfPairBelow; container < FirstOfPairBelow + 2; container++)
            LaneView.ContainerGameObjects[container].Animator.SetTrigger(Open);

        var machines = LaneView.OriginalWrappingMachines;
        if (machines[2].IsPileReady)
            LaneView.OriginalForklifts[0].TakePileFromElevator();
        if (machines[3].IsPileReady)
            LaneView.OriginalForklifts[1].TakePileFromElevator();
    }
}
