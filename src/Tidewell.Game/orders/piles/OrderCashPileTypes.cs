namespace Tidewell.Orders;

/// <summary>The looks of a reward pile.</summary>
public enum OrderCashPileTypes
{
    Cash,
    Token,
    Bread,
    Apple,
    Tomato,
    CashToken,
    KeyToken,
    KeyCash,
}
