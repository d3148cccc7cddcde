/*
 * Runs the starter offer from its first activation to its purchase. OnStarted listens for earned
 * XP when the offer has neither begun nor been bought, and CheckPackPanels brings the offer back
 * for a player who already has the XP. Both paths fill the panels, show the icon and start
 * CountdownTimer. The offer's state lives in the currency manager's shared data, and a purchase
 * event from a pack panel leads to OnBuyStarterPack, which ends the countdown.
 */
namespace Tidewell.UI;

/// <summary>
/// Offers the three starter packs once the player has 400 XP, behind a menu icon, in a window that starts again each
/// time it runs out, until a pack is taken.
/// </summary>
public sealed class StarterPackController : Component
{
    public const int ActivationXp = 400;

    /// <summary>
    /// Stops the countdown on purchase and on destruction. A cancelled source stays cancelled, so a
    /// countdown started on this component afterwards ends at once.
    /// </summary>
    private readonly CancellationTokenSource _cts = new();

    public required StarterPackContents HeadStarter { get; init; }
    public required StarterPackPanel HeadStarterPanel { get; init; }
    public required StarterPackContents FastTrack { get; init; }
    public required StarterPackPanel FastTrackPanel { get; init; }
    public required StarterPackContents Ultimate { get; init; }
    public required StarterPackPanel UltimatePanel { get; init; }

    public required Label HeaderText { get; init; }

    /// <summary>The icon on the main menu, shown while the offer runs.</summary>
    public required SceneObject MainMenuIcon { get; init; }

    private static CurrencySharedData Shared => CurrencyManager.Instance.CurrencyData.SharedData;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static int WindowMinutes => EconomyManager.Instance.StarterPackTimeData.starterPackFirstCountdown;

    public Task ActivateFirstStarterPack(int xp)
    {
        // 399 XP is refused and 400 passes. The active flag turns later XP events into no-ops, so
        // the first window is set up once.
        if (xp <= ActivationXp - 1 || Shared.isStarterPackActive)
            return Task.CompletedTask;

        Log.Info("STARTER PACK OPENING ACTIVE");
        Shared.isStarterPackActive = true;
        Shared.starterPackFinishTime = Now.AddMinutes(WindowMinutes);
        // Sent after the flag and the finish time are both set, so that a listener finds the two
        // in step.
        EventBaseManager.Instance.StarterPackSaveEvent.Send();
        InitializePackPanels();
        ActivateStarterPackMainMenuIcon();
        return Task.CompletedTask;
    }

    public void ActivateStarterPackMainMenuIcon()
    {
        if (Shared.starterPackFinishTime > Now)
            Shared.starterPackFinishTime = Now.AddMinutes(WindowMinutes);

        MainMenuIcon.Active = true;
        CountdownTimer().Forget();
    }

    /// <summary>Starts the window again each time it runs out.</summary>
    public async Task CountdownTimer()
    {
        var token = _cts.Token;
        while (!token.IsCancellationRequested)
        {
            // The span is measured before the wait and judged after it. With 0.4 seconds left,
            // this round does nothing; the next finds about -0.6 and restarts the window after its
            // own wait, between one and two seconds past the finish.
            var span = Shared.starterPackFinishTime - Now;
            if (await Wait.Milliseconds(1000, token).WasCancelled())
                return;

            // The new window counts from now rather than from the old finish, so a long absence
            // leads to one full window and not to a chain of expired ones.
            if (span.TotalSeconds <= 0)
                Shared.starterPackFinishTime = Now.AddMinutes(WindowMinutes);
        }
    }

    public void InitializePackPanels()
    {
        HeaderText.Text = LocalizationManager.Instance.GetText("beginners_deals");
        Set(HeadStarterPanel, HeadStarter, "head_start_pack");
        Set(FastTrackPanel, FastTrack, "fast_track_pack");
        Set(UltimatePanel, Ultimate, "ultimate_pack");
    }

    public async Task CheckPackPanels()
    {
        // DestroyToken ends the wait if the component goes away before the lanes are ready.
        await Wait.Until(() => LaneManager.Instance.IsAllLaneCreated, DestroyToken);
        if (CurrencyManager.Instance.GetXp() >= ActivationXp && !Shared.isBoughtStarterPack)
        {
            InitializePackPanels();
            ActivateStarterPackMainMenuIcon();
        }
    }

    public void OpenStarterPacksPanel() => UIManager.Instance.OpenUIPanel(nameof(StarterPackCanvas));

    public void CloseStarterPacksPanel() => UIManager.Instance.ClosePanel();

    public void OnBuyStarterPack()
    {
        // Stopping the loop first keeps it from renewing the window of an offer that has been
        // taken.
        _cts.Cancel();
        MainMenuIcon.Active = false;
        Shared.isBoughtStarterPack = true;
        UIManager.Instance.ClosePanel();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        if (!Shared.isBoughtStarterPack && !Shared.isStarterPackActive)
            hub.XpEarnEvent.AddFunction((_, total, _) => ActivateFirstStarterPack((int)total).Forget());

        CheckPackPanels().Forget();
        hub.StarterPackPurchaseEvent.AddFunction((_, _, _) => OnBuyStarterPack());
    }

    protected override void OnDestroyed() => _cts.Cancel();

    /// <summary>
    /// The amounts are plain integers, so swapping two of them here would still compile.
    /// </summary>
    private static void Set(StarterPackPanel panel, StarterPackContents contents, string header) =>
        panel.SetPanel(contents.TimeSkipType, contents.TimeSkipAmount, contents.CouponAmount, contents.GemAmount, header);
}
