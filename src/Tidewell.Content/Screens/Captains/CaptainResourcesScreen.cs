/*
 * Builds the dialog that offers missing cards and tokens for gems. The two amounts and the price
 * start empty, and closing and buying both go to the ResourcesPanel, which holds the labels it has
 * to fill.
 */
namespace Tidewell.Content;

/// <summary>Sells a captain's missing cards and tokens for gems.</summary>
internal static class CaptainResourcesScreen
{
    public static ResourcesPanel Build()
    {
        ResourcesPanel panel = null!;
        // Each amount sits in a row of its own, passed on as CardLine or MoneyLine, so that a line
        // can be hidden when nothing of its kind is missing.
        var cards = Kit.Row(Kit.Text(null, 56).OneLine().Named("Cards")).Named("CardLine");
        var tokens = Kit.Row(Kit.Text(null, 56).OneLine().Named("Tokens")).Named("TokenLine");
        var dialog = Kit.Dialog(
            "captain_resources_header",
            () => panel.OnClosePanel(),
            Kit.Body("captain_resources_text").Aligned(Anchor.Center),
            Kit.Well(Kit.Row(cards, tokens).Spaced(80)).Aligned(Anchor.Center),
            Kit.Button(Role.Premium, null, () => panel.ClickGemButton()).Sized(420, 140).Named("GemButton").As(out Label gems));
        var root = Kit.Panel(nameof(ResourcesPanel), out var container, dialog);
        return panel = root.Add(new ResourcesPanel
        {
            Container = container,
            CardLine = cards,
            MoneyLine = tokens,
            CardReqText = cards.FindChild("Cards")!.Get<Label>(),
            MoneyReqText = tokens.FindChild("Tokens")!.Get<Label>(),
            GemText = gems,
        });
    }
}
