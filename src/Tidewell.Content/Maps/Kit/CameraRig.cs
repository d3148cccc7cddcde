namespace Tidewell.Content;

/// <summary>A map's camera: where it starts, and the ground over which the player may move it.</summary>
public sealed record CameraRig(Vector2 LooksAt, float Zoom, Plot PanLimits)
{
    public SceneObject Build()
    {
        var limits = Bounds.Around(PanLimits.Center, PanLimits.Size.AtHeight(0) / 2);

        // Zoom sets the height of the view, so an upright window has to stand further back to show the port.
        float zoom = Screen.Size.X < Screen.Size.Y ? Camera.FarthestZoom : Zoom;
        var camera = new Camera { Zoom = zoom, PanLimits = limits };
        var chaser = new CameraChaser { Enabled = false };
        var follower = new CameraFollowManager { LeanPinchCamera = camera, CameraChaser = chaser };
        return new("Camera")
        {
            LocalPosition = LooksAt.AtHeight(0),
            Components = [camera, chaser, new CameraControls(), follower],
        };
    }
}
