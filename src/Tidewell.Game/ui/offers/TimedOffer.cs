namespace Tidewell.UI;

/// <summary>One offer of the notification bar: it waits, shows its button for a while, and then asks to be restarted.</summary>
internal sealed class TimedOffer(SceneObject button, Slider? timeBar, Func<double> activeSeconds, Func<Task> restart)
{
    private readonly CancellationSlot _cycle = new();
    private readonly CancellationSlot _countdown = new();
    private float _remainingSeconds;

    public float SecondsShown => (float)activeSeconds() - _remainingSeconds;

    /// <summary>Hides the offer and ends whatever it was waiting for. The token belongs to its next wait.</summary>
    public CancellationToken Reset()
    {
        _countdown.Cancel();
        timeBar?.Object.Active = false;
        button.Active = false;
        return _cycle.Renew();
    }

    public void Freeze() => _countdown.Cancel();

    public async Task ShowAfter(double seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds, token);
        await Wait.Until(RewardedAdManager.IsAdAvailable, token);
        button.Active = true;
        await CountDown(_countdown.Renew());
    }

    private async Task CountDown(CancellationToken token)
    {
        _remainingSeconds = (float)activeSeconds();
        timeBar?.MaxValue = _remainingSeconds;
        timeBar?.Value = _remainingSeconds;
        timeBar?.Object.Active = true;
        await Wait.While(Tick, token);
        await restart();
    }

    private bool Tick()
    {
        _remainingSeconds -= (float)GameTime.Delta;
        timeBar?.Value = _remainingSeconds;
        return _remainingSeconds > 0;
    }
}
