/*
 * Turns lists of keys into tracks on a clip. The public methods each pick a property to write and
 * a way to blend, and hand both to Keyed, whose track asks ValueAt for the value at the clip's
 * time and writes it. Keys must be in order of time, since ValueAt takes the first one that lies
 * ahead.
 */
namespace Tidewell.Content;

/// <summary>Keyed tracks for clips. Placements are local; before its first key and after its last a track holds that key.</summary>
public static class ClipBuilder
{
    public static Clip Move(this Clip clip, SceneObject target, params Keyframe<Vector3>[] keys) =>
        clip.Keyed(value => target.LocalPosition = value, Vector3.Lerp, keys);

    /// <summary>Euler angles, which turn the full amount between keys.</summary>
    public static Clip Turn(this Clip clip, SceneObject target, params Keyframe<Vector3>[] keys) =>
        clip.Keyed(value => target.LocalEulerAngles = value, Vector3.Lerp, keys);

    public static Clip Stretch(this Clip clip, SceneObject target, params Keyframe<Vector3>[] keys) =>
        clip.Keyed(value => target.LocalScale = value, Vector3.Lerp, keys);

    public static Clip Scale(this Clip clip, SceneObject target, params Keyframe<float>[] keys) =>
        clip.Number(value => target.LocalScale = new(value), keys);

    /// <summary>
    /// A bool has no halfway, so the blend holds the earlier key: with false at 0 and true at 2,
    /// the target stays hidden until time 2.
    /// </summary>
    public static Clip Show(this Clip clip, SceneObject target, params Keyframe<bool>[] keys) =>
        clip.Keyed(value => target.Active = value, static (before, _, _) => before, keys);

    public static Clip Number(this Clip clip, Action<float> write, params Keyframe<float>[] keys) => clip.Keyed(write, float.Lerp, keys);

    public static Clip Point(this Clip clip, Action<Vector2> write, params Keyframe<Vector2>[] keys) =>
        clip.Keyed(write, Vector2.Lerp, keys);

    public static Clip Tint(this Clip clip, Action<Color> write, params Keyframe<Color>[] keys) => clip.Keyed(write, Color.Lerp, keys);

    private static Clip Keyed<T>(this Clip clip, Action<T> write, Func<T, T, float, T> blend, Keyframe<T>[] keys) =>
        clip.Track(time => write(ValueAt(time, keys, blend)));

    /// <summary>
    /// Needs at least one key. The ease belongs to the key being approached: from 10 at time 1 to
    /// 20 at time 3 with a linear ease, time 2 gives a fraction of 0.5 and so 15. Of two keys at
    /// the same time the later wins, and the strict comparison keeps their zero gap out of the
    /// division.
    /// </summary>
    private static T ValueAt<T>(float time, Keyframe<T>[] keys, Func<T, T, float, T> blend)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
