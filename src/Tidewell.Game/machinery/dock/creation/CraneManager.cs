namespace Tidewell.Dock;

public sealed class CraneManager : Singleton<CraneManager>
{
    public void CreateOriginalCrane(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        laneView.OriginalCrane = MachineCreation.Create<OriginalCrane>(lane, laneView.CranePosition, followsDockLevel: true);
    }
}
