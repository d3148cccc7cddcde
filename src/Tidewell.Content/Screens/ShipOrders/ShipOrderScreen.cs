/*
 * Builds the ship-order panel in one pass: private methods make the tab bar and the bodies, and
 * return through out parameters the labels, images and buttons that Build hands to a single
 * ShipOrderPanel. Presses travel the other way, through callbacks that reach the panel by a
 * captured variable assigned last. The four bodies lie over one another in one group, with just
 * the order showing at first. Tabs, crates and produce are told apart by position, so their lists
 * must keep their order.
 */
namespace Tidewell.Content;

/// <summary>
/// The harbour's ship order: three tabs over the order (six crates, the chosen crate's fill button and the sail
/// button), the wait for the next ship, the harbour's captains and its produce stock.
/// </summary>
internal static class ShipOrderScreen
{
    private const float Width = Theme.DialogWidth - 96;
    private const float BodyHeight = 1180;
    private const int Crates = 6;
    private const int Portraits = 3;

    /// <summary>
    /// The position identifies the produce on this screen: Storage pairs entry i with the i-th name
    /// and count, and the cooldown body shows entries 0 and 1. The ship order manager's sprites are
    /// made in the same order, so a change here must be matched by the names in Storage.
    /// </summary>
    public static readonly string[] ProduceIcons = [Icons.Bread, Icons.Apple, Icons.Tomato];

    public static RectObject Build()
    {
        // The callbacks below capture this variable, not its present null, and so reach the panel
        // created in the return statement; Build must finish before a press can be handled.
        ShipOrderPanel panel = null!;
        var tabs = Tabs(index => panel.EnableView(index), out var marks, out var badges, out var tabAnimator);
        var order = Order(
            index => panel.FocusCrateOrder(index), () => panel.CompleteOrder(), () => panel.SetSail(),
            out var items, out var completion, out var hint, out var focused, out var focusIcon, out var amount,
            out var crateReward, out var accept, out var sail, out var shine);
        var cooldown = Cooldown(() => panel.GetNextShipClicked(), out var time, out var next, out var price);
        var captains = Captains(out var portraits);
        var storage = Storage(out var counts, out var level);
        // The bodies take the same space. Cooldown, captains and storage are built hidden, so the
        // order is what shows until the view is changed.
        var body = Kit.Group(order, cooldown, captains, storage).Sized(Width, BodyHeight).Named("Tabs");
        var dialog = Kit.Dialog("ship_order_panel_order", () => panel.ClosePanel(), Kit.Column(tabs, body).Spaced(24))
            .As("CloseButton", out Button close).As("Title", out Label header);
        var root = Kit.Panel(nameof(ShipOrderPanel), out var container, dialog);
        // OrderButton, ManagerButton and StorageButton receive the gold frames from the tab bar,
        // not the pressable buttons, whose presses already go to EnableView with 0, 1 or 2.
        // Showing one of these therefore marks its tab as chosen.
        return root.With(panel = new ShipOrderPanel
        {
            Container = container,
            CrateOrderItems = items,
            CrateOrderAmount = amount,
            CrateOrderReward = crateReward,
            UnfocusedText = hint,
            FocusedParent = focused,
            FocusIcon = focusIcon,
            PiecedButton = sail,
            PiecedButtonShiny = shine,
            ManagerPortraits = portraits,
            CompletionReward = completion,
            StorageCounts = counts,
            StorageCount = level,
            NextProduces = next,
            Cooldown = time,
            Header = header,
            CloseButton = close,
            OrderButton = marks[0],
            ManagerButton = marks[1],
            StorageButton = marks[2],
            RewardAcceptButton = accept,
            OrderPanel = order,
            CooldownPanel = cooldown,
            ManagerPanel = captains,
            StoragePanel = storage,
            GetNextShipCostGemCost = price,
            ButtonAnimator = tabAnimator,
            OrderNotifications = [badges[0]],
            ManagerNotifications = [badges[1]],
            StorageNotifications = [badges[2]],
        });
    }

    /// <summary>The three tabs; the chosen one is framed in gold and springs up.</summary>
    private static RectObject Tabs(
        Action<int> choose, out List<SceneObject> marks, out List<NotificationBubble> badges, out Animator animator)
    {
        // Marks and badges are filled in tab order: order 0, captains 1, storage 2. The same index
        // is passed to choose and used by Build to read both lists.
        marks = [];
        badges = [];
        var row = Kit.Row().Spaced(20).Named("TabBar");
        var tabs = new List<RectObject>();
        string[] keys = ["ship_order_panel_order", "main_tab_manager", "ship_order_panel_storage"];
        string[] icons = ["Icons/ShadowIcons/Ship", "Icons/Captains/manager_captain1", Icons.Apple];
        for (int i = 0; i < keys.Length; i++)
        {
            // A C# for loop has one variable for the whole loop. Without this copy, a press on any
            // tab would pass 3, the value at which the loop stopped.
            int index = i;
            // Insets of minus 8 let the frame stick out 8 on each side of the 276 by 110 tab,
            // making it 292 by 126. It is the group's first child, so that the button lies over
            // it.
            var mark = Kit.Box(Theme.Flat(Theme.Gold, 40)).Fill(new(-8, -8, -8, -8)).Hidden().Named("Selected");
            var badge = Kit.NotificationBubble();
            var button = Kit.Button(Role.Info, () => choose(index),
                    Kit.Row(Kit.Icon(icons[i], 64), Kit.Outlined(keys[i], 38, Role.Info).OneLine()).Spaced(8))
                .Sized(276, 110).Named(keys[i]);
            var tab = Kit.Group(mark, button, badge.Object).Sized(276, 110).Named($"Tab{i + 1}");
            marks.Add(mark);
            badges.Add(badge);
            tabs.Add(tab);
            row.AddChild(tab);
        }

        // Trigger and state names match, and tabs[0] to tabs[2] follow the keys above, so
        // reordering the tabs means changing these clips too. No transition leads back to Rest:
        // the last tab triggered keeps its state.
        animator = row.With(new Animator
        {
            States =
            [
                new Clip("Rest"),
                new Clip("OrderButtonActive", 0.3f).PopIn(tabs[0], 0),
                new Clip("ManagerButtonActive", 0.3f).PopIn(tabs[1], 0),
                new Clip("StorageButtonActive", 0.3f).PopIn(tabs[2], 0),
            ],
            Transitions =
            [
                Transition.On("OrderButtonActive", "OrderButtonActive"),
                Transition.On("ManagerButtonActive", "ManagerButtonActive"),
                Transition.On("StorageButtonActive", "StorageButtonActive"),
            ],
        }).Get<Animator>();
        return row;
    }

    /// <summary>
    /// Builds the order body from top to bottom: reward text, crate grid, detail area, sail button.
    /// The hint and the chosen crate's details share the detail area; the details start hidden, so
    /// the hint shows until the two are swapped.
    /// </summary>
    private static RectObject Order(
        Action<int> focus, Action fill, Action sail,
        out List<CrateOrderItem> items, out Label completion, out Label hint, out SceneObject focused,
        out Image focusIcon, out Label amount, out Label reward, out SceneObject accept, out PiecedButton sailButton,
        out Shine shine)
    {
        items = [];
        var grid = Kit.Grid(3, new(250, 230)).Named("Crates");
        for (int i = 0; i < Crates; i++)
        {
            // Copied for the same reason as in the tabs: crate 0 must report 0 when pressed, not
            // the final 6.
            int index = i;
            var item = CrateItem(() => focus(index));
            items.Add(item.Get<CrateOrderItem>());
            grid.AddChild(item);
        }

        var times = Kit.Body(size: 40).Sized(Width - 40, 200).As(out completion).Named("CompletionReward");
        var unfocused = Kit.Body("ship_order_panel_choose_a_crate").Sized(Width - 40, 200).As(out hint).Named("Hint");
        var acceptButton = Kit.Button(Role.Buy, "ship_order_panel_fill", fill).Sized(300, 130).Named("RewardAcceptButton");
        accept = acceptButton;
        var details = Kit.Row(
                Kit.Icon(null, 120).As(out focusIcon),
                Kit.Column(
                    Kit.Box(Theme.Track, Kit.Text(size: 44).Tinted(Theme.Cream).Fill(new(12, 0, 12, 4)).OneLine().As(out amount)).Sized(200, 70),
                    Kit.Text(size: 36).Sized(280, 110).As(out reward)).Wide(300).Spaced(4),
                acceptButton)
            .Spaced(24).On(Theme.Tile).Padded(new(24, 16, 24, 22)).Hidden().Named("Focused");
        focused = details;
        var sailing = Kit.PiecedButton(sail, Kit.Outlined("ship_order_panel_sail", Theme.ButtonSize, Role.Buy).OneLine())
            .Sized(460, 140).Named("SailButton").As(out sailButton).As(out Button _);
        sailing.Add(shine = new Shine { Loop = true });
        var detailArea = Kit.Group(unfocused, details).Sized(Width - 20, 220);
        return Kit.Column(times, grid, detailArea, sailing).Spaced(18).Fill().Named("OrderPanel");
    }

    /// <summary>A crate: its produce drawn on the front and the amount, or a tick once filled.</summary>
    private static RectObject CrateItem(Action onClick)
    {
        var highlight = Kit.Box(Theme.Flat(Theme.Gold, 44)).Fill(new(-6, -6, -6, -6)).Hidden().As(out Image glow).Named("Highlight");
        var crate = Kit.Icon("Icons/Common/Crate", 190).At(Anchor.Center, 0, 6).As(out Image crateImage);
        var produce = Kit.Icon(Icons.Apple, 88).At(Anchor.Center, 0, 0).As(out Image produceImage);
        var amount = Kit.Outlined(size: 44).Says("0").OneLine().Sized(120, 60).At(Anchor.Bottom, 0, 22).As(out Label amountLabel);
        var check = Kit.Icon(Icons.Check, 110).At(Anchor.TopRight, -10, -10).Hidden().As(out Image tick);
        var face = Kit.Group(highlight, crate, produce, amount, check).Sized(230, 220);
        var button = Kit.Pressable(onClick, Kit.Box(Theme.Tile), face).Sized(230, 220).As(out Button press).Named("Crate");
        // CrateHighlight ends at scale 1.04, so a chosen crate stays slightly enlarged until
        // another trigger comes. CrateCollect starts at 1.1, dips to 0.9 at 0.2 seconds and
        // settles at 1. CrateDefault is the way back to Rest.
        var animator = button.With(new Animator
        {
            States =
            [
                Flourishes.Rest(face),
                new Clip("CrateHighlight", 0.3f).Scale(face, (0, 1), (0.15f, 1.08f), (0.3f, 1.04f)),
                new Clip("CrateCollect", 0.45f).Scale(face, (0, 1.1f), (0.2f, 0.9f), (0.45f, 1, Ease.OutBack)),
            ],
            Transitions =
            [
                Transition.On("CrateHighlight", "CrateHighlight"),
                Transition.On("CrateCollect", "CrateCollect"),
                Transition.On("CrateDefault", "Rest"),
            ],
        }).Get<Animator>();
        return button.With(new CrateOrderItem
        {
            Check = tick,
            Crate = crateImage,
            Highlight = glow,
            Button = press,
            Produce = produceImage,
            Amount = amountLabel,
            CrateAnimator = animator,
        });
    }

    /// <summary>The empty berth: when the next ship comes, what it will ask for, and a call for it with gems.</summary>
    private static RectObject Cooldown(Action call, out Label time, out List<Image> next, out Label price)
    {
        next = [];
        var produces = Kit.Row().Spaced(30).Named("NextProduces");
        // Two slots, so the panel receives two images. They begin as bread and apple from
        // ProduceIcons, whose length of 3 limits this count.
        for (int i = 0; i < 2; i++)
        {
            produces.AddChild(Kit.Box(Theme.Tile, Kit.Icon(ProduceIcons[i], 110).As(out Image image)).Sized(160, 160));
            next.Add(image);
        }

        var callButton = Kit.Button(Role.Premium, call,
                Kit.Row(
                    Kit.Outlined("ship_order_panel_call_now", Theme.ButtonSize, Role.Premium).OneLine(),
                    Kit.Icon(Icons.Gem, 64),
                    Kit.Outlined(size: Theme.ButtonSize, on: Role.Premium).OneLine().As(out price)).Spaced(10))
            .Sized(560, 140).Named("GetNextShipButton");
        return Kit.Column(
                Kit.Icon("Icons/ShadowIcons/Ship", 260).Swaying(),
                Kit.Heading("ship_order_panel_next_ship").OneLine(),
                Kit.Outlined(size: 52).OneLine().Sized(Width - 40, 80).As(out time).Named("Cooldown"),
                Kit.Note("ship_order_panel_next_asks").OneLine(),
                produces,
                callButton)
            .Spaced(22).Fill().Hidden().Named("CooldownPanel");
    }

    private static RectObject Captains(out List<CaptainPortrait> portraits)
    {
        // The spread runs the query once and stores its portraits in a list, so the row below and
        // the panel hold the same ones; a lazy query would build new portraits on each pass.
        portraits = [.. Enumerable.Range(0, Portraits).Select(_ => CaptainPortraitView.Build())];
        var row = Kit.Row([.. portraits.Select(portrait => (SceneObject)portrait.Object)]).Spaced(24);
        return Kit.Column(Kit.Body("ship_order_panel_captains").Sized(Width - 60, 140), row)
            .Spaced(30).Fill().Hidden().Named("ManagerPanel");
    }

    /// <summary>
    /// Makes one row per entry of ProduceIcons, with counts in that order: counts[1] is the apples'
    /// label. The names array needs at least as many entries, or the loop fails with an index
    /// error.
    /// </summary>
    private static RectObject Storage(out List<Label> counts, out Label level)
    {
        counts = [];
        var rows = Kit.Column().Spaced(18);
        string[] names = ["ship_order_panel_bread", "ship_order_panel_apples", "ship_order_panel_tomatoes"];
        for (int i = 0; i < ProduceIcons.Length; i++)
        {
            rows.AddChild(Kit.Row(
                    Kit.Icon(ProduceIcons[i], 110),
                    Kit.Text(names[i], Theme.HeadingSize).Sized(380, 80).Aligned(Anchor.Left).OneLine(),
                    Kit.Outlined(size: 56).Sized(180, 80).OneLine().As(out Label count))
                .Spaced(30).On(Theme.Tile).Padded(new(30, 14, 30, 20)).Wide(Width - 60));
            counts.Add(count);
        }

        return Kit.Column(
                Kit.Body(size: 44).Sized(Width - 60, 140).As(out level).Named("StorageCount"),
                rows,
                Kit.Note("ship_order_panel_storage_hint").Sized(Width - 60, 110))
            .Spaced(24).Fill().Hidden().Named("StoragePanel");
    }
}
