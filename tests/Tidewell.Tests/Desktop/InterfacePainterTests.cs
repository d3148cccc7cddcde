/*
 * Paints canvases off screen and checks the pixels, the hit testing and the number of draw calls.
 * The simpler tests go through PixelAt and Paint, which use a new painter for every picture. The
 * tests of draw calls keep one Photographer instead, because what it uploads in one frame pays off
 * only in the next. Screen points count upwards from the bottom and bitmap rows downwards from the
 * top, so heights are turned over before a pixel is read.
 */
using SkiaSharp;
using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class InterfacePainterTests : InterfaceFixture
{
    [Fact]
    public void What_is_seen_in_front_is_what_takes_the_click()
    {
        var button = NewButton("button", x: 300, y: 500);
        button.Get<Image>().Color = new Color(1, 0, 0);
        // The mask's own rectangle does not reach the button, so nothing of it shows at first.
        // Once lifted to a canvas order of its own, the button is no longer cut off by it.
        ShowCanvas(0, new RectObject { Components = [new RectMask()], Children = [button] });
        var point = button.ScreenBounds.Center;
        Assert.Equal(0, PixelAt(point).Alpha);

        var cover = Cover();
        cover.Get<Image>().Color = new Color(0, 0, 1);
        ShowCanvas(99, cover);
        Canvas.Lift(button, 98);
        // Lifted to 98, the button is still under the cover at 99. Pixel and click target are
        // compared together, so drawing and input cannot disagree about which is in front.
        Assert.Equal((SKColors.Blue, cover), (PixelAt(point), Input.TargetAt(point)?.Object));

        Canvas.Lift(button, 100);
        Assert.Equal((SKColors.Red, button), (PixelAt(point), Input.TargetAt(point)?.Object));
    }

    /// <param name="colouredBy">
    /// Where the red comes from: the box's own colours, the image's colour on a white box (as the game paints the trims of its
    /// buttons), or the image's colour on a plain rectangle.
    /// </param>
    [Theory]
    [InlineData(true, "box")]
    [InlineData(false, "box")]
    [InlineData(true, "image")]
    [InlineData(false, "image")]
    [InlineData(true, "rectangle")]
    public void Buttons_shut_out_by_a_cover_or_by_their_switched_off_hit_tester_are_grey_and_only_the_lifted_one_keeps_its_colour(
        bool byCover, string colouredBy)
    {
        var shutOut = NewButton("shut out", x: -200, y: 500);
        var lifted = NewButton("lifted", x: 200, y: 500);
        // Both buttons get the same red by the same route, so the only difference left between
        // them is the lift.
        foreach (var image in new[] { shutOut.Get<Image>(), lifted.Get<Image>() })
        {
            var red = new Color(1, 0, 0);
            (image.Box, image.Color) = colouredBy switch
            {
                "box" => (new BoxStyle { Top = red, Bottom = red }, Color.White),
                "image" => (new BoxStyle(), red),
                _ => (null, red),
            };
        }

        var menu = ShowCanvas(0, shutOut, lifted);
        var cover = ShowCanvas(99, Cover());
        Canvas.Lift(lifted, 100);
        // Red is still seen with the cover already in place, so the grey below can come only from
        // what is switched next.
        Assert.Equal(SKColors.Red, PixelAt(shutOut.ScreenBounds.Center));

        if (byCover)
            cover.Get<Canvas>().ShutsOutButtonsBelow = true;
        else
            menu.Get<HitTester>().Enabled = false;
        var grey = PixelAt(shutOut.ScreenBounds.Center);
        // Equal channels make a grey of any brightness, so the test does not fix how dark a button
        // turns.
        Assert.True(grey.Red == grey.Green && grey.Green == grey.Blue, $"{grey}");
        Assert.Equal(SKColors.Red, PixelAt(lifted.ScreenBounds.Center));
    }

    [Fact]
    public void Text_is_drawn_where_the_real_typeface_measures_it_and_transparent_text_only_keeps_its_place()
    {
        Rig.Runtime.Provide(InterTypeface.Shared);
        // The alpha of 00 hides the three narrow letters but leaves them in the text, so they
        // still take up width.
        var label = new Label { Text = "<color=#FFFFFF00>iii</color>WWW", FontSize = 100 };
        (label.Outline, label.OutlineColor) = (0.02f, Color.Black);
        ShowCanvas(0, new RectObject { Components = [label, new ContentFitter { Horizontal = true, Vertical = true }] });
        Rig.Step();

        using var picture = Paint();
        // Collects the columns with ink along one row, 30 pixels above the middle. The first and
        // the last show where the visible letters begin and end.
        int[] inked = [.. Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, (int)Middle.Y - 30).Alpha > 0)];

        var bounds = label.Rect.ScreenBounds;
        // The hidden letters leave a gap of 70 to 100 pixels on the left. On the right, ink may
        // pass the measured edge by up to 5 pixels, which leaves room for the outline.
        Assert.InRange(inked[0] - bounds.Min.X, 70, 100);
        Assert.InRange(bounds.Max.X - inked[^1], -5, 10);
    }

    [Theory]
    [InlineData(0.2f, "1000", false)]
    [InlineData(0.5f, "1100", false)]
    [InlineData(0.7f, "1110", false)]
    [InlineData(0.95f, "1111", false)]
    [InlineData(0.2f, "1000", true)]
    [InlineData(0.5f, "1100", true)]
    [InlineData(0.7f, "1110", true)]
    [InlineData(0.95f, "1111", true)]
    public void A_clock_fills_its_quarters_round_from_twelve(float amount, string quartersFilled, bool isDisc)
    {
        // A radius far beyond half the 400-pixel side rounds the box into a disc. Without a box,
        // the image is a plain rectangle.
        BoxStyle? disc = isDisc ? new BoxStyle { Radius = 1000 } : null;
        var clock = new Image { Box = disc, Color = new Color(1, 0, 0), FillMethod = FillMethod.Radial, FillAmount = amount };
        ShowCanvas(0, new RectObject { SizeDelta = new(400, 400), Components = [clock] });

        // Clockwise from the upper right, each looked at well inside, where the hand has passed or not.
        Vector2[] quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        // The points lie 60 across and 150 up or down, about 22 degrees off the vertical. The hand
        // passes them at about 0.06, 0.44, 0.56 and 0.94 of a turn, so 0.5 fills two and 0.7
        // three. At about 162 pixels from the centre they are also inside the disc's radius of
        // 200.
        string filled = string.Concat(quarters.Select(quarter =>
            PixelAt(Middle + quarter * new Vector2(60, 150)).Alpha > 0 ? '1' : '0'));

        Assert.Equal(quartersFilled, filled);
    }

    [Fact]
    public void Pictures_seen_again_are_uploaded_into_one_atlas_and_drawn_from_it_in_a_few_calls_looking_the_same()
    {
        Rig.Runtime.Provide(InterTypeface.Shared);
        var box = new BoxStyle { Radius = 20, Top = Color.White, Bottom = new Color(0.5f, 0.7f, 1), Outline = 4, OutlineColor = Color.Black };
        // Lays out 40 items in rows of four, from (-360, -700) to (360, 650), with labels and
        // boxes in turn. Size, text, colour or radius changes with i, so no item can borrow
        // another's picture.
        ShowCanvas(0, [.. Enumerable.Range(0, 40).Select(i => new RectObject
        {
            AnchoredPosition = new(i % 4 * 240 - 360, i / 4 * 150 - 700),
            SizeDelta = new(100 + i * 3, 80),
            Components = i % 2 == 0
                ? [new Label { Text = $"No. {i}", FontSize = 40, Color = Color.Lerp(Color.White, Color.Black, i / 40f) }]
                : [new Image { Box = box with { Radius = 10 + i } }],
        })]);
        Rig.Step();
        using Photographer photographer = Machine.Photographer(1080, 1920);

        // The second frame uploads what the first drew into the atlas, which draws nothing, and then draws from it.
        using SKBitmap first = photographer.Take(Rig.Runtime, out FrameCost firstCost);
        using SKBitmap second = photographer.Take(Rig.Runtime, out FrameCost secondCost);
        using SKBitmap third = photographer.Take(Rig.Runtime, out FrameCost thirdCost);

        // Compares every byte, so drawing from the atlas may not shift or tint even one pixel.
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
        Assert.True(first.GetPixelSpan().SequenceEqual(third.GetPixelSpan()));
        // At most a third of the first frame's calls, and the third frame shows that the saving
        // lasts.
        Assert.InRange(secondCost.DrawCalls, 1, firstCost.DrawCalls / 3);
        Assert.Equal(secondCost.DrawCalls, thirdCost.DrawCalls);
    }

    [Fact]
    public void Boxes_in_colours_of_their_own_are_drawn_in_those_colours_in_as_few_calls_as_plain_ones()
    {
        // At a size other than the canvas's own, as in most windows, where nothing is set on whole pixels.
        Screen.Size = new(1280, 800);
        var box = new BoxStyle { Radius = 20, Outline = 4, OutlineColor = Color.White };
        Color[] colours = [.. Enumerable.Range(0, 40).Select(i => Color.Lerp(new Color(1, 0, 0), new Color(0, 0.5f, 1), i / 40f))];
        var images = Enumerable.Range(0, 40).Select(_ => new Image { Box = box }).ToList();
        ShowCanvas(0, [.. images.Select((image, i) => new RectObject
        {
            AnchoredPosition = new(i % 4 * 240 - 360, i / 4 * 150 - 700),
            SizeDelta = new(100 + i * 3, 80),
            Components = [image],
        })]);
        using Photographer photographer = Machine.Photographer(1280, 800);

        // Draws twice and counts only the second time, because the first drawing after a change
        // may still have to upload.
        int CallsOnceSeen()
        {
            Rig.Step();
            photographer.Draw(Rig.Runtime);
            return photographer.Draw(Rig.Runtime).DrawCalls;
        }

        int plain = CallsOnceSeen();
        // Only the colours change between the two counts, so any extra calls would be due to them.
        images.ForEach(image => image.Color = colours[images.IndexOf(image)]);
        int coloured = CallsOnceSeen();

        using SKBitmap picture = photographer.Take(Rig.Runtime, out _);
        foreach (int i in (int[])[0, 17, 39])
        {
            var middle = images[i].Rect.ScreenBounds.Center;
            var pixel = picture.GetPixel((int)middle.X, (int)(Screen.Height - middle.Y));
            var expected = new SKColor(colours[i].ToArgb());
            // The three channel differences are added up, and a total of 6 is allowed for rounding
            // in the blending.
            Assert.InRange(Math.Abs(pixel.Red - expected.Red) + Math.Abs(pixel.Green - expected.Green) + Math.Abs(pixel.Blue - expected.Blue), 0, 6);
        }

        Assert.InRange(coloured, 1, plain);
    }

    /// <summary>
    /// Paints the whole interface afresh on each call, so changes made since the last call are
    /// seen. On a screen 1920 high, a point at height 500 is read from row 1420.
    /// </summary>
    private static SKColor PixelAt(Vector2 point)
    {
        using var picture = Paint();
        return picture.GetPixel((int)point.X, (int)(Screen.Height - point.Y));
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. Clearing makes it fully transparent, which
    /// is why the tests can take an alpha of 0 to mean that nothing was painted there.
    /// </summary>
    private static SKBitmap Paint()
    {
        var picture = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var painter = new InterfacePainter();
        canvas.Clear();
        painter.Paint(canvas);
        return picture;
    }
}
