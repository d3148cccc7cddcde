/*
 * Checks that dragging and the wheel scroll content within its limits, and that a tween on the
 * content is not disturbed. The constructor shows content 2000 high in a view 500 high, which
 * leaves 1500 to scroll, and rests the pointer on the view so that wheel turns reach it.
 */
namespace Tidewell.Tests;

public sealed class ScrollViewTests : InterfaceFixture
{
    private readonly RectObject _content;
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        _content = new RectObject { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top, Size = new(400, 2000) };
        _content.AddChild(NewButton("item", y: 750));
        _view = new ScrollView { Content = _content };
        ShowCanvas(0, new RectObject { Size = new(400, 500), Components = [new Image(), _view], Children = [_content] });
        Input.MovePointer(Middle);
        Rig.Step();
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click()
    {
        // The plain click shows that the button can be hit here; the drag from the same point must
        // add no second "item".
        Click(Middle);
        Drag(Middle, new Vector2(50, 200));

        Assert.Equal(["item"], Heard);
        Assert.Equal(new Vector2(0, 200), Vector2.Round(_content.AnchoredPosition));
    }

    [Theory]
    [InlineData(true, -50, 1500)]
    [InlineData(true, 50, 0)]
    [InlineData(false, -50, 0)]
    public void The_wheel_scrolls_to_the_end_and_no_further(bool enabled, float notches, float y)
    {
        _view.Enabled = enabled;

        Input.TurnWheel(notches);
        Rig.Run(1);

        Assert.Equal(y, _content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_tween_has_the_content_to_itself()
    {
        _content.MoveAnchoredTo(new(0, 600), 1).Eased(Ease.Linear);

        // 600 in 60 steps is 10 a step, and the wheel turned against it in each step must not
        // show.
        for (int step = 1; step < 60; step++)
        {
            Input.TurnWheel(-1);
            Rig.Step();
            Assert.Equal(step * 10, _content.AnchoredPosition.Y, 0.1);
        }

        Rig.Run(1);
        Assert.Equal(600, _content.AnchoredPosition.Y, 0.1);
    }
}
