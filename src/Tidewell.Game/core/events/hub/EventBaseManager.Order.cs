/*
 * Adds the order events to the hub: the steps of an order, and packages entering and leaving the
 * warehouse.
 */
using Tidewell.Orders.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public OrderStartedEvent OrderStartedEvent { get; } = new();
    public OrderAcceptedEvent OrderAcceptedEvent { get; } = new();
    public OrderCompletedEvent OrderCompletedEvent { get; } = new();
    public OrderRewardClaimedEvent OrderRewardClaimedEvent { get; } = new();
    public OrdersRejectedEvent OrdersRejectedEvent { get; } = new();
    public PackageEnteredWarehouseEvent PackageEnteredWarehouseEvent { get; } = new();
    public PackageLeftWarehouseEvent PackageLeftWarehouseEvent { get; } = new();
    public SkipOrderCooldownEvent SkipOrderCooldownEvent { get; } = new();
    /// <summary>
    /// The claim of a ship order is not here but with the ShipOrder events, whose types come from
    /// another namespace.
    /// </summary>
    public ShipOrderStartedEvent ShipOrderStartedEvent { get; } = new();
    public ShipCooldownSkippedEvent ShipCooldownSkippedEvent { get; } = new();
}
