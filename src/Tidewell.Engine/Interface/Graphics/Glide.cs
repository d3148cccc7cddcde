namespace Tidewell.Engine;

/// <summary>A looks-only change over real time. It is worked out when read, so it costs nothing while nobody draws.</summary>
internal readonly record struct Glide(Vector4 From, Vector4 To, double StartedAt, float Seconds)
{
    public Glide(Vector4 value)
        : this(value, value, 0, 0)
    {
    }

    public Vector4 Value =>
        Seconds <= 0 ? To : Vector4.Lerp(From, To, Math.Clamp((float)(GameTime.RealNow - StartedAt) / Seconds, 0, 1));

    public Glide Towards(Vector4 target, float seconds) =>
        seconds <= 0 ? new(target) : new(Value, target, GameTime.RealNow, seconds);
}
