/*
 * Counts upgrades and finds the cheapest prop to buy. The counts come from the levels of each
 * area's props, with the changing room handled apart because its closets are stored singly but
 * sold in groups. The searches filter props by currency, level and expansion, then compare prices
 * from EconomyManager. No result is cached, so a call reflects the present levels.
 */
namespace Tidewell.ActivityAreas;

public sealed partial class ActivityAreaManager
{
    /// <summary>Closets are sold in groups, and a group counts as one prop.</summary>
    private static int ClosetsPerGroup => ActivityAreaPropGameObjectUpgradeManager.Instance.NumberOfClosetInClosetProp;

    private ActivityArea?[] AreasWithoutClosets => [DockArea, Lounge, FoodCourt, Bathroom, NapRoom];

    public int GetUpgradeCount(ActivityArea? activityArea) =>
        activityArea?.Props.Sum(prop => prop.ActivityAreaPropData.Level) ?? 0;

    /// <summary>
    /// The minimum is exclusive: 0 counts the props bought, 1 those at level 2 or above. An area
    /// not yet created counts as 0.
    /// </summary>
    public int GetUniqueUpgradeCount(ActivityArea? activityArea, int minimumLevel) =>
        activityArea?.Props.Count(prop => prop.ActivityAreaPropData.Level > minimumLevel) ?? 0;

    /// <summary>
    /// Adds up closets apart from other props and divides only at the end. With groups of 4, eight
    /// closets at level 3 and one bench at level 2 give 24 / 4 + 2 = 8, or 8 / 4 + 1 = 3 when
    /// unique. The division drops an incomplete group.
    /// </summary>
    public int GetChangingRoomUpgradeCount(bool isUnique, int minimumLevel)
    {
        if (ChangingRoom is null)
            return 0;

        int closets = 0;
        int others = 0;
        foreach (var prop in ChangingRoom.Props)
        {
            int level = prop.ActivityAreaPropData.Level;
            if (level <= minimumLevel)
                continue;

            if (prop is Closet)
                closets += isUnique ? 1 : level;
            else
                others += isUnique ? 1 : level;
        }

        return others + closets / ClosetsPerGroup;
    }

    public int GetTotalUpgradeCount() => AreasWithoutClosets.Sum(GetUpgradeCount) + GetChangingRoomUpgradeCount(false, 0);

    public int GetUniquePurchaseCount(int minimumLevel) =>
        AreasWithoutClosets.Sum(area => GetUniqueUpgradeCount(area, minimumLevel))
        + GetChangingRoomUpgradeCount(true, minimumLevel);

    /// <summary>
    /// Takes the closets whose list index is a multiple of the group size, so a group must begin at
    /// such an index to be counted once. Gives 0 while ActivityAreas is still empty.
    /// </summary>
    public int GetTotalPossibleUpgradeCount() => ActivityAreas
        .SelectMany(area => area.Props.Where((prop, index) => prop is not Closet || index % ClosetsPerGroup == 0))
        .Sum(prop => prop.MaxLevel);

    /// <summary>The cheapest money prop of the whole port; both halves are null when nothing is left to buy.</summary>
    public Pair<ActivityArea?, ActivityAreaProp?> GetActivityAreaAndPropWithLeastCost(int maximumLevel, bool considerMaxLevel)
    {
        ActivityArea[] areas = [DockArea, ChangingRoom, Lounge, Bathroom, FoodCourt, NapRoom];
        // The level limit is inclusive. On equal prices MinBy keeps the earliest prop, so the
        // order of the areas settles ties.
        var cheapest = areas
            .SelectMany(area => PropsOnOffer(area, considerMaxLevel ? maximumLevel : int.MaxValue))
            .MinBy(EconomyManager.Instance.GetPropCost);
        return new(cheapest is null ? null : GetActivityArea(cheapest), cheapest);
    }

    /// <summary>The cheapest money prop of one area, or else its first prop.</summary>
    public ActivityAreaProp GetPropWithLeastCost(ActivityArea activityArea)
    {
        int stride = activityArea == ChangingRoom ? ClosetsPerGroup : 1;
        int expansion = activityArea.ActivityAreaData.ExpansionLevel;
        // The fallback may be a prop that is sold out or still locked, so a result does not prove
        // that something can be bought.
        return activityArea.Props
            .Where((prop, index) => index % stride == 0 && SellsForMoney(prop) && expansion >= prop.MinExpansionLevel)
            .MinBy(EconomyManager.Instance.GetPropCost) ?? activityArea.Props[0];
    }

    private static IEnumerable<ActivityAreaProp> PropsOnOffer(ActivityArea area, int maximumLevel)
    {
        int closets = 0;
        foreach (var prop in area.Props)
        {
            if (!SellsForMoney(prop) || prop.ActivityAreaPropData.Level > maximumLevel)
                continue;

            var view = ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(prop);
            if (area.ActivityAreaData.ExpansionLevel < view.MinExpansionLevel)
                continue;

            // The counter moves only for closets that passed the checks above, so with groups of 4
            // the first and the fifth on offer are returned.
            if (prop is not Closet || closets++ % ClosetsPerGroup == 0)
                yield return prop;
        }
    }

    private static bool SellsForMoney(ActivityAreaProp prop) =>
        prop.CurrencyType == CurrencyType.Soft && prop.ActivityAreaPropData.Level < prop.MaxLevel;
}
