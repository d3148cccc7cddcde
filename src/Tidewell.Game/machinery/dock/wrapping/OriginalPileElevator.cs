namespace Tidewell.Dock;

/// <summary>The lift under a wrapping machine. It keeps a full pile below ground, and brings up empty pallets.</summary>
public sealed class OriginalPileElevator : DockLoadingAreaObject
{
    public required OriginalPileElevatorAnimation PileElevatorAnimation
    {
        get;
        init
        {
            field = value;
            value.PileElevator = this;
        }
    }

    public required WaypointGameObject WaitingPoint { get; init; }
    public required SceneObject PileAndPalletJoint { get; init; }

    /// <summary>Where the machine's worker stands between jobs.</summary>
    public required WaypointGameObject WrappingMachinePoint { get; init; }

    public required OriginalPileAndPallet PileAndPallet { get; init; }

    private OriginalWrappingMachine Machine => PileAndPallet.OriginalWrappingMachine;

    public void MoveUp() => PileElevatorAnimation.MoveUp();

    public void MoveDown() => PileElevatorAnimation.MoveDown();

    internal void OnMoveUp()
    {
        if (Machine.PileCount <= 0)
            return;

        PileAndPallet.Object.Active = true;
        PileAndPallet.Unwrap();
        Machine.WrappingMachineAnimation.Unwrap();
    }

    internal void OnMoveDown()
    {
        PileAndPallet.Object.Active = false;
        if (Machine.PileCount <= 0)
            return;

        // A pile stored while the ship is unloaded stays below until the containers are loaded again.
        var state = DockMachines.StateOf(Machine.Lane!).OperationState;
        if (state is not (OperationState.LoadingContainers or OperationState.MovingContainersToShip))
            return;

        PileAndPallet.PrepareFull();
        MoveUp();
    }
}
