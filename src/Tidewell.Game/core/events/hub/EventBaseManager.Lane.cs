/*
 * Adds the lane events to the hub, from making a lane to the end of the work steps on it.
 */
using Tidewell.Lanes.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    /// <summary>
    /// Creation, completed creation and initialisation are three events, so a listener must be
    /// added to the one whose moment it needs.
    /// </summary>
    public CreateLaneEvent CreateLaneEvent { get; } = new();
    public PortCrewFinishedUnloadingEvent PortCrewFinishedUnloadingEvent { get; } = new();
    public CompleteCreateLaneEvent CompleteCreateLaneEvent { get; } = new();
    public LaneInitializedEvent LaneInitializedEvent { get; } = new();
    public ContainerElevatorMovedDownEvent ContainerElevatorMovedDownEvent { get; } = new();
    public CraneWorkDoneEvent CraneWorkDoneEvent { get; } = new();
    public LifterWorkDoneEvent LifterWorkDoneEvent { get; } = new();
    public NewCharacterPickupPackageEvent NewCharacterPickupPackageEvent { get; } = new();
    public CharacterGetDownWithPackageEvent CharacterGetDownWithPackageEvent { get; } = new();
    public PortWorkersDoneEvent PortWorkersDoneEvent { get; } = new();
}
