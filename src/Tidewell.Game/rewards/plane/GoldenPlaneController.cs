/*
 * Runs the cycle of plane visits and holds the prize of the current one. OnStarted begins the
 * first wait, and GoldenPlaneEvent or the prize panel begins later ones through StartGoldenPlane.
 * When the timer ends, the plane object flies in and the prize is set here, where the tap and the
 * panel pick it up.
 */
namespace Tidewell.GoldenPlane;

/// <summary>Sends the golden seaplane in at intervals with a money prize, from the third port on.</summary>
public sealed class GoldenPlaneController : Singleton<GoldenPlaneController>
{
    private const double FirstPlaneXp = 1450;
    private const int PrizeUnits = 20;

    private readonly CancellationSlot _visit = new();
    private bool _isPanelOpened;

    public required GoldenPlaneGameObject GoldenPlaneGameObject { get; init; }

    public CurrencyType CurrentCurrencyType { get; private set; }

    public double CurrentCurrencyAmount { get; private set; }

    /// <summary>
    /// Copied from CurrentCurrencyAmount at the tap; the panel shows and pays this copy.
    /// </summary>
    public double SelectedCurrencyAmount { get; set; }

    public bool IsInLanded { get; set; }

    /// <summary>Setting it stops the wait for the next visit.</summary>
    public bool IsPanelOpened
    {
        get => _isPanelOpened;
        set
        {
            _visit.Cancel();
            _isPanelOpened = value;
        }
    }

    private static bool HasPlane => GeneralManager.Instance.Description.HasGoldenPlane;

    public async Task StartGoldenPlane()
    {
        if (!HasPlane)
            return;

        var token = _visit.Renew();
        // The field is written directly, because the property's setter would cancel the token just
        // taken.
        _isPanelOpened = false;
        await Wait.Until(() => LaneManager.Instance.IsAllLaneCreated);
        try
        {
            // Only Level3 holds the plane back for the tutorial and 1450 XP; other maps go
            // straight to the timer.
            if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3)
            {
                await Wait.Until(TutorialManager.Instance.IsTutorialFinished, token);
                await Wait.Until(() => CurrencyManager.Instance.GetXp() >= FirstPlaneXp, token);
            }

            double minutes = EconomyManager.Instance.NotificationTimerData.GoldenPlane;
            // The setting is in minutes, so 1.5 becomes 90000 milliseconds.
            await Wait.Milliseconds((int)(minutes * 60000), token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        GoldenPlaneGameObject.StartFlight().Forget();
        GenerateRandomCurrency().Forget();
    }

    public Task GenerateRandomCurrency()
    {
        // No draw is made: the prize is money, 20 times the income, so an income of 50 gives 1000.
        CurrentCurrencyType = CurrencyType.Soft;
        CurrentCurrencyAmount = CurrencyDataManager.Instance.CalculateIncome(1) * PrizeUnits;
        GoldenPlaneGameObject.SetGoldenPlaneBar(CurrentCurrencyType, CurrentCurrencyAmount);
        return Task.CompletedTask;
    }

    protected override void OnStarted()
    {
        if (!HasPlane)
            return;

        GoldenPlaneGameObject.TogglePlaneModel(false);
        var hub = EventBaseManager.Instance;
        hub.GoldenPlaneEvent.AddFunction(() => StartGoldenPlane());
        hub.GoldenPlaneButtonToggleEvent.AddFunction(show => NotificationBarController.Instance.ToggleGoldenPlaneButton(show));
        StartGoldenPlane().Forget();
    }

    protected override void OnDestroyed()
    {
        _visit.Cancel();
        base.OnDestroyed();
    }
}
