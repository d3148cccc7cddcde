namespace Tidewell.Orders;

/// <summary>How much of the stock a truck order asks for. Saved by name.</summary>
public enum OrderDifficulty
{
    Easy,
    Medium,
    Hard,
}
