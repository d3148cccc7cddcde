/*
 * Declares the events of the dock's machines, each a class without a body whose type arguments fix
 * what travels with it. Events with the same payload remain distinct types, so a listener is bound
 * to one by its class.
 */
namespace Tidewell.Machinery.Events;

// Dock machines and containers.

public sealed class CreateContainerEvent : IEvent<Container>;
/// <summary>
/// Both values are plain ints, so the compiler can't notice if they are passed in the wrong order.
/// </summary>
public sealed class AttachContainerEvent : IEvent<int, int>;
public sealed class DetachContainerEvent : IEvent<int, int>;
public sealed class AttachElevatorUnderGroundConstraint : IEvent<int, int>;
public sealed class OpenContainerDoorEvent : IEvent<int>;
public sealed class CloseContainerDoorEvent : IEvent<int>;
public sealed class AttachUndergroundElevatorConstraint : IEvent<int, int>;
public sealed class UseCraneEvent : IEvent<Character>;
public sealed class OpenElevatorDoorsEvent : IEvent<int>;
public sealed class StartSecondPhaseEvent : IEvent<int>;
public sealed class UseFirstForkliftEvent : IEvent<Character>;
public sealed class UseSecondForkliftEvent : IEvent<Character>;
public sealed class AttachLifterEvent : IEvent<int, int>;
public sealed class DetachLifterEvent : IEvent<int, int>;
public sealed class UseLifterEvent : IEvent<Character>;
