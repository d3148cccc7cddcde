namespace Tidewell.Trucks;

/// <summary>The driver of a belt's truck.</summary>
public sealed class TruckDriverGameObject : CharacterGameObject
{
    public required TruckGameObject TruckGameObject { get; init; }

    /// <summary>The boxes that the driver can carry, each with its rarity. An outgoing one marks an empty slot.</summary>
    public List<Pair<MeshRenderer, PackageRarity>> PackageMeshFilters { get; init; } = [];
}
