using Newtonsoft.Json;

namespace Tidewell.Orders;

/// <summary>The truck orders of the map: its warehouse, what has been claimed, and the order being worked on.</summary>
public sealed class OrderData : DataModel<OrderSharedData, OrderPrivateData>
{
    public override string Name => "orders";
}

public sealed class OrderSharedData : DataFragment;

public sealed class OrderPrivateData : DataFragment
{
    public Dictionary<PackageRarity, int> PackageStocks { get; set; } = [];

    public Dictionary<OrderDifficulty, int> CompletedOrders { get; set; } = [];

    /// <summary>How many orders have been made here; the next one's number.</summary>
    public int ReceivedOrderCount { get; set; }

    // What the claimed orders were worth, before any doubling.
    public double CollectedKey { get; set; }
    public double CollectedToken { get; set; }
    public double CollectedCash { get; set; }

    /// <summary>The accepted order, being filled or waiting to be claimed.</summary>
    public Order? ActiveOrder { get; set; }

    public DateTime OrderStartDate { get; set; }

    /// <summary>When the wait for new orders began; year 1 while none runs.</summary>
    public DateTime OrderRenewalStartDate { get; set; }

    [JsonIgnore]
    public bool IsRenewing => OrderRenewalStartDate != default;

    public override bool Repair()
    {
        var negative = PackageStocks.Where(stock => stock.Value < 0).Select(stock => stock.Key).ToList();
        foreach (var rarity in negative)
            PackageStocks[rarity] = 0;
        return negative.Count > 0;
    }
}
