/*
 * Puts a crane into the lane's view through MachineCreation, or a clip-driven record into the lane
 * itself, which is then announced by event.
 */
namespace Tidewell.Dock;

public sealed class CraneManager : Singleton<CraneManager>
{
    public void CreateOriginalCrane(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        laneView.OriginalCrane = MachineCreation.Create<OriginalCrane>(lane, laneView.CranePosition, followsDockLevel: true);
        // Read at creation, so the lane must already know how many containers it gets.
        laneView.OriginalCrane.CraneAnimation.Animator.SetBool(DockMachineNames.TwoContainers, lane.HasTwoContainers);
    }

    /// <summary>Gives the lane a clip-driven crane record and announces it.</summary>
    public void CreateNewCrane(Lane lane)
    {
        lane.Crane = new Cranes.Crane();
        EventBaseManager.Instance.CreateCraneEvent.Send(lane.Crane);
    }
}
