namespace Tidewell.Dock;

public sealed class ForkliftManager : Singleton<ForkliftManager>
{
    public const int ForkliftsPerLane = 2;

    private const int IndexRefreshMs = 500;

    public void CreateOriginalForklifts(Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        for (int index = 0; index < ForkliftsPerLane; index++)
        {
            var forklift = MachineCreation.Create<OriginalForklift>(lane, laneView.ForkliftPositions[index], followsDockLevel: true);
            forklift.Index = index;
            laneView.OriginalForklifts.Add(forklift);
            SetAnimatorIndex(forklift).Forget();
        }
    }

    /// <summary>Gives the lane its two clip-driven forklift records and announces each.</summary>
    public void CreateNewForkliftSet(Lane lane)
    {
        for (int index = 0; index < ForkliftsPerLane; index++)
        {
            var forklift = new Forklifts.Forklift(index);
            lane.Forklifts.Add(forklift);
            EventBaseManager.Instance.CreateForkliftEvent.Send(forklift);
        }
    }

    /// <summary>Tells the forklift's animator again, once it has settled, which of the two it is.</summary>
    public async Task SetAnimatorIndex(OriginalForklift forklift)
    {
        await Wait.Milliseconds(IndexRefreshMs, DestroyToken);
        forklift.ForkliftAnimation.SetIndex();
    }
}
