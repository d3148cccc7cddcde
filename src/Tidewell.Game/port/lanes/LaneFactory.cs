namespace Tidewell.Lanes;

/// <summary>Makes the scene object of a lane.</summary>
public sealed class LaneFactory : Factory<LaneGameObject>;
