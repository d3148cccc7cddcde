/*
 * Adds the truck events to the hub, from creation and arrival to unloading, departure and leaving
 * the operation center.
 */
using Tidewell.Trucks.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public CreateTruckEvent CreateTruckEvent { get; } = new();
    public TruckArrivalEvent TruckArrivalEvent { get; } = new();
    public TruckDepartureEvent TruckDepartureEvent { get; } = new();
    public TruckLeavingOperationCenterEvent TruckLeavingOperationCenterEvent { get; } = new();
    public TruckStartedUnloadingEvent TruckStartedUnloadingEvent { get; } = new();
}
