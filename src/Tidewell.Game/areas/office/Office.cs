namespace Tidewell.SocialRooms.Rooms.Office;

/// <summary>Desks for hired staff. No map has one.</summary>
public sealed class Office(List<ActivityAreaProp> props)
    : ActivityArea(ActivityAreaEnum.Office, props, capacity: 0, maxExpansionLevel: 1, totalDuration: 42.5)
{
    public override float HirableCharacterWage => 40;
    public override float HirableCharacterCost => 200;
}
