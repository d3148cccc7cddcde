namespace Tidewell.Content;

/// <summary>A map's camera: where it starts, and the ground over which the player may move it.</summary>
public sealed record CameraRig(Vector2 LooksAt, float Zoom, Plot PanLimits)
{
    public SceneObject Build()
    {
        var limits = Bounds.Around(PanLimits.Center, PanLimits.Size.AtHeight(0) / 2);
        var camera = new Camera { Zoom = Zoom, PanLimits = limits };
        var chaser = new CameraChaser { Enabled = false };
        var follower = new CameraFollowManager { LeanPinchCamera = camera, CameraChaser = chaser };
        return new("Camera")
        {
            LocalPosition = LooksAt.AtHeight(0),
            Components = [camera, chaser, new CameraControls(), follower],
        };
    }
}
