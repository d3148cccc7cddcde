namespace Tidewell.ActivityAreas.Areas.DockArea.Props;

// What the dock sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Bollard() : ActivityAreaProp(priorityOrder: 1);
public sealed class FuelingStation() : ActivityAreaProp(priorityOrder: 2);
public sealed class FireStation() : ActivityAreaProp(priorityOrder: 98);

public sealed class BollardGameObject : ActivityAreaPropGameObject<Bollard>;
public sealed class FuelingStationGameObject : ActivityAreaPropGameObject<FuelingStation>;
