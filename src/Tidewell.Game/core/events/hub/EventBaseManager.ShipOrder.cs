/*
 * Adds to the hub the events of ship orders, from completed crates to the claim, and of produce
 * earned and lost.
 */
using Tidewell.ShipOrders.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public CrateOrderCompletedEvent CrateOrderCompletedEvent { get; } = new();
    public ShipSetSailEvent ShipSetSailEvent { get; } = new();
    public ShipOrderClaimEvent ShipOrderClaimEvent { get; } = new();
    public ProduceEarnEvent ProduceEarnEvent { get; } = new();
    public ProduceLoseEvent ProduceLoseEvent { get; } = new();
}
