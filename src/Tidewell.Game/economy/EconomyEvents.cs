namespace Tidewell.Economy.Events;

// Earnings for time away.

public sealed class OfflineEarningsCalculatedEvent : IEvent<double, double>;
public sealed class OfflineEarningsGivenEvent : IEvent;
