namespace Tidewell.ShipOrders.Events;

// Ship orders and the harbour's produce.

public sealed class CrateOrderCompletedEvent : IEvent<CrateOrder>;
public sealed class ShipSetSailEvent : IEvent<ShipOrder>;

/// <summary>The order, and how its reward was taken: "set_sail" by sailing, "dock" from the harbour's pile.</summary>
public sealed class ShipOrderClaimEvent : IEvent<ShipOrder, string>;

/// <summary>The produce, the amount asked to be added and where it came from.</summary>
public sealed class ProduceEarnEvent : IEvent<Produces, int, string>;
public sealed class ProduceLoseEvent : IEvent<Produces, int>;
