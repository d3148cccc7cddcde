using Tidewell.Orders.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public PackageEnteredWarehouseEvent PackageEnteredWarehouseEvent { get; } = new();
    public PackageLeftWarehouseEvent PackageLeftWarehouseEvent { get; } = new();
    public SkipOrderCooldownEvent SkipOrderCooldownEvent { get; } = new();
    public ShipOrderStartedEvent ShipOrderStartedEvent { get; } = new();
    public ShipCooldownSkippedEvent ShipCooldownSkippedEvent { get; } = new();
}
