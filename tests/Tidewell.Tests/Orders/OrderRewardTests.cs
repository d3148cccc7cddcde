/*
 * Checks how an order's reward is chosen and paid. Two tests call OrderKeyRewardStrategy directly
 * on a made-up easy order, and one claims a real order through OrderManager. A game from
 * OrderPort.Built runs behind them, because the configuration and wallet are reached through its
 * managers.
 */
namespace Tidewell.Tests;

public sealed class OrderRewardTests : IDisposable
{
    private readonly TestGame _game = OrderPort.Built();

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    private static Order EasyOrder() =>
        new(0, new() { [PackageRarity.Common] = 3, [PackageRarity.Rare] = 1 }, OrderDifficulty.Easy, 0.5f);

    /// <summary>
    /// A ship order that is cooling down is used just like one that is not: either way only its own
    /// produce may be paid.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { Produces.Bread, Produces.Tomato })]
    [InlineData(true, new[] { Produces.Apple })]
    public void An_order_chosen_for_produce_pays_only_produce_of_the_harbours_ship_order(bool coolingDown, Produces[] asked)
    {
        var strategy = new OrderKeyRewardStrategy { ShipOrder = () => new ShipOrderProduces(coolingDown, asked) };
        var bounds = OrderDataManager.Instance.TruckOrderConfig!.ProduceAmounts[OrderDifficulty.Easy];

        // Sixty draws give each asked produce ample chance to turn up, which the distinct count at
        // the end requires.
        var rewards = Enumerable.Range(0, 60).Select(_ => strategy.Fill(EasyOrder(), produceRewards: true)).ToList();

        Assert.All(rewards, reward =>
        {
            var (produce, amount) = (reward.Produces![0].First, reward.Produces[0].Second);
            Assert.Contains(produce, asked);
            // The upper bound is exclusive, so a pair of 1 and 3 allows amounts of 1 and 2.
            Assert.InRange(amount, bounds[produce].First, bounds[produce].Second - 1);
            Assert.Equal((0, 0, 0d), (reward.Key, reward.Token, reward.Cash));
        });
        Assert.Equal(asked.Length, rewards.Select(reward => reward.Produces![0].First).Distinct().Count());
    }

    [Fact]
    public void Without_a_ship_order_a_produce_order_gets_the_ordinary_reward()
    {
        var reward = new OrderKeyRewardStrategy().Fill(EasyOrder(), produceRewards: true);

        Assert.Null(reward.Produces);
        // The ^ is true when exactly one side is, so the reward must hold cash or tokens but not
        // both.
        Assert.True(reward.Key > 0 && (reward.Cash > 0 ^ reward.Token > 0));
    }

    [Fact]
    public void A_doubled_claim_pays_twice_the_keys_and_counts_the_order_at_its_own_worth()
    {
        var orders = OrderManager.Instance;
        orders.CreateRandomOrders();
        orders.ActivateOrder(0);
        var order = orders.OrderData.Data.ActiveOrder!;
        // Fills each rarity to exactly its requirement, which makes the order claimable without
        // playing the loading.
        foreach (var (rarity, count) in order.Requirements)
            order.SuppliedBoxes[rarity] = count;
        double keys = CurrencyManager.Instance.GetKeyCurrency();

        Assert.True(orders.ClaimOrder(doubleRewards: true, collectedFromCashPile: false));
        _game.Run(3);

        // The wallet gets the doubled keys while the saved totals get the single amount: for a
        // reward of 20 keys the wallet rises by 40 and CollectedKey reads 20.
        Assert.Equal(keys + 2 * order.CurrencyReward.Key, CurrencyManager.Instance.GetKeyCurrency());
        var saved = orders.OrderData.Data;
        Assert.Equal((order.CurrencyReward.Key, order.CurrencyReward.Cash), (saved.CollectedKey, saved.CollectedCash));
    }
}
