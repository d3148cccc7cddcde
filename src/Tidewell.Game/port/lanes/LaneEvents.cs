namespace Tidewell.Lanes.Events;

// Lanes and the stages of their work.

public sealed class CreateLaneEvent : IEvent<Lane>;
public sealed class PortCrewFinishedUnloadingEvent : IEvent<Lane>;
public sealed class CompleteCreateLaneEvent : IEvent<Lane>;
public sealed class LaneInitializedEvent : IEvent<Lane>;
public sealed class ContainerElevatorMovedDownEvent : IEvent<Lane>;
public sealed class CraneWorkDoneEvent : IEvent<Lane>;
public sealed class LifterWorkDoneEvent : IEvent<Lane>;
public sealed class NewCharacterPickupPackageEvent : IEvent<Character>;
public sealed class CharacterGetDownWithPackageEvent : IEvent<Character>;
public sealed class PortWorkersDoneEvent : IEvent<Lane>;
