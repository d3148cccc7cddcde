namespace Tidewell.Content;

/// <summary>The points of an area that the camera and the tutorial aim at.</summary>
public static class AreaLandmarks
{
    // The camera aims well below this point, which leaves the area a little above the middle of the screen.
    private const float ChaseHeight = 6;

    public static SceneObject Landmarks(this ActivityAreaGameObject view, SceneObject area, Vector3 center)
    {
        view.RoomMesh = view.FingerTarget = area.AddChild(Parts.Marker("Middle", center));
        view.CameraChasePosition = area.AddChild(Parts.Marker("Camera chase", center with { Y = ChaseHeight }));
        return area;
    }
}
