/*
 * Builds one details panel with a row of card amounts for each of the three chest types, then
 * hands its labels, images, rows and buttons to a ChestInfoPanel. Whatever depends on the chest
 * starts blank here, and the four action buttons get no click handler in this code. The
 * ChestInfoPanel is created last, since it needs the finished parts, while the close action
 * reaches it through a captured variable.
 */
namespace Tidewell.Content;

/// <summary>A store chest up close: its picture, how many cards of each rarity it holds, and the button that gets it.</summary>
internal static class ChestInfoScreen
{
    public static RectObject Build()
    {
        // The dialog's close lambda captures this before it has a value; the return statement
        // assigns it, so the lambda must not run during Build.
        ChestInfoPanel panel = null!;
        RectObject Amount(string icon, out Label text) =>
            Kit.Column(Kit.Icon(icon, 120), Kit.Text(size: Theme.SmallSize).Sized(180, 96).As(out text)).Spaced(6).Sized(190, 230);
        // A spring at both ends keeps the amounts centred, whether the row holds one or three.
        RectObject Details(string name, params RectObject[] amounts) =>
            Kit.Row([Kit.Spring(), .. amounts, Kit.Spring()]).Spaced(40).Named(name);

        // The rows follow what a type can hold: C common cards, B common and rare, A common, rare
        // and epic. The panel receives the rows as well as their labels, so a row can be switched
        // as a whole.
        var c = Details("CDetails", Amount(Icons.CommonCard, out var cCommon));
        var b = Details("BDetails", Amount(Icons.CommonCard, out var bCommon), Amount(Icons.RareCard, out var bRare));
        var a = Details("ADetails",
            Amount(Icons.CommonCard, out var aCommon), Amount(Icons.RareCard, out var aRare), Amount(Icons.EpicCard, out var aEpic));

        var free = Kit.Button(Role.Buy, "chest_open_free").Sized(520, 148).Named("FreeButton").As(out Button freeButton);
        var watch = Kit.Button(Role.Info, onClick: null,
            Kit.Row(Kit.Icon(Icons.Play, 72), Kit.Outlined("chest_watch_ad", Theme.ButtonSize, Role.Info).OneLine()).Spaced(12))
            .Sized(520, 148).Named("WatchAdButton").As(out Button watchButton);
        var notReady = Kit.Button(Role.Unavailable, "chest_not_ready").Sized(520, 148).Named("NotReadyButton")
            .Configured((Button button) => button.Interactable = false).As(out Button notReadyButton);
        var buy = Kit.Button(Role.Premium, onClick: null,
            Kit.Row(Kit.Icon(Icons.Gem, 76), Kit.Outlined(size: Theme.TitleSize, on: Role.Premium).OneLine().As(out Label gems))
                .Spaced(12)).Sized(520, 148).Named("BuyButton").As(out Button buyButton);

        var dialog = Kit.Dialog(
            null,
            () => panel.OnClosePanel(),
            Kit.Icon(null, 380).As(out Image icon).Swaying(),
            Kit.Row(Kit.Icon(Icons.Cards, 64), Kit.Text(size: Theme.HeadingSize).OneLine().As(out Label total).Sized(200, 70),
                Kit.Body("chest_cards", Theme.BodySize).OneLine().Sized(240, 60)).Spaced(10),
            Kit.Well(c, b, a),
            Kit.Text(size: Theme.BodySize).OneLine().Sized(700, 60).As(out Label time),
            free, watch, notReady, buy).As("Title", out Label title);

        // Kit.Panel runs before the argument of With is evaluated, so container is already set
        // when the initializer reads it.
        return Kit.Panel(nameof(ChestInfoPanel), out var container, dialog).With(panel = new ChestInfoPanel
        {
            Container = container,
            ChestName = title,
            ChestIcon = icon,
            TotalCardAmount = total,
            TimeText = time,
            WatchAdButton = watchButton,
            FreeButton = freeButton,
            NotReadyButton = notReadyButton,
            BuyButton = buyButton,
            GemAmountText = gems,
            CDetailPanel = c,
            CCommonCardAmount = cCommon,
            BDetailPanel = b,
            BCommonCardAmount = bCommon,
            BRareCardAmount = bRare,
            ADetailPanel = a,
            ACommonCardAmount = aCommon,
            ARareCardAmount = aRare,
            AEpicCardAmount = aEpic,
            ChestIcons = ChestArt.Icons(),
        });
    }
}
