/*
 * Repeats a cycle of wait, flight, walk and reset. StartFlight waits, then starts the prize draws
 * and the flight animations; the bartender's landing clip runs GoToNextWayPoint through the
 * OnStartWalking list, and the end of the walk calls ResetParachuteAnimations, which calls
 * StartFlight again. Opening the prize panel takes the same reset early. The cancellation slot
 * ties the wait and the draws to one cycle, so a new StartFlight ends those of the last.
 */
namespace Tidewell.HawaiiIAA;

/// <summary>
/// The other make of the parachute visit: the bartender itself is moved, each leg takes a second and a half, and
/// closing the prize panel starts the wait over.
/// </summary>
public sealed class HawaiiIAAController : Component
{
    public const float BASE_SPEED = 1.5f;

    private const double VisitShareOfPlane = 10000;

    private readonly CancellationSlot _cycle = new();
    private CancellationToken _token;

    public IReadOnlyList<float> RotationValues { get; init; } = [0, -80, 14.3f, -76.5f];

    public IReadOnlyList<Vector3> TransformValues { get; init; } =
        [new(0, 1, 0), new(-2.115336f, 2, -10.72355f), new(12.79899f, 2, 24.91763f), new(18.0767f, 2, 9.425755f)];

    public required BartenderAnimatorController BartenderAnimatorController { get; init; }
    public required ParachuteAnimatorController ParachuteAnimatorController { get; init; }
    public required SceneObject PrizeBar { get; init; }
    public required Label PrizeBarText { get; init; }

    /// <summary>Where each leg ends, at most four.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    /// <summary>Between two draws of the prize.</summary>
    public int GenerateTime { get; init; } = 3000;

    public bool IsPanelOpened { get; set; }

    public double CurrentCurrencyAmount { get; private set; }

    private SceneObject Bartender => BartenderAnimatorController.Object;

    public async Task StartFlight()
    {
        _token = _cycle.Renew();
        try
        {
            double minutes = EconomyManager.Instance.NotificationTimerData.GoldenPlane;
            // At 10000 ms per minute the wait is a sixth of the configured time: a value of 3
            // gives 30000 ms.
            await Wait.Milliseconds((int)(minutes * VisitShareOfPlane), _token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // The first draw runs before that method's first await, so the label has its number by the
        // time the bar is shown.
        GenerateRandomCurrency().Forget();
        Bartender.Active = true;
        StartFlightAnimation();
        PrizeBar.Active = true;
        AttractionPrize.ToggleButton(true);
    }

    public void StartFlightAnimation()
    {
        ParachuteAnimatorController.StartFlight();
        BartenderAnimatorController.StartFlight();
    }

    public async Task GenerateRandomCurrency()
    {
        // Copied to a local, since StartFlight overwrites the field: the old loop keeps its
        // cancelled token and ends, instead of picking up the new one and running on beside the
        // new loop.
        var token = _token;
        while (!IsPanelOpened)
        {
            CurrentCurrencyAmount = AttractionPrize.Draw();
            PrizeBarText.Text = CalcUtils.FormatNumber(CurrentCurrencyAmount);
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

    public async Task GoToNextWayPoint()
    {
        ResetParachuteUI();
        // TransformValues and RotationValues are read by the same index, so each needs at least as
        // many entries as Waypoints; no waypoints at all means an immediate reset.
        for (int i = 0; i < Waypoints.Count; i++)
        {
            Bartender.Position = TransformValues[i];
            Bartender.EulerAngles = new(0, RotationValues[i], 0);
            await Tween.To(Bartender, TransformValues[i], Waypoints[i], BASE_SPEED, point => Bartender.Position = point)
                .Eased(Ease.Linear);
        }

        ResetParachuteAnimations();
    }

    public void ResetParachuteUI()
    {
        AttractionPrize.StopChase();
        PrizeBar.Active = false;
        AttractionPrize.ToggleButton(false);
    }

    public void ResetParachuteAnimations()
    {
        BartenderAnimatorController.CompleteWalking().Forget();
        ParachuteAnimatorController.CompleteWalking();
        Bartender.Position = Vector3.Zero;
        Bartender.Rotation = Quaternion.Identity;
        Bartender.Active = false;
        StartFlight().Forget();
    }

    public void OnOpenPrizePanel()
    {
        AudioManager.Instance.CancelSound(IAAAudios.ParachuteIAA);
        UIManager.Instance.OpenUIPanel(nameof(HawaiiPrizePanelCanvas));
    }

    public void ClosePrizePanel()
    {
        // Cleared before the new wait, because a draw loop that starts while the flag is set ends
        // without drawing. StartFlight here also replaces the wait begun when the panel opened.
        IsPanelOpened = false;
        StartFlight().Forget();
        UIManager.Instance.ClosePanel();
    }

    protected override void OnStarted()
    {
        BartenderAnimatorController.OnStartWalking.Add(GoToNextWayPoint);
        StartFlight().Forget();
    }

    protected override void OnDestroyed() => _cycle.Cancel();
}
