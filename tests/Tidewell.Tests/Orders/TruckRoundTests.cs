/*
 * Covers trucks on Level3, which has no order manager and no warehouse: the general order
 * configuration is still loaded, and a departing truck's load is simply reset. The second test
 * brings its own trucks through TruckYard.
 */
namespace Tidewell.Tests;

public class TruckRoundTests
{
    [Fact]
    public void Where_there_are_no_orders_the_trucks_config_is_read_and_no_order_is_kept()
    {
        using var game = TestGame.On(MapIdentifier.Level3);

        Assert.Equal(16, OrderDataManager.Instance.OrderConfiguration.TruckCapacity);
        Assert.Null(OrderDataManager.Instance.TruckOrderConfig);
        Assert.False(OrderManager.Exists);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_warehouse_an_incoming_truck_comes_back_empty_and_an_outgoing_one_full()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var yard = new TruckYard();
        var incoming = yard.Add(isIncoming: true, common: 14, rare: 2);
        var outgoing = yard.Add(isIncoming: false);
        // The outgoing truck starts from nothing, so the 64 packages found at the end must come
        // from its round.
        outgoing.PackagesInside = outgoing.Content[PackageRarity.Outgoıng] = 0;

        foreach (var truck in new[] { incoming, outgoing })
        {
            yard.AnimatorOf(truck).Speed = 0;
            EventBaseManager.Instance.TruckDepartureEvent.Raise(truck).Forget();
        }

        // The animators were stopped above, so a speed of 1 marks the trucks' return, which must
        // fall between 0.4 and 0.6 after departure.
        game.Run(0.4);
        Assert.Equal(0, yard.AnimatorOf(incoming).Speed);
        game.Run(0.2);

        Assert.Equal((0, 0, 0), (incoming.PackagesInside, incoming.Content[PackageRarity.Common], incoming.Content[PackageRarity.Rare]));
        Assert.Equal((64, 64), (outgoing.PackagesInside, outgoing.Content[PackageRarity.Outgoıng]));
        Assert.Equal((1, 1), (yard.AnimatorOf(incoming).Speed, yard.AnimatorOf(outgoing).Speed));
        Assert.Empty(game.Errors);
    }
}
