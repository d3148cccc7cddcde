/*
 * Covers trucks that wait outside a full warehouse: WaitAndDumpTheBoxes either gives up and dumps
 * the load, or lets it be unloaded once there is room. Each test sets the stock directly and steps
 * the game while the wait is running.
 */
namespace Tidewell.Tests;

public sealed class TruckDumpTests : IDisposable
{
    private readonly TestGame _game = OrderPort.Built();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    private static OrderManager Orders => OrderManager.Instance;

    [Fact]
    public void A_truck_that_waits_in_vain_for_room_dumps_its_load()
    {
        Orders.PackageStocks[PackageRarity.Common] = 100;
        var (truck, view) = IncomingTruck();

        var dumping = TruckManager.Instance.WaitAndDumpTheBoxes(truck);
        _game.Run(0.5);
        // The icon shows only while the truck waits, so it is checked before the wait is run to
        // its end.
        Assert.True(view.NoStorageIcon!.Active);
        _game.Finish(dumping, seconds: 6);

        Assert.Equal((0, false, 100), (truck.PackagesInside, view.NoStorageIcon.Active, Orders.GetStocks()));
        Assert.False(view.DriverGameObject!.Object.Active);
    }

    [Fact]
    public void A_truck_whose_warehouse_makes_room_in_time_is_unloaded()
    {
        Orders.PackageStocks[PackageRarity.Common] = 100;
        var (truck, view) = IncomingTruck();

        var dumping = TruckManager.Instance.WaitAndDumpTheBoxes(truck);
        _game.Run(2);
        Orders.PackageStocks[PackageRarity.Common] = 50;
        _game.Finish(dumping, seconds: 1);
        // The wait ends before the unloading does; the stock reaches 60 once all 10 boxes have
        // joined the 50.
        _game.RunUntil(() => Orders.GetStocks() == 60, seconds: 60);

        Assert.False(view.NoStorageIcon!.Active);
        Assert.Equal(0, truck.PackagesInside);
    }

    private static (Truck, TruckGameObject) IncomingTruck()
    {
        var manager = TruckGameObjectManager.Instance;
        var view = Scenes.FindAll<TruckGameObject>(includeInactive: true)
            .First(view => view.DriverGameObject is not null && manager.GetTruck(view).IsIncoming);
        var truck = manager.GetTruck(view);
        // The contents by rarity and PackagesInside are separate figures, so both are set, and
        // emptied first, to keep them in agreement.
        truck.Empty();
        truck.Content[PackageRarity.Common] = 10;
        truck.PackagesInside = 10;
        return (truck, view);
    }
}
