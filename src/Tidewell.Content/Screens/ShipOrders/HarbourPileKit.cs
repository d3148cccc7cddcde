namespace Tidewell.Content;

/// <summary>The harbour's pile, where a ship order's completion reward waits: keys and tokens, or tokens alone.</summary>
public static class HarbourPileKit
{
    public static OrderCashPile Build()
    {
        var pile = OrderPiles.Order(OrderCashPileTypes.KeyToken, OrderCashPileTypes.Token);
        pile.HarborPile = true;
        return pile;
    }
}
