/*
 * Shows the piggy's gems and level on the main screen's bar and button. Gains and losses are
 * counted along the bar from LastGatheredPiggyGem by CountTo. When a count ends, SettleCount draws
 * the true values and makes them the start of the next one.
 */
namespace Tidewell.Piggy;

public sealed partial class PiggyBankManager
{
    public required Slider PiggyHudSlider { get; init; }
    public required Label PiggyHudSliderText { get; init; }
    public required Label PiggyHudPiggyLevelText { get; init; }
    public required Animator PiggySliderAnimator { get; init; }
    public required SceneObject PiggyNotification { get; init; }
    public required Gradient PiggyButtonGradientUI { get; init; }
    public required GradientColors PiggyButtonFullColors { get; init; }
    public required GradientColors PiggyButtonColors { get; init; }
    public required PiggyButtonAnimation PiggyButtonAnimation { get; init; }
    public float PiggyGemSliderAmountDuration { get; init; } = 0.5f;

    public void SetPiggyHudSlider(bool onInitialize)
    {
        PiggyHudSlider.MaxValue = PiggyCurrentGemLimit();
        PiggyHudSlider.Value = PiggyGem();
        PiggyHudPiggyLevelText.Text = PiggyLevel().ToString();
        UpdatePiggySliderText(onInitialize);
    }

    public void UpdatePiggySliderText(bool onInitialize) => ShowCount(PiggyGem(), onInitialize);

    public void UpdatePiggyHudUI() => IncreaseSlider();

    public void IncreaseSlider()
    {
        // The trigger is held back while the star effect still plays, so quick gains do not start
        // it again.
        if (!AnimatorIsPlaying("XPBlueStarExplosion"))
            PiggySliderAnimator.SetTrigger("Start");

        // If 4 gems are added to 40, the purse already holds 44 while the bar counts from 40 to
        // 44.
        CountTo(PiggyGem(), gems =>
        {
            PiggyHudSlider.Value = gems;
            ShowCount(gems, onInitialize: false);
        }).OnComplete(() =>
        {
            CheckPiggyTutorialComplete();
            SettleCount();
        });
    }

    public void DecreaseSlider() => CountTo(0, gems => PiggyHudSlider.Value = gems).OnComplete(SettleCount);

    /// <summary>Counts from the gems held before the latest change. Every bar of the piggy moves by this tween.</summary>
    public Tween CountTo(int gems, Action<int> show) =>
        Tween.To(Object, LastGatheredPiggyGem, gems, PiggyGemSliderAmountDuration, show);

    public bool AnimatorIsPlaying(string stateName) =>
        PiggySliderAnimator.StateName == stateName && PiggySliderAnimator.StateLength > PiggySliderAnimator.Progress;

    /// <summary>
    /// The purse may have changed during the count, so the bar is redrawn from it and not from the
    /// tween's last number.
    /// </summary>
    private void SettleCount()
    {
        SetPiggyHudSlider(onInitialize: false);
        LastGatheredPiggyGem = PiggyGem();
    }

    private void ShowCount(int gems, bool onInitialize)
    {
        // Fullness is read from the purse and not from the number being counted. With a limit of
        // 200 reached from 190, the label says full from the first step of the count.
        bool full = IsFull;
        PiggyHudSliderText.Text = full ? LocalizationManager.Instance.GetText("full") : $"{gems}/{PiggyCurrentGemLimit()}";
        PiggyNotification.Active = full;
        (full ? PiggyButtonFullColors : PiggyButtonColors).Paint(PiggyButtonGradientUI);
        // The first drawing sets the text and colors but leaves the button's shaking as it is.
        if (onInitialize)
            return;

        if (full)
            PiggyButtonAnimation.StartShaking();
        else
            PiggyButtonAnimation.StopShaking();
    }
}
