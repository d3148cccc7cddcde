namespace Tidewell.UI;

/// <summary>The upgrade canvas's record of one area. It is rebuilt with each map and never saved.</summary>
public abstract class UpgradableArea(ActivityArea activityArea)
{
    public ActivityArea ActivityArea { get; } = activityArea;

    public string Name { get; } = activityArea.ActivityAreaEnum.ToString();

    /// <summary>The area's expansion level, counted from 0.</summary>
    public int Level { get; set; } = activityArea.ActivityAreaData.ExpansionLevel;

    public int MaxLevel { get; } = activityArea.MaxExpansionLevel;

    /// <summary>The crew of an area that hires one.</summary>
    public HirableCharacter? HirableCharacter { get; init; }

    /// <summary>One entry for each prop. The same index finds the entry, the area's prop and its scene object.</summary>
    public List<UpgradableAreaProp> Props { get; } = [];

    public void SetLevel(int level) => Level = level;

    /// <summary>Adds entries behind those already there.</summary>
    public void SetProps(IEnumerable<UpgradableAreaProp> entries) => Props.AddRange(entries);

    /// <summary>Reads every entry afresh, since one purchase changes what the other props save.</summary>
    public void RefreshProps()
    {
        foreach (var entry in Props)
            entry.Refresh(ActivityArea.Props[entry.BaseIndex], ActivityArea);
    }
}
