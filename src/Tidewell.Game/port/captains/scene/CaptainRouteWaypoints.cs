namespace Tidewell.Captains;

/// <summary>The points that an area's captains stroll between at one expansion level.</summary>
public sealed record CaptainRouteWaypoints(List<CaptainWaypoint> CaptainWaypoints);
