namespace Tidewell.Content;

/// <summary>The bar and the button that the piggy has both in its own panel and in the store.</summary>
internal static class PiggyParts
{
    private const float BarHeight = 72;

    public static RectObject Gauge(float width, out PiggyGauge gauge, out Image gem)
    {
        var bar = Kit.ProgressBar(Role.Premium, BarHeight).Wide(width).At(Anchor.Top)
            .As(out Slider slider).As("Fill", out RectObject fill);
        var reach = Kit.Group(
            Kit.Box(Theme.Flat(Theme.Gold, Theme.Round) with { Outline = 3, OutlineColor = Theme.Ink }).Sized(14, BarHeight + 18)
                .At(Anchor.Right, 7, 0),
            Number().Tinted(Theme.Of(Role.Selected).Lip).At(Anchor.BottomRight, 50, -58).As(out Label threshold));
        var marker = Kit.Group(reach).Fill(6).With(new Slider { Fill = reach });

        // The count rides on a twin of the fill, so that it is drawn over the marker and the gem.
        var fillEnd = Kit.Space(0).At(Anchor.Right, -44, 0);
        var count = Kit.Outlined(null, Theme.BodySize, Role.Premium).Sized(110, 60).OneLine().At(Anchor.Right)
            .Pivoted(Anchor.Center);
        bar.Holding(
            marker,
            Kit.Icon(Icons.Gem, 96).At(Anchor.Right, 30, 0).As(out gem),
            Kit.Group(Kit.Group(fillEnd, count).With(new Twin { Of = fill })).Fill(6));

        var whole = Kit.Group(
            bar,
            Number().At(Anchor.BottomLeft, -24, 0).As(out Label least),
            Number().At(Anchor.BottomRight, 32, 0).As(out Label most));
        gauge = new PiggyGauge
        {
            PiggySlider = slider,
            FakeSlider = marker.Get<Slider>(),
            PiggySliderText = count.Get<Label>(),
            PiggySliderFakeText = fillEnd,
            PiggySliderMinText = least,
            PiggySliderPurchaseLimitText = threshold,
            PiggySliderMaxLimitText = most,
        };
        return whole.Sized(width, BarHeight + 52).Named("Gauge");
    }

    public static RectObject BreakButton(bool isStoreItem, out PiggyBreakButton button)
    {
        var item = new PiggyIAP { IsStoreItem = isStoreItem };
        var face = Kit.Row(Kit.Icon(RewardArt.Hammer, 92), Kit.Outlined("piggy_break")).Spaced(8);
        var pieces = Kit.PiecedButton(item.Take, face).With(item).Named("BreakButton");
        button = new PiggyBreakButton { Pieces = pieces.Get<PiecedButton>() };
        return pieces;
    }

    private static RectObject Number() => Kit.Text(size: Theme.SmallSize).Tinted(Theme.SoftInk).Sized(100, 44).OneLine();

    /// <summary>Reaches as far as a bar's fill, but never so short that the count would hang over the bar's left end.</summary>
    private sealed class Twin : RectComponent
    {
        public required RectObject Of { get; init; }

        protected override void OnLateUpdate() => Rect.AnchorMax = Of.AnchorMax with { X = Math.Max(Of.AnchorMax.X, 0.13f) };
    }
}
