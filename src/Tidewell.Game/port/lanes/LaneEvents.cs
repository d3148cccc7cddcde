/*
 * Names the moments in a lane's work that other code can listen for. The types have no members of
 * their own: the type arguments say what a listener receives, and sending and subscribing go
 * through EventBaseManager.
 */
namespace Tidewell.Lanes.Events;

// Lanes and the stages of their work.

public sealed class CreateLaneEvent : IEvent<Lane>;
public sealed class PortCrewFinishedUnloadingEvent : IEvent<Lane>;
public sealed class CompleteCreateLaneEvent : IEvent<Lane>;
/// <summary>
/// LaneManager sends this for each lane right after its builder returns, when later lanes do not
/// exist yet and IsAllLaneCreated is still false.
/// </summary>
public sealed class LaneInitializedEvent : IEvent<Lane>;
public sealed class ContainerElevatorMovedDownEvent : IEvent<Lane>;
public sealed class CraneWorkDoneEvent : IEvent<Lane>;
public sealed class LifterWorkDoneEvent : IEvent<Lane>;
/// <summary>
/// Carries the character and not the lane, so a listener that needs the lane has to look it up, as
/// LaneManager.GetLane does.
/// </summary>
public sealed class NewCharacterPickupPackageEvent : IEvent<Character>;
public sealed class CharacterGetDownWithPackageEvent : IEvent<Character>;
public sealed class PortWorkersDoneEvent : IEvent<Lane>;

// Steps of the clip-driven machines; only a lane builder that no map uses creates them.
public sealed class ContainerPutToElevatorEvent : IEvent<Container>;
public sealed class PileTakenFromContainerEvent : IEvent<Container>;
public sealed class PileTakenFromElevatorEvent : IEvent<Forklifts.Forklift, int>;
public sealed class PilePutDownToElevatorEvent : IEvent<Forklifts.Forklift>;
public sealed class PilePutDownToContainerEvent : IEvent<Forklifts.Forklift, int>;
public sealed class CharacterGetOffForkliftEvent : IEvent<Forklifts.Forklift>;
public sealed class PileElevatorMovedDownEvent : IEvent<PileElevators.PileElevator, bool>;
