// What the clip-driven machines announce. Their records are created only by a lane builder that no map uses.

namespace Tidewell.Cranes.Events
{
    public sealed class CreateCraneEvent : IEvent<Crane>;
}

namespace Tidewell.Lifter.Events
{
    public sealed class CreateLifterEvent : IEvent<Lifter>;
}

namespace Tidewell.Elevator.Events
{
    public sealed class CreateElevatorEvent : IEvent<Elevator>;
}

namespace Tidewell.Forklifts.Events
{
    public sealed class CreateForkliftEvent : IEvent<Forklift>;
}

namespace Tidewell.PileElevators.Events
{
    public sealed class PileElevatorCreatedEvent : IEvent<PileElevator>;

    public sealed class IncomingPileMovedUpEvent : IEvent<PileElevator>;

    public sealed class OutgoingPileMovedUpEvent : IEvent<PileElevator>;

    public sealed class OutgoingPileMovedDownEvent : IEvent<PileElevator>;
}

namespace Tidewell.WrappingMachine.Events
{
    public sealed class WrappingMachineCreatedEvent : IEvent<WrappingMachine>;

    public sealed class PileUnwrappedEvent : IEvent<WrappingMachine>;
}

namespace Tidewell.PileAndPallet.Events
{
    /// <summary>Container index, lane index and the forklift that takes the pallet.</summary>
    public sealed class TakePileAndPalletEvent : IEvent<int, int, Forklifts.ForkliftGameObject>;

    /// <summary>Container index, lane index, the forklift, and where the pallet is set down.</summary>
    public sealed class TakeOffPileAndPalletEvent : IEvent<int, int, Forklifts.ForkliftGameObject, SceneObject>;
}

namespace Tidewell.Lanes.CreateLaneStrategy.Events
{
    /// <summary>Nobody raises or hears it, and the hub does not hold it.</summary>
    public sealed class DischargeContainerEvent : IEvent;
}
