/*
 * Builds a hidden canvas with two steps that follow each other by clicks. The first shows the
 * captain's card and calls StartSecondStep when clicked; the second shows the portrait with the
 * old and new ability values and calls CloseAllCanvases. Each step has its own animator, and
 * ManagerIntroduceUI receives both along with the steps, the lights and the texts. The second step
 * starts hidden, so showing the canvas begins with the first.
 */
namespace Tidewell.Content;

/// <summary>The first captain's welcome: the card under a light, then what the captain does for the port.</summary>
public static class CaptainIntroductionScreen
{
    /// <summary>Over the reward presenter and the store.</summary>
    private const int SortingOrder = 170;

    /// <summary>
    /// This is both the length of the Exit clip and the time of the card's last key, so the card
    /// reaches zero just as the clip ends.
    /// </summary>
    private const float ExitSeconds = 0.4f;

    public static ManagerIntroduceUI Build()
    {
        ManagerIntroduceUI view = null!;
        var card = CaptainCardView.Build();
        // The card is there to be looked at; this keeps a press on it from leading to the info
        // panel.
        card.OpensInfoPanel = false;

        var firstLight = RewardPresenter.Light().At(0, 60);
        var unlock = Kit.Outlined("captain_introduce_new", 84, Role.Selected).At(0, 470).Named("UnlockText");
        // The clips scale this empty holder and not the card, so the card keeps its own scale of
        // 1.5 while the holder goes from 1 to 0.
        var cardHolder = Kit.Group(card.RectTransform.At(0, 0).Scaled(1.5f, 1.5f)).Sized(0, 0).At(0, 60);
        var first = Kit.Group(
            firstLight,
            cardHolder,
            unlock,
            OfferKit.ClickAnywhere("piggy_click_to_continue", () => view.StartSecondStep())).Named("FirstStep");
        // Show is listed first, and Exit is entered by the StartExit trigger. On exit the text is
        // gone after 0.4 * 0.75 = 0.3 seconds, a little before the card at 0.4.
        var firstAnimator = new Animator
        {
            States =
            [
                new Clip("Show", 0.5f).PopIn(cardHolder, 0).PopIn(unlock, 0.15f),
                new Clip("Exit", ExitSeconds).Scale(cardHolder, (0, 1), (ExitSeconds, 0, Ease.InBack))
                    .Scale(unlock, (0, 1), (ExitSeconds * 0.75f, 0)),
            ],
            Transitions = [Transition.On(ManagerIntroduceUI.StartExit, "Exit")],
        };
        first.With(firstAnimator);

        var secondLight = RewardPresenter.Light().At(0, 160);
        var sparkles = RewardPresenter.Sparkles().At(0, 160);
        // Swaying moves the icon while the clip pops in the holder around it, so the two motions
        // do not write to the same transform. The picture and the name on the ribbon are both
        // fixed to captain 1.
        var portrait = Kit.Group(Kit.Icon(CaptainLooks.Icon(1), 440).Swaying()).Sized(0, 0).At(0, 160);
        var ability = Kit.Column(
            Kit.Outlined("captain_introduce_ability", Theme.HeadingSize),
            Kit.Row(
                Kit.Outlined(null, 96).OneLine().Named("Old"),
                Kit.Icon(Icons.ArrowRight, 90),
                Kit.Outlined(null, 110).OneLine().Named("New")).Spaced(24)).Spaced(12).At(0, -250).Named("Ability");
        var continueText = Kit.Outlined(null, Theme.HeadingSize).At(0, -560).Pulsing().Named("Continue");
        // The blocker comes last so that it lies over everything in the step and takes a click
        // anywhere.
        var second = Kit.Group(
            secondLight,
            sparkles,
            portrait,
            Kit.Ribbon("manager_captain1_name", 760, Role.Selected).At(0, 520),
            ability,
            Kit.Blocker(() => view.CloseAllCanvases()).Holding(continueText).Named("ClickAnywhere")).Named("SecondStep");
        // The portrait comes in at 0, the sparkles at 0.1 and the ability at 0.25 seconds. There
        // is no exit clip, as the click closes the canvases.
        var secondAnimator = new Animator
        {
            States = [new Clip("Show", 1).PopIn(portrait, 0).PopIn(ability, 0.25f).Burst(sparkles, 0.1f, 500)],
        };
        second.With(secondAnimator);

        var root = Kit.ScreenCanvas(
            "Captain introduction", SortingOrder, OfferKit.Curtain(), UnclippedColumn(first, second.Hidden())).Hidden();
        return view = root.Add(new ManagerIntroduceUI
        {
            FirstStepCanvas = first,
            FirstStepRewardLight = firstLight.Get<Animator>(),
            UnlockText = unlock,
            SecondStepCanvas = second,
            SecondStepRewardLight = secondLight.Get<Animator>(),
            ManagerCard = card,
            NewAbilityAmountText = ability.FindChild("New")!.Get<Label>(),
            OldAbilityAmountText = ability.FindChild("Old")!.Get<Label>(),
            ContinueText = continueText.Get<Label>(),
            FirstStepAnimator = firstAnimator,
            SecondStepAnimator = secondAnimator,
        });
    }

    /// <summary>The panels' column, but letting the light spread to the window's edges.</summary>
    private static RectObject UnclippedColumn(params SceneObject[] children) => new("Column")
    {
        AnchorMin = Anchor.Bottom,
        AnchorMax = Anchor.Top,
        SizeDelta = new(Theme.ColumnWidth, 0),
        Children = children,
    };
}
