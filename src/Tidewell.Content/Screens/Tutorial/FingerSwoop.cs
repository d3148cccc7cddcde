namespace Tidewell.Content;

/// <summary>Brings the world's finger down from where its canvas hangs, until its tip is just over what it points at.</summary>
public sealed class FingerSwoop : Component
{
    private const float ClearanceMetres = 0.9f;
    private const float SwoopSeconds = 0.45f;

    private double _shownAt;

    protected override void OnEnabled() => _shownAt = GameTime.RealNow;

    protected override void OnLateUpdate()
    {
        if (TutorialPointerManager.Instance.Target is not { } target)
            return;
        var canvas = Object.Parent!;
        float clearance = target is RectObject sign ? sign.Rect.Max.Y * sign.WorldScale.Y : ClearanceMetres;
        float drop = Vector3.Dot(canvas.Position - target.Position, Camera.Up) - clearance;
        float progress = Ease.OutBack.At((float)(GameTime.RealNow - _shownAt) / SwoopSeconds);
        Object.LocalPosition = new(0, -drop * progress / canvas.LocalScale.Y, 0);
    }
}
