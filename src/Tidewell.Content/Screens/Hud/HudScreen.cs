/*
 * Builds the HUD's canvas and returns the parts that other screens use, such as the XP panel to
 * which the menus add a chest icon. Counter wraps each currency's counter in its own canvas, and
 * XpBar makes the bar with its pulsing star. Build then finds labels and icons by name and hands
 * them to HUDCanvas, so those names must stay in step with the lookups. The bar's place and the
 * counters' reserve switch at the same canvas width.
 */
namespace Tidewell.Content;

/// <summary>The counters in the top right corner and the XP bar in the top left.</summary>
public sealed record HudScreen(
    RectObject Root, RectObject XpPanel, RectObject MoneyIcon, RectObject KeyPanel, RectObject StorePlus)
{
    /// <summary>The distance that the HUD and the menus keep from the window's edges.</summary>
    public const float Margin = 36;

    /// <summary>
    /// One above the main menu's canvas, which has order 0.
    /// </summary>
    private const int SortingOrder = 1;
    private const float WidthForOneLine = 1900;
    /// <summary>
    /// Below the one-line width the XP bar drops to this height, under the counters; negative Y
    /// runs down from the top.
    /// </summary>
    private const float SecondLine = -146;
    private const float CounterSpacing = 58;
    /// <summary>
    /// At a width of 1900 the counters' reserve is 2 * 36 + 610 + 58 = 740, which leaves them 1160.
    /// Just below that width only the margins' 72 are reserved.
    /// </summary>
    private const float XpPanelWidth = 610;

    public static HudScreen Build(Action? onXpClick)
    {
        var money = Counter(CurrencyType.Soft, Kit.Counter(Icons.Money, 330));
        var gems = Counter(CurrencyType.Hard, Kit.Counter(Icons.Gem, 300, () => UIManager.Instance.OpenStoreAndScrollGems()));
        var keys = Counter(CurrencyType.KeyCurrency, Kit.Counter(Icons.Key, 240));
        var tokens = Counter(CurrencyType.TokenCurrency, Kit.Counter(Icons.Token, 240));
        var xpPanel = XpBar(onXpClick, out var pulse).As(out Slider bar).As("Caption", out Label xp).As("Level", out Label level);

        var root = Kit.ScreenCanvas("HUD", SortingOrder, Kit.Group(
            xpPanel.At(Anchor.TopLeft).With(new TwoPlaces
            {
                RoomyFrom = WidthForOneLine,
                Roomy = new(Margin, -Margin + 18),
                Narrow = new(Margin, SecondLine + 18),
            }),
            Kit.Row(money.Canvas.Object, gems.Canvas.Object, keys.Canvas.Object, tokens.Canvas.Object)
                .Spaced(CounterSpacing).At(Anchor.TopRight, -Margin, -Margin)
                .With(new FitsAcross { Reserved = CountersReserve })).As(out RectObject everything));

        // The component sits on the canvas root while HudUI is the group inside it, so hiding that
        // group leaves the component's own object active.
        root.Add(new HUDCanvas
        {
            HudUI = everything,
            TokenCurrencyPanel = tokens.Canvas.Object,
            MoneyText = AmountOf(money),
            GemText = AmountOf(gems),
            KeyCurrencyText = AmountOf(keys),
            TokenCurrencyText = AmountOf(tokens),
            MainHudOrderSlider = bar,
            MainHudOrderSliderProgressionText = xp,
            MainHudOrderLevelText = level,
            XpEarnAnimation = pulse,
            CurrencyCanvasList = [money, gems, keys, tokens],
        });
        money.Canvas.Rect.As("Icon", out RectObject moneyIcon);
        gems.Canvas.Rect.As("PlusButton", out RectObject storePlus);
        // The plus starts hidden; the menus receive it through StorePlus.
        return new(root, xpPanel, moneyIcon, keys.Canvas.Rect, storePlus.Hidden());
    }

    // The margins at both edges, and on a roomy window the XP bar beside the counters.
    private static float CountersReserve(float canvasWidth) =>
        2 * Margin + (canvasWidth >= WidthForOneLine ? XpPanelWidth + CounterSpacing : 0);

    /// <summary>
    /// Searches from the wrapping group, which carries the canvas. A counter without an "Amount"
    /// child fails here with a null reference.
    /// </summary>
    private static Label AmountOf(HUDCanvas.CurrencyCanvas counter) => counter.Canvas.Object.FindChild("Amount")!.Get<Label>();

    private static HUDCanvas.CurrencyCanvas Counter(CurrencyType currency, RectObject counter)
    {
        // The negative inset makes the outline stand out 7 beyond the counter on every side.
        var outline = Kit.Box(Theme.Flat(Color.White, Theme.Round)).Fill(-7).Hidden();
        // With its own sorting, a single counter can change its order without moving the rest of
        // the HUD.
        var canvas = new Canvas { OverrideSorting = true, SortingOrder = HUDCanvas.RestingOrder };
        // Read before Fill stretches the counter to its parent, because the wrapper takes its size
        // from here.
        var size = counter.Size;
        Kit.Group(outline, counter.Says("0").Fill()).Sized(size.X, size.Y).Named($"{currency} counter").With(canvas);
        return new(currency, canvas, outline.Get<Image>());
    }

    private static RectObject XpBar(Action? onClick, out Animator pulse)
    {
        // The centre pivot lets the pulse scale and turn the star about its middle.
        var star = Kit.Icon(Icons.Star, 128).At(Anchor.Left, -8, 4).Pivoted(Anchor.Center)
            .Holding(Kit.Outlined(size: 46).Fill(new(0, 12, 0, 0)).OneLine().Named("Level"));
        var bar = Kit.ProgressBar(Role.Selected, 66).Wide(540).At(Anchor.Right, 0, 0);
        // The pulse peaks at 1.3 times the size and a 14 degree turn after 0.12 seconds, and is
        // back at rest values by 0.45.
        pulse = star.Add(new Animator
        {
            States =
            [
                new Clip("Rest"),
                new Clip("Pulse", 0.45f)
                    .Scale(star, (0, 1), (0.12f, 1.3f, Ease.OutQuad), (0.45f, 1))
                    .Turn(star, (0, Vector3.Zero), (0.12f, new Vector3(0, 0, 14)), (0.45f, Vector3.Zero)),
            ],
            Transitions = [Transition.On("Start", "Pulse")],
        });

        // Without an action the panel is a plain group that takes no press. The star follows the
        // bar so that it lies over the bar's left end.
        var panel = onClick is null ? Kit.Group(bar, star) : Kit.Pressable(onClick, Kit.Blocker(), bar, star);
        return panel.Sized(XpPanelWidth, 116).Named("XpPanel");
    }
}
