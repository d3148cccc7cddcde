namespace Tidewell.Dock;

public sealed class LifterManager : Singleton<LifterManager>
{
    public void CreateOriginalLifter(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        laneView.OriginalLifter = MachineCreation.Create<OriginalLifter>(lane, laneView.LifterPosition, followsDockLevel: true);
    }
}
