/*
 * Turns the hub's currency and chest events into analytics events. The earn and spend classes
 * register their handlers in OnCreated, mostly through OnCredit and OnDebit, and pass the result
 * to a private Send that gives each currency the same five fields. What differs between currencies
 * is where the balance after the change comes from: the event's own figures or the wallet. The two
 * chest classes number their events from separate counters kept in Preferences.
 */
namespace Tidewell.GameEvents.Events.Currency;

/// <summary>Every credit of a currency, by its source; room income as its 60-second sums.</summary>
public sealed class EarnVirtualCurrencyGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "earn_virtual_currency";

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    protected override void OnCreated()
    {
        // This event carries no balance, so the wallet's is read when the handler runs.
        On(hub => hub.DoorIncomeEvent, (double amount, string source) =>
        {
            if (amount != 0)
                Send("money", amount, source, Wallet.GetMoney());
        });
        On(hub => hub.MoneyEarnEvent, async (double amount, double before, string source) =>
        {
            // Zero amounts and these two sources send nothing from here; room income is reported
            // by the door-income handler above, and letting it through would count it twice.
            if (amount == 0 || source is "area_income" or "CollectCashPile")
                return;
            // Only this source waits a second. The reported balance is still before + amount,
            // taken from the event, so later changes to the wallet don't alter it.
            if (source == "FTUE_Currency")
                await Wait.Milliseconds(1000);
            Send("money", amount, source, before + amount);
        });
        // For gems and keys the event's second figure is the balance before the credit: 5 gems on
        // 20 are sent as 25.
        OnCredit(hub => hub.GemEarnEvent, "gem", afterIsGiven: false);
        OnCredit(hub => hub.KeyCurrencyEarnEvent, "key", afterIsGiven: false);
        // For these three the second figure is already the new balance, so it is sent unchanged;
        // adding the amount would count the credit twice.
        OnCredit(hub => hub.XpEarnEvent, "xp", afterIsGiven: true);
        OnCredit(hub => hub.CouponEarnEvent, "ad_coupon", afterIsGiven: true);
        OnCredit(hub => hub.PiggyGemEarnEvent, "piggy_gem", afterIsGiven: true);
        // Computed like gems, but registered directly and so without OnCredit's zero check: a zero
        // credit is sent too.
        On(hub => hub.TokenCurrencyEarnEvent, (double amount, double before, string source) =>
            Send("token_currency", amount, source, before + amount));
    }

    /// <summary>
    /// Pick afterIsGiven by what the hub event passes as its second figure, since a wrong choice
    /// puts currentValue off by exactly the amount.
    /// </summary>
    private void OnCredit(Func<EventBaseManager, IEvent<double, double, string>> hubEvent, string currency, bool afterIsGiven) =>
        On(hubEvent, (double amount, double balance, string source) =>
        {
            if (amount != 0)
                Send(currency, amount, source, afterIsGiven ? balance : balance + amount);
        });

    private void Send(string currency, double amount, string source, double current) => Fire(
        [("virtual_currency_name", currency), ("value", amount), ("source", source), ("currentValue", current), ("map", Map)],
        true, false);
}

/// <summary>Every debit of a currency but a prop's upgrade, which the upgrade sheet reports itself.</summary>
public sealed class SpendVirtualCurrencyGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "spend_virtual_currency";

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    protected override void OnCreated()
    {
        // The balance is passed as a function so that it is read at each debit and not once at
        // registration.
        OnDebit(hub => hub.MoneyLoseEvent, "money", () => Wallet.GetMoney());
        OnDebit(hub => hub.GemLoseEvent, "gem", () => Wallet.GetGems());
        OnDebit(hub => hub.KeyCurrencyLoseEvent, "key", () => Wallet.GetKeyCurrency());
        OnDebit(hub => hub.XpLoseEvent, "xp", () => Wallet.GetXp());
        OnDebit(hub => hub.CouponLoseEvent, "ad_coupon", () => Wallet.GetCoupon());
        // This event has its source first and its amount last, so it can't go through OnDebit. The
        // amount paid out is sent both as the value and as currentValue.
        On(hub => hub.PiggyGemLoseEvent, (string source, int _, double amount) =>
        {
            if (Counts(amount, source))
                Send("piggy_gem", amount, source, amount);
        });
        // Registered without Counts, so neither the zero check nor the upgrade exclusion applies
        // to tokens.
        On(hub => hub.TokenCurrencyLoseEvent, (double amount, string source) =>
            Send("token_currency", amount, source, Wallet.GetTokenCurrency()));
    }

    /// <summary>
    /// The match is on the end of the source and is case-sensitive, so any prefix before
    /// "PropUpgrade" is excluded as well. A zero amount returns false before the source is looked
    /// at.
    /// </summary>
    private static bool Counts(double amount, string source) => amount != 0 && !source.EndsWith("PropUpgrade", StringComparison.Ordinal);

    private void OnDebit(Func<EventBaseManager, IEvent<double, string>> hubEvent, string currency, Func<double> balance) =>
        On(hubEvent, (double amount, string source) =>
        {
            if (Counts(amount, source))
                Send(currency, amount, source, balance());
        });

    private void Send(string currency, double amount, string source, double current) => Fire(
        [("virtual_currency_name", currency), ("value", amount), ("source", source), ("currentValue", current), ("map", Map)],
        true, false);
}

/// <summary>A chest credited, numbered by the device's count of chests gained.</summary>
public sealed class ChestGainedGameEvent : GameEvent
{
    public const string CounterKey = "ChestGain";

    protected override string EventName { get; set; } = "chest_gained";

    protected override void OnCreated() => On(hub => hub.ChestEarnEvent, (int _, string source, ChestType type) =>
    {
        // With 4 stored, this chest gets id 5. The count is saved before the event is fired, so an
        // id isn't reused if firing fails. The event's number is ignored: each event counts as
        // one.
        int id = Preferences.GetInt(CounterKey) + 1;
        Preferences.SetInt(CounterKey, id);
        Fire([("source", source), ("type", (int)type), ("id", id), ("map", Map)], true, false);
    });
}

/// <summary>A chest opened, numbered by the device's count of chests opened.</summary>
public sealed class ChestOpenedGameEvent : GameEvent
{
    /// <summary>
    /// A key apart from ChestGain's, so the ids of gained and opened chests run independently.
    /// </summary>
    public const string CounterKey = "ChestOpen";

    protected override string EventName { get; set; } = "chest_opened";

    protected override void OnCreated() => On(hub => hub.ChestOpenEvent, (int type, int _, string source) =>
    {
        int id = Preferences.GetInt(CounterKey) + 1;
        Preferences.SetInt(CounterKey, id);
        // Describes the latest ad shown, whatever source the chest was opened from.
        string withCoupon = RewardedAdManager.Instance.LastAdWasShownWithCoupons ? "true" : "false";
        Fire([("type", type), ("id", id), ("source", source), ("ad_coupon", withCoupon), ("location", Map)], true, false);
    });
}

/// <summary>A key collected from an area. Nothing raises it yet.</summary>
public sealed class CollectKeyCurrencyGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "collectKey";

    protected override void OnCreated() =>
        On(hub => hub.CollectKeyEvent, (ActivityArea _) => Fire([("currencyType", "KeyCurrency"), ("location", Map)], true, false));
}
