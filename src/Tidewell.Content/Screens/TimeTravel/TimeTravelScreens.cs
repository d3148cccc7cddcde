/*
 * Builds the time-travel screens together in the constructor, because they refer to one another:
 * the flight yields the animation controller, the store cards go to the manager, and the info
 * panel gets a card of its own plus the controller. One card builder serves both store and panel.
 * Root holds the manager, the panel and the flight, while Shelf stays outside it for the caller to
 * place.
 */
namespace Tidewell.Content;

/// <summary>Time travel: the store's three cards, the panel that buys or uses one, and the screen on which time flies.</summary>
public sealed class TimeTravelScreens
{
    // With the chest screen, above the store that starts it.
    private const int SortingOrder = 170;
    /// <summary>
    /// The order matters twice: it is the cards' order on the shelf, and the constructor gives
    /// cards[0], cards[1] and cards[2] to the manager as thirty minutes, one hour and two hours.
    /// </summary>
    private static readonly TimeSkipType[] Kinds = [TimeSkipType.ThirtyMin, TimeSkipType.OneHour, TimeSkipType.TwoHour];

    public TimeTravelScreens()
    {
        // Comes first because the info panel needs the controller made here.
        var animation = Flight(out var controller);
        Animation = controller;
        // ToArray builds the cards once. The shelf and the manager must hold the same three, and a
        // lazy query would build them anew for each use.
        var cards = Kinds.Select(kind => Card(kind, inStore: true)).ToArray();
        Shelf = Kit.Row([.. cards.Select(card => (RectObject)card.Object)]);
        var panel = InfoPanel(controller);
        Manager = new TimeSkipUIManager
        {
            ActiveSkipCardBackground = null,
            DeactiveSkipCardBackground = null,
            ThirtyMinTimeSkipCard = cards[0],
            OneHourTimeSkipCard = cards[1],
            TwoHourTimeSkipCard = cards[2],
        };
        Root = new SceneObject("Time travel") { Components = [Manager], Children = [panel, animation] };
    }

    public SceneObject Root { get; }

    public RectObject Shelf { get; }

    public TimeSkipUIManager Manager { get; }

    public TimeSkipAnimationController Animation { get; }

    /// <summary>
    /// Builds the tile and the component that holds its labels, and returns the component; callers
    /// reach the tile through its Object. In the store a press on the tile opens the info panel,
    /// while in the panel it is a plain group.
    /// </summary>
    private static TimeSkipStoreCard Card(TimeSkipType kind, bool inStore)
    {
        TimeSkipStoreCard card = null!;
        var clock = Kit.Group(
            Kit.Icon(Icons.TimeTravel, 200),
            Kit.Row(
                Kit.Outlined(size: 64).OneLine().As(out Label number),
                Kit.Outlined(size: 40).OneLine().As(out Label unit)).Spaced(4).At(0, -10)).High(210);
        var held = Kit.Box(Theme.Face(Role.Selected, radius: 30)).Sized(110, 70).At(Anchor.TopRight, 20, 20)
            .Holding(Kit.Outlined(size: 40, on: Role.Selected).OneLine().Fill(new(6, 0, 6, Theme.Lip)).As(out Label amount));
        var gem = Kit.Icon(Icons.Gem, 56);
        var face = Kit.Box(Theme.Face(Role.Premium)).Fill().Holding(
            Kit.Row(gem, Kit.Outlined(size: 40, on: Role.Premium).OneLine().As(out Label price))
                .Spaced(8).Fill(new(10, 4, 10, 4 + Theme.Lip)));
        var content = Kit.Column(
            clock,
            Kit.Row(Kit.Icon(Icons.Money, 52), Kit.Text(size: 36).OneLine().As(out Label earning)).Spaced(8).High(56),
            face.High(100).Stretched()).Spaced(10).Fill(new(14, 16, 14, 22));

        // In the panel the card only shows what is bought: the panel's own button says the price or "Use".
        if (!inStore)
            face.Hidden();
        var ground = Kit.Box(Theme.Tile);
        // The store tile is flexible in width and 420 high; the panel's is fixed at 300 by 420.
        // The lambda may name card while it is still null, since it reads the variable at press
        // time.
        var tile = inStore
            ? Kit.Pressable(() => card.OpenTimeSkipInfoPanel(), ground, content, held).Flexible().High(420)
            : Kit.Group(ground.Fill(), content, held).Sized(300, 420);
        card = new TimeSkipStoreCard
        {
            TimeSkipType = kind,
            TotalOfflineEarningAmount = earning,
            GemPriceText = price,
            AmountText = amount,
            SkipAmountText = number,
            SkipAmountTypeText = unit,
            CardBackground = ground.Get<Image>(),
            GemPriceIcon = gem,
            AmountPanel = held,
        };
        tile.Named(inStore ? $"TimeTravel{kind}" : "Card").With(card);
        return card;
    }

    /// <summary>
    /// Makes a button for buying and one for using, and gives both to the panel, along with labels
    /// that start without text. The card begins as the thirty-minute kind.
    /// </summary>
    private static RectObject InfoPanel(TimeSkipAnimationController animation)
    {
        TimeSkipInfoPanel panel = null!;
        var card = Card(TimeSkipType.ThirtyMin, inStore: false);
        var buy = Kit.Button(Role.Premium, () => panel.OnBuy(),
            Kit.Row(Kit.Icon(Icons.Gem, 76), Kit.Outlined(size: Theme.TitleSize, on: Role.Premium).OneLine().As(out Label buyText))
                .Spaced(12)).Sized(480, 148).Named("BuyButton");
        var use = Kit.Button(Role.Buy, () => panel.OnUse(),
            Kit.Outlined(size: Theme.ButtonSize, on: Role.Buy).OneLine().Fill(new(22, 6)).As(out Label useText))
            .Sized(480, 148).Named("UseButton");
        var dialog = Kit.Dialog(
            null,
            () => panel.CloseInfoPanel(),
            (RectObject)card.Object,
            Kit.Body(size: Theme.BodySize).As(out Label description1),
            Kit.Note().As(out Label description2),
            buy,
            use).As("Title", out Label header);
        return Kit.Panel(nameof(TimeSkipInfoPanel), out var container, dialog).With(panel = new TimeSkipInfoPanel
        {
            Container = container,
            HeaderText = header,
            Description1Text = description1,
            Description2Text = description2,
            BuyButtonText = buyText,
            UseButtonText = useText,
            BuyButton = buy,
            UseButton = use,
            TimeSkipStoreCard = card,
            TimeSkipAnimationController = animation,
        });
    }

    /// <summary>The sun wheels overhead while the clock and the till run on.</summary>
    private static RectObject Flight(out TimeSkipAnimationController controller)
    {
        // A lambda cannot capture an out parameter, so OnClose is called through this local, which
        // is copied to controller once the component exists.
        TimeSkipAnimationController steps = null!;
        // Alpha 0 makes the sun invisible at first; its image goes to the controller as SunLight.
        var sun = Kit.Icon(Icons.Rays, 1500).Tinted(Theme.Gold.WithAlpha(0)).At(0, 260).Named("Sun");
        var coins = RewardPresenter.Sparkles().At(0, -180);
        var collect = Kit.Group(coins).Hidden().Named("Collect");
        // The Start trigger runs the coin burst for one second, and no transition returns to Rest.
        // The group around the coins is hidden, so it must be shown for the burst to be seen.
        var collectAnimator = new Animator
        {
            States = [new Clip("Rest"), new Clip("Burst", 1).Burst(coins, 0, 600)],
            Transitions = [Transition.On("Start", "Burst")],
        };
        collect.With(collectAnimator);
        var close = Kit.Button(Role.Buy, "rewards_collect", () => steps.OnClose()).Sized(480, 148).At(0, -620)
            .Named("CloseButton").As(out Button closeButton);
        var column = Kit.CentreColumn(
            sun,
            Kit.Group(
                Kit.Icon(Icons.TimeTravel, 420),
                Kit.Row(
                    Kit.Outlined(size: 110).OneLine().As(out Label iconAmount),
                    Kit.Outlined(size: 64).OneLine().As(out Label iconUnit)).Spaced(6).At(0, -20)).Sized(0, 0).At(0, 260),
            Kit.Outlined(size: 84).OneLine().Sized(900, 110).At(0, -160).As(out Label time),
            Kit.Outlined(size: 84).OneLine().Sized(900, 110).At(0, -320).As(out Label money),
            collect,
            close);
        // Built hidden. Blocker and curtain come before the column, so that the clock, the labels
        // and the button lie over them.
        var canvas = Kit.ScreenCanvas("Time travel", SortingOrder, Kit.Blocker(), OfferKit.Curtain(opacity: 0.97f), column).Hidden();
        steps = new TimeSkipAnimationController
        {
            TimeSkipAnimationCanvas = canvas,
            SoftCurrencyAnimator = collectAnimator,
            SunLight = sun.Get<Image>(),
            TimeText = time,
            MoneyText = money,
            IconTimeAmountText = iconAmount,
            IconTimeText = iconUnit,
            CloseButton = closeButton,
        };
        controller = steps;
        return canvas.With(steps);
    }
}
