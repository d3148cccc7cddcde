namespace Tidewell.ActivityAreas.Areas.OperationCenter;

/// <summary>One stack of stored packages.</summary>
public sealed class OperationPackagePile : Component
{
    public required List<MeshRenderer> Packages { get; init; }

    /// <summary>The packages now on show.</summary>
    public Dictionary<MeshRenderer, PackageRarity> PackageRarities { get; } = [];

    public bool IsFull => PackageRarities.Count >= Packages.Count;
}
