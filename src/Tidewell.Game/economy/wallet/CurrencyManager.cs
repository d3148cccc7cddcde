namespace Tidewell.Economy;

/// <summary>
/// The wallet: the one place where balances change. It never refuses a debit, so whoever spends asks first; one that
/// slips and spends more than is held is logged as an error with its source tag. Every change names its reason in a
/// free-text source tag.
/// </summary>
public sealed partial class CurrencyManager : Singleton<CurrencyManager>
{
    /// <summary>Replaced by the loaded model when <see cref="CurrencyDataManager"/> is created.</summary>
    public CurrencyData CurrencyData { get; set; } = new();

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private CurrencySharedData Shared => CurrencyData.SharedData;

    private CurrencyPrivateData Local => CurrencyData.Data;

    public double GetMoney() => Local.Money;

    public double GetGems() => Shared.Gem;

    public double GetKeyCurrency() => Shared.KeyCurrency;

    public double GetTokenCurrency() => Shared.TokenCurrency;

    /// <summary>
    /// Credits money at once, or flies it to the HUD and then runs the callback. An instant credit never runs it.
    /// A recurring credit is a further step of an earning that has already been announced.
    /// </summary>
    public void SourceMoney(
        double amount, string source, bool isInstant = true, Action? callback = null, bool isRecurring = false) =>
        Source(CurrencyType.Soft, amount, source, isInstant, callback, isRecurring);

    public void SourceGem(
        double amount, string source, bool isInstant = true, Action? callback = null, bool isRecurring = false) =>
        Source(CurrencyType.Hard, amount, source, isInstant, callback, isRecurring);

    public void SourceKeyCurrency(
        double amount, string source, bool isInstant = true, Action? callback = null, bool isRecurring = false) =>
        Source(CurrencyType.KeyCurrency, amount, source, isInstant, callback, isRecurring);

    public void SourceTokenCurrency(
        double amount, string source, bool isInstant = true, Action? callback = null, bool isRecurring = false) =>
        Source(CurrencyType.TokenCurrency, amount, source, isInstant, callback, isRecurring);

    public void SinkMoney(double amount, string source) =>
        Sink(ref Local.Money, amount, source, Hub.MoneyLoseEvent, "Money");

    public void SinkGem(double amount, string source) => Sink(ref Shared.Gem, amount, source, Hub.GemLoseEvent, "Gems");

    public void SinkKeyCurrency(double amount, string source) =>
        Sink(ref Shared.KeyCurrency, amount, source, Hub.KeyCurrencyLoseEvent, "Keys");

    public void SinkTokenCurrency(double amount, string source) =>
        Sink(ref Shared.TokenCurrency, amount, source, Hub.TokenCurrencyLoseEvent, "Tokens");

    protected override void OnStarted()
    {
        Hub.XPLoadEvent.AddFunction(_ => SourceLevel());
        Hub.XpEarnEvent.AddFunction((_, _, _) => SourceLevel());
    }

    internal void Source(CurrencyType currency, double amount, string source, bool isInstant, Action? callback, bool isRecurring)
    {
        if (!isRecurring)
            EarnEvent(currency).Send(amount, Balance(currency), source);

        if (!isInstant)
        {
            if (currency == CurrencyType.Hard)
                RefreshCaptainPanel();
            CurrencyAnimationManager.Instance.SourceCurrency(amount, currency, callback, source).Forget();
            return;
        }

        Balance(currency) += amount;
        Hub.UpdateHUDUIEvent.Send();
    }

    // Gems on their way in may now be enough for the captain's upgrade that the panel is showing.
    private static void RefreshCaptainPanel()
    {
        if (LaneManager.Instance.IsMainGame && UIManager.Instance is MainGameUIManager { ManagerCardInfoPanel: var panel }
            && panel.Object.ActiveInHierarchy && panel.CurrentCaptain is { } captain)
            panel.SetInfoPanel(captain);
    }

    private static void Sink(
        ref double balance, double amount, string source, IEvent<double, string> loseEvent, string holding)
    {
        double before = balance;
        balance -= amount;
        ReportOverspending(holding, before, amount, source);
        loseEvent.Send(amount, source);
        Hub.UpdateHUDUIEvent.Send();
    }

    /// <summary>A caller that spent without checking what is held leaves the balance below zero, and says where.</summary>
    private static void ReportOverspending(string holding, double before, double amount, string source)
    {
        if (before - amount < 0)
            Log.Error($"{holding} went below zero: {before} held, {amount} spent for \"{source}\"");
    }

    private ref double Balance(CurrencyType currency)
    {
        switch (currency)
        {
            case CurrencyType.Soft:
                return ref Local.Money;
            case CurrencyType.Hard:
                return ref Shared.Gem;
            case CurrencyType.KeyCurrency:
                return ref Shared.KeyCurrency;
            default:
                return ref Shared.TokenCurrency;
        }
    }

    private static IEvent<double, double, string> EarnEvent(CurrencyType currency) => currency switch
    {
        CurrencyType.Soft => Hub.MoneyEarnEvent,
        CurrencyType.Hard => Hub.GemEarnEvent,
        CurrencyType.KeyCurrency => Hub.KeyCurrencyEarnEvent,
        _ => Hub.TokenCurrencyEarnEvent,
    };
}
