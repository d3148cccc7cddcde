namespace Tidewell.GoldenPlane;

/// <summary>The prize bar, which rides above the plane.</summary>
public sealed class GoldenPlaneBarCanvas : Component
{
    public required SceneObject GoldenPlaneGameObjectTransform { get; init; }
    public float Difference { get; init; } = 3.2f;

    protected override void OnLateUpdate() => Object.Position = GoldenPlaneGameObjectTransform.Position + new Vector3(0, Difference, 0);
}
