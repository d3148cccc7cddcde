/*
 * Checks how a CurrencyReward is paid, worded and matched to a cash pile. The payment tests clear
 * the money in a Level1 game, call Collect and read the Wallet, while the pile tests need no game
 * because they only question the reward.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class CurrencyRewardTests
{
    [Theory]
    [InlineData(false, 1000, 5, 2)]
    [InlineData(true, 4000, 10, 4)]
    public void A_doubled_claim_pays_money_four_times_and_the_rest_twice(bool doubled, double money, double tokens, double keys)
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        SetMoney(0);

        // An instant claim must be in the wallet when Collect returns, as no game time is run
        // before the check.
        new CurrencyReward { Cash = 1000, Token = 5, Key = 2 }.Collect("order", isInstant: true, doubled);

        Assert.Equal((money, tokens, keys), (Wallet.GetMoney(), Wallet.GetTokenCurrency(), Wallet.GetKeyCurrency()));
    }

    [Fact]
    public void A_flown_reward_arrives_whole()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        SetMoney(0);

        new CurrencyReward { Cash = 250, Key = 3 }.Collect("order", isInstant: false, doubleRewards: false);
        // A reward that is not instant gets three seconds to arrive before the wallet is read.
        game.Run(3);

        Assert.Equal((250, 3), (Wallet.GetMoney(), Wallet.GetKeyCurrency()));
    }

    [Fact]
    public void Its_texts_give_each_part_a_line_with_its_sprite_and_name()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var reward = new CurrencyReward { Cash = 1500, Gem = 2 };

        // Parts that are zero are left out, and the separator follows every part, hence the space
        // at the end.
        Assert.Equal("<sprite index=1></size> 1.5K <sprite index=6></size> 2 ", reward.Text(" "));
        Assert.Equal(reward.Text("<br>"), reward.OrderRewardText(isAmount: true, "<br>"));
        // Two parts give three pieces, the last being the empty text after the final separator, so
        // only the first two are checked for a name.
        string[] labels = reward.OrderRewardText(isAmount: false, "<br>").Split("<br>");
        Assert.Equal(3, labels.Length);
        Assert.All(labels[..2], label => Assert.False(string.IsNullOrEmpty(label)));
        Assert.Equal("", new CurrencyReward().Text(" "));
    }

    /// <summary>
    /// With cash present, keys decide before tokens: the first row has both and is KeyCash, and
    /// without the key it becomes CashToken.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, OrderCashPileTypes.KeyCash)]
    [InlineData(10, 1, 0, OrderCashPileTypes.CashToken)]
    [InlineData(10, 0, 0, OrderCashPileTypes.Cash)]
    [InlineData(0, 3, 2, OrderCashPileTypes.KeyToken)]
    [InlineData(0, 3, 0, OrderCashPileTypes.Token)]
    public void Its_pile_look_follows_its_money_tokens_and_keys(double cash, int tokens, int keys, OrderCashPileTypes look)
    {
        var reward = new CurrencyReward { Cash = cash, Token = tokens, Key = keys };

        Assert.Equal((look, true), (reward.GetRewardType(), reward.HasPileLook()));
    }

    [Fact]
    public void Produce_has_its_own_look_and_keys_or_gems_alone_have_none()
    {
        var tomatoes = new CurrencyReward { Produces = [new(Produces.Tomato, 5)] };
        var keys = new CurrencyReward { Key = 40, Gem = 5 };

        Assert.Equal(OrderCashPileTypes.Tomato, tomatoes.GetRewardType());
        Assert.False(keys.HasPileLook());
        // GetRewardType throws where HasPileLook is false, so a caller has to ask HasPileLook
        // first.
        Assert.Equal("Could not find the correct cash pile type", Assert.Throws<InvalidOperationException>(() => keys.GetRewardType()).Message);
    }
}
