namespace Tidewell.Dock;

// The templates of a lane's machines, one factory each.

public sealed class OriginalCraneFactory : Factory<OriginalCrane>;
public sealed class OriginalLifterFactory : Factory<OriginalLifter>;
public sealed class OriginalForkliftFactory : Factory<OriginalForklift>;
public sealed class OriginalWrappingMachineFactory : Factory<OriginalWrappingMachine>;
public sealed class ContainerElevatorFactory : Factory<ContainerElevator>;
