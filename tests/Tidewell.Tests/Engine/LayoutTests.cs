/*
 * Checks where anchors, layout groups and fitters place their rectangles, and how they respond to
 * window size, text and hidden children. Most expected numbers follow from the default size of 100
 * by 100 for a RectObject. Changes are made first, and a step, Canvas.UpdateAll or UpdateLayout
 * then brings the layout up to date where a test needs it.
 */
namespace Tidewell.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1080 and height / 1920. For 1280 by 800 that is
    /// 800 / 1920, so the canvas is 3072 units wide and the offset of 120 units comes to 50 pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 3072, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void A_corner_holds_to_the_window_and_its_world_position_is_in_pixels(int width, int height, float across, float up)
    {
        var corner = new RectObject { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, AnchoredPosition = new(-120, 0) };
        var stretched = new RectObject { AnchorMin = default, AnchorMax = Vector2.One, SizeDelta = default, Children = [corner] };
        var canvas = ShowCanvas(0, stretched);
        Assert.Equal(new Vector3(960, 1920, 0), corner.Position);

        Screen.Size = new(width, height);

        Assert.Equal(new Vector2(across, up), Vector2.Round(canvas.Size));
        Assert.Equal(new Vector3(width - 120 * width / across, height, 0), Vector3.Round(corner.Position));
        corner.Position = new(width, 0, 0);
        Assert.Equal(new Vector2(0, -up), Vector2.Round(corner.AnchoredPosition));
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_closes_up_over_hidden_and_destroyed_children()
    {
        var label = new Label { Text = "one", FontSize = 50 };
        RectObject first = new(), last = new();
        var stack = new VerticalLayout { Spacing = 5, Padding = 10, Stretch = true };
        var column = new RectObject
        {
            Width = 220,
            Components = [stack, new ContentFitter { Vertical = true }],
            Children = [first, new RectObject { Components = [label, new ContentFitter { Vertical = true }] }, last],
        };
        ShowCanvas(0, column);
        Rig.Step();
        // Two boxes of 100, a text line of 60, two gaps of 5 and two paddings of 10 make 290.
        Assert.Equal(290, column.Height, 0.01);

        label.Text = "one two three";
        first.Active = false;
        Canvas.UpdateAll();
        // The text now wraps to two lines: 120 + 100 + one gap of 5 + 20 of padding. The hidden
        // child must give up its gap as well as its height.
        Assert.Equal(245, column.Height, 0.01);
        Assert.Equal(column.ScreenBounds.Min.Y + 10, last.ScreenBounds.Min.Y, 0.01);

        last.Destroy();
        Rig.Step(2);
        Assert.Equal(140, column.Height, 0.01);
    }

    [Fact]
    public void Flexible_children_share_what_a_row_has_left_and_follow_the_window()
    {
        RectObject one = new() { Flex = 1 }, three = new() { Flex = 3 };
        ShowCanvas(0, new RectObject(), one, three).Add(new HorizontalLayout());
        Rig.Step();

        Screen.Size = new(2100, 1920);
        Rig.Step();

        // The plain child keeps its 100 units; the remaining 2000 are shared 1 to 3.
        Assert.Equal((500, 1500, 2100), (one.Width, three.Width, three.ScreenBounds.Max.X));
    }

    [Fact]
    public void An_inactive_grid_is_laid_out_on_demand_without_its_hidden_cells()
    {
        var third = new RectObject();
        var grid = new RectObject
        {
            Components = [new GridLayout { Columns = 2, Spacing = 20 }, new ContentFitter { Horizontal = true, Vertical = true }],
            Children = [new RectObject(), new RectObject { Active = false }, new RectObject(), third],
        };

        // The grid is never spawned, so nothing but this call can lay it out. Three visible cells
        // in two columns make two rows, 100 + 20 + 100 each way, with the third cell at the lower
        // left.
        grid.UpdateLayout();

        Assert.Equal(new Vector2(220, 220), grid.Size);
        Assert.Equal(new Vector3(-60, -60, 0), third.LocalPosition);
    }

    [Fact]
    public void Rewriting_a_label_in_a_row_every_step_allocates_nothing()
    {
        var label = new Label();
        ShowCanvas(0, new RectObject { Components = [label, new ContentFitter { Horizontal = true }] })
            .Add(new HorizontalLayout());
        long allocatedBefore = 0;

        for (int step = 0; step < 1000; step++)
        {
            // The first ten steps may allocate while buffers fill. Over the remaining 990 the
            // bound leaves about 10 bytes a step, less than the smallest object.
            allocatedBefore = step == 10 ? GC.GetAllocatedBytesForCurrentThread() : allocatedBefore;
            label.Text = step % 2 == 0 ? "<sprite=1><color=#02B701>9</color>" : "1.25K";
            Rig.Step();
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 10_000);
    }

    [Theory]
    [InlineData(10, 30, 15, 100)]
    [InlineData(0, 10, 99, 400)]
    [InlineData(5, 5, 5, 400)]
    public void A_sliders_fill_reaches_as_far_as_its_value(float min, float max, float value, float width)
    {
        var fill = new RectObject { SizeDelta = default };
        var track = new RectObject { Width = 400, Children = [fill] };

        // Value is assigned before its limits, so it must not be clamped against the earlier ones.
        // 15 between 10 and 30 fills a quarter of 400; 99 stops at the full width, and an empty
        // range also counts as full.
        track.Add(new Slider { Fill = fill, Value = value, MinValue = min, MaxValue = max });

        Assert.Equal(width, fill.Width);
    }
}
