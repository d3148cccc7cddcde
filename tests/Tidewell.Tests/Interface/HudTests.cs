/*
 * Checks the HUD and the menu on running maps: counters, layout at many window sizes, badges,
 * income texts, the input gate and the camera. Most tests set up a state through the wallet, the
 * saved data or a control, let a few steps pass so the interface catches up, and then read the
 * scene objects. Layout tests compare screen bounds, so they need the new window size to have
 * taken effect first.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class HudTests
{
    [Fact]
    public void The_counters_follow_the_wallet()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var hud = HUDCanvas.Instance;

        SetMoney(12_500);
        // Sources the difference to 35, since the wallet may already hold gems; the keys below
        // count on starting from none.
        Wallet.SourceGem(35 - Wallet.GetGems(), "test");
        Wallet.SourceKeyCurrency(4, "test");
        game.Step(2);

        Assert.Equal(("12.5K", "35", "4"), (hud.MoneyText.Text, hud.GemText.Text, hud.KeyCurrencyText.Text));
        // The token counter has no place on an ordinary map, so its parents count too.
        Assert.False(hud.TokenCurrencyText.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Sizes run from a tall 400 by 1000 to a very wide 3440 by 1440, with square and nearly square
    /// windows between, where layouts tend to switch.
    /// </summary>
    [Theory]
    [InlineData(MapIdentifier.Level2, 540, 960)]
    [InlineData(MapIdentifier.Level2, 400, 1000)]
    [InlineData(MapIdentifier.Level2, 800, 800)]
    [InlineData(MapIdentifier.Level2, 1280, 800)]
    [InlineData(MapIdentifier.Level2, 3440, 1440)]
    [InlineData(MapIdentifier.Level3, 540, 960)]
    [InlineData(MapIdentifier.Level3, 432, 768)]
    [InlineData(MapIdentifier.Level3, 400, 1000)]
    [InlineData(MapIdentifier.Level3, 800, 800)]
    [InlineData(MapIdentifier.Level3, 1000, 960)]
    [InlineData(MapIdentifier.Level3, 1280, 800)]
    [InlineData(MapIdentifier.Level3, 3440, 1440)]
    public void Nothing_on_the_HUD_or_the_menu_overlaps_or_leaves_the_window(MapIdentifier map, int width, int height)
    {
        using var game = TestGame.On(map);
        Wallet.SourceXp(700, "test");
        game.ScreenSize = new(width, height);
        game.Run(2);

        var hud = HUDCanvas.Instance;
        // Inactive counters and menu children are left out, because a hidden part may share its
        // place with another.
        RectObject[] parts =
        [
            .. hud.CurrencyCanvasList.Select(counter => counter.Canvas.Rect).Where(counter => counter.Active),
            game.Find<FTUEUIManager>().XpPanel,
            .. MenuCanvas.Instance.Object.Children.Cast<RectObject>().Where(part => part.Active),
        ];
        var window = new Rect(Vector2.Zero, new(width, height));
        // Each part must have both corners inside the window and be clear of the others; comparing
        // by identity keeps it from clashing with itself.
        Assert.All(parts, part =>
        {
            var bounds = part.ScreenBounds;
            Assert.True(window.Contains(bounds.Min) && window.Contains(bounds.Max), $"{part} leaves the window.");
            Assert.DoesNotContain(parts, other => other != part && other.ScreenBounds.Overlaps(bounds));
        });
    }

    /// <summary>A bubble or a sign of the world that drifts under the HUD must not show through its counters and buttons.</summary>
    [Theory]
    [InlineData(MapIdentifier.Level3)]
    [InlineData(MapIdentifier.Port)]
    [InlineData(MapIdentifier.Egypt)]
    public void The_HUD_and_the_menu_hide_the_world_under_them(MapIdentifier map)
    {
        // An event map is open just in its own week, so the clock is set to suit the map.
        using var game = TestGame.On(map, now: EventMapTests.DuringEventOf(map));
        game.Run(2);

        // A gleam or a shade over a solid face is part of the face.
        var boxes = new[] { HUDCanvas.Instance.Object, MenuCanvas.Instance.Object }
            .SelectMany(part => part.AllInChildren<Image>())
            .Where(image => image.Box is { } box && (box.Top.A > 0 || box.Bottom.A > 0));
        // Fully transparent boxes were filtered out above; what remains must be opaque itself or
        // lie on an opaque ancestor.
        Assert.All(boxes, image => Assert.True(
            IsSolid(image) || SolidUnder(image),
            $"{image.Object} lets the world show through."));
    }

    /// <summary>
    /// The tint and both ends of the box's gradient must have full alpha; one lower value lets the
    /// world through.
    /// </summary>
    private static bool IsSolid(Image image) => image is { Color.A: 1, Box: { Top.A: 1, Bottom.A: 1 } };

    /// <summary>
    /// Climbs the parents and accepts the first solid image that holds both corners of this one. A
    /// sibling behind it does not count, and reaching the root without a match means false.
    /// </summary>
    private static bool SolidUnder(Image image)
    {
        var bounds = image.Rect.ScreenBounds;
        for (var parent = image.Object.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Find<Image>() is { } under && IsSolid(under)
                && under.Rect.ScreenBounds.Contains(bounds.Min) && under.Rect.ScreenBounds.Contains(bounds.Max))
                return true;
        }

        return false;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_orders_and_ships_figures_leave_their_buttons_captions_clear(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Level5);
        game.ScreenSize = new(width, height);
        var menu = (LevelFiveMainMenu)MenuCanvas.Instance;
        menu.OpenOrderButton();
        // The accepted state and the timer's parent are set by hand, so both figures show without
        // playing up to an order.
        menu.SetOrderButtonAnimation(LevelFourMainMenu.OrderAccepted);
        menu.ShipOrderButtonTimerParent.Active = true;
        game.Run(1);

        Assert.All(
            [(menu.OrderButton, menu.OrderCountdownText!), ((RectObject)menu.ShipOrderButton, menu.ShipOrderButtonTimer)],
            pair =>
            {
                var (button, figure) = pair;
                // The figure's parent is the pill drawn around it, so the whole pill, not just the
                // digits, must miss the caption.
                var pill = ((RectObject)figure.Object.Parent!).ScreenBounds;
                // The caption is found by its localized text; Single fails if the button has none
                // or two.
                var caption = button.AllInChildren<Label>().Single(label => label.Text == LocalizationManager.Instance.GetText(button == menu.OrderButton ? "menu_orders" : "menu_ship_orders"));
                Assert.True(figure.Object.ActiveInHierarchy);
                Assert.False(pill.Overlaps(caption.Rect.ScreenBounds), $"{button} covers its caption.");
                Assert.True(button.ScreenBounds.Contains(pill.Min) && button.ScreenBounds.Contains(pill.Max));
            });
    }

    [Fact]
    public void The_second_map_starts_with_the_store_locked_and_brings_out_the_piggy_at_its_XP()
    {
        using var game = TestGame.On(MapIdentifier.Level2, tutorial: true);
        var menu = game.Find<LevelTwoMainMenu>();
        Assert.Equal((false, true), (menu.StoreButton.Get<Button>().Interactable, menu.StoreButtonLock.Active));

        // Leaves the XP exactly one short of the requirement, so the single point below is what
        // brings the button out.
        Wallet.SourceXp(PiggyBankManager.Instance.PiggyRequirementXp - 1 - Wallet.GetXp(), "test");
        game.Step(3);
        Assert.False(menu.PiggyHudButton.Active || menu.HudButtonStorePlus.Active);

        Wallet.SourceXp(1, "test");
        game.Step(3);
        Assert.True(menu.PiggyHudButton.Active);
    }

    [Fact]
    public void The_stores_badge_shows_whenever_the_free_chest_is_ready_again()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var badge = MenuCanvas.Instance.StoreButtonNotification!.Object;
        var saved = Wallet.CurrencyData.SharedData;
        // The first free chest counts as claimed, which leaves the badge to the opening time.
        saved.IsFreeChestClaimed = true;
        MenuCanvas.Instance.CheckStoreButtonNotification();

        // The second pass proves the badge returns by itself. With the chest due in 3 seconds, it
        // is off after 2 and on again after 4, as the next pass asserts.
        for (int claim = 0; claim < 2; claim++)
        {
            Assert.True(badge.Active);
            saved.FreeChestOpeningTime = TimeManager.Instance.GetSimulatedOnlineTime().AddSeconds(3);
            game.Run(2);
            Assert.False(badge.Active);
            game.Run(2);
        }
    }

    [Fact]
    public void Faded_income_texts_are_used_again()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var tickers = TickerTextManager.Instance;

        // Three rounds spawn six texts, but waiting for each pair to fade lets the next take over
        // its objects, so two exist at the end.
        for (int round = 0; round < 3; round++)
        {
            tickers.SpawnTicker(0.4, Vector3.Zero);
            tickers.SpawnTicker(1500, Vector3.Zero);
            // Finds just active texts, so faded ones from earlier rounds do not count. An amount
            // of 0.4 is shown as 0, and 1500 as 1.5K.
            var shown = Scenes.FindAll<TickerText>().Select(ticker => ticker.Text.Text);
            Assert.Equal(["<sprite=1>0", "<sprite=1>1.5K"], shown.Order());
            game.RunUntil(() => Scenes.Find<TickerText>() is null, seconds: 3);
        }

        Assert.Equal(2, Scenes.FindAll<TickerText>(includeInactive: true).Count);
    }

    [Fact]
    public void A_returning_ship_is_celebrated_at_its_lane()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var rewards = game.Find<ShipDeliveryAnimationController>().Object;

        // The ship must first complete its trip, hence the long limit; the listener appears under
        // the controller when the reward is shown.
        game.RunUntil(() => rewards.FindInChildren<AnimationEventListener>() is not null, seconds: 300);

        var shown = rewards.FindInChildren<AnimationEventListener>()!.Object;
        var places = Scenes.FindAll<LaneGameObject>().Select(lane => lane.DeliveryRewardPosition.Position);
        // Which lane's ship returns first is left open, so a match with one of them is enough.
        Assert.Contains(places, place => Vector3.Distance(place, shown.Position) < 0.01);
        game.RunUntil(() => !shown.Active, seconds: 3);
    }

    [Fact]
    public void The_input_gate_leaves_one_area_and_no_button_to_click()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var gate = game.Find<ClickDisabler>();
        var bathroom = View(ActivityAreaEnum.Bathroom);

        gate.EnableClicker(bathroom);
        gate.ToggleAllUIButtons(false);
        game.Click(MenuCanvas.Instance, "SettingsButton");
        Assert.Empty(game.OpenPanels);
        // Clickers without a box collider are skipped; among the rest, the bathroom's collider
        // must be on and the others off.
        Assert.All(
            Scenes.FindAll<GameObjectClicker>().Where(clicker => clicker.Object.Find<BoxCollider>() is not null),
            clicker => Assert.Equal(clicker.ActivityAreaGameObject == bathroom, clicker.Object.Get<BoxCollider>().Enabled));

        // The same click now opens the settings, which shows that the earlier one failed because
        // of the gate and not because it missed.
        gate.ToggleAllUIButtons(true);
        game.Click(MenuCanvas.Instance, "SettingsButton");
        Assert.Equal([nameof(SettingsController)], game.OpenPanels);
    }

    [Fact]
    public void The_camera_closes_in_for_the_upgrade_sheet_and_goes_back_to_the_players_zoom()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var camera = Camera.Main!;
        var clickers = Scenes.FindAll<GameObjectClicker>();
        // A zoom that differs from both sheet zooms, 14 and 12, so a wrong return is visible.
        camera.Zoom = 23;

        clickers.First(clicker => clicker.ActivityAreaGameObject == View(ActivityAreaEnum.Bathroom)).OnSelectArea();
        game.Run(2);
        Assert.Equal(14, camera.Zoom);

        // Going straight from one sheet to another must not store 14 as the player's zoom; closing
        // still has to give back 23.
        clickers.First(clicker => clicker.ActivityAreaGameObject == View(ActivityAreaEnum.DockArea)).OnSelectArea();
        game.Run(2);
        Assert.Equal(12, camera.Zoom);

        game.Press(Key.Escape);
        game.Run(2);
        Assert.Equal((23, false), (camera.Zoom, CameraFollowManager.Instance.CameraChaser.Enabled));
    }
}
