/*
 * Builds the main menu's piggy button with its progress bar, level badge and full badge, and hands
 * these parts to a PiggyBankManager. Two small animators give it life: one makes the bar swell on
 * a trigger, the other makes the icon wiggle while the piggy is full. The full badge links the two
 * sides, since showing or hiding it tells the button's animation which state to take.
 */
namespace Tidewell.Content;

/// <summary>The piggy's button on the main menu, and the manager that keeps it up to date.</summary>
internal static class PiggyMenuButton
{
    private const float Size = OfferKit.MenuButtonSize;

    /// <summary>
    /// The manager is only returned, not attached to the button: the caller has to put it into the
    /// scene, as RewardScreens does among its managers.
    /// </summary>
    public static RectObject Build(PiggyPanel panel, out PiggyBankManager manager)
    {
        var icon = Kit.Icon(RewardArt.PiggySmall, 150).At(0, 12);
        var bar = OfferKit.MenuBar(Role.Premium).As(out Slider slider).As(out Label count).As("Fill", out RectObject fill);
        var button = Kit.Button(Role.Plain, () => UIManager.Instance.OpenUIPanel(nameof(PiggyPanel)), icon).Sized(Size, Size);
        button.Holding(
            bar,
            Kit.Badge("", Role.Selected).At(Anchor.TopLeft, -12, 14).As(out Label level),
            Kit.Badge().Hidden().As(out RectObject fullBadge));

        var fidget = button.Add(new PiggyButtonAnimation
        {
            Animator = Fidget(icon),
            PiggyText = count.Object,
            PiggyIcon = icon,
            FillAreaShine = fill.Add(new Shine()),
        });
        // The manager below gets this same badge as its notification. Showing it reports true and
        // hiding it reports false, so the wiggle follows the badge without a call of its own.
        fullBadge.Add(new WhileShown(full => fidget.ToggleFullState(full, onStart: false)));

        manager = new PiggyBankManager
        {
            PiggyPanel = panel,
            PiggyLevelList = [new(1, 180), new(2, 240), new(3, 300), new(4, 400), new(5, 500)],
            PiggyHudSlider = slider,
            PiggyHudSliderText = count,
            PiggyHudPiggyLevelText = level,
            PiggySliderAnimator = Gulp(bar),
            PiggyNotification = fullBadge,
            PiggyButtonGradientUI = button.Get<Button>().TargetGraphic!.Object.Add(new Gradient()),
            PiggyButtonFullColors = OfferKit.Colors(Role.Selected),
            PiggyButtonColors = OfferKit.Colors(Role.Plain),
            PiggyButtonAnimation = fidget,
        };
        return Kit.Group(button.Named("PiggyButton")).Sized(Size, Size).Hidden().Named("Piggy");
    }

    /// <summary>
    /// Swells the bar about its centre to 1.2 within 0.12 seconds and is back at 1 by 0.4. The clip
    /// then returns to "Rest", from where the next "Start" can play it again.
    /// </summary>
    private static Animator Gulp(RectObject bar) => bar.Pivoted(Anchor.Center).Add(new Animator
    {
        States = [new Clip("Rest"), new Clip("XPBlueStarExplosion", 0.4f).Scale(bar, (0, 1), (0.12f, 1.2f), (0.4f, 1))],
        Transitions = [Transition.On("Start", "XPBlueStarExplosion"), Transition.AtEnd("XPBlueStarExplosion", "Rest")],
    });

    private static Animator Fidget(RectObject icon)
    {
        // Looked up when a clip's event fires, because this animator is built first and then
        // passed to the component that the lookup finds.
        PiggyButtonAnimation Button() => icon.FindInParents<PiggyButtonAnimation>()!;

        return icon.Add(new Animator
        {
            States =
            [
                Flourishes.Rest(icon).Event(0, () => Button().StopShine()),
                Flourishes.Wiggle("Full", icon).Event(0, () => Button().Shine()),
            ],
            Transitions =
            [
                Transition.When(animator => animator.GetBool("FullState"), "Full").OnlyWhenWoken(),
                Transition.When(animator => !animator.GetBool("FullState"), "Rest").OnlyWhenWoken(),
            ],
        });
    }

    /// <summary>Reports each time its object is shown or hidden.</summary>
    private sealed class WhileShown(Action<bool> report) : Component
    {
        protected override void OnEnabled() => report(true);

        protected override void OnDisabled() => report(false);
    }
}
