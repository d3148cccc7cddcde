/*
 * Runs the mummy's round as a chain of stages, from the opening of the tomb to the return to it.
 * EgyptIAACalculator calls StartIAAAnimation once its wait is over; the tomb opens, the mummy
 * rises, and StartWalking begins five tweened legs, whose completion callbacks lead through GoTow2
 * to GoTow5 into FinalStage. ResetMummy and ResetTomb put both objects back, and ResetMummy also
 * restarts the calculator's wait, so the visits repeat. The prize bar, the collider and the button
 * are switched on and off together, as they make up the offer.
 */
namespace Tidewell.EgyptIAAGameObject;

/// <summary>The tomb and its mummy: it rises, walks its round of the port with a prize, and goes back to rest.</summary>
public sealed class EgyptIaaController : Component
{
    public const string OpenTomb = "OpenTomb";
    public const string TombGoBack = "TombGoBack";
    public const string ExitFromGrave = "ExitFromGrave";
    public const string Walk = "Walk";
    public const string EnterGrave = "EnterGrave";

    public static readonly Vector3 TombPlace = new(-5.46f, 0, -20.06f);
    public static readonly Vector3 MummyRest = new(-5.55f, 0.3087333f, -19.687f);
    public static readonly Vector3 GravePlace = new(-5.704626f, 0, -19.77163f);
    private const float GraveHeading = 7.64f;

    /// <summary>Where each leg of the round starts, its heading and its length in units of the base speed.</summary>
    public static readonly IReadOnlyList<(Vector3 Start, float Heading, float Time)> Legs =
    [
        (new(-0.5861754f, 0.3087333f, -14.330264f), -92.717f, 2),
        (new(-18.01202f, 0, -20.29484f), -0.694f, 3),
        (new(-23.82483f, 0, 7.625655f), 87.418f, 4),
        (new(14.77657f, 0, 13.51486f), 184.86f, 3),
        (new(19.07473f, 0, -14.57792f), -93.132f, 2),
    ];

    /// <summary>
    /// Holds the latest leg's tween so that ResetMummy can stop it in mid-walk; null until the
    /// first walk.
    /// </summary>
    private Tween? _leg;

    public required EgyptIAACalculator EgyptIaaCalculator { get; set; }
    public required Animator MummyAnimator { get; init; }
    public required Animator TombAnimator { get; init; }
    public required SceneObject PrizeBar { get; init; }
    public required BoxCollider MummyBoxCollider { get; init; }

    /// <summary>Where each leg ends: the next one's start, and the grave after the last.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    /// <summary>
    /// Multiplies a leg's duration, so a larger value makes the mummy slower: at 2, the third leg's
    /// 4 units last 8 and the whole round's 14 last 28.
    /// </summary>
    public float BaseSpeed { get; init; } = 2;

    private SceneObject Mummy => MummyAnimator.Object;

    private SceneObject Tomb => TombAnimator.Object;

    public void StartIAAAnimation()
    {
        Tomb.Active = true;
        TombAnimator.SetTrigger(OpenTomb);
    }

    /// <summary>The tomb has opened.</summary>
    public void ExitGrave()
    {
        Mummy.Active = true;
        MummyAnimator.SetTrigger(ExitFromGrave);
    }

    /// <summary>The mummy has risen.</summary>
    public void StartWalking()
    {
        PrizeBar.Active = true;
        MummyBoxCollider.Enabled = true;
        AttractionPrize.ToggleButton(true);
        MummyAnimator.SetTrigger(Walk);
        WalkLeg(0);
    }

    public void GoTow2() => WalkLeg(1);

    public void GoTow3() => WalkLeg(2);

    public void GoTow4() => WalkLeg(3);

    public void GoTow5() => WalkLeg(4);

    public void FinalStage()
    {
        // The camera stops chasing before Place moves the mummy to the grave in one jump.
        TutorialCameraManager.Instance.CameraChaser.Enabled = false;
        HideOffer();
        Place(GravePlace, GraveHeading);
        MummyAnimator.SetTrigger(EnterGrave);
        TombAnimator.SetTrigger(TombGoBack);
    }

    public void ResetMummy()
    {
        // The prize panel calls this method when it opens, which may be in mid-walk, so the tween
        // goes first: left running, it would keep writing positions over MummyRest.
        _leg?.Kill();
        MummyAnimator.ResetTrigger(ExitFromGrave);
        MummyAnimator.ResetTrigger(Walk);
        MummyAnimator.ResetTrigger(EnterGrave);
        HideOffer();
        EgyptIaaCalculator.StartMummyRunning().Forget();
        Mummy.Active = false;
        Mummy.Position = MummyRest;
        Mummy.Rotation = Quaternion.Identity;
    }

    public void ResetTomb()
    {
        TombAnimator.ResetTrigger(OpenTomb);
        TombAnimator.ResetTrigger(TombGoBack);
        Tomb.Active = false;
        Tomb.Position = TombPlace;
    }

    /// <summary>
    /// Everything starts hidden; the first visit is set off by the calculator's own start, not from
    /// here.
    /// </summary>
    protected override void OnStarted()
    {
        PrizeBar.Active = false;
        MummyBoxCollider.Enabled = false;
        AttractionPrize.ToggleButton(false);
        Tomb.Active = false;
        Mummy.Active = false;
    }

    /// <summary>
    /// A leg hands over to the next when its tween completes, and leg 4 falls through to
    /// FinalStage. Waypoints needs an entry for each of the five legs, or the indexing throws.
    /// </summary>
    private void WalkLeg(int leg)
    {
        var (start, heading, time) = Legs[leg];
        Place(start, heading);
        Action next = leg switch
        {
            0 => GoTow2,
            1 => GoTow3,
            2 => GoTow4,
            3 => GoTow5,
            _ => FinalStage,
        };
        _leg = Tween.To(Mummy, start, Waypoints[leg], time * BaseSpeed, point => Mummy.Position = point)
            .Eased(Ease.Linear)
            .OnComplete(next);
    }

    private void Place(Vector3 point, float heading)
    {
        Mummy.Position = point;
        Mummy.EulerAngles = new(0, heading, 0);
    }

    private void HideOffer()
    {
        PrizeBar.Active = false;
        MummyBoxCollider.Enabled = false;
        AttractionPrize.ToggleButton(false);
    }
}
