namespace Tidewell.Dock;

/// <summary>The steps that every machine creator takes: the machine joins its lane and stands on the lane's dock prop.</summary>
internal static class MachineCreation
{
    public static T Create<T>(Lane lane, SceneObject? placing, bool followsDockLevel) where T : DockLoadingAreaObject
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var machine = Factory<T>.Instance.Create();
        machine.Lane = lane;
        machine.LaneGameObject = laneView;
        machine.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        if (placing != null)
            machine.Object.Position = placing.Position;
        if (followsDockLevel)
            laneView.DockArea.ChildObjects.Add(machine);
        return machine;
    }
}
