namespace Tidewell.ActivityAreas.Areas.OperationCenter;

/// <summary>The warehouse that the trucks serve. Its capacity is how many packages it stores.</summary>
public sealed class OperationCenter() : ActivityArea(ActivityAreaEnum.OperationCenter)
{
    public override int Capacity => StorageCapacity(onEarlyMaps: 0, withoutCaptain: 100);
    public override int MaxExpansionLevel => GetMaxExpansionLevel();

    public int GetMaxExpansionLevel() => GeneralManager.Instance.Description.OperationCenterExpansions
        ?? throw new InvalidOperationException($"The map {GeneralManager.Instance.MapIdentifier} has no operation center to expand.");
}
