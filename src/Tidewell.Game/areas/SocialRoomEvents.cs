/*
 * The load events carry a room's props to subscribers such as ActivityAreaManager, which builds
 * the room from them and then raises SocialRoomUICreateEvent with that room.
 */
namespace Tidewell.SocialRooms.Events;

// The rooms being set up.

public sealed class SocialRoomUICreateEvent : IEvent<ActivityArea>;
public sealed class BathroomGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class ChangingRoomGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class FoodCourtGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class LoungeGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class NapRoomGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
public sealed class OfficeGameObjectLoadEvent : IEvent<List<ActivityAreaProp>>;
