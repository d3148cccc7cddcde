/*
 * Follows the hand carts of the third level from a single cart's slots, filled by direct calls, to
 * a whole lane at work and the sailing of its ship. The later tests let the port run under
 * PortWatch, which records departures, and read the carts' flags between steps. A cart's Reversed
 * flag is taken as the sign that it is loading the ship.
 */
using Tidewell.Content;
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class HandCartTests
{
    [Fact]
    public void A_cart_shows_a_box_in_each_of_its_four_slots_and_counts_the_rest()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        game.Run(2);
        var cart = AllLanes[0].HandCarriers[0];
        int Shown() => cart.PackageFilters.Count(slot => slot.Object.ActiveInHierarchy);

        for (int box = 0; box < 5; box++)
            cart.PutPackage(isIncoming: true);
        Assert.Equal((5, 4, 0), (cart.PackageCount, Shown(), cart.AvailablePackages));

        // The fifth box had no slot, so taking one leaves all four slots filled; the next take
        // empties slot 0, which the box put in afterwards fills again.
        cart.TakePackage();
        Assert.Equal((4, 4), (cart.PackageCount, Shown()));
        cart.TakePackage();
        Assert.Equal((3, 3, false), (cart.PackageCount, Shown(), cart.PackageFilters[0].Object.ActiveInHierarchy));

        cart.PutPackage(isIncoming: false);
        Assert.Equal(Boxes.Outgoing, cart.PackageFilters[0].Mesh);
    }

    [Fact]
    public void Each_lane_has_two_carts_parked_by_its_posts_and_workers_push_them_round_a_voyage()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var port = Open(game);
        var lane = AllLanes[0];
        Assert.All(AllLanes, each => Assert.Equal([0, 1], each.HandCarriers.Select(cart => cart.Index)));
        var posts = lane.PortWorkerWaypoints;
        Assert.Equal(posts[0].Object.Position + new Vector3(0, 0, 0.55f), lane.HandCarriers[0].Object.Position);
        int incoming = Layout.IncomingBoxPile.BoxCount;

        port.RunUntilDeparture(lane);
        port.RunUntilDeparture(lane);
        // The ship can be gone before the carts are let go, so their counts are read only once
        // both are free.
        game.RunUntil(() => lane.HandCarriers.TrueForAll(cart => !cart.IsAttached), seconds: 60);

        Assert.True(ShipOf(lane).ShipPile.BoxCount >= 4, "The carts loaded nothing onto the ship.");
        // Unloaded boxes may have left the pile by truck already, so a loaded truck counts as
        // well.
        Assert.True(Layout.IncomingBoxPile.BoxCount > incoming || port.TrucksLoaded > 0, "The carts unloaded nothing.");
        Assert.All(lane.HandCarriers, cart => Assert.Equal((0, 0, false), (cart.PackageCount, cart.PackagesToTake, cart.Reversed)));
        port.AssertNobodyIsLost();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_ship_sails_once_for_each_arrival_whichever_cart_finishes_last()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var port = Open(game);
        var lane = AllLanes[0];
        int arrivals = 0;
        EventBaseManager.Instance.ShipArrivalEvent.AddFunction(ship => { arrivals += ship == lane.Ship ? 1 : 0; });

        // Left alone the second cart's trip is the longer one; a slow pusher of the first cart makes it the later.
        // A cart is done when it stops loading the ship, and the one done last in a voyage is the one that sends it.
        var loading = new bool[lane.HandCarriers.Count];
        List<int> doneLast = [];
        // Starts the count just after a departure, so that each round below covers one voyage.
        port.RunUntilDeparture(lane);
        for (int voyage = 0; voyage < 4; voyage++)
        {
            var pusher = Pusher(lane, cart: 0);
            float speed = pusher.Speed;
            // Voyages 0 and 2 run the first cart's pusher at a third of the speed, which makes
            // cart 0 last; at full speed cart 1 is, hence 0, 1, 0, 1.
            pusher.Speed = voyage % 2 == 0 ? speed / 3 : speed;
            int seen = port.Departures.Count;
            int last = -1;
            game.RunUntil(
                () =>
                {
                    foreach (var cart in lane.HandCarriers)
                    {
                        // Loading before and not now means the cart has just finished. If both
                        // finish together, the later in the list counts.
                        if (loading[cart.Index] && !cart.Reversed)
                            last = cart.Index;
                        loading[cart.Index] = cart.Reversed;
                    }

                    // Searching from seen on passes over the departures of earlier voyages.
                    return port.Departures.IndexOf(lane, seen) >= 0;
                },
                seconds: 400);
            // Restored because the next round takes the current speed as its base.
            pusher.Speed = speed;
            doneLast.Add(last);
        }

        Assert.Equal([0, 1, 0, 1], doneLast);
        // One departure more is allowed, for a ship that came in before arrivals were counted; a
        // ship sent twice would widen the gap.
        Assert.InRange(port.Departures.Count(each => each == lane) - arrivals, 0, 1);
        port.AssertNobodyIsLost();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Worker and cart are matched by index, and Single throws unless exactly one worker fits.
    /// </summary>
    private static Walker Pusher(Lane lane, int cart) =>
        CharacterGameObjectManager.Instance.Bodies[lane.PortWorkers.Single(worker => worker.Index == cart)].CharacterMovement.NavMeshAgent;
}
