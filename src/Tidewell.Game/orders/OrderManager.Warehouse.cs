/*
 * Keeps the stock counts and the box meshes in the piles that mirror them. A delivery adds one
 * count and one mesh, while a redraw hides the meshes with DisablePackageMeshes and then calls
 * InitializeOperationCenter. That order matters, because the latter only adds to what is already
 * shown. Each rarity's occupancy is measured against the whole capacity, and it steers both the
 * swap of incoming boxes and the trim at the start.
 */
namespace Tidewell.Orders;

public sealed partial class OrderManager
{
    private const int RareTrimOccupancy = 90;
    private const int CommonTrimOccupancy = 90;
    private const int CommonBecomesRareOccupancy = 85;
    private const int RareBecomesCommonOccupancy = 50;

    private bool _hasInitializedBefore;

    private static OperationCenterGameObject? Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject;

    private static OrderCashPile? CashPile => Center?.CashPile;

    private static int Capacity => ActivityAreaManager.Instance.OperationCenter!.Capacity;

    public int GetStocks(PackageRarity packageRarity)
    {
        // Asking for a missing rarity also adds it at zero, so this read can change the saved
        // dictionary.
        if (!PackageStocks.TryGetValue(packageRarity, out int stock))
            PackageStocks[packageRarity] = stock = 0;
        return stock;
    }

    public int GetStocks() => PackageStocks.Values.Sum();

    /// <summary>How full the warehouse is with one rarity, in whole percent.</summary>
    public int GetOccupancy(PackageRarity rarity) => (int)(PackageStocks.GetValueOrDefault(rarity) / (float)Capacity * 100);

    public bool CanCargoBeDropped() => GetStocks() < Capacity;

    /// <summary>Stores one box. A warehouse heavy with one rarity takes in the other; a full one loses the box.</summary>
    public void ReceiveCargo(PackageRarity packageRarity)
    {
        if (!CanCargoBeDropped())
            return;

        // With a capacity of 50 and 44 commons, occupancy is 88, so an arriving common is stored
        // as rare. With 26 rares it is 52, so an arriving rare is stored as common.
        var stored = packageRarity switch
        {
            PackageRarity.Common when GetOccupancy(PackageRarity.Common) > CommonBecomesRareOccupancy => PackageRarity.Rare,
            PackageRarity.Rare when GetOccupancy(PackageRarity.Rare) > RareBecomesCommonOccupancy => PackageRarity.Common,
            _ => packageRarity,
        };
        PackageStocks[stored] = GetStocks(stored) + 1;
        ActivatePackageMesh(stored);
        // OrderDataManager saves on this event, so the count must have changed before it is sent.
        Hub.PackageEnteredWarehouseEvent.Send();
    }

    public void ResetStocks()
    {
        foreach (var rarity in new[] { PackageRarity.Common, PackageRarity.Rare })
        {
            if (PackageStocks.ContainsKey(rarity))
                PackageStocks[rarity] = 0;
        }

        DisablePackageMeshes();
        InitializeOperationCenter().Forget();
    }

    /// <summary>Shows one box in the piles for each box in stock.</summary>
    public async Task InitializeOperationCenter()
    {
        // Only calls made before the areas are ready have to wait; later redraws run straight
        // through.
        if (!_hasInitializedBefore)
        {
            await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized, DestroyToken);
            _hasInitializedBefore = true;
        }

        foreach (var (rarity, count) in PackageStocks.ToList())
        {
            for (int box = 0; box < count; box++)
                ActivatePackageMesh(rarity);
        }
    }

    private void ActivatePackageMesh(PackageRarity rarity)
    {
        // Without an operation center object the box is counted but not shown.
        if (Center is not { } center)
            return;

        // Piles fill in list order. Together they need a mesh for each box in stock, or the search
        // ends in the exception below.
        foreach (var pile in center.PackagePiles)
        {
            if (pile.Packages.Find(mesh => !mesh.Object.Active) is not { } mesh)
                continue;

            PackageManager.Instance.SetIncomingPackage(mesh, rarity);
            pile.PackageRarities[mesh] = rarity;
            return;
        }

        throw new InvalidOperationException("Could not find the package to active in operation center package piles");
    }

    private static void DisablePackageMeshes()
    {
        foreach (var pile in Center?.PackagePiles ?? [])
        {
            foreach (var mesh in pile.Packages)
                mesh.Object.Active = false;
            pile.PackageRarities.Clear();
        }
    }

    // A warehouse left nearly full of one rarity would make every new order wait for the other.
    private void CheckIfStocksAreaFullWithRares()
    {
        // Runs in OnStarted before the piles are drawn, so they show the reduced stock. With a
        // capacity of 50, 46 rares are 92 percent and drop to 15, while 46 commons drop to 23.
        if (GetOccupancy(PackageRarity.Rare) > RareTrimOccupancy)
            PackageStocks[PackageRarity.Rare] /= 3;
        if (GetOccupancy(PackageRarity.Common) > CommonTrimOccupancy)
            PackageStocks[PackageRarity.Common] /= 2;
    }
}
