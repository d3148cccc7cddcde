/*
 * Measures in screen pixels whether the guide and the first expansion sign are where a player can
 * see and press them. One test plays the Level4 tutorial up to the dock's sign twice, to start the
 * building and then to unwrap it, and checks the finger and the light each time. The other opens
 * three maps in each window shape and probes the sign for interface parts lying over it. The
 * helpers read the managers' current state, so they need a launched game and describe the present
 * frame.
 */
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
        // Two messages come before the finger, and each has to be clicked away.
        ReadOn(game);
        ReadOn(game);

        game.RunUntil(() => Pointers.Target == Dock.ExpandPanel.Object, seconds: 120);
        var sign = Dock.ExpandPanel;
        // Checked right after the wait ends, with no further step, so the finger and light must be
        // in place in the very frame the target is set.
        AssertOnTheButton(sign);
        Assert.False(HandBounds.Overlaps(((RectObject)sign.ShadowImage).ScreenBounds), "The hand covers the price.");

        // The click goes through the screen position, so it reaches the button only if nothing
        // covers it.
        game.Click(sign.StretchUIButton);
        game.RunUntil(() => Area(ActivityAreaEnum.DockArea).ActivityAreaData.IsUnderExpandConstruction);
        Area(ActivityAreaEnum.DockArea).ActivityAreaData.ConstructionStartingTime -= TimeSpan.FromDays(1);
        ReadOn(game);
        // The target is the same panel as in the first round, so the sign's Completed part must
        // show too. That tells the call to unwrap from the call to build.
        game.RunUntil(() => Pointers.Target == Dock.ExpandPanel.Object && sign.Completed.Object.ActiveInHierarchy, seconds: 120);
        AssertOnTheButton(sign);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// Pairs each of the three maps with each window shape, which makes nine cases for three
    /// shapes.
    /// </summary>
    public static TheoryData<MapIdentifier, int, int> GreatPortsAtEveryShape =>
        new(from map in new[] { MapIdentifier.Port, MapIdentifier.Egypt, MapIdentifier.Hawaii }
            from shape in Apart.WindowShapes
            select (map, shape.Data.Item1, shape.Data.Item2));

    /// <summary>The price of what may be built first and its button show whole in the window, and a click anywhere on them reaches no part of the interface.</summary>
    [Theory]
    [MemberData(nameof(GreatPortsAtEveryShape))]
    public void The_first_view_of_the_great_port_and_the_event_maps_shows_the_first_sign_clear_of_the_interface(
        MapIdentifier map, int width, int height)
    {
        using var game = TestGame.On(map, now: EventMapTests.DuringEventOf(map), screen: new(width, height));
        game.Run(1);
        // Single also makes a claim: exactly one area may show its price at the first view, and
        // none or two would fail the test.
        var sign = ActivityAreaManager.Instance.GetActivityAreas()
            .Select(area => ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area))
            .Where(view => view is { HasExpandPanel: true } && view.ExpandPanel.ShadowImage.ActiveInHierarchy)
            .Single()!.ExpandPanel;

        Assert.All([((RectObject)sign.ShadowImage).ScreenBounds, sign.StretchUIButton.Rect.ScreenBounds], part => AssertClearOfTheInterface(part));
    }

    private static void AssertClearOfTheInterface(Rect part)
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(window.Contains(part.Min) && window.Contains(part.Max), $"The sign's part at {part} is not wholly in the {window}.");
        // Nine points are probed, just inside the edges and in the middle. A part 200 wide
        // starting at 400 is probed at 410, 500 and 590 across, and likewise in height.
        var covered = from u in new[] { 0.05f, 0.5f, 0.95f }
                      from v in new[] { 0.05f, 0.5f, 0.95f }
                      let point = part.Min + (part.Size * new Vector2(u, v))
                      let graphic = HitTester.GraphicAt(point)
                      where graphic is not null && Canvas.Around(graphic.Object) is not { StandsInWorld: true }
                      select $"{graphic.Object.Parent?.Name}/{graphic.Object.Name} at {point}";
        Assert.Empty(covered);
    }

    private static Vector2 Fingertip => ((RectObject)Pointers.WorldPointerCanvas.Children[0]).ScreenBounds.Center;

    private static Rect HandBounds => Pointers.WorldPointerCanvas.FindInChildren<Image>()!.Rect.ScreenBounds;

    private static void AssertOnTheButton(ExpandPanel sign)
    {
        var button = sign.StretchUIButton.Rect.ScreenBounds;
        Assert.True(button.Contains(Fingertip), $"The fingertip at {Fingertip} is off the button at {button}.");
        // The light has a place in the world while the button's bounds are in pixels, so it is
        // projected through the main camera before the two are compared.
        var light = Camera.Main!.WorldToScreen(Cameras.LightenPanel.Position);
        Assert.True(Cameras.LightenPanel.Active && button.Contains(light), $"The light at {light} is off the button at {button}.");
    }

    /// <summary>
    /// Clicks one tutorial message away. It returns only when the box is gone, so that two calls in
    /// a row do not both answer the same message.
    /// </summary>
    private static void ReadOn(TestGame game)
    {
        game.RunUntil(() => TutorialMessageBox.Instance.ContinueHint.ActiveInHierarchy, seconds: 120);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => !TutorialMessageBox.Instance.MessageBox.Active);
    }
}
