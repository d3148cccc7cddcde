namespace Tidewell.MiniGame;

/// <summary>The card that the presenter shows for one family of rewards.</summary>
public abstract class RewardAnimation : Component
{
    private const int BoostDelayMs = 1000;

    public Animator Animator => Object.Get<Animator>();

    public Label? PrizeText { get; init; }
    public Label? PrizeAmount { get; init; }

    /// <summary>The "x2" slide. An event of its clip rewrites the amount.</summary>
    public Animator? DoubleSlideAnimator { get; init; }

    /// <summary>The badges that read "x2" or "x3".</summary>
    public Label[] AnimatedTexts { get; init; } = [];

    /// <summary>The amount on screen, before any doubling.</summary>
    public double Value { get; set; }

    private AnimationEventListener? SlideEvents => DoubleSlideAnimator?.Object.Get<AnimationEventListener>();

    public async Task BoostTheRewardAmount(CancellationToken cancellationToken, bool isDouble)
    {
        await Wait.Milliseconds(BoostDelayMs, cancellationToken);
        ShowFactor(isDouble ? 2 : 3);
        SlideEvents?.OnAnimationEvent += isDouble ? DoubleTheText : TripleTheText;
        DoubleSlideAnimator?.Object.Active = true;
        DoubleSlideAnimator?.SetTrigger("Start");
    }

    public void ShowFactor(int factor)
    {
        foreach (var badge in AnimatedTexts)
            badge.Text = $"x{factor}";
    }

    public void DoubleTheText() => MultiplyTheText(2);

    public void TripleTheText() => MultiplyTheText(3);

    private void MultiplyTheText(int factor)
    {
        if (PrizeAmount is not { Text.Length: > 0 })
            return;

        string sign = PrizeAmount.Text[0] is '+' or '$' ? PrizeAmount.Text[..1] : "";
        PrizeAmount.Text = sign + CalcUtils.FormatNumber(Value * factor, false);
        SlideEvents?.RemoveAllListeners();
    }
}
