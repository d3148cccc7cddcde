namespace Tidewell.Belts.Events;

// What happens at a belt's end.

public sealed class PackageEnteredTruckEvent : IEvent<BeltGameObject>;
