/*
 * Starts the economy and keeps the state of double earning and of the payout for time away.
 * OnStarted subscribes to the event hub, loads the tables and queues the readers that must wait
 * for areas. An absence's payout begins in OfferOfflineEarnings. A completed welcome-back ad then
 * doubles the stored amount, while a dismissed one pays it plain through GiveOfflineEarnings. Two
 * flags shared by these methods keep one offer from being paid or doubled twice.
 */
namespace Tidewell.Economy;

/// <summary>The map's economy: its tables and formulas, the double-earning switch and the payout for time away.</summary>
public sealed partial class EconomyManager : Singleton<EconomyManager>
{
    private bool _isDoubleEarningsActive;

    /// <summary>The period of the periodic income, in milliseconds.</summary>
    public int IncomeFrequency => 30000;

    /// <summary>The XP for buying one level of a prop.</summary>
    public int MainXP => 5;

    /// <summary>
    /// Doubled in place by a completed ad and not cleared by payment, so HasGivenOfflineEarnings,
    /// not a zero here, tells whether it has been paid.
    /// </summary>
    public double CalculatedOfflineEarnings { get; set; }

    public bool HasGivenOfflineEarnings { get; set; }

    public bool HasMultipliedOfflineEarnings { get; set; }

    public bool IsDoubleEarningsActive
    {
        get => _isDoubleEarningsActive;
        set
        {
            AnnounceIncomeChange();
            _isDoubleEarningsActive = value;
        }
    }

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;

    /// <summary>
    /// Sets two switches that different incomes read: the property feeds the periodic income's
    /// multiplier, and the saved flag feeds the door fees and delivery rewards.
    /// </summary>
    public void ActivateDoubleEarning(bool state)
    {
        IsDoubleEarningsActive = state;
        CurrencyManager.Instance.CurrencyData.SharedData.DoubleEarningActive = state;
    }

    public double DoubleEarningMultiplier() => IsDoubleEarningsActive ? 2 : 1;

    /// <summary>
    /// A missing manager fails the pattern just as a missing room does, so this can be polled
    /// before either exists.
    /// </summary>
    public bool IsPrerequisitesLoaded() => ActivityAreaManager.Instance is
    {
        Bathroom: not null, ChangingRoom: not null, FoodCourt: not null, Lounge: not null, DockArea: not null, NapRoom: not null,
    };

    /// <summary>Holds the earnings of an absence until they are collected. Each is paid and multiplied once.</summary>
    public void OfferOfflineEarnings(double amount)
    {
        // Replaces the stored amount and does not add to it. The flags are reset only if the last
        // offer was paid.
        CalculatedOfflineEarnings = amount;
        if (!HasGivenOfflineEarnings)
            return;

        HasGivenOfflineEarnings = false;
        HasMultipliedOfflineEarnings = false;
    }

    public void GiveOfflineEarnings()
    {
        // Makes repeated calls harmless: after the first payment they return until a new offer
        // clears the flag.
        if (HasGivenOfflineEarnings)
            return;

        CurrencyManager.Instance.SourceMoney(CalculatedOfflineEarnings, "OfflineEarnings", isInstant: false);
        // Set before the event goes out, so a handler that calls back into this method pays
        // nothing more.
        HasGivenOfflineEarnings = true;
        EventBaseManager.Instance.OfflineEarningsGivenEvent.Send();
    }

    /// <summary>Pays the accumulated income once a period. No map runs it.</summary>
    public async Task ExecuteExpenses()
    {
        await Wait.Until(IsPrerequisitesLoaded, DestroyToken);
        while (!DestroyToken.IsCancellationRequested)
        {
            // The wait comes first, so the first payment falls one full period after the rooms are
            // ready.
            await Wait.Milliseconds(IncomeFrequency, DestroyToken);
            AccumulatorsManager.Instance.IncomesAccumulator.Execute();
        }
    }

    protected override void OnStarted()
    {
        // The method itself is subscribed, not its result, so each payout uses the switch as it
        // stands at that moment.
        AccumulatorsManager.Instance.IncomesAccumulator.SubscribeMultiplier(DoubleEarningMultiplier);

        var hub = EventBaseManager.Instance;
        // Registered before the announcement further down, which can come while rooms are still
        // missing.
        hub.IncomeChangeEvent.AddPrerequisite(IsPrerequisitesLoaded);
        hub.RewardedAdCompleteEvent.AddFunction((type, _) => OnRewardedAdComplete(type));
        hub.RewardedAdDismissEvent.AddFunction(OnRewardedAdDismiss);
        hub.ActivityAreaPostCreateEvent.AddFunction(_ => AnnounceIncomeChange());

        ReadOnceAreasExist(ReadStarterPackTimeData).Forget();
        ReadOnceAreasExist(ReadAdvancedPackTimeData).Forget();
        // Must stay ahead of CheckPriceRows, which would report props as having no price row if
        // the tables were still empty.
        ReadTables();
        AnnounceIncomeChange();
        ReadRemoteVariables();
        ReadOnceAreasExist(ReadActivityAreaRemoteExpandTimeData).Forget();
        ReadOnceAreasExist(CheckPriceRows).Forget();
        CheckDoubleEarningBoost();
    }

    private static void AnnounceIncomeChange() => EventBaseManager.Instance.IncomeChangeEvent.Send();

    /// <summary>
    /// Guards both ad handlers. Once completion has doubled the amount this is false, so a
    /// dismissal of the same ad neither pays nor closes anything.
    /// </summary>
    private bool CanDoubleOfflineEarnings => !HasGivenOfflineEarnings && !HasMultipliedOfflineEarnings;

    private void OnRewardedAdComplete(RewardedAdType type)
    {
        if (type == RewardedAdType.DoubleEarning)
            IsDoubleEarningsActive = true;

        if (type != RewardedAdType.WelcomeBackDoubleEarning || !CanDoubleOfflineEarnings)
            return;

        // The reward view shows the plain amount and doubles it before the player's eyes.
        var reward = new WheelSlice("WelcomeBack", RewardType.WelcomeBack, Math.Truncate(CalculatedOfflineEarnings));
        UIManager.Instance.WelcomeBackPanel.Object.Active = false;
        HasMultipliedOfflineEarnings = true;
        // Comes after the reward was built, which therefore carries the plain amount: with 150.7
        // stored, the reward shows 150 and a later GiveOfflineEarnings pays 301.4.
        CalculatedOfflineEarnings *= 2;
        EventBaseManager.Instance.RewardAnimationEvent.Send(reward);
    }

    private void OnRewardedAdDismiss(RewardedAdType type)
    {
        if (type != RewardedAdType.WelcomeBackDoubleEarning || !CanDoubleOfflineEarnings)
            return;

        UIManager.Instance.WelcomeBackPanel.Object.Active = false;
        // Without the completed ad the player still gets the plain amount, at once.
        GiveOfflineEarnings();
    }

    /// <summary>Hands the saved boost times to the boost panel, which switches double earning on if time is left.</summary>
    private static void CheckDoubleEarningBoost()
    {
        // A missing panel or one of another type throws here. The catch turns that into a warning,
        // so startup still completes without the boost.
        try
        {
            var saved = CurrencyManager.Instance.CurrencyData.SharedData;
            var boost = (EarningBoostController)UIManager.Instance.GetUIPanel(nameof(EarningBoostController));
            boost.BoostStartingTime = saved.DoubleEarningStartTime;
            boost.BoostEndTime = saved.DoubleEarningFinishingTime;
        }
        catch (Exception error)
        {
            Log.Warning($"The earning boost could not be restored: {error.Message}");
        }
    }
}
