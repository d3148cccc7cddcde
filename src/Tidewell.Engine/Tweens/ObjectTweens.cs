/*
 * Builds tweens that read a placement property of an object when they begin and write it as they
 * progress. The "To" methods blend from that start to a given value, while the "By" methods,
 * shakes and punches add a share of an offset to it. Each write replaces the whole property, so
 * two tweens that run on the same one overwrite each other and do not add up. With no duration,
 * the final value is written before the method returns.
 */
namespace Tidewell.Engine;

/// <summary>Tweens of an object's placement.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// The start is read as the tween begins, not here, so a move that is delayed or placed in a
    /// sequence sets out from where the object is by then.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, double seconds) =>
        Tween.To(target, () => target.Position, position, seconds, value => target.Position = value);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, double seconds) =>
        Tween.To(target, () => target.LocalPosition, position, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// The offset is added to the start, not to the present value, so a frame that is shown twice
    /// moves nothing further.
    /// </summary>
    public static Tween MoveLocalBy(this SceneObject target, Vector3 offset, double seconds) =>
        Tween.From(target, () => target.LocalPosition, seconds, (start, t) => target.LocalPosition = start + offset * t);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, double seconds) =>
        Tween.To(target, () => target.LocalScale, scale, seconds, value => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, double seconds) => target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Takes the shortest way round.</summary>
    public static Tween RotateTo(this SceneObject target, Quaternion rotation, double seconds) =>
        Tween.Of(target, () => target.Rotation, rotation, seconds, value => target.Rotation = value, Quaternion.Slerp);

    /// <summary>Takes the shortest way round.</summary>
    public static Tween RotateLocalTo(this SceneObject target, Quaternion rotation, double seconds) =>
        Tween.Of(target, () => target.LocalRotation, rotation, seconds, value => target.LocalRotation = value, Quaternion.Slerp);

    /// <summary>Turns the full amount between the present angles and those given.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 degrees, double seconds) =>
        Tween.To(target, () => target.EulerAngles, degrees, seconds, value => target.EulerAngles = value);

    /// <summary>Turns the full amount between the present angles and those given.</summary>
    public static Tween RotateLocalTo(this SceneObject target, Vector3 degrees, double seconds) =>
        Tween.To(target, () => target.LocalEulerAngles, degrees, seconds, value => target.LocalEulerAngles = value);

    /// <summary>
    /// Angles are scaled as plain numbers, so 360 about an axis makes a full turn where a blend of
    /// rotations would stay put.
    /// </summary>
    public static Tween RotateLocalBy(this SceneObject target, Vector3 degrees, double seconds) =>
        Tween.From(target, () => target.LocalEulerAngles, seconds, (start, t) => target.LocalEulerAngles = start + degrees * t);

    public static Tween ShakePosition(this SceneObject target, Vector3 strength, double seconds, int vibrato = 10) =>
        Shake(target, () => target.LocalPosition, value => target.LocalPosition = value, strength, seconds, vibrato);

    public static Tween ShakeRotation(this SceneObject target, Vector3 degrees, double seconds, int vibrato = 10) =>
        Shake(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, seconds, vibrato);

    public static Tween ShakeScale(this SceneObject target, Vector3 strength, double seconds, int vibrato = 10) =>
        Shake(target, () => target.LocalScale, value => target.LocalScale = value, strength, seconds, vibrato);

    /// <summary>Springs out by <paramref name="punch"/> and swings back to rest, <paramref name="vibrato"/> times a second.</summary>
    public static Tween PunchScale(this SceneObject target, Vector3 punch, double seconds, int vibrato = 10)
    {
        // Fixed here from the duration given, so the number of swings stays the same for the
        // tween's whole run.
        int swings = Swings(seconds, vibrato);
        // Swing has its own fading, and the default OutQuad would crowd the swings into the start,
        // hence the linear ease.
        return Tween.From(target, () => target.LocalScale, seconds, (rest, t) => target.LocalScale = rest + punch * Swing(t, swings))
            .Eased(Ease.Linear);
    }

    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAllOf(target, complete);

    /// <summary>
    /// Shared by the three shakes. It leaves the property at rest, since Swing is 0 at both ends,
    /// even where the duration is zero and only the end is shown.
    /// </summary>
    private static Tween Shake(
        SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 strength, double seconds, int vibrato)
    {
        // The axes get this count, one more and two more: a shake of 0.5 seconds at 10 swings 5, 6
        // and 7 times.
        int swings = Swings(seconds, vibrato);
        // One toss for all three axes, made at the call, decides which way the first swing goes.
        var lean = Dice.Looks.Chance(0.5f) ? strength : -strength;

        // The axes swing at different rates, so that the path wanders.
        return Tween.From(target, read, seconds, (rest, t) =>
                write(rest + lean * new Vector3(Swing(t, swings), Swing(t, swings + 1), Swing(t, swings + 2))))
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// Counts half waves, rounded down but at least 2, so that even a short tween goes out to both
    /// sides: 0.1 seconds at 10 gives 1, raised to 2.
    /// </summary>
    private static int Swings(double seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    /// <summary>
    /// A sine of that many half waves under a straight fade. With 2 swings it gives 0.75 at a
    /// quarter of the way and -0.25 at three quarters; the factor 1 - progress makes the end
    /// exactly 0.
    /// </summary>
    private static float Swing(float progress, int swings) => float.SinPi(progress * swings) * (1 - progress);
}
