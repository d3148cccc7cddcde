namespace Tidewell.Lanes;

/// <summary>The records of the clip-driven machines. No map builds them, so on every map these stay empty.</summary>
public sealed partial class Lane
{
    public Cranes.Crane? Crane { get; set; }
    public Lifter.Lifter? Lifter { get; set; }
    public Elevator.Elevator? Elevator { get; set; }
    public List<Forklifts.Forklift> Forklifts { get; } = [];
    public List<PileElevators.PileElevator> PileElevators { get; } = [];
    public List<WrappingMachine.WrappingMachine> WrappingMachines { get; } = [];

    /// <summary>The pallets that the forklifts take out of the containers, and those they take back in.</summary>
    public List<PileAndPallet.PileAndPalletGameObject> IncomingPiles { get; } = [];

    public List<PileAndPallet.PileAndPalletGameObject> OutgoingPiles { get; } = [];
}
