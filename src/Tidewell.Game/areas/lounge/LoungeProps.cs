/*
 * Declares the lounge's props as types that differ just in the values given to their base
 * constructor, each with a view class bound to it by type argument. A new prop needs both.
 */
namespace Tidewell.SocialRooms.Rooms.Lounge.Props;

// What the lounge sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class RelaxSeat() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
public sealed class SlotMachine() : ActivityAreaProp(priorityOrder: 1);
/// <summary>
/// A second base prop beside RelaxSeat, so code must not expect a single one in the lounge.
/// </summary>
public sealed class Sunbed() : ActivityAreaProp(priorityOrder: 3, isBaseProp: true);
public sealed class IceCreamService() : ActivityAreaProp(priorityOrder: 4);
/// <summary>
/// The food court has a class of the same name; the namespace keeps the two apart, in saves as
/// well.
/// </summary>
public sealed class DrinkService() : ActivityAreaProp(priorityOrder: 5);
public sealed class MassageService() : ActivityAreaProp(priorityOrder: 6);
public sealed class LoungeDecoration() : ActivityAreaProp(priorityOrder: 98);
public sealed class JetSki() : ActivityAreaProp(priorityOrder: 99);
/// <summary>
/// Shares 99 with JetSki, but sets a capacity of 2 instead of the default.
/// </summary>
public sealed class PoolTable() : ActivityAreaProp(priorityOrder: 99, capacity: 2);

public sealed class RelaxSeatGameObject : ActivityAreaPropGameObject<RelaxSeat>;
public sealed class SlotMachineGameObject : ActivityAreaPropGameObject<SlotMachine>;
public sealed class SunbedGameObject : ActivityAreaPropGameObject<Sunbed>;
public sealed class IceCreamServiceGameObject : ActivityAreaPropGameObject<IceCreamService>;
public sealed class DrinkServiceGameObject : ActivityAreaPropGameObject<DrinkService>;
public sealed class MassageServiceGameObject : ActivityAreaPropGameObject<MassageService>;
public sealed class LoungeDecorationGameObject : ActivityAreaPropGameObject<LoungeDecoration>;
public sealed class JetSkiGameObject : ActivityAreaPropGameObject<JetSki>;
public sealed class PoolTableGameObject : ActivityAreaPropGameObject<PoolTable>;
