/*
 * Loads the wallet on creation and shares the model with CurrencyManager; on start it announces
 * the balances and subscribes to the events that report changes. Those handlers only raise a flag,
 * which SaveLoop polls, so that a burst of changes ends in few writes. SaveNow and OnLeavingScene
 * skip the flag and write at once. All of these paths meet in Write.
 */
namespace Tidewell.Economy;

/// <summary>Loads the wallet, announces the loaded balances, and saves it shortly after every change.</summary>
public sealed partial class CurrencyDataManager
    : DataManager<CurrencyDataManager, CurrencySharedData, CurrencyPrivateData>, ILeavingScene
{
    private const int SavePauseMilliseconds = 1500;

    private readonly CurrencyData _model = new();
    /// <summary>
    /// Raised by SaveData and lowered only by a write that succeeds.
    /// </summary>
    private bool _save;

    /// <summary>
    /// CurrencyAnimationManager pays its open flights on leaving too, under order 10; a payment
    /// made after this manager's write would be missing from it.
    /// </summary>
    public int LeavingOrder => 100;

    /// <summary>Asks for a save. The save loop writes it.</summary>
    public void SaveData() => _save = true;

    /// <summary>Writes the wallet in this step, for a change that another save must not get ahead of.</summary>
    public void SaveNow() => Write();

    // The flag cannot be trusted here: the events of this step's changes will never be delivered.
    public void OnLeavingScene() => Write();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both managers hold the same object, so what CurrencyManager changes in it is what Write
        // saves.
        CurrencyManager.Instance.CurrencyData = _model;
        LoadData(_model);
        // Started after loading, so that the loop cannot write a wallet that has not been read
        // yet.
        SaveLoop(DestroyToken).Forget();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        AnnounceBalances(hub, _model.SharedData, _model.Data);
        SaveOnEarningAndSpending(hub);
        SaveOnOtherChanges(hub);
    }

    private static void AnnounceBalances(EventBaseManager hub, CurrencySharedData shared, CurrencyPrivateData local)
    {
        hub.GemLoadEvent.Send(shared.Gem);
        hub.MoneyLoadEvent.Send(local.Money);
        hub.KeyCurrencyLoadEvent.Send(shared.KeyCurrency);
        hub.XPLoadEvent.Send(shared.Xp);
        hub.TokenCurrencyLoadEvent.Send(shared.TokenCurrency);
        hub.CouponLoadEvent.Send(shared.AdCoupon);
        hub.ChestLoadEvent.Send(local.ATypeChests, local.BTypeChests, local.CTypeChests);
        hub.PiggyGemLoadEvent.Send(shared.PiggyGem, shared.PiggyLevel);
    }

    private void SaveOnEarningAndSpending(EventBaseManager hub)
    {
        // Only events with this signature fit the list; those with another are subscribed in
        // SaveOnOtherChanges.
        IEvent<double, double, string>[] earnings =
        [
            hub.GemEarnEvent, hub.MoneyEarnEvent, hub.KeyCurrencyEarnEvent, hub.TokenCurrencyEarnEvent, hub.XpEarnEvent,
            hub.CouponEarnEvent, hub.PiggyGemEarnEvent,
        ];
        foreach (var earning in earnings)
            earning.AddFunction((_, _, _) => SaveData());

        IEvent<double, string>[] losses =
        [
            hub.GemLoseEvent, hub.MoneyLoseEvent, hub.KeyCurrencyLoseEvent, hub.TokenCurrencyLoseEvent, hub.XpLoseEvent,
            hub.CouponLoseEvent,
        ];
        foreach (var loss in losses)
            loss.AddFunction((_, _) => SaveData());
    }

    /// <summary>
    /// A new kind of balance needs its events here or in the lists above, or its changes wait until
    /// something else asks for a save.
    /// </summary>
    private void SaveOnOtherChanges(EventBaseManager hub)
    {
        hub.ChestEarnEvent.AddFunction((_, _, _) => SaveData());
        hub.ChestLoseEvent.AddFunction((_, _, _) => SaveData());
        hub.TimeSkipEarnEvent.AddFunction((_, _, _) => SaveData());
        hub.TimeSkipLoseEvent.AddFunction((_, _, _) => SaveData());
        hub.PiggyGemLoseEvent.AddFunction((_, _, _) => SaveData());
        hub.LevelEarnEvent.AddFunction(_ => SaveData());
        hub.ClaimFreeChestEvent.AddFunction(SaveData);
        hub.IncomeChangeEvent.AddFunction(SaveData);
        hub.UpdateHUDUIEvent.AddFunction(SaveData);
        hub.ShipArrivalEvent.AddFunction(_ => SaveData());
        hub.StarterPackSaveEvent.AddFunction(SaveData);
        hub.AdvancedPackSaveEvent.AddFunction(SaveData);
        hub.FTUECashEarnEvent.AddFunction(_ => SaveData());
        hub.FTUECashLoseEvent.AddFunction(_ => SaveData());
    }

    private async Task SaveLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Until(() => _save, token);
            Write();
            // The pause comes after the write, so a first change is saved promptly and later ones
            // are gathered: changes at 0, 400 and 900 ms make two writes, the second at about 1500
            // ms.
            await Wait.Milliseconds(SavePauseMilliseconds, token);
        }
    }

    private void Write()
    {
        // Refreshed before each write, because GetTimeToReachOfflineEarningAmount reckons with
        // this value. The SaveData called below with the model is the inherited one that stores
        // it, not the one that raises the flag.
        _model.Data.LastSessionIncome = AccumulatorsManager.Instance.IncomesAccumulator.GetAccumulatedValue();

        // A failed write leaves the flag set, so it is tried again after the pause.
        _save = !SaveData(_model);
    }
}
