namespace Tidewell.ShipOrders;

/// <summary>One crate of a ship order: so much of one produce, and what filling it pays.</summary>
public sealed class CrateOrder(int index, Produces type, int amount, CurrencyReward reward)
{
    /// <summary>Its place on the ship, 0 to 5.</summary>
    public int Index { get; set; } = index;

    public Produces Type { get; set; } = type;

    public int Amount { get; set; } = amount;

    /// <summary>Cash and keys.</summary>
    public CurrencyReward Reward { get; set; } = reward;
}
