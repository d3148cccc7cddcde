/*
 * Builds the scrolling collection panel with three sections of the same shape and keeps their
 * areas as properties. CaptainLooks.Manager passes those areas on to the card manager, so this
 * screen has to be constructed before that call. The grids are empty here: cards are added later
 * through each area's Content.
 */
namespace Tidewell.Content;

/// <summary>The captain collection: found captains, those still to find, and those that a later port brings.</summary>
public sealed class CaptainOverviewScreen
{
    private static readonly Vector2 Cell = new(CaptainCardView.Width, CaptainCardView.Height);

    public CaptainOverviewScreen()
    {
        // The Section calls fill the three out variables while the list is being built, so the
        // properties can be set right after it. Their order is the order on screen.
        var list = Kit.ScrollList(
            Section("Found", out var found),
            Section("NotFound", out var notFound),
            Section("Locked", out var locked))
            .Sized(960, 1300).As(out ScrollView scroll);
        (Found, NotFound, Locked) = (found, notFound, locked);

        var dialog = Kit.Dialog("captains_header", Kit.ClosePanel, list).Wide(1020).Padded(new(30, 84, 30, 40)).At(0, -40);
        Panel = Kit.Panel(nameof(ManagerCardOverviewPanel), out var container, dialog)
            .With(new ManagerCardOverviewPanel { Container = container, ScrollRect = scroll })
            .Get<ManagerCardOverviewPanel>();
    }

    public ManagerCardOverviewPanel Panel { get; }

    public ManagerCardArea Found { get; }

    public ManagerCardArea NotFound { get; }

    public ManagerCardArea Locked { get; }

    private static RectObject Section(string name, out ManagerCardArea area)
    {
        var header = Kit.Row(
            Kit.Heading().Named("Header"),
            Kit.Spring(),
            Kit.Tag(Role.Info).Named("Counter")).Wide(900).Named("SectionHeader");
        var cards = Kit.Grid(3, Cell).Named("Cards");
        var section = Kit.Column(header, cards).Spaced(20).Named(name);
        // The header and counter texts are empty until set through this component. Three cells of
        // 300 make 900, the width given to the section's header.
        area = section.Add(new ManagerCardArea
        {
            HeaderText = header.FindChild("Header")!.Get<Label>(),
            CounterText = header.FindChild("Counter")!.FindInChildren<Label>()!,
            Content = cards,
            ContentSizeFitter = cards.Get<ContentFitter>(),
        });
        return section;
    }
}
