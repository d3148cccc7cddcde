/*
 * Builds a row of three tiles, each with its own ChestPurchaseController, that share one chest
 * screen. Cell makes the common tile and Face the look of a button; Free and Paid add what
 * differs, three alternative faces for the free chest and a gem price with a padlock for the
 * others. A press on a tile calls OpenChestInfo on its controller, so the faces carry no click
 * action. LocalizationManager.Instance must exist before Build runs, since the chest names are
 * read from it during building.
 */
namespace Tidewell.Content;

/// <summary>The store's chests: the free one, which later comes for an ad, and two for gems.</summary>
internal static class StoreChests
{
    private const int SailorChestPrice = 120;
    private const int CaptainChestPrice = 450;

    public static RectObject Build(ChestUIManager screen, out ChestPurchaseController freeChest, out RectObject freeChestPicture)
    {
        var free = Free(screen, out freeChest, out freeChestPicture);
        return Kit.Row(
            free,
            Paid(screen, ChestType.BType, "chest_sailor", SailorChestPrice),
            Paid(screen, ChestType.AType, "chest_captain", CaptainChestPrice));
    }

    private static RectObject Free(ChestUIManager screen, out ChestPurchaseController item, out RectObject picture)
    {
        // Assigned after Cell has run, because the controller needs the labels that Cell returns;
        // the press lambda reads the variable at the click.
        ChestPurchaseController controller = null!;
        // The countdown wears the face of a button that cannot be pressed, as wide as the card like the others.
        var timer = Face(Role.Unavailable, Kit.Row(Kit.Icon(Icons.Clock, 60), Kit.Outlined(size: 40).OneLine().As(out Label countdown))
            .Spaced(8)).Named("TimerButton");
        // The three faces share one place in the tile. Their names matter: the controller's
        // FreeButton and AdsButton are found by them below, so a rename has to be made in both
        // spots.
        var buttons = Kit.Group(
            Face(Role.Buy, Kit.Outlined("store_free", Theme.ButtonSize, Role.Buy).OneLine()).Named("FreeButton"),
            Face(Role.Info, Kit.Row(Kit.Icon(Icons.Play, 60), Kit.Outlined("store_watch", 40, Role.Info).OneLine()).Spaced(8))
                .Named("AdsButton"),
            timer).High(110).Stretched();
        var chest = Kit.Icon(ChestArt.Full(ChestType.CType), 220).Swaying();
        var cell = Cell(Role.Buy, chest, "chest_free", buttons, () => controller.OpenChestInfo(), out var name, out var price)
            .Named("ChestCell");
        // This is the tile's whole content column, with name and buttons as well as the chest, and
        // the lookup depends on the name "Content" that Cell gives it.
        picture = (RectObject)cell.FindChild("Content")!;
        // The free tile shows no price line, yet the controller still receives the label as its
        // PriceText.
        price.Object.Active = false;
        controller = new ChestPurchaseController
        {
            ChestType = ChestType.CType,
            ChestNameText = name,
            TimerText = countdown,
            ChestName = LocalizationManager.Instance.GetText("chest_free"),
            PriceText = price,
            ChestUIManager = screen,
            FreeButton = buttons.FindChild("FreeButton"),
            AdsButton = buttons.FindChild("AdsButton"),
            TimerButton = timer,
        };
        item = controller;
        return cell.With(controller);
    }

    private static RectObject Paid(ChestUIManager screen, ChestType type, string key, int cost)
    {
        ChestPurchaseController controller = null!;
        var gem = Kit.Icon(Icons.Gem, 60);
        var padlock = Kit.Icon(Icons.Lock, 40).Hidden();
        var price = Kit.Outlined(size: 40, on: Role.Premium).OneLine().Named("Price");
        var button = Face(Role.Premium, Kit.Row(gem, padlock, price).Spaced(4)).High(110).Stretched();
        // The price stands on the button's face here, so the label that Cell offers is discarded
        // and the controller gets the one above.
        var cell = Cell(Role.Premium, Kit.Icon(ChestArt.Full(type), 220).Swaying(), key, button, () => controller.OpenChestInfo(),
            out var name, out _).Named("GemChestCell");
        controller = new ChestPurchaseController
        {
            ChestType = type,
            ChestNameText = name,
            ChestName = LocalizationManager.Instance.GetText(key),
            PriceText = price.Get<Label>(),
            PriceIcon = gem,
            LockIcon = padlock,
            ChestUIManager = screen,
            Price = cost,
        };
        return cell.With(controller);
    }

    /// <summary>The face of a button that only shows: the whole cell takes the click.</summary>
    private static RectObject Face(Role role, RectObject content) =>
        Kit.Box(Theme.Face(role)).Fill().Holding(content.Fill(new(6, 4, 6, 4 + Theme.Lip)));

    /// <summary>A tile whose whole face opens the chest's details, as the tutorial's finger expects.</summary>
    private static RectObject Cell(
        Role role, RectObject picture, string key, RectObject buttons, Action open, out Label name, out Label price)
    {
        // Top and Bottom take the role's colours in reverse, so the window behind the chest shades
        // the opposite way to the role's own pair.
        var window = Kit.Box(
            new BoxStyle { Radius = 22, Top = Theme.Of(role).Bottom, Bottom = Theme.Of(role).Top },
            Kit.Icon(Icons.Glow, 240).Tinted(Color.White.WithAlpha(0.8f)),
            picture);
        var content = Kit.Column(
            Kit.Text(key, 36).OneLine().High(52).As(out name),
            window.High(250),
            Kit.Text(size: 30).OneLine().High(40).As(out price),
            buttons).Spaced(10).Fill(new(8, 14, 8, 22)).Named("Content");
        return Kit.Pressable(open, Kit.Box(Theme.Tile), content).Flexible().High(480);
    }
}
