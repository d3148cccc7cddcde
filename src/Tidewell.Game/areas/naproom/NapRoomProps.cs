/*
 * Declares the nap room's props as types that differ just in their base constructor's values, and
 * binds a view class to each by type argument. A new prop needs both.
 */
namespace Tidewell.SocialRooms.Rooms.NapRoom.Props;

// What the nap room sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Bed() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true);
public sealed class HypnosisMachine() : ActivityAreaProp(priorityOrder: 1);
public sealed class PlantNapRoom() : ActivityAreaProp(priorityOrder: 2);
public sealed class Painting() : ActivityAreaProp(priorityOrder: 3);
public sealed class Fountain() : ActivityAreaProp(priorityOrder: 4);
/// <summary>
/// The jump from 4 to 99 leaves numbers free for props between Fountain and this one.
/// </summary>
public sealed class Humidifier() : ActivityAreaProp(priorityOrder: 99);

/// <summary>
/// Bodies stay empty because the base class gets the prop's type from the argument.
/// </summary>
public sealed class BedGameObject : ActivityAreaPropGameObject<Bed>;
public sealed class HypnosisMachineGameObject : ActivityAreaPropGameObject<HypnosisMachine>;
public sealed class PlantNapRoomGameObject : ActivityAreaPropGameObject<PlantNapRoom>;
public sealed class PaintingGameObject : ActivityAreaPropGameObject<Painting>;
public sealed class FountainGameObject : ActivityAreaPropGameObject<Fountain>;
public sealed class HumidifierGameObject : ActivityAreaPropGameObject<Humidifier>;
