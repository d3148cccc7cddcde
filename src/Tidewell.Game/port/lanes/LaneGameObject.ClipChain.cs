/*
 * Holds the scene objects of a lane's clip-driven machines. The lists are private and shown
 * read-only, so machines join them through the methods here. Pile elevators and wrapping machines
 * are sorted at every add, but forklifts stay in order of arrival until ResetSortings is called.
 * That order matters to CharacterPortWorksManager, which picks forklifts by their place in the
 * list.
 */
namespace Tidewell.Lanes;

/// <summary>The clip-driven machines of a lane. No map builds them.</summary>
public sealed partial class LaneGameObject
{
    private readonly List<Forklifts.ForkliftGameObject> _forkliftGameObjects = [];
    private readonly List<WrappingMachine.WrappingMachineGameObject> _wrappingMachineGameObjects = [];
    private readonly List<PileElevators.PileElevatorGameObject> _pileElevatorGameObjects = [];

    public Cranes.CraneGameObject? CraneGameObject { get; set; }
    public Lifter.LifterGameObject? LifterGameObject { get; set; }
    public Elevator.ElevatorGameObject? ElevatorGameObject { get; set; }

    /// <summary>
    /// A live view of the private list: later adds and sorts show through to whoever holds it.
    /// </summary>
    public IReadOnlyList<Forklifts.ForkliftGameObject> ForkliftGameObjects => _forkliftGameObjects;
    public IReadOnlyList<WrappingMachine.WrappingMachineGameObject> WrappingMachineGameObjects => _wrappingMachineGameObjects;
    public IReadOnlyList<PileElevators.PileElevatorGameObject> PileElevatorGameObjects => _pileElevatorGameObjects;

    /// <summary>
    /// Adds one forklift at the end and replaces none.
    /// </summary>
    public void SetForkliftGameObjects(Forklifts.ForkliftGameObject forkliftGameObject) => _forkliftGameObjects.Add(forkliftGameObject);

    /// <summary>Keeps the list in the elevators' order.</summary>
    public void AddPileElevatorGameObject(PileElevators.PileElevatorGameObject pileElevatorGameObject)
    {
        _pileElevatorGameObjects.Add(pileElevatorGameObject);
        // Adding elevator 1 and then 0 leaves them as 0, 1. Elevators with equal indexes may end
        // up in either order.
        _pileElevatorGameObjects.Sort((first, second) => first.Index.CompareTo(second.Index));
    }

    /// <summary>Keeps the list in the machines' order.</summary>
    public void AddWrappingMachineGameObject(WrappingMachine.WrappingMachineGameObject wrappingMachineGameObject)
    {
        _wrappingMachineGameObjects.Add(wrappingMachineGameObject);
        _wrappingMachineGameObjects.Sort((first, second) => first.Index.CompareTo(second.Index));
    }

    /// <summary>Puts the forklifts in the order of their records' numbers.</summary>
    public void ResetSortings()
    {
        // The number lies on the forklift's record and not on its scene object, so the manager
        // must know every forklift in the list before this is called.
        var forklifts = Forklifts.ForkliftGameObjectManager.Instance;
        _forkliftGameObjects.Sort((first, second) => forklifts.GetForklift(first).Index.CompareTo(forklifts.GetForklift(second).Index));
    }
}
