namespace Tidewell.Orders;

/// <summary>What one item of a reward pile shows. Only money, tokens and keys fly to the HUD.</summary>
public enum OrderCashPileItemType
{
    Cash,
    Token,
    Key,
    Tomato,
    Apple,
    Bread,
}
