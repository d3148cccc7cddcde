namespace Tidewell.ActivityAreas.Areas.OperationCenter;

/// <summary>The warehouse that the trucks serve. Its capacity is how many packages it stores.</summary>
public sealed class OperationCenter() : ActivityArea(ActivityAreaEnum.OperationCenter)
{
    public override int Capacity => StorageCapacity(onEarlyMaps: 0, withoutCaptain: 100);
    public override int MaxExpansionLevel => GetMaxExpansionLevel();

    public int GetMaxExpansionLevel() => GeneralManager.Instance.MapIdentifier switch
    {
        MapIdentifier.Level2 or MapIdentifier.Level3 or MapIdentifier.Level4 => 1,
        MapIdentifier.Level5 or MapIdentifier.Port or MapIdentifier.Egypt or MapIdentifier.Hawaii => 0,
        var map => throw new ArgumentOutOfRangeException(nameof(map), map, "This map has no operation center to expand."),
    };
}
