namespace Tidewell.Content;

/// <summary>A value at a time in a clip, and the ease on the way to it. Written as a tuple: <c>(0.5f, value, Ease.OutQuad)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
