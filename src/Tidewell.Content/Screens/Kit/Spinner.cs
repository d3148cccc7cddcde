namespace Tidewell.Content;

/// <summary>Turns its object clockwise for as long as it shows, in real time.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 18;

    protected override void OnLateUpdate() =>
        Object.LocalEulerAngles = new Vector3(0, 0, (float)(-GameTime.RealNow * DegreesPerSecond % 360));
}
