namespace Tidewell.Store;

/// <summary>Starts a store item's sparkle after a random pause, so that the items do not twinkle in step.</summary>
public sealed class StoreStarAnimationHandler : Component
{
    private const string PlayParameter = "setPlay";

    private readonly CancellationSlot _start = new();

    public required Animator StarAnimator { get; init; }

    public async Task StartStarAnim(int delay)
    {
        var token = _start.Renew();
        if (delay != 0)
            await Wait.Milliseconds(Dice.Looks.Range(0, 2000));

        await Wait.Milliseconds(Dice.Looks.Range(0, 2) * 1000, token);
        StarAnimator.SetBool(PlayParameter, true);
    }

    protected override void OnEnabled() => StartStarAnim(0).Forget();

    protected override void OnDisabled()
    {
        StarAnimator.SetBool(PlayParameter, false);
        _start.Cancel();
    }
}
