/*
 * Runs two independent loops side by side, one for the money and one for the clock, neither of
 * them awaited. Each counts up in equal steps, writes its exact end value and pulses its label.
 * Only the money loop leads on: its end starts the collect animation and frees the close button,
 * and OnClose then puts the screen away. The amount is only shown here; nothing in this class
 * credits it.
 */
namespace Tidewell.UI;

/// <summary>The time-travel screen: the sun spins while the money and the clock count up, then the money is collected.</summary>
public sealed class TimeSkipAnimationController : Component
{
    /// <summary>
    /// Both loops run from 0 to this number inclusive, which makes 21 waits of 100 ms, about 2.1
    /// seconds. Step i shows i/20 of the total, so step 5 of 1000 shows 250.
    /// </summary>
    private const int CountSteps = 20;
    private const double StepMilliseconds = 100;
    private const float SunTurnSeconds = 24;

    public required SceneObject TimeSkipAnimationCanvas { get; init; }
    public required Animator SoftCurrencyAnimator { get; init; }
    public required Image SunLight { get; init; }
    public required Label TimeText { get; init; }
    public required Label MoneyText { get; init; }
    public required Label IconTimeAmountText { get; init; }
    public required Label IconTimeText { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The screen is up: it takes every click beneath it and Escape closes nothing.</summary>
    public bool IsShown => TimeSkipAnimationCanvas.Active;

    public Task StartTimeSkipAnimations(TimeSkipType type, int time, double curr) => PlayMainAnimation(type, time, curr);

    public Task PlayMainAnimation(TimeSkipType type, int time, double curr)
    {
        // A time of 60 to 119 minutes reads as 1, and another time as its own number, so 30 reads
        // 30. The unit beside it comes from the type alone, so the two agree only while the type
        // that shows H has a length in that range.
        IconTimeAmountText.Text = time is >= 60 and <= 119 ? "1" : time.ToString(System.Globalization.CultureInfo.InvariantCulture);
        IconTimeText.Text = type == TimeSkipType.TwoHour ? "H" : "M";
        var color = SunLight.Color;
        // Stays locked until PlayMoneyCollectAnimation, so the screen cannot be closed by the
        // button while the money is still counting.
        CloseButton.Interactable = false;
        TimeSkipAnimationCanvas.Active = true;
        SunLight.Object.Active = true;
        // The looped turn has no end of its own and OnClose does not stop it, so a turn left from
        // an earlier showing is ended before a new one starts.
        SunLight.Object.KillTweens();
        SunLight.Object.RotateLocalBy(new(0, 0, -360), SunTurnSeconds).Looped();
        _ = SunLight.ColorTo(color.WithAlpha(1), 0.3);
        MoneyLoop(curr).Forget();
        TimeLoop(time).Forget();
        // Already complete when returned: a caller that awaits it does not wait for the counting.
        return Task.CompletedTask;
    }

    /// <summary>Counts up in twenty steps, so that a port with no income yet still comes to the end.</summary>
    public async Task MoneyLoop(double curr)
    {
        for (int i = 0; i <= CountSteps; i++)
        {
            MoneyText.Text = "<sprite=1> " + CalcUtils.FormatNumber(curr * i / CountSteps);
            await Wait.Milliseconds(StepMilliseconds);
        }

        MoneyText.Text = "<sprite=1> " + CalcUtils.FormatNumber(curr);
        await Wait.Milliseconds(50);
        await Pulse(MoneyText.Object);
        PlayMoneyCollectAnimation();
    }

    public async Task TimeLoop(int time)
    {
        int total = time * 60;
        for (int i = 0; i <= CountSteps; i++)
        {
            var span = TimeSpan.FromSeconds(total * i / (double)CountSteps);
            // Only the hours and minutes follow the count; the seconds are random, for looks. With
            // 60 minutes, step 10 gives 0h:30m and some number of seconds.
            TimeText.Text = string.Format("{0}h:{1}m:{2}s", span.Hours, span.Minutes, Dice.Looks.Range(0, 60));
            await Wait.Milliseconds(StepMilliseconds);
        }

        // Hours is the hour within a day, so a time of 24 hours or more would start again from 0.
        var end = TimeSpan.FromSeconds(total);
        TimeText.Text = string.Format("{0}h {1}m {2}s", end.Hours, end.Minutes, end.Seconds);
        await Wait.Milliseconds(50);
        await Pulse(TimeText.Object);
    }

    public void PlayMoneyCollectAnimation()
    {
        SoftCurrencyAnimator.Object.Active = true;
        SoftCurrencyAnimator.SetTrigger("Start");
        CloseButton.Interactable = true;
    }

    public void OnClose()
    {
        CloseButton.Interactable = false;
        SoftCurrencyAnimator.Object.Active = false;
        // Clears a trigger that was not used up, so that it cannot carry over to the next showing.
        SoftCurrencyAnimator.ResetTrigger("Start");
        TimeSkipAnimationCanvas.Active = false;
    }

    private async Task Pulse(SceneObject text)
    {
        await text.ScaleTo(new Vector3(1.5f), 0.25);
        await Wait.Milliseconds(100);
        await text.ScaleTo(Vector3.One, 0.25);
    }
}
