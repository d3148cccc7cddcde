/*
 * Sets up collisions between things that stand in the world and the interface above them, then
 * checks which is drawn, hit or readable. Each test starts a game, brings a bubble, income ticker
 * or boat's count to the screen position of an interface element, and steps the game so that the
 * new place takes effect. Two tests also give the world canvas a very high sorting order, which
 * must not lift it over the interface. The moves go through the main camera, so they have to come
 * after the camera has finished its own travel.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>What floats over the port stays under the interface, and badges that show one spot stay readable side by side.</summary>
public sealed class WorldUnderInterfaceTests
{
    /// <summary>Far above every order the interface uses, as a world canvas may be given by mistake.</summary>
    private const int HighOrder = 1000;

    private static UpgradableAreaGameObject Face => Sheet.UpgradableAreaGameObject;

    [Fact]
    public void The_sheets_close_button_takes_the_click_while_a_rooms_upgrade_bubble_lies_under_it()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        SetMoney(1e6);
        // The camera's move is played to its end first, because the click that follows aims at a
        // point in the world and needs the room in view.
        game.Finish(CameraFollowManager.Instance.FocusAndRelease(View(ActivityAreaEnum.Bathroom).CameraChasePosition, Vector3.Zero));
        game.ClickWorld(View(ActivityAreaEnum.Bathroom).Object.FindInChildren<BoxCollider>()!.WorldCenter);
        game.RunUntil(() => Face.IsOn, seconds: 1);
        game.Settle();

        // The bubble belongs to another room than the one whose sheet is open, and it is moved
        // under that sheet by hand.
        var bubble = (RectObject)View(ActivityAreaEnum.FoodCourt).UpgradeNotification!.Background;
        var bubbleButton = bubble.FindInChildren<Button>()!.Rect;
        bubble.Get<Canvas>().OverrideSorting = true;
        bubble.Get<Canvas>().SortingOrder = HighOrder;
        var close = Face.CloseButton.Rect.ScreenBounds.Center;
        var camera = Camera.Main!;
        // Both screen points are turned into world points and the bubble is shifted by their
        // difference. With the close button at (4, 2) and the bubble's button at (1, 1), it moves
        // by (3, 1), which puts its button, not its corner, under the click.
        bubble.Position += camera.ScreenToWorld(close) - camera.ScreenToWorld(bubbleButton.ScreenBounds.Center);
        game.Step();
        // Guards the setup: if the bubble were hidden or elsewhere, the close button would take
        // the click without any contest.
        Assert.True(bubble.ActiveInHierarchy && bubbleButton.ScreenBounds.Contains(close), "The bubble should lie under the close button.");

        Assert.Same(Face.CloseButton, Input.TargetAt(close));
        game.Click(close);
        game.Settle();
        Assert.False(Face.IsOn);
    }

    [Fact]
    public void Income_that_floats_up_under_the_counters_is_drawn_and_hit_before_the_interface_whatever_its_order()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var counter = HUDCanvas.Instance.CurrencyCanvasList[0].Canvas.Rect.ScreenBounds.Center;
        var ticker = TickerTextManager.Instance.GetTicker();
        ticker.Object.Position = Camera.Main!.ScreenToWorld(counter);
        var canvas = ticker.Object.Get<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, HighOrder);
        // The button gives the ticker something a pointer could hit, so the last check is about
        // order and not about a text that ignores clicks.
        ticker.Text.Object.Add(new Button());
        game.Step();

        var layers = Canvas.Layers;
        Assert.Contains(canvas, layers);
        // The layers must fall into two unbroken runs, world first and screen after. If the first
        // screen layer has index 5, layers 0 to 4 stand in the world and the ticker's canvas must
        // be among them.
        int firstOnScreen = layers.ToList().FindIndex(layer => !layer.StandsInWorld);
        Assert.True(layers.Take(firstOnScreen).All(layer => layer.StandsInWorld) && layers.Skip(firstOnScreen).All(layer => !layer.StandsInWorld));
        Assert.InRange(layers.ToList().IndexOf(canvas), 0, firstOnScreen - 1);
        Assert.NotSame(ticker.Text.Object, Input.TargetAt(counter)?.Object);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_guides_crew_count_stands_beside_the_boats_own_count_not_on_it(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.ScreenSize = new(width, height);
        SetMoney(1e6);
        // Buying the dock's first prop comes before the wait for a ship in the first lane, whose
        // crew count is needed below.
        Buy(Area(ActivityAreaEnum.DockArea).Props[0]);
        game.RunUntil(() => LaneGameObjectManager.Instance.Lanes.Values.First().ShipGameObject is not null);
        var guide = TutorialMessageBox.Instance;
        var boatCount = (RectObject)LaneGameObjectManager.Instance.Lanes.Values.First().ShipGameObject!.ShipCrewCount.RedBox;
        game.RunUntil(() => boatCount.ActiveInHierarchy);

        TutorialManager.Instance.ToggleLevelOneBoardingAnimation(true);
        // The message waits for input that this test doesn't give, so it is started without being
        // awaited.
        guide.DisplayMessageAndWaitForInput("maingame_tutorial_87", CharacterPosition.Right, dotAnimation: true, TutorialCharacter.Happy).Forget();
        game.Run(1);
        var guideCount = (RectObject)guide.RedBoxIndicator;
        // The pan covers the distance on screen from the boat's count to the guide's, which brings
        // the two together whatever the screen size. Bounds are read again after the step, as
        // either may have moved.
        Camera.Main!.Pan(guideCount.ScreenBounds.Center - boatCount.ScreenBounds.Center);
        game.Step();

        var (theirs, mine) = (boatCount.ScreenBounds, guideCount.ScreenBounds);
        // The strip is the guide's count widened by its own width on both sides: a count from 100
        // to 120 gives 80 to 140. The boat's count must touch this strip, yet not the guide's
        // count itself.
        Assert.True(theirs.Overlaps(new Rect(mine.Min - new Vector2(mine.Width, 0), mine.Size * new Vector2(3, 1))), "The boat's count should be right behind the guide's.");
        Assert.False(mine.Overlaps(theirs), $"The guide's count {mine} covers the boat's {theirs}.");
        Assert.True(mine.Min.X >= 0 && mine.Max.X <= width, $"The guide's count {mine} should stay on the screen.");
        Assert.Empty(game.Errors);
    }
}
