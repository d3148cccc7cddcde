/*
 * Plays ship orders through ShipOrderManager on a freshly built harbour port: creating an order,
 * stocking and filling its crates, sailing, cooling down and calling the next ship. Each test gets
 * its own game, and Dispose also fails a test during which the game recorded errors. Harbour,
 * Saved and Wallet look up the current instance on each use, so they stay valid after a restart.
 * Time is moved by Run for short effects such as payments, and by StepAway or CloseAndRestart for
 * hours away. Several tests rest on a stay of 876 minutes followed by a cooldown of 240.
 */
namespace Tidewell.Tests;

public sealed class ShipOrderTests : IDisposable
{
    private readonly TestGame _game = HarbourPort.Built();

    private static ShipOrderManager Harbour => ShipOrderManager.Instance;

    private static ShipOrderPrivateData Saved => HarbourPort.Saved;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void The_first_ship_asks_for_apples_then_tomatoes_and_the_next_for_bread_and_one_of_them()
    {
        Harbour.CreateShipOrder();

        var order = Saved.ShipOrder!;
        Assert.Equal(ShipOrderState.Active, Harbour.GetShipOrderState());
        Assert.Equal([Produces.Apple, Produces.Tomato], order.Produces);
        Assert.Equal([0, 1, 2, 3, 4, 5], order.CrateOrders.Select(crate => crate.Index));
        Assert.Equal([.. Enumerable.Repeat(Produces.Apple, 3), .. Enumerable.Repeat(Produces.Tomato, 3)], order.CrateOrders.Select(crate => crate.Type));
        // The next ship's produces are settled together with this order: bread, and exactly one of
        // the two this ship already asks for.
        Assert.Contains(Produces.Bread, order.NextOrderProduces);
        Assert.Single(order.NextOrderProduces, produce => produce != Produces.Bread && order.Produces.Contains(produce));
        Assert.All(order.CrateOrders, crate => Assert.InRange(crate.Amount, 1, 12));
        Assert.True(order.CurrencyReward.Key > 0 && order.CurrencyReward.Token > 0);
        Assert.Equal((876, 240, 1), (order.Duration, order.Cooldown, order.ID));
    }

    [Fact]
    public void A_ship_order_and_its_stock_come_back_after_a_restart_as_they_were()
    {
        Harbour.CreateShipOrder();
        // Twelve is the most a crate of the first ship may ask for, so crate 0 can be filled
        // whatever amount was drawn.
        Harbour.SourceStocks(Produces.Apple, 12, "truck_order");
        Harbour.CompleteCrateOrder(0);
        var order = Saved.ShipOrder!;

        _game.CloseAndRestart(TimeSpan.FromMinutes(10));
        HarbourPort.Open(_game);

        // Saved is read anew here, while order still holds the object from before the restart, so
        // the two can be compared.
        var restored = Saved.ShipOrder!;
        Assert.Equal(ShipOrderState.Active, Harbour.GetShipOrderState());
        Assert.Equal((order.ID, order.StartDate), (restored.ID, restored.StartDate));
        Assert.Equal(order.CompletedCrates, restored.CompletedCrates);
        Assert.Equal(order.CrateOrders.Select(crate => crate.Amount), restored.CrateOrders.Select(crate => crate.Amount));
        Assert.Equal(12 - order.CrateOrders[0].Amount, Harbour.GetStocks(Produces.Apple));
    }

    /// <summary>
    /// An order dated three years ahead would otherwise seem to have years left. The unsailed ship
    /// gets its full 876 minutes from now; the sailed one is in cooldown with no stay left.
    /// </summary>
    [Theory]
    [InlineData(false, ShipOrderState.Active, 876)]
    [InlineData(true, ShipOrderState.Cooldown, 0)] // the ship sailed just now
    public void An_order_dated_after_the_clock_is_moved_back_with_its_stay_and_cooldown(
        bool sailed, ShipOrderState state, int minutesLeft)
    {
        Harbour.CreateShipOrder();
        var order = Saved.ShipOrder!;
        var later = TimeManager.Instance.GetSimulatedOnlineTime().AddYears(3);
        order.StartDate = later;
        if (sailed)
            order.CompletionDate = later.AddMinutes(1);
        // The dates were changed only in memory, so they must be saved before the restart for the
        // next launch to read them.
        ShipOrderDataManager.Instance.SaveData();

        _game.CloseAndRestart();
        HarbourPort.Open(_game);

        Assert.Equal(state, Harbour.GetShipOrderState());
        // One minute of slack allows for time passing during the restart: 875 to 876 for the
        // waiting ship, -1 to 0 for the sailed one.
        Assert.InRange(Harbour.GetRemainingTime().TotalMinutes, minutesLeft - 1, minutesLeft);
    }

    [Fact]
    public void A_filled_crate_takes_its_produce_and_pays_and_a_short_stock_fills_nothing()
    {
        Harbour.CreateShipOrder();
        var crate = Saved.ShipOrder!.CrateOrders[0];
        double keys = Wallet.GetKeyCurrency();

        // The stock is still empty, so the crate is refused and must not be noted as completed.
        Assert.Throws<InvalidOperationException>(() => Harbour.CompleteCrateOrder(0));
        Assert.Empty(Saved.ShipOrder.CompletedCrates);

        Harbour.SourceStocks(crate.Type, crate.Amount, "truck_order");
        Harbour.CompleteCrateOrder(0);
        _game.Run(3);

        Assert.Equal([0], Saved.ShipOrder.CompletedCrates);
        Assert.Equal(0, Harbour.GetStocks(crate.Type));
        Assert.Equal(keys + crate.Reward.Key, Wallet.GetKeyCurrency());
        // Crates are numbered 0 to 5, so 6 is the first index past the end.
        Assert.Throws<InvalidOperationException>(() => Harbour.CompleteCrateOrder(6));
    }

    [Fact]
    public void Sailing_pays_the_completion_reward_once_and_empties_the_berth_for_its_cooldown()
    {
        Harbour.CreateShipOrder();
        HarbourPort.FillAll();
        var reward = Saved.ShipOrder!.CurrencyReward;
        double tokens = Wallet.GetTokenCurrency();

        Assert.True(Harbour.CanSetSail());
        Harbour.SetSail(shouldGiveReward: true);
        _game.Run(3);

        // The second call must throw before it pays; the token balance below would show a second
        // reward.
        Assert.Throws<InvalidOperationException>(() => Harbour.SetSail(shouldGiveReward: true));
        Assert.Equal(tokens + reward.Token, Wallet.GetTokenCurrency());
        Assert.False(Saved.ShouldCollectReward);
        Assert.Equal(ShipOrderState.Cooldown, Harbour.GetShipOrderState());
        // This is the price for a whole cooldown, the same as the 240-minute case of NextShipPrice
        // below.
        Assert.Equal(393, Harbour.GetNextShipCostGemCost);
    }

    /// <summary>
    /// The price follows the share of the 240 minutes still left: 60 minutes are a quarter, and 393
    /// / 4 = 98.25 gives 98. It does not drop below one gem, even when the time left is negative.
    /// </summary>
    [Theory]
    [InlineData(240 * 60, 393)]
    [InlineData(60 * 60, 98)]
    [InlineData(30, 1)]
    [InlineData(-5, 1)]
    public void Calling_the_next_ship_costs_less_as_the_cooldown_runs_out(int secondsLeft, int gems) =>
        Assert.Equal(gems, ShipOrderManager.NextShipPrice(TimeSpan.FromSeconds(secondsLeft), 240));

    [Fact]
    public void Gems_call_the_next_ship_at_once_and_a_player_short_of_gems_is_sent_to_the_store_without_an_error()
    {
        Harbour.CreateShipOrder();
        Harbour.SetSail(shouldGiveReward: false);
        _game.Run(2);

        // Too few gems is an ordinary outcome: the call returns false and writes a log line, since
        // a logged error would fail the test in Dispose.
        Assert.False(Harbour.GetNextShip());
        Assert.Equal(ShipOrderState.Cooldown, Harbour.GetShipOrderState());
        Assert.Contains(_game.LogLines, line => line.Contains("Not Enough Gems"));

        Wallet.SourceGem(500, "test", isInstant: true);
        // The price is read before the call, because the purchase ends the cooldown it is worked
        // out from.
        int price = Harbour.GetNextShipCostGemCost;
        Assert.True(Harbour.GetNextShip());
        _game.Run(2);

        Assert.Equal(500 - price, Wallet.GetGems());
        Assert.Equal((ShipOrderState.Active, 2), (Harbour.GetShipOrderState(), Saved.ShipOrder!.ID));
    }

    [Fact]
    public void A_stay_that_runs_out_with_every_crate_filled_leaves_the_reward_on_the_pile_until_the_next_ship_pays_it_once()
    {
        Harbour.CreateShipOrder();
        HarbourPort.FillAll();
        var reward = Saved.ShipOrder!.CurrencyReward;
        // The crates' own payments must land before the keys are noted, or they would be mistaken
        // for the completion reward.
        _game.Run(3);
        double keys = Wallet.GetKeyCurrency();

        // 15 hours are 900 minutes, 24 past the stay of 876 and well inside the cooldown. The
        // further 5 hours make 1200, past 876 + 240 = 1116, so the second ship arrives.
        _game.StepAway(TimeSpan.FromHours(15));
        _game.Run(3);
        Assert.Equal(ShipOrderState.Cooldown, Harbour.GetShipOrderState());
        Assert.True(Saved.ShouldCollectReward);

        _game.StepAway(TimeSpan.FromHours(5));
        _game.Run(3);

        Assert.Equal((ShipOrderState.Active, 2), (Harbour.GetShipOrderState(), Saved.ShipOrder!.ID));
        Assert.Equal(keys + reward.Key, Wallet.GetKeyCurrency());
        // The flag is still true after the payment, so by itself it does not tell that a reward is
        // waiting for the current ship.
        Assert.True(Saved.ShouldCollectReward);
        Assert.Empty(Saved.ShipOrder.CompletedCrates);
    }

    [Fact]
    public void A_stay_that_runs_out_with_crates_missing_loses_the_completion_reward()
    {
        Harbour.CreateShipOrder();
        double keys = Wallet.GetKeyCurrency();

        // 1200 minutes pass both the stay and the cooldown in one step. No crate was filled, so
        // the keys must stay exactly as they were.
        _game.StepAway(TimeSpan.FromHours(20));
        _game.Run(3);

        Assert.Equal((ShipOrderState.Active, 2), (Harbour.GetShipOrderState(), Saved.ShipOrder!.ID));
        Assert.Equal(keys, Wallet.GetKeyCurrency());
    }

    [Fact]
    public void Sleeping_past_the_stay_and_the_cooldown_sends_the_ship_off_and_brings_exactly_one_new_one()
    {
        Harbour.CreateShipOrder();
        _game.Run(2);

        _game.StepAway(TimeSpan.FromHours(20));
        _game.Run(5);

        Assert.Equal((ShipOrderState.Active, 2), (Harbour.GetShipOrderState(), Saved.ShipOrder!.ID));
        // The saved count would give away a ship that was created and replaced at once, which the
        // current order alone might hide.
        Assert.Equal(2, Preferences.GetInt("ship_order_count"));
    }

    [Fact]
    public void A_ship_called_while_the_cooldown_counts_is_not_replaced_when_the_cooldown_would_have_ended()
    {
        Harbour.CreateShipOrder();
        Harbour.SetSail(shouldGiveReward: false);
        _game.Run(2);

        _game.StepAway(TimeSpan.FromMinutes(241));
        // The new ship is created after the clock has passed the cooldown's 240 minutes but before
        // the game runs on. Whatever still waits for that end then gets its chance in the later
        // Run, and must leave ship 2 and its filled crate alone.
        Harbour.CreateShipOrder();
        HarbourPort.Stock();
        Harbour.CompleteCrateOrder(0);
        _game.Run(5);

        Assert.Equal(2, Saved.ShipOrder!.ID);
        Assert.Equal([0], Saved.ShipOrder.CompletedCrates);
    }

    [Fact]
    public void The_stock_fills_up_to_the_harbours_capacity_keeps_what_lies_above_it_and_takes_all_that_a_crate_was_bought()
    {
        var heard = new List<int>();
        EventBaseManager.Instance.ProduceEarnEvent.AddFunction((_, amount, _) => heard.Add(amount));
        // Writing to the saved stock directly skips the capacity limit and the earn event, which
        // lets the test set up a store that is nearly full or overfull.
        Saved.ProduceStocks[Produces.Apple] = 70;

        Harbour.SourceStocks(Produces.Bread, 10, "truck_order");
        // The capacity is 75: with 70 apples in store only 5 of the 10 loaves fit, and the rest
        // are lost.
        Assert.Equal((5, 75, false), (Harbour.GetStocks(Produces.Bread), Harbour.GetTotalStocks(), Harbour.CanSourceStocks()));

        Saved.ProduceStocks[Produces.Apple] = 90;
        Harbour.SourceStocks(Produces.Tomato, 4, "truck_order");
        // A store already above capacity takes nothing more, but is not cut down to the limit
        // either.
        Assert.Equal((90, 0), (Harbour.GetStocks(Produces.Apple), Harbour.GetStocks(Produces.Tomato)));

        // BoughtForCrate as the source lifts the limit, so produce paid for is stored in full even
        // at 90 apples.
        Harbour.SourceStocks(Produces.Tomato, 4, ShipOrderManager.BoughtForCrate);
        Assert.Equal(4, Harbour.GetStocks(Produces.Tomato));
        _game.Run(0.2);
        // The event reports the amount offered, not the amount stored: 10 where 5 fitted, and 4
        // where none did.
        Assert.Equal([10, 4, 4], heard);
    }

    [Fact]
    public void Crates_that_need_the_same_produce_count_only_as_far_as_the_stock_goes()
    {
        Harbour.CreateShipOrder();
        var crates = Saved.ShipOrder!.CrateOrders;
        // This is one short of two crates' worth. If crate 0 asks for 5, the stock is 9: the first
        // crate takes 5 and the 4 left are too few for another.
        Saved.ProduceStocks[crates[0].Type] = 2 * crates[0].Amount - 1;

        Assert.Equal(1, Harbour.GetCratesThatCanBeCompleted());

        Saved.ProduceStocks[crates[3].Type] = 10 * crates[3].Amount;
        Harbour.CompleteCrateOrder(3);
        // Crate 3 is done and no longer counts. Crates 4 and 5 can be filled from what remains,
        // and one crate of the first produce as before, which makes 3.
        Assert.Equal(3, Harbour.GetCratesThatCanBeCompleted());
    }

    [Fact]
    public void A_crate_can_be_marked_filled_by_itself_but_only_one_of_the_current_ship()
    {
        Harbour.CreateShipOrder();
        var crate = Saved.ShipOrder!.CrateOrders[2];

        // Unlike the overload that takes an index, this one needs no stock and takes none. It
        // accepts only a crate of the current order, so a new crate with the same index and type
        // is refused below.
        Harbour.CompleteCrateOrder(crate);

        Assert.True(Harbour.IsCrateOrderCompleted(crate));
        Assert.Equal(0, Harbour.GetStocks(crate.Type));
        Assert.Throws<InvalidOperationException>(() => Harbour.CompleteCrateOrder(new CrateOrder(2, crate.Type, 1, new())));
    }

    [Fact]
    public void Produce_from_a_truck_order_goes_to_the_harbours_stock_and_shows_its_picture_in_the_reward()
    {
        var reward = new CurrencyReward { Cash = 1500, Produces = [new(Produces.Apple, 12)] };

        reward.Collect("order", isInstant: true, doubleRewards: false);

        // The produce lands in the harbour's stock although no ship order was created.
        Assert.Equal(12, Harbour.GetStocks(Produces.Apple));
        Assert.Equal("<sprite index=1></size> 1.5K<br><sprite=24> 12<br>", reward.Text("<br>"));
    }
}
