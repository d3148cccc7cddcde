using Newtonsoft.Json;

namespace Tidewell.Orders;

/// <summary>A truck order: boxes asked and boxes delivered per rarity, and what it pays.</summary>
public sealed class Order
{
    /// <summary>An order read back from a save gets its boxes from the file.</summary>
    [JsonConstructor]
    public Order(int id, Dictionary<PackageRarity, int>? reqs, OrderDifficulty orderDifficulty, float cashMultiplier)
    {
        ID = id;
        OrderDifficulty = orderDifficulty;
        CashMultiplier = cashMultiplier;
        if (reqs is null)
            return;

        Requirements = reqs;
        foreach (var rarity in reqs.Keys)
            SuppliedBoxes[rarity] = 0;
    }

    public Dictionary<PackageRarity, int> Requirements { get; } = [];

    public Dictionary<PackageRarity, int> SuppliedBoxes { get; } = [];

    public int ID { get; }

    public CurrencyReward CurrencyReward { get; set; } = new();

    public OrderDifficulty OrderDifficulty { get; }

    /// <summary>The share of the stock that the order was made from; its cash grows with it.</summary>
    public float CashMultiplier { get; }

    [JsonIgnore]
    public int RequiredCount => Requirements.Values.Sum();

    [JsonIgnore]
    public int SuppliedCount => SuppliedBoxes.Values.Sum();

    /// <summary>True when every rarity has exactly the boxes asked for.</summary>
    public static bool IsOrderSupplıed(Order order) =>
        order.Requirements.All(required => order.SuppliedBoxes.GetValueOrDefault(required.Key) == required.Value);

    /// <summary>The rarities that still lack boxes and of which the stock holds some.</summary>
    public List<PackageRarity> MissingInStock(Func<PackageRarity, int> stock) =>
        [.. Requirements.Keys.Where(rarity => SuppliedBoxes.GetValueOrDefault(rarity) < Requirements[rarity] && stock(rarity) > 0)];
}
