namespace Tidewell.Orders.Events;

// Truck orders and ship orders.

public sealed class PackageEnteredWarehouseEvent : IEvent;
public sealed class PackageLeftWarehouseEvent : IEvent;
public sealed class SkipOrderCooldownEvent : IEvent<bool>;
public sealed class ShipOrderStartedEvent : IEvent;
public sealed class ShipCooldownSkippedEvent : IEvent;
