namespace Tidewell.SocialRooms.Rooms.ChangingRoom.Props;

// What the changing room sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Closet() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
public sealed class Bench() : ActivityAreaProp(priorityOrder: 1);
public sealed class Hanger() : ActivityAreaProp(priorityOrder: 2);
public sealed class ChangingRoomDecoration() : ActivityAreaProp(priorityOrder: 98);

public sealed class BenchGameObject : ActivityAreaPropGameObject<Bench>;
public sealed class HangerGameObject : ActivityAreaPropGameObject<Hanger>;
public sealed class ChangingRoomDecorationGameObject : ActivityAreaPropGameObject<ChangingRoomDecoration>;
