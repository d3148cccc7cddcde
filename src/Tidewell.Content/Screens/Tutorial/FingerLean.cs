namespace Tidewell.Content;

/// <summary>Leans the finger's wrist towards the middle of the window, so that it stays in view on a control at the edge.</summary>
public sealed class FingerLean : Component
{
    private const float LeanDegrees = 42;

    protected override void OnLateUpdate()
    {
        var toMiddle = new Vector3(Screen.Size / 2, 0) - Object.Position;
        float lean = Vector3.Dot(toMiddle, Object.Parent!.Right) >= 0 ? LeanDegrees : -LeanDegrees;
        if (Object.LocalEulerAngles.Z != lean)
            Object.LocalEulerAngles = new(0, 0, lean);
    }
}
