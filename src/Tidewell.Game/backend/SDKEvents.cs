namespace Tidewell.SDKEvents;

// Outside services coming up.

public sealed class AdjustInitializedEvent : IEvent;
public sealed class NetworkInitializedEvent : IEvent;
