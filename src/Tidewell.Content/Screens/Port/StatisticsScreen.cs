/*
 * Builds the statistics panel: a chip and a row for each area in StatisticCanvasController.Areas,
 * and a grid of order results. The chips and rows are made first, then set into a dialog, and last
 * the controller is added with references to the labels, gradients and rows it fills. Labels for
 * figures are created empty here. Buttons call the controller or their own row through locals
 * assigned after the buttons are made.
 */
namespace Tidewell.Content;

/// <summary>
/// The statistics board: a chip for each area's speed, slowest in red, then a row for each area with how far its props
/// are upgraded and a button to them, fastest first, and at the bottom the player's order results.
/// </summary>
public static class StatisticsScreen
{
    private const float RowHeight = 150;
    /// <summary>
    /// Five chips, one for each picture below, take 5 × 170 = 850 before their gaps, close to the 3
    /// × 284 = 852 of the result cells.
    /// </summary>
    private const float ChipWidth = 170;

    // Three figures across the width of the chips above them.
    private static readonly Vector2 FigureCell = new(284, 130);

    /// <summary>
    /// Chips and rows both look up their icon here by area, and a missing key throws while the
    /// panel is being built. An area added to StatisticCanvasController.Areas therefore needs an
    /// entry here as well.
    /// </summary>
    private static readonly Dictionary<ActivityAreaEnum, string> Pictures = new()
    {
        [ActivityAreaEnum.DockArea] = "Icons/ShadowIcons/Ship",
        [ActivityAreaEnum.ChangingRoom] = "Icons/ShadowIcons/Closet",
        [ActivityAreaEnum.Bathroom] = "Icons/ShadowIcons/Toilet",
        [ActivityAreaEnum.FoodCourt] = "Icons/ShadowIcons/Table",
        [ActivityAreaEnum.Lounge] = "Icons/ShadowIcons/RelaxSeat",
    };

    public static RectObject Build()
    {
        StatisticCanvasController panel = null!;
        // ToList matters: the chips are read three times below, for buttons, gradients and labels.
        // Left as a lazy query, each reading would build new chips, and the controller would
        // colour some that are not on the screen. The same holds for the rows.
        var chips = StatisticCanvasController.Areas.Select(area => Chip(area, () => panel.OpenUpgradeCanvas(area))).ToList();
        var rows = StatisticCanvasController.Areas.Select(Row).ToList();
        var list = Kit.Column([.. rows.Select(row => row.Object)]).Spaced(14).Named("Rows");
        // Five figures in three columns make a row of three and a row of two.
        var orders = Kit.Grid(3, FigureCell,
            Figure("statistics_orders", Icons.Check, out var completed),
            Figure("statistics_cash", Icons.Money, out var cash),
            Figure("statistics_keys", Icons.Key, out var keys),
            Figure("statistics_tokens", Icons.Token, out var tokens),
            Figure("statistics_warehouse", Icons.CommonBox, out var warehouse));

        var root = Kit.Panel(nameof(StatisticCanvasController), out var container,
            Kit.Dialog("statistics_header", () => panel.CloseStatisticCanvas(),
                Kit.Note("statistics_speeds"),
                Kit.Row([.. chips.Select(chip => chip.Button)]).Spaced(12),
                list,
                Kit.Divider(),
                Kit.Note("statistics_results"),
                orders));
        // Sits on the same column that holds the rows, and receives them in the order of Areas.
        var section = list.Add(new StatisticSection { SubObjects = rows });
        // The gradients and the texts both follow the order of Areas, so the same index means the
        // same area in either list. Keep them aligned when changing how chips are made.
        return root.With(panel = new StatisticCanvasController
        {
            Container = container,
            ValueGradients = [.. chips.Select(chip => chip.Face)],
            ValueTexts = [.. chips.Select(chip => chip.Value)],
            CompletedOrders = completed,
            CollectedCash = cash,
            CollectedKey = keys,
            CollectedToken = tokens,
            Warehouse = warehouse,
            Section = section,
            Green = Colors(Role.Buy),
            Yellow = Colors(Role.Selected),
            Red = Colors(Role.Close),
        });
    }

    /// <summary>
    /// Borrows the face colours of the button roles, so the green, yellow and red of the chips
    /// change along with the theme's buttons.
    /// </summary>
    private static GradientColors Colors(Role role) => Theme.Pieces(role).Face;

    /// <summary>An area's speed on a chip whose colour ranks it; a click leads to the area's props.</summary>
    private static (RectObject Button, Gradient Face, Label Value) Chip(ActivityAreaEnum area, Action onClick)
    {
        // The box is plain white and the gradient starts without colours, leaving the rank's
        // colour to whoever holds the returned gradient.
        var face = Kit.Box(Theme.Flat(Color.White, 30)).Fill().With(new Gradient()).As(out Gradient gradient);
        var button = Kit.Pressable(onClick, face,
                Kit.Icon(Pictures[area], 64).At(Anchor.Top, 0, -8),
                Kit.Outlined(size: 30).AlongBottom(44, inset: 8).OneLine().As(out Label value))
            .Sized(ChipWidth, 130).Named($"{area} speed");
        return (button, gradient, value);
    }

    /// <summary>
    /// Returns the component and not the card; Build reaches the card through the component's
    /// Object.
    /// </summary>
    private static StatisticSectionSubObject Row(ActivityAreaEnum area)
    {
        StatisticSectionSubObject row = null!;
        // Hidden at first, and handed to the component along with its label, so that the row can
        // show it and set its words.
        var status = Kit.Box(Theme.Chip(Role.Selected), Kit.Outlined(size: 30).Fill(new(12, 0)).OneLine().As(out Label statusText))
            .Sized(210, 48).At(Anchor.TopLeft, 110, 22).Pivoted(Anchor.Center).Floating().Hidden().Named("Status");
        // The widths depend on each other: name 300 and value 260 make up the 560 of the bar and
        // of the column around them, so change them together.
        var card = Kit.Row(
                Kit.Icon(Pictures[area], 96),
                Kit.Column(
                        Kit.Row(Kit.Text(size: Theme.SmallSize).OneLine().Aligned(Anchor.Left).Sized(300, 44).As(out Label name),
                            Kit.Text(size: Theme.SmallSize).OneLine().Aligned(Anchor.Right).Sized(260, 44).As(out Label value)),
                        Kit.ProgressBar(height: 46).Wide(560).As(out Slider bar).As(out Label share))
                    .Spaced(8).Wide(560),
                Kit.Button(Role.Info, () => row.OnGoButton(), Kit.Outlined(size: 36).Fill(8).OneLine().As(out Label go)).Sized(150, 96))
            .Spaced(18).On(Theme.Tile).Padded(new(22, 16)).High(RowHeight).Holding(status).Named($"{area} row");
        // Assigning row here completes the go button's handler, which was made before the
        // component existed.
        return row = card.Add(new StatisticSectionSubObject
        {
            ActivityAreaEnum = area,
            NameText = name,
            ValueText = value,
            Slider = bar,
            SliderText = share,
            GoButtonText = go,
            StatusPanel = status,
            StatusText = statusText,
        });
    }

    /// <summary>A result under its name, which has the cell's whole width to itself.</summary>
    private static RectObject Figure(string key, string icon, out Label value) => Kit.Column(
            Kit.Note(key).OneLine().Named("Name"),
            Kit.Row(Kit.Icon(icon, 56), Kit.Text(size: Theme.BodySize).OneLine().As(out value)).Spaced(10))
        .Wide(FigureCell.X).Spaced(6);
}
