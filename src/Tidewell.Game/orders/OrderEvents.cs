namespace Tidewell.Orders.Events;

// Truck orders and ship orders.

public sealed class OrderStartedEvent : IEvent<Order>;
public sealed class OrderAcceptedEvent : IEvent<Order>;

/// <summary>The order, its progress and whether it had been complete before.</summary>
public sealed class OrderCompletedEvent : IEvent<Order, int, bool>;

/// <summary>The order, the reward multiplier, whether doubled, and whether collected from its pile.</summary>
public sealed class OrderRewardClaimedEvent : IEvent<Order, int, bool, bool>;
public sealed class OrdersRejectedEvent : IEvent<List<Order>>;
public sealed class PackageEnteredWarehouseEvent : IEvent;
public sealed class PackageLeftWarehouseEvent : IEvent;
public sealed class SkipOrderCooldownEvent : IEvent<bool>;
public sealed class ShipOrderStartedEvent : IEvent;
public sealed class ShipCooldownSkippedEvent : IEvent;
