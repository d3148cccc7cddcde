/*
 * Drives the investor, double-earning and golden-box offers, each through a TimedOffer that waits,
 * shows its button, counts down and then calls back the update method given to it here. That
 * method resets the offer and starts its next wait, which closes the loop. Start-up sets the
 * investor and golden box going, while double earning begins when UpdateDoubleEarningTimeInSeconds
 * is called. Resetting an offer cancels its earlier wait, so repeated updates do not leave two
 * cycles running for one button.
 */
namespace Tidewell.UI;

/// <summary>The column of offers at the side of the map. Each comes and goes on a cycle of its own, and none is saved.</summary>
public sealed class NotificationBarController : Singleton<NotificationBarController>
{
    public const int INVESTOR_XP_CONSTRAINT = 240;
    public const int DOUBLE_EARNING_XP_CONSTRAINT = 300;
    /// <summary>
    /// In seconds, and fixed here, while the other two offers read their time on show from Timers.
    /// </summary>
    public const int GOLDENBOXIAA_ACTIVE_COOLDOWN = 20;

    public required Button InvestorButton { get; init; }
    public required Slider InvestorSlider { get; init; }
    public required SceneObject DoubleEarningNotif { get; init; }
    public required SceneObject CashPileNotification { get; init; }
    public SceneObject? GoldenPlaneButton { get; init; }
    public Button? GoldenBoxIAAButton { get; init; }
    public Slider? GoldenBoxIAASlider { get; init; }

    private static NotificationTimerData Timers => EconomyManager.Instance.NotificationTimerData;

    /// <summary>
    /// Built on first use, when the button and slider have been set, and then kept, as the offer
    /// holds its own cancellation and remaining time. The active time is passed as a function, so
    /// each countdown reads the current value.
    /// </summary>
    private TimedOffer Investor =>
        field ??= new(
            InvestorButton.Object,
            InvestorSlider,
            () => Timers.InvestorActiveCooldownInSeconds,
            UpdateInvestorTime,
            () => InvestorController.HasSomethingToOffer);

    private TimedOffer DoubleEarning =>
        field ??= new(DoubleEarningNotif, null, () => Timers.DoubleEarningActiveCooldownInSeconds, UpdateDoubleEarningTime);

    private TimedOffer? GoldenBox => field ??= GoldenBoxIAAButton is null
        ? null
        : new(GoldenBoxIAAButton.Object, GoldenBoxIAASlider, () => GOLDENBOXIAA_ACTIVE_COOLDOWN, UpdateGoldenBoxIAATime);

    public void OpenInvestorPanel() => UIManager.Instance.OpenUIPanel(nameof(InvestorController));

    public void OpenGoldenBoxIAAPanel() => UIManager.Instance.OpenUIPanel("GoldenBoxIAAController");

    /// <summary>
    /// Starts the offer after a delay chosen by the caller, with no XP check; later rounds go
    /// through UpdateDoubleEarningTime. Does nothing on the first level or while the button is in
    /// sight. Reset runs before ShowAfter, as its argument, and so ends any wait still pending.
    /// </summary>
    public async Task UpdateDoubleEarningTimeInSeconds(float delayInSeconds)
    {
        if (GeneralManager.Instance.MapIdentifier != MapIdentifier.Level1 && !DoubleEarningNotif.ActiveInHierarchy)
            await DoubleEarning.ShowAfter(delayInSeconds, DoubleEarning.Reset());
    }

    /// <summary>
    /// Hides the button without ending its cycle: a running countdown spends no time while the
    /// button is out of sight.
    /// </summary>
    public void DisableDoubleEarningNotif() => DoubleEarningNotif.Active = false;

    /// <summary>
    /// Stops the countdown but leaves the button up, and the offer does not restart by itself;
    /// UpdateInvestorTime has to run for that.
    /// </summary>
    public void CancelInvestorActiveCooldown() => Investor.Freeze();

    public void CancelDoubleEarningActiveCooldown() => DoubleEarning.Freeze();

    public void CancelGoldenBoxIAAActiveCooldown() => GoldenBox?.Freeze();

    public float GetPassedTimeAfterLastInvestor() => Investor.SecondsShown;

    /// <summary>
    /// Time spent in sight during the countdown, not time since it ended: with 12 of the 20 seconds
    /// left this gives 8. A map without the button gives 0.
    /// </summary>
    public float GetPassedTimeAfterLastGoldenBoxIAA() => GoldenBox?.SecondsShown ?? 0;

    public Task ToggleGoldenPlaneButton(bool state)
    {
        GoldenPlaneButton?.Active = state;
        return Task.CompletedTask;
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.UpdateInvestorTimeEvent.AddFunction(UpdateInvestorTime);
        UpdateInvestorTime().Forget();
        hub.UpdateGoldenBoxIaaTimeEvent.AddFunction(UpdateGoldenBoxIAATime);
        UpdateGoldenBoxIAATime().Forget();
        hub.IaaAdCancelEvent.AddFunction(OnAdCancelled);
    }

    // Starting the investor's ad freezes the offer, and otherwise only a completed ad would restart it.
    private Task OnAdCancelled(string placement) =>
        placement == nameof(RewardedAdType.InvestorMoney) ? UpdateInvestorTime() : Task.CompletedTask;

    private async Task UpdateInvestorTime()
    {
        await WaitForRemoteTimers();
        // Not awaited, because the finished countdown awaits this method as its restart; awaiting
        // here would nest each new cycle inside the last.
        OfferAgain(Investor, Timers.InvestorEvent, INVESTOR_XP_CONSTRAINT).Forget();
    }

    private async Task UpdateDoubleEarningTime()
    {
        await WaitForRemoteTimers();
        OfferAgain(DoubleEarning, Timers.DoubleEarning, DOUBLE_EARNING_XP_CONSTRAINT).Forget();
    }

    private Task UpdateGoldenBoxIAATime()
    {
        if (GoldenBox is { } offer)
            GoldenBoxIAAEventTimer(offer, Timers.GoldenBoxIAA).Forget();

        return Task.CompletedTask;
    }

    private Task WaitForRemoteTimers() => Wait.Until(FirebaseManager.Instance.IsFirebaseInitialized);

    /// <summary>A player short of the XP waits for that instead of the time.</summary>
    private async Task OfferAgain(TimedOffer offer, double cooldownInMinutes, int requiredXp)
    {
        // Taken before any waiting, so that a later Reset cancels the XP wait and the cooldown
        // alike.
        var token = offer.Reset();
        var wallet = CurrencyManager.Instance;
        if (wallet.GetXp() < requiredXp)
        {
            await Wait.Until(() => wallet.GetXp() >= requiredXp, token);
            // With 200 XP against 240 needed, the offer is due the moment 240 is reached; a player
            // already there waits the whole cooldown, 5 minutes becoming 300 seconds.
            cooldownInMinutes = 0;
        }

        await offer.ShowAfter(cooldownInMinutes * 60, token);
    }

    private async Task GoldenBoxIAAEventTimer(TimedOffer offer, double cooldownInMinutes)
    {
        // Comes before the map check, so the button is hidden even on a map that has no such
        // offer.
        var token = offer.Reset();
        if (GeneralManager.Instance.Description.GoldenBoxOffer is not { } opens)
            return;

        // A goal, if the map names one, decides alone, and the XP counts only without it. Unlike
        // in OfferAgain, the full cooldown still follows once this is met.
        await Wait.Until(
            () => opens.AfterGoal is { } goal
                ? TutorialManager.Instance.CheckTutorialGoalCompleted(goal)
                : CurrencyManager.Instance.GetXp() >= opens.AfterXp,
            token);
        await offer.ShowAfter(cooldownInMinutes * 60, token);
    }
}
