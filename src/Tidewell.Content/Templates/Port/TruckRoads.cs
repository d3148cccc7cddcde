namespace Tidewell.Content;

/// <summary>
/// The roads of a port with sorting belts, in metres. Trucks come in from the east along the main road, turn up the east
/// road to the service road behind the belts and drive west along it past the stands, then leave by the west road. The
/// operation center's lay-by is on the service road's south side, with a place for each truck, the first to the east.
/// </summary>
public sealed record TruckRoads(float MainRoadZ, float EastRoadX, float WestRoadX, float ServiceRoadZ, Vector2 UnloadingSpot)
{
    public const float SpotSpacing = 4.8f;

    /// <summary>Each belt's incoming truck, then its outgoing one, has a place of its own, so that none parks in another.</summary>
    public Vector2 SpotOf(int beltIndex, bool isOutgoing) =>
        UnloadingSpot - new Vector2(((beltIndex - 1) * 2 + (isOutgoing ? 1 : 0)) * SpotSpacing, 0);
}
