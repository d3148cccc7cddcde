/*
 * Follows an incoming truck from its departure event to the driver's return, with a warehouse that
 * has room, is full from the start, or fills up midway. The constructor records the trucks that
 * start unloading and those that leave, and the tests use these lists both to know when to go on
 * and to check that each event came once or not at all. IncomingTruck finds a truck already in the
 * scene and gives it a known load.
 */
namespace Tidewell.Tests;

public sealed class TruckUnloadingTests : IDisposable
{
    private readonly TestGame _game = OrderPort.Built();
    private readonly List<Truck> _unloading = [];
    private readonly List<Truck> _leaving = [];

    public TruckUnloadingTests()
    {
        // Field initialisers run before this body, so the game is already built and these handlers
        // join its own event hub.
        var hub = EventBaseManager.Instance;
        hub.TruckStartedUnloadingEvent.AddFunction(_unloading.Add);
        hub.TruckLeavingOperationCenterEvent.AddFunction(_leaving.Add);
    }

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    private static OrderManager Orders => OrderManager.Instance;

    /// <summary>
    /// A load without a rare box has one common box turned into a rare one, so 10 and 0 are stored
    /// as 9 and 1. A load that already has rare boxes is stored unchanged, and the total stays 10
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 9, 1)]
    [InlineData(8, 2, 8, 2)]
    public void A_driver_carries_his_load_into_the_warehouse_with_at_least_one_rare_box(
        int common, int rare, int commonStored, int rareStored)
    {
        var truck = IncomingTruck(common, rare);

        EventBaseManager.Instance.TruckDepartureEvent.Raise(truck).Forget();
        _game.RunUntil(() => _leaving.Count > 0, seconds: 120);

        Assert.Equal((commonStored, rareStored), (Orders.GetStocks(PackageRarity.Common), Orders.GetStocks(PackageRarity.Rare)));
        Assert.Equal([truck], _unloading);
        Assert.Equal([truck], _leaving);
        Assert.Equal(0, truck.PackagesInside);
        var driver = TruckGameObjectManager.Instance.GetTruckGameObject(truck)!.DriverGameObject!;
        Assert.Equal(new Vector3(0.6f), driver.Object.LocalScale);
        Assert.All(driver.PackageMeshFilters, slot => Assert.False(slot.First.Object.ActiveInHierarchy));
    }

    [Fact]
    public void A_full_warehouse_sends_the_truck_back_empty_without_unloading()
    {
        Orders.PackageStocks[PackageRarity.Common] = 100;
        var truck = IncomingTruck(common: 16, rare: 0);

        EventBaseManager.Instance.TruckDepartureEvent.Raise(truck).Forget();
        _game.Run(1);

        // The load is gone although neither event was raised, so an empty truck alone does not
        // prove that it was unloaded.
        Assert.Equal((0, 0, 0), (truck.PackagesInside, _unloading.Count, _leaving.Count));
        Assert.Equal(100, Orders.GetStocks());
    }

    [Fact]
    public void A_driver_who_finds_the_warehouse_filled_meanwhile_takes_his_load_back_to_the_belt()
    {
        var truck = IncomingTruck(common: 10, rare: 2);

        EventBaseManager.Instance.TruckDepartureEvent.Raise(truck).Forget();
        _game.RunUntil(() => _unloading.Count > 0, seconds: 2);
        // The stock is filled only after unloading has begun, since a warehouse full at departure
        // would empty the truck without sending the driver at all.
        Orders.PackageStocks[PackageRarity.Common] = 100;
        _game.RunUntil(() => _leaving.Count > 0, seconds: 60);

        Assert.Equal((12, 100), (truck.PackagesInside, Orders.GetStocks()));
    }

    private static Truck IncomingTruck(int common, int rare)
    {
        var manager = TruckGameObjectManager.Instance;
        var truck = Scenes.FindAll<TruckGameObject>(includeInactive: true)
            .Where(view => view.DriverGameObject is not null)
            .Select(manager.GetTruck)
            .First(truck => truck.IsIncoming);
        truck.Empty();
        truck.Content[PackageRarity.Common] = common;
        truck.Content[PackageRarity.Rare] = rare;
        truck.PackagesInside = common + rare;
        return truck;
    }
}
