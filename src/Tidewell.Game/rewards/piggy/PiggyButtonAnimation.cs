/*
 * Shakes the text of the piggy button at intervals until it is told to stop, and offers separate
 * calls for the icon, the shine and the animator's full state. The repeating shake lives in one
 * task, whose token comes from _textShake.
 */
namespace Tidewell.Piggy;

/// <summary>Makes the menu's piggy button fidget while the piggy is full.</summary>
public sealed class PiggyButtonAnimation : Component
{
    private const int ShakeIntervalMs = 13_000;

    private readonly CancellationSlot _textShake = new();

    public required Animator Animator { get; init; }
    public required SceneObject PiggyText { get; init; }
    public required SceneObject PiggyIcon { get; init; }
    public required Shine FillAreaShine { get; init; }

    public bool IsInFullState => Animator.GetBool("FullState");

    public void StartShaking()
    {
        // A shake cut off halfway would leave the text off its place, so it is centered before the
        // next one starts.
        PiggyText.KillTweens();
        CenterText();
        ShakeText(_textShake.Renew()).Forget();
    }

    /// <summary>
    /// Ends the repetition only. A shake already under way plays out and centers the text itself.
    /// </summary>
    public void StopShaking() => _textShake.Cancel();

    public void ShakePiggy() => PiggyIcon.ShakePosition(new Vector3(5, 5, 0), 0.5f);

    public void Shine() => FillAreaShine.Play();

    public void StopShine() => FillAreaShine.Stop();

    public void ToggleFullState(bool full, bool onStart)
    {
        if (IsInFullState == full)
            return;

        Animator.SetBool("FullEntry", full && onStart);
        Animator.SetBool("FullState", full);
    }

    private async Task ShakeText(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            _ = PiggyText.ShakePosition(new Vector3(5, 0, 0), 2).OnComplete(CenterText);
            // The wait counts from the start of the shake, so 2 seconds of shaking are followed by
            // about 11 of rest.
            await Wait.Milliseconds(ShakeIntervalMs, token);
        }
    }

    private void CenterText() => PiggyText.LocalPosition = Vector3.Zero;
}
