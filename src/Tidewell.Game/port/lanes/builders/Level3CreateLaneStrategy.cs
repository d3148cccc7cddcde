namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>The lanes of the third map until its dock is built: a boat, posts for the port workers and their hand carts.</summary>
public sealed class Level3CreateLaneStrategy : ICreateLaneStrategy
{
    public void Initialize() => StartGift.GiveOnFirstVisit();

    public void CreateLane(Lane lane)
    {
        LaneGameObjectManager.Instance.CreatePortWorkerWaypoints(lane);
        ShipManager.Instance.CreateNewShip(lane, carriesContainers: false);
        HandCarrierManager.Instance.CreateHandCarrier(lane);
    }
}
