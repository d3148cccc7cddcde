/*
 * Shows the contents of a starter pack and sends its rewards. SetPanel comes first: it stores the
 * amounts for the later grant and passes them to StarterPackIcon for display. OnPurchaseComplete
 * announces the purchase, to which StarterPackController responds by ending the offer, and then
 * sends the rewards. OnBuy sends the same rewards without that announcement, which is why the
 * offer stays open.
 */
namespace Tidewell.UI;

/// <summary>
/// The names go into the purchase event and the reward description, so renaming a member changes
/// both texts.
/// </summary>
public enum StarterPackType
{
    HeadStart,
    FastTrack,
    Ultimate,
}

/// <summary>The panel of the three starter packs; the controller fills it.</summary>
public sealed class StarterPackCanvas : UIPanel
{
    public override void PreOpen()
    {
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose()
    {
    }
}

/// <summary>The strip that lists what a starter pack holds.</summary>
public sealed class StarterPackIcon : Component
{
    public required Label TimeTravelTimeText { get; init; }
    public required Label TimeTravelAmountText { get; init; }
    public required Label CouponAmountText { get; init; }
    public required Label GemAmountText { get; init; }

    /// <summary>
    /// A skip type without a label leaves the previous duration text in place. Only the skip count
    /// gets a prefix: 3 skips read "x3", while 50 gems read "50".
    /// </summary>
    public void SetIcon(TimeSkipType type, int timeSkipAmount, int couponAmount, int gemAmount)
    {
        if (MiniGameRewards.TimeTravelLabel(type) is { } duration)
            TimeTravelTimeText.Text = duration;
        TimeTravelAmountText.Text = $"x{timeSkipAmount}";
        CouponAmountText.Text = couponAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GemAmountText.Text = gemAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>One starter pack: gems, ad coupons and time skips. Taking it ends the offer for good.</summary>
public sealed class StarterPackPanel : IAPItem
{
    /// <summary>
    /// These four fields are zero or default until SetPanel runs, and a grant made before then
    /// would carry empty amounts.
    /// </summary>
    private TimeSkipType _timeSkipType;
    private int _timeSkipAmount;
    private int _couponAmount;
    private int _gemAmount;

    public required StarterPackType StarterPackType { get; init; }
    public required StarterPackIcon StarterPackIcon { get; init; }
    public required Label HeaderText { get; init; }

    public void SetPanel(TimeSkipType type, int timeSkipAmount, int couponAmount, int gemAmount, string header)
    {
        (_timeSkipType, _timeSkipAmount, _couponAmount, _gemAmount) = (type, timeSkipAmount, couponAmount, gemAmount);
        HeaderText.Text = LocalizationManager.Instance.GetText(header);
        StarterPackIcon.SetIcon(type, timeSkipAmount, couponAmount, gemAmount);
    }

    /// <summary>Grants the pack and leaves the offer open.</summary>
    public void OnBuy() => EventBaseManager.Instance.MultipleRewardAnimationsEvent.Send(Rewards());

    public void OpenStoreCanvas() => UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);

    protected override void OnPurchaseComplete()
    {
        var hub = EventBaseManager.Instance;
        // Carries the pack's name to the listeners; leaving it out would grant the rewards but
        // keep the offer and its menu icon alive.
        hub.StarterPackPurchaseEvent.Send(StarterPackType.ToString(), "badge", "86400");
        hub.MultipleRewardAnimationsEvent.Send(Rewards());
    }

    /// <summary>
    /// Reads the stored fields at the time of the call, so both ways of granting give the same
    /// three rewards. The description is made from the pack's type, as in "HeadStart_starter_pack".
    /// A skip type other than one or two hours is granted as 30 minutes.
    /// </summary>
    private List<WheelSlice> Rewards()
    {
        string description = StarterPackType + "_starter_pack";
        var timeTravel = _timeSkipType switch
        {
            TimeSkipType.OneHour => RewardType.TimeTravel1H,
            TimeSkipType.TwoHour => RewardType.TimeTravel2H,
            _ => RewardType.TimeTravel30M,
        };
        return
        [
            new(description, RewardType.Gem, _gemAmount),
            new(description, RewardType.AdCoupon, _couponAmount),
            new(description, timeTravel, _timeSkipAmount),
        ];
    }
}

/// <summary>What one starter pack holds, as the scene sets it.</summary>
public readonly record struct StarterPackContents(int CouponAmount, int GemAmount, TimeSkipType TimeSkipType, int TimeSkipAmount);
