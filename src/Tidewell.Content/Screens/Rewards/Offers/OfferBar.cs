namespace Tidewell.Content;

/// <summary>The column at the side of the map: the buttons that stay, then the offers that come and go.</summary>
internal static class OfferBar
{
    private const float Size = OfferKit.MenuButtonSize;

    public static RectObject Build(
        RectObject piggyButton, RectObject boostButton, RectObject? planeButton = null, bool offersGoldenBox = false)
    {
        NotificationBarController bar = null!;
        var cashPile = new CashPileNotification();
        var investor = Offer(Role.Selected, RewardArt.InvestorSmall, "investor_offer", () => bar.OpenInvestorPanel())
            .Shining().Beckoning()
            .Holding(Kit.ProgressBar(Role.Close, 28).Wide(Size).At(Anchor.Bottom, 0, -20).Hidden().As(out Slider timeLeft));
        var doubleEarning = Offer(Role.Premium, RewardArt.BoostSmall, "boost_offer",
            () => UIManager.Instance.GetUIPanel<EarningBoostController>().OpenEarningBoostPanel()).Shining().Beckoning();
        var goldenBox = Offer(Role.Selected, RewardArt.GoldenBoxSmall, "golden_box_offer", () => bar.OpenGoldenBoxIAAPanel())
            .Shining().Beckoning()
            .Holding(Kit.ProgressBar(Role.Close, 28).Wide(Size).At(Anchor.Bottom, 0, -20).Hidden().As(out Slider goldenBoxTimeLeft));
        var cash = Offer(Role.Plain, Icons.Money, "cash_pile_notice", cashPile.FocusCashPile).With(cashPile);

        // The cash badge comes and goes most often, so it stands last and moves no other button from under the pointer.
        // The timed offers stand in places of their own, which hold still while the pointer is over the column.
        var investorPlace = Place(investor);
        var doubleEarningPlace = Place(doubleEarning);
        var goldenBoxPlace = Place(goldenBox);
        var column = Kit.Column(piggyButton, boostButton, investorPlace, doubleEarningPlace, goldenBoxPlace, cash).Wide(Size)
            .Spaced(42).Aligned(Anchor.Top);
        column.Add(new SteadyColumn
        {
            Places = [(investorPlace, investor), (doubleEarningPlace, doubleEarning), (goldenBoxPlace, goldenBox)],
        });
        if (planeButton is not null)
            column.AddChild(planeButton.Hidden());
        return column.Named("Offers").With(bar = new NotificationBarController
        {
            InvestorButton = investor.Get<Button>(),
            InvestorSlider = timeLeft,
            DoubleEarningNotif = doubleEarning,
            CashPileNotification = cash,
            GoldenPlaneButton = planeButton,
            GoldenBoxIAAButton = offersGoldenBox ? goldenBox.Get<Button>() : null,
            GoldenBoxIAASlider = offersGoldenBox ? goldenBoxTimeLeft : null,
        });
    }

    private static RectObject Place(RectObject offer) => Kit.Group(offer).Sized(Size, Size).Hidden().Named(offer.Name + "_place");

    private static RectObject Offer(Role role, string icon, string captionKey, Action onClick) => Kit.Button(
        role,
        onClick,
        Kit.Icon(icon, 124).At(0, 20),
        Kit.Outlined(captionKey, Theme.SmallSize, role).Sized(Size, 44).At(Anchor.Bottom, 0, 4).OneLine())
        .Sized(Size, Size).Hidden().Named(captionKey);
}
