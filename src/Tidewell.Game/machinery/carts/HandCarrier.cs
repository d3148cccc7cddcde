namespace Tidewell.DockAreaObjects;

/// <summary>A cart that a port worker pushes between the ship and the box piles. It shows a box in each filled slot.</summary>
public sealed class HandCarrier : DockLoadingAreaObject
{
    public required HandCarrierAnimation HandCarrierAnimation { get; init; }

    /// <summary>Makes the cart follow the worker it is attached to.</summary>
    public required FollowConstraint ParentConstraint { get; init; }

    /// <summary>The box slots, in the order in which they fill. A slot's parent is what is shown and hidden.</summary>
    public required IReadOnlyList<MeshRenderer> PackageFilters { get; init; }

    public int Index { get; set; }
    public bool IsAttached { get; set; }
    public int PackageCount { get; set; }

    /// <summary>Boxes still to be carried in the current direction.</summary>
    public int PackagesToTake { get; set; }

    /// <summary>Whether the cart is loading the ship rather than unloading it.</summary>
    public bool Reversed { get; set; }

    public int AvailablePackages => PackageFilters.Count(slot => !slot.Object.ActiveInHierarchy);

    public void AttachToCharacter(SceneObject characterTransform)
    {
        ParentConstraint.ClearSources();
        ParentConstraint.AddSource(characterTransform, 1);
        ParentConstraint.Enabled = true;
        IsAttached = true;
    }

    public void Release()
    {
        ParentConstraint.ClearSources();
        ParentConstraint.Enabled = false;
        IsAttached = false;
    }

    /// <summary>Boxes beyond the slots are counted but not shown.</summary>
    public void PutPackage(bool isIncoming)
    {
        if (PackageCount < PackageFilters.Count)
        {
            var slot = PackageFilters.First(filter => !filter.Object.ActiveInHierarchy);
            PackageManager.Instance.SetIncomingPackage(slot, isIncoming ? PackageRarity.Common : PackageRarity.Outgoıng);
            slot.Object.Parent!.Active = true;
        }

        PackageCount++;
    }

    public void TakePackage()
    {
        if (PackageCount <= PackageFilters.Count)
            PackageFilters.First(filter => filter.Object.ActiveInHierarchy).Object.Parent!.Active = false;

        PackageCount--;
    }
}
