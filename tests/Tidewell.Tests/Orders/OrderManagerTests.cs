/*
 * Takes the OrderManager through the life of an order and checks stock, payment and saved state on
 * the way. Boxes come in through ReceiveCargo, CreateRandomOrders makes the offers, ActivateOrder
 * makes one of them Saved.ActiveOrder, and running the game fills it from the stock. ClaimOrder or
 * the cash pile then pays it and starts the wait for new orders. Several tests close and restart
 * the game between these steps, to show that nothing is lost or paid twice. Receive and
 * SuppliedOrder bring the game to the state a test starts from.
 */
using System.Globalization;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class OrderManagerTests : IDisposable
{
    private readonly TestGame _game = OrderPort.Built();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    /// <summary>
    /// Looked up on each use, so that a test reads the manager in force after a restart.
    /// </summary>
    private static OrderManager Orders => OrderManager.Instance;

    private static OrderPrivateData Saved => Orders.OrderData.Data;

    private static OrderCashPile Pile => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!.CashPile!;

    /// <summary>
    /// None or one claimed easy order gives the same three offers, and the second claim brings in a
    /// hard one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { OrderDifficulty.Easy, OrderDifficulty.Easy, OrderDifficulty.Medium })]
    [InlineData(1, new[] { OrderDifficulty.Easy, OrderDifficulty.Easy, OrderDifficulty.Medium })]
    [InlineData(2, new[] { OrderDifficulty.Easy, OrderDifficulty.Medium, OrderDifficulty.Hard })]
    public void An_empty_warehouse_gets_small_orders_that_each_pay_keys_and_cash_or_tokens(
        int claimed, OrderDifficulty[] difficulties)
    {
        Saved.CompletedOrders[OrderDifficulty.Easy] = claimed;
        var tuning = OrderDataManager.Instance.TruckOrderConfig!;

        Orders.CreateRandomOrders();

        Assert.Equal(difficulties, Orders.Orders.Select(order => order.OrderDifficulty));
        foreach (var order in Orders.Orders)
        {
            var boxes = order.OrderDifficulty switch { OrderDifficulty.Easy => (3, 1), OrderDifficulty.Medium => (6, 2), _ => (10, 3) };
            Assert.Equal(boxes, (order.Requirements[PackageRarity.Common], order.Requirements[PackageRarity.Rare]));

            var reward = order.CurrencyReward;
            var (keys, tokens) = (tuning.KeyAmounts[order.OrderDifficulty], tuning.TokenAmounts[order.OrderDifficulty]);
            Assert.InRange(reward.Key, keys.First, keys.Second);
            // Exactly one of cash and tokens must be paid: the exclusive or fails when both are
            // present and when neither is.
            Assert.True(reward.Cash > 0 ^ reward.Token > 0);
            // The upper token bound is itself excluded, hence the - 1, while the key range above
            // includes both ends.
            if (reward.Token > 0)
                Assert.InRange(reward.Token, tokens.First, tokens.Second - 1);
            Assert.Null(reward.Produces);
        }

        Assert.Equal(CurrencyDataManager.Instance.CalculateIncome(1) * 0.11f * 16, Orders.GetEstimatedValue());
        Assert.Equal([0, 1, 2], Orders.Orders.Select(order => order.ID));
    }

    [Fact]
    public void An_order_fills_a_box_a_second_and_pays_once_however_often_it_is_accepted_or_claimed()
    {
        Receive(PackageRarity.Common, 5);
        Receive(PackageRarity.Rare, 2);
        Orders.CreateRandomOrders();
        var order = Orders.Orders[0];
        double keys = Wallet.GetKeyCurrency();

        Assert.True(Orders.ActivateOrder(0));
        // A second order is refused with false while one is active, but an index outside the three
        // offers throws even then.
        Assert.False(Orders.ActivateOrder(1));
        Assert.Equal("The order index is out of bounds", Assert.Throws<InvalidOperationException>(() => Orders.ActivateOrder(3)).Message);
        // Claiming before the order is filled returns false and leaves it active.
        Assert.False(Orders.ClaimOrder(doubleRewards: false, collectedFromCashPile: false));
        Assert.Same(order, Saved.ActiveOrder);

        // At one box a second, an order for 4 boxes must still be short after 3.5 seconds and be
        // complete within the next 2.
        _game.Run(order.RequiredCount - 0.5);
        Assert.False(Order.IsOrderSupplıed(order));
        _game.RunUntil(() => Order.IsOrderSupplıed(order), seconds: 2);
        // The boxes come out of the stock: of the 7 received, an order for 4 would leave 3.
        Assert.Equal(7 - order.RequiredCount, Orders.GetStocks());
        // The pile does not have to show in the frame the order is filled, so it is given a short
        // time to appear.
        _game.Run(0.7);
        Assert.True(Pile.IsPileActive());

        Assert.True(Orders.ClaimOrder(doubleRewards: false, collectedFromCashPile: false));
        Assert.False(Orders.ClaimOrder(doubleRewards: false, collectedFromCashPile: false));
        _game.Run(3);

        Assert.Equal(keys + order.CurrencyReward.Key, Wallet.GetKeyCurrency());
        Assert.False(Pile.IsPileActive());
        Assert.Equal((1, (double)order.CurrencyReward.Key), (Saved.CompletedOrders[OrderDifficulty.Easy], Saved.CollectedKey));
        Assert.True(Saved.IsRenewing && Saved.ActiveOrder is null);
    }

    [Fact]
    public void Collecting_the_pile_claims_the_order_at_once_and_only_once()
    {
        var order = SuppliedOrder();
        double keys = Wallet.GetKeyCurrency();

        Pile.OnCollect();
        // Collected twice with no game time in between, so the second call meets a claim that has
        // only just been made.
        Pile.OnCollect();
        Assert.Equal(keys + order.CurrencyReward.Key, Wallet.GetKeyCurrency());
        // Lets the pile finish moving, after which the keys are compared again to show that its
        // end pays nothing more.
        _game.Run(2);

        Assert.False(Pile.IsPileActive() || Pile.IsBeingMoved);
        Assert.Equal(keys + order.CurrencyReward.Key, Wallet.GetKeyCurrency());
        Assert.True(Saved.IsRenewing);
    }

    /// <summary>
    /// A box changes rarity only when the stock of its own kind is above a limit, 85 for common and
    /// 50 for rare. The last row shows that a rare box stays rare even when common is over its
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(85, 0, PackageRarity.Common, PackageRarity.Common)]
    [InlineData(86, 0, PackageRarity.Common, PackageRarity.Rare)]
    [InlineData(0, 50, PackageRarity.Rare, PackageRarity.Rare)]
    [InlineData(0, 51, PackageRarity.Rare, PackageRarity.Common)]
    [InlineData(86, 10, PackageRarity.Rare, PackageRarity.Rare)]
    public void A_box_is_stored_as_the_rarity_that_the_warehouse_lacks(
        int common, int rare, PackageRarity arriving, PackageRarity stored)
    {
        Orders.PackageStocks[PackageRarity.Common] = common;
        Orders.PackageStocks[PackageRarity.Rare] = rare;

        Orders.ReceiveCargo(arriving);

        // Subtracts the starting stock of the expected rarity, so the result is 1 only if the box
        // was added there.
        Assert.Equal(1, Orders.GetStocks(stored) - (stored == PackageRarity.Common ? common : rare));
    }

    [Fact]
    public void A_box_brought_to_a_full_warehouse_is_lost_unannounced()
    {
        int entered = 0;
        EventBaseManager.Instance.PackageEnteredWarehouseEvent.AddFunction(() => entered++);
        // 60 + 40 = 100 boxes fill the warehouse. The counts are set directly, so the event
        // counter is still 0 when the extra box arrives.
        Orders.PackageStocks[PackageRarity.Common] = 60;
        Orders.PackageStocks[PackageRarity.Rare] = 40;

        Orders.ReceiveCargo(PackageRarity.Common);
        _game.Step(2);

        Assert.Equal((100, 0, false), (Orders.GetStocks(), entered, Orders.CanCargoBeDropped()));
    }

    /// <summary>
    /// The figures fit a third of the rare boxes and half of the common ones, rounded down: 91
    /// becomes 30 and 95 becomes 47. With 90 rare boxes nothing is removed.
    /// </summary>
    [Theory]
    [InlineData(0, 91, 0, 30)]
    [InlineData(0, 90, 0, 90)]
    [InlineData(95, 0, 47, 0)]
    public void A_warehouse_left_nearly_full_of_one_rarity_is_thinned_at_the_next_start(
        int common, int rare, int commonAfter, int rareAfter)
    {
        Orders.PackageStocks[PackageRarity.Common] = common;
        Orders.PackageStocks[PackageRarity.Rare] = rare;

        _game.CloseAndRestart();

        Assert.Equal((commonAfter, rareAfter), (Orders.GetStocks(PackageRarity.Common), Orders.GetStocks(PackageRarity.Rare)));
    }

    [Fact]
    public void An_order_goes_on_filling_after_a_restart_and_its_stock_is_kept()
    {
        Receive(PackageRarity.Common, 45);
        Receive(PackageRarity.Rare, 15);
        Orders.CreateRandomOrders();
        Orders.ActivateOrder(2);
        var accepted = Saved.ActiveOrder!;
        _game.Run(2.5);
        int supplied = accepted.SuppliedCount;
        // The order must be partly filled here, or the restart would not interrupt anything.
        Assert.InRange(supplied, 1, accepted.RequiredCount - 1);

        _game.CloseAndRestart();

        // The restarted game has its own order object, while accepted keeps the values from before
        // closing for comparison.
        var resumed = Saved.ActiveOrder!;
        Assert.Equal(accepted.ID, resumed.ID);
        // One more box may go in during the restart.
        Assert.InRange(resumed.SuppliedCount, supplied, supplied + 1);
        // Boxes in the order and boxes in stock still add up to the 45 + 15 received, so none was
        // lost or doubled.
        Assert.Equal(60, resumed.SuppliedCount + Orders.GetStocks());
        _game.RunUntil(() => Order.IsOrderSupplıed(resumed), seconds: accepted.RequiredCount + 2);
        Assert.Equal(60 - accepted.RequiredCount, Orders.GetStocks());
    }

    [Fact]
    public void A_supplied_order_waits_on_its_pile_across_a_restart_and_is_paid_once()
    {
        var order = SuppliedOrder();
        double keys = Wallet.GetKeyCurrency();
        int piggy = Wallet.GetPiggyGems();

        _game.CloseAndRestart();
        _game.Run(1);
        Assert.True(Pile.IsPileActive());
        // Restoring a filled order must not pay its piggy bank gems again.
        Assert.Equal(piggy, Wallet.GetPiggyGems());
        Pile.OnCollect();
        // Closed straight after collecting, with no game time run, so the claim has to be in the
        // save at once.
        _game.CloseAndRestart();
        _game.Run(1);

        Assert.Equal(keys + order.CurrencyReward.Key, Wallet.GetKeyCurrency());
        Assert.False(Pile.IsPileActive());
        Assert.Equal(1, Saved.CompletedOrders.Values.Sum());
    }

    [Fact]
    public void A_wait_dated_after_the_clock_starts_again_from_the_clock_at_the_next_start()
    {
        Orders.CreateRandomOrders();
        Orders.RejectOrders();
        // A start date three years ahead would otherwise keep the countdown going for years.
        Saved.OrderRenewalStartDate = TimeManager.Instance.GetSimulatedOnlineTime().AddYears(3);

        _game.CloseAndRestart();
        _game.Run(2);

        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        // The start must have been moved back to the present, with five seconds allowed for the
        // time run since.
        Assert.InRange(Saved.OrderRenewalStartDate, now.AddSeconds(-5), now);
        int shown = int.Parse(MenuCanvas.Instance.OrderCountdownText!.Text, CultureInfo.InvariantCulture);
        Assert.InRange(shown, 290, OrderDataManager.Instance.OrderConfiguration.OrderFrequency);
    }

    [Fact]
    public void A_rejected_offer_leaves_the_wait_running_across_a_restart()
    {
        Orders.CreateRandomOrders();
        Orders.RejectOrders();

        _game.CloseAndRestart();

        Assert.True(Saved.IsRenewing);
        Assert.Empty(Orders.Orders);
        // Ends the wait without letting it run out: three new offers appear and IsRenewing is
        // cleared.
        Orders.ResetOrders();
        Assert.Equal((3, false), (Orders.Orders.Count, Saved.IsRenewing));
    }

    /// <summary>
    /// The quests need 4 of any kind, 3 easy and 5 of any kind. Easy orders count for all three, so
    /// the third is reached at 4 + 3 + 5 = 12, while the second is reached at 3 because the first
    /// does not ask for easy orders.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(4, true, true, false)]
    [InlineData(11, true, true, false)]
    [InlineData(12, true, true, true)]
    public void Order_quests_count_the_orders_beyond_those_of_the_quests_before_them(
        int claimedEasy, bool first, bool second, bool third)
    {
        const string Header = "ID,SortOrder,QuestType,QuestRewardType,RewardAmount,QuestClaimCallback,P1,P2,P3\n";
        var chain = QuestDataManager.ParseQuests(Header + "1,1,CompleteOrder,Key,5,None,Any,4,\n"
            + "2,2,CompleteOrder,Key,5,None,Easy,3,\n3,3,CompleteOrder,Key,5,None,Any,5,");
        // GetQuestProgress is given a single quest, so the chain is placed in the manager's list
        // for the quests before it to be found.
        QuestDataManager.Instance.Quests.Clear();
        QuestDataManager.Instance.Quests.AddRange(chain);
        Saved.CompletedOrders[OrderDifficulty.Easy] = claimedEasy;

        Assert.Equal([first, second, third], chain.Select(Quest.IsQuestAchieved));
        // The third quest starts counting after 4 + 3 = 7 orders and its progress is not held at
        // zero: with 2 claimed it is -5.
        Assert.Equal((claimedEasy - 7, 5), (Quest.GetQuestProgress(chain[2]).First, Quest.GetQuestProgress(chain[2]).Second));
        Assert.Equal(claimedEasy, Quest.GetQuestProgress(chain[1]).First);
    }

    /// <summary>
    /// Boxes go through ReceiveCargo one by one, so the rules on rarity and a full warehouse apply
    /// to them, unlike stock set directly.
    /// </summary>
    private void Receive(PackageRarity rarity, int count)
    {
        for (int box = 0; box < count; box++)
            Orders.ReceiveCargo(rarity);
    }

    /// <summary>Closed in the frame the last box goes in, or just after, the piggy bank holds the order's gems once.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_order_supplied_as_the_game_closes_pays_the_piggy_bank_once(int framesBeforeClosing)
    {
        Receive(PackageRarity.Common, 6);
        Receive(PackageRarity.Rare, 2);
        Orders.CreateRandomOrders();
        int piggy = Wallet.GetPiggyGems();
        Orders.ActivateOrder(0);
        var order = Saved.ActiveOrder!;
        // Steps single frames so that the loop ends in the very frame in which the last box goes
        // in, and closing can be timed from there.
        while (!Order.IsOrderSupplıed(order))
            _game.Step();
        for (int frame = 0; frame < framesBeforeClosing; frame++)
            _game.Step();

        int atClosing = Wallet.GetPiggyGems();
        _game.CloseAndRestart();
        int afterRestart = Wallet.GetPiggyGems();
        _game.Run(3);

        // The four gems must be there before closing, straight after the restart and three seconds
        // later, which rules out both a lost and a repeated payment.
        Assert.Equal((piggy + 4, piggy + 4, piggy + 4), (atClosing, afterRestart, Wallet.GetPiggyGems()));
    }

    /// <summary>
    /// Leaves the first offer accepted, filled and waiting unclaimed on its pile. The returned
    /// order still gives the expected reward after a restart, when Saved.ActiveOrder may have
    /// changed.
    /// </summary>
    private Order SuppliedOrder()
    {
        Receive(PackageRarity.Common, 6);
        Receive(PackageRarity.Rare, 2);
        Orders.CreateRandomOrders();
        Orders.ActivateOrder(0);
        var order = Saved.ActiveOrder!;
        _game.RunUntil(() => Order.IsOrderSupplıed(order), seconds: 10);
        _game.Run(0.7);
        Assert.True(Pile.IsPileActive());
        return order;
    }
}
