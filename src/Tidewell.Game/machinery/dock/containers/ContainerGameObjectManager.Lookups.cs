/*
 * Searches the dictionary filled by AddContainerToList backwards, from view to record, and
 * switches the followed source for callers that hold indexes or records.
 */
namespace Tidewell.Dock;

/// <summary>Lookups by scene object, and weights set without dust, for the clip-driven machines.</summary>
public sealed partial class ContainerGameObjectManager
{
    /// <summary>
    /// A linear search, as the dictionary is keyed by record; it throws when the view was never
    /// added.
    /// </summary>
    public Container GetContainer(ContainerGameObject containerGameObject) =>
        _containers.First(entry => entry.Value == containerGameObject).Key;

    public bool IsContainerExist(ContainerGameObject containerGameObject) => _containers.ContainsValue(containerGameObject);

    public int GetContainerIndex(ContainerGameObject containerGameObject) => GetContainer(containerGameObject).Index;

    public void EnableContainerConstraint(int laneIndex, int containerIndex, ContainerConstraintSources source) =>
        EnableContainerConstraint(LaneManager.Instance.GetLane(laneIndex).Containers[containerIndex], source);

    /// <summary>
    /// Leaves the constraint's Enabled flag as it is, and throws when the container has no view.
    /// </summary>
    public void EnableContainerConstraint(Container container, ContainerConstraintSources source) =>
        _containers[container].ParentConstraint.FollowOnly((int)source);
}
