namespace Tidewell.ActivityAreas.Areas.LoadingArea;

/// <summary>A lane's vehicles.</summary>
public sealed class LoadingAreaProp() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
