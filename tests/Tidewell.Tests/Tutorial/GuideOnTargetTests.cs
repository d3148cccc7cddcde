using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The guide's finger and spotlight land on what they show, in the frame they appear, while the camera travels there.</summary>
public sealed class GuideOnTargetTests
{
    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static TutorialCameraManager Cameras => TutorialCameraManager.Instance;
    private static ActivityAreaGameObject Dock => View(ActivityAreaEnum.DockArea);

    [Fact]
    public void On_the_fourth_port_the_finger_presses_the_sorting_houses_signs_below_their_price_and_the_light_falls_on_them()
    {
        using var game = TestGame.On(MapIdentifier.Level4, tutorial: true);
        Wallet.SourceXp(Math.Max(0, ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(Area(ActivityAreaEnum.DockArea)) - Wallet.GetXp()), "test");
        SetMoney(1e9);
        ReadOn(game);
        ReadOn(game);

        game.RunUntil(() => Pointers.Target == Dock.ExpandPanel.Object, seconds: 120);
        var sign = Dock.ExpandPanel;
        AssertOnTheButton(sign);
        Assert.False(HandBounds.Overlaps(((RectObject)sign.ShadowImage).ScreenBounds), "The hand covers the price.");

        game.Click(sign.StretchUIButton);
        game.RunUntil(() => Area(ActivityAreaEnum.DockArea).ActivityAreaData.IsUnderExpandConstruction);
        Area(ActivityAreaEnum.DockArea).ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromDays(1);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Dock.ExpandPanel.Object && sign.Completed.Object.ActiveInHierarchy, seconds: 120);
        AssertOnTheButton(sign);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void The_great_ports_first_view_shows_the_price_of_every_sign_on_it_clear_of_the_counters()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        game.Run(1);
        float counters = HUDCanvas.Instance.CurrencyCanvasList.Min(counter => counter.Canvas.Rect.ScreenBounds.Min.Y);
        var prices = ActivityAreaManager.Instance.GetActivityAreas()
            .Select(area => ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area))
            .Where(view => view is { HasExpandPanel: true } && view.ExpandPanel.ShadowImage.ActiveInHierarchy)
            .Select(view => ((RectObject)view!.ExpandPanel.ShadowImage).ScreenBounds)
            .Where(bounds => bounds.Max.X > 0 && bounds.Min.X < Screen.Size.X && bounds.Min.Y < Screen.Size.Y)
            .ToList();

        Assert.NotEmpty(prices);
        Assert.All(prices, price => Assert.True(price.Max.Y <= counters, $"A price at {price} stands under the counters, below {counters}."));
    }

    private static Vector2 Fingertip => ((RectObject)Pointers.WorldPointerCanvas.Children[0]).ScreenBounds.Center;

    private static Rect HandBounds => Pointers.WorldPointerCanvas.FindInChildren<Image>()!.Rect.ScreenBounds;

    private static void AssertOnTheButton(ExpandPanel sign)
    {
        var button = sign.StretchUIButton.Rect.ScreenBounds;
        Assert.True(button.Contains(Fingertip), $"The fingertip at {Fingertip} is off the button at {button}.");
        var light = Camera.Main!.WorldToScreen(Cameras.LightenPanel.Position);
        Assert.True(Cameras.LightenPanel.Active && button.Contains(light), $"The light at {light} is off the button at {button}.");
    }

    private static void ReadOn(TestGame game)
    {
        game.RunUntil(() => TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy, seconds: 120);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => !TutorialMessageBox.Instance.MessageBox.Active);
    }
}
