namespace Tidewell.Engine;

/// <summary>While enabled, glides the camera's object after a destination, even when the game's time stands still.</summary>
public sealed class CameraChaser : Component
{
    // Arriving exactly lets the picture come to rest.
    private const float ArrivalDistance = 0.02f;

    public SceneObject? Destination { get; set; }

    /// <summary>
    /// Added to the destination's position. Aiming below a thing shows it higher on the screen, but never so high, however
    /// close the view, that it leaves the view.
    /// </summary>
    public Vector3 DestinationOffset { get; set; }

    /// <summary>Added on top of the destination's offset; it outlasts changes of that one.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How quickly the distance dies away, per second.</summary>
    public float Damping { get; init; } = 9;

    protected override void OnUpdate()
    {
        if (Destination is not { IsDestroyed: false })
            return;

        Vector3 goal = Destination.Position + Aim();
        Vector3 left = (Object.Position - goal) * MathF.Exp(-Damping * GameTime.RealDelta);
        Object.Position = left.Length() < ArrivalDistance ? goal : goal + left;
    }

    /// <summary>The offsets, with no more of them across the view than lets the destination show in its middle part.</summary>
    private Vector3 Aim()
    {
        // The share of the view's height by which the destination may show off its middle.
        const float MostShift = 0.3f;

        Vector3 aim = DestinationOffset + Offset;
        if (Object.Find<Camera>() is not { } camera)
            return aim;
        float shift = Vector3.Dot(aim, Camera.Up);
        float most = camera.VisibleHeight * MostShift;
        return MathF.Abs(shift) <= most ? aim : aim - Camera.Up * (shift - MathF.CopySign(most, shift));
    }
}
