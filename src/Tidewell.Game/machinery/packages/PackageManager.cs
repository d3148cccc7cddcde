/*
 * Turns dice throws into a box's rarity, and a rarity into the mesh and material that show it.
 * When a Package's direction is set, it calls here for a rarity and then again to dress its scene
 * object, which PackageGameObjectManager lends. Renderers with no Package behind them, such as
 * pallet slots, are dressed directly by rarity.
 */
namespace Tidewell.Packages;

/// <summary>Draws the rarity of boxes and gives anything that shows a box the look of its rarity.</summary>
public sealed class PackageManager : Singleton<PackageManager>
{
    private const float GoldenBoxRareChance = 0.7f;

    public required IReadOnlyDictionary<PackageRarity, (Mesh Mesh, Material Material)> PackageMeshes { get; init; }

    private static bool AllBoxesAreCommon => !GeneralManager.Instance.Description.HasRareBoxes;

    public PackageRarity GetRandomRarity()
    {
        if (AllBoxesAreCommon)
            return PackageRarity.Common;

        // The chance is drawn even when the boost replaces it, so the dice are used equally either
        // way. The boost still counts at its exact end time.
        float chance = DrawRareChance();
        var boostEnd = CurrencyManager.Instance.CurrencyData.SharedData.goldenBoxBoostTime;
        return DrawRarity(boostEnd >= TimeManager.Instance.GetSimulatedOnlineTime() ? GoldenBoxRareChance : chance);
    }

    /// <summary>
    /// The IsIncoming setter stores the new direction before it calls this. The golden box boost
    /// plays no part here.
    /// </summary>
    public PackageRarity GetPackageColor(Package package)
    {
        if (AllBoxesAreCommon)
            return PackageRarity.Common;

        return package.IsIncoming ? DrawRarity(DrawRareChance()) : PackageRarity.Outgoıng;
    }

    public Mesh GetPackageMesh(PackageRarity packageRarity) => LookOf(packageRarity).Mesh;

    public Material GetPackageMaterial(PackageRarity packageRarity) => LookOf(packageRarity).Material;

    public void ChangePackageMeshByRarity(MeshRenderer packageGameObject, PackageRarity packageRarity) =>
        (packageGameObject.Mesh, packageGameObject.Material) = LookOf(packageRarity);

    /// <summary>Shows a box of the rarity, whichever way it is going.</summary>
    public void SetIncomingPackage(MeshRenderer packageGameObject, PackageRarity rarity)
    {
        ChangePackageMeshByRarity(packageGameObject, rarity);
        packageGameObject.Object.Active = true;
    }

    public PackageRarity SetRandomIncomingPackage(MeshRenderer packageGameObject)
    {
        var rarity = DrawRarity(DrawRareChance());
        ChangePackageMeshByRarity(packageGameObject, rarity);
        // Switches on the parent, not the renderer's own object as SetIncomingPackage does, so the
        // renderer must have a parent.
        packageGameObject.Object.Parent!.Active = true;
        return rarity;
    }

    /// <summary>
    /// Lends the package a scene object if it has none yet. A missing look is logged here, where
    /// LookOf would throw.
    /// </summary>
    public void UpdatePackage(Package package)
    {
        var box = PackageGameObjectManager.Instance.GetPackageGameObject(package);
        if (PackageMeshes.ContainsKey(package.PackageRarity))
            ChangePackageMeshByRarity(box.MeshFilter, package.PackageRarity);
        else
            Log.Error($"Mesh related to package colour {package.PackageRarity} is not found");
    }

    /// <summary>
    /// The Package constructor has already obtained the scene object through UpdatePackage, so this
    /// call only looks it up.
    /// </summary>
    public PackageGameObject SpawnIncomingPackage() =>
        PackageGameObjectManager.Instance.GetIncomingPackageGameObject(new Package(isIncoming: true));

    public PackageGameObject SpawnOutgoingPackage(SceneObject transformPoint) =>
        PackageGameObjectManager.Instance.GetOutgoingPackageGameObject(new Package(isIncoming: false), transformPoint);

    private static float DrawRareChance()
    {
        var configuration = OrderDataManager.Instance.OrderConfiguration;
        return Dice.Rules.Range(configuration.RareMinPercent, configuration.RareMaxPercent);
    }

    /// <summary>
    /// With a chance of 0.7, a value of 0.65 gives Rare and 0.8 gives Common.
    /// </summary>
    private static PackageRarity DrawRarity(float rareChance) =>
        Dice.Rules.Value <= rareChance ? PackageRarity.Rare : PackageRarity.Common;

    private (Mesh Mesh, Material Material) LookOf(PackageRarity rarity) => PackageMeshes.TryGetValue(rarity, out var look)
        ? look
        : throw new KeyNotFoundException($"There are no meshes found for package rarity {rarity}");
}
