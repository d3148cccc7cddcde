namespace Tidewell.Cameras;

/// <summary>How a map's camera answers the upgrade sheet.</summary>
public abstract class CameraFollowStrategy
{
    /// <summary>The zoom to go back to when the sheet closes.</summary>
    public float PreviousZoomValue { get; set; }

    public abstract void Initialize(Camera camera, CameraChaser chaser);

    public abstract void OnSetItemSection(UpgradableAreaProp entry);

    public abstract void OnUpgradeableAreaClose();
}
