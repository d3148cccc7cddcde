namespace Tidewell.Captains;

/// <summary>Makes the scene object of a captain.</summary>
public sealed class CaptainFactory : Factory<CaptainGameObject>;
