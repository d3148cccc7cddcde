/*
 * Enabling the component starts a loop that reads the boost's time left from its controller once a
 * second and writes it to the bar and the label. The same loop empties the bar and turns double
 * earning off when no time is left.
 */
namespace Tidewell.UI;

/// <summary>A bar that counts the earning boost down, and switches the boost off at its end.</summary>
public sealed class EarningBoostSlider : Component
{
    private readonly CancellationSlot _countdown = new();

    public required Slider Slider { get; init; }
    public required Label RemainTimeText { get; init; }
    public EarningBoostController EarningBoostController { get; set; } = null!;
    public bool IsMainCanvasSlider { get; init; }

    public void StartSliderCountdown() => CountDown(_countdown.Renew()).Forget();

    protected override void OnEnabled() => StartSliderCountdown();

    private async Task CountDown(CancellationToken token)
    {
        await Wait.Until(() => CurrencyManager.Exists, token);
        var boost = EarningBoostController;
        var texts = LocalizationManager.Instance;
        Slider.MaxValue = boost.MaxGainedTime;
        while (boost.TimeLeft > TimeSpan.Zero)
        {
            Slider.Value = (float)boost.TimeLeft.TotalSeconds;
            // The added minute makes the label round up: 4 minutes 30 seconds left reads 5, and
            // the last 30 seconds read 1 instead of 0.
            RemainTimeText.Text = $"{(boost.TimeLeft + TimeSpan.FromMinutes(1)).Minutes}{texts.GetText("countdown_minute_ab")}";
            await Wait.Seconds(1, token);
        }

        Slider.Value = 0;
        boost.ActivateDoubleEarning(false);
        RemainTimeText.Text = IsMainCanvasSlider ? texts.GetText("ads_earn") : "";
    }
}
