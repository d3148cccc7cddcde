namespace Tidewell.Content;

/// <summary>Taps twice, swelling about the fingertip, when a press falls beside what the finger points at.</summary>
public sealed class FingerNudge : Component
{
    private const float NudgeSeconds = 0.4f;
    private const float Swell = 0.3f;

    protected override void OnLateUpdate()
    {
        double since = GameTime.RealNow - (TutorialPointerManager.Instance.PressRefusedAt ?? double.NegativeInfinity);
        float scale = since < NudgeSeconds ? 1 + Swell * MathF.Abs(MathF.Sin(2 * MathF.PI * (float)since / NudgeSeconds)) : 1;
        if (Object.LocalScale.X != scale)
            Object.LocalScale = new(scale, scale, 1);
    }
}
