/*
 * Keeps child tweens with their start times and plays them by seeking each to the sequence's own
 * time. Adding an entry or a pause lengthens Seconds, which is also where the next Then starts.
 */
namespace Tidewell.Engine;

/// <summary>Tweens, pauses and calls that play as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _entries = [];
    /// <summary>
    /// Moved by Then, and so by Call, but not by At or Pause: a With after a Pause still starts
    /// beside the last Then.
    /// </summary>
    private double _lastStart;

    internal Sequence(SceneObject? target) : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>Plays after all that is in the sequence so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Seconds, tween);

    /// <summary>Plays together with the last <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(double seconds, Tween tween)
    {
        tween.Detach();
        _entries.Add((seconds, tween));
        // Never shortens: a tween of 2 seconds put at 0.5 in a sequence of 1 second makes it 2.5.
        Seconds = Math.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(double seconds)
    {
        Seconds += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence takes no time, so its completion serves as the call.
    /// </summary>
    public Sequence Call(Action callback) => Then(new Sequence(Target).OnComplete(callback));

    private protected override void BeginLoop()
    {
        // Entries are taken to their ends before the rewind, as the last frame may have fallen
        // short of them.
        Show(1);
        _entries.ForEach(static entry => entry.Tween.Rewind());
    }

    private protected override void Show(float progress)
    {
        // An entry's write or callback may stop this sequence, so that is checked before each one.
        for (int i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var (start, tween) = _entries[i];
            // At the end each gets its exact length, free of rounding. Before its start an entry
            // gets a negative time: 1 second in, one that starts at 1.5 gets -0.5.
            if (tween.Target?.IsDestroyed != true)
                tween.Seek(progress == 1 ? tween.TotalSeconds : progress * Seconds - start);
        }
    }
}
