namespace Tidewell.GoldenPlane;

/// <summary>The side bar's plane button: the camera follows the plane until the player touches the screen.</summary>
public sealed class GoldenPlaneButton : Component
{
    private const float ChaseZoom = 13;
    private static readonly Vector3 ChaseOffset = new(0, -1.77f, 0);
    private static readonly Vector3 RestOffset = new(0, -11.25f, 0);

    public required SceneObject GoldenPlaneTransform { get; set; }

    public bool IsCameraChasingPlane { get; private set; }

    private static CameraChaser Chaser => TutorialCameraManager.Instance.CameraChaser;

    public void FocusGoldenPlane()
    {
        IsCameraChasingPlane = true;
        Chaser.Destination = GoldenPlaneTransform;
        TutorialCameraManager.Instance.ChangeZoomLevel(ChaseZoom).Forget();
        Chaser.Enabled = true;
        Chaser.DestinationOffset = ChaseOffset;
    }

    public void StopFocusGoldenPlane()
    {
        if (!IsCameraChasingPlane)
            return;

        Chaser.DestinationOffset = RestOffset;
        IsCameraChasingPlane = false;
        Chaser.Enabled = false;
    }

    /// <summary>The press that starts the chase is not the touch that ends it.</summary>
    protected override void OnUpdate()
    {
        if (IsCameraChasingPlane && Input.PointerWentDown && !Input.IsOverControl)
            StopFocusGoldenPlane();
    }
}
