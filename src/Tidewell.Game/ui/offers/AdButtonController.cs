/*
 * Dresses a rewarded-ad button for its placement and starts its ad. The base class covers the face
 * with a spinner until an ad or coupon is available, then calls EnableButton, which restores the
 * face and paints it by the current coupon balance. A press starts that wait again, so the look is
 * refreshed afterwards. With CheckReadyForShowAds off, neither the wait nor the painting runs, and
 * the button keeps the look it was given.
 */
namespace Tidewell.UI;

/// <summary>An ad button that knows its placement, and dresses by whether a coupon would pay for it.</summary>
public sealed class AdButtonController : AdWaitingButton
{
    public required RewardedAdType RewardedAdType { get; init; }
    public required Gradient ButtonGradient { get; init; }
    public required GradientColors AdColors { get; init; }
    public required GradientColors CouponColors { get; init; }
    public required Image ButtonIcon { get; init; }
    public required Sprite? AdSprite { get; init; }
    public required Sprite? CouponSprite { get; init; }
    public required Label CouponAmountText { get; init; }
    public required Label DescriptionText { get; init; }
    public bool CheckReadyForShowAds { get; init; } = true;

    public void ShowRewardedAd() => RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType);

    protected override void OnStarted()
    {
        if (CheckReadyForShowAds)
            Button.Clicked += WaitUntilAdIsReady;
    }

    protected override void OnEnabled()
    {
        if (CheckReadyForShowAds)
            base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (CheckReadyForShowAds)
            base.OnDisabled();
    }

    protected override void EnableButton()
    {
        base.EnableButton();
        UpdateButtonVisuals();
    }

    private void UpdateButtonVisuals()
    {
        double coupons = CurrencyManager.Instance.GetCoupon();
        bool withCoupon = coupons > 0;
        ButtonIcon.Sprite = withCoupon ? CouponSprite : AdSprite;
        ButtonIcon.Object.LocalScale = withCoupon ? new Vector3(0.7f, 0.7f, 1) : Vector3.One;
        ButtonIcon.Rect.AnchoredPosition = withCoupon ? new Vector2(28, 9) : new Vector2(10, 0);
        // Must follow the sprite change, since the native size is that of the sprite now set.
        ButtonIcon.SetNativeSize();
        (withCoupon || RewardedAdType == RewardedAdType.DoubleOrderRewards ? CouponColors : AdColors).Paint(ButtonGradient);
        CouponAmountText.Object.Active = withCoupon;
        CouponAmountText.Rect.AnchoredPosition = new Vector2(-3.05f, -51.8f);
        CouponAmountText.FontSize = withCoupon ? 34 : 28;
        // The balance over a price of one: 3 coupons read "3/1".
        CouponAmountText.Text = $"{coupons}/1";
        DescriptionText.Text = RewardedAdType == RewardedAdType.FreeChest
            ? "OPEN"
            : LocalizationManager.Instance.GetText(CaptionKey(withCoupon));
    }

    /// <summary>
    /// Order matters: the first two placements keep their caption with or without a coupon because
    /// they stand above the coupon arm. WelcomeBackDoubleEarning gives "ad_button_get" with 2
    /// coupons and "welcome_collect_text" with none.
    /// </summary>
    private string CaptionKey(bool withCoupon) => RewardedAdType switch
    {
        RewardedAdType.RenewOrders => "orders_get_now",
        RewardedAdType.DoubleOrderRewards => "orders_value",
        _ when withCoupon => "ad_button_get",
        RewardedAdType.DoubleEarning => "boost_button",
        RewardedAdType.WelcomeBackDoubleEarning => "welcome_collect_text",
        _ => "consent_warning_accept",
    };
}
