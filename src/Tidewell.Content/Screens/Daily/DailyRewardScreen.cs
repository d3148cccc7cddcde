/*
 * Lays out the daily reward dialog and hands its pieces to a DailyRewardPanelController, which
 * gets the looks, colours and icons as data. Build makes six day cells in a grid, then a wide
 * bundle tile, then the collect button, and wraps them in a dialog and a panel. Cell and Bundle
 * share one list of cells, and the order in which they append to it is the order of the days. The
 * buttons reach the controller through a captured variable that is filled in last.
 */
namespace Tidewell.Content;

/// <summary>The daily gift: a week of days, the last one a bundle, and the button that claims today's.</summary>
internal static class DailyRewardScreen
{
    private const int Days = 7;
    private static readonly Vector2 CellSize = new(268, 300);

    public static RectObject Build()
    {
        // The button lambdas capture the variable, not its value, so null is fine while the dialog
        // is built; it has to be assigned before a click can arrive.
        DailyRewardPanelController panel = null!;
        List<DailyRewardCell> cells = [];
        // The spread runs the lazy Select here and now, so the six ordinary days take indexes 0 to
        // 5 before Bundle appends the last day at index 6. Building the bundle first would put it
        // at the head of the list.
        var row = Kit.Grid(3, CellSize, [.. Enumerable.Range(0, Days - 1).Select(_ => Cell(cells))]);
        var bundle = Bundle(cells, out var bundleCell);
        var button = Kit.PiecedButton(() => panel.OnCollect(), Kit.Outlined(size: Theme.ButtonSize).OneLine().Fill(new(16, 6)))
            .Sized(560, 148).Named("CollectButton").As(out Button collect).As(out Gradient gradient);
        var label = button.FindInChildren<Label>()!;
        // Both images have size 0 and start hidden, but they are still built and held by the
        // button because the controller is given an object for each state.
        var activeImage = Kit.Icon(Icons.Check, 0).Hidden().Named("Active");
        var disabledImage = Kit.Icon(Icons.Clock, 0).Hidden().Named("Disabled");

        var dialog = Kit.Dialog(
            "daily_rewards_header",
            () => panel.OnClosePanel(),
            row,
            bundle,
            button.Holding(activeImage, disabledImage));

        var buy = Theme.Of(Role.Buy);
        var grey = Theme.Of(Role.Unavailable);
        // Kit.Panel runs before the argument of With is evaluated, so container is already set
        // when the initializer reads it. The same expression fills panel, which the lambdas above
        // have captured.
        return Kit.Panel(nameof(DailyRewardPanelController), out var container, dialog).With(panel = new DailyRewardPanelController
        {
            Container = container,
            DailyRewardCells = cells,
            DailyRewardBundleCell = bundleCell,
            CollectButton = collect,
            CollectButtonText = label,
            CollectButtonActiveImage = activeImage,
            CollectButtonDisabledImage = disabledImage,
            ButtonGradientUI = gradient,
            ButtonActiveColors = (buy.Top, buy.Bottom),
            ButtonDisabledColors = (grey.Top, grey.Bottom),
            DefaultLook = new(null, Color.White, Theme.Cream.WithAlpha(0.9f)),
            CurrentDayLook = new(null, Theme.Gold, Color.White),
            CollectedLook = new(null, Theme.Rule, Theme.Gain.WithAlpha(0.4f)),
            RewardIcons = new Dictionary<DailyRewardType, Sprite?>
            {
                [DailyRewardType.Gem] = Assets.Sprite(RewardArt.GemsFew),
                [DailyRewardType.KeyCurrency] = Assets.Sprite(Icons.Key),
                [DailyRewardType.TypeAChest] = Assets.Sprite(ChestArt.Full(ChestType.CType)),
                [DailyRewardType.TypeCChest] = Assets.Sprite(ChestArt.Full(ChestType.CType)),
                [DailyRewardType.TypeBChest] = Assets.Sprite(ChestArt.Full(ChestType.BType)),
                [DailyRewardType.AdCoupons] = Assets.Sprite(RewardArt.Coupons1),
                [DailyRewardType.PiggyLevel] = Assets.Sprite(RewardArt.PiggySmall),
                [DailyRewardType.CommonCard] = Assets.Sprite(Icons.RareCard),
                [DailyRewardType.RareCard] = Assets.Sprite(Icons.RareCard),
                [DailyRewardType.EpicCard] = Assets.Sprite(Icons.RareCard),
            },
            BundleIcons = new Dictionary<DailyRewardType, Sprite?>
            {
                [DailyRewardType.Gem] = Assets.Sprite(RewardArt.GemsPouch),
                [DailyRewardType.KeyCurrency] = Assets.Sprite(Icons.Key),
            },
        });
    }

    /// <param name="bundle">What the last day lists in place of the one reward of the other days.</param>
    private static RectObject Cell(List<DailyRewardCell> cells, RectObject? bundle = null)
    {
        var tick = Kit.Icon(Icons.Check, 110).At(Anchor.Center, 0, 10).Hidden().Named("Tick");
        // The glow has a holder of its own, which the look of the day moves; the picture keeps the slot.
        var reward = Kit.Group(Kit.Group(Kit.Icon(Icons.Glow, 200).As(out Image radial)), Kit.Icon(null, 140).As(out Image icon))
            .Sized(200, 140);
        var amount = Kit.Outlined(size: 44).OneLine().High(60).As(out Label amountText);
        var face = Kit.Column(Kit.Text(size: Theme.SmallSize).OneLine().High(50).As(out Label day), reward, amount)
            .Spaced(0).Aligned(bundle is null ? Anchor.Center : Anchor.Top).Fill(new(10, 12, 10, 20));
        var tile = Kit.Box(Theme.Tile).As(out Image background);
        var cell = Kit.Pressable(null, tile, bundle is null ? [face, tick] : [face, bundle, tick])
            .Sized(CellSize.X, CellSize.Y).Named("DayCell");
        // The bundle tile hides the single reward and amount but does not leave them out, so its
        // DailyRewardCell has the same fields filled as the other days' cells.
        if (bundle is not null)
        {
            reward.Hidden();
            amount.Hidden();
        }

        cells.Add(new DailyRewardCell
        {
            DayText = day,
            RewardAmountText = amountText,
            RewardIcon = icon,
            CellBackground = background,
            RadialBackground = radial,
            TickIcon = tick,
            Button = cell.Get<Button>(),
        });
        // The component put on the tile is the very instance just added to the list, so a change
        // made through the controller's list is a change to the tile's own component.
        return cell.With(cells[^1]);
    }

    /// <summary>The last day is one wide tile: the day's cell, with its label, look and tick, listing the whole bundle.</summary>
    private static RectObject Bundle(List<DailyRewardCell> cells, out DailyRewardBundleCell bundle)
    {
        var shine = Kit.Rays(360).Hidden().Named("Shine");
        RectObject Reward(float x, out Image icon, out Label amount) => Kit.Group(
            Kit.Icon(null, 130).At(0, 30).As(out icon),
            Kit.Outlined(size: 44).OneLine().Sized(200, 60).At(0, -78).As(out amount)).Sized(200, 220).At(x, -20);
        // The day is named once, by the tile's own label; the bundle's copy of it is never shown.
        var strip = Kit.Group(
            shine,
            Kit.Text(size: Theme.SmallSize).OneLine().Hidden().As(out Label day),
            Reward(-220, out var gemIcon, out var gemAmount),
            Reward(220, out var keyIcon, out var keyAmount)).Fill().Named("Bundle");
        // The two arrays run in parallel: index 0 is the gem pair on the left at x = -220, index 1
        // the key pair on the right at x = 220. Reordering one without the other would show an
        // amount under the wrong icon.
        bundle = new DailyRewardBundleCell
        {
            DayText = day,
            RewardAmountText = [gemAmount, keyAmount],
            RewardIcon = [gemIcon, keyIcon],
            ShineIcon = shine,
        };
        // This replaces the size Cell has set with the width of three columns and the two gaps
        // between them: 3 × 268 = 804, plus twice Theme.Gap.
        return Cell(cells, strip.With(bundle)).Sized(CellSize.X * 3 + Theme.Gap * 2, CellSize.Y);
    }
}
