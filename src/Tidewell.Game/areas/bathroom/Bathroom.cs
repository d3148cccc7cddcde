namespace Tidewell.SocialRooms.Rooms.Bathroom;

/// <summary>Toilets and sinks, and later a sauna and a hot tub.</summary>
public sealed class Bathroom(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.Bathroom, props, capacity: 2, maxExpansionLevel: 2);
