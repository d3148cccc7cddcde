namespace Tidewell.Content;

/// <summary>The harbour's pile, where a ship order's completion reward waits.</summary>
public static class HarbourPileKit
{
    public static OrderCashPile Build()
    {
        var pile = OrderPiles.Order();
        pile.HarborPile = true;
        return pile;
    }
}
