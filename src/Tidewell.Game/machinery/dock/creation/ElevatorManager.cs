/*
 * Puts a container elevator into the lane's view, or a clip-driven record into the lane, followed
 * by its event.
 */
namespace Tidewell.Dock;

public sealed class ElevatorManager : Singleton<ElevatorManager>
{
    public void CreateOriginalElevator(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        // Containers take their left or right place from this elevator as they are made, so it
        // must exist first.
        laneView.ContainerElevator = MachineCreation.Create<ContainerElevator>(lane, laneView.ElevatorPosition, followsDockLevel: true);
    }

    /// <summary>Gives the lane a clip-driven container-elevator record and announces it.</summary>
    public void CreateNewElevator(Lane lane)
    {
        lane.Elevator = new Elevator.Elevator();
        EventBaseManager.Instance.CreateElevatorEvent.Send(lane.Elevator);
    }
}
