namespace Tidewell.Orders;

/// <summary>What the reward strategies share: the produce reward, and the cash factor of the center's captain.</summary>
public abstract class OrderRewardStrategy : IOrderRewardStrategy
{
    /// <summary>The harbour's ship order, or none while the harbour has none running or cooling down.</summary>
    public Func<ShipOrderProduces?> ShipOrder { get; init; } = HarbourShipOrder;

    protected static TruckOrderConfig Tuning => OrderDataManager.Instance.TruckOrderConfig!;

    public CurrencyReward Fill(Order order, bool produceRewards) =>
        produceRewards && ShipOrder() is { } shipOrder ? ProduceReward(order, shipOrder) : Ordinary(order);

    protected abstract CurrencyReward Ordinary(Order order);

    protected abstract IReadOnlyList<Produces> Candidates(ShipOrderProduces shipOrder);

    /// <summary>How many of the produce to pay, from its bounds for the order's difficulty.</summary>
    protected abstract int ProduceAmount(Pair<int, int> bounds);

    /// <summary>The income captain of the operation center raises cash orders; any other leaves them as they are.</summary>
    protected static double CaptainFactor()
    {
        var center = ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum.OperationCenter)?.ActivityAreaEnum
            ?? ActivityAreaEnum.OperationCenter;
        var captain = CaptainManager.Instance.GetOwnedCaptains().Find(owned => owned.EligibleActivityArea == center);
        return captain?.EffectType == CaptainEffectType.IncomeProfit ? captain.EffectAmount[captain.CaptainData.Level - 1] : 1;
    }

    protected static double Cash(Order order, double factor) =>
        factor * OrderManager.Instance.GetEstimatedValue() * order.CashMultiplier;

    private static ShipOrderProduces? HarbourShipOrder()
    {
        if (!ShipOrderManager.Exists)
            return null;

        var harbour = ShipOrderManager.Instance;
        return harbour.GetShipOrderState() switch
        {
            ShipOrderState.Active => new ShipOrderProduces(IsCoolingDown: false, harbour.ShipOrder!.Produces),
            ShipOrderState.Cooldown => new ShipOrderProduces(IsCoolingDown: true, harbour.ShipOrder!.NextOrderProduces),
            _ => null,
        };
    }

    private CurrencyReward ProduceReward(Order order, ShipOrderProduces shipOrder)
    {
        var tuning = Tuning;
        var candidates = Candidates(shipOrder);
        float roll = Dice.Rules.Range(0, candidates.Sum(produce => tuning.ProduceProbability[produce]));
        float total = 0;
        var chosen = Produces.Apple;
        foreach (var produce in candidates)
        {
            if (roll <= total + tuning.ProduceProbability[produce])
            {
                chosen = produce;
                break;
            }

            total += tuning.ProduceProbability[produce];
        }

        int amount = ProduceAmount(tuning.ProduceAmounts[order.OrderDifficulty][chosen]);
        return new CurrencyReward { Produces = [new(chosen, amount)] };
    }
}
