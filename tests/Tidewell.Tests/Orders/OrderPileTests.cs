/*
 * Checks the pile that displays a finished order's reward: Enable shows it after a short delay,
 * TurnOffPiles drops a show still waiting, and keys alone give no pile.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public class OrderPileTests
{
    [Fact]
    public void A_finished_order_shows_its_look_and_amounts_after_a_moment()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var pile = Scenes.Spawn(OrderPiles.Order().Object).Get<OrderCashPile>();
        game.Step(2);

        pile.Enable(new CurrencyReward { Cash = 1500, Key = 12 });
        game.Run(0.5);
        // Still hidden at 0.5 and visible at 0.7, so the delay must end between the two; changing
        // it beyond that range breaks this test.
        Assert.False(pile.IsPileActive());
        game.Run(0.2);

        Assert.Equal((true, OrderCashPileTypes.KeyCash), (pile.IsPileActive(), pile.ActivePileType));
        // 1500 is shortened to 1.5K, while 12 is written in full.
        Assert.Equal("<sprite index=1></size> 1.5K\n<sprite index=7></size> 12\n", pile.CashReward.Text);
        Assert.True(pile.Canvas.Object.ActiveInHierarchy && pile.BoxCollider.Enabled);
    }

    [Fact]
    public void A_claim_before_the_pile_shows_drops_it()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var pile = Scenes.Spawn(OrderPiles.Order().Object).Get<OrderCashPile>();
        game.Step(2);

        pile.Enable(new CurrencyReward { Token = 8, Key = 12 });
        game.Run(0.3);
        pile.TurnOffPiles();
        // Runs well past the moment the pile would have appeared, so a delayed show that survived
        // the claim would be caught.
        game.Run(2);

        Assert.False(pile.IsPileActive());
        Assert.False(pile.Canvas.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_reward_with_nothing_to_pile_up_shows_no_pile_and_no_error()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var pile = Scenes.Spawn(OrderPiles.Order().Object).Get<OrderCashPile>();
        game.Step(2);

        pile.Enable(new CurrencyReward { Key = 40 });
        game.Run(1);

        Assert.False(pile.IsPileActive());
        Assert.Empty(game.Errors);
    }
}
