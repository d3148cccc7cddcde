/*
 * Creates tweens of values, all of which narrow down to a ValueTween: the typed To overloads pick
 * a blend and call Of, which wraps read, blend and write into one motion for From. A ValueTween
 * reads its start once, then hands that start and the progress to the motion at each showing. Of
 * writes the target itself at progress 1, so the end is exact whatever the blend rounds to.
 */
namespace Tidewell.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// A fixed start is wrapped as a reader, so that it takes the same path as a start read later.
    /// </summary>
    public static Tween To(SceneObject? target, float from, float to, double seconds, Action<float> write) =>
        To(target, () => from, to, seconds, write);

    public static Tween To(SceneObject? target, double from, double to, double seconds, Action<double> write) =>
        Of(target, () => from, to, seconds, write, static (a, b, t) => double.Lerp(a, b, t));

    /// <summary>
    /// Rounds to the nearest whole number, and halves to the even one: from 0 to 5, half way is 2.5
    /// and writes 2.
    /// </summary>
    public static Tween To(SceneObject? target, int from, int to, double seconds, Action<int> write) =>
        Of(target, () => from, to, seconds, write, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween To(SceneObject? target, Vector2 from, Vector2 to, double seconds, Action<Vector2> write) =>
        To(target, () => from, to, seconds, write);

    public static Tween To(SceneObject? target, Vector3 from, Vector3 to, double seconds, Action<Vector3> write) =>
        To(target, () => from, to, seconds, write);

    public static Tween To(SceneObject? target, Color from, Color to, double seconds, Action<Color> write) =>
        To(target, () => from, to, seconds, write);

    /// <summary>
    /// The start is read when the tween begins, so changes made to the value before then are taken
    /// into account.
    /// </summary>
    public static Tween To(SceneObject? target, Func<float> read, float to, double seconds, Action<float> write) =>
        Of(target, read, to, seconds, write, float.Lerp);

    public static Tween To(SceneObject? target, Func<Vector2> read, Vector2 to, double seconds, Action<Vector2> write) =>
        Of(target, read, to, seconds, write, Vector2.Lerp);

    public static Tween To(SceneObject? target, Func<Vector3> read, Vector3 to, double seconds, Action<Vector3> write) =>
        Of(target, read, to, seconds, write, Vector3.Lerp);

    public static Tween To(SceneObject? target, Func<Color> read, Color to, double seconds, Action<Color> write) =>
        Of(target, read, to, seconds, write, Color.Lerp);

    /// <summary>Any value that can be blended. It starts from what <paramref name="read"/> gives when its delay is over.</summary>
    public static Tween Of<T>(SceneObject? target, Func<T> read, T to, double seconds, Action<T> write, Func<T, T, float, T> blend) =>
        From(target, read, seconds, (start, progress) => write(progress == 1 ? to : blend(start, to, progress)));

    /// <summary>Any motion that is told where it started and how far it has come.</summary>
    public static Tween From<T>(SceneObject? target, Func<T> read, double seconds, Action<T, float> show) =>
        new ValueTween<T>(target, read, seconds, show);

    /// <summary>
    /// It starts empty and with no length; entries give it both.
    /// </summary>
    public static Sequence Sequence(SceneObject? target) => new(target);

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> _read;
        private readonly Action<T, float> _show;
        /// <summary>
        /// Holds the default until the tween begins, or from construction on where there is no
        /// duration.
        /// </summary>
        private T _start = default!;

        public ValueTween(SceneObject? target, Func<T> read, double seconds, Action<T, float> show)
            : base(target, seconds, Ease.OutQuad)
        {
            (_read, _show) = (read, show);
            // With no duration the end is shown inside the constructor, so the caller finds the
            // value already written, before any ease or callback can be attached.
            if (seconds <= 0)
                show(_start = read(), 1);
        }

        private protected override void Begin()
        {
            // A tween without duration has read its start already. Reading again would take its
            // own result as the start: a move by 2 from 3 has written 5, and a further showing
            // would then write 7.
            if (Seconds > 0)
                _start = _read();
        }

        private protected override void Show(float progress) => _show(_start, progress);
    }
}
