/*
 * Picks a map's plan by calling the Plan method of that map's class, except that Egypt and Hawaii
 * share EventMap and differ in the scenery method they hand it; an identifier with no arm throws.
 */
namespace Tidewell.Content;

/// <summary>Which plan each map is built from.</summary>
public static class SitePlans
{
    public static SitePlan Of(MapIdentifier map) => map switch
    {
        MapIdentifier.Level1 => Level1Map.Plan(),
        MapIdentifier.Level2 => Level2Map.Plan(),
        MapIdentifier.Level3 => Level3Map.Plan(),
        MapIdentifier.Level4 => Level4Map.Plan(),
        MapIdentifier.Level5 => Level5Map.Plan(),
        MapIdentifier.Port => PortMap.Plan(),
        MapIdentifier.Egypt => EventMap.Plan(EventScenery.LayEgypt),
        MapIdentifier.Hawaii => EventMap.Plan(EventScenery.LayHawaii),
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, "This map has no site plan."),
    };
}
