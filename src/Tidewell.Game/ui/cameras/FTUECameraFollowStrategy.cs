namespace Tidewell.Cameras;

/// <summary>Leaves the camera where the player put it.</summary>
public sealed class FTUECameraFollowStrategy : CameraFollowStrategy
{
    public override void Initialize(Camera camera, CameraChaser chaser)
    {
    }

    public override void OnSetItemSection(UpgradableAreaProp entry)
    {
    }

    public override void OnUpgradeableAreaClose()
    {
    }
}
