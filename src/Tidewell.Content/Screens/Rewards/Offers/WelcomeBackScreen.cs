/*
 * Builds the welcome-back dialog and gives its labels to a WelcomeBackPanel, which is created last
 * and reached by the buttons through a captured variable. The earnings can be collected as they
 * are, doubled through an ad or tripled for gems.
 */
namespace Tidewell.Content;

/// <summary>What the port earned while the player was away, and the three ways to take it.</summary>
internal static class WelcomeBackScreen
{
    public static RectObject Build()
    {
        WelcomeBackPanel panel = null!;
        // Shared by the dialog's own close action and the collect button, so closing the dialog
        // also asks for the earnings to be given.
        void Collect() => panel.CloseWelcomeBackPanel(giveEarnings: true);

        // The take button is widened from its usual 620 to 864 to match the picture. The gem price
        // is read from the panel's constant, so the caption follows it.
        var root = Kit.Panel("WelcomeBackPanel", out var container, Kit.Dialog(
            "welcome_header",
            Collect,
            Kit.Picture(RewardArt.Harbour, 864, 358).Holding(
                Kit.Row(Kit.Outlined(size: Theme.SmallSize).As(out Label banner)).On(Theme.Pill).Padded(new(30, 10))
                    .At(Anchor.Bottom, 0, -18)),
            Kit.Body().As(out Label away),
            OfferKit.Sum("welcome_earned").As("Sum", out Label cash),
            OfferKit.TakeButton(() => panel.PlayDoubleWelcomeBackRewardAd(), DoubleFace()).Wide(864),
            Kit.Row(
                Kit.Button(Role.Info, "welcome_collect_text", Collect).Flexible().Named("CollectButton"),
                Kit.Button(Role.Premium, () => panel.GiveX3OfflineEarnings(), Kit.Row(
                    Kit.Outlined("welcome_triple", Theme.ButtonSize, Role.Premium),
                    Kit.Outlined(null, Theme.ButtonSize, Role.Premium).Says($"<sprite=6>{WelcomeBackPanel.X3_GEM_COST}")))
                    .Flexible(1.3f).Named("TripleButton")),
            Kit.Note().As(out Label limit)).As("CloseButton", out RectObject close));

        // The close button is hidden here and handed over as an object, which leaves the panel to
        // show it.
        return root.With(panel = new WelcomeBackPanel
        {
            Container = container,
            CashText = cash,
            CloseButtonGameObject = close.Hidden(),
            MaxTimeText = limit,
            AwayTimeText = away,
            FloatingDescriptionText = banner,
        });
    }

    private static RectObject DoubleFace() => Kit.Row(
        Kit.Outlined("welcome_double", Theme.TitleSize, Role.Buy),
        Kit.Outlined(null, 72, Role.Buy).Says("x2").Tinted(Theme.Gold));
}
