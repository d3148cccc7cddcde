/*
 * Builds the investor's dialog and connects it to an InvestorController, which also receives the
 * label for the sum. The handlers read the controller variable on a click, after the last
 * statement has set it.
 */
namespace Tidewell.Content;

/// <summary>The investor's offer. A click beside the card turns him away.</summary>
internal static class InvestorScreen
{
    public static RectObject Build()
    {
        InvestorController panel = null!;
        var dialog = Kit.Dialog(
            "investor_header",
            () => panel.CloseInvestorPanel(),
            OfferKit.Showcase(Role.Selected, 460, Kit.Icon(RewardArt.Investor, 460).At(Anchor.Bottom, 0, -22).Swaying()),
            Kit.Body("investor_description"),
            OfferKit.Sum("investor_sum").As("Sum", out Label sum),
            OfferKit.TakeButton(() => panel.ShowRewardedAd(), Kit.Outlined("investor_accept", Theme.HeadingSize, Role.Buy)));

        var root = Kit.Panel("InvestorController", out var container);
        // Order matters: the blocker must lie beneath the dialog, or it would swallow clicks meant
        // for the card.
        container.Holding(Kit.Blocker(() => panel.OnCloseOverlay()), Kit.CentreColumn(dialog));
        return root.With(panel = new InvestorController { Container = container, MoneyText = sum });
    }
}
