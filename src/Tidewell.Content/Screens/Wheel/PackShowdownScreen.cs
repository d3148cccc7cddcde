/*
 * Builds the close-up of one kept pack and passes its canvas out for the wheel screen, whose slots
 * call OpenCardShowdown on it. The picture, title, facts and button text start empty, and the
 * canvas holds references to them all. It is built once for every pack, so what it shows has to be
 * set anew at each opening.
 */
namespace Tidewell.Content;

/// <summary>A kept pack up close: the pack, its cards, its cooldown, and the button that starts or opens it.</summary>
internal static class PackShowdownScreen
{
    public static RectObject Build(out PackShowdownCanvas showdown)
    {
        PackShowdownCanvas panel = null!;
        // Returns the column for the layout and passes out its value label; the caption has a
        // fixed key, the value does not.
        RectObject Fact(string icon, string captionKey, out Label value) => Kit.Column(
                Kit.Icon(icon, 96),
                Kit.Text(size: Theme.HeadingSize).OneLine().Sized(220, 70).As(out value),
                Kit.Note(captionKey).OneLine().Sized(240, 48))
            .Spaced(4).Sized(250, 230);

        // The price is a row of its own inside the button, so the canvas can reach it as
        // GemCostParent apart from the button's header.
        var price = Kit.Row(Kit.Icon(Icons.Gem, 70), Kit.Outlined(null, Theme.ButtonSize, Role.Premium).OneLine().Sized(120, 64).As(out Label gems))
            .Spaced(8).Named("GemCost");
        var button = Kit.Button(Role.Buy, () => panel.OnClick(),
                Kit.Row(Kit.Outlined(null, Theme.ButtonSize, Role.Buy).OneLine().Sized(240, 64).As(out Label buttonHeader), price).Spaced(16))
            .Sized(560, 150).Shining().Named("MainButton");
        var dialog = Kit.Dialog(
                null,
                () => panel.CloseCardShowdown(),
                OfferKit.Showcase(Role.Info, 420, Kit.Picture(null, 270, 338).Swaying().As(out Image pack)),
                Kit.Row(
                    Fact(Icons.Cards, "minigame_pack_cards", out var total),
                    Fact(Icons.RareCard, "minigame_pack_rare", out var rare),
                    Fact(Icons.Clock, "minigame_pack_cooldown", out var cooldown)).Spaced(30),
                button)
            .As("Title", out Label header);

        // The local is assigned inside this call, in time for the callbacks above, which read it
        // when clicked.
        var root = Kit.Panel(nameof(PackShowdownCanvas), out var container, dialog).With(panel = new PackShowdownCanvas
        {
            Container = container,
            PackLooks = WheelScreen.PackSprites(),
            Pack = pack,
            Header = header,
            TotalCount = total,
            GuaranteedCount = rare,
            Cooldown = cooldown,
            ButtonHeader = buttonHeader,
            GemCostParent = price,
            GemCost = gems,
        });
        showdown = panel;
        return root;
    }
}
