namespace Tidewell.Lanes;

/// <summary>The machine side of a lane, on the maps where container ships berth.</summary>
public sealed partial class LaneGameObject
{
    /// <summary>The containers that are seen, in the order in which they were made.</summary>
    public List<ContainerGameObject> ContainerGameObjects { get; } = [];

    /// <summary>Where the crane sets containers down and the lifter picks them up.</summary>
    public SceneObject? ContainerDropPoint { get; set; }

    public SceneObject? CranePosition { get; set; }
    public SceneObject? LifterPosition { get; set; }
    public SceneObject? ElevatorPosition { get; set; }
    public IReadOnlyList<SceneObject> ForkliftPositions { get; set; } = [];

    public OriginalCrane? OriginalCrane { get; set; }
    public OriginalLifter? OriginalLifter { get; set; }
    public ContainerElevator? ContainerElevator { get; set; }
    public List<OriginalForklift> OriginalForklifts { get; } = [];
    public List<OriginalWrappingMachine> OriginalWrappingMachines { get; } = [];
}
