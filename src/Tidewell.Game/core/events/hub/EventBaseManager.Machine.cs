/*
 * Adds to the hub the events of containers, elevators, cranes, forklifts and lifters at work:
 * attaching and detaching, doors, and the start of a machine's use.
 */
using Tidewell.Machinery.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public CreateContainerEvent CreateContainerEvent { get; } = new();
    public AttachContainerEvent AttachContainerEvent { get; } = new();
    public DetachContainerEvent DetachContainerEvent { get; } = new();
    /// <summary>
    /// Differs from AttachUndergroundElevatorConstraint only in word order and a capital G, yet
    /// they are two types and two events. Neither name ends in Event, though both are hub members
    /// like the rest.
    /// </summary>
    public AttachElevatorUnderGroundConstraint AttachElevatorUnderGroundConstraint { get; } = new();
    public OpenContainerDoorEvent OpenContainerDoorEvent { get; } = new();
    public CloseContainerDoorEvent CloseContainerDoorEvent { get; } = new();
    public AttachUndergroundElevatorConstraint AttachUndergroundElevatorConstraint { get; } = new();
    public UseCraneEvent UseCraneEvent { get; } = new();
    public OpenElevatorDoorsEvent OpenElevatorDoorsEvent { get; } = new();
    public StartSecondPhaseEvent StartSecondPhaseEvent { get; } = new();
    /// <summary>
    /// The two forklifts have an event each, so the choice of event says which is meant.
    /// </summary>
    public UseFirstForkliftEvent UseFirstForkliftEvent { get; } = new();
    public UseSecondForkliftEvent UseSecondForkliftEvent { get; } = new();
    public AttachLifterEvent AttachLifterEvent { get; } = new();
    public DetachLifterEvent DetachLifterEvent { get; } = new();
    public UseLifterEvent UseLifterEvent { get; } = new();
}
