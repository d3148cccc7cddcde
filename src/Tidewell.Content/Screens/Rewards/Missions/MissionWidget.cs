/*
 * Builds the clickable quest card as a tree of Kit objects and hands its parts to a QuestView.
 * Build makes the content first, wraps the card around it and adds the view last, since the view
 * needs references to those parts. Medallion and Prize pass their inner pieces back through out
 * parameters. From then on the medallion's animator answers to "Loop" and "Pulse", while SlideFade
 * reads the view's quest and the content's offset to set the opacity.
 */
namespace Tidewell.Content;

/// <summary>The card on the main menu that shows the active quest.</summary>
internal static class MissionWidget
{
    private const float Width = 776;
    private const float Height = 176;
    /// <summary>
    /// The text column runs from 162 to 162 + 454 = 616. The prize starts 18 further on, at 634,
    /// and its own width of 124 ends it at 758, inside the card's 776. Widening one part means
    /// moving the others.
    /// </summary>
    private const float TextLeft = 162;
    private const float TextWidth = 454;

    public static RectObject Build()
    {
        // The click handler reads this variable when it runs, not when it is created, so it may
        // stay null until the view is assigned below.
        QuestView view = null!;
        // The claim text starts hidden because it shares its place with the title and the bar:
        // centred on 0 and 120 high, it reaches from -60 to 60 and covers both.
        var content = Kit.Group(
            Medallion(out var rim, out var disc, out var icon).At(Anchor.Left, 20, 0).Pivoted(Anchor.Center)
                .As(out Animator bounce),
            Kit.Text().Sized(TextWidth, 64).At(Anchor.Left, TextLeft, 32).Aligned(Anchor.Left).OneLine().As(out Label title),
            Kit.ProgressBar(Role.Buy, 52).Wide(TextWidth).At(Anchor.Left, TextLeft, -32)
                .As(out Slider bar).As(out Label progress),
            Kit.Outlined("quest_claim", 46, Role.Buy).Sized(TextWidth, 120).At(Anchor.Left, TextLeft, 0).OneLine().Hidden()
                .As(out Label claim),
            Prize(out var money, out var gems).At(Anchor.Left, TextLeft + TextWidth + 18, 0)
                .As("Picture", out Image prize).As(out Label amount))
            .With(new CanvasGroup(), new SlideFade());

        var outline = Theme.Flat(Color.White, 40) with { Shadow = 14, ShadowDrop = 6, ShadowColor = Theme.Bubble.ShadowColor };
        // The face is inset by 5 and its radius is 35 against the stroke's 40, which keeps the rim
        // even around the corners.
        var card = Kit.Pressable(
            () => view.OnClick(),
            Kit.Box(outline).Tinted(Theme.Ink).As(out Image stroke),
            Kit.Box(Theme.Flat(Color.White, 35), content).Fill(new(5, 5, 5, 13)).Clipped(35)
                .With(new Gradient { First = Theme.Cream, Second = Theme.Parchment }, new Shine { Loop = false })
                .As(out Gradient face).As(out Shine shine),
            Kit.Group(Kit.Icon(RewardArt.Missions, 72).Turned(10).As(out Image list)).Sized(0, 0).At(Anchor.TopLeft, 16, -6)
                .As(out RectObject badge),
            Kit.Icon(RewardArt.Exclamation, 68).At(Anchor.TopRight, 18, 22).Pivoted(Anchor.Center).Pulsing(1.2f).Hidden()
                .As(out Image exclamation));

        // The view sits on the card but gets this outer group as ButtonContainerHider, so the
        // group must wrap the card and match its size.
        var holder = Kit.Group(card.Sized(Width, Height).Named("QuestView")).Sized(Width, Height).Named("Mission");
        card.Add(view = new QuestView
        {
            StrokeImage = stroke,
            HighlighterImage = disc,
            BackgroundImage = rim,
            ButtonGradientUI = face,
            ButtonActiveColors = OfferKit.Colors(Role.Buy),
            ButtonDisabledColors = new(Theme.Cream, Theme.Parchment),
            QuestsNotification = badge,
            Exclamation = exclamation,
            Icon = icon,
            RewardIcon = prize,
            ListIcon = list,
            Title = title,
            ClaimText = claim,
            RewardText = amount,
            ProgressText = progress,
            Slider = bar,
            TaskIconAnimation = bounce,
            MoneyIconAnimation = money,
            GemIconAnimation = gems,
            ContentContainer = content,
            ButtonContainerHider = holder,
            UiShiny = shine,
        });
        return holder;
    }

    /// <summary>A quest's reward over its amount. A light turns behind money or gems that can be claimed.</summary>
    public static RectObject Prize(out Animator money, out Animator gems) => Kit.Group(
        Kit.Group(Kit.Rays(220)).Pulsing(1.2f).Hidden().As(out money),
        Kit.Group(Kit.Rays(220).Tinted(Theme.Of(Role.Premium).Top)).Pulsing(1.2f).Hidden().As(out gems),
        Kit.Group(Kit.Icon(null, 96)).At(0, 22).Scaled(1.25f, 1.25f),
        Kit.Outlined(size: 42).Sized(124, 54).At(0, -42).OneLine()).Sized(124, 140).Named("Prize");

    private static RectObject Medallion(out Image rim, out Image disc, out Image icon)
    {
        var medallion = Kit.Box(
            Theme.Flat(Color.White, 32),
            Kit.Box(Theme.Flat(Color.White, 27)).Fill(5),
            Kit.Box(new BoxStyle { Radius = 27, Top = Color.White.WithAlpha(0.1f), Bottom = Color.White.WithAlpha(0.6f) })
                .Fill(5).As(out disc),
            Kit.Icon(null, 106).As(out icon)).Sized(126, 126).As(out rim);

        var pulse = new Clip("Pulse", 0.35f).Scale(medallion, (0, 1), (0.12f, 1.18f), (0.35f, 1));
        // The return to "Rest" is limited to "Loop"; without that, a false flag would also cut a
        // "Pulse" short. "Loop" pins the scale to 1 because the wiggle only rolls, and a pulse
        // broken off midway would otherwise leave the medallion enlarged.
        return medallion.With(new Animator
        {
            States = [Flourishes.Rest(medallion), pulse, Flourishes.Wiggle("Loop", medallion).Scale(medallion, (0, 1))],
            Transitions =
            [
                Transition.When(animator => animator.GetBool("Loop"), "Loop").OnlyWhenWoken(),
                Transition.When(animator => !animator.GetBool("Loop"), "Rest", from: "Loop").OnlyWhenWoken(),
                Transition.On("Pulse", "Pulse"),
                Transition.AtEnd("Pulse", "Rest"),
            ],
        });
    }

    /// <summary>Fades the card's content as it slides away, so that one quest is gone before the next takes its place.</summary>
    private sealed class SlideFade : RectComponent
    {
        private const float FadeDistance = 300;

        /// <summary>
        /// An offset of 150 gives 1 - 150 / 300 = 0.5, and from 300 on the content is invisible.
        /// With no view or no quest it is invisible too. The view is looked up on each update
        /// because it is added to the card after this component.
        /// </summary>
        protected override void OnLateUpdate() =>
            Object.Get<CanvasGroup>().Alpha = Object.FindInParents<QuestView>()?.Quest is null
                ? 0
                : Math.Max(0, 1 - Rect.OffsetMin.X / FadeDistance);
    }
}
