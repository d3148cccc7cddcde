/*
 * Pairs each bathroom prop with the component that stands for it on the map. The constructor
 * arguments set its place in the upgrade screen, its capacity and, for the toilet alone, the base
 * flag that admits workers.
 */
namespace Tidewell.SocialRooms.Rooms.Bathroom.Props;

// What the bathroom sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Toilet() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
public sealed class Sink() : ActivityAreaProp(priorityOrder: 1);
/// <summary>
/// Holds two where the default capacity is one.
/// </summary>
public sealed class Spa() : ActivityAreaProp(priorityOrder: 2, capacity: 2);
public sealed class Jacuzzi() : ActivityAreaProp(priorityOrder: 3, capacity: 2);
/// <summary>
/// 98 and 99 list these two after the equipment at 0 to 3.
/// </summary>
public sealed class BathRoomDecoration() : ActivityAreaProp(priorityOrder: 98);
public sealed class TowelHolder() : ActivityAreaProp(priorityOrder: 99);

public sealed class ToiletGameObject : ActivityAreaPropGameObject<Toilet>;
public sealed class SinkGameObject : ActivityAreaPropGameObject<Sink>;
public sealed class SpaGameObject : ActivityAreaPropGameObject<Spa>;
public sealed class JacuzziGameObject : ActivityAreaPropGameObject<Jacuzzi>;
public sealed class BathRoomDecorationGameObject : ActivityAreaPropGameObject<BathRoomDecoration>;
public sealed class TowelHolderGameObject : ActivityAreaPropGameObject<TowelHolder>;
