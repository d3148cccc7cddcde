/*
 * Declares the messages about ships; most carry the Ship, the comeback its scene object, and
 * creation done and upgrade nothing.
 */
namespace Tidewell.Ships.Events;

// Ships coming and going.

public sealed class ShipComebackEvent : IEvent<ShipGameObject>;
public sealed class CreateShipEvent : IEvent<Ship>;
public sealed class ShipCreatedEvent : IEvent;
public sealed class ShipUpgradeEvent : IEvent;
public sealed class ShipArrivalEvent : IEvent<Ship>;
public sealed class ShipDepartureEvent : IEvent<Ship>;
public sealed class ShipLeaveEvent : IEvent<Ship>;
