namespace Tidewell.Content;

/// <summary>
/// Leans the finger's wrist towards the middle of the window, so that it stays in view on a control at the edge.
/// On a control along the bottom edge the hand comes from above instead.
/// </summary>
public sealed class FingerLean : Component
{
    private const float LeanDegrees = 42;

    // The share of the window's height that the hand needs below its fingertip.
    private const float HandReach = 0.12f;

    protected override void OnLateUpdate()
    {
        var toMiddle = new Vector3(Screen.Size / 2, 0) - Object.Position;
        bool towardsRight = Vector3.Dot(toMiddle, Object.Parent!.Right) >= 0;
        bool fromAbove = Object.Position.Y < Screen.Size.Y * HandReach;
        float lean = fromAbove ? 180 - LeanDegrees : LeanDegrees;
        if (!towardsRight)
            lean = -lean;
        if (Object.LocalEulerAngles.Z != lean)
            Object.LocalEulerAngles = new(0, 0, lean);
    }
}
