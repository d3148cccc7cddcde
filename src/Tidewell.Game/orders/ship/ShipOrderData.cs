namespace Tidewell.ShipOrders;

/// <summary>The harbour's ship order and its produce stock, saved with the map.</summary>
public sealed class ShipOrderData : DataModel<ShipOrderSharedData, ShipOrderPrivateData>
{
    public override string Name => "ship_orders";
}

public sealed class ShipOrderSharedData : DataFragment;

public sealed class ShipOrderPrivateData : DataFragment
{
    /// <summary>The current ship order, kept after it sails until the next replaces it.</summary>
    public ShipOrder? ShipOrder { get; set; }

    public Dictionary<Produces, int> ProduceStocks { get; set; } = [];

    /// <summary>The current order's completion reward still waits on the harbour's pile.</summary>
    public bool ShouldCollectReward { get; set; }

    public override bool Repair()
    {
        var negative = ProduceStocks.Where(stock => stock.Value < 0).Select(stock => stock.Key).ToList();
        foreach (var produce in negative)
            ProduceStocks[produce] = 0;
        return negative.Count > 0;
    }
}
