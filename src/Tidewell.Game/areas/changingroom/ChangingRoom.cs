namespace Tidewell.SocialRooms.Rooms.ChangingRoom;

/// <summary>The first and the last stop of every crew member: here they change into and out of their work clothes.</summary>
public sealed class ChangingRoom(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.ChangingRoom, props, capacity: 8, maxExpansionLevel: 2);
