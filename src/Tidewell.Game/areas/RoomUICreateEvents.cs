namespace Tidewell.ActivityAreas.Events;

// One for each room. They are not on the hub, whose SocialRoomUICreateEvent serves all rooms.

public sealed class BathroomUICreateEvent : IEvent<ActivityArea>;
public sealed class ChangingroomUICreateEvent : IEvent<ActivityArea>;
public sealed class FoodCourtUICreateEvent : IEvent<ActivityArea>;
public sealed class LoungeUICreateEvent : IEvent<ActivityArea>;
public sealed class NapRoomUICreateEvent : IEvent<ActivityArea>;
public sealed class OfficeUICreateEvent : IEvent<ActivityArea>;
