namespace Tidewell.ActivityAreas.Areas.LoadingArea;

/// <summary>The yard behind the lanes. No map has one.</summary>
public sealed class LoadingArea(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.LoadingArea, props, capacity: 0, maxExpansionLevel: 2)
{
    public override double TotalDuration => 27;
}
