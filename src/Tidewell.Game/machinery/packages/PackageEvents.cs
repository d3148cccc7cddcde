namespace Tidewell.Packages.Events;

// The first cargo loop between the operation center and its trucks.

public sealed class FTUEIncomingPackagePutEvent : IEvent<bool, int>;
public sealed class FTUEIncomingTruckDoneEvent : IEvent;
public sealed class FTUEIncomingPulledOverEvent : IEvent;
public sealed class FTUEIncomingTruckLoadedEvent : IEvent;
public sealed class FTUEOutgoingPackageTakeUpEvent : IEvent;
public sealed class FTUEOutgoingTruckDoneEvent : IEvent;
public sealed class FTUEOutgoingPulledOverEvent : IEvent;
public sealed class FTUEOutgoingTruckUnloadedEvent : IEvent;
