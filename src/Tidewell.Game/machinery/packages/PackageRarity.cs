namespace Tidewell.Packages;

/// <summary>What a box looks like and counts as. The dotless ı of the first name is part of the saved and printed form.</summary>
public enum PackageRarity
{
    Outgoıng,
    Common,
    Rare,
}
