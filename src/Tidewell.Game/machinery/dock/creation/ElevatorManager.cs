namespace Tidewell.Dock;

public sealed class ElevatorManager : Singleton<ElevatorManager>
{
    public void CreateOriginalElevator(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        laneView.ContainerElevator = MachineCreation.Create<ContainerElevator>(lane, laneView.ElevatorPosition, followsDockLevel: true);
    }
}
