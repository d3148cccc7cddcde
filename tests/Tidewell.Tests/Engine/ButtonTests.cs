/*
 * Checks how pointer and keyboard input reaches a button and a text field. Input calls only queue
 * what happened, and Rig.Step delivers it; the inherited Click does both. The constructor puts one
 * button under Middle and has its click, press and release written to Heard, whose order the tests
 * compare.
 */
namespace Tidewell.Tests;

public sealed class ButtonTests : InterfaceFixture
{
    private readonly Button _button;

    public ButtonTests()
    {
        _button = NewButton("click").Get<Button>();
        _button.OnPress = () => Heard.Add("press");
        _button.OnRelease = () => Heard.Add("release");
        ShowCanvas(0, _button.Object);
    }

    [Theory]
    [InlineData(true, true, "press release click press release click")]
    [InlineData(true, false, "press release press release")]
    [InlineData(false, true, "")]
    public void Two_clicks_inside_one_step_both_arrive_as_far_as_the_switches_allow(bool enabled, bool interactable, string heard)
    {
        (_button.Enabled, _button.Interactable) = (enabled, interactable);

        // Queued without a step, so the next line delivers both clicks together. A button that is
        // not interactable still hears press and release but no click; a disabled one hears
        // nothing.
        Input.Click(Middle);
        Click(Middle);

        Assert.Equal(heard, string.Join(' ', Heard));
        // The pointer is already up again, yet a touch that began and ended within the step must
        // still show until the next one.
        Assert.True(Input.PointerWentDown && Input.IsTouching);
        Rig.Step();
        Assert.False(Input.PointerWentDown || Input.IsTouching);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("moved off")]
    [InlineData("left the window")]
    public void A_release_follows_every_press_even_when_no_click_does(string meanwhile)
    {
        // The press gets a step of its own, so the button is already held when it is hidden,
        // disabled or left.
        Input.PressPointer(Middle);
        Rig.Step();

        _button.Object.Active = meanwhile != "hidden";
        _button.Enabled = meanwhile != "disabled";
        if (meanwhile == "left the window")
            Input.LeavePointer();
        Input.ReleasePointer(meanwhile == "moved off" ? Vector2.Zero : Middle);
        Rig.Step();

        Assert.Equal(["press", "release"], Heard);
    }

    [Fact]
    public void A_failing_listener_spares_the_others_and_removing_listeners_spares_the_scenes_own()
    {
        // Silences press and release, so Heard shows clicks alone. The second click adds just the
        // scene's own "click", and the single error stems from the first.
        _button.OnPress = _button.OnRelease = null;
        _button.Clicked += () => throw new InvalidOperationException();
        _button.Clicked += () => Heard.Add("later");

        Click(Middle);
        _button.RemoveAllListeners();
        Click(Middle);

        Assert.Equal(["click", "later", "click"], Heard);
        Assert.Single(Rig.Errors);
    }

    [Fact]
    public void Hover_ends_when_something_comes_over_a_resting_pointer()
    {
        Input.MovePointer(Middle);
        Rig.Step();
        Assert.Equal(ButtonState.Highlighted, _button.State);

        // The cover is fully transparent and lies on a higher canvas. The pointer does not move
        // again, so hover must be tested anew without a pointer event.
        ShowCanvas(2, Cover());
        Rig.Run(0.3);

        Assert.Equal(ButtonState.Normal, _button.State);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_to_itself_and_masks_what_is_typed()
    {
        var label = new Label();
        var field = new TextField { Label = label, IsMasked = true, OnSubmit = Heard.Add };
        ShowCanvas(2, new RectObject { Components = [new Image(), field], Children = [new RectObject { Components = [label] }] });

        // One step handles the whole queue in order: the click gives the field the focus before
        // the keys arrive. Q adds no letter, since text comes from TypeText; Backspace turns
        // "quays" into "quay", and Enter submits it.
        Input.Click(Middle);
        Input.PressKey(Key.Q);
        Input.TypeText("quays");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Enter);
        Input.PressKey(Key.Escape);
        Rig.Step();

        Assert.Equal(["quay"], Heard);
        Assert.Equal("••••", label.Text);
        Assert.False(Input.KeyWentDown(Key.Q));
        Assert.True(Input.KeyWentDown(Key.Escape));
    }
}
