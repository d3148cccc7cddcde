/*
 * Shows a bubble at full alpha, waits DurationInMilliseconds, fades it out and switches it off.
 * Each showing first closes the one before, by way of the two things they share: the token in
 * _display and the tweens on the label. Disabling the component closes the bubble in the same way.
 */
namespace Tidewell.UI;

/// <summary>A speech bubble that says for a moment why something cannot be done.</summary>
public sealed class InfoBubbleFeedback : Component
{
    private const float FadeSeconds = 0.2f;
    private const float SlideSeconds = 1;

    private readonly CancellationSlot _display = new();

    /// <summary>Its parent is the whole bubble.</summary>
    public required Image NotEnoughBubble { get; init; }

    public required Label NotEnoughText { get; init; }

    /// <summary>The key of the text; with none the label keeps what it has.</summary>
    public string? Localization { get; init; }

    public int DurationInMilliseconds { get; init; } = 1300;

    public Vector3 DefaultTextPosition { get; init; }

    public Vector3 TargetTextPosition { get; init; }

    private SceneObject Bubble => NotEnoughBubble.Object.Parent!;

    public void ShowBubbleFeedback()
    {
        CloseBubble();
        SetAlpha(1);
        Bubble.Active = true;
        CloseBubbleAfterDelay(_display.Renew()).Forget();
    }

    public void ShowBubbleFeedbackSlideUp()
    {
        ShowBubbleFeedback();
        NotEnoughText.Object.LocalPosition = DefaultTextPosition;
        // Has to come after ShowBubbleFeedback, which kills the label's tweens and would end a
        // slide begun earlier. Only Y is taken from the target.
        NotEnoughText.Object.MoveLocalTo(DefaultTextPosition with { Y = TargetTextPosition.Y }, SlideSeconds);
    }

    protected override void OnEnabled()
    {
        if (Localization is not null)
            NotEnoughText.Text = LocalizationManager.Instance.GetText(Localization);
    }

    protected override void OnDisabled() => CloseBubble();

    private async Task CloseBubbleAfterDelay(CancellationToken token)
    {
        await Wait.Milliseconds(DurationInMilliseconds, token);
        // The tween belongs to the label's object, so the KillTweens in CloseBubble ends it as
        // well; the wait of equal length keeps the bubble active until the fade is through.
        _ = Tween.To(NotEnoughText.Object, 1f, 0f, FadeSeconds, SetAlpha);
        await Wait.Seconds(FadeSeconds, token);
        Bubble.Active = false;
    }

    private void CloseBubble()
    {
        _display.Cancel();
        NotEnoughText.Object.KillTweens();
        Bubble.Active = false;
    }

    private void SetAlpha(float alpha)
    {
        NotEnoughBubble.Color = NotEnoughBubble.Color.WithAlpha(alpha);
        NotEnoughText.Color = NotEnoughText.Color.WithAlpha(alpha);
    }
}
