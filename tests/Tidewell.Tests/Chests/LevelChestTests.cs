namespace Tidewell.Tests;

public sealed class LevelChestTests : ChestTest
{
    private static double DealtCards => CaptainManager.Instance.Captains.Sum(captain => captain.CaptainData.CardXp + captain.CaptainData.Level);

    [Fact]
    public void Leaving_the_third_port_deals_a_chest_before_the_ports_to_come_are_announced()
    {
        var panel = ReadyToLeave();
        double cards = DealtCards;

        panel.OnClick();
        panel.OnClick();
        TapThroughDeal();
        Assert.Equal(cards + 3, DealtCards);
        Assert.DoesNotContain(nameof(IncomingMapsCanvas), Game.OpenPanels);
        Claim();

        Game.RunUntil(() => Game.OpenPanels.Contains(nameof(IncomingMapsCanvas)));
        Assert.Equal((20, false), (Wallet.GetKeyCurrency(), LevelUpTransitionController.Instance.IsInTransition));
        Assert.Equal(cards + 3, DealtCards);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Closing_during_the_level_chest_keeps_its_cards_and_the_keys_and_the_next_confirm_deals_another()
    {
        var panel = ReadyToLeave();
        double cards = DealtCards;
        panel.OnClick();
        Game.RunUntil(() => Screen.IsOpen);
        Game.Run(1.5);

        Game.CloseAndRestart();
        Game.Run(1);

        Assert.False(Screen.IsOpen);
        Assert.Equal((cards + 3, 20), (DealtCards, Wallet.GetKeyCurrency()));

        Game.Find<LevelUpPanel>().OnClick();
        TapThroughDeal();
        Claim();
        Game.RunUntil(() => Game.OpenPanels.Contains(nameof(IncomingMapsCanvas)));
        Assert.Equal((cards + 6, 20), (DealtCards, Wallet.GetKeyCurrency()));
    }

    private LevelUpPanel ReadyToLeave()
    {
        Wallet.SourceXp(2800 - Wallet.GetXp(), "test");
        Wallet.SourceKeyCurrency(20 - Wallet.GetKeyCurrency(), "test");
        Game.Step(3);
        return Game.Find<LevelUpPanel>();
    }
}
