namespace Tidewell.SocialRooms.Rooms.NapRoom;

/// <summary>Where the crew sleep between voyages.</summary>
public sealed class NapRoom(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.NapRoom, props, capacity: 4, maxExpansionLevel: 3);
