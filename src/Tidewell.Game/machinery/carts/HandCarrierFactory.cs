namespace Tidewell.DockAreaObjects;

/// <summary>Makes the scene object of a hand cart.</summary>
public sealed class HandCarrierFactory : Factory<HandCarrier>;
