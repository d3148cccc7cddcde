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
        // Each button stands in a place of its own, which the side bar holds still while the pointer is over it.
        var column = Kit.Column([.. new[] { piggyButton, boostButton, investor, doubleEarning, goldenBox, cash }.Select(MenuScreen.Placed)])
            .Wide(Size).Spaced(42).Aligned(Anchor.Top);
        if (planeButton is not null)
            column.AddChild(MenuScreen.Placed(planeButton.Hidden()));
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

    private static RectObject Offer(Role role, string icon, string captionKey, Action onClick) => Kit.Button(
        role,
        onClick,
        Kit.Icon(icon, 124).At(0, 20),
        OfferKit.MenuCaption(captionKey, role))
        .Sized(Size, Size).Hidden().Named(captionKey);
}
