namespace Tidewell.ActivityAreas.Areas.DockArea;

/// <summary>A lane's berth and ship. Its level is the lane's level.</summary>
public sealed class DockAreaProp() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
