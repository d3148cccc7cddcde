namespace Tidewell.Belts;

/// <summary>A lane's place on a belt for the boxes it sends away, and the trigger that puts them on.</summary>
public sealed class IncomingPileComponent
{
    public required IncomingPackagePile IncomingPackagePile { get; init; }
    public required IncomingPackagePileTrigger IncomingPackagePileTrigger { get; init; }
}
