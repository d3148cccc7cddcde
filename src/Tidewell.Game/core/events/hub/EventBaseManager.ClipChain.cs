/*
 * Adds the events of cranes, lifters, elevators, forklifts, piles and the wrapping machine to the
 * hub. Their types are spread over several feature namespaces, and a using directive counts only
 * for the file it stands in, even in a partial class, so the directives of the other hub files do
 * not help here. The events are still made with the hub, so adding a listener to one works as
 * usual.
 */
using Tidewell.Cranes.Events;
using Tidewell.Elevator.Events;
using Tidewell.Forklifts.Events;
using Tidewell.Lanes.Events;
using Tidewell.Lifter.Events;
using Tidewell.PileAndPallet.Events;
using Tidewell.PileElevators.Events;
using Tidewell.WrappingMachine.Events;

namespace Tidewell;

// The clip-driven machines' events. No map builds those machines, so nothing raises these.
public sealed partial class EventBaseManager
{
    /// <summary>
    /// Only the creation of a crane is here; UseCraneEvent is with the machine events and
    /// CraneWorkDoneEvent with the lane events.
    /// </summary>
    public CreateCraneEvent CreateCraneEvent { get; } = new();
    public CreateLifterEvent CreateLifterEvent { get; } = new();
    public CreateElevatorEvent CreateElevatorEvent { get; } = new();
    public CreateForkliftEvent CreateForkliftEvent { get; } = new();
    public PileElevatorCreatedEvent PileElevatorCreatedEvent { get; } = new();
    public WrappingMachineCreatedEvent WrappingMachineCreatedEvent { get; } = new();
    public PileUnwrappedEvent PileUnwrappedEvent { get; } = new();
    public TakePileAndPalletEvent TakePileAndPalletEvent { get; } = new();
    public TakeOffPileAndPalletEvent TakeOffPileAndPalletEvent { get; } = new();
    public IncomingPileMovedUpEvent IncomingPileMovedUpEvent { get; } = new();
    /// <summary>
    /// Outgoing piles have an event for moving up and one for moving down, while incoming piles
    /// have only the one for moving up.
    /// </summary>
    public OutgoingPileMovedUpEvent OutgoingPileMovedUpEvent { get; } = new();
    public OutgoingPileMovedDownEvent OutgoingPileMovedDownEvent { get; } = new();
    public ContainerPutToElevatorEvent ContainerPutToElevatorEvent { get; } = new();
    public PileTakenFromContainerEvent PileTakenFromContainerEvent { get; } = new();
    public PileTakenFromElevatorEvent PileTakenFromElevatorEvent { get; } = new();
    public PilePutDownToElevatorEvent PilePutDownToElevatorEvent { get; } = new();
    public PilePutDownToContainerEvent PilePutDownToContainerEvent { get; } = new();
    public CharacterGetOffForkliftEvent CharacterGetOffForkliftEvent { get; } = new();
    public PileElevatorMovedDownEvent PileElevatorMovedDownEvent { get; } = new();
}
