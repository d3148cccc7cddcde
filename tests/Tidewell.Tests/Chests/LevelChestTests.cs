/*
 * Checks the chest that is dealt when the player leaves the third port. ReadyToLeave brings XP and
 * keys up to what is needed, a click on the level-up panel opens the chest, and the fourth port
 * loads only after the claim.
 */
namespace Tidewell.Tests;

public sealed class LevelChestTests : ChestTest
{
    /// <summary>
    /// The level is added so that the total stays the same if one card XP is traded for one level.
    /// </summary>
    private static double DealtCards => CaptainManager.Instance.Captains.Sum(captain => captain.CaptainData.CardXp + captain.CaptainData.Level);

    [Fact]
    public void Leaving_the_third_port_deals_a_chest_before_the_fourth_port_loads()
    {
        var panel = ReadyToLeave();
        double cards = DealtCards;

        panel.OnClick();
        // The second click must not deal another chest: the total may rise by 3, not by 6.
        panel.OnClick();
        TapThroughDeal();
        Assert.Equal(cards + 3, DealtCards);
        Assert.False(LevelUpTransitionController.Instance.IsInTransition);
        Claim();

        RunUntilOnTheFourthPort();
        Assert.Equal(0, Wallet.GetKeyCurrency());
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
        // The cards are kept but the 20 keys are not spent yet, so the player can confirm again.
        Assert.Equal((cards + 3, 20), (DealtCards, Wallet.GetKeyCurrency()));

        Game.Find<LevelUpPanel>().OnClick();
        TapThroughDeal();
        Claim();
        RunUntilOnTheFourthPort();
        Assert.Equal((cards + 6, 0), (DealtCards, Wallet.GetKeyCurrency()));
    }

    private void RunUntilOnTheFourthPort()
    {
        // Exists is asked first because there may be no manager while the ports change.
        Game.RunUntil(() => GeneralManager.Exists && GeneralManager.Instance.MapIdentifier == MapIdentifier.Level4, seconds: 60);
        Game.RunUntilOnMap();
    }

    private LevelUpPanel ReadyToLeave()
    {
        // Only the difference is added: with 300 XP already there, 2500 more make 2800.
        Wallet.SourceXp(2800 - Wallet.GetXp(), "test");
        Wallet.SourceKeyCurrency(20 - Wallet.GetKeyCurrency(), "test");
        Game.Step(3);
        return Game.Find<LevelUpPanel>();
    }
}
