namespace Tidewell.Dock;

/// <summary>What the machines of a lane ask of the lane around them.</summary>
internal static class DockMachines
{
    public static LaneState StateOf(Lane lane) => LaneStateManager.Instance.LaneStateStrategy.LaneStates[lane];

    public static ContainerGameObject ViewOf(Container container) =>
        ContainerGameObjectManager.Instance.GetContainerGameObject(container);

    public static void Hang(Lane lane, int container, ContainerConstraintSources source) =>
        ContainerGameObjectManager.Instance.EnableContainerConstraintSource(lane.Containers[container], source);
}
