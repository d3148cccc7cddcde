namespace Tidewell.EgyptIAAGameObject;

/// <summary>Times the mummy's visits and draws the prize it carries, anew every few seconds of its walk.</summary>
public sealed class EgyptIAACalculator : Component
{
    private const double VisitShareOfPlane = 20000;

    private readonly CancellationSlot _cycle = new();

    public required EgyptIaaController EgyptIaaController { get; init; }
    public required MummyController MummyController { get; set; }

    /// <summary>Between two draws of the prize.</summary>
    public int GenerateTime { get; init; } = 3000;

    public bool IsPanelOpened { get; set; }

    public double CurrentCurrencyAmount { get; private set; }

    /// <summary>Every call starts the wait over, and ends the draws of the visit before.</summary>
    public async Task StartMummyRunning()
    {
        var token = _cycle.Renew();
        try
        {
            double minutes = EconomyManager.Instance.NotificationTimerData.GoldenPlane;
            await Wait.Milliseconds((int)(minutes * VisitShareOfPlane), token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        GenerateRandomCurrency(token).Forget();
        EgyptIaaController.StartIAAAnimation();
    }

    public async Task GenerateRandomCurrency(CancellationToken token)
    {
        while (!IsPanelOpened)
        {
            CurrentCurrencyAmount = AttractionPrize.Draw();
            MummyController.SetPrizeBar(CurrentCurrencyAmount);
            try
            {
                await Wait.Milliseconds(GenerateTime, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    protected override void OnStarted() => StartMummyRunning().Forget();

    protected override void OnDestroyed() => _cycle.Cancel();
}
