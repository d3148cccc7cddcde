/*
 * Builds the hidden canvas on which a chest is opened and gives its parts to a ChestUIManager. Two
 * animators carry the opening: the first plays the drop on "Start" and at its end calls
 * ActivateSecondPhase, the second plays the burst and at its end calls StartCardShowDown. Taps
 * then go to OnSkipCard or to a captain's OnPass, and the claim button calls
 * ResetChestAwardCanvas. Animators, step objects and ui refer to one another, so Build starts with
 * null references and deferred lambdas and fills them in before it returns.
 */
namespace Tidewell.Content;

/// <summary>
/// The chest screen: the chest drops in, shakes and bursts, and its cards are dealt across the middle column one tap
/// at a time, a new captain first stepping out at full height. It ends on a claim card that lists the haul.
/// </summary>
internal static class ChestScreen
{
    // Above the reward presenter and the store, which can both open a chest.
    private const int SortingOrder = 170;
    /// <summary>
    /// Card views and captain stages are both built to this count, so there are as many stages as
    /// cards even if every card brings a new captain.
    /// </summary>
    private const int CardCount = 4;
    /// <summary>
    /// Both phases stand at this height, so the chest does not jump when the second takes over from
    /// the first.
    /// </summary>
    private const float ChestY = -330;
    private const float ChestSize = 560;
    /// <summary>
    /// The shine and the rarity lights use this height, while ChestCards.Card writes the same 370
    /// as a literal; change the two together.
    /// </summary>
    private const float CardY = 370;

    // Three cards abreast, with their rarities and counts standing out past their corners, inside the dialog's inset.
    private const float HaulWidth = (3 * CaptainCardView.Width) + (2 * Theme.Gap) + (2 * Kit.DialogInset);

    /// <summary>
    /// The ui learns of the manager here, but not the reverse: the caller must set the manager's
    /// ChestUIManager from the out value.
    /// </summary>
    public static RectObject Build(ChestManager manager, out ChestUIManager screen)
    {
        ChestUIManager ui = null!;
        var full = Kit.Icon(null, ChestSize).As(out Image fullImage);
        var sparkles = RewardPresenter.Sparkles();
        var first = Kit.Group(full, sparkles).Sized(0, 0).At(0, ChestY).Hidden().Named("FirstPhase");
        var body = Kit.Icon(null, ChestSize).As(out Image bodyImage);
        var cover = Kit.Icon(null, ChestSize).As(out Image coverImage);
        var restBody = Kit.Icon(null, ChestSize).As(out Image restBodyImage);
        var restCover = Kit.Icon(null, ChestSize).As(out Image restCoverImage);
        var burst = RewardPresenter.Sparkles();
        // Later children draw over earlier ones, so the resting lid lies behind the resting body
        // and the flying lid passes in front of both bodies.
        var second = Kit.Group(restCover, restBody, body, cover, burst).Sized(0, 0).At(0, ChestY).Hidden().Named("SecondPhase");

        // The clips are built before the step objects exist, so they take functions that read
        // these variables when an event fires.
        ChestAnimationManager firstSteps = null!;
        ChestAnimationManager secondSteps = null!;
        var firstAnimator = new Animator
        {
            States = [new Clip("Rest"), Drop(full, sparkles, () => firstSteps)],
            Transitions = [Transition.On("Start", "Open")],
        };
        // There is one state and no trigger here. Burst begins with the body squashed to 1.18 by
        // 0.86, the shape in which Drop leaves the chest at 1.45 s, so the swap of pictures does
        // not show; at 0.5 s the moving body and lid give way to the resting ones.
        var secondAnimator = new Animator { States = [Burst(body, cover, restBody, restCover, burst, () => secondSteps)] };
        // The first steps know both animators, the second their own alone, as no phase follows it.
        // The null ChestUIManager is replaced once ui exists.
        firstSteps = new ChestAnimationManager { ChestUIManager = null!, CurrentPhase = firstAnimator, NextPhase = secondAnimator };
        secondSteps = new ChestAnimationManager { ChestUIManager = null!, CurrentPhase = secondAnimator };
        first.With(firstAnimator, firstSteps);
        second.With(secondAnimator, secondSteps);

        var shine = Kit.Icon(Icons.Rays, 1500).Tinted(Theme.Gold.WithAlpha(0)).At(0, CardY).Hidden().As(out Image shineImage);
        var fullBodyShine = Light("FullBodyShine", Theme.Gold, 0).Hidden();
        // The order is common, rare, epic, and the indexes 0 to 2 below rely on it. Each light
        // sits in a hidden wrapper, and the animator belongs to the light inside, hence
        // Children[0].
        var lights = new[] { Theme.Cream, Theme.Of(Role.Info).Top, Theme.Of(Role.Premium).Top }
            .Select(tint => Kit.Group(Light("Shine", tint, CardY)).Hidden().Named("Light")).ToArray();

        List<ManagerCard> cards = [];
        List<NewManagerAnimPanel> panels = [];
        // Select is lazy, but the spread runs it at once, and ChestCards.Card adds to cards as it
        // goes. Both lists therefore hold four entries before ui receives them.
        var cardParent = Kit.Group([.. Enumerable.Range(0, CardCount).Select(_ => ChestCards.Card(cards))]).Named("Cards");
        var panelParent = Kit.Group([.. Enumerable.Range(0, CardCount).Select(_ => ChestCards.NewCaptain(panels))])
            .Named("NewCaptains");
        var token = Token(out Label tokenAmount).At(980, 0);
        var remainingIcon = Kit.Icon(Icons.CommonCard, 84).Hidden().Named("RemainingIcon");
        var remainingText = Kit.Outlined(size: Theme.HeadingSize).OneLine().Hidden().Named("Remaining");
        var remaining = Kit.Row(remainingIcon, remainingText.Sized(420, 84)).Spaced(12).At(Anchor.Top, 0, -110);

        var skip = OfferKit.ClickAnywhere("chest_tap_to_continue", () => ui.OnSkipCard()).As(out Button skipButton);
        // The haul grows a row for each three things the chest held, room above each for its card's rarity.
        var haul = Kit.Grid(3, new(CaptainCardView.Width, CaptainCardView.Height))
            .Configured((GridLayout grid) => grid.RowSpacing = Theme.Gap + CaptainCardView.RarityRise)
            .Padded(new(0, CaptainCardView.RarityRise, 0, 0)).Named("Haul");
        // Has the size of a captain card, and so of one cell in the haul grid; it waits hidden on
        // the canvas, outside the column.
        var tokenClaim = Kit.Column(Kit.Icon(Icons.Token, 220), Kit.Outlined(size: 72).As(out Label tokenClaimAmount))
            .Spaced(12).Sized(CaptainCardView.Width, CaptainCardView.Height).Hidden().Named("TokenClaim");
        // No close action is passed, unlike in the chest details dialog, so the player leaves
        // through the collect button.
        var claim = Kit.Dialog(
            "chest_haul",
            null,
            haul,
            Kit.Button(Role.Buy, "rewards_collect", () => ui.ResetChestAwardCanvas()).Sized(480, 148).Named("CollectButton"))
            .Wide(HaulWidth).Hidden().Named("ClaimPanel");

        // The order decides what lies on top: a captain's stage covers the skip button, so its own
        // blocker takes the tap, and the claim dialog covers both.
        var column = Kit.CentreColumn(first, second, cardParent, token, skip, panelParent, remaining, claim);
        // Opaque: the screen it covers may be the presenter's, whose own click hint would show through as a ghost.
        var canvas = Kit.ScreenCanvas(
            "Chest screen", SortingOrder, Kit.Blocker(), OfferKit.Curtain(opacity: 1), Glows(shine, fullBodyShine, Kit.Group(lights)),
            column, tokenClaim).Hidden();

        // The captain's picture is looked up inside a lambda, so ManagerCardUIManager.Instance is
        // needed when that lambda is called and not while the screen is built.
        ui = new ChestUIManager
        {
            ChestManager = manager,
            FirstPhase = firstAnimator,
            ChestCanvas = canvas,
            RewardCanvasRectTransform = column,
            ManagerCards = cards,
            NewManagerAnimPanels = panels,
            RemainingText = remainingText.Get<Label>(),
            RemainingCardImage = remainingIcon.Get<Image>(),
            RarityMiniIcons = new Dictionary<CaptainRarity, Sprite?>
            {
                [CaptainRarity.Common] = Assets.Sprite(Icons.CommonCard),
                [CaptainRarity.Rare] = Assets.Sprite(Icons.RareCard),
                [CaptainRarity.Epic] = Assets.Sprite(Icons.EpicCard),
            },
            ChestAnimationManager = secondSteps,
            FirstPhaseChestFull = fullImage,
            SecondPhaseChestBody = bodyImage,
            SecondPhaseChestCover = coverImage,
            ThirdPhaseChestBody = restBodyImage,
            ThirdPhaseChestCover = restCoverImage,
            ChestSprites = ChestArt.Sprites(),
            FullBodyCaptainSprites = id => ManagerCardUIManager.Instance.CaptainIcon(id),
            FullBodyShineAnimation = fullBodyShine.Get<Animator>(),
            CommonCardShineAnimation = lights[0].Children[0].Get<Animator>(),
            RareCardShineAnimation = lights[1].Children[0].Get<Animator>(),
            EpicCardShineAnimation = lights[2].Children[0].Get<Animator>(),
            TokenObject = token,
            TokenAmount = tokenAmount,
            TokenClaimPanelAmount = tokenClaimAmount,
            TokenClaimObject = tokenClaim,
            SkipCardButton = skipButton,
            BackgroundShining = shineImage,
            ClaimPanel = claim,
            ClaimPanelParent = haul,
            ManagerCardParent = cardParent,
        };
        // Replaces the nulls given above; this has to happen before a clip plays, since the clips'
        // events call into these two objects.
        firstSteps.ChestUIManager = ui;
        secondSteps.ChestUIManager = ui;
        screen = ui;
        return canvas.With(ui);
    }

    /// <summary>The chest falls in, rattles twice and bursts; the game music gives way at once.</summary>
    private static Clip Drop(RectObject chest, RectObject sparkles, Func<ChestAnimationManager> steps) => new Clip("Open", 1.5f)
        .Move(chest, (0f, new Vector3(0, 900, 0)), (0.45f, Vector3.Zero, Ease.OutBack))
        .Roll(chest, (0.6f, 0), (0.7f, 8), (0.8f, -8), (0.9f, 6), (1, -6), (1.1f, 0), (1.2f, 10), (1.3f, -10), (1.4f, 0))
        .Stretch(chest, (1.2f, Vector3.One), (1.45f, new Vector3(1.18f, 0.86f, 1), Ease.OutQuad))
        .Burst(sparkles, 1.35f, 520)
        .Event(0, () => steps().MuteMusic())
        .Event(1.4f, () => steps().PlayExplosionSound())
        .AtEnd(() => steps().ActivateSecondPhase());

    /// <summary>The lid flies off and lands tipped behind the open chest, and then the cards come out.</summary>
    private static Clip Burst(
        RectObject body, RectObject cover, RectObject restBody, RectObject restCover, RectObject burst,
        Func<ChestAnimationManager> steps) => new Clip("Burst", 0.9f)
        .Show(body, (0, true), (0.5f, false))
        .Show(cover, (0, true), (0.5f, false))
        .Show(restBody, (0, false), (0.5f, true))
        .Show(restCover, (0, false), (0.5f, true))
        .Move(cover, (0f, Vector3.Zero), (0.45f, new Vector3(60, 520, 0), Ease.OutCubic))
        .Roll(cover, (0, 0), (0.45f, -40))
        .Move(restCover, (0f, new Vector3(0, 60, 0)))
        .Roll(restCover, (0, 12))
        .Stretch(body, (0f, new Vector3(1.18f, 0.86f, 1)), (0.3f, Vector3.One, Ease.OutBack))
        .Burst(burst, 0.05f, 700)
        .AtEnd(() => steps().StartCardShowDown());

    /// <summary>The glows stand behind the column as it does, but spread past its edges.</summary>
    private static RectObject Glows(params SceneObject[] glows) => new("Glows")
    {
        AnchorMin = Anchor.Bottom,
        AnchorMax = Anchor.Top,
        SizeDelta = new(Theme.ColumnWidth, 0),
        Children = glows,
    };

    /// <summary>Rays that open behind a card or a captain at the trigger "Start".</summary>
    private static RectObject Light(string name, Color tint, float y)
    {
        var light = Kit.Group(
            Kit.Icon(Icons.Glow, 1100).Tinted(tint.WithAlpha(0.7f)),
            Kit.Rays(1200).Tinted(tint.WithAlpha(0.55f))).Sized(0, 0).At(0, y).Named(name);
        // The clips scale the group itself, so it must exist before the animator attached to it.
        // Dark holds the light at scale 0, and Open grows it from 0 to 1 in 0.4 s, which leaves it
        // invisible until the trigger.
        return light.With(new Animator
        {
            States = [new Clip("Dark").Scale(light, (0, 0)), new Clip("Open", 0.4f).Scale(light, (0, 0), (0.4f, 1, Ease.OutCubic))],
            Transitions = [Transition.On("Start", "Open")],
        });
    }

    private static RectObject Token(out Label amount) => Kit.Column(
        Kit.Icon(Icons.Token, 360).Swaying(),
        Kit.Outlined(size: 96).OneLine().Sized(600, 120).As(out amount),
        Kit.Outlined("chest_tokens", Theme.HeadingSize).OneLine().Sized(600, 80))
        .Spaced(16).Sized(620, 640).Named("Tokens");
}
