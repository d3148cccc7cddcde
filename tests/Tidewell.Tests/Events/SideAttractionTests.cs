/*
 * Exercises two event parts by building or opening them directly on the port. The parachute scene
 * is assembled by hand from a bartender, a parachute and a bar, then run through one whole round
 * up to its next appearance. The offers are opened from their panel, and the close buttons are
 * watched over time.
 */
namespace Tidewell.Tests;

/// <summary>The parts built for the event maps that no map places yet: the other make of the parachute, and the offers.</summary>
public class SideAttractionTests
{
    [Fact]
    public void The_other_parachute_walks_its_legs_and_starts_its_wait_again()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var bartender = Animated("Bartender", out var bartenderMesh);
        var parachute = Animated("Parachute", out var parachuteMesh);
        var bar = new SceneObject("Bar");
        var bartenderControls = bartender.Add(new BartenderAnimatorController { Animator = bartender.Get<Animator>(), MeshRenderer = bartenderMesh });
        var parachuteControls = parachute.Add(new ParachuteAnimatorController { Animator = parachute.Get<Animator>(), MeshRenderer = parachuteMesh });
        var controller = new HawaiiIAAController
        {
            BartenderAnimatorController = bartenderControls,
            ParachuteAnimatorController = parachuteControls,
            PrizeBar = bar,
            PrizeBarText = new Label(),
            Waypoints = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)],
        };
        // Starts hidden, so that seeing it active later proves the controller brought it out.
        bartender.Active = false;
        Scenes.Spawn(new SceneObject("Other parachute") { Components = [controller], Children = [bartender, parachute, bar] });
        game.Step(2);

        game.RunUntil(() => bartender.Active, seconds: 16);
        Assert.True(bar.Active);
        Assert.Equal("Falling", bartender.Get<Animator>().StateName);
        // Walking off is what takes the prize bar away, one step later.
        bartenderControls.StartWalking();
        game.Step();
        Assert.False(bar.Active);

        // Three waypoints make three legs of BASE_SPEED seconds each; the 0.2 is slack for the
        // last step.
        game.Run(3 * HawaiiIAAController.BASE_SPEED + 0.2);

        Assert.False(bartender.Active);
        Assert.False(bartenderMesh.Active);
        Assert.False(parachuteMesh.Active);
        // The walk ended at x = 3, so zero shows the position was reset for the next round.
        Assert.Equal(Vector3.Zero, bartender.Position);
        // A second appearance within the same limit shows that the wait was started again.
        game.RunUntil(() => bartender.Active, seconds: 16);
    }

    [Fact]
    public void The_gem_offers_close_button_comes_after_its_delay_and_the_hotels_at_once()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var offers = game.UI.GetUIPanel<OfferingPanel>();
        List<string> closed = [];
        EventBaseManager.Instance.UIPanelCloseEvent.AddFunction(name => closed.Add(name));

        offers.OpenGemOfferings();
        // Still hidden after 1 second and shown after 1.6, so the delay has to end between the
        // two.
        game.Run(1);
        Assert.False(offers.GemOfferingsCloseButton.Active);
        game.Run(0.6);
        Assert.True(offers.GemOfferingsCloseButton.Active);
        game.UI.ClosePanel();
        game.Settle();

        offers.OpenFloatingHotelOfferings();
        game.Step(2);
        Assert.True(offers.FloatingHotelOfferingsCloseButton.Active);
        game.UI.ClosePanel();
        game.Settle();

        Assert.Contains("FloatingHotelOfferings", closed);
        Assert.False(offers.FloatingHotelOfferings.Active || offers.GemOfferings.Active || offers.FloatingHotelOfferingsCloseButton.Active);
    }

    /// <summary>A walker of the other make: its clips would call the controller; here the test does.</summary>
    private static SceneObject Animated(string name, out SceneObject mesh)
    {
        // Handed out separately because the controller takes it as its renderer and the test
        // checks that it is hidden.
        mesh = new SceneObject("Mesh");
        return new SceneObject(name)
        {
            Components =
            [
                new Animator
                {
                    // Both figures get the same states and triggers, named by the bartender's
                    // constants.
                    States = [new Clip("Idle"), new Clip("Falling", 3), new Clip("Done")],
                    Transitions =
                    [
                        Transition.On(BartenderAnimatorController.Flight, "Falling"),
                        Transition.On(BartenderAnimatorController.Complete, "Done"),
                    ],
                },
            ],
            Children = [mesh],
        };
    }
}
