/*
 * Adds to the hub the events of money, gems, keys, tokens, XP, chests, coupons and piggy gems,
 * with some panels and rewards around them. Several balances come as a set of Load, Earn and Lose,
 * so code that follows such a balance has three events to listen to. No initialiser here reads
 * another event, which matters because C# sets no order between the initialisers of a partial
 * class in different files.
 */
using Tidewell.Currency.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public MoneyEarnEvent MoneyEarnEvent { get; } = new();
    public DoorIncomeEvent DoorIncomeEvent { get; } = new();
    public MoneyLoseEvent MoneyLoseEvent { get; } = new();
    public GemEarnEvent GemEarnEvent { get; } = new();
    public GemLoseEvent GemLoseEvent { get; } = new();
    public KeyCurrencyEarnEvent KeyCurrencyEarnEvent { get; } = new();
    public KeyCurrencyLoseEvent KeyCurrencyLoseEvent { get; } = new();
    public TokenCurrencyEarnEvent TokenCurrencyEarnEvent { get; } = new();
    public TokenCurrencyLoseEvent TokenCurrencyLoseEvent { get; } = new();
    public TokenCurrencyLoadEvent TokenCurrencyLoadEvent { get; } = new();
    public MoneyLoadEvent MoneyLoadEvent { get; } = new();
    public GemLoadEvent GemLoadEvent { get; } = new();
    public KeyCurrencyLoadEvent KeyCurrencyLoadEvent { get; } = new();
    /// <summary>
    /// Spelled XP here but Xp in the Earn and Lose events, and C# tells the two apart.
    /// </summary>
    public XPLoadEvent XPLoadEvent { get; } = new();
    public XpEarnEvent XpEarnEvent { get; } = new();
    public XpLoseEvent XpLoseEvent { get; } = new();
    public ChestEarnEvent ChestEarnEvent { get; } = new();
    public ChestLoseEvent ChestLoseEvent { get; } = new();
    public ChestLoadEvent ChestLoadEvent { get; } = new();
    /// <summary>
    /// Separate from TimeSkipEvent among the general events, which carries an int.
    /// </summary>
    public TimeSkipEarnEvent TimeSkipEarnEvent { get; } = new();
    public TimeSkipLoseEvent TimeSkipLoseEvent { get; } = new();
    public ChestOpenEvent ChestOpenEvent { get; } = new();
    /// <summary>
    /// LevelUpEvent among the general events is another event, with listeners of its own.
    /// </summary>
    public LevelEarnEvent LevelEarnEvent { get; } = new();
    public ClaimFreeChestEvent ClaimFreeChestEvent { get; } = new();
    public IncomeChangeEvent IncomeChangeEvent { get; } = new();
    public DailyRewardTriggerEvent DailyRewardTriggerEvent { get; } = new();
    /// <summary>
    /// This cash has an Earn and a Lose event but no Load event beside them.
    /// </summary>
    public FTUECashEarnEvent FTUECashEarnEvent { get; } = new();
    public FTUECashLoseEvent FTUECashLoseEvent { get; } = new();
    public CouponLoadEvent CouponLoadEvent { get; } = new();
    public CouponEarnEvent CouponEarnEvent { get; } = new();
    public CouponLoseEvent CouponLoseEvent { get; } = new();
    public PiggyGemLoadEvent PiggyGemLoadEvent { get; } = new();
    public PiggyGemEarnEvent PiggyGemEarnEvent { get; } = new();
    public PiggyGemLoseEvent PiggyGemLoseEvent { get; } = new();
    public PiggyPanelOpenEvent PiggyPanelOpenEvent { get; } = new();
    public StoreOpenEvent StoreOpenEvent { get; } = new();
}
