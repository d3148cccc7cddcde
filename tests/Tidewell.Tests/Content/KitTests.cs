/*
 * Checks the shared interface kit: that icon paths lead to packaged sprites, and that a dialog
 * lays itself out and takes clicks as it should in a wide window.
 */
using System.Reflection;
using Tidewell.Content;
using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class KitTests : InterfaceFixture
{
    [Fact]
    public void Every_shared_icon_is_packaged()
    {
        var assets = new AssetLibrary(typeof(Icons).Assembly);
        // Reflection picks up each static string field, so a new icon path is checked without
        // touching this test.
        var paths = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>();

        Assert.All(paths, path => Assert.NotNull(assets.Sprite(path)));
    }

    [Fact]
    public void A_dialog_in_a_wide_window_fits_its_texts_blocks_the_rest_and_closes_by_its_button()
    {
        Rig.Runtime.Provide(InterTypeface.Shared);
        Screen.Size = new(1280, 800);
        ShowCanvas(0, NewButton("behind", x: -1200));
        var story = Kit.Body().Says(string.Concat(Enumerable.Repeat("The crew kept working while you were away. ", 6)));
        var buy = Kit.Button(Role.Buy, key: null).Says("Collect twice as much");
        var dialog = Kit.Dialog(null, () => Heard.Add("close"), story, buy).As("CloseButton", out RectObject close);

        Scenes.Spawn(Kit.Panel("Panel", out _, dialog)).Active = true;
        Rig.Step();
        // This click lands beside the dialog. Heard must end up with "close" alone, so nothing
        // behind may answer it.
        Click(new Vector2(140, 400));
        Click(close.ScreenBounds.Center);

        Assert.Equal(["close"], Heard);
        Assert.DoesNotContain(dialog.AllInChildren<Label>(), label => label.Overflows);
        // The vertical ranges of button and text may not touch.
        Assert.True(dialog.ScreenBounds.Contains(buy.ScreenBounds.Min) && buy.ScreenBounds.Max.Y < story.ScreenBounds.Min.Y);
    }
}
