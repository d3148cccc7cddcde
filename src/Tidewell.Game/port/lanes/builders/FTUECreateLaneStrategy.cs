namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>The lanes of the first two maps: a boat and nothing else.</summary>
public sealed class FTUECreateLaneStrategy : ICreateLaneStrategy
{
    public void Initialize() => StartGift.GiveOnFirstVisit();

    public void CreateLane(Lane lane) => ShipManager.Instance.CreateNewShip(lane, carriesContainers: false);
}
