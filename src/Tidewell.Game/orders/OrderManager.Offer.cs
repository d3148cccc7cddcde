/*
 * Makes the offer of three orders, sized by what lies in the warehouse. CreateRandomOrders settles
 * whether produce is due and which order pays it, then creates, stores and announces the orders
 * one by one. It only appends to the list, so ResetOrders empties that first. Shares and chances
 * come from the map's tuning row, without which Tuning throws.
 */
namespace Tidewell.Orders;

public sealed partial class OrderManager
{
    private const string OffersWithoutProducePreference = "order_without_produce_count";
    /// <summary>
    /// After two offers in a row without produce, the third is due for it without a roll.
    /// </summary>
    private const int OffersBeforeProduceIsDue = 2;
    private const int OrdersBeforeHardOnes = 2;

    private static TruckOrderConfig Tuning =>
        OrderDataManager.Instance.TruckOrderConfig ?? throw new InvalidOperationException("This map has no truck order row.");

    /// <summary>Adds an offer of three orders. One may pay produce, where the map has a harbour.</summary>
    public void CreateRandomOrders()
    {
        int count = Preferences.GetInt(OffersWithoutProducePreference);
        bool produce = count >= OffersBeforeProduceIsDue || Dice.Rules.Value < Tuning.ProduceRoll;
        var difficulties = GetOrderDifficulties();
        // An index of -1 matches no order, so none pays produce.
        int produceIndex = produce && GeneralManager.Instance.MapIdentifier != MapIdentifier.Level4
            ? PickProduceOrder(difficulties)
            : -1;

        for (int index = 0; index < difficulties.Count; index++)
        {
            var order = CreateRandomOrder(difficulties[index], index == produceIndex);
            _orders.Add(order);
            Hub.OrderStartedEvent.Send(order);
        }

        Preferences.SetInt(OffersWithoutProducePreference, produce ? 0 : count + 1);
    }

    public List<OrderDifficulty> GetOrderDifficulties()
    {
        // Claimed orders count here, not accepted ones, since CompletedOrders grows only in
        // OnOrderClaim.
        bool isNewcomer = GeneralManager.Instance.MapIdentifier == MapIdentifier.Level4
            && Saved.CompletedOrders.Values.Sum() < OrdersBeforeHardOnes;
        return isNewcomer
            ? [OrderDifficulty.Easy, OrderDifficulty.Easy, OrderDifficulty.Medium]
            : [OrderDifficulty.Easy, OrderDifficulty.Medium, OrderDifficulty.Hard];
    }

    public Order CreateRandomOrder(OrderDifficulty difficulty, bool produceRewards)
    {
        var tuning = Tuning;
        var storage = tuning.StoragePercentages[difficulty];
        var rareShare = tuning.RareBoxChances[difficulty];
        float storageShare = Dice.Rules.Range(storage.First, storage.Second);
        float rareChance = Dice.Rules.Range(rareShare.First, rareShare.Second);

        // A share of 0.25 of 50 boxes gives 12; a rare chance of 0.25 then makes 3 of them rare
        // and 9 common. A small stock can also round down to zero and get the fixed order.
        int total = (int)MathF.Floor(storageShare * GetStocks());
        var (common, rare) = total > 0
            ? (total - (int)MathF.Floor(rareChance * total), (int)MathF.Floor(rareChance * total))
            : EmptyWarehouseOrder(difficulty);
        var requirements = new Dictionary<PackageRarity, int> { [PackageRarity.Common] = common, [PackageRarity.Rare] = rare };

        // The number is taken before the count goes up, so the first order is 0.
        var order = new Order(Saved.ReceivedOrderCount++, requirements, difficulty, storageShare);
        order.CurrencyReward = OrderRewardStrategy.Fill(order, produceRewards);
        return order;
    }

    // With nothing in stock an order still asks for something to bring in.
    private static (int Common, int Rare) EmptyWarehouseOrder(OrderDifficulty difficulty) => difficulty switch
    {
        OrderDifficulty.Easy => (3, 1),
        OrderDifficulty.Medium => (6, 2),
        OrderDifficulty.Hard => (10, 3),
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "There is no such order difficulty."),
    };

    private static int PickProduceOrder(List<OrderDifficulty> difficulties)
    {
        var chances = Tuning.ProduceChance;
        // A weighted pick: with chances 1, 2 and 1, a roll of 2 passes the first total of 1 and
        // stops at the second, 3.
        float roll = Dice.Rules.Range(0, difficulties.Sum(difficulty => chances[difficulty]));
        float total = 0;
        for (int index = 0; index < difficulties.Count; index++)
        {
            if (roll <= total + chances[difficulties[index]])
                return index;
            total += chances[difficulties[index]];
        }

        // Reached only if rounding leaves the roll above the last running total.
        return difficulties.Count - 1;
    }
}
