namespace Tidewell.Content;

/// <summary>
/// The roads of a port with sorting belts, in metres. Trucks come in from the east along the main road, turn up the east
/// road to the service road behind the belts and drive west along it past the stands, then leave by the west road. The
/// operation center's lay-by is on the service road's south side.
/// </summary>
public sealed record TruckRoads(float MainRoadZ, float EastRoadX, float WestRoadX, float ServiceRoadZ, Vector2 UnloadingSpot);
