/*
 * Fills the cards of an advanced pack and turns a finished purchase into reward events. SetPanel
 * must run first: it stores the contents and writes them to whichever cards the scene supplies.
 * OnPurchaseComplete and OnBuy later build their reward lists from those stored contents and send
 * them through EventBaseManager. The chest and offline cards also decide whether their rewards are
 * granted, so removing one from the scene changes what a buyer receives.
 */
namespace Tidewell.UI;

/// <summary>
/// The member names travel as text in the purchase event, so renaming one changes what its
/// listeners receive.
/// </summary>
public enum AdvancedPackType
{
    Sailor,
    Captain,
    King,
}

/// <summary>The panel of the three advanced packs; the controller fills it.</summary>
public sealed class AdvancedPackCanvas : UIPanel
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

/// <summary>Marks the main menu's icon of the advanced packs.</summary>
public sealed class AdvancedPackIcon : Component;

/// <summary>One thing an advanced pack holds, on a card of its own.</summary>
public sealed class AdvancedPackCard : Component
{
    public required Label HeaderText { get; init; }
    public required Label AmountText { get; init; }
    public Image? CardBackground { get; init; }
    public Image? CardIcon { get; init; }
    public Image? CardMiniIcon { get; init; }

    /// <summary>
    /// Picks the header and the amount text by reward type. An empty amount clears the label, while
    /// null leaves its present text: 5 gems show "5", a chest shows its header alone whatever
    /// amount is passed, and an unlisted type blanks the header and keeps the old amount.
    /// </summary>
    public void SetAdvancedPackCard(RewardType rewardType, int amount)
    {
        string amountText = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (string header, string? shown) = rewardType switch
        {
            RewardType.Gem => (Text("gems_header"), amountText),
            RewardType.AdCoupon => (Text("ad_coupons_header"), amountText),
            RewardType.TypeAChest => (Text("XpReward_CaptainChest"), ""),
            RewardType.TypeBChest => (Text("XpReward_SailorChest"), ""),
            RewardType.TimeTravel30M or RewardType.TimeTravel1H or RewardType.TimeTravel2H => ("TIME TRAVEL!", amountText),
            RewardType.OfflineIncome2X => ("+50% OFFLINE INCOME", ""),
            _ => ("", null),
        };
        HeaderText.Text = header;
        if (shown is not null)
            AmountText.Text = shown;
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}

/// <summary>What one advanced pack holds, as the scene sets it.</summary>
public readonly record struct AdvancedPackContents(
    int CouponAmount, int GemAmount, TimeSkipType TimeSkipType, int TimeSkipAmount, int SailorChestAmount, int CaptainChestAmount);

/// <summary>One advanced pack. It may be taken again while its window runs; the offline card ends the offer on the map.</summary>
public sealed class AdvancedPackPanel : IAPItem
{
    private const string Description = "advanced_pack";

    /// <summary>
    /// Holds default values until SetPanel runs; a grant before that would carry zero gems, coupons
    /// and time skips.
    /// </summary>
    private AdvancedPackContents _contents;

    public required AdvancedPackType AdvancedPackType { get; init; }
    public required Label HeaderText { get; init; }
    public AdvancedPackCard? GemCard { get; init; }
    public AdvancedPackCard? OfflineCard { get; init; }
    public AdvancedPackCard? TimeTravelCard { get; init; }
    public AdvancedPackCard? AdCouponCard { get; init; }
    public AdvancedPackCard? SailorChestCard { get; init; }
    public AdvancedPackCard? CaptainChestCard { get; init; }

    /// <summary>
    /// Null, for a skip type without a reward of its own, makes SetPanel leave the time travel card
    /// as it is.
    /// </summary>
    private static RewardType? TimeTravelKind(TimeSkipType type) => type switch
    {
        TimeSkipType.ThirtyMin => RewardType.TimeTravel30M,
        TimeSkipType.OneHour => RewardType.TimeTravel1H,
        TimeSkipType.TwoHour => RewardType.TimeTravel2H,
        _ => null,
    };

    /// <summary>
    /// Keeps the contents for the later grant and draws them at once. A card the scene leaves out
    /// is skipped, so packs of different make-up share this method.
    /// </summary>
    public void SetPanel(AdvancedPackContents contents, string header)
    {
        _contents = contents;
        HeaderText.Text = LocalizationManager.Instance.GetText(header);
        GemCard?.SetAdvancedPackCard(RewardType.Gem, contents.GemAmount);
        OfflineCard?.SetAdvancedPackCard(RewardType.OfflineIncome2X, 1);
        if (TimeTravelKind(contents.TimeSkipType) is { } timeTravel)
            TimeTravelCard?.SetAdvancedPackCard(timeTravel, contents.TimeSkipAmount);
        AdCouponCard?.SetAdvancedPackCard(RewardType.AdCoupon, contents.CouponAmount);
        SailorChestCard?.SetAdvancedPackCard(RewardType.TypeBChest, contents.SailorChestAmount);
        CaptainChestCard?.SetAdvancedPackCard(RewardType.TypeAChest, contents.CaptainChestAmount);
    }

    /// <summary>Grants the gems, coupons and time skips alone.</summary>
    public void OnBuy() => EventBaseManager.Instance.MultipleRewardAnimationsEvent.Send(Basics());

    public void OpenStoreCanvas() => UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);

    protected override void OnPurchaseComplete()
    {
        var rewards = Basics();
        // The card's presence, not the amount, decides whether the chest is granted. Gems, coupons
        // and time skips come from Basics and need no card.
        if (SailorChestCard is not null)
            rewards.Add(new(Description, RewardType.TypeBChest, _contents.SailorChestAmount));
        if (CaptainChestCard is not null)
            rewards.Add(new(Description, RewardType.TypeAChest, _contents.CaptainChestAmount));
        if (OfflineCard is not null)
            rewards.Add(new(Description, RewardType.OfflineEarningMultiplier, 1));

        var hub = EventBaseManager.Instance;
        // The purchase is announced before the rewards are sent, and the store opens last,
        // scrolled to its chests.
        hub.AdvancedPackPurchaseEvent.Send(AdvancedPackType.ToString(), "badge", "28800");
        hub.MultipleRewardAnimationsEvent.Send(rewards);
        OpenStoreCanvas();
    }

    /// <summary>
    /// Builds a new list on each call, so OnPurchaseComplete can append chests and the offline
    /// bonus without affecting what OnBuy sends. With OneHour and an amount of 3, the last entry is
    /// TimeTravel1H with 3.
    /// </summary>
    private List<WheelSlice> Basics()
    {
        var timeTravel = _contents.TimeSkipType switch
        {
            TimeSkipType.TwoHour => RewardType.TimeTravel2H,
            TimeSkipType.OneHour => RewardType.TimeTravel1H,
            _ => RewardType.TimeTravel30M,
        };
        return
        [
            new(Description, RewardType.Gem, _contents.GemAmount),
            new(Description, RewardType.AdCoupon, _contents.CouponAmount),
            new(Description, timeTravel, _contents.TimeSkipAmount),
        ];
    }
}
