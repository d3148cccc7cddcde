/*
 * Builds the whole order dialog once, with every state of an order in it, and hands the parts to
 * an OrderPanel that fills and drives them. Build calls one helper for each section; a helper
 * returns the section's root and gives its labels, buttons and sliders through out parameters.
 * Build then nests the sections in a scroller inside a dialog and makes the panel last. Clicks run
 * the other way: the helpers take plain callbacks, which lead back to the panel.
 */
namespace Tidewell.Content;

/// <summary>
/// The truck orders: the warehouse on top, then the order (three drivers to choose from, or the accepted one as it fills,
/// or the wait for new ones), and the operation centre's captains at the bottom.
/// </summary>
internal static class OrderScreen
{
    /// <summary>
    /// The dialog's inner width: 960 less Kit.DialogInset, 48, on both sides leaves 864. If that
    /// inset changes, this has to follow.
    /// </summary>
    private const float Width = Theme.DialogWidth - 96;
    private const float ScrollHeight = 1360;

    /// <summary>
    /// The position in this list is a driver's index everywhere: it orders the tabs, their frames
    /// and the panel's Characters, and it is the number that a tab's click passes on.
    /// </summary>
    private static readonly string[] Drivers = ["Icons/Drivers/Driver1", "Icons/Drivers/Driver2", "Icons/Drivers/Driver3"];

    public static RectObject Build()
    {
        // The callbacks below need the panel, and the panel needs the parts that they are built
        // into. They capture the variable and not its value, so they find the panel once it is
        // assigned at the end; calling one during the build would hit null.
        OrderPanel panel = null!;
        var warehouse = Warehouse(out var rare, out var common, out var value, out var stock, out var marker);
        var tabs = Tabs(index => panel.OnCharacterButtonClicked(index), out var frames);
        var card = Card(out var driver, out var best, out var reward, out var amounts);
        // FocusNextOrder takes true for the left arrow and false for the right one.
        var options = Options(
            () => panel.FocusNextOrder(true), () => panel.FocusNextOrder(false), () => panel.AcceptOrder(), () => panel.RejectOrders(),
            out var left, out var right, out var accept, out var rareNeeded, out var commonNeeded);
        var hint = Kit.Note("orders_hint").Named("StatusBar");
        var continuing = Continuing(out var activeRare, out var activeCommon, out var progress, out var completion);
        var completed = Completed(() => panel.OnClaimButtonClicked(false), () => panel.OnDoubleClaimButtonClicked(),
            out var cash, out var claim, out var advert);
        var waiting = Waiting(() => panel.GetOrdersWithGems(), () => panel.GetOrdersWithRewardedAd(),
            out var countdown, out var gemButton, out var gemCost);
        var captains = Captains(out var portraits);

        // The order's own parts stand under its card, so that the wait for new orders hides them all at once.
        var order = Kit.Column(card, options, continuing, completed, hint).Stretched().Spaced(24).Named("ActiveOrder");
        // The tabs stand beside the order and not in it, so hiding the order alone leaves them
        // visible.
        var orders = Kit.Column(tabs, order, waiting).Stretched().Spaced(24).Named("NewOrders");
        var content = Kit.Column(warehouse, orders, captains).Wide(Width).Spaced(30).Padded(new(8, 8, 8, 24)).Named("Content");
        // The scroller ties the content's width to the view but leaves its vertical fitter on, so
        // the content's height follows the sections. Sized replaces the scroller's own 860 by 800.
        var scroller = Kit.Scroller(content).Sized(Width, ScrollHeight).As(out ScrollView scroll);
        // Both parts are found by the names that Kit.Dialog gives them. The close button exists
        // only because a close action is passed.
        var dialog = Kit.Dialog("orders_new_orders", () => panel.ClosePanel(), scroller)
            .As("CloseButton", out Button close).As("Title", out Label header);
        var root = Kit.Panel("OrderPanel", out var container, dialog);
        // A short pulse: the dialog shrinks to 97% at 0.12 s, is back at full size at 0.35 s, and
        // the transition then leads to the resting state by its name.
        var pop = dialog.With(new Animator
        {
            States = [Flourishes.Rest(dialog), new Clip("OrderPopupAnim", 0.35f).Scale(dialog, (0, 1), (0.12f, 0.97f), (0.35f, 1))],
            Transitions = [Transition.AtEnd("OrderPopupAnim", "Rest")],
        }).Get<Animator>();

        // The assignment inside the call is what brings the callbacks to life. Both sliders must
        // have a child named "Caption" with a label, since the lookups below don't allow for a
        // missing one.
        return root.With(panel = new OrderPanel
        {
            Container = container,
            ScrollRect = scroll,
            CloseButton = close,
            WarehouseViewParent = warehouse,
            RarePackagesCount = rare,
            CommonPackagesCount = common,
            EstimatedValue = value,
            StorageState = stock.Object.FindChild("Caption")!.Get<Label>(),
            WarehouseSlider = stock,
            FakeHandle = marker,
            NewOrdersParent = orders,
            CharacterInProgress = driver,
            RareRequirement = rareNeeded,
            CommonRequirement = commonNeeded,
            Reward = reward,
            RewardAmount = amounts,
            BestDeliveryBanner = best,
            LeftOrder = left,
            RightOrder = right,
            AcceptOrderButton = accept,
            ClaimOrderButton = claim,
            OrderClickAnimation = pop,
            OrdersHeaderText = header,
            ActiveOrderParent = order,
            OrderOptionsParent = options,
            CharactersParent = tabs,
            CompletedViewParent = completed,
            ContinuingViewParent = continuing,
            StatusBarParent = hint,
            ActiveOrderRareRequirement = activeRare,
            ActiveOrderCommonRequirement = activeCommon,
            ActiveOrderSlider = progress,
            ActiveOrderSliderPercentage = progress.Object.FindChild("Caption")!.Get<Label>(),
            CompletionText = completion,
            ClaimCash = cash,
            WaitingForOrdersParent = waiting,
            OrderRenewalCountdown = countdown,
            RenewalGemButton = gemButton,
            RenewalGemCost = gemCost,
            AdvertisementButton = advert,
            Characters = [.. Drivers.Select(Assets.Sprite)],
            CharactersHighlight = frames,
            ManagerPortraits = portraits,
        });
    }

    /// <summary>The stock: rare and common boxes, what they are worth, and how full the warehouse is.</summary>
    private static RectObject Warehouse(out Label rare, out Label common, out Label value, out Slider stock, out RectObject marker)
    {
        // Pivoted moves the pivot to the middle without moving the icon: its position becomes (0.5
        // - 0) * 76 = 38, so its left edge still meets the bar's. Floating keeps its place out of
        // any layout's hands.
        marker = Kit.Icon(Icons.CommonBox, 76).At(Anchor.Left, 0, 0).Pivoted(Anchor.Center).Floating().Named("FakeHandle");
        var bar = Kit.ProgressBar(Role.Info, 60).Stretched().As(out stock).Holding(marker);
        // The fit is exact. The content column is 864 wide with 8 of padding on each side, and the
        // well takes 28 more on each, which leaves 792. Two counts of 204, the 300 of the worth
        // column and three gaps of 28 make 792 as well, so the spring gets nothing and a wider
        // part would not fit.
        return Kit.Well(
            Kit.Heading("orders_warehouse").OneLine(),
            Kit.Row(
                Count(Icons.RareBox, out rare),
                Count(Icons.CommonBox, out common),
                Kit.Spring(),
                Kit.Column(Kit.Note("orders_worth").OneLine(), Kit.Text(size: 46).OneLine().Tinted(Theme.Gain).As(out value))
                    .Wide(300).Spaced(0)).Spaced(28),
            bar).Stretched().Spaced(16).Named("Warehouse");
    }

    /// <summary>
    /// The number's box is fixed, so the whole is 84 + 10 + 110 = 204 wide whatever the number, and
    /// its neighbours don't shift when it changes.
    /// </summary>
    private static RectObject Count(string icon, out Label count) =>
        Kit.Row(Kit.Icon(icon, 84), Kit.Text(size: 52).Sized(110, 70).OneLine().Aligned(Anchor.Left).As(out count)).Spaced(10);

    /// <summary>One button for each driver on offer, framed; the chosen one is framed green.</summary>
    private static RectObject Tabs(Action<int> choose, out List<Image> frames)
    {
        frames = [];
        var row = Kit.Row().Spaced(40).Named("Drivers");
        for (int i = 0; i < Drivers.Length; i++)
        {
            // A copy for each turn, because the callback captures the variable: with i itself
            // every tab would report 3, its value after the loop.
            int index = i;
            var frame = Kit.Box(Theme.Flat(Color.White, 36)).Fill().As(out Image picture);
            frames.Add(picture);
            // The inset of 10 leaves a rim of the frame in view: a button of 180 on a square of
            // 200. The frame is the first child of the group, behind the button.
            var driver = Kit.Pressable(() => choose(index), Kit.Box(Theme.Tile), Kit.Icon(Drivers[i], 150).At(0, 6)).Fill(10);
            row.AddChild(Kit.Group(frame, driver).Sized(200, 200).Named($"Driver{i + 1}"));
        }

        return row;
    }

    /// <summary>The chosen order's driver and what it pays.</summary>
    private static RectObject Card(out Image driver, out RectObject best, out Label reward, out Label amounts)
    {
        // Floats 10 units above the top of the picture, so showing or hiding it moves nothing
        // else.
        best = Kit.Tag(Role.Selected, "orders_best").At(Anchor.Top, 0, 10).Floating();
        var picture = Kit.Group(Kit.Icon(null, 200).As(out driver), best).Sized(210, 230);
        var labels = Kit.Text(size: Theme.BodySize).Sized(270, 190).Aligned(Anchor.Left).As(out reward);
        var sums = Kit.Outlined(size: 46, on: Role.Plain).Sized(270, 190).Aligned(Anchor.Right).As(out amounts);
        // The two labels need 270 + 10 + 270 = 550 of the column's 560.
        return Kit.Row(picture, Kit.Column(Kit.Note("orders_reward").OneLine(), Kit.Row(labels, sums).Spaced(10)).Wide(560).Spaced(4))
            .On(Theme.Tile).Padded(new(24, 18, 24, 26)).Spaced(20).Named("Order");
    }

    /// <summary>The boxes that the chosen order asks for, the arrows to the others, and the choice.</summary>
    private static RectObject Options(
        Action previous, Action next, Action accept, Action reject,
        out Button left, out Button right, out Button take, out Label rare, out Label common)
    {
        var arrowLeft = Kit.IconButton(Role.Info, Icons.ArrowLeft, previous, size: 110).Named("LeftOrder").As(out left);
        var arrowRight = Kit.IconButton(Role.Info, Icons.ArrowRight, next, size: 110).Named("RightOrder").As(out right);
        var needs = Needs(out rare, out common);
        var accepting = Kit.Button(Role.Buy, "orders_accept", accept).Sized(420, 140).Shining().Named("AcceptOrderButton").As(out take);
        var rejecting = Kit.Button(Role.Close, "orders_reject", reject).Sized(320, 140).Named("RejectOrdersButton");
        // The springs push the arrows to the edges and keep the needs in the middle. Of 848 units,
        // the arrows and needs take 680 and the four gaps of 24 take 96, so each spring gets 36.
        return Kit.Column(
                Kit.Row(arrowLeft, Kit.Spring(), needs, Kit.Spring(), arrowRight),
                Kit.Row(rejecting, accepting).Spaced(32))
            .Stretched().Spaced(24).Named("Options");
    }

    /// <summary>
    /// Called for the order on offer and again for the accepted one, so each view has labels of its
    /// own and the panel fills both pairs.
    /// </summary>
    private static RectObject Needs(out Label rare, out Label common) => Kit.Column(
        Kit.Note("orders_boxes_needed").OneLine(),
        Kit.Row(Count(Icons.RareBox, out rare), Count(Icons.CommonBox, out common)).Spaced(30)).Wide(460).Spaced(4);

    /// <summary>The accepted order as the trucks fill it.</summary>
    private static RectObject Continuing(out Label rare, out Label common, out Slider progress, out Label completion) =>
        Kit.Column(
            Needs(out rare, out common),
            Kit.ProgressBar(Role.Buy, 64).Stretched().As(out progress),
            Kit.Note().OneLine().As(out completion)).Stretched().Spaced(14).Named("Continuing");

    /// <summary>A finished order: its reward and the two ways to take it.</summary>
    private static RectObject Completed(
        Action claim, Action doubleClaim, out Label cash, out Button claimButton, out RectObject advert)
    {
        advert = OfferKit.TakeButton(doubleClaim, Kit.Row(
                Kit.Icon(Icons.Play, 64),
                Kit.Outlined("orders_value", Theme.ButtonSize, Role.Buy).OneLine()).Spaced(12))
            .Sized(440, 140).Named("DoubleClaimButton");
        // The advert button is made beforehand because it is given out as a whole object, while
        // the claim button is caught as a Button on the way.
        return Kit.Column(
                Kit.Heading("orders_done").OneLine(),
                Kit.Outlined(size: 56).OneLine().As(out cash),
                Kit.Row(
                    Kit.Button(Role.Buy, "orders_claim", claim).Sized(340, 140).Named("ClaimOrderButton").As(out claimButton),
                    advert).Spaced(28))
            .Stretched().Spaced(18).Named("Completed");
    }

    /// <summary>The wait for new orders, and two ways to cut it short.</summary>
    private static RectObject Waiting(Action gems, Action ad, out Label countdown, out Button gemButton, out Label cost)
    {
        var payGems = Kit.Button(Role.Premium, gems,
                Kit.Row(Kit.Icon(Icons.Gem, 70), Kit.Outlined(size: Theme.ButtonSize, on: Role.Premium).OneLine().As(out cost)).Spaced(10))
            .Sized(300, 140).Named("RenewalGemButton").As(out gemButton);
        var watch = OfferKit.TakeButton(ad, Kit.Row(
                Kit.Icon(Icons.Play, 64),
                Kit.Outlined("orders_get_now", Theme.ButtonSize, Role.Buy).OneLine()).Spaced(12))
            .Sized(400, 140).Named("RenewWithAdButton");
        // The countdown has a fixed size, as a text that hugs its words would resize with each new
        // time and could move the buttons under it.
        return Kit.Column(
                Kit.Icon("Icons/Menu/Truck", 220).Swaying(),
                Kit.Body().Sized(760, 120).As(out countdown),
                Kit.Row(payGems, watch).Spaced(28))
            .Stretched().Spaced(20).Named("Waiting");
    }

    private static RectObject Captains(out List<CaptainPortrait> portraits)
    {
        // Made into a list at once: a lazy query would build new portraits each time it is read,
        // and the row would then show other objects than the panel holds.
        portraits = [.. Enumerable.Range(0, 3).Select(_ => CaptainPortraitView.Build())];
        var row = Kit.Row([.. portraits.Select(portrait => (SceneObject)portrait.Object)]).Spaced(24);
        return Kit.Column(Kit.Note("orders_captains").OneLine(), row).Stretched().Spaced(10).Named("Captains");
    }
}
