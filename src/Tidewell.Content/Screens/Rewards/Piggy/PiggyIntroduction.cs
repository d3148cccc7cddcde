/*
 * Builds the overlay of three pages, a greeting, an explanation and a notice that the piggy is
 * full, which share one piggy, one ribbon and one burst of sparkles. Each page has its clip, and
 * playing a clip is what turns the page. The buttons only call the PiggyPanel, which PiggyScreen
 * also gives this overlay's animator.
 */
namespace Tidewell.Content;

/// <summary>The pages on which the piggy introduces itself, explains itself, and announces that it is full.</summary>
internal static class PiggyIntroduction
{
    private const float PiggyY = 210;

    /// <summary>
    /// Takes a function because the panel is created after this overlay and holds it; the buttons
    /// ask for the panel when they are pressed.
    /// </summary>
    public static RectObject Build(Func<PiggyPanel> panel)
    {
        var ribbon = Kit.Ribbon(null, 820, Role.Selected).At(0, 620);
        var piggy = Kit.Group(Kit.Icon(RewardArt.Piggy, 580).Swaying()).Sized(0, 0).At(0, PiggyY);
        var sparkles = RewardPresenter.Sparkles().At(0, PiggyY);

        var greeting = Kit.Group(
            OfferKit.ClickAnywhere("piggy_click_to_continue", () => panel().ContinuePiggyTutorialAnimation()),
            Kit.Outlined("piggy_introduce_saves", Theme.TitleSize).Sized(800, 200).At(0, -270),
            Kit.CloseButton(() => panel().SkipFirstAppearanceTutorial()).At(460, 780));
        var explanation = Kit.Card(
            OfferKit.Perk(Icons.ArrowUp, "piggy_introduce_upgrades"),
            OfferKit.Perk("Icons/Menu/BuildingSite", "piggy_introduce_expansions"),
            OfferKit.Perk(Icons.Gem, "piggy_introduce_spending"),
            Kit.Button(Role.Buy, "piggy_got_it", () => panel().SkipFirstAppearanceTutorial()).Named("SkipButton"))
            .Wide(Theme.DialogWidth).Spaced(16).At(0, -430);
        var full = Kit.Group(
            Kit.Outlined(size: 76).Sized(900, 240).At(0, -260).Named("Gems"),
            Kit.Button(Role.Buy, "piggy_break", () => panel().PiggyTutorialPurchase()).Sized(520, 150).At(0, -510).Shining(),
            Kit.Button(Role.Plain, "piggy_later", () => panel().SkipFullAppearanceTutorial()).Sized(340, 116).At(0, -670));

        // Sets all three pages at time 0, so whichever page was open before, just one remains.
        // With the explanation as the page, for example, the greeting and the full notice are both
        // switched off.
        Clip Page(string name, RectObject page) => new Clip(name, 1)
            .Show(greeting, (0, page == greeting))
            .Show(explanation, (0, page == explanation))
            .Show(full, (0, page == full));
        Clip Entrance(Clip page) => page.PopIn(piggy, 0).PopIn(ribbon, 0.12f).Burst(sparkles, 0.1f, 500);

        // Both appearances pop the piggy and the ribbon in. The explanation follows a greeting
        // that already shows them, so it pins both at full scale and pops in only its own card.
        var animator = new Animator
        {
            States =
            [
                new Clip("Rest"),
                Entrance(Page("PiggyFirstAppearAnim", greeting)),
                Page("PiggyContinueAnim", explanation).PopIn(explanation, 0).Scale(piggy, (0, 1)).Scale(ribbon, (0, 1)),
                Entrance(Page("PiggyFullAppearAnim", full)),
            ],
        };
        // The pages start hidden and are shown by the clips alone, so a new page also needs its
        // line in Page.
        return Kit.Group(
            OfferKit.Curtain(),
            RewardPresenter.Light().At(0, PiggyY),
            sparkles,
            piggy,
            ribbon,
            greeting.Hidden(),
            explanation.Hidden(),
            full.Hidden()).With(animator).Hidden().Named("Introduction");
    }
}
