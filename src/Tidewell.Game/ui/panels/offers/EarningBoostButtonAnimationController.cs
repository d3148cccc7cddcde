/*
 * Runs the waving of the boost button as a loop of 60 seconds at rest and 30 seconds waving, rest
 * first. StartWave begins it under a fresh token and StopWave cancels that token.
 */
namespace Tidewell.UI;

/// <summary>Waves the boost button now and then while no boost runs.</summary>
public sealed class EarningBoostButtonAnimationController : Component
{
    public const int BOOST_ANIMATION_DELAY_IN_SECONDS = 60;
    public const int BOOST_ANIMATION_ACTIVE_COOLDOWN_IN_SECONDS = 30;

    private readonly CancellationSlot _wave = new();

    public required Animator BoostAnimator { get; init; }

    public void StartWave() => Wave(_wave.Renew()).Forget();

    public void StopWave()
    {
        _wave.Cancel();
        // The cancel may come in the middle of a wave, which would leave the flag on.
        BoostAnimator.SetBool("Waving", false);
    }

    private async Task Wave(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            BoostAnimator.SetBool("Waving", false);
            await Wait.Seconds(BOOST_ANIMATION_DELAY_IN_SECONDS, token);
            BoostAnimator.SetBool("Waving", true);
            await Wait.Seconds(BOOST_ANIMATION_ACTIVE_COOLDOWN_IN_SECONDS, token);
        }
    }
}
