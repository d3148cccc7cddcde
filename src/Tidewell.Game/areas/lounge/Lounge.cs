namespace Tidewell.SocialRooms.Rooms.Lounge;

/// <summary>Where the crew relax and play.</summary>
public sealed class Lounge(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.Lounge, props, capacity: 4, maxExpansionLevel: 2);
