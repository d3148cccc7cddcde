using Tidewell.Content;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The investor on a port just opened: he comes only with a sum worth taking, on every map.</summary>
public sealed class InvestorSumTests
{
    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_investor_never_offers_nothing_and_comes_once_the_port_earns(MapIdentifier map)
    {
        using var game = TestGame.On(map, now: EventMapTests.DuringEventOf(map));
        var bar = NotificationBarController.Instance;
        var paid = Earnings("Investor Event");
        bool InvestorShown() => bar.InvestorButton.Object.ActiveInHierarchy;

        // XP is capped by the map, and the first map's cap lies below what the investor asks: there he never comes.
        Wallet.SourceXp(NotificationBarController.INVESTOR_XP_CONSTRAINT, "test");
        if (Wallet.GetXp() < NotificationBarController.INVESTOR_XP_CONSTRAINT)
        {
            Assert.False(game.TryRunUntil(InvestorShown, 70), "The investor came to a player short of his XP.");
            return;
        }

        game.Run(2);
        if (!InvestorShown())
        {
            Assert.True(CurrencyDataManager.Instance.CalculateIncome(1) * 19 < 1, "The investor stays away from a port that earns.");
            Assert.False(game.TryRunUntil(InvestorShown, 70), "The investor came to a port that earns nothing.");
            Buy(FirstFreeProp());
            game.RunUntil(InvestorShown, 5);
        }

        game.Run(0.5);
        game.Click(bar.InvestorButton);
        game.Run(0.5);
        var panel = UIManager.Instance.GetUIPanel<InvestorController>();
        game.Click((RectObject)panel.Object.FindChild("TakeButton")!);
        game.RunUntil(() => MiniGameRewards.Instance.IsShowing);
        game.Click(game.ScreenSize / 2);
        game.Run(3);

        Assert.NotEqual("0", panel.MoneyText.Text);
        Assert.Single(paid);
        Assert.True(paid[0] >= 1, $"The investor paid {paid[0]}.");
        Assert.Empty(game.Errors);
    }

    /// <summary>What a player on a new port buys first: a thing that costs nothing.</summary>
    private static ActivityAreaProp FirstFreeProp() =>
        ActivityAreaManager.Instance.ActivityAreas.OfType<ActivityArea>()
            .SelectMany(area => area.Props)
            .First(prop => prop.ActivityAreaPropData.Level == 0 && EconomyManager.Instance.GetPropCost(prop) == 0);
}
