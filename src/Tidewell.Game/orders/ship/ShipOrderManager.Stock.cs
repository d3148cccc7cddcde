namespace Tidewell.ShipOrders;

public sealed partial class ShipOrderManager
{
    /// <summary>Produce bought with gems for a crate, which the crate takes at once.</summary>
    public const string BoughtForCrate = "not_enough_resource";

    /// <summary>The pictures of the produce, by its value: plain, and as drawn on a crate.</summary>
    public IReadOnlyList<Sprite?> ProduceIcons { get; init; } = [];

    public IReadOnlyList<Sprite?> ProduceDrawingIcons { get; init; } = [];

    private Dictionary<Produces, int> Stocks => Saved.ProduceStocks;

    private static int Capacity => ActivityAreaManager.Instance.Harbor?.Capacity ?? 75;

    public int GetStocks(Produces produce)
    {
        if (!Stocks.TryGetValue(produce, out int count))
            Stocks[produce] = count = 0;
        return count;
    }

    public int GetTotalStocks() => Stocks.Values.Sum();

    public bool CanSourceStocks() => GetTotalStocks() < Capacity;

    /// <summary>
    /// Stores produce up to the harbour's capacity. A stock already above it, as after a change of captain, is kept
    /// and takes no more; produce bought for a crate is never turned away, as the crate takes it at once.
    /// </summary>
    public void SourceStocks(Produces produce, int amount, string source)
    {
        GetStocks(produce);
        int total = GetTotalStocks();
        int stored = source == BoughtForCrate || total + amount <= Capacity ? amount : Math.Max(0, Capacity - total);
        Stocks[produce] += stored;
        Hub.ProduceEarnEvent.Send(produce, amount, source);
        Save();
    }

    public void SinkStocks(Produces produce, int amount)
    {
        if (!Stocks.TryGetValue(produce, out int count) || count < amount)
            throw new InvalidOperationException($"There are no {produce} present in stocks");

        Stocks[produce] = count - amount;
        Hub.ProduceLoseEvent.Send(produce, amount);
        Save();
    }

    /// <summary>How many open crates the stock covers, taken in crate order, each using up its produce.</summary>
    public int GetCratesThatCanBeCompleted()
    {
        if (Saved.ShipOrder is not { } order)
            return 0;

        var left = new Dictionary<Produces, int>(Stocks);
        int count = 0;
        foreach (var crate in order.CrateOrders)
        {
            if (order.CompletedCrates.Contains(crate.Index) || left.GetValueOrDefault(crate.Type) < crate.Amount)
                continue;

            left[crate.Type] -= crate.Amount;
            count++;
        }

        return count;
    }

    public Sprite? GetProduceIcon(Produces produce, bool drawing)
    {
        var icons = drawing ? ProduceDrawingIcons : ProduceIcons;
        return (int)produce < icons.Count ? icons[(int)produce] : null;
    }

    /// <summary>The produce's picture in reward texts.</summary>
    public static int GetProduceSpriteIndex(Produces produce) => produce switch
    {
        Produces.Bread => 26,
        Produces.Apple => 24,
        Produces.Tomato => 25,
        _ => throw new ArgumentOutOfRangeException(nameof(produce), produce, null),
    };
}
