namespace Tidewell.Dock;

/// <summary>What a container hangs on. Each is also the place of that source in the container's constraint.</summary>
public enum ContainerConstraintSources
{
    Ship,
    Crane,
    Ground,
    Lifter,
    ElevatorGround,

    /// <summary>Never given a source, so never followed.</summary>
    ElevatorUnderground,
}
