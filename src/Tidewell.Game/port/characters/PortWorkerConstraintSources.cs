namespace Tidewell.Characters;

/// <summary>The machines that a port worker can be attached to, in the order of the worker's constraint sources.</summary>
public enum PortWorkerConstraintSources
{
    Crane,
    Lifter,
    Forklift,
    WrappingMachine,
}
