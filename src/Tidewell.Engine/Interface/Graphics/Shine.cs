namespace Tidewell.Engine;

/// <summary>A band of light that sweeps over the image beside it, in real time.</summary>
public sealed class Shine : RectComponent
{
    private double? _startedAt;

    public float Duration { get; set; } = 0.8f;
    public bool Loop { get; set; } = true;

    /// <summary>The rest between two sweeps, in seconds.</summary>
    public float LoopDelay { get; set; } = 1.5f;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _startedAt is { } start && (Loop || GameTime.RealNow - start < Duration);

    /// <summary>How far across the band is, from 0 to 1; null while there is none to see.</summary>
    public float? Progress
    {
        get
        {
            if (!Enabled || !IsPlaying)
                return null;

            double intoSweep = (GameTime.RealNow - _startedAt!.Value) % (Duration + LoopDelay);
            return intoSweep < Duration ? (float)intoSweep / Duration : null;
        }
    }

    public void Play() => _startedAt = GameTime.RealNow;

    public void Stop() => _startedAt = null;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }
}
