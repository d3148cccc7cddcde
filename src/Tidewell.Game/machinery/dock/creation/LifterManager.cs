/*
 * Puts a lifter into the lane's view, or a clip-driven record into the lane, followed by its
 * event.
 */
namespace Tidewell.Dock;

public sealed class LifterManager : Singleton<LifterManager>
{
    public void CreateOriginalLifter(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        // Must be set before containers are made, as their constraints take its transform as a
        // source.
        laneView.OriginalLifter = MachineCreation.Create<OriginalLifter>(lane, laneView.LifterPosition, followsDockLevel: true);
    }

    /// <summary>Gives the lane a clip-driven lifter record and announces it.</summary>
    public void CreateNewLifter(Lane lane)
    {
        lane.Lifter = new Lifter.Lifter();
        EventBaseManager.Instance.CreateLifterEvent.Send(lane.Lifter);
    }
}
