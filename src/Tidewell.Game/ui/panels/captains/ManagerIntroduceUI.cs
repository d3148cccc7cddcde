using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>
/// Presents the first captain in two steps: the card under a light, then the captain's effect before and after. It lies over
/// everything, takes every click beneath it, and hides itself when the player has clicked through.
/// </summary>
public sealed class ManagerIntroduceUI : Component
{
    public const string Start = "Start";
    public const string StartExit = "StartExit";

    private const float MusicFadeSeconds = 1;
    private const float LoopFadeSeconds = 0.5f;
    private const int SoundDelaySteps = 10;
    private const int IntroducedCaptainId = 1;

    public required SceneObject FirstStepCanvas { get; init; }

    public required Animator FirstStepRewardLight { get; init; }

    /// <summary>The first step's exit shrinks it to nothing; that is when the second step comes in.</summary>
    public required RectObject UnlockText { get; init; }

    public required SceneObject SecondStepCanvas { get; init; }

    public required Animator SecondStepRewardLight { get; init; }

    public required ManagerCard ManagerCard { get; init; }

    public required Label NewAbilityAmountText { get; init; }

    public required Label OldAbilityAmountText { get; init; }

    public required Label ContinueText { get; init; }

    public required Animator FirstStepAnimator { get; init; }

    public required Animator SecondStepAnimator { get; init; }

    private bool _isLeavingFirstStep;

    public bool IsShowing => Object.ActiveInHierarchy;

    public void StartFirstStep()
    {
        _isLeavingFirstStep = false;
        Object.Active = true;
        FirstStepCanvas.Active = true;
        FirstStepRewardLight.SetTrigger(Start);
        AudioManager.Instance.FadeVolumeDown(GeneralAudios.Loop, MusicFadeSeconds);
        AudioManager.Instance.PlayLoop(ManagerChestAudios.ChestOpeningBackground);
    }

    /// <summary>The first step's click.</summary>
    public void StartSecondStep()
    {
        // A second click while the first step leaves would run the change twice.
        if (_isLeavingFirstStep)
            return;

        _isLeavingFirstStep = true;
        StartSecondStepAnimation().Forget();
    }

    public async Task StartSecondStepAnimation()
    {
        SetAmountText();
        SetContinueText();
        FirstStepAnimator.SetTrigger(StartExit);
        await Wait.Until(() => UnlockText.LocalScale == Vector3.Zero, DestroyToken);
        SecondStepCanvas.Active = true;
        SecondStepRewardLight.SetTrigger(Start);
        PlayNewManagerSoundClip().Forget();
        FirstStepCanvas.Active = false;
    }

    /// <summary>The second step's click.</summary>
    public void CloseAllCanvases()
    {
        AudioManager.Instance.CancelFadeLoop(ManagerChestAudios.ChestOpeningBackground, LoopFadeSeconds).Forget();
        AudioManager.Instance.FadeVolumeUp(GeneralAudios.Loop, MusicFadeSeconds);
        SecondStepCanvas.Active = false;
        Object.Active = false;
    }

    public void SetAmountText()
    {
        var captain = CaptainManager.Instance.Captains.First(captain => captain.CaptainId == IntroducedCaptainId);
        float effect = CaptainCardRules.EffectAt(captain, captain.CaptainData.Level);
        OldAbilityAmountText.Text = "x1 ";
        NewAbilityAmountText.Text = "<color=#02B701> x" + effect.ToString(CultureInfo.InvariantCulture) + "</color>";
    }

    public void SetContinueText() => ContinueText.Text = LocalizationManager.Instance.GetText("tap_to_claim");

    public async Task PlayNewManagerSoundClip()
    {
        await Wait.Steps(SoundDelaySteps, DestroyToken);
        AudioManager.Instance.PlaySound(ManagerChestAudios.FirstCardOpeningSFX);
    }
}
