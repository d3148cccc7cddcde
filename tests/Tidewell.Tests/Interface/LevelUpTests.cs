/*
 * Follows the step from one port to the next: the button that appears with XP, the panel that asks
 * for XP and keys, the cloud transition, and the chart of ports. Give brings the wallet to set
 * totals and OpenByPointer clicks the menu button, so a test has to give enough XP before it opens
 * the panel. The transition controller outlives the change of map, which lets a test wait on it
 * until the new port is ready.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class LevelUpTests
{
    /// <summary>
    /// Single makes a missing or doubled key counter an error at once.
    /// </summary>
    private static HUDCanvas.CurrencyCanvas KeyCounter =>
        HUDCanvas.Instance.CurrencyCanvasList.Single(counter => counter.CurrencyType == CurrencyType.KeyCurrency);

    [Fact]
    public void The_first_maps_button_comes_out_halfway_and_glows_at_the_target()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var menu = game.Find<LevelOneMainMenu>();

        // The target is 130: the button appears at 65, half of it, and glows at 130. The values 64
        // and 129 sit one below each limit.
        foreach (var (xp, shown, glows) in new[] { (64, false, false), (65, true, false), (129, true, false), (130, true, true) })
        {
            Give(game, xp, keys: 0);
            Assert.Equal((shown, glows), (menu.LevelUpCanvasButton.Object.Active, menu.UIShiny.IsPlaying));
            Assert.Equal($"{xp}/130", HUDCanvas.Instance.MainHudOrderSliderProgressionText.Text);
        }
    }

    /// <summary>
    /// The price is 130 XP and 5 keys; each case is short of one of them, and the XP text is
    /// coloured just when XP is what's missing.
    /// </summary>
    [Theory]
    [InlineData(125, 5, true)]
    [InlineData(130, 4, false)]
    public void Nobody_sails_without_both_the_XP_and_the_keys(int xp, int keys, bool xpIsMarked)
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        Give(game, xp, keys);
        var panel = OpenByPointer(game);

        game.Click(panel, "ConfirmButton");
        // The handler is also called directly, so the refusal can't rest on the button alone.
        panel.OnClick();

        Assert.Equal((keys, false), (Wallet.GetKeyCurrency(), LevelUpTransitionController.Instance.IsInTransition));
        Assert.Equal(xpIsMarked, panel.XPText.Color != Color.White);
    }

    [Fact]
    public void Setting_sail_costs_the_keys_once_and_the_clouds_open_on_the_next_port()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        // With 12 keys, one payment leaves 7; paying twice would leave 2.
        Give(game, xp: 130, keys: 12);
        var panel = OpenByPointer(game);
        var overlay = LevelUpTransitionController.Instance;

        // Both clicks come within one step, before the clouds can block the second.
        Input.Click(panel.PiecedButton.Button.Rect.ScreenBounds.Center);
        game.Click(panel, "ConfirmButton");
        panel.OnClick();
        Assert.Equal("LEVEL 2 READY!", overlay.LevelUpText.Text);
        game.RunUntil(() => !overlay.IsInTransition);

        Assert.Equal((MapIdentifier.Level2, 7), (GeneralManager.Instance.MapIdentifier, Wallet.GetKeyCurrency()));
        Assert.False(overlay.Overlay.Active || overlay.ShouldEnd);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_while_the_clouds_gather_still_leads_to_the_port_that_was_paid_for()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        Give(game, xp: 130, keys: 5);
        game.Click(OpenByPointer(game), "ConfirmButton");
        // The clouds are still closing here, so the restart falls between the payment and the
        // arrival.
        Assert.False(LevelUpTransitionController.Instance.ShouldEnd);

        game.CloseAndRestart();

        // Payment and destination must be saved together: zero keys while still on the first map
        // would mean a lost purchase.
        Assert.Equal((MapIdentifier.Level2, 0), (GeneralManager.Instance.MapIdentifier, Wallet.GetKeyCurrency()));
    }

    [Fact]
    public void The_fourth_port_sails_on_to_the_fifth()
    {
        using var game = TestGame.On(MapIdentifier.Level4);
        Give(game, xp: 6500, keys: 225);
        game.Click(OpenByPointer(game), "ConfirmButton");
        game.RunUntil(() => !LevelUpTransitionController.Instance.IsInTransition);

        Assert.Equal((MapIdentifier.Level5, 0), (GeneralManager.Instance.MapIdentifier, Wallet.GetKeyCurrency()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_port_announces_more_and_keeps_the_keys()
    {
        using var game = TestGame.On(MapIdentifier.Level5);
        Give(game, xp: 11000, keys: 625);

        // The helper returns the level-up panel even when it stayed shut; here the notice of
        // coming maps opens in its place.
        var levelUp = OpenByPointer(game);
        Assert.Equal([nameof(IncomingMapsCanvas)], game.OpenPanels);
        Assert.False(levelUp.Object.Active);

        game.Click(game.Find<IncomingMapsCanvas>(), "incoming_maps_close");
        Assert.Empty(game.OpenPanels);
        Assert.Equal((625, false), (Wallet.GetKeyCurrency(), KeyCounter.WhiteOutline.Object.Active));
    }

    [Fact]
    public void Closing_the_chart_lifts_the_key_counter_only_for_the_level_up_panel()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var chart = game.UI.LocationCanvasController;

        game.Click(MenuCanvas.Instance, "menu_chart");
        game.Click(chart, "CloseButton");
        // Opened from the menu, the chart has no level-up panel beneath it, so the counters go
        // back to their resting order.
        Assert.All(
            HUDCanvas.Instance.CurrencyCanvasList, counter => Assert.Equal(HUDCanvas.RestingOrder, counter.Canvas.SortingOrder));

        game.Click(OpenByPointer(game), "ChartButton");
        // Close is clicked twice in a row, and the second click must not shut the level-up panel
        // underneath.
        game.Click(game.Control(chart, "CloseButton"));
        game.Click(chart, "CloseButton");
        Assert.Equal([nameof(LevelUpPanel)], game.OpenPanels);
        Assert.Equal((6, true), (KeyCounter.Canvas.SortingOrder, KeyCounter.WhiteOutline.Object.Active));
    }

    [Theory]
    [InlineData(MapIdentifier.Level1, 2, "3")]
    [InlineData(MapIdentifier.Level2, 3, "4")]
    public void The_chart_opens_on_the_current_port_and_shows_one_more(MapIdentifier map, int portsShown, string hiddenNumber)
    {
        using var game = TestGame.On(map);

        var chart = game.Open<LocationCanvasController>();

        Assert.Equal(chart.Maps.Take(portsShown), chart.Maps.Where(port => port.Object.Active));
        Assert.Equal(hiddenNumber, chart.HiddenPortSection.StarIconText.Text);
        // The current port is the last but one shown: with 3 shown on the second map, index 1. Its
        // star must lie inside the visible part.
        Assert.True(chart.Scroll.Rect.ScreenBounds.Contains(chart.Maps[portsShown - 2].StarIcon.Rect.ScreenBounds.Center));
        // Content height less the viewport is the distance that can be scrolled.
        Assert.True(chart.Content.Height - chart.Scroll.Rect.Height >= 7296, "The tutorial scrolls past the chart's end.");
    }

    /// <summary>
    /// Takes totals, not additions: it sources the difference from what the wallet holds, then
    /// steps so that the HUD and the menu follow.
    /// </summary>
    private static void Give(TestGame game, double xp, double keys)
    {
        Wallet.SourceXp(xp - Wallet.GetXp(), "test");
        Wallet.SourceKeyCurrency(keys - Wallet.GetKeyCurrency(), "test");
        game.Step(3);
    }

    private static LevelUpPanel OpenByPointer(TestGame game)
    {
        game.Click(MenuCanvas.Instance, "LevelUpButton");
        return game.Find<LevelUpPanel>();
    }
}
