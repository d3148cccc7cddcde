/*
 * Builds the store as one scrolling list of headed shelves inside a dialog, and hands the list,
 * the headers and a few labels to a StoreCanvas. Shelves for spins, chests and time skips are
 * added at the end only where the map has them. The shelves follow one pattern: a picture window,
 * some text and a button that calls an item component, and that component is attached to the shelf
 * itself. Shelf, Window and Pack hold the looks they have in common.
 */
namespace Tidewell.Content;

/// <summary>The store. Nothing in it has a price, so the packs are small.</summary>
internal static class StoreScreen
{
    /// <param name="spins">The map has the fortune wheel, whose spins are sold for gems.</param>
    public static RectObject Build(ChestScreens? chests = null, TimeTravelScreens? timeTravel = null, bool spins = false)
    {
        StoreCanvas panel = null!;
        // Filled by Header as a side effect and passed to the StoreCanvas below, so every header
        // must be made before that.
        List<ItemSection> sections = [];
        // Besides building the heading, records it under its section. Arguments are evaluated from
        // left to right, so the sections are listed in the order in which they appear in the
        // store.
        RectObject Header(StoreItemSections section, string key, params SceneObject[] extras)
        {
            var header = Kit.Row([Kit.Heading(key), Kit.Divider().Flexible(), .. extras]).Padded(new(8, 14, 8, 0));
            sections.Add(new ItemSection(section, header));
            return header;
        }

        var list = Kit.ScrollList(
            Header(StoreItemSections.OfflineEarnings, "store_offline_header"),
            NightShift(),
            Header(StoreItemSections.YachtClub, "store_vip_header",
                Kit.Pressable(() => UIManager.Instance.OpenUIPanel(nameof(WeeklyVipCanvas)), Kit.Icon(Icons.Info, 76))
                    .Named("VipInfo")),
            DailyGems().As(out YachtClubStoreItem dailyGems),
            Header(StoreItemSections.PiggyBank, "piggy_header"),
            Piggy(),
            Header(StoreItemSections.Gems, "store_gems_header"),
            Kit.Row(Gems(RewardArt.GemsFew, 10), Gems(RewardArt.GemsPouch, 25), Gems(RewardArt.GemsChest, 50)),
            Header(StoreItemSections.AdCoupons, "store_coupons_header", Kit.Counter(Icons.Coupon, 210).As(out Label coupons)),
            Kit.Row(Coupons(RewardArt.Coupons1, 1), Coupons(RewardArt.Coupons2, 3), Coupons(RewardArt.Coupons3, 5)),
            Kit.Note("store_coupons_description")).Sized(940, 1400).As(out ScrollView scroll);
        // The spins have a plain heading that does not go through Header, so they have no entry
        // among the sections.
        if (spins)
            scroll.Content.Holding(SpinShelf());
        // The chests' shelf belongs to ChestScreens and is only placed here, as is that of the
        // time skips. Where the map has neither, no header is made, so no section points at an
        // empty place.
        if (chests is not null)
            scroll.Content.Holding(Header(StoreItemSections.Chests, "store_chests_header"), chests.Shelf);
        if (timeTravel is not null)
            scroll.Content.Holding(Header(StoreItemSections.TimeTravel, "store_timetravel_header"), timeTravel.Shelf);

        var dialog = Kit.Dialog("store_header", () => panel.CloseStoreCanvas(), list).Wide(1000).Padded(new(30, 84, 30, 40))
            .At(0, -60);
        // The close button is picked out of the dialog by name within this call, so that the
        // StoreCanvas can be given it.
        var root = Kit.Panel("StoreCanvas", out var container, dialog.As("CloseButton", out Button close));
        return root.With(panel = new StoreCanvas
        {
            Container = container,
            Snapper = list.Add(new Snapper { ScrollRect = scroll, ContentPanel = scroll.Content }),
            ItemSections = sections,
            AdCouponAmountText = coupons,
            ScrollContentSizeFitter = scroll.Content.Get<ContentFitter>(),
            CloseButton = close,
            YachtClubStoreItem = dailyGems,
        });
    }

    /// <summary>A wide tile with its picture in a coloured window on the left.</summary>
    private static RectObject Shelf(Role role, string art, float height, params SceneObject[] content) =>
        Kit.Row([Window(role, art, 220).Sized(250, height), .. content]).On(Theme.Tile).Padded(new(16, 16, 24, 24));

    /// <summary>
    /// The role's two colours are swapped from top to bottom, which makes the window shade the
    /// other way round. The star's handler takes the animator that Twinkle has put on the star, so
    /// the star must be made first.
    /// </summary>
    private static RectObject Window(Role role, string art, float artSize)
    {
        var star = Flourishes.Twinkle(56, 3.2f, whenAsked: true).At(Anchor.TopRight, -20, -20).Pivoted(Anchor.Center);
        return Kit.Box(
            new BoxStyle { Radius = 22, Top = Theme.Of(role).Bottom, Bottom = Theme.Of(role).Top },
            Kit.Icon(Icons.Glow, artSize * 1.1f).Tinted(Color.White.WithAlpha(0.8f)),
            Kit.Icon(art, artSize),
            star.With(new StoreStarAnimationHandler { StarAnimator = star.Get<Animator>() }));
    }

    private static RectObject NightShift()
    {
        // The item needs the button and the button's click needs the item. The click is therefore
        // a lambda that reads the variable when pressed, by which time the last line has set it.
        OfflineEarningIAP item = null!;
        var shelf = Shelf(Role.Info, RewardArt.NightShift, 230, Kit.Column(
            Kit.Body("store_offline_description", 36).Aligned(Anchor.Left),
            Kit.Button(Role.Buy, null, () => item.Take()).Sized(280, 104).As(out Button button).As(out Label label))
            .Flexible().Spaced(14).Aligned(Anchor.Right));
        return shelf.With(item = new OfflineEarningIAP { Button = button, Label = label });
    }

    private static RectObject DailyGems()
    {
        YachtClubStoreItem item = null!;
        var shelf = Shelf(Role.Premium, RewardArt.Vip, 250, Kit.Column(
            Kit.Text("vip_weekly_gemcollection", 44).Aligned(Anchor.Left).As(out Label title),
            Kit.Text(size: Theme.SmallSize).Aligned(Anchor.Left).As(out Label countdown),
            Kit.Row(
                Kit.Icon(null, 96).As(out Image gem),
                Kit.Text(size: 64).Says($"{YachtClubStoreItem.GEM_REWARD}").As(out Label amount),
                Kit.Spring(),
                Kit.PiecedButton(() => item.OnClick(), Kit.Outlined().Fill(new(16, 6)).OneLine()).Sized(280, 116)
                    .Named("DailyGemsButton").As(out PiecedButton claim)).Spaced(12)).Flexible().Spaced(12));

        // The subscription is added to the same shelf while the item is being initialised, so the
        // item holds a reference to it from the start. The image was built without a picture, and
        // the gem's sprite is handed over separately.
        return shelf.With(item = new YachtClubStoreItem
        {
            Subscription = shelf.Add(new Subscription { SubscriptionType = SubscriptionType.WeeklyVIP }),
            RewardText = title,
            CountdownText = countdown,
            RewardAmountText = amount,
            RewardImage = gem,
            GemRewardSprite = Assets.Sprite(Icons.Gem),
            PiecedButton = claim,
        });
    }

    /// <summary>
    /// Uses the same gauge and break button as the piggy's own panel, only narrower. The flag marks
    /// the button's item as the store's, and the gauge's gem image is dropped because this item has
    /// no use for it.
    /// </summary>
    private static RectObject Piggy() => Shelf(Role.Info, RewardArt.Piggy, 370, Kit.Column(
        Kit.Body(size: 36).Aligned(Anchor.Left).As(out Label description),
        Kit.Row(PiggyParts.Gauge(540, out var gauge, out _)).Aligned(Anchor.Left),
        PiggyParts.BreakButton(isStoreItem: true, out var breakButton).Sized(380, 116))
            .Flexible().Spaced(16).Aligned(Anchor.Right))
        .With(new PiggyBankStoreItem { Gauge = gauge, PiggyPurchaseButton = breakButton, PiggyDescriptionText = description });

    /// <summary>
    /// The amount goes to the item and not to the label: GemPack is given both, and no text is set
    /// here. The sums of 10, 25 and 50 match the steps at which RewardPresenter changes its gem
    /// picture.
    /// </summary>
    private static RectObject Gems(string art, int amount) =>
        Pack(Role.Premium, art, label => new GemPack { Amount = amount, AmountText = label });

    private static RectObject Coupons(string art, int amount) =>
        Pack(Role.Selected, art, label => new AdPack { Amount = amount, AmountText = label });

    /// <summary>Spins of the fortune wheel, for gems.</summary>
    private static RectObject SpinShelf() => Kit.Column(
            Kit.Row(Kit.Heading("store_spins_header"), Kit.Divider().Flexible()).Padded(new(8, 14, 8, 0)),
            Kit.Row(Spins(1, 10), Spins(5, 40)))
        .Spaced(Theme.Gap).Named("Spins");

    /// <summary>
    /// Price is for the whole bundle: 5 spins for 40 gems come to 8 each, against 10 for a single
    /// one. Both texts are written here from the same values that the item gets, so they agree when
    /// it is built but do not follow later changes to the item.
    /// </summary>
    private static RectObject Spins(int amount, int price)
    {
        var item = new StoreItem { Amount = amount, Price = price, CurrencyType = CurrencyType.Hard, StoreItemType = StoreItemType.Spin };
        var count = Kit.Outlined(null, 72, Role.Selected).Says($"x{amount}").At(Anchor.Bottom, 0, 2);
        return Kit.Column(
                Window(Role.Selected, Icons.Spin, 200).High(290).Holding(count),
                Kit.Button(Role.Premium, () => item.OnPurchase(),
                        Kit.Row(Kit.Icon(Icons.Gem, 72), Kit.Outlined(null, Theme.ButtonSize, Role.Premium).Says($"{price}").OneLine())
                            .Spaced(10))
                    .High(110).Stretched().Named("BuySpins"))
            .Flexible().On(Theme.Tile).Padded(new(14, 14, 14, 22)).Spaced(12).With(item);
    }

    /// <summary>
    /// The label is made first because the item needs it, and the item before the button, so that
    /// its Take can be passed on directly. The factory lets gem and coupon packs share this tile
    /// while each creates its own type of item.
    /// </summary>
    private static RectObject Pack(Role role, string art, Func<Label, IAPItem> makeItem)
    {
        var amount = Kit.Outlined(null, 72, role).At(Anchor.Bottom, 0, 2);
        var item = makeItem(amount.Get<Label>());
        return Kit.Column(
            Window(role, art, 220).High(290).Holding(amount),
            Kit.Button(Role.Buy, "store_take", item.Take).High(110).Stretched())
            .Flexible().On(Theme.Tile).Padded(new(14, 14, 14, 22)).Spaced(12).With(item);
    }
}
