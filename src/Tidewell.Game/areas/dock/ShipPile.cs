namespace Tidewell.ActivityAreas.Areas.DockArea;

/// <summary>The boxes stacked on a ship.</summary>
public sealed class ShipPile : Component
{
    public ShipGameObject ShipGameObject { get; set; } = null!;

    /// <summary>The places in stacking order. The first <see cref="BoxCount"/> are shown.</summary>
    public required List<PackageGameObject> Boxes { get; init; }

    public int BoxCount { get; private set; }

    protected override void OnStarted() =>
        EventBaseManager.Instance.ShipComebackEvent.AddFunction(ship => ConvertPackagesRarity(PackageRarity.Common, ship));

    public void PutShipPile(PackageRarity packageRarity)
    {
        if (BoxCount == Boxes.Count)
            return;

        var box = Boxes[BoxCount++];
        PackageManager.Instance.ChangePackageMeshByRarity(box.MeshFilter, packageRarity);
        box.Object.Active = true;
    }

    public void GetShipPile()
    {
        if (BoxCount > 0)
            Boxes[--BoxCount].Object.Active = false;
    }

    /// <summary>A ship comes home laden where people unload it by hand, and empty everywhere else.</summary>
    public void ConvertPackagesRarity(PackageRarity packageRarity, ShipGameObject ship)
    {
        if (ship != ShipGameObject)
            return;

        var map = GeneralManager.Instance.MapIdentifier;
        bool laden = map == MapIdentifier.Level2
            || (map == MapIdentifier.Level3 && !ActivityAreaManager.Instance.IsDockAreaBuilt);
        BoxCount = laden ? Boxes.Count : 0;
        foreach (var box in Boxes)
        {
            box.Object.Active = laden;
            PackageManager.Instance.ChangePackageMeshByRarity(box.MeshFilter, packageRarity);
        }
    }
}
