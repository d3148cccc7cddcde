namespace Tidewell.Trucks;

/// <summary>A belt's truck: an incoming one leaves when full, an outgoing one comes full and leaves when empty.</summary>
public sealed class Truck
{
    private const int OutgoingLoads = 4;

    public Truck(bool isIncoming)
    {
        IsIncoming = isIncoming;
        if (!isIncoming)
            PackagesInside = Content[PackageRarity.Outgoıng] = Capacity;
    }

    public bool IsIncoming { get; }

    /// <summary>The truck stands at its belt and may take or give packages.</summary>
    public bool IsInPosition { get; set; }

    public Dictionary<PackageRarity, int> Content { get; } = Enum.GetValues<PackageRarity>().ToDictionary(key => key, _ => 0);
    public int PackagesInside { get; set; }

    public int Capacity => OrderDataManager.Instance.OrderConfiguration.TruckCapacity * (IsIncoming ? 1 : OutgoingLoads);

    public void PackageTransaction(Package package)
    {
        int change = package.IsIncoming ? 1 : -1;
        PackagesInside += change;
        Content[package.PackageRarity] += change;
        if (IsDone)
            Depart();
    }

    /// <summary>
    /// Puts boxes in all at once beside those already aboard, as many as there is room for, and sends a truck that this
    /// fills off from its belt as the last box brought by the belt would.
    /// </summary>
    public void Load(int common, int rare)
    {
        int room = Capacity - PackagesInside;
        int rareIn = Math.Clamp(rare, 0, room);
        int commonIn = Math.Clamp(common, 0, room - rareIn);
        Content[PackageRarity.Rare] += rareIn;
        Content[PackageRarity.Common] += commonIn;
        PackagesInside += rareIn + commonIn;
        if (IsInPosition && IsDone)
            Depart();
    }

    private bool IsDone => IsIncoming ? PackagesInside >= Capacity : PackagesInside == 0;

    private void Depart()
    {
        IsInPosition = false;
        TruckGameObjectManager.Instance.DepartTruck(this).Forget();
    }

    public void Empty()
    {
        PackagesInside = 0;
        foreach (var rarity in Enum.GetValues<PackageRarity>())
            Content[rarity] = 0;
    }
}
