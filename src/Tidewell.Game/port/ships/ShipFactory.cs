namespace Tidewell.Ships;

/// <summary>Makes the scene object of a ship.</summary>
public sealed class ShipFactory : Factory<ShipGameObject>;
