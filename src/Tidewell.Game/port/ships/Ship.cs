namespace Tidewell.Ships;

/// <summary>The one ship of a lane.</summary>
public sealed class Ship(bool carriesContainers)
{
    public bool CarriesContainers { get; } = carriesContainers;
}
