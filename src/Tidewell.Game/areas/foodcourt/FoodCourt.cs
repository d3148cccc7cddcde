namespace Tidewell.SocialRooms.Rooms.FoodCourt;

/// <summary>Where the crew eat and drink.</summary>
public sealed class FoodCourt(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.FoodCourt, props, capacity: 2, maxExpansionLevel: 2);
