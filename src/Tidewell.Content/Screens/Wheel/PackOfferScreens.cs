/*
 * Builds the starter and advanced pack offers, each as a dialog panel, a hidden menu icon and a
 * controller. Starter and Advanced follow the same path: they make the icon, build three pack
 * tiles, put these in a dialog, and hand contents, tile panels and labels to the controller. The
 * tile builders return the visible object and pass its panel component out separately, since the
 * dialog needs the one and the controller the other. Callbacks refer to controllers and panels
 * that are assigned later, so nothing may be clicked before the build has finished.
 */
namespace Tidewell.Content;

/// <summary>The panels of the starter and advanced packs, their controllers and their menu icons.</summary>
internal static class PackOfferScreens
{
    // The packs are free to take, so they stay modest.
    private static readonly StarterPackContents HeadStart = new(CouponAmount: 2, GemAmount: 20, TimeSkipType.ThirtyMin, TimeSkipAmount: 1);
    /// <summary>
    /// Each starter pack gives more than the one before: gems go 20, 40, 80, and the skips add up
    /// to half an hour, two hours and four hours.
    /// </summary>
    private static readonly StarterPackContents FastTrack = new(CouponAmount: 4, GemAmount: 40, TimeSkipType.OneHour, TimeSkipAmount: 2);
    private static readonly StarterPackContents Ultimate = new(CouponAmount: 6, GemAmount: 80, TimeSkipType.TwoHour, TimeSkipAmount: 2);

    /// <summary>
    /// The captain chest count of 0 goes with hasCaptainChest: false in Advanced. If a pack gains
    /// or loses that chest, change both, or the card and the contents will disagree.
    /// </summary>
    private static readonly AdvancedPackContents SailorDream = new(3, 30, TimeSkipType.OneHour, 1, SailorChestAmount: 1, CaptainChestAmount: 0);
    private static readonly AdvancedPackContents CaptainLoot = new(5, 60, TimeSkipType.OneHour, 2, SailorChestAmount: 1, CaptainChestAmount: 1);
    private static readonly AdvancedPackContents KingTreasure = new(8, 120, TimeSkipType.TwoHour, 2, SailorChestAmount: 1, CaptainChestAmount: 1);

    /// <summary>The starter packs' panel and controller; the icon is shown once the offer starts.</summary>
    public static RectObject Starter(out RectObject icon, out StarterPackController starterController)
    {
        // A lambda cannot capture an out parameter, so the icon's callback captures this local,
        // and both are assigned together further down.
        StarterPackController controller = null!;
        icon = MenuIcon(Role.Buy, Icons.Gem, () => controller.OpenStarterPacksPanel(), out var caption).Named("StarterPackButton");
        // This caption is a fixed text, so it gets a localization component with its key. The
        // advanced icon's caption goes to its controller instead, for the time.
        caption.Object.Add(new UILocalizationComponent { LocalizationPairs = [new(caption, "starter_pack_icon")] });
        var head = StarterPack(StarterPackType.HeadStart, out var headPanel);
        var fast = StarterPack(StarterPackType.FastTrack, out var fastPanel);
        var ultimate = StarterPack(StarterPackType.Ultimate, out var ultimatePanel);
        // The store link binds to headPanel at this point, so the tiles have to be built first.
        // The title has no key here; its label goes to the controller as HeaderText.
        var dialog = Kit.Dialog(null, Kit.ClosePanel, Kit.Column(head, fast, ultimate).Spaced(20), StoreLink(headPanel.OpenStoreCanvas))
            .As("Title", out Label header);
        var root = Kit.Panel(nameof(StarterPackCanvas), out var container, dialog).With(new StarterPackCanvas { Container = container });
        starterController = controller = new StarterPackController
        {
            HeadStarter = HeadStart,
            HeadStarterPanel = headPanel,
            FastTrack = FastTrack,
            FastTrackPanel = fastPanel,
            Ultimate = Ultimate,
            UltimatePanel = ultimatePanel,
            HeaderText = header,
            MainMenuIcon = icon,
        };
        return root;
    }

    /// <summary>The advanced packs' panel and controller; the icon shows the window's countdown while it runs.</summary>
    public static RectObject Advanced(int foodCourtQuestID, out RectObject icon, out AdvancedPackController advancedController)
    {
        // Captured by the icon's callback in place of the out parameter, as in Starter.
        AdvancedPackController controller = null!;
        icon = MenuIcon(Role.Premium, Icons.Chest, () => controller.OpenAdvancedPacksPanel(), out var iconTime)
            .Named("AdvancedPackButton").With(new AdvancedPackIcon());

        // The flags decide which cards a tile has: four for the sailor, five for the captain and
        // six for the king.
        var sailor = AdvancedPack(AdvancedPackType.Sailor, hasCaptainChest: false, hasOffline: false, out var sailorPanel);
        var captain = AdvancedPack(AdvancedPackType.Captain, hasCaptainChest: true, hasOffline: false, out var captainPanel);
        var king = AdvancedPack(AdvancedPackType.King, hasCaptainChest: true, hasOffline: true, out var kingPanel);
        // Both labels start without text and have fixed sizes, so the row keeps its width whatever
        // the controller writes in them.
        var ends = Kit.Row(
                Kit.Icon(Icons.Stopwatch, 64),
                Kit.Text(size: Theme.BodySize).OneLine().Sized(200, 60).As(out Label endsIn),
                Kit.Text(size: Theme.BodySize).OneLine().Sized(340, 60).Tinted(Theme.Warning).As(out Label remaining))
            .Spaced(10);
        var dialog = Kit.Dialog(null, Kit.ClosePanel, ends, Kit.Column(sailor, captain, king).Spaced(12),
                StoreLink(sailorPanel.OpenStoreCanvas))
            .Spaced(14).As("Title", out Label header);
        var root = Kit.Panel(nameof(AdvancedPackCanvas), out var container, dialog).With(new AdvancedPackCanvas { Container = container });
        // Contents and panels are paired by name only. Swapping two panels would still compile,
        // but would set one pack's contents beside another pack's tile.
        advancedController = controller = new AdvancedPackController
        {
            SailorDream = SailorDream,
            SailorDreamPanel = sailorPanel,
            CaptainLoot = CaptainLoot,
            CaptainLootPanel = captainPanel,
            KingTreasure = KingTreasure,
            KingTreasurePanel = kingPanel,
            HeaderText = header,
            TimeDescText = endsIn,
            RemainTimeText = remaining,
            FoodCourtQuestID = foodCourtQuestID,
            MainMenuIcon = icon,
            MainMenuIconTimeText = iconTime,
        };
        return root;
    }

    /// <summary>A menu button with a caption bar under its picture, hidden until its offer starts.</summary>
    private static RectObject MenuIcon(Role role, string art, Action onClick, out Label caption)
    {
        // The caption sits on a slider bar that is set to 1 here. The slider itself is not passed
        // out; callers get the label alone.
        var bar = OfferKit.MenuBar(role).As(out Slider slider).As(out caption);
        slider.Value = 1;
        var button = Kit.Button(Role.Plain, onClick, Kit.Icon(art, 130).At(0, 12).Swaying())
            .Sized(OfferKit.MenuButtonSize, OfferKit.MenuButtonSize);
        // The button is returned hidden, and the controllers hold it as MainMenuIcon so that they
        // can show it.
        return button.Holding(bar).Hidden();
    }

    private static RectObject StoreLink(Action open) =>
        Kit.Button(Role.Info, "pack_offer_store", open).Sized(460, 104).Named("StoreButton");

    /// <summary>
    /// Builds one starter tile. Its texts other than the button's are left blank, and the labels go
    /// into a StarterPackIcon and a StarterPackPanel on the same tile.
    /// </summary>
    private static RectObject StarterPack(StarterPackType type, out StarterPackPanel panel)
    {
        // Stands in for the out parameter inside the take button's callback, which runs after the
        // panel has been assigned.
        StarterPackPanel item = null!;
        var strip = Kit.Row(
                Item(Icons.Gem, out var gems),
                Item(Icons.Coupon, out var coupons),
                Kit.Row(
                    Kit.Group(Kit.Icon(Icons.TimeTravel, 84), Kit.Outlined(null, 30).OneLine().Sized(84, 40).At(Anchor.Bottom, 0, -6)
                        .As(out Label duration)).Sized(84, 84),
                    Kit.Text(size: Theme.HeadingSize).OneLine().Sized(100, 70).As(out Label skips)).Spaced(6))
            .Spaced(26);
        var tile = Kit.Row(
                Kit.Column(Kit.Heading().OneLine().Sized(420, 64).Aligned(Anchor.Left).As(out Label title), strip).Spaced(8).Flexible(),
                Kit.Button(Role.Buy, "store_take", () => item.Take()).Sized(230, 130))
            .On(Theme.Tile).Padded(new(28, 18, 24, 26)).Spaced(16).Named(type.ToString());
        // The icon component comes before the panel because the panel takes a reference to it.
        var icon = tile.Add(new StarterPackIcon
        {
            TimeTravelTimeText = duration,
            TimeTravelAmountText = skips,
            CouponAmountText = coupons,
            GemAmountText = gems,
        });
        panel = item = tile.Add(new StarterPackPanel { StarterPackType = type, StarterPackIcon = icon, HeaderText = title });
        return tile;
    }

    private static RectObject Item(string icon, out Label amount) =>
        Kit.Row(Kit.Icon(icon, 76), Kit.Text(size: Theme.HeadingSize).OneLine().Sized(100, 70).Aligned(Anchor.Left).As(out amount))
            .Spaced(6);

    /// <summary>
    /// Builds one advanced tile with a grid of reward cards. The two flags add the optional cards;
    /// without them the panel's matching property is null, so code that reads CaptainChestCard or
    /// OfflineCard must allow for that.
    /// </summary>
    private static RectObject AdvancedPack(AdvancedPackType type, bool hasCaptainChest, bool hasOffline, out AdvancedPackPanel panel)
    {
        AdvancedPackPanel item = null!;
        // Three columns put the sailor's four cards in rows of three and one, and the king's six
        // in two full rows. Cards measure 244 by 108, just inside the cell.
        var cards = Kit.Grid(3, new(250, 110));
        // Adds the card to the grid as well as returning its component, so the order of the calls
        // below is the order on screen.
        AdvancedPackCard Card(string icon, string name)
        {
            var picture = Kit.Group(
                    Kit.Icon(icon, 76),
                    Kit.Outlined(null, 36).OneLine().Sized(90, 46).At(Anchor.BottomRight, 8, -8).As(out Label amount))
                .Sized(90, 96);
            var card = Kit.Row(picture, Kit.Text(size: 30).Sized(140, 106).Aligned(Anchor.Left).As(out Label header))
                .On(Theme.Well).Padded(new(6, 6, 4, 6)).Spaced(4).Sized(244, 108).Named(name);
            cards.AddChild(card);
            return card.Add(new AdvancedPackCard { HeaderText = header, AmountText = amount });
        }

        var gem = Card(Icons.Gem, "Gems");
        var coupon = Card(Icons.Coupon, "Coupons");
        var time = Card(Icons.TimeTravel, "TimeTravel");
        // Chest pictures are picked by chest type: BType for the sailor chest, AType for the
        // captain chest.
        var sailorChest = Card(ChestArt.Full(ChestType.BType), "SailorChest");
        var captainChest = hasCaptainChest ? Card(ChestArt.Full(ChestType.AType), "CaptainChest") : null;
        var offline = hasOffline ? Card(RewardArt.NightShift, "Offline") : null;
        var tile = Kit.Column(
                Kit.Row(Kit.Heading().OneLine().Sized(500, 64).Aligned(Anchor.Left).As(out Label title), Kit.Spring(),
                    Kit.Button(Role.Buy, "store_take", () => item.Take()).Sized(230, 100)).Spaced(12),
                cards)
            .On(Theme.Tile).Padded(new(24, 12, 24, 20)).Spaced(8).Named(type.ToString());
        panel = item = tile.Add(new AdvancedPackPanel
        {
            AdvancedPackType = type,
            HeaderText = title,
            GemCard = gem,
            AdCouponCard = coupon,
            TimeTravelCard = time,
            SailorChestCard = sailorChest,
            CaptainChestCard = captainChest,
            OfflineCard = offline,
        });
        return tile;
    }
}
