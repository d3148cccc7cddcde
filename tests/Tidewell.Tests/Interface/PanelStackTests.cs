/*
 * Drives the panel stack through the game's own input and checks what stays open, in what order,
 * and what is announced. A test starts its own game on a map, acts through key presses, clicks or
 * calls on the UI manager, and lets game time pass with Step, Run or Settle before it reads the
 * result. Time moves only when the test moves it, so the calls between an action and its assertion
 * are part of what is tested. The managers are reached through their static instances, so a game
 * must be started before they are touched.
 */
namespace Tidewell.Tests;

public class PanelStackTests
{
    [Fact]
    public void Panels_pile_up_and_the_back_key_takes_them_off_one_by_one()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        // Both events write to one list, so the final comparison covers the order of openings and
        // closings among each other, not just their number.
        var heard = new List<string>();
        EventBaseManager.Instance.UIPanelOpenEvent.AddFunction(name => heard.Add("+" + name));
        EventBaseManager.Instance.UIPanelCloseEvent.AddFunction(name => heard.Add("-" + name));

        var lower = game.Open<LevelUpPanel>();
        var upper = game.Open<SettingsController>();
        // Opening a panel that is already on top must neither raise a second open event nor lift
        // its sorting order from 4.
        game.Open<SettingsController>();
        Assert.Equal((2, 4), (lower.Object.Get<Canvas>().SortingOrder, upper.Object.Get<Canvas>().SortingOrder));

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((true, false), (lower.Object.Active, upper.Object.Active));

        // The first press takes off the last panel. The second arrives before that closing has
        // settled and must add neither a close event nor an error.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(lower.Object.Active);
        Assert.Equal(["+LevelUpPanel", "+SettingsController", "-SettingsController", "-LevelUpPanel"], heard);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_panel_that_may_not_be_closed_withstands_its_button_and_the_back_key()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var panel = game.Open<SettingsController>();

        // The flag must hold against both ways of closing. Setting it back and clicking the same
        // button then shows that the flag alone had kept the panel open.
        panel.CanBeClosed = false;
        game.Click(panel, "CloseButton");
        game.Press(Key.Escape);
        Assert.Equal([nameof(SettingsController)], game.OpenPanels);

        panel.CanBeClosed = true;
        game.Click(panel, "CloseButton");
        Assert.Empty(game.OpenPanels);
    }

    /// <summary>
    /// The number is how many steps the first movement gets before the opposite one starts; with 0
    /// the two meet without a step between them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(18)]
    public void Of_an_opening_and_a_closing_that_overlap_the_later_one_wins(int stepsBetween)
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var panel = game.Open<SettingsController>();

        game.UI.ClosePanel();
        game.Step(stepsBetween);
        game.Open<SettingsController>();
        Assert.Equal((true, Vector3.One), (panel.Object.Active, panel.Container.LocalScale));

        // The other way round: the panel is first brought fully to rest, then an opening is cut
        // short by a closing. It must end inactive with its image at alpha 0, not be left half
        // shown.
        game.UI.ClosePanel();
        game.Settle();
        panel.OpenSettingsCanvas();
        game.Step(stepsBetween);
        game.UI.ClosePanel();
        game.Settle();
        Assert.Equal((false, 0), (panel.Object.Active, panel.Container.Get<Image>().Alpha));
    }

    [Fact]
    public void The_back_key_collects_what_the_port_earned_while_the_player_was_away()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Run(2);
        game.StepAway(TimeSpan.FromHours(1));
        game.RunUntil(() => game.UI.IsOnTop(nameof(WelcomeBackPanel)));
        // Money and the promised text are read while the panel is still up, since the back key
        // pays out and closes it.
        double before = Till.Wallet.GetMoney();
        string promised = game.UI.WelcomeBackPanel.CashText.Text;
        var paid = new List<double>();
        EventBaseManager.Instance.MoneyEarnEvent.AddFunction((amount, _, _) => paid.Add(amount));

        game.Press(Key.Escape);
        game.Run(5);

        // The port may go on earning during the five seconds, so the list can hold other payments.
        // Exactly one must match the promise, compared as formatted text because that is all the
        // panel shows.
        double earnings = Assert.Single(paid, amount => CalcUtils.FormatNumber(amount, false) == promised);
        // The lower bound allows for one coin of rounding and the upper one leaves room for other
        // income, yet stays below a double payment: for earnings of 100 the range is 99 to 199,
        // and paying twice would give 200.
        Assert.InRange(Till.Wallet.GetMoney() - before, earnings - 1, 2 * earnings - 1);
        Assert.Empty(game.OpenPanels);
    }

    [Fact]
    public void A_reward_earned_while_the_last_one_flies_in_gets_its_own_turn_and_blocks_the_back_key()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Open<StoreCanvas>();
        double gems = Till.Wallet.GetGems();

        for (int reward = 0; reward < 2; reward++)
        {
            EventBaseManager.Instance.RewardAnimationEvent.Raise(new WheelSlice("test", RewardType.Gem, 25)).Forget();
            game.Run(5);
            Assert.True(MiniGameRewards.Instance.IsShowing);
            // The back key must not reach the store while the reward shows; the click then sends
            // the reward on its way. Only three steps follow, so the second round raises its
            // reward while the first is still flying in.
            game.Press(Key.Escape);
            game.Click(Vector2.One);
            game.Step(3);
        }

        game.Run(5);
        // Two rewards of 25 gems make 50, so neither was lost or counted twice. The store still
        // being open shows that both back key presses were held off.
        Assert.Equal(gems + 50, Till.Wallet.GetGems());
        Assert.Equal([nameof(StoreCanvas)], game.OpenPanels);
    }

    [Fact]
    public void An_unknown_panel_is_reported_and_changes_nothing()
    {
        using var game = TestGame.On(MapIdentifier.Level1);

        game.UI.OpenUIPanel("Nowhere");

        Assert.Equal(["There are no panels with name Nowhere"], game.Errors);
        Assert.Empty(game.OpenPanels);
    }

    [Fact]
    public void A_highlighted_button_is_the_only_one_that_answers()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var menu = MenuCanvas.Instance;

        // While one button is highlighted, a click on another must open nothing, and the
        // highlighted one must still be what a pointer at its centre hits.
        game.UI.HighlightUI(menu.SettingsButton.Object);
        game.Click(menu, "LevelUpButton");
        Assert.Empty(game.OpenPanels);
        Assert.Same(menu.SettingsButton, Input.TargetAt(menu.SettingsButton.Rect.ScreenBounds.Center));

        game.UI.RemoveHighlight(menu.SettingsButton.Object);
        game.Click(menu, "LevelUpButton");
        Assert.Equal([nameof(LevelUpPanel)], game.OpenPanels);
    }
}
