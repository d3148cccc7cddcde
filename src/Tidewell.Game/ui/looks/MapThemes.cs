namespace Tidewell.UI;

/// <summary>One look in its three variants. Every map but the two event maps wears the port's.</summary>
public sealed record MapThemes<T>(T Port, T Egypt, T Hawaii)
{
    public T Current => GeneralManager.Instance.MapIdentifier switch
    {
        MapIdentifier.Egypt => Egypt,
        MapIdentifier.Hawaii => Hawaii,
        var map when Enum.IsDefined(map) => Port,
        var map => throw new ArgumentOutOfRangeException(nameof(map), map, "There is no such map."),
    };
}
