namespace Tidewell.UI;

/// <summary>
/// One offer of the notification bar: it waits, shows its button for a while in sight of the player, and then asks to
/// be restarted. An offer that may be worth nothing yet waits at the end of its time until it is worth something.
/// </summary>
internal sealed class TimedOffer(
    SceneObject button, Slider? timeBar, Func<double> activeSeconds, Func<Task> restart, Func<bool>? worthShowing = null)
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
        await Wait.Until(CanShow, token);
        button.Active = true;
        await CountDown(_countdown.Renew());
    }

    private bool CanShow() => RewardedAdManager.IsAdAvailable() && (worthShowing?.Invoke() ?? true);

    private async Task CountDown(CancellationToken token)
    {
        _remainingSeconds = (float)activeSeconds();
        timeBar?.MaxValue = _remainingSeconds;
        timeBar?.Value = _remainingSeconds;
        timeBar?.Object.Active = true;
        await Wait.While(Tick, token);
        await restart();
    }

    // Only time in sight counts: an offer that waits for its place in the side bar, or is hidden with it, keeps its
    // time for when the player can see it.
    private bool Tick()
    {
        if (!button.ActiveInHierarchy)
            return true;

        _remainingSeconds -= (float)GameTime.Delta;
        timeBar?.Value = _remainingSeconds;
        return _remainingSeconds > 0;
    }
}
