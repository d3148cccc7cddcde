namespace Tidewell.SocialRooms.Rooms.Office.Props;

// What the office sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class OfficeDesk() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true, canHireCharacter: true);
public sealed class Monitor() : ActivityAreaProp(priorityOrder: 1);
public sealed class OfficeDecoration() : ActivityAreaProp(priorityOrder: 2);
public sealed class Plant() : ActivityAreaProp(priorityOrder: 3, capacity: 0);
public sealed class CoffeeStation() : ActivityAreaProp(priorityOrder: 4);

public sealed class OfficeDeskGameObject : ActivityAreaPropGameObject<OfficeDesk>;
public sealed class MonitorGameObject : ActivityAreaPropGameObject<Monitor>;
public sealed class OfficeDecorationGameObject : ActivityAreaPropGameObject<OfficeDecoration>;
public sealed class PlantGameObject : ActivityAreaPropGameObject<Plant>;
public sealed class CoffeeStationGameObject : ActivityAreaPropGameObject<CoffeeStation>;
