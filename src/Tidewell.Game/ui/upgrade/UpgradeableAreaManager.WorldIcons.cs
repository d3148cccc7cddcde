/*
 * Decides which upgrade icons show over the map, from the player's money and each area's expansion
 * level. A full pass gives a room at most one icon, for its cheapest affordable soft-currency
 * prop, and then gives each dock lane an icon of its own. OnStarted hooks that pass to HUD
 * refreshes, money loads and crew entering a queue. Each check sets or clears its icons afresh, so
 * no earlier result has to be remembered.
 */
namespace Tidewell.UI;

public sealed partial class UpgradeableAreaManager
{
    /// <summary>Shows an icon over each room and lane where the player can afford something.</summary>
    public void OnCheckAllUpgradeNotification()
    {
        bool isStillGuided = GeneralManager.Instance.MapIdentifier == MapIdentifier.Level1
            && !TutorialManager.Instance.IsTutorialGoalReached(TutorialQuestGoal.Id);
        // Returning here leaves the icons as they are; none are cleared.
        if (isStillGuided || ChangeRoomUpgradableArea == null || DockAreaUpgradeableArea is not { } dock)
            return;

        foreach (var record in _records.Values)
        {
            // The dock is left to the lane check below, since a single icon could not tell which
            // lane it is for.
            if (record != dock)
                CheckUpgradeNotification(record);
        }

        CheckDockAreaUpgradeNotifications();
    }

    public void CheckUpgradeNotification(UpgradableArea upgradableArea)
    {
        if (upgradableArea.Props.Count == 0)
            return;

        // Crew waiting at a room with no seat stand there until one is bought, though the first may cost nothing.
        bool isWaitedFor = ActivityAreaQueueManager.Exists
            && ActivityAreaQueueManager.Instance.IsWaitedForWithoutSeat(upgradableArea.ActivityArea);
        UpgradableAreaProp? cheapest = null;
        foreach (var entry in upgradableArea.Props)
        {
            bool isWorth = IsWorthAnIcon(upgradableArea, entry) || (isWaitedFor && IsSeatToOpen(upgradableArea, entry));
            if (entry.CurrencyType != CurrencyType.Soft || !isWorth)
                continue;

            // The strict comparison keeps the first entry on a tie: costs of 50, 20 and 20 pick
            // the second.
            if (cheapest == null || entry.UpgradeCost < cheapest.UpgradeCost)
                cheapest = entry;
        }

        var icon = ViewOf(upgradableArea).UpgradeNotification;
        if (cheapest != null)
            icon?.EnableUpgradeNotification(cheapest.StrokeIcon, upgradableArea.ActivityArea.ActivityAreaData.ExpansionLevel);
        else
            icon?.DisableUpgradeNotification();
    }

    public void CheckDockAreaUpgradeNotifications()
    {
        if (DockAreaUpgradeableArea is not { Props.Count: > 0 } dock)
            return;

        foreach (var lane in LaneGameObjectManager.Instance.Lanes.Values)
        {
            // BaseIndex ties a lane to its prop, so the dock's props must cover each lane's index.
            var entry = dock.Props[lane.DockArea.BaseIndex];
            if (IsWorthAnIcon(dock, entry))
                lane.UpgradeNotification.EnableUpgradeNotification(entry.StrokeIcon);
            else
                lane.UpgradeNotification.DisableUpgradeNotification();
        }
    }

    /// <summary>
    /// Unlike IsWorthAnIcon, this rule lets a cost of 0 through, but only for a base prop.
    /// </summary>
    private static bool IsSeatToOpen(UpgradableArea area, UpgradableAreaProp entry) =>
        area.ActivityArea.Props[entry.BaseIndex].IsBaseProp
        && !entry.IsAtMaxLevel
        && entry.UpgradeCost <= CurrencyManager.Instance.GetMoney()
        && area.ActivityArea.ActivityAreaData.ExpansionLevel >= entry.MinExpansionLevel;

    private static bool IsWorthAnIcon(UpgradableArea area, UpgradableAreaProp entry) =>
        !entry.IsAtMaxLevel
        && entry.UpgradeCost > 0
        && entry.UpgradeCost <= CurrencyManager.Instance.GetMoney()
        && area.ActivityArea.ActivityAreaData.ExpansionLevel >= entry.MinExpansionLevel;
}
