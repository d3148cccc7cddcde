namespace Tidewell.ActivityAreas.Areas.Harbor;

/// <summary>The berth of the ship orders. Its capacity is how much produce it stores.</summary>
public sealed class Harbor() : ActivityArea(ActivityAreaEnum.Harbor)
{
    public override int Capacity => StorageCapacity(onEarlyMaps: 75, withoutCaptain: 75);
    public override int MaxExpansionLevel => 1;
}
