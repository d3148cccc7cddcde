/*
 * Builds the dialog's controls from the inside out, then hands the icon, the two number labels and
 * the gem button to a ShipOrderNotEnoughResourcePanel on the root. What is missing and what it
 * costs stay open here: the price and amount labels get no text, and the apple is just the picture
 * the icon begins with.
 */
namespace Tidewell.Content;

/// <summary>The produce a crate lacks, offered for gems.</summary>
internal static class MissingProduceScreen
{
    public static RectObject Build()
    {
        // No press action is passed; the button itself goes to the panel as GemButton.
        var buy = Kit.Button(Role.Premium, null,
                Kit.Row(
                    Kit.Outlined("ship_order_missing_buy", Theme.ButtonSize, Role.Premium).OneLine(),
                    Kit.Icon(Icons.Gem, 64),
                    Kit.Outlined(size: Theme.ButtonSize, on: Role.Premium).OneLine().As(out Label price)).Spaced(10))
            .Sized(520, 140).As(out Button gemButton).Named("GemButton");
        var dialog = Kit.Dialog(
            "ship_order_missing_header",
            Kit.ClosePanel,
            Kit.Body("ship_order_missing_text").Sized(760, 120),
            Kit.Row(
                Kit.Box(Theme.Tile, Kit.Icon(Icons.Apple, 150).As(out Image icon)).Sized(200, 200),
                Kit.Row(Kit.Outlined(size: 72).Says("x").OneLine(), Kit.Outlined(size: 72).OneLine().As(out Label amount)).Spaced(8))
                .Spaced(30),
            buy);
        var root = Kit.Panel(nameof(ShipOrderNotEnoughResourcePanel), out var container, dialog);
        return root.With(new ShipOrderNotEnoughResourcePanel
        {
            Container = container,
            NotEnoughResourcesIcon = icon,
            NotEnoughResourcesGemCostText = price,
            ResourceAmountText = amount,
            GemButton = gemButton,
        });
    }
}
