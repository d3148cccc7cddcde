namespace Tidewell.Content;

/// <summary>The daily gift: a week of days, the last one a bundle, and the button that claims today's.</summary>
internal static class DailyRewardScreen
{
    private const int Days = 7;
    private static readonly Vector2 CellSize = new(268, 300);

    public static RectObject Build()
    {
        DailyRewardPanelController panel = null!;
        List<DailyRewardCell> cells = [];
        var row = Kit.Grid(3, CellSize, [.. Enumerable.Range(0, Days - 1).Select(_ => Cell(cells))]);
        var bundle = Bundle(cells, out var bundleCell);
        var button = Kit.PiecedButton(() => panel.OnCollect(), Kit.Outlined(size: Theme.ButtonSize).OneLine().Fill(new(16, 6)))
            .Sized(560, 148).Named("CollectButton").As(out Button collect).As(out Gradient gradient);
        var label = button.FindInChildren<Label>()!;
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

    private static RectObject Cell(List<DailyRewardCell> cells)
    {
        var tick = Kit.Icon(Icons.Check, 110).At(Anchor.Center, 0, 10).Hidden().Named("Tick");
        var cell = Kit.Pressable(
            null,
            Kit.Box(Theme.Tile).As(out Image background),
            Kit.Column(
                Kit.Text(size: Theme.SmallSize).OneLine().High(50).As(out Label day),
                Kit.Group(Kit.Icon(Icons.Glow, 200).As(out Image radial), Kit.Icon(null, 140).As(out Image icon)).High(150),
                Kit.Outlined(size: 44).OneLine().High(60).As(out Label amount)).Fill(new(10, 12, 10, 20)),
            tick).Sized(CellSize.X, CellSize.Y).Named("DayCell");
        cells.Add(new DailyRewardCell
        {
            DayText = day,
            RewardAmountText = amount,
            RewardIcon = icon,
            CellBackground = background,
            RadialBackground = radial,
            TickIcon = tick,
            Button = cell.Get<Button>(),
        });
        return cell.With(cells[^1]);
    }

    /// <summary>The last day: its cell carries the day's look, and a wide strip beside it lists the whole bundle.</summary>
    private static RectObject Bundle(List<DailyRewardCell> cells, out DailyRewardBundleCell bundle)
    {
        var last = Cell(cells);
        var shine = Kit.Rays(360).Hidden().Named("Shine");
        RectObject Reward(float x, out Image icon, out Label amount) => Kit.Group(
            Kit.Icon(null, 130).At(0, 30).As(out icon),
            Kit.Outlined(size: 44).OneLine().Sized(200, 60).At(0, -70).As(out amount)).Sized(200, 220).At(x, -20);
        var strip = Kit.Box(
            Theme.Tile,
            shine,
            Kit.Text(size: Theme.SmallSize).OneLine().AlongTop(50, inset: 12).As(out Label day),
            Reward(-130, out var gemIcon, out var gemAmount),
            Reward(130, out var keyIcon, out var keyAmount)).Sized(560, CellSize.Y).Named("Bundle");
        bundle = new DailyRewardBundleCell
        {
            DayText = day,
            RewardAmountText = [gemAmount, keyAmount],
            RewardIcon = [gemIcon, keyIcon],
            ShineIcon = shine,
        };
        return Kit.Row(last, strip.With(bundle)).Spaced(Theme.Gap);
    }
}
