/*
 * Runs an ad button that is either waiting for an ad, ready, or disabled by its owner, and
 * repaints it whenever coupons or the subscription change. Waiting and owner-disabled both leave
 * Button.Interactable false, so a private flag tells them apart when the object is enabled again.
 * UpdateUI reads Interactable to choose the colours, so it has to run after that is set.
 */
namespace Tidewell.UI;

/// <summary>An ad button with three faces (video, coupon, VIP club) that its owner may also disable.</summary>
public sealed class AdvertisementButton : AdWaitingButton
{
    // Tells a button that is waiting for an ad from one that its owner has disabled.
    private bool _controlledFromInside;

    public required Image ButtonOutline { get; init; }
    public required Gradient ButtonGradient { get; init; }
    public required SceneObject AdParent { get; init; }
    public required SceneObject CouponParent { get; init; }
    public required SceneObject YachtParent { get; init; }
    public required Label CouponText { get; init; }
    public required Look Green { get; init; }
    public required Look Blue { get; init; }
    public required Look VipClub { get; init; }
    public required Look Grey { get; init; }
    public int RequiredCoupons { get; init; } = 1;

    public void UpdateUI()
    {
        bool removed = RewardedAdManager.Instance.AdsRemoved();
        int coupons = (int)CurrencyManager.Instance.GetCoupon();
        YachtParent.Active = removed;
        // Just one of the three faces is active: removed ads win over coupons, and coupons over
        // the video.
        CouponParent.Active = !removed && coupons >= 1;
        AdParent.Active = !removed && coupons < 1;
        CouponText.Object.Active = CouponParent.Active;
        CouponText.Text = $"{coupons}/{RequiredCoupons}";

        var offered = removed ? VipClub : coupons < 1 ? Green : Blue;
        var look = Button.Interactable ? offered : Grey;
        ButtonOutline.Sprite = look.Outline;
        look.Colors.Paint(ButtonGradient);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.CouponLoadEvent.AddFunction(_ => UpdateUI());
        hub.CouponEarnEvent.AddFunction((_, _, _) => UpdateUI());
        hub.CouponLoseEvent.AddFunction((_, _) => UpdateUI());
        hub.CollectMiniGameRewardsEvent.AddFunction(UpdateUI);
        hub.SubscriptionActivatedEvent.AddFunction(_ => UpdateUI());
    }

    protected override void OnEnabled()
    {
        // Disabled by its owner: paint it grey and start no wait, because the end of a wait would
        // make it pressable.
        if (!Button.Interactable && !_controlledFromInside)
        {
            UpdateUI();
            return;
        }

        _controlledFromInside = true;
        base.OnEnabled();
    }

    /// <summary>
    /// Leaves out the base's SetLoading(false), which would make an owner-disabled button
    /// pressable. A button hidden in mid-wait keeps its flag, so the next OnEnabled waits again.
    /// </summary>
    protected override void OnDisabled() => StopWaiting();

    protected override void EnableButton()
    {
        // The wait is over, so from here a button that is not interactable was disabled by its
        // owner.
        _controlledFromInside = false;
        base.EnableButton();
        UpdateUI();
    }

    /// <summary>The outline and face colours of one state.</summary>
    public readonly record struct Look(Sprite? Outline, GradientColors Colors);
}
