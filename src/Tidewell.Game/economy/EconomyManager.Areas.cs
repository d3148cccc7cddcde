/*
 * Works out the figures of an activity area: the length of a stay, the time its props save, the
 * price and minutes of an expansion, and the multiplier for a prop level. For times, the levels
 * are counted from the area's props and the row is found by GetTimeDecreaseKey. Costs and
 * multipliers go by the name of the area's kind, after CheckLoadingActivityArea has put the dock
 * in place of the loading area. No result is stored, so each answer follows the levels of the
 * moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewell.Economy;

public sealed partial class EconomyManager
{
    // Asked for in every step by the panel over a building site, so they are not made anew each time.
    private static readonly float[] HarborExpandMinutes = [720, 50];
    /// <summary>
    /// GetExpandTime hands out this very array, so a write to it would change the times for later
    /// callers.
    /// </summary>
    private static readonly float[] NapRoomExpandMinutes = [10, 20, 20];

    /// <summary>The seconds a worker stays in the area: its base time less what its decorations save.</summary>
    public double GetTimeToSpendInActivityArea(ActivityArea activityArea)
    {
        if (activityArea.ActivityAreaEnum == ActivityAreaEnum.DockArea)
            return 0;

        int levels = DecorationLevels(activityArea);
        if (levels < 1)
            return activityArea.TotalDuration;

        string key = GetTimeDecreaseKey(activityArea, isBaseProp: false);
        float[] saved = _activityAreaTimeDatas[key].TimeDecreaseCumulativeValues
            ?? throw new InvalidDataException($"The row {key} has no cumulative times.");
        // The values are cumulative, so one entry covers all levels: with 3 levels and savings of
        // 2, 5 and 9, saved[2] takes 9 off the total. The row needs an entry for each level
        // reached.
        return activityArea.TotalDuration - saved[levels - 1];
    }

    /// <summary>
    /// The comma at the end is part of the key. A null area, or one without a pair here, gets an
    /// empty key.
    /// </summary>
    public string GetTimeDecreaseKey(ActivityArea? activityArea, bool isBaseProp)
    {
        var (baseProps, decorations) = activityArea?.ActivityAreaEnum switch
        {
            ActivityAreaEnum.Bathroom => ("Toilet_Time_Decrease,", "BS_Decoration_Time_Decrease,"),
            ActivityAreaEnum.DockArea => ("Ship_Time_Decrease,", "SWA_Decoration_Time_Decrease,"),
            ActivityAreaEnum.LoadingArea => ("Vehicle_Time_Decrease,", "SA_Decoration_Time_Decrease,"),
            ActivityAreaEnum.FoodCourt => ("Table_Time_Decrease,", "FC_Decoration_Time_Decrease,"),
            ActivityAreaEnum.Lounge => ("Seat_Time_Decrease,", "LA_Decoration_Time_Decrease,"),
            ActivityAreaEnum.Office => ("Desk_Time_Decrease,", "PO_Decoration_Time_Decrease,"),
            ActivityAreaEnum.ChangingRoom => ("Cabinet_Time_Decrease,", "CR_Decoration_Time_Decrease,"),
            ActivityAreaEnum.NapRoom => ("Cabinet_Time_Decrease,", "NR_Decoration_Time_Decrease,"),
            _ => ("", ""),
        };
        return isBaseProp ? baseProps : decorations;
    }

    public double GetTimeDecrease(ActivityAreaProp activityAreaProp, ActivityArea activityArea) =>
        TimeDecrease(activityAreaProp, activityArea, levelsAhead: 0);

    public double GetNextTimeDecrease(ActivityAreaProp activityAreaProp, ActivityArea activityArea) =>
        TimeDecrease(activityAreaProp, activityArea, levelsAhead: 1);

    public float GetActivityAreaSpeedMultiplier(ActivityArea activityArea) => 1;

    /// <summary>The minutes that each expansion takes, by the level it starts from. Not to be written to.</summary>
    public float[] GetExpandTime(ActivityArea activityArea) => activityArea.ActivityAreaEnum switch
    {
        ActivityAreaEnum.Harbor => HarborExpandMinutes,
        ActivityAreaEnum.NapRoom => NapRoomExpandMinutes,
        _ => activityArea.ExpansionTimes,
    };

    public float GetExpandSoftCost(ActivityArea activityArea) => ExpandCost(activityArea, row => row.ExpandSoftCosts);

    public float GetExpandKeyCost(ActivityArea activityArea) => ExpandCost(activityArea, row => row.ExpandKeyCosts);

    /// <summary>The loading area has no rows of its own: it goes by the dock's.</summary>
    [return: NotNullIfNotNull(nameof(activityArea))]
    public ActivityArea? CheckLoadingActivityArea(ActivityArea? activityArea) =>
        activityArea?.ActivityAreaEnum == ActivityAreaEnum.LoadingArea ? ActivityAreaManager.Instance.DockArea! : activityArea;

    public float GetIncrementMultiplier(ActivityArea activityArea, int totalPropLevel) =>
        Multipliers(activityArea).At(totalPropLevel) ?? 1;

    public MultiplierStep GetNextIncrementMultipliers(ActivityArea activityArea, int totalPropLevel) =>
        Multipliers(activityArea).StepAt(totalPropLevel);

    private ActivityAreaIncrementMultiplierData Multipliers(ActivityArea area) =>
        _activityAreaIncrementMultiplierDatas[CheckLoadingActivityArea(area).ActivityAreaEnum.ToString()];

    private float ExpandCost(ActivityArea area, Func<ActivityAreaExpandCostData, float[]> costs)
    {
        // Answered before the table is read, so a row needs no entry for the highest level.
        if (area.ActivityAreaData.ExpansionLevel >= area.MaxExpansionLevel)
            return 0;

        var priced = CheckLoadingActivityArea(area);
        // For the loading area, both the row and the level that picks the entry are the dock's.
        return costs(_activityAreaExpandCostDatas[priced.ActivityAreaEnum.ToString()])[priced.ActivityAreaData.ExpansionLevel];
    }

    private double TimeDecrease(ActivityAreaProp prop, ActivityArea area, int levelsAhead)
    {
        var row = _activityAreaTimeDatas.GetValueOrDefault(GetTimeDecreaseKey(area, prop.IsBaseProp));
        if (row?.TimeDecreasePerLevelValues is not { } decreases || prop.CurrencyType == CurrencyType.Hard)
            return 0;

        int levels = levelsAhead + (prop.IsBaseProp ? BaseLevels(area) : DecorationLevels(area));
        // Here the level count is itself the index, unlike in the cumulative values: at 2 levels,
        // decreases[2] is the present figure and decreases[3] the next. Past the end the answer is
        // 0.
        return levels < decreases.Length ? decreases[levels] : 0;
    }

    private static int BaseLevels(ActivityArea area) =>
        area.Props.Where(prop => prop.IsBaseProp && !FollowsAnotherCloset(prop)).Sum(prop => prop.ActivityAreaPropData.Level);

    /// <summary>
    /// Lets one closet stand for its group in the level sum. With a group size of 4, numbers 4 and
    /// 8 count, while 5, 6 and 7 are passed over. A closet's identifier must have a whole number as
    /// its second word, parted by a space.
    /// </summary>
    private static bool FollowsAnotherCloset(ActivityAreaProp prop)
    {
        int groupSize = ActivityAreaPropGameObjectUpgradeManager.Instance.NumberOfClosetInClosetProp;
        return prop is Closet && CalcUtils.ParseInt(prop.Identifier.Split(' ')[1]) % groupSize != 0;
    }

    /// <summary>
    /// Hard-currency decorations are left out, so buying levels of them does not move the index
    /// into the time tables.
    /// </summary>
    private static int DecorationLevels(ActivityArea area)
    {
        int levels = 0;
        foreach (var prop in area.Props)
        {
            if (!prop.IsBaseProp && prop.CurrencyType == CurrencyType.Soft)
                levels += prop.ActivityAreaPropData.Level;
        }

        return levels;
    }
}
