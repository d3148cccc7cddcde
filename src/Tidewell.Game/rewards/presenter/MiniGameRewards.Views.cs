/*
 * Turns a reward into the view and the texts that present it. ShowReward calls PrepareView, which
 * asks Describe for a Caption and writes its lines on the view. Some arms of Describe also set up
 * the view itself: the pack, the gem picture, the time label, the factor or the captain. A caption
 * without a view means that the map cannot show the reward, and PrepareView throws. Nothing is
 * paid here; what is left behind for Grant is the drawn captain.
 */
namespace Tidewell.MiniGame;

// A map holds views only for the rewards that it can give.
public sealed partial class MiniGameRewards
{
    /// <summary>
    /// Used for the caption alone: Grant starts the boost without passing a duration, so a change
    /// here does not change how long it lasts.
    /// </summary>
    private const int DoubleEarningMinutes = 5;

    /// <summary>
    /// Drawn by DescribeCard when the card is shown and used up by GrantCards; null when no card
    /// waits to be granted.
    /// </summary>
    private Captain? _selectedCaptain;

    public required GemReward GemReward { get; init; }
    public required BoostReward InvestorReward { get; init; }
    public required BoostReward WelcomeBackReward { get; init; }
    public required BoostReward AdCouponReward { get; init; }
    public PackReward? PackReward { get; init; }
    public SpinReward? SpinReward { get; init; }
    public BoostReward? BoostReward { get; init; }
    public BoostReward? GoldenPlaneReward { get; init; }
    public KeyRewardAnimation? KeyReward { get; init; }
    public BoostReward? GemCaseReward { get; init; }
    public BoostReward? KeyChestReward { get; init; }
    public BoostReward? ManagerCardReward { get; init; }
    public RewardAnimation? ChestReward { get; init; }
    public RewardAnimation? PiggyReward { get; init; }
    public TimeTravelRewardAnimation? TimeTravelReward { get; init; }
    public BoostReward? OfflineEarningMultiplier { get; init; }
    public BoostReward? MummyIAAReward { get; init; }
    public BoostReward? HawaiiIAAReward { get; init; }
    public BoostReward? GoldenBoxIAAReward { get; init; }

    /// <summary>
    /// Gives the opening colour tag only; Money adds the closing one, and any other use must do the
    /// same.
    /// </summary>
    private static string ColorCode =>
        GeneralManager.Instance.MapIdentifier is MapIdentifier.Egypt or MapIdentifier.Hawaii
            ? "<color=#00FFFF>"
            : "<color=#00FF00>";

    /// <summary>
    /// Won and purchased packs of one size share a level. Other kinds throw, so callers check the
    /// enum range first.
    /// </summary>
    public static PackLevel RewardTypeToPackLevel(RewardType rewardType) => rewardType switch
    {
        RewardType.MiniPack or RewardType.MiniPackPurchase => PackLevel.Mini,
        RewardType.MidiPack or RewardType.MidiPackPurchase => PackLevel.Midi,
        RewardType.MaxiPack or RewardType.MaxiPackPurchase => PackLevel.Maxi,
        RewardType.MegaPack or RewardType.MegaPackPurchase => PackLevel.Mega,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    /// <summary>How far a time skip turns the clock, as the store's cards say it; null for no known kind.</summary>
    public static string? TimeTravelLabel(TimeSkipType type) => type switch
    {
        TimeSkipType.ThirtyMin => "10M",
        TimeSkipType.OneHour => "30M",
        TimeSkipType.TwoHour => "1H",
        _ => null,
    };

    private RewardAnimation PrepareView(WheelSlice reward)
    {
        var (view, amountLine, title) = Describe(reward.RewardType, reward.Amount);
        // Reached for an unknown kind, for a view that this map leaves null and for a card with no
        // captain to draw. ShowReward has not yet played or granted the reward at this point.
        if (view is null)
            throw new ArgumentOutOfRangeException(nameof(reward), reward.RewardType, "This map cannot present that reward.");

        // The amount before any doubling; Grant applies the factor itself when it pays.
        view.Value = reward.Amount;
        view.PrizeAmount?.Text = amountLine;
        view.PrizeText?.Text = title;
        return view;
    }

    /// <summary>
    /// Not a pure lookup: several arms change their view or draw a captain, so call it once for
    /// each showing. A second call for a card could pick another captain than the one already on
    /// screen.
    /// </summary>
    private Caption Describe(RewardType kind, double amount) => kind switch
    {
        RewardType.DoubleEarning =>
            new(BoostReward, $"{DoubleEarningMinutes} {Text("time_minutes")}", Text("reward_double_earning")),
        RewardType.SpinEarning or RewardType.Spins or RewardType.FreeSpin =>
            new(SpinReward, Received(4, amount), Text("reward_free_spin")),
        RewardType.Gem => DescribeGems(amount),
        >= RewardType.MiniPack and <= RewardType.MegaPack => DescribePack(RewardTypeToPackLevel(kind)),
        RewardType.GemCase => new(GemCaseReward, Received(2, amount), Text("reward_gems")),
        >= RewardType.MiniPackPurchase and <= RewardType.MegaPackPurchase => DescribePack(RewardTypeToPackLevel(kind)),
        RewardType.Investor => new(InvestorReward, MoneyLine(amount), Text("reward_investor")),
        RewardType.GoldenPlane => new(GoldenPlaneReward, MoneyLine(amount), Text("reward_golden_plane")),
        RewardType.MummyIAA => new(MummyIAAReward, MoneyLine(amount), Text("money_mummy_panel_header")),
        RewardType.HawaiiIAA => new(HawaiiIAAReward, MoneyLine(amount), Text("dropdown_cash_panel_header")),
        RewardType.WelcomeBack => DescribeWelcomeBack(amount),
        RewardType.KeyCurrency => new(KeyReward, Received(7, amount), Text("reward_keys")),
        RewardType.KeyChest => new(KeyChestReward, Received(7, amount), Text("reward_keys")),
        RewardType.AdCoupon => new(AdCouponReward, Received(9, amount), Text("reward_ad_coupons")),
        RewardType.CommonManagerCard => DescribeCard(kind, Received(5, amount), "reward_common_manager"),
        RewardType.RareManagerCard => DescribeCard(kind, Received(8, amount), "reward_rare_manager"),
        RewardType.EpicManagerCard => DescribeCard(kind, Received(8, amount), "reward_epic_manager"),
        RewardType.TimeTravel30M => DescribeTimeTravel(TimeTravelLabel(TimeSkipType.ThirtyMin), amount),
        RewardType.TimeTravel1H => DescribeTimeTravel(TimeTravelLabel(TimeSkipType.OneHour), amount),
        RewardType.TimeTravel2H => DescribeTimeTravel(TimeTravelLabel(TimeSkipType.TwoHour), amount),
        RewardType.OfflineEarningMultiplier or RewardType.OfflineIncome2X =>
            new(OfflineEarningMultiplier, "+50%", Text("reward_offline_earning")),
        RewardType.PiggyLevel => new(PiggyReward, "", ""),
        RewardType.TypeAChest or RewardType.TypeBChest or RewardType.TypeCChest => new(ChestReward, "", ""),
        RewardType.GoldenBoxIAA => new(GoldenBoxIAAReward, "+50% MORE", Text("golden_box_panel_header")),
        _ => default,
    };

    private Caption DescribePack(PackLevel level)
    {
        // A map without this view skips the call and still returns a caption; its null view then
        // makes PrepareView throw.
        PackReward?.SetPack(level);
        return new(PackReward, "", $"{level} Captain Pack");
    }

    private Caption DescribeGems(double amount)
    {
        // The picture follows the amount on the slice, so doubling does not move it up to a larger
        // one.
        GemReward.ShowPictureFor(amount);
        return new(GemReward, Received(6, amount), Text("reward_gems"));
    }

    /// <summary>
    /// The duration comes from TimeTravelLabel, not from the name of the reward: TimeTravel1H uses
    /// OneHour, whose label is 30M.
    /// </summary>
    private Caption DescribeTimeTravel(string? duration, double amount)
    {
        TimeTravelReward?.TimeAmountText.Text = duration ?? "";
        return new(TimeTravelReward, Received(0, amount), Text("reward_time_travel"));
    }

    private Caption DescribeWelcomeBack(double amount)
    {
        int factor = MiniGameManager.Instance.IsTripleRewardsActive ? 3 : 2;
        int icon = GeneralManager.Instance.MapIdentifier == MapIdentifier.Port ? 3 : 15;
        WelcomeBackReward.ShowFactor(factor);
        // Shows the sum before and after the factor: 100 gives 100 above and 200 below, or 300
        // with triple rewards on. This is caption only, as Grant has the economy manager pay the
        // offline earnings without this amount.
        string line = $"{Money(amount)}<br><sprite={icon}><br>{Money(amount * factor)}";
        return new(WelcomeBackReward, line, Text("reward_welcome_back"));
    }

    private Caption DescribeCard(RewardType card, string amountLine, string titleKey)
    {
        // Drawn now rather than at the grant, so that the captain is settled before the card is
        // shown.
        _selectedCaptain = DrawCaptain(card);
        return _selectedCaptain is null ? default : new(ManagerCardReward, amountLine, Text(titleKey));
    }

    /// <summary>
    /// Falls back to a lower rarity when none of the wanted one is unlocked: epic tries rare, then
    /// common; rare tries common. A player with only common captains unlocked thus gets a common
    /// one for an epic card. Null means that no common captain is unlocked either, and the callers
    /// then show or grant no card.
    /// </summary>
    private static Captain? DrawCaptain(RewardType card)
    {
        var rarity = card switch
        {
            RewardType.EpicManagerCard => CaptainRarity.Epic,
            RewardType.RareManagerCard => CaptainRarity.Rare,
            _ => CaptainRarity.Common,
        };
        var pool = UnlockedCaptains(rarity);
        if (pool.Count == 0 && rarity == CaptainRarity.Epic)
        {
            Log.Error("No epic managers are unlocked");
            pool = UnlockedCaptains(CaptainRarity.Rare);
        }

        // Serves rare and epic alike; for a common card it repeats the same search, which stays
        // empty.
        if (pool.Count == 0)
            pool = UnlockedCaptains(CaptainRarity.Common);

        return pool.Count > 0 ? Dice.Rules.Pick(pool) : null;
    }

    private static List<Captain> UnlockedCaptains(CaptainRarity rarity)
    {
        int level = CurrencyManager.Instance.GetLevel();
        // The level counts inclusively: a captain with unlock level 5 is in the pool at level 5.
        // The list is built anew at each call, so a level gained between two draws counts.
        return CaptainManager.Instance.Captains
            .FindAll(captain => captain.CaptainRarity == rarity && captain.UnlockLevel <= level);
    }

    private static string Received(int icon, double amount) => $"{Text("rewards_received")}<br><sprite={icon}> {Format(amount)}";

    private static string MoneyLine(double amount) => $"{Text("rewards_received")}<br>{Money(amount)}";

    // A sum of money shows the money icon, as every counter of the game does, and no currency sign.
    private static string Money(double amount) => $"<sprite=1> {ColorCode}{Format(amount)}</color>";

    private static string Format(double amount) => CalcUtils.FormatNumber(amount, false);

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// The default value has a null View, which is how Describe and DescribeCard report that there
    /// is nothing to show.
    /// </summary>
    private readonly record struct Caption(RewardAnimation? View, string AmountLine, string Title);
}
