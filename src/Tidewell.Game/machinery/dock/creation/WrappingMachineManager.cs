/*
 * Fills a lane with wrapping machines, either as announced clip-driven records or as machines
 * built directly, whose place in the row decides their direction and look.
 */
namespace Tidewell.Dock;

public sealed class WrappingMachineManager : Singleton<WrappingMachineManager>
{
    public const int MachinesPerLane = 4;

    /// <summary>The looks of the two kinds of machine.</summary>
    private const int OutgoingLook = 0;
    private const int IncomingLook = 1;

    /// <summary>Gives the lane its four clip-driven wrapping-machine records and announces each.</summary>
    public void CreateNewWrappingMachineSet(Lane lane)
    {
        for (int index = 0; index < MachinesPerLane; index++)
        {
            var machine = new WrappingMachine.WrappingMachine(index);
            lane.WrappingMachines.Add(machine);
            EventBaseManager.Instance.WrappingMachineCreatedEvent.Send(machine);
        }
    }

    public void CreateOriginalWrappingMachines(Lane lane, int count)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var looks = WrappingMachineGameObjectManager.Instance.WrappingMeshes;
        for (int index = 0; index < count; index++)
        {
            // No placing is given because the position is set at the end of the loop, once the
            // index and direction are known.
            var machine = MachineCreation.Create<OriginalWrappingMachine>(lane, placing: null, followsDockLevel: false);
            machine.Index = index;
            // The upper half of the row is outgoing: with a count of 4 the middle is 1.5, so 0 and
            // 1 are incoming, 2 and 3 outgoing.
            machine.IsOutgoing = index > (count - 1) / 2f;
            machine.Mesh = looks[machine.IsOutgoing ? OutgoingLook : IncomingLook];
            // Forklifts index this list, delivering to their own index and collecting from index +
            // 2, so its order must follow the index.
            laneView.OriginalWrappingMachines.Add(machine);
            LaneGameObjectManager.Instance.SetWrappingMachinePositionAndRotation(machine, index);
        }
    }
}
