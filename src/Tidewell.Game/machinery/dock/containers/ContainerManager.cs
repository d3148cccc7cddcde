/*
 * Records are made in index order and added to the lane, so that in a list that starts empty the
 * index is also the position by which the machines find a container.
 */
namespace Tidewell.Dock;

/// <summary>Gives a container ship its four containers.</summary>
public sealed class ContainerManager : Singleton<ContainerManager>
{
    public const int ContainersPerShip = 4;

    public Container CreateNewContainer(int index, int laneIndex) => new(index, laneIndex);

    public void CreateNewContainerSet(Lane lane)
    {
        for (int index = 0; index < ContainersPerShip; index++)
        {
            var container = CreateNewContainer(index, lane.Index);
            // Added before the event, so that its listeners already find the container in the
            // lane.
            lane.Containers.Add(container);
            EventBaseManager.Instance.CreateContainerEvent.Send(container);
        }
    }
}
