/*
 * Covers the consent notice on a first start, which pauses the game by setting the time scale to
 * 0, and the plain notes that share its panel. The notice resists Escape and outside clicks until
 * accepted; other notes close at a click beside them.
 */
namespace Tidewell.Tests;

public class ConsentTests
{
    [Fact]
    public void The_port_waits_behind_the_notice_until_it_is_accepted_and_it_is_not_shown_again()
    {
        using var game = FirstStart();
        game.RunUntil(() => GameTime.Scale == 0);

        // Neither way of dismissing a panel may work here: the game stays paused and no consent is
        // stored.
        game.Press(Key.Escape);
        game.Click(new Vector2(20, 300));
        game.Settle();
        Assert.Equal([nameof(InfoPanelManager)], game.OpenPanels);
        Assert.Equal((0, false), (GameTime.Scale, Preferences.Has(ConsentManager.Preference)));

        game.Click(game.UI.InfoPanelManager, "consent_accept");
        Assert.Equal((1, false), (GameTime.Scale, game.UI.InfoPanelManager.Object.Active));

        game.CloseAndRestart();
        game.Settle();
        Assert.Empty(game.OpenPanels);
    }

    [Fact]
    public void Accepting_just_as_the_clouds_part_does_not_leave_the_port_paused()
    {
        using var game = FirstStart();
        // Catches the short moment when the notice is already visible but the clouds have not yet
        // revealed the port.
        game.RunUntil(() => UIManager.Exists && game.UI.InfoPanelManager.Container.Get<Image>().Alpha > 0);
        Assert.False(Clouds.Instance.Revealed);

        game.UI.InfoPanelManager.AcceptConsent();
        // The reveal arrives after the consent; if it paused regardless, nothing would be left to
        // lift the pause.
        Clouds.Instance.OnReveal();
        game.Settle();

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Any_other_note_closes_at_a_click_beside_it()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Click(HUDCanvas.Instance, "XpPanel");
        Assert.True(game.UI.InfoPanelManager.ExperienceWarning.ActiveInHierarchy);

        game.Click(new Vector2(20, 300));
        game.Settle();

        Assert.Empty(game.OpenPanels);
        Assert.False(game.UI.InfoPanelManager.ExperienceWarning.Active);
    }

    private static TestGame FirstStart()
    {
        var game = TestGame.Installed(options => options with { HasTutorial = false });
        game.Launch();
        return game;
    }
}
