namespace Tidewell.Content;

/// <summary>
/// The machines of a berth worked by cranes: the places on each lane where the game sets them, the templates they are
/// made from, and the managers that make them. Only places are taken from the plan; each machine keeps its facing.
/// </summary>
public static class DockMachineKit
{
    /// <summary>Marks the places of a lane's machines, measured like the rest of the lane from its origin.</summary>
    public static LaneGameObject Fit(LaneGameObject lane, BerthStations stations, Vector2 firstLane)
    {
        SceneObject Mark(string name, Vector2 spot) => lane.Object.AddChild(new SceneObject(name)
        {
            LocalPosition = new(spot.X - firstLane.X, 0, spot.Y - firstLane.Y),
            LocalRotation = Rotations.Heading(180),
        });

        lane.ContainerDropPoint = Mark("Container drop point", stations.ContainerDrop);
        lane.CranePosition = Mark("Crane position", stations.Crane);
        lane.LifterPosition = Mark("Lifter position", stations.Lifter);
        lane.ElevatorPosition = Mark("Elevator position", stations.Elevator);
        lane.ForkliftPositions = [.. stations.Forklifts.Select((spot, i) => Mark($"Forklift position {i + 1}", spot))];
        return lane;
    }

    /// <summary>The first lane's wrapping machines, in the order incoming, incoming, outgoing, outgoing.</summary>
    public static IEnumerable<SceneObject> WrappingMachineSpawnPoints(BerthStations stations) =>
        stations.WrappingMachines.Select((spot, i) => new SceneObject($"Wrapping machine {i + 1}") { LocalPosition = new(spot.X, 0, spot.Y) });

    public static IEnumerable<Component> Managers() =>
    [
        new ContainerManager(),
        new ContainerFactory { Template = ContainerTemplate.Build },
        new ContainerGameObjectManager { ContainerMeshes = ContainerTemplate.Looks },
        new OriginalCraneFactory { Template = CraneTemplate.Build },
        new OriginalLifterFactory { Template = LifterTemplate.Build },
        new OriginalForkliftFactory { Template = ForkliftTemplate.Build },
        new OriginalWrappingMachineFactory { Template = WrappingMachineTemplate.Build },
        new ContainerElevatorFactory { Template = ContainerElevatorTemplate.Build },
        new WrappingMachineGameObjectManager { WrappingMeshes = Wrapper.Bases },
        new CraneManager(),
        new LifterManager(),
        new ForkliftManager(),
        new WrappingMachineManager(),
        new ElevatorManager(),
    ];
}
