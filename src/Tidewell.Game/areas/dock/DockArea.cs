namespace Tidewell.ActivityAreas.Areas.DockArea;

/// <summary>The quay: its own fittings first, then one <see cref="DockAreaProp"/> for each lane.</summary>
public sealed class DockArea(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.DockArea, props, capacity: 0, maxExpansionLevel: 2);
