/*
 * Checks which buttons of the port menu are locked, which badges show and which bubbles speak up,
 * by calling the menu's methods directly and reading its scene objects. Tests about locks start
 * with OnPortWithTutorial, which turns the tutorial on and sets the level; the others start a
 * plain port. After an action the game is usually run for a while, since much of the menu's
 * response takes time, and the durations are chosen around the moments when something should
 * appear or vanish. AssertLocked states what locked means for a button and its padlock together.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The port menu's lock and badge rules, which the menu never runs: here the test switches the tutorial on and runs them.</summary>
public sealed class PortMenuLockTests
{
    /// <summary>
    /// Looked up at each use, because every test has a game of its own; it is valid only once that
    /// game has started.
    /// </summary>
    private static MainMenuCanvas Menu => MenuCanvas.GetMainMenuCanvas();

    /// <summary>
    /// Level 2 opens nothing, level 3 the daily gift, level 5 the wheel too.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    public void The_locks_hold_the_port_buttons_behind_the_chest_the_quests_and_the_levels(int level, bool dailyShown, bool wheelOpen)
    {
        using var game = OnPortWithTutorial(level);
        Menu.CheckForLockedButtons();

        // Read at once: the live daily button of the port shows itself again on its own timer.
        Assert.Equal(dailyShown, Menu.DailyRewardButton.Active);
        game.Run(1);

        // These five stay locked in all three cases, so level 5 alone must not open them.
        Assert.All(
            [(Menu.StoreButton, Menu.StoreButtonLock), (Menu.CaptainButton, Menu.CaptainButtonLock), (Menu.OrderButton, Menu.OrderButtonLock),
             (Menu.LocationButton, Menu.LocationLock!), (Menu.EventButton, Menu.EventButtonLock)],
            pair => AssertLocked(pair.Item1, pair.Item2, locked: true));
        Assert.False(Menu.HudButtonStorePlus.Active);
        AssertLocked(Menu.MiniGameButton, Menu.MiniGameNotifyButtonLock, locked: !wheelOpen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Reaching_the_levels_opens_the_daily_gift_and_the_wheel_once()
    {
        using var game = OnPortWithTutorial(2);
        Menu.CheckForLockedButtons();
        Assert.False(Menu.DailyRewardButton.Active);
        // The level is written straight into the data, and one point of XP then makes the menu
        // look at it again. This first round stays at level 2 and shows that gaining XP by itself
        // opens nothing.
        Wallet.SourceXp(1, "test");
        game.Run(1);
        AssertLocked(Menu.MiniGameButton, Menu.MiniGameNotifyButtonLock, locked: true);

        Wallet.CurrencyData.Data.Level = 3;
        Wallet.SourceXp(1, "test");
        game.Run(1);
        Assert.True(Menu.DailyRewardButton.Active);
        AssertLocked(Menu.MiniGameButton, Menu.MiniGameNotifyButtonLock, locked: true);

        Wallet.CurrencyData.Data.Level = 5;
        Wallet.SourceXp(1, "test");
        game.Run(1);
        AssertLocked(Menu.MiniGameButton, Menu.MiniGameNotifyButtonLock, locked: false);

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The wheel spins for either kind of waiting spin, but two ordinary spins leave the badge off;
    /// only the free one turns it on.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, false, true)]
    [InlineData(0, true, true)]
    public void The_wheel_calls_while_a_spin_waits_and_shows_its_badge_only_for_the_free_spin(int spins, bool freeSpin, bool busy)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var wheel = MiniGameManager.Instance.MiniGameData.Data;
        wheel.Spins = spins;
        wheel.RemainingFreeSpinCount = freeSpin ? 1 : 0;
        // Confirms the setup: the count alone must decide whether a free spin is available, or the
        // cases below would not test what they say.
        Assert.Equal(freeSpin, MiniGameManager.Instance.IsFreeSpinCooldownUp());

        // Runs the menu's routine to its end, so the look can be read without guessing a waiting
        // time.
        game.Finish(Menu.UpdateMiniGameNotify());

        Assert.Equal(busy, Menu.MiniGameButtonLook.Object.Get<Animator>().GetBool("Spinning"));
        Assert.Equal(freeSpin, Menu.MiniGameButtonNotifyIcon.Active);
        var look = busy ? Menu.ButtonWarningLook : Menu.ButtonDefaultLook;
        Assert.Equal(look.Face.Top, Menu.MiniGameButtonLook.UIGradient.First);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(2, EventMapRewardType.Multi, 1f)]
    [InlineData(0, EventMapRewardType.Gem, 0.6f)]
    [InlineData(1, EventMapRewardType.Key, 0.6f)]
    public void A_new_level_puts_its_road_row_on_the_hud(int level, EventMapRewardType icon, float scale)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // On the port the event's XP display stays hidden and the ordinary bar shows, until a
        // level is earned.
        Menu.UpdateEventXPRoadHUD();
        Assert.False(Menu.EventXPParent.Active);
        Assert.True(Menu.XpSlider.Active);

        EventBaseManager.Instance.LevelEarnEvent.Raise(level).Forget();
        game.Run(0.5);

        Assert.Equal(GeneralSpriteManager.Instance.GetXPRewardIcon(icon), Menu.EventXPRewardIcon.Sprite);
        Assert.Equal(scale, Menu.EventXPRewardIcon.Object.LocalScale.X);
        // Level 0 has no piece to light, so both sides are false and the list is not indexed with
        // -1. For level 2 the piece at index 1 must be active.
        Assert.Equal(level > 0, level > 0 && Menu.EventXPPieces[level - 1].Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_orders_button_calls_on_an_accepted_order_and_stops_when_told()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // Switched on first, so that finding it off afterwards proves the call did it.
        Menu.OrderNotifyIcon!.Active = true;
        Menu.SetOrderButtonAnimation("OrderAccepted");
        Assert.True(Menu.OrderButton.Get<Animator>().GetBool("Start"));
        Assert.False(Menu.OrderNotifyIcon.Active);

        // An unknown name must leave the running animation as it is; only the stop call ends it.
        Menu.SetOrderButtonAnimation("Unknown");
        Assert.True(Menu.OrderButton.Get<Animator>().GetBool("Start"));
        Menu.StopOrderButtonAnimation();
        Assert.False(Menu.OrderButton.Get<Animator>().GetBool("Start"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_new_orders_badge_at_start_stays_off_on_a_port_without_orders(bool tutorial)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // The switch is worded the other way round, so the tutorial case sets it to false.
        TutorialManager.Instance.DisableTutorial = !tutorial;
        (bool, bool, bool) Badge() => (Menu.OrderNotifyIcon!.Active, Menu.OrderNotifyThree!.Object.Active, Menu.OrderNotifyExclamation!.Object.Active);
        // The whole badge is compared with its state before the call, so a changed number or
        // exclamation mark would be noticed as well as the icon.
        var before = Badge();

        Menu.EnableNewOrdersNotificationAtStart();
        game.Run(1);

        // No order manager is made up for a map that has none.
        Assert.False(OrderManager.Exists);
        Assert.Equal(before, Badge());
        Assert.False(Menu.OrderNotifyIcon!.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Orders_pressed_before_they_open_call_out_for_three_seconds_after_the_last_press()
    {
        using var game = OnPortWithTutorial(level: 5);
        Assert.False(Menu.OrderWarning.Active);

        Menu.OpenOrderPanel();
        game.Run(2);
        Assert.True(Menu.OrderWarning.Active);
        Assert.Equal(1, Menu.OrderWarning.LocalScale.X, 3);

        // The second press restarts the wait: the first one's would have ended at 3 s.
        Menu.OpenOrderPanel();
        // This is 4.5 s after the first press but 2.5 s after the second, so the warning must
        // still show. The next 0.6 s bring it to 3.1 s after the second, just past the wait.
        game.Run(2.5);
        Assert.True(Menu.OrderWarning.Active);
        game.Run(0.6);
        Assert.False(Menu.OrderWarning.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_press_on_the_locked_captains_or_wheel_says_why_for_a_moment()
    {
        using var game = OnPortWithTutorial(level: 2);
        Menu.CheckForLockedButtons();
        var captains = Menu.ManagerInfoBubbleFeedback;
        var wheel = Menu.MiniGameInfoBubbleFeedback;
        // The bubble's parent is what is switched on and off, so that is the object to watch.
        SceneObject Bubble(InfoBubbleFeedback info) => info.NotEnoughBubble.Object.Parent!;

        Menu.LockManagerTemporarily();
        game.Run(0.5);
        Assert.True(Bubble(captains).Active);
        Assert.False(Bubble(wheel).Active);
        Assert.Equal(LocalizationManager.Instance.GetText("manager_unlock_panel_description"), captains.NotEnoughText.Text);

        // Pressed half a second after the captains' button, to show that each bubble carries its
        // own text and that the wheel's had stayed hidden until now.
        Menu.LockMiniGameTemporarily();
        game.Run(0.5);
        Assert.True(Bubble(wheel).Active);
        Assert.Equal(LocalizationManager.Instance.GetText("minigame_unlock_text"), wheel.NotEnoughText.Text);
        // By now 2.5 s have passed since the first press and 2 s since the second, and both
        // bubbles must be gone.
        game.Run(1.5);
        Assert.False(Bubble(captains).Active);
        Assert.False(Bubble(wheel).Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The tutorial and the level are set after the game is up, so the menu has not yet acted on
    /// them; a test calls the rules itself. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame OnPortWithTutorial(int level)
    {
        var game = TestGame.On(MapIdentifier.Port);
        TutorialManager.Instance.DisableTutorial = false;
        Wallet.CurrencyData.Data.Level = level;
        return game;
    }

    /// <summary>
    /// Padlock and button must agree: a padlock over a button that still answers fails, and so does
    /// a dead button without one.
    /// </summary>
    private static void AssertLocked(SceneObject button, SceneObject padlock, bool locked)
    {
        Assert.Equal(locked, padlock.Active);
        Assert.Equal(!locked, button.Get<StretchUIButton>().Interactable);
    }
}
