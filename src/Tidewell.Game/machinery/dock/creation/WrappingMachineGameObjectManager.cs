using ClipWrappingMachine = Tidewell.WrappingMachine.WrappingMachine;
using ClipWrappingMachineGameObject = Tidewell.WrappingMachine.WrappingMachineGameObject;

namespace Tidewell.Dock;

/// <summary>
/// Holds the two looks of a wrapping machine: outgoing first, then incoming. It also builds the clip-driven machines
/// when their records are announced, which give machines 0 and 1 the first look and 2 and 3 the second.
/// </summary>
public sealed class WrappingMachineGameObjectManager : Singleton<WrappingMachineGameObjectManager>
{
    private readonly Dictionary<ClipWrappingMachine, ClipWrappingMachineGameObject> _wrappingMachineGameObjects = [];

    public required IReadOnlyList<Mesh> WrappingMeshes { get; init; }

    protected override void OnStarted() => EventBaseManager.Instance.WrappingMachineCreatedEvent.AddFunction(AddWrappingMachineToList);

    public void AddWrappingMachineToList(ClipWrappingMachine wrappingMachine)
    {
        var lanes = LaneGameObjectManager.Instance;
        var lane = LaneManager.Instance.GetLane(wrappingMachine)!;
        var laneView = lanes.GetLaneGameObject(lane);
        var view = WrappingMachine.WrappingMachineFactory.Instance.Create();
        view.Index = wrappingMachine.Index;
        view.Mesh = WrappingMeshes[wrappingMachine.Index is 2 or 3 ? 1 : 0];
        _wrappingMachineGameObjects.Add(wrappingMachine, view);
        laneView.AddWrappingMachineGameObject(view);
        view.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        lanes.SetWrappingMachinePositionAndRotation(lane, wrappingMachine, view);
    }

    public ClipWrappingMachine GetWrappingMachine(ClipWrappingMachineGameObject wrappingMachineGameObject) =>
        _wrappingMachineGameObjects.First(entry => entry.Value == wrappingMachineGameObject).Key;

    public ClipWrappingMachineGameObject GetWrappingMachineGameObject(ClipWrappingMachine wrappingMachine) =>
        _wrappingMachineGameObjects[wrappingMachine];
}
