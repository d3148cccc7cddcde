/*
 * Pays keys on every ordinary order, plus either cash or tokens by one weighted roll. The base
 * class calls Ordinary when no produce reward applies, and otherwise draws from Candidates and
 * ProduceAmount.
 */
namespace Tidewell.Orders;

/// <summary>Keys on every order, and either cash or tokens, the table's chances weighing one against the other.</summary>
public sealed class OrderKeyRewardStrategy : OrderRewardStrategy
{
    protected override CurrencyReward Ordinary(Order order)
    {
        var tuning = Tuning;
        var difficulty = order.OrderDifficulty;
        var keys = tuning.KeyAmounts[difficulty];
        int key = Dice.Rules.Range(keys.First, keys.Second + 1);
        // The two chances need not add up to 1. With 0.6 for cash and 0.2 for tokens the roll
        // spans 0 to 0.8, so cash comes up about three times in four.
        float roll = Dice.Rules.Range(0, tuning.CashChance[difficulty] + tuning.TokenChance[difficulty]);
        double factor = CaptainFactor();
        if (roll <= tuning.CashChance[difficulty])
            return new CurrencyReward { Cash = Cash(order, factor), Key = key };

        var tokens = tuning.TokenAmounts[difficulty];
        return new CurrencyReward { Token = Dice.Rules.Range(tokens.First, tokens.Second), Key = key };
    }

    protected override IReadOnlyList<Produces> Candidates(ShipOrderProduces shipOrder) => shipOrder.Produces;

    protected override int ProduceAmount(Pair<int, int> bounds) => Dice.Rules.Range(bounds.First, bounds.Second);
}
