/*
 * Holds the steps of the piggy's break animation: the sounds, the two tap buttons and the pauses
 * for claiming and continuing. Each tap hides its button and plays the next clip. The claim and
 * continue buttons freeze the animator until ContinuePiggyAnimation lets it run again.
 * CloseAnimation brings back the music that PlayPiggyBackgroundSound faded out.
 */
namespace Tidewell.Piggy;

/// <summary>The piggy breaks in two clicks. The clips' events and the buttons call these steps.</summary>
public sealed class PiggyAnimationController : Component
{
    private static readonly Vector3 HintShake = new(5, 5, 0);

    /// <summary>
    /// Raised by FirstPhase and lowered by FirstPhaseLoop. WaitAnimationToFinishFirstPhase waits
    /// for it to be raised.
    /// </summary>
    private bool _firstPhase;

    public required Animator Animator { get; init; }
    public required SceneObject TapToBreakFirstPhaseButton { get; init; }
    public required SceneObject TapToBreakSecondPhaseButton { get; init; }
    public required SceneObject TapToClaimButton { get; init; }
    public required SceneObject ContinueButton { get; init; }

    private static AudioManager Audio => AudioManager.Instance;

    public void PlayPiggyBackgroundSound()
    {
        Audio.FadeVolumeDown(GeneralAudios.Loop, 1);
        Audio.PlayFadeLoop(ManagerChestAudios.ChestOpeningBackground, 1);
    }

    public void FirstPhase()
    {
        _firstPhase = true;
        ShowAndShake(TapToBreakFirstPhaseButton);
    }

    public void FirstPhaseLoop() => _firstPhase = false;

    public async Task WaitAnimationToFinishFirstPhase()
    {
        await Wait.Until(() => _firstPhase);
        Animator.Play("PiggyBreak1Anim");
    }

    public void PlayFirstBreak()
    {
        TapToBreakFirstPhaseButton.Active = false;
        Animator.Play("PiggyBreak1Anim");
    }

    /// <summary>
    /// This shake has no end of its own, unlike the single one of the first button, so
    /// PlaySecondBreak has to kill it.
    /// </summary>
    public void ShowSecondBreakButton() => ShowAndShake(TapToBreakSecondPhaseButton).Looped(Tween.Forever);

    public void PlaySecondBreak()
    {
        TapToBreakSecondPhaseButton.Active = false;
        // The tween runs on the button's first child, where ShowAndShake started it, and not on
        // the button itself.
        TapToBreakSecondPhaseButton.Children[0].KillTweens();
        Animator.Play("PiggyBankBreak");
    }

    public void OnPiggyCrackStart() => Audio.PlaySound(PiggyAudios.PiggyCrack);

    public void OnPiggyBreakStart() => Audio.PlaySound(PiggyAudios.PiggyExplosion);

    public void PlayPiggyExplosionSound() => Audio.PlaySound(ManagerChestAudios.ChestOpen);

    public void OnPiggyLevelUp() => Audio.PlaySound(PiggyAudios.PiggyLevelUp);

    public void ShowTapToClaimButton()
    {
        StopPiggyAnimation();
        TapToClaimButton.Active = true;
    }

    public void ShowContinueButton()
    {
        StopPiggyAnimation();
        ContinueButton.Active = true;
    }

    /// <summary>
    /// Speed 0 holds the clip at its present frame, so none of its later events fire until the
    /// speed is set back to 1.
    /// </summary>
    public void StopPiggyAnimation() => Animator.Speed = 0;

    public void ContinuePiggyAnimation()
    {
        // Serves both pauses, so it hides both buttons whichever one was shown.
        Animator.Speed = 1;
        TapToClaimButton.Active = false;
        ContinueButton.Active = false;
    }

    public void CloseAnimation()
    {
        Audio.CancelFadeLoop(ManagerChestAudios.ChestOpeningBackground, 0.5f).Forget();
        Audio.FadeVolumeUp(GeneralAudios.Loop, 1);
        Object.Parent?.Active = false;
    }

    /// <summary>
    /// The button needs at least one child, which is what shakes. The tween is returned so that a
    /// caller can loop it.
    /// </summary>
    private static Tween ShowAndShake(SceneObject button)
    {
        button.Active = true;
        return button.Children[0].ShakePosition(HintShake, 1);
    }
}
