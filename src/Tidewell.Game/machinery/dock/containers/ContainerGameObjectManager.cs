/*
 * Each announced container gets a view under its lane's dock area, with a random look and five
 * constraint sources, and starts out hung on the ship. From then on the machines pass it along by
 * calling EnableContainerConstraintSource, which finds the view in the shared dictionary. The
 * lane's ship, crane, drop point, lifter and elevator must exist before a container is announced,
 * because their transforms are read at that moment.
 */
namespace Tidewell.Dock;

/// <summary>Makes the containers that are seen, and hangs each on the machine that holds it.</summary>
public sealed partial class ContainerGameObjectManager : Singleton<ContainerGameObjectManager>
{
    private const int LooksInUse = 4;

    private readonly Dictionary<Container, ContainerGameObject> _containers = [];

    /// <summary>Each look gives a mesh for every renderer of a container. Only the first four are used.</summary>
    public required IReadOnlyList<IReadOnlyList<Mesh>> ContainerMeshes { get; init; }

    public ContainerGameObject GetContainerGameObject(Container container) => _containers[container];

    /// <summary>The container's view, or none while it is still to be made.</summary>
    public ContainerGameObject? FindContainerGameObject(Container container) => _containers.GetValueOrDefault(container);

    public void AddContainerToList(Container container)
    {
        var lane = LaneManager.Instance.GetLane(container)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = ContainerFactory.Instance.Create();
        // Views are appended in order of creation, and the elevator takes entries 0 and 1 as the
        // pair that goes below.
        laneView.ContainerGameObjects.Add(view);

        view.Mesh = ContainerMeshes[Dice.Looks.Range(0, LooksInUse)];
        view.Object.SetParent(laneView.DockArea.Object, keepWorldPlacement: true);
        // Must come before the ship is chosen as source below, since that call looks the view up
        // here and would only log an error.
        _containers.Add(container, view);
        if (lane.HasTwoContainers && Lane.IsUnworked(container))
            view.Object.Active = false;
        SetContainerConstraintSources(container, view, laneView);
        EnableContainerConstraintSource(container, ContainerConstraintSources.Ship);
    }

    /// <summary>
    /// The order of these calls must match ContainerConstraintSources, whose values serve as source
    /// indexes: Ship is 0, ElevatorGround is 4.
    /// </summary>
    public void SetContainerConstraintSources(Container container, ContainerGameObject view, LaneGameObject laneView)
    {
        var elevator = laneView.ContainerElevator!;
        var constraint = view.ParentConstraint;
        constraint.AddSource(laneView.ShipGameObject!.ShipContainerTransforms[container.Index]);
        constraint.AddSource(laneView.OriginalCrane!.ContainerTransform);
        constraint.AddSource(laneView.ContainerDropPoint!);
        constraint.AddSource(laneView.OriginalLifter!.ContainerTransform);
        // Containers 0 and 2 stand on the left and 1 and 3 on the right, so the two of a pair
        // never share a place.
        constraint.AddSource(container.Index % 2 == 0 ? elevator.LeftContainerTransform : elevator.RightContainerTransform);
    }

    public void EnableContainerConstraintSource(Container container, ContainerConstraintSources source)
    {
        if (!_containers.TryGetValue(container, out var view))
        {
            Log.Error("Container not found in the dictionary");
            return;
        }

        view.ParentConstraint.FollowOnly((int)source);
        view.ParentConstraint.Enabled = true;
        // Crane and Lifter raise no dust, as the container then hangs in the air.
        if (source is ContainerConstraintSources.Ship or ContainerConstraintSources.Ground or ContainerConstraintSources.ElevatorGround)
            view.DustParticles.Restart();
    }

    protected override void OnStarted() => EventBaseManager.Instance.CreateContainerEvent.AddFunction(AddContainerToList);
}
