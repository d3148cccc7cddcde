/*
 * Builds a tall scrolling column of sea, with one leg per port, and returns its panel and close
 * button. Each port's leg and plaque are made together, and the plaque's LocationSection is kept
 * aside until Build adds it to the leg. The same legs then serve twice: in reverse as the column's
 * children, and in rising order as the controller's Maps. The controller also gets the column and
 * its scroll view, so the heights set here decide how far it has to scroll.
 */
using static Tidewell.Content.PortPictures;

namespace Tidewell.Content;

/// <summary>The sea chart: the first port at the bottom, and a dotted route that leads up into the unknown.</summary>
public sealed record SeaChartScreen(LocationCanvasController Panel, RectObject CloseButton)
{
    // The first map's tutorial scrolls up by 7296, past two ports, the hidden one and the open sea, to end on the unknown.
    private const float LegHeight = 1500;
    /// <summary>
    /// The route pieces and waves in OpenSea are spread over this height, from the middle outward,
    /// so a change here calls for new positions there.
    /// </summary>
    private const float OpenSeaHeight = 2900;
    private const float UnknownHeight = 1330;

    /// <summary>
    /// Legs take these in turn by number: leg 1 gets the sailboat, leg 4 the rocks, leg 5 the
    /// sailboat again.
    /// </summary>
    private static readonly string[] Sights = ["Sailboat", "Whale", "Islet", "Rocks"];

    /// <param name="level">The number of the map that the chart belongs to.</param>
    public static SeaChartScreen Build(int level)
    {
        LocationCanvasController panel = null!;
        // ToList makes each leg once. A lazy query would build new legs on every pass, and Maps
        // would then point at legs that are not in the column.
        var ports = Enumerable.Range(1, Count).Select(number => Port(number, level)).ToList();
        // Numbering it after the last port continues the alternation of sides: leg 7 bends
        // opposite to leg 6.
        var hidden = Leg(Chart("HiddenPort"), Plaque("chart_hidden", "chart_hidden_note", out var hiddenSection), Count + 1);
        // The column runs from top to bottom, so the ports are reversed to put port 1 just above
        // the home waters.
        var sea = Kit.Column([Unknown(), OpenSea(), hidden, .. ports.Select(port => port.Leg).Reverse(), HomeWaters()]).Spaced(0);

        // The column is then anchored and pivoted at its bottom edge, so its height extends upward
        // from port 1.
        var scroller = Kit.Scroller(sea).Fill(18).Clipped(cornerRadius: 36);
        (sea.AnchorMin, sea.AnchorMax, sea.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        var chart = Kit.Group(
            Kit.Box(Theme.Card).Fill(new(0, 0, 0, -Theme.Lip)).Blocking(),
            Kit.Box(Water with { Radius = 36 }).Fill(18),
            scroller,
            Kit.Ribbon("chart_header").At(Anchor.Top, 0, 56),
            Kit.CloseButton(() => panel.CloseCanvas()).At(Anchor.TopRight, 14, 36).As(out RectObject close));

        // Maps stays in rising order, unlike the column: index 0 is port 1.
        panel = Kit.Panel(nameof(LocationCanvasController), out var container, chart.Fill(new(30, 204, 30, 50))).Add(
            new LocationCanvasController
            {
                Container = container,
                Maps = [.. ports.Select(port => port.Leg.Add(port.Section))],
                HiddenPortSection = hidden.Add(hiddenSection),
                Content = sea,
                Scroll = scroller.Get<ScrollView>(),
            });
        return new(panel, close);
    }

    private static (RectObject Leg, LocationSection Section) Port(int number, int level)
    {
        var leg = Leg(Of(number), Plaque($"port{number}_header", $"port{number}_note", out var section), number);
        // The section is given its level before it is added to the leg in Build.
        section.SetStarIconLevel(number);
        leg.Holding(ComingSoon(number).At(270, -470));
        if (number == level)
            leg.Holding(Kit.Bubble(Kit.Text("chart_here")).At(110, 130).With(new Bobbing { Reach = new(0, 12), Seconds = 1.6f }));
        return (leg, section);
    }

    /// <summary>One port with its plaque, and the stretch of the route that leaves it.</summary>
    private static RectObject Leg(string picture, RectObject plaque, int number)
    {
        // Odd legs use the route as drawn and even legs mirror it; the waves, sight and cloud
        // change sides with it.
        float side = number % 2 == 0 ? -1 : 1;
        return Kit.Group(
            Piece("Route", 0, 430).Scaled(side, 1),
            Waves(side * 340, 560),
            Waves(-side * 380, 130),
            Waves(side * 390, 170),
            Piece(Sights[(number - 1) % Sights.Length], -side * 320, 520, 0.9f).With(new Bobbing()),
            Cloud(side * 370, 350, 0.7f),
            Kit.Picture(picture, 980, 740).At(0, -190),
            plaque.At(0, -630)).High(LegHeight).Named($"Leg {number}");
    }

    /// <summary>
    /// Makes the section but does not attach it, because it belongs on the leg that the caller
    /// builds. The star begins grey with a question mark, and the section holds its image, label
    /// and blue sprite so that both can be changed later.
    /// </summary>
    private static RectObject Plaque(string nameKey, string noteKey, out LocationSection section)
    {
        var star = Kit.Icon(Chart("GreyStar"), 136).Holding(Kit.Outlined(size: 50).Fill(new(0, 12, 0, 0)).OneLine().Says("?"));
        section = new LocationSection
        {
            StarIcon = star.Get<Image>(),
            StarIconText = star.FindInChildren<Label>()!,
            BlueStarSprite = Assets.Sprite(Chart("BlueStar")),
        };
        var words = Kit.Column(Kit.Heading(nameKey).Aligned(Anchor.Left), Kit.Note(noteKey).Aligned(Anchor.Left));
        return Kit.Row(star, words.Spaced(2).Flexible()).On(Theme.Bubble).Padded(new(30, 12, 30, 22)).Sized(860, 196);
    }

    /// <summary>
    /// The height comes from the controller's own constant, which keeps the column and the
    /// controller in agreement about the bottom margin.
    /// </summary>
    private static RectObject HomeWaters() =>
        Kit.Group(Waves(-330, 0), Waves(20, -40), Piece("Rocks", 330, 0, 0.8f)).High(LocationCanvasController.BottomMargin);

    /// <summary>
    /// Offsets count from the middle of the stretch, so y may run from -1450 to 1450. The five
    /// route pieces stand 590 apart from -1180 to 1180, and the nine waves run from -1250 to 1390,
    /// switching sides each time.
    /// </summary>
    private static RectObject OpenSea() => Kit.Group(
    [
        .. Enumerable.Range(-2, 5).Select(i => Piece("Route", 0, i * 590)),
        .. Enumerable.Range(-4, 9).Select(i => Waves(i % 2 == 0 ? -390 : 380, i * 330 + 70)),
        Piece("Compass", -300, -1050, 0.9f),
        Piece("Islet", 320, -760),
        Piece("Whale", -290, -430).With(new Bobbing()),
        Cloud(320, -160),
        Piece("Sailboat", -310, 180, 0.8f).With(new Bobbing()),
        Piece("Serpent", 240, 470).With(new Bobbing()),
        Piece("Rocks", -320, 820),
        Cloud(330, 1090, 1.2f),
        Cloud(-330, 1300),
    ]).High(OpenSeaHeight);

    private static RectObject Unknown() => Kit.Group(
        Cloud(-330, 420, 1.1f),
        Cloud(340, 470, 0.9f),
        Piece("UnknownPort", 0, -10).With(new Bobbing()),
        Plaque("chart_unknown", "chart_unknown_note", out _).At(0, -470)).High(UnknownHeight);
}
