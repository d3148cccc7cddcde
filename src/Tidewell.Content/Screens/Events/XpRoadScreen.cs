/*
 * Builds the road's panel with a note above a list that is still empty. Build makes no rows: it
 * gives XPRoadCanvas the list's content as their parent and Row as the method that makes one. A
 * row holds two layouts, for a single prize and for several, with Entry making the prizes of the
 * second. XPRoadRewardItem holds the references to both layouts and to the bar, tick and highlight
 * they share.
 */
namespace Tidewell.Content;

/// <summary>The event's reward road: its host over a note, and a list of the levels with what each pays.</summary>
internal static class XpRoadScreen
{
    /// <summary>
    /// Row makes this many entries up front, whatever the level pays.
    /// </summary>
    private const int MostRewardsInARow = 3;
    private const float RowHeight = 170;

    // The bar starts under the first prize, beside the level, and leaves room on the right for the tick.
    private const float PrizesInset = 136;
    private const float TickRoom = 120;

    public static RectObject Build()
    {
        XPRoadCanvas panel = null!;
        var list = Kit.ScrollList().Sized(Theme.DialogWidth - 96, 900).As(out ScrollView scroll);
        var rows = (RectObject)scroll.Content;
        var note = Kit.Box(
            Theme.Flat(Color.White, 30),
            Kit.Row(
                Kit.Group(Kit.Icon(EventArt.Mummy, 150).Named("EgyptHost"), Kit.Icon(EventArt.Bartender, 150).Named("HawaiiHost").Hidden())
                    .Sized(150, 170),
                Kit.Body("xp_road_note", Theme.SmallSize).Tinted(Color.White).Flexible()).Spaced(16).Fill(new(16, 8)))
            .As(out Image warning).High(190).Tinted(Theme.Ink);
        var dialog = Kit.Dialog("xp_road_header", Kit.ClosePanel, note, list);
        // The search must include inactive objects, as Hawaii's host starts hidden. The list
        // follows the tree, so index 0 is Egypt and 1 is Hawaii; both names must keep the "Host"
        // ending.
        var hosts = note.AllInChildren<Image>(includeInactive: true).Where(image => image.Object.Name.EndsWith("Host", StringComparison.Ordinal)).ToList();
        var close = dialog.AllInChildren<Button>().First(button => button.Object.Name == "CloseButton").Object;
        return Kit.Panel(nameof(XPRoadCanvas), out var container, dialog).With(panel = new XPRoadCanvas
        {
            Container = container,
            RewardItemParent = rows,
            XpRoadRewardItem = Row,
            Scroll = scroll,
            CloseButton = close,
            EgyptCharacterParent = hosts[0].Object,
            HawaiiCharacterParent = hosts[1].Object,
            WarningInfoBackground = warning,
        });
    }

    /// <summary>
    /// Returns the component rather than the row's object, so it is attached to the row before it
    /// is handed back.
    /// </summary>
    private static XPRoadRewardItem Row()
    {
        var level = Kit.Box(Theme.Chip(Role.Info), Kit.Outlined(size: 48).OneLine().Fill().As(out Label single)).Sized(96, 96);
        // The bar and the tick belong to the row, whether it pays one prize or several; the prizes stand above the bar.
        var bar = Kit.ProgressBar(Role.Buy, 34).As(out Slider slider).AlongBottom(34, inset: 14);
        // Only X changes, which keeps the bar's height and its distance from the foot. The inset
        // of 136 lies between the first prize's left edge in the two layouts: 20 + 96 + 16 = 132
        // for one, 20 + 96 + 24 = 140 for several.
        bar.OffsetMin = bar.OffsetMin with { X = PrizesInset };
        // Negative because this offset is measured from the right edge. The tick takes 24 + 80 =
        // 104 of the 120 kept free there.
        bar.OffsetMax = bar.OffsetMax with { X = -TickRoom };
        var tick = Kit.Icon(Icons.Check, 80).At(Anchor.Right, -24, 0).As(out Image check);
        // The bar reaches 14 + 34 = 48 above the foot, so 56 leaves a gap of 8. Of the row's 170,
        // 106 remain for the prizes, enough for the 96 of badge and icon.
        var prizes = new Edges(20, 8, TickRoom, 56);
        var one = Kit.Row(
            level,
            Kit.Icon(null, 96).As(out Image icon),
            Kit.Outlined(size: 44).OneLine().Sized(130, 60).As(out Label amount)).Spaced(16).Aligned(Anchor.Left).Fill(prizes).Named("Single");

        List<MultipleXPRewardItem> entries = [];
        // This layout needs a level badge of its own, since the other badge already sits in the
        // single row. That is why the item gets two level labels.
        var several = Kit.Row(
            [
                Kit.Box(Theme.Chip(Role.Info), Kit.Outlined(size: 48).OneLine().Fill().As(out Label multiple)).Sized(96, 96),
                .. Enumerable.Range(0, MostRewardsInARow).Select(_ => Entry(entries)),
            ]).Spaced(24).Aligned(Anchor.Left).Fill(prizes).Named("Multiple").Hidden();
        var highlight = Kit.Box(Theme.Flat(Theme.Gold.WithAlpha(0.35f), 30)).Fill().Named("Highlight").Hidden();
        var row = Kit.Box(Theme.Tile, highlight, one, several, bar, tick).High(RowHeight).Named("RoadRow");
        var item = new XPRoadRewardItem
        {
            ActiveHighlight = highlight,
            SingleParent = one,
            MultipleParent = several,
            SingleLevel = single,
            MultipleLevel = multiple,
            SingleAmount = amount,
            Slider = slider,
            Check = check,
            Icon = icon,
            MultipleXpRewardItems = entries,
        };
        row.With(item);
        return item;
    }

    private static RectObject Entry(List<MultipleXPRewardItem> entries)
    {
        var entry = Kit.Row(Kit.Icon(null, 96).As(out Image icon), Kit.Outlined(size: 44).OneLine().Sized(110, 60).As(out Label amount))
            .Spaced(6).Named("Reward");
        // Keeps the whole entry beside its icon and label, so that an entry can be handled as one;
        // the list runs from left to right.
        entries.Add(new(entry, icon, amount));
        return entry;
    }
}
