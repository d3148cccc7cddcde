namespace Tidewell.Trucks;

/// <summary>Makes the scene object of a belt's truck.</summary>
public sealed class TruckFactory : Factory<TruckGameObject>;
