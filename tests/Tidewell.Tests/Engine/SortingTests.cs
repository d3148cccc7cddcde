/*
 * Checks which canvas or button receives a click when several overlap. Each test shows canvases
 * with given sorting orders, clicks or asks for the target at a point, and reads from Heard the
 * names of the buttons that were clicked.
 */
namespace Tidewell.Tests;

public sealed class SortingTests : InterfaceFixture
{
    [Fact]
    public void The_higher_order_takes_the_click_whichever_was_shown_last()
    {
        var front = ShowCanvas(4, NewButton("front"));
        ShowCanvas(2, NewButton("back"));

        // Front wins at 4 against 2 although back was shown later; lowered to 0, it loses the
        // second click.
        Click(Middle);
        front.Get<Canvas>().SortingOrder = 0;
        Click(Middle);

        Assert.Equal(["front", "back"], Heard);
    }

    [Theory]
    [InlineData(98, false)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void A_clear_blocker_stops_a_lifted_button_up_to_and_including_its_own_order(int order, bool clicks)
    {
        var blocker = new Canvas { SortingOrder = 99, IsBlocker = true };
        Scenes.Spawn(new RectObject { Components = [blocker, new HitTester()], Children = [Cover()] });
        var button = NewButton("button");
        ShowCanvas(0, button);

        // The blocker sits at 99 and wins a tie, so the button is reached only from 100 up.
        Canvas.Lift(button, order);
        Click(Middle);

        Assert.Equal(clicks, Heard.Count == 1);
    }

    [Fact]
    public void A_lifted_child_escapes_the_mask_and_the_deafness_of_its_parent_until_it_is_dropped()
    {
        var button = NewButton("button", x: 300);
        var menu = ShowCanvas(0, new RectObject { Components = [new RectMask()], Children = [button] });
        var point = button.ScreenBounds.Center;
        Assert.Null(Input.TargetAt(point));
        // Now two things keep the button from the pointer, the mask and the parent's disabled hit
        // tester, and lifting must get it past both.
        menu.Get<HitTester>().Enabled = false;

        Canvas.Lift(button, 100);
        Canvas.Lift(button, 100);
        Assert.Same(button.Get<Button>(), Input.TargetAt(point));

        Canvas.Drop(button);
        Canvas.Drop(button);
        Assert.Null(Input.TargetAt(point));

        Canvas.Lift(button, 100);
        Rig.Step();
        Click(point);
        Assert.Equal(["button"], Heard);
        Assert.Empty(Rig.Errors);
    }

    [Fact]
    public void A_panel_scaled_to_nothing_and_a_group_that_lets_through_take_no_clicks()
    {
        ShowCanvas(0, NewButton("back"));
        var shrunk = NewButton("shrunk");
        shrunk.LocalScale = Vector3.Zero;
        // Both stand at order 2, above the back button at 0, yet the click must fall through to
        // it.
        ShowCanvas(2, shrunk, new RectObject { Components = [new CanvasGroup { BlocksPointer = false }], Children = [Cover()] });

        Click(Middle);

        Assert.Equal(["back"], Heard);
    }
}
