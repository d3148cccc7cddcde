/*
 * Builds the overlay in which the piggy is struck twice, and drives it with three clips: an
 * entrance, a first blow that cracks the piggy and a second that empties it. Control passes back
 * and forth between the clips and a PiggyAnimationController. Events inside the clips call the
 * controller, and the full-screen click areas call it when tapped. The picture fields are shared
 * by all the clips, so each clip starts from the state that the one before it left behind. Build
 * returns the overlay hidden.
 */
namespace Tidewell.Content;

/// <summary>Two blows of the hammer break the piggy. Its gems spill out, and a larger piggy takes its place.</summary>
internal sealed class PiggyBreaking
{
    private const float StageY = 130;
    /// <summary>
    /// The moment of impact, shared by the hammer's swing, the swap of pictures, the burst and the
    /// sound events. Other keys are written as plain times around it, so it has to stay between
    /// 0.12, where the hammer is drawn back, and 0.3, where the piggy is squashed.
    /// </summary>
    private const float BlowSeconds = 0.22f;

    private readonly RectObject _whole = Kit.Icon(RewardArt.PiggyWhole, 620);
    private readonly RectObject _cracked = Kit.Icon(RewardArt.PiggyCracked, 620);
    /// <summary>
    /// Mirrored by its negative X scale. The pivot lies off the middle, so each roll swings the
    /// hammer round that point and does not spin it in place.
    /// </summary>
    private readonly RectObject _hammer = Kit.Icon(RewardArt.Hammer, 380).Scaled(-1, 1).At(300, 330).Pivoted(new(0.25f, 0.15f));
    private readonly RectObject _shards =
        Flourishes.Confetti(18, i => Kit.Icon(i % 2 == 0 ? RewardArt.PiggyShard : Icons.Gem, 130));
    private readonly RectObject _light = RewardPresenter.Halo();
    private readonly RectObject _piggy;
    private readonly RectObject _gems;
    private readonly RectObject _levelUp;

    private PiggyBreaking()
    {
        // One group holds both pictures, so popping in or stretching the piggy works the same
        // whichever of the two is showing.
        _piggy = Kit.Group(_whole, _cracked).Sized(0, 0);
        _gems = Kit.Group(
            Kit.Icon(RewardArt.GemHeap, 560).Swaying(),
            Kit.Outlined(size: 84).Sized(960, 260).At(0, -450).Named("Gems"));
        _levelUp = Kit.Group(
            Kit.Ribbon(null, 700, Role.Selected).At(0, 430).Named("LevelUp"),
            Kit.Icon(RewardArt.Piggy, 620).Swaying(),
            Kit.Outlined(size: 96).Tinted(Theme.Gold).At(0, -380).Named("Level"),
            Kit.Outlined("piggy_grew").At(0, -500));
    }

    public static RectObject Build() => new PiggyBreaking().Overlay();

    private RectObject Overlay()
    {
        // The animator's clips need the controller and the controller needs the animator. The
        // variable therefore starts as null, and the lambdas read it only when a tap or a clip
        // event comes, after it has been assigned.
        PiggyAnimationController steps = null!;
        var first = OfferKit.ClickAnywhere("piggy_click_to_break", () => steps.PlayFirstBreak()).Hidden();
        var second = OfferKit.ClickAnywhere("piggy_click_again", () => steps.PlaySecondBreak()).Hidden();
        var claim = OfferKit.ClickAnywhere("rewards_click_to_collect", () => steps.ContinuePiggyAnimation()).Hidden();
        var next = OfferKit.ClickAnywhere("piggy_click_to_continue", () => steps.ContinuePiggyAnimation()).Hidden();

        var animator = new Animator { States = [Entrance(() => steps), FirstBlow(() => steps), SecondBlow(() => steps)] };
        steps = new PiggyAnimationController
        {
            Animator = animator,
            TapToBreakFirstPhaseButton = first,
            TapToBreakSecondPhaseButton = second,
            TapToClaimButton = claim,
            ContinueButton = next,
        };
        var stage = Kit.Group(_light, _piggy, _gems, _levelUp, _shards, _hammer).Sized(0, 0).At(0, StageY);
        // PiggyScreen finds the controller by the name "Show", and the labels by "Gems", "Level"
        // and "LevelUp"; a name changed here must be changed there too.
        var show = Kit.Group(stage, first, second, claim, next).With(animator, steps).Named("Show");
        return Kit.Group(OfferKit.Curtain(opacity: 1), show).Hidden().Named("Breaking");
    }

    /// <summary>
    /// Brings the gems and the larger piggy to scale zero, which keeps them out of sight until the
    /// second blow scales them up.
    /// </summary>
    private Clip Entrance(Func<PiggyAnimationController> steps) => new Clip("Entrance", 0.5f)
        .PopIn(_piggy, 0)
        .Show(_whole, (0, true))
        .Show(_cracked, (0, false))
        .Show(_hammer, (0, false), (0.2f, true))
        .Roll(_hammer, (0.2f, -40), (0.5f, 0, Ease.OutBack))
        .Scale(_light, (0, 0), (0.5f, 0.7f))
        .Scale(_gems, (0, 0))
        .Scale(_levelUp, (0, 0))
        .AtEnd(() => steps().FirstPhase());

    private Clip FirstBlow(Func<PiggyAnimationController> steps) => Blow("PiggyBreak1Anim", 0.6f)
        .Show(_whole, (0, true), (BlowSeconds, false))
        .Show(_cracked, (0, false), (BlowSeconds, true))
        .Stretch(_piggy, (BlowSeconds, Vector3.One), (0.3f, new Vector3(1.14f, 0.84f, 1)), (0.6f, Vector3.One, Ease.OutBack))
        .Event(BlowSeconds, () => steps().OnPiggyCrackStart())
        .AtEnd(() => steps().ShowSecondBreakButton());

    /// <summary>
    /// Has no key for the whole piggy, and relies on the first blow having hidden it. The gems grow
    /// from 0.3 to 0.7, are held by the repeated key until 1.1 and are gone at 1.3, just as the
    /// larger piggy starts to grow. That one is held from 1.7 to 2 and is gone at 2.2, the clip's
    /// end.
    /// </summary>
    private Clip SecondBlow(Func<PiggyAnimationController> steps) => Blow("PiggyBankBreak", 2.2f)
        .Show(_cracked, (0, true), (BlowSeconds, false))
        .Show(_hammer, (0, true), (0.4f, false))
        .Burst(_shards, BlowSeconds, 620)
        .Scale(_light, (BlowSeconds, 0.7f), (0.6f, 1.1f, Ease.OutCubic))
        .Scale(_gems, (0.3f, 0), (0.7f, 1, Ease.OutBack), (1.1f, 1), (1.3f, 0, Ease.InBack))
        .Scale(_levelUp, (1.3f, 0), (1.7f, 1, Ease.OutBack), (2, 1), (2.2f, 0, Ease.InBack))
        .Event(BlowSeconds, () => steps().OnPiggyBreakStart())
        .Event(0.45f, () => steps().PlayPiggyExplosionSound())
        .Event(1.1f, () => steps().ShowTapToClaimButton())
        .Event(1.3f, () => steps().OnPiggyLevelUp())
        .Event(2, () => steps().ShowContinueButton())
        .AtEnd(() => steps().CloseAnimation());

    /// <summary>
    /// The swing common to both blows: back to -24, down to 52 at the impact, and at rest by 0.6. A
    /// blow must therefore last at least 0.6 seconds.
    /// </summary>
    private Clip Blow(string name, float seconds) =>
        new Clip(name, seconds).Roll(_hammer, (0, 0), (0.12f, -24), (BlowSeconds, 52, Ease.InQuad), (0.6f, 0));
}
