/*
 * Builds the golden box offer as a dialog over a click-catching layer and connects it to a
 * GoldenBoxIAAController. The close button, a click beside the card and the take button each call
 * a different controller method, through a variable that is assigned last.
 */
namespace Tidewell.Content;

/// <summary>The golden box: more rare boxes for a while. A click beside the card turns it down.</summary>
internal static class GoldenBoxScreen
{
    public static RectObject Build()
    {
        GoldenBoxIAAController panel = null!;
        var dialog = Kit.Dialog(
            "golden_box_panel_header",
            () => panel.CloseGoldenBoxIAAPanel(),
            OfferKit.Showcase(Role.Selected, 440,
                Kit.Icon(RewardArt.GoldenBox, 400).At(-120, 0).Swaying(),
                Kit.Row(Kit.Icon(Icons.RareBox, 120), Kit.Outlined("golden_box_rare", 72, Role.Selected)).At(200, 20).Turned(6)
                    .Pulsing()),
            Kit.Body("golden_box_panel_text"),
            OfferKit.Perk(Icons.Stopwatch, "golden_box_panel_time"),
            OfferKit.TakeButton(() => panel.ShowRewardedAd(), Kit.Outlined("golden_box_panel_take", Theme.HeadingSize, Role.Buy)));

        var root = Kit.Panel("GoldenBoxIAAController", out var container);
        // The blocker goes in first so that the dialog lies above it and gets the clicks that land
        // on the card.
        container.Holding(Kit.Blocker(() => panel.OnCloseOverlay()), Kit.CentreColumn(dialog));
        return root.With(panel = new GoldenBoxIAAController { Container = container });
    }
}
