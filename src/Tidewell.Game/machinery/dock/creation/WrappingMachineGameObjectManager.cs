namespace Tidewell.Dock;

/// <summary>Holds the two looks of a wrapping machine: outgoing first, then incoming.</summary>
public sealed class WrappingMachineGameObjectManager : Singleton<WrappingMachineGameObjectManager>
{
    public required IReadOnlyList<Mesh> WrappingMeshes { get; init; }
}
