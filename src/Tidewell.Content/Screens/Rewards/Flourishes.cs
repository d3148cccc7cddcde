namespace Tidewell.Content;

/// <summary>The small motions that make prizes and offers catch the eye.</summary>
internal static class Flourishes
{
    public static RectObject Pulsing(this RectObject obj, float size = 1.06f) =>
        obj.With(new Animator { States = [Pulse("Pulse", obj, size)] });

    public static RectObject Swaying(this RectObject obj) => obj.With(new Animator
    {
        States = [new Clip("Sway", 3) { Loops = true }.Roll(obj, (0, -2.5f), (1.5f, 2.5f), (3, -2.5f))],
    });

    /// <summary>Springs up whenever it is shown, and then wiggles now and then.</summary>
    public static RectObject Beckoning(this RectObject obj) => obj.With(new Animator
    {
        States = [new Clip("Appear", 0.35f).PopIn(obj, 0), Wiggle("Wiggle", obj)],
        Transitions = [Transition.AtEnd("Appear", "Wiggle")],
    });

    public static Clip Pulse(string name, SceneObject obj, float size) =>
        new Clip(name, 1) { Loops = true }.Scale(obj, (0, 1), (0.5f, size), (1, 1));

    public static Clip Wiggle(string name, SceneObject obj) =>
        new Clip(name, 2.6f) { Loops = true }.Roll(obj, (0, 0), (0.1f, 7), (0.24f, -7), (0.38f, 5), (0.5f, -3), (0.6f, 0));

    /// <summary>A resting state in which the object stands straight at its full size.</summary>
    public static Clip Rest(SceneObject obj) => new Clip("Rest").Scale(obj, (0, 1)).Roll(obj, (0, 0));

    public static Clip PopIn(this Clip clip, SceneObject obj, float time) =>
        clip.Scale(obj, (time, 0), (time + 0.35f, 1, Ease.OutBack));

    /// <summary>Turns an interface object anticlockwise, in degrees.</summary>
    public static Clip Roll(this Clip clip, SceneObject obj, params Keyframe<float>[] keys) =>
        clip.Number(degrees => obj.LocalEulerAngles = new Vector3(0, 0, degrees), keys);

    /// <summary>Throws the children of a group outwards from its middle, shrinking as they go.</summary>
    public static Clip Burst(this Clip clip, SceneObject group, float time, float reach)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            var piece = group.Children[i];
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.3f) / group.Children.Count);
            var end = new Vector3(cos, sin, 0) * reach * (i % 2 == 0 ? 1 : 0.78f);
            clip.Move(piece, (time, Vector3.Zero), (time + 0.8f, end, Ease.OutCubic))
                .Roll(piece, (time, i * 70), (time + 0.8f, i * 70 + 160, Ease.OutQuad))
                .Scale(piece, (time, 0), (time + 0.06f, 1), (time + 0.8f, 0, Ease.InCubic));
        }

        return clip;
    }

    /// <summary>The pieces for a <see cref="Burst"/>.</summary>
    public static RectObject Confetti(int count, Func<int, RectObject> piece) =>
        Kit.Group([.. Enumerable.Range(0, count).Select(i => piece(i).Scaled(0, 0))]).Sized(0, 0).Named("Confetti");

    /// <summary>A star that twinkles. With <paramref name="whenAsked"/> it waits for the animator's "setPlay".</summary>
    public static RectObject Twinkle(float size, float seconds, bool whenAsked = false)
    {
        var star = Kit.Icon(Icons.Sparkle, size);
        var twinkle = new Clip("Twinkle", seconds) { Loops = true }.Scale(star, (0, 0), (0.5f, 1), (1.1f, 0))
            .Roll(star, (0, 0), (1.1f, 90));
        return star.With(new Animator
        {
            States = [new Clip("Dark").Scale(star, (0, 0)), twinkle],
            Transitions = [Transition.When(animator => !whenAsked || animator.GetBool("setPlay"), "Twinkle").OnlyWhenWoken()],
        });
    }
}
