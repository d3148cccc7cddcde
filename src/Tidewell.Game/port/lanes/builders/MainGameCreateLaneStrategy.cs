namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>
/// Equips a lane with the clip-driven machines: a container ship, four wrapping machines, a crane, a lifter, a container
/// elevator, two forklifts, four pile elevators and four port workers. No map uses it.
/// </summary>
public sealed class MainGameCreateLaneStrategy : ICreateLaneStrategy
{
    public const int PortWorkersPerLane = 4;

    public void Initialize()
    {
    }

    public void CreateLane(Lane lane)
    {
        ShipManager.Instance.CreateNewShip(lane, carriesContainers: true);
        WrappingMachineManager.Instance.CreateNewWrappingMachineSet(lane);
        CraneManager.Instance.CreateNewCrane(lane);
        LifterManager.Instance.CreateNewLifter(lane);
        ElevatorManager.Instance.CreateNewElevator(lane);
        ForkliftManager.Instance.CreateNewForkliftSet(lane);
        PileElevators.PileElevatorManager.Instance.CreateNewPileElevatorSet(lane);
        CharacterManager.Instance.CreateNewPortWorkerSet(lane, PortWorkersPerLane);
        LaneGameObjectManager.Instance.CreatePortWorkerWaypoints(lane);
    }
}
