/*
 * Messages that follow a belt's truck from its creation through arrival, departure and unloading
 * to its drive back.
 */
namespace Tidewell.Trucks.Events;

// Trucks coming and going.

public sealed class CreateTruckEvent : IEvent<Truck, SceneObject, int>;
public sealed class TruckArrivalEvent : IEvent<Truck>;
public sealed class TruckDepartureEvent : IEvent<Truck>;
public sealed class TruckLeavingOperationCenterEvent : IEvent<Truck>;
public sealed class TruckStartedUnloadingEvent : IEvent<Truck>;
