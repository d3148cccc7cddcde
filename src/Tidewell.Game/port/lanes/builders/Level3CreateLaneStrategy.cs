namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>The lanes of the third map until its dock is built: a boat, posts for the port workers and their hand carts.</summary>
public sealed class Level3CreateLaneStrategy : ICreateLaneStrategy
{
    public void Initialize()
    {
        var flags = StartGift.Flags;
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3 && !flags.HasGivenCheats3)
            StartGift.Give(2220, withFirstProps: true, () => flags.HasGivenCheats3 = true);
    }

    public void CreateLane(Lane lane)
    {
        LaneGameObjectManager.Instance.CreatePortWorkerWaypoints(lane);
        ShipManager.Instance.CreateNewShip(lane, carriesContainers: false);
        HandCarrierManager.Instance.CreateHandCarrier(lane);
    }
}
