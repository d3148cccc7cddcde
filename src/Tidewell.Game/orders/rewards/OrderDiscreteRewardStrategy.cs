namespace Tidewell.Orders;

/// <summary>Cash and tokens, each by a chance of its own: an order may pay both, one or neither.</summary>
public sealed class OrderDiscreteRewardStrategy : OrderRewardStrategy
{
    private static readonly Produces[] ByValue = [Produces.Bread, Produces.Apple, Produces.Tomato];

    protected override CurrencyReward Ordinary(Order order)
    {
        var tuning = Tuning;
        var difficulty = order.OrderDifficulty;
        float cashTest = Dice.Rules.Range(0f, 1f);
        float tokenTest = Dice.Rules.Range(0f, 1f);
        double factor = CaptainFactor();
        var tokens = tuning.TokenAmounts[difficulty];
        return new CurrencyReward
        {
            Cash = cashTest <= tuning.CashChance[difficulty] ? Cash(order, factor) : 0,
            Token = tokenTest <= tuning.TokenChance[difficulty] ? Dice.Rules.Range(tokens.First, tokens.Second + 1) : 0,
        };
    }

    // The dearest produce first while a ship order runs; every produce, cheapest first, while it cools down.
    protected override IReadOnlyList<Produces> Candidates(ShipOrderProduces shipOrder) => shipOrder.IsCoolingDown
        ? ByValue
        : [.. shipOrder.Produces.OrderByDescending(produce => Array.IndexOf(ByValue, produce))];

    protected override int ProduceAmount(Pair<int, int> bounds) => Dice.Rules.Range(bounds.First, bounds.Second + 1);
}
