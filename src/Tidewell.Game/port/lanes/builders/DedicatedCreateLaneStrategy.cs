namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>The lanes of the large maps, where container ships berth.</summary>
public sealed class DedicatedCreateLaneStrategy : ICreateLaneStrategy
{
    public void Initialize() => StartGift.GiveOnFirstVisit();

    /// <summary>The containers hang on the crane, the lifter and the elevator, so the machines come before the ship.</summary>
    public void CreateLane(Lane lane)
    {
        CraneManager.Instance.CreateOriginalCrane(lane);
        LifterManager.Instance.CreateOriginalLifter(lane);
        ForkliftManager.Instance.CreateOriginalForklifts(lane);
        WrappingMachineManager.Instance.CreateOriginalWrappingMachines(lane, WrappingMachineManager.MachinesPerLane);
        ElevatorManager.Instance.CreateOriginalElevator(lane);
        ShipManager.Instance.CreateNewShip(lane, carriesContainers: true);
    }
}
