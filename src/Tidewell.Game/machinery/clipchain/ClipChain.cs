namespace Tidewell.Dock;

/// <summary>Rules that the clip-driven machines share: which container a count means, and where a machine stands.</summary>
internal static class ClipChain
{
    /// <summary>The last count of the forward pass: 1 on a lane that works two containers, else 3.</summary>
    public static int LastForward(Lane lane) => lane.HasTwoContainers ? 1 : 3;

    /// <summary>Forward the count is the index; after it, the reverse pass takes them back last first.</summary>
    public static int ContainerIndex(Lane lane, int count) => count <= LastForward(lane) ? count : 3 - (count % 4);

    /// <summary>The first record whose scene object is the one given, or none.</summary>
    public static TRecord? RecordOf<TRecord, TView>(Dictionary<TRecord, TView> views, TView view)
        where TRecord : class where TView : class
    {
        foreach (var (record, each) in views)
        {
            if (each == view)
                return record;
        }

        return null;
    }

    public static Container ContainerOf(Lane lane, int index) => lane.Containers.First(container => container.Index == index);

    public static void Hang(Lane lane, int index, ContainerConstraintSources source) =>
        ContainerGameObjectManager.Instance.EnableContainerConstraintSource(ContainerOf(lane, index), source);

    /// <summary>
    /// Puts a machine on its lane's dock prop. On the third map it takes the lane's own spot; elsewhere it keeps the
    /// template's place, moved along the quay to its lane.
    /// </summary>
    public static void Stand(DockLoadingAreaObject machine, Lane lane, LaneGameObject laneView, SceneObject? thirdMapSpot)
    {
        machine.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3)
            machine.Object.Position = thirdMapSpot!.Position;
        else
            machine.Object.Position += new Vector3(LaneGameObjectManager.Instance.LanePositionOffSet * lane.Index, 0, 0);
        laneView.DockArea.ChildObjects.Add(machine);
    }
}
