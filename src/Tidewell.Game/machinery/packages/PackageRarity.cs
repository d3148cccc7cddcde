namespace Tidewell.Packages;

/// <summary>What a box looks like and counts as. The first name is saved and printed with its dotless ı.</summary>
public enum PackageRarity
{
    Outgoıng,
    Common,
    Rare,
}
