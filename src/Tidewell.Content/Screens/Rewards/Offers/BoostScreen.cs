/*
 * Builds three linked pieces around one EarningBoostController: the panel, the menu button that
 * opens it, and a glow behind that button. Build returns the panel and passes the other two out
 * for the caller to place. Countdown turns a progress bar into a boost timer, once for the panel
 * and once for the button, and both timers and the controller hold references to each other. Wave
 * gives the button its motion.
 */
namespace Tidewell.Content;

/// <summary>The earning boost: its panel, its button on the main menu, and the glow while it runs.</summary>
internal static class BoostScreen
{
    public static RectObject Build(out RectObject menuButton, out RectObject glow)
    {
        EarningBoostController panel = null!;
        var root = Kit.Panel("EarningBoostController", out var container, Kit.Dialog(
            "boost_header",
            () => panel.CloseEarningBoostPanel(),
            OfferKit.Showcase(Role.Premium, 420,
                Kit.Icon(RewardArt.Boost, 400).At(-70, 0).Swaying(),
                Kit.Outlined(null, 170, Role.Premium).Says("x2").At(220, 10).Turned(8).Pulsing()),
            Kit.Body("boost_description"),
            Kit.Well(Kit.Note("boost_time_left"), Countdown(Kit.ProgressBar(Role.Premium, 72), onMenu: false, out var panelBar))
                .Spaced(10),
            OfferKit.TakeButton(() => panel.ShowRewardedAd(), Kit.Outlined("boost_button", Theme.HeadingSize, Role.Buy))));

        // The bare pieces at the back carry no colours of their own here; they are handed to the
        // controller along with the active and disabled colours.
        var tile = Kit.Pressable(
            () => panel.OpenEarningBoostPanel(),
            Kit.Pieces()
                .As(out Image stroke).As("Background", out Image lip).As(out Gradient face).As("Highlight", out Image light),
            Kit.Icon(RewardArt.BoostSmall, 124).At(6, 4),
            Kit.Outlined(size: 50).Says("x2").At(Anchor.TopLeft, 6, 4).Turned(8),
            Countdown(OfferKit.MenuBar(Role.Selected), onMenu: true, out var menuBar).As(out Image track))
            .Sized(OfferKit.MenuButtonSize, OfferKit.MenuButtonSize).Named("BoostButton");
        track.Box = Theme.Flat(Color.White, Theme.Round);
        glow = Kit.Rays(330).Hidden();
        // The glow is a sibling of the tile, so the tile's wave does not turn it. The group takes
        // the tile's size, which lets the larger rays overhang without claiming room in the
        // layout.
        menuButton = Kit.Group(glow, tile).Sized(tile.Width, tile.Height).Named("Boost");

        // Assignment runs from right to left: the controller is built with both bars in its list,
        // and only then do the bars get their reference back to it.
        panelBar.EarningBoostController = menuBar.EarningBoostController = panel = new EarningBoostController
        {
            Container = container,
            EarningBoostSliders = [panelBar, menuBar],
            StrokeImage = stroke,
            HighlighterImage = light,
            BackgroundImage = lip,
            ButtonGradientUI = face,
            AdsSliderBackgroundImage = track,
            ButtonActiveColors = OfferKit.Colors(Role.Buy),
            ButtonDisabledColors = OfferKit.Colors(Role.Premium),
            EarningBoostButtonAnimationController =
                tile.Add(new EarningBoostButtonAnimationController { BoostAnimator = Wave(tile) }),
        };
        return root.With(panel);
    }

    private static RectObject Countdown(RectObject bar, bool onMenu, out EarningBoostSlider countdown)
    {
        bar.As(out Slider slider).As(out Label caption);
        countdown = new EarningBoostSlider { Slider = slider, RemainTimeText = caption, IsMainCanvasSlider = onMenu };
        return bar.With(countdown);
    }

    /// <summary>
    /// The two conditions are exact opposites and there are only two states, so neither needs a
    /// starting state. "Rest" sets the angle back to 0 when a wave is broken off.
    /// </summary>
    private static Animator Wave(RectObject tile) => tile.Add(new Animator
    {
        States = [Flourishes.Rest(tile), Flourishes.Wiggle("Wave", tile)],
        Transitions =
        [
            Transition.When(animator => animator.GetBool("Waving"), "Wave").OnlyWhenWoken(),
            Transition.When(animator => !animator.GetBool("Waving"), "Rest").OnlyWhenWoken(),
        ],
    });
}
