namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>The lanes of the first two maps: a boat and nothing else.</summary>
public sealed class FTUECreateLaneStrategy : ICreateLaneStrategy
{
    public void Initialize()
    {
        var flags = StartGift.Flags;
        var map = GeneralManager.Instance.MapIdentifier;
        if (map == MapIdentifier.Level1 && !flags.HasGivenCheats)
            StartGift.Give(1500, withFirstProps: false, () => flags.HasGivenCheats = true);
        else if (map == MapIdentifier.Level2 && !flags.HasGivenCheats2)
            StartGift.Give(1880, withFirstProps: true, () => flags.HasGivenCheats2 = true);
    }

    public void CreateLane(Lane lane) => ShipManager.Instance.CreateNewShip(lane, carriesContainers: false);
}
