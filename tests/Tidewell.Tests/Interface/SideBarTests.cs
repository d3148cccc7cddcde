/*
 * Checks that the side bar holds its layout while the pointer rests on it or presses it, and
 * catches up once the pointer is gone. The golden plane's button is switched on and off above the
 * starter pack's button, whose screen bounds are compared before and after. Bounds kept in a local
 * are a snapshot, while the Plane and Starter properties look the button up again and give its
 * present place. The tests share one game on the port map, made anew for each test case, and
 * Dispose fails a test whose game has logged errors.
 */
namespace Tidewell.Tests;

/// <summary>The side bar's buttons stay where the player aims at them while some of them come and go.</summary>
public sealed class SideBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.On(MapIdentifier.Port);

    private static MainMenuCanvas Menu => MenuCanvas.GetMainMenuCanvas();

    private static RectObject Plane => (RectObject)NotificationBarController.Instance.GoldenPlaneButton!;

    private static RectObject Starter => (RectObject)Menu.StarterPackMainMenuIcon;

    /// <summary>
    /// The game is closed first, so errors raised while it shuts down are counted too.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_button_that_leaves_under_the_pointer_moves_none_below_and_its_click_does_nothing()
    {
        ShowPlaneAboveTheStarterPacks();
        var plane = Plane.ScreenBounds;
        var starter = Starter.ScreenBounds;

        // The plane flies off in the very step of the click.
        Input.MovePointer(plane.Center);
        _game.Run(0.2);
        // The pointer has already rested on the plane for 0.2 seconds, so the bar knows it is
        // being aimed at when the button goes.
        NotificationBarController.Instance.ToggleGoldenPlaneButton(false);
        _game.Click(plane.Center);
        _game.Run(1);

        Assert.Empty(_game.OpenPanels);
        Assert.False(TutorialCameraManager.Instance.CameraChaser.Enabled);
        Assert.Equal(starter, Starter.ScreenBounds);
        // The place of the departed button is still covered by a plain Image, so the click lands
        // on that and not on a button that moved up or on the world behind.
        Assert.IsType<Image>(Input.TargetAt(plane.Center));

        // Pressed there, released once the pointer has left: the bar waits for the release.
        Input.PressPointer(plane.Center);
        Input.MovePointer(_game.ScreenSize / 2);
        _game.Run(0.5);
        Assert.Equal(starter, Starter.ScreenBounds);
        Input.ReleasePointer(_game.ScreenSize / 2);
        _game.Run(0.2);
        // Y grows upwards, so closing the gap raises the starter button. It rises by at least the
        // plane's height, and any spacing between the buttons comes on top.
        Assert.True(Starter.ScreenBounds.Min.Y - starter.Min.Y >= plane.Height, "The bar closes up once nothing holds it.");
        Assert.Empty(_game.OpenPanels);
    }

    [Fact]
    public void A_button_that_comes_while_the_pointer_rests_on_the_bar_waits_until_it_leaves()
    {
        NotificationBarController.Instance.ToggleGoldenPlaneButton(false);
        Starter.Active = true;
        _game.Run(0.2);
        var starter = Starter.ScreenBounds;

        // The pointer has to be on the bar before the plane is switched on, or the plane would
        // have no reason to wait.
        Input.MovePointer(starter.Center);
        NotificationBarController.Instance.ToggleGoldenPlaneButton(true);
        _game.Run(1);
        Assert.Equal(starter, Starter.ScreenBounds);
        Assert.False(Plane.ActiveInHierarchy);

        _game.Click(starter.Center);
        _game.Run(0.5);
        Assert.Contains(_game.OpenPanels, name => name.Contains("Starter", StringComparison.Ordinal));
        // Clicking leaves the pointer where it was, so the plane is still held back although the
        // starter panel has opened.
        Assert.False(Plane.ActiveInHierarchy);
    }

    /// <summary>
    /// The sizes cover an upright screen and two wide ones, as the scale from interface units to
    /// pixels can differ between them.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_walkers_and_the_offers_names_stand_inside_their_buttons_outline_and_all(int width, int height)
    {
        // This test needs its own game, set on a date during the map's event. Dispose looks at the
        // shared game alone, which is why the errors of this one are checked at the end.
        using var game = TestGame.On(MapIdentifier.Hawaii, now: EventMapTests.DuringEventOf(MapIdentifier.Hawaii));
        game.ScreenSize = new(width, height);
        var bar = NotificationBarController.Instance;
        SceneObject[] offers = [bar.GoldenPlaneButton!, bar.InvestorButton.Object, bar.DoubleEarningNotif, bar.CashPileNotification];
        foreach (var offer in offers)
            offer.Active = true;
        game.Run(1);

        // The caption is told from a button's other labels by its outline, and Single fails if an
        // offer has none or several.
        var captions = offers.Select(offer => offer.AllInChildren<Label>().Single(label => label.Outline > 0)).ToList();
        Assert.Contains(captions, label => label.Text == LocalizationManager.Instance.GetText("parachute_offer"));
        Assert.All(captions, label =>
        {
            var button = label.Object.FindInParents<Button>()!.Rect;
            // Text sizes are in interface units and bounds in pixels. A button 200 units wide that
            // covers 100 pixels gives 0.5, so a text of 120 units takes 60 pixels.
            float unitsToPixels = button.ScreenBounds.Width / button.Width;
            var line = label.Rect.ScreenBounds;
            // The label's rect may be much wider than its words, so the narrower of the two widths
            // is used, centred, and then grown by the outline on every side.
            float inkWidth = MathF.Min(label.PreferredSize().X, label.Rect.Width) * unitsToPixels;
            var ink = new Rect(new(line.Center.X - inkWidth / 2, line.Min.Y), new(inkWidth, line.Height))
                .Grown(label.Outline * label.FontSize * unitsToPixels);
            Assert.False(label.Overflows, label.Text);
            Assert.True(button.ScreenBounds.Contains(ink.Min) && button.ScreenBounds.Contains(ink.Max), $"{label.Text} runs past its button.");
        });
        Assert.Empty(game.Errors);
    }

    private void ShowPlaneAboveTheStarterPacks()
    {
        NotificationBarController.Instance.ToggleGoldenPlaneButton(true);
        Starter.Active = true;
        _game.Run(0.2);
        Assert.True(Plane.ActiveInHierarchy);
        // The tests rely on the starter button lying below the plane, since just a button below
        // would move when the plane goes.
        Assert.True(Starter.ScreenBounds.Max.Y < Plane.ScreenBounds.Min.Y);
    }
}
