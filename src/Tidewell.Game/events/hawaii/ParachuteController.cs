/*
 * Cycles through a wait, a descent, a walk and a reset. StartFlight waits, starts
 * ParachuteCalculator's draws and the animations, then shows the offer; the bartender's landing
 * clip leads to GoToNextWaypoint, and the walk ends in ResetEveryThing, which starts the next
 * wait. ParachutePanel calls the same reset when it opens, so a walk can be cut short.
 * BartenderParent doubles as the mark of the current walk: a reset replaces it, and a walk that
 * finds another parent in place gives up.
 */
namespace Tidewell.HawaiiIAA;

/// <summary>A bartender floats down under a parachute with a prize, lands, and walks off along the beach.</summary>
public sealed class ParachuteController : Component
{
    public const string StopWalking = "StopWalking";
    public const string Begin = "Begin";

    private const double VisitShareOfPlane = 10000;
    private const int BarDelayMilliseconds = 750;
    private const float LegSeconds = 2;
    private static readonly Vector3 ParentPlace = new(0, 1, 0);

    private readonly CancellationSlot _cycle = new();
    private CancellationToken _token;
    private Tween? _leg;

    public required Animator ParachuteAnimator { get; init; }
    public required Animator BartenderAnimator { get; init; }

    /// <summary>What carries the bartender on the walk; a new one is made at every reset.</summary>
    public required SceneObject BartenderParent { get; set; }

    public required SceneObject ParachuteMesh { get; init; }
    public required SceneObject PrizeBar { get; init; }
    public required ParachuteCalculator ParachuteCalculator { get; init; }

    /// <summary>Where each leg ends: the next one's start, at most four.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    public IReadOnlyList<float> RotationValues { get; init; } = [88, 0, 90, 0];

    /// <summary>Where each leg starts; the first is where the bartender lands.</summary>
    public static readonly IReadOnlyList<Vector3> LegStarts =
        [new(3.16f, 0.530067f, -14.18f), new(14.55939f, 0, -12.43244f), new(14.39033f, 0, 8.097034f), new(35.09345f, 1, 7.919308f)];

    public IReadOnlyList<Vector3> TransformValues { get; init; } = LegStarts;

    private SceneObject Parachute => ParachuteAnimator.Object;

    private SceneObject Bartender => BartenderAnimator.Object;

    public async Task StartFlight()
    {
        _token = _cycle.Renew();
        try
        {
            double minutes = EconomyManager.Instance.NotificationTimerData.GoldenPlane;
            await Wait.Milliseconds((int)(minutes * VisitShareOfPlane), _token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        ParachuteCalculator.GenerateRandomCurrency(_token).Forget();
        StartAnimations();
        await Wait.Milliseconds(BarDelayMilliseconds);
        PrizeBar.Active = true;
        AttractionPrize.ToggleButton(true);
    }

    public void StartAnimations()
    {
        Parachute.Active = true;
        Bartender.Active = true;
        ParachuteAnimator.SetTrigger(Begin);
        BartenderAnimator.SetTrigger(Begin);
        // With a panel already open the sound is not started; a panel opened later mutes it
        // through the handlers added in OnStarted.
        if (UIManager.Instance.OpenPanels.Count == 0)
            AudioManager.Instance.PlayClosableSound(IAAAudios.ParachuteIAA);
    }

    /// <summary>The bartender has landed: the offer ends and the walk begins.</summary>
    public async Task GoToNextWaypoint()
    {
        AudioManager.Instance.CancelSound(IAAAudios.ParachuteIAA);
        PrizeBar.Active = false;
        AttractionPrize.ToggleButton(false);
        ParachuteMesh.Active = false;
        // Kept in a local so that the tween goes on moving this walk's parent, and so that the
        // check after a leg can tell whether a reset has replaced it.
        var parent = BartenderParent;
        for (int i = 0; i < Waypoints.Count; i++)
        {
            parent.EulerAngles = new(0, RotationValues[i], 0);
            parent.Position = TransformValues[i];
            _leg = Tween.To(parent, TransformValues[i], Waypoints[i], LegSeconds, point => parent.Position = point).Eased(Ease.Linear);
            await _leg;
            // A reset has already put things back and started the next wait; going on would move a
            // destroyed parent and reset a second time.
            if (parent != BartenderParent)
                return;
        }

        ParachuteAnimator.SetTrigger(StopWalking);
        BartenderAnimator.SetTrigger(StopWalking);
        ResetEveryThing();
    }

    public void ResetEveryThing()
    {
        // Stopped before the old parent is destroyed, since the tween's callback writes to that
        // parent.
        _leg?.Kill();
        foreach (var animator in (Animator[])[ParachuteAnimator, BartenderAnimator])
        {
            animator.ResetTrigger(Begin);
            animator.ResetTrigger(StopWalking);
        }

        Parachute.Active = false;
        Bartender.Active = false;
        ParachuteMesh.Active = true;
        // Bartender and new parent both stand at (0, 1, 0), so keeping the world placement gives a
        // local offset of zero and the walk can move the parent alone.
        Bartender.Position = ParentPlace;
        var newParent = Object.AddChild(new SceneObject("newParent"));
        newParent.Position = ParentPlace;
        Bartender.SetParent(newParent, keepWorldPlacement: true);
        // The bartender has left the old parent by now, otherwise it would be destroyed along with
        // it.
        BartenderParent.Destroy();
        BartenderParent = newParent;
        // Renews the token, which also ends the draws of the visit just reset.
        StartFlight().Forget();
    }

    public void OnOpenPrizePanel()
    {
        AudioManager.Instance.CancelSound(IAAAudios.ParachuteIAA);
        UIManager.Instance.OpenUIPanel(nameof(ParachutePanel));
    }

    protected override void OnStarted()
    {
        Parachute.Active = false;
        Bartender.Active = false;
        PrizeBar.Active = false;
        StartFlight().Forget();
        var hub = EventBaseManager.Instance;
        hub.UIPanelOpenEvent.AddFunction(_ => AudioManager.Instance.MuteSounds(IAAAudios.ParachuteIAA));
        hub.UIPanelCloseEvent.AddFunction(_ => AudioManager.Instance.UnMuteSounds(IAAAudios.ParachuteIAA));
    }

    protected override void OnDestroyed() => _cycle.Cancel();
}
