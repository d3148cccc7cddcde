/*
 * Adds the ship events to the hub, from creation and upgrade to arrival and departure.
 */
using Tidewell.Ships.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public ShipComebackEvent ShipComebackEvent { get; } = new();
    /// <summary>
    /// CreateShipEvent and ShipCreatedEvent are two events, so check which one a listener needs.
    /// </summary>
    public CreateShipEvent CreateShipEvent { get; } = new();
    public ShipCreatedEvent ShipCreatedEvent { get; } = new();
    public ShipUpgradeEvent ShipUpgradeEvent { get; } = new();
    public ShipArrivalEvent ShipArrivalEvent { get; } = new();
    public ShipDepartureEvent ShipDepartureEvent { get; } = new();
    public ShipLeaveEvent ShipLeaveEvent { get; } = new();
}
