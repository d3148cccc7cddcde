/*
 * Builds the pack opening, the view of a pack for sale and the collection by rarity. In the
 * opening, the canvas clip bounces the pack and ends in FinishCardOpeningAnimation; the reveal
 * then shows cards that land, fill their bar and may raise the level-up dialog, and the claim
 * panel closes the sequence. The parts are built from the last to the first, because each
 * component holds a reference to the one it hands over to. Managers are returned through out
 * parameters for the caller to attach, while the canvases they show start hidden.
 */
namespace Tidewell.Content;

/// <summary>
/// An opened captain card pack, over everything: the pack bounces and bursts, each captain's cards fall in one click at a
/// time with their bar filling level by level, and the list of all of them ends it.
/// </summary>
public static class CardPackScreen
{
    private const int SortingOrder = 170;
    /// <summary>
    /// The claim panel builds this number of widgets in advance and makes no more, so it is the
    /// upper limit for different captains in one pack.
    /// </summary>
    private const int LargestPack = 7;
    /// <summary>
    /// Sets the clip's length, the moment the pack is hidden and so the moment the reveal is
    /// started; the roll keys end at 1 second and have to stay within it.
    /// </summary>
    private const float OpeningSeconds = 1.4f;
    private const float LandingSeconds = 0.5f;

    public static RectObject Build(out CaptainCardDeckManager manager)
    {
        // Two copies of the pack: a large one that bounces, and a small one at 0.4 of the size,
        // 176 by 224, low on the screen for the cards to come out of. The second At replaces the
        // position that Pack gave.
        var opening = Pack(out var body, out var packText).Named("Opening");
        var fall = Pack(out var fallBody, out var fallText).Scaled(0.4f, 0.4f).At(0, -540).Named("Fall").Hidden();

        // The level-up dialog comes first because the falling card needs its controller.
        var levelUp = LevelUpCard(out var levelUpCard);
        var card = FallingCard(levelUpCard, out var falling);
        // The outer group is what the controller switches, while the landing clip sits on the card
        // inside it.
        var bounce = Kit.Group(card).Named("Bounce").Hidden();
        CaptainCardAnimationController controller = null!;
        // The blocker lies at the back and the level-up dialog in front, so while the dialog is
        // open its own buttons get the click before OnPassCard can.
        var reveal = Kit.Group(
            Kit.Blocker(() => controller.OnPassCard()).Holding(Kit.Outlined("piggy_click_to_continue", Theme.HeadingSize).At(0, -800)),
            bounce,
            levelUp).Named("Reveal").Hidden();

        var claim = ClaimPanel(out var claimPanel);
        controller = reveal.Add(new CaptainCardAnimationController
        {
            CaptainCardAnimationGameObject = falling,
            CaptainBounceAnimator = bounce,
            CardPackOpeningFallAnimator = fall,
            ClaimCardPanel = claimPanel,
        });

        // Sits on the pack and links the two phases: the canvas clip calls it at its end, and it
        // holds the reveal's controller and the small pack.
        var ender = opening.Add(new CardPackOpeningAnimationController { CaptainCardAnimationController = controller, CardPackOpeningFall = fall });
        // SetSlider waits for the end of the half-second landing, so the bar starts to fill only
        // once the card is in place. The clip refers to falling, so it can be added only after
        // FallingCard has returned.
        card.With(new Animator { States = [new Clip("Land", LandingSeconds).PopIn(card, 0).AtEnd(falling.SetSlider)] });

        // Children are listed from back to front: rays, large pack, small pack, reveal, claim
        // panel.
        var root = Kit.ScreenCanvas(
            "Card pack", SortingOrder, OfferKit.Curtain(),
            new RectObject("Column") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Top, SizeDelta = new(Theme.ColumnWidth, 0), Children = [Kit.Rays(1400).At(0, 80), opening, fall, reveal, claim] })
            .Hidden();

        // On the canvas itself, so that every opening starts the clip afresh and shows the pack again.
        root.Add(new Animator
        {
            States =
            [
                new Clip("Open", OpeningSeconds)
                    .PopIn(opening, 0)
                    .Roll(opening, (0.4f, 0), (0.55f, 8), (0.7f, -8), (0.85f, 6), (1, 0))
                    .Show(opening, (0, true), (OpeningSeconds, false))
                    .AtEnd(ender.FinishCardOpeningAnimation),
            ],
        });

        // The manager is not attached to the hidden canvas; CaptainScreens adds it to its own
        // root. DeckView is passed as a method, so the manager can build a view for each pack it
        // sells.
        manager = new CaptainCardDeckManager
        {
            CaptainCardDeckGameObject = DeckView,
            CardPackOpeningBounceAnimation = root,
            CardPackBody = body,
            PackText = packText,
            OpeningFallPackBody = fallBody,
            OpeningFallPackText = fallText,
            PackBodies = DeckLooks(),
            PackTextColors = DeckColours(),
        };
        return root;
    }

    /// <summary>A pack for sale, with its name, its cards and its price.</summary>
    public static CaptainCardDeckGameObject DeckView()
    {
        CaptainCardDeckGameObject deck = null!;
        var background = Kit.Box(DeckLooks()[CaptainCardDeckType.Mini]).Fill().Named("Background");
        var name = Kit.Outlined(null, 44).AlongTop(60, inset: 20).OneLine().Named("Name");
        var cards = Kit.Row(Kit.Icon(Icons.Cards, 70), Kit.Outlined(null, 48).OneLine().Named("CardCount")).At(0, 0);
        var gem = Kit.Icon(Icons.Gem, 56);
        // The deck is read at the time of the click and asserted non-null, so CaptainCardDeck has
        // to be set before the button can be used.
        var buy = Kit.Button(Role.Premium, () => CaptainCardDeckManager.Instance.OnBuy(deck.CaptainCardDeck!),
            Kit.Row(gem, Kit.Outlined(null, 40, Role.Premium).OneLine().Named("Price")).Spaced(8)).Sized(240, 100).At(Anchor.Bottom, 0, 24);
        var root = Kit.Group(background, name, cards, buy).Sized(300, 380).Named("Deck");
        // The view starts with the Mini look and gets the full tables of looks and text colours,
        // so it can switch to its own pack's type.
        return deck = root.Add(new CaptainCardDeckGameObject
        {
            BuyButton = buy.Get<Button>(),
            GemIcon = gem,
            DeckBackground = background.Get<Image>(),
            DeckNameText = name.Get<Label>(),
            CardAmountText = cards.FindChild("CardCount")!.Get<Label>(),
            BuyAmountText = buy.FindChild("Price")!.Get<Label>(),
            DeckBackgrounds = DeckLooks(),
            DeckTextColors = DeckColours(),
        });
    }

    /// <summary>Every captain by rarity.</summary>
    public static RectObject Collection(out CaptainCardGameObjectManager manager)
    {
        // Spreading into a list builds the widgets once. Left as a lazy query, the grid and the
        // manager would each enumerate it and end up with different widgets.
        List<CaptainCardGameObject> Row(CaptainRarity rarity) => [.. CaptainManagerCounts(rarity).Select(_ => CaptainCardWidget.Build())];
        var (common, rare, epic) = (Row(CaptainRarity.Common), Row(CaptainRarity.Rare), Row(CaptainRarity.Epic));
        var close = Kit.CloseButton(() => CaptainCardGameObjectManager.Instance.OnCloseCardManager());
        // Three columns put 6 commons, 6 rares and 3 epics on rows of a single rarity: two, two
        // and one.
        var grid = Kit.Grid(3, new(CaptainCardWidget.Width, CaptainCardWidget.Height), [.. common.Concat(rare).Concat(epic).Select(card => card.Object)]);
        var view = Kit.ScreenCanvas("Captain collection", SortingOrder, OfferKit.Curtain(),
            Kit.CentreColumn(Kit.Scroller(grid).Sized(960, 1500).At(0, -40), close.At(Anchor.TopRight, -30, -120))).Hidden();
        // The lists keep the grid's order and share its widgets, so filling a card through the
        // manager changes the one on screen. The close button goes through Instance, as a lambda
        // cannot capture the out parameter.
        manager = new CaptainCardGameObjectManager { View = view, CloseButton = close, CommonCards = common, RareCards = rare, EpicCards = epic };
        return view;
    }

    /// <summary>
    /// Only the number of items matters, since the caller ignores the values: 3 for epics and 6 for
    /// any other rarity.
    /// </summary>
    private static IEnumerable<int> CaptainManagerCounts(CaptainRarity rarity) => Enumerable.Range(0, rarity == CaptainRarity.Epic ? 3 : 6);

    /// <summary>
    /// Hands out the body and the text because both copies of the pack have to be given the look
    /// and name of the pack being opened.
    /// </summary>
    private static RectObject Pack(out Image body, out Label text)
    {
        var pack = Kit.Group(
            Kit.Box(DeckLooks()[CaptainCardDeckType.Mini]).Fill().Named("Body").As(out body),
            Kit.Icon(Icons.Cards, 220).At(0, 30),
            Kit.Outlined(null, 64).Sized(400, 90).At(Anchor.Bottom, 0, 40).OneLine().Named("Name").As(out text));
        return pack.Sized(440, 560).At(0, 80);
    }

    /// <summary>
    /// Builds one card that serves for each captain of the pack in turn, with its texts and picture
    /// left empty. The level-up controller is passed in so that the card can raise that dialog when
    /// its bar fills.
    /// </summary>
    private static RectObject FallingCard(CaptainLevelUpAnimationController levelUp, out CaptainCardAnimationGameObject falling)
    {
        var background = Kit.Box(CaptainLooks.Card(CaptainRarity.Common)).Fill().Named("Body");
        var place = Kit.Text(null, 36).AlongTop(50, inset: 18).OneLine();
        var icon = Kit.Picture(null, 320, 315).At(0, 110);
        var name = Kit.Heading().Sized(540, 70).At(0, -90).OneLine();
        var level = Kit.Tag(Role.Info).At(0, -160).As(out Label levelText);
        var effect = Kit.Text(null, 40).Sized(540, 56).At(0, -226).OneLine();
        var bar = Kit.ProgressBar(Role.Premium, 60).Sized(460, 60).At(0, -300);
        // The count is the bar's caption, on the bar; the row goes when the top level leaves nothing to count.
        var numbers = Kit.Row(Kit.Outlined(null, 36).OneLine().Named("Now"), Kit.Outlined(null, 36).Says("/").OneLine(), Kit.Outlined(null, 36).OneLine().Named("Needed"))
            .Spaced(4).At(0, -300);
        // The numbers have the same position as the bar and follow it in the list, so they are
        // drawn on top of it.
        var card = Kit.Group(background, place, icon, name, level, effect, bar, numbers).Sized(600, 780).At(0, 60).Named("Card");
        falling = card.Add(new CaptainCardAnimationGameObject
        {
            CaptainLevelUpAnimationController = levelUp,
            CardBody1 = background.Get<Image>(),
            CaptainIcon = icon.Get<Image>(),
            PlaceText = place.Get<Label>(),
            NameText = name.Get<Label>(),
            LevelText = levelText,
            EffectFactorText = effect.Get<Label>(),
            RequiredXpText = numbers.FindChild("Needed")!.Get<Label>(),
            CurrentXpText = numbers.FindChild("Now")!.Get<Label>(),
            Slider = bar.Get<Slider>(),
        });
        return card;
    }

    /// <summary>
    /// Builds the hidden dialog for a new level, with the effect before and after it. The header's
    /// close button and the continue button both call Close, so the sequence goes on in the same
    /// way from either.
    /// </summary>
    private static RectObject LevelUpCard(out CaptainLevelUpAnimationController controller)
    {
        CaptainLevelUpAnimationController card = null!;
        var dialog = Kit.Dialog(
            "card_pack_level_up",
            () => card.Close(),
            Kit.Picture(null, 300, 295).As(out Image icon),
            Kit.Heading().Aligned(Anchor.Center).OneLine().As(out Label name),
            Kit.Row(Kit.Tag(Role.Info).As(out Label level), Kit.Text(null, 36).OneLine().As(out Label place)).Spaced(20),
            Kit.Well(Kit.Row(
                Kit.Text(null, 40).OneLine().As(out Label effect),
                Kit.Spring(),
                Kit.Text(null, 44).OneLine().As(out Label before),
                Kit.Icon(Icons.ArrowRight, 52),
                Kit.Text(null, 48).OneLine().Tinted(Theme.Gain).As(out Label after)).Wide(700)),
            Kit.Button(Role.Buy, "card_pack_continue", () => card.Close()).Sized(420, 130));
        var root = Kit.Group(dialog.Wide(840).At(0, 0)).Named("LevelUp").Hidden();
        // The dialog's own Image is passed as CardBody1, so the whole dialog can take on the
        // captain's colours. The chained assignment serves the caller and the callbacks at once.
        controller = card = root.Add(new CaptainLevelUpAnimationController
        {
            CardBody1 = dialog.Get<Image>(),
            CaptainIcon = icon,
            AssignPlaceText = place,
            NameText = name,
            LevelText = level,
            EffectDescriptionText = effect,
            OldEffectFactorText = before,
            NewEffectFactorText = after,
        });
        return root;
    }

    private static RectObject ClaimPanel(out CardClaimPanelManager panel)
    {
        // ToList fixes the instances, so the grid shows the very widgets that the panel later
        // fills. Seven of them make rows of 3, 3 and 1.
        var widgets = Enumerable.Range(0, LargestPack).Select(_ => CaptainCardWidget.Build()).ToList();
        CardClaimPanelManager claim = null!;
        // No close action is given, so claiming is the one callback by which this dialog can be
        // left.
        var dialog = Kit.Dialog(
            "card_pack_claim_header",
            null,
            Kit.Grid(3, new(CaptainCardWidget.Width, CaptainCardWidget.Height), [.. widgets.Select(widget => widget.Object)]),
            Kit.Button(Role.Buy, "claim_button", () => claim.Claim()).Sized(420, 140)).Wide(1000).At(0, 0);
        var root = Kit.Group(dialog).Named("Claim").Hidden();
        panel = claim = root.Add(new CardClaimPanelManager { CaptainCardGameObjects = widgets });
        return root;
    }

    /// <summary>
    /// Makes a new table on each call. Reading a type that is missing from it throws, so a new deck
    /// type needs an entry here and in DeckColours.
    /// </summary>
    private static Dictionary<CaptainCardDeckType, BoxStyle> DeckLooks() => new()
    {
        [CaptainCardDeckType.Mini] = Theme.Face(Role.Info, 48),
        [CaptainCardDeckType.Midi] = Theme.Face(Role.Buy, 48),
        [CaptainCardDeckType.Maxi] = Theme.Face(Role.Premium, 48),
        [CaptainCardDeckType.Mega] = Theme.Face(Role.Selected, 48),
    };

    private static Dictionary<CaptainCardDeckType, Color> DeckColours() => new()
    {
        [CaptainCardDeckType.Mini] = Color.White,
        [CaptainCardDeckType.Midi] = Color.White,
        [CaptainCardDeckType.Maxi] = Color.White,
        [CaptainCardDeckType.Mega] = Color.White,
    };
}
