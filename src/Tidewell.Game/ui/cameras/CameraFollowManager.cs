namespace Tidewell.UI;

/// <summary>Takes the camera out of the player's hands to show a prop, an area or a cash pile.</summary>
public sealed class CameraFollowManager : Singleton<CameraFollowManager>
{
    private const int GlanceMilliseconds = 500;

    public required CameraChaser CameraChaser { get; init; }

    /// <summary>The camera whose zoom is set.</summary>
    public required Camera LeanPinchCamera { get; init; }

    public CameraFollowStrategy CameraFollowStrategy { get; } = new MainGameCameraFollowStrategy();

    /// <summary>While set, moving from one area to the next keeps the zoom from before the upgrade sheet opened.</summary>
    public bool PreviousZoomLocked { get; set; }

    public void FocusCamera(SceneObject destination, float yOffset) => Chase(destination, new(0, yOffset, 0));

    public async Task FocusAndRelease(SceneObject destination, Vector3 offset)
    {
        Chase(destination, offset);
        await Wait.Milliseconds(GlanceMilliseconds);
        CameraChaser.Enabled = false;
    }

    public void ZoomOut(float zoomLevel) => LeanPinchCamera.Zoom = zoomLevel;

    public void SetPreviousZoomValue(float value)
    {
        if (PreviousZoomLocked)
            return;

        PreviousZoomLocked = true;
        CameraFollowStrategy.PreviousZoomValue = value;
    }

    protected override void OnStarted()
    {
        CameraFollowStrategy.Initialize(LeanPinchCamera, CameraChaser);
        CameraChaser.Enabled = false;
    }

    private void Chase(SceneObject destination, Vector3 offset)
    {
        CameraChaser.DestinationOffset = offset;
        CameraChaser.Destination = destination;
        CameraChaser.Enabled = true;
    }
}
