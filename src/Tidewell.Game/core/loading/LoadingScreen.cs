/*
 * Sets both rings' angles afresh from the game clock on each update, so dropped frames add no
 * drift.
 */
namespace Tidewell.General;

/// <summary>Spins the loading screen's two rings, once a second.</summary>
public sealed class LoadingScreen : Component
{
    private const float SmallCircleLagDegrees = 25;

    public required Image Circle { get; init; }

    public required Image SmallCircle { get; init; }

    protected override void OnUpdate()
    {
        // At 12.25 seconds the rings stand at 90 and 65 degrees.
        float degrees = 360 * (float)(GameTime.Now % 1);
        Circle.Object.LocalEulerAngles = new(0, 0, degrees);
        SmallCircle.Object.LocalEulerAngles = new(0, 0, degrees - SmallCircleLagDegrees);
    }
}
