namespace Tidewell.Lanes;

/// <summary>The stages of a lane's cycle. A lane waits for its crew in <see cref="Halt"/>.</summary>
public enum OperationState
{
    ShipIncoming,
    UnloadingContainers,
    LoadingPackagesToBelt,
    LoadingContainers,
    MovingContainersToShip,
    Halt,
}
