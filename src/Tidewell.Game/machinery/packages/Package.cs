namespace Tidewell.Packages;

/// <summary>A box on a belt. Setting its direction draws its rarity, and its scene object always shows that rarity.</summary>
public sealed class Package
{
    private bool _isIncoming;
    private PackageRarity _packageRarity;

    public Package(bool isIncoming)
    {
        IsIncoming = isIncoming;
    }

    /// <summary>A box whose rarity is already known; whoever makes it gives it its scene object.</summary>
    internal Package(PackageRarity rarity)
    {
        _isIncoming = rarity != PackageRarity.Outgoıng;
        _packageRarity = rarity;
    }

    public bool IsIncoming
    {
        get => _isIncoming;
        set
        {
            _isIncoming = value;
            PackageRarity = PackageManager.Instance.GetPackageColor(this);
        }
    }

    public PackageRarity PackageRarity
    {
        get => _packageRarity;
        set
        {
            _packageRarity = value;
            PackageManager.Instance.UpdatePackage(this);
        }
    }
}
