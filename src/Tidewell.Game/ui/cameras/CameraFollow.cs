/*
 * After each frame's updates, moves its object towards the target plus offset, carrying velocity
 * over between frames.
 */
namespace Tidewell.Cameras;

/// <summary>Trails a target on a critically damped spring.</summary>
public sealed class CameraFollow : Component
{
    private Vector3 _velocity;

    public required SceneObject Target { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>The smoothing time, in seconds.</summary>
    public float SmoothSpeed { get; init; } = 0.125f;

    protected override void OnLateUpdate()
    {
        float seconds = (float)GameTime.Delta;
        float omega = 2 / SmoothSpeed;
        float x = omega * seconds;
        // Approximates exp(-x) without calling it: x = 1 gives 1 / 2.715, about 0.368.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var goal = Target.Position + Offset;
        var gap = Object.Position - goal;
        var pull = (_velocity + omega * gap) * seconds;
        var newGap = (gap + pull) * decay;

        // A negative dot product means the step crossed the goal, so it stops there instead of
        // swinging back.
        bool overshoots = Vector3.Dot(gap, newGap) < 0;
        _velocity = overshoots ? Vector3.Zero : (_velocity - omega * pull) * decay;
        Object.Position = overshoots ? goal : goal + newGap;
    }
}
