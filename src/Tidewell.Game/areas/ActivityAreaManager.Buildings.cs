/*
 * Answers where an area stands in its expansion and applies the port-wide effects of a finished
 * one. ActivityAreaExpansionManager raises the level and then sends
 * ActivityAreaExpandCompleteEvent, which brings control to OnExpansionComplete. There the map, the
 * area and the new level pick the effect: trucks start, or a progress flag is set in the shared
 * data and saved, in two cases with the map loaded afresh.
 */
namespace Tidewell.ActivityAreas;

public sealed partial class ActivityAreaManager
{
    private const int OutgoingTruckHeadStartMilliseconds = 2000;

    /// <summary>The area whose builders are still at work. One that only waits to be unwrapped does not count.</summary>
    public ActivityArea? AreaBeingBuilt() => GetActivityAreas().Find(area =>
        area is { ActivityAreaData.IsUnderExpandConstruction: true } && ConstructionMinutesLeft(area) > 0);

    /// <summary>
    /// True only until the first expansion raises the level, so ask before completing it.
    /// WasPreviousExpandBuilding gives the matching answer afterwards, at level 1.
    /// </summary>
    public bool IsNextExpandBuilding(ActivityArea activityArea) =>
        activityArea.ActivityAreaData.ExpansionLevel == 0 && StartsAsEmptyPlot(activityArea);

    public bool WasPreviousExpandBuilding(ActivityArea activityArea) =>
        activityArea.ActivityAreaData.ExpansionLevel == 1 && StartsAsEmptyPlot(activityArea);

    private static bool StartsAsEmptyPlot(ActivityArea area) =>
        GeneralManager.Instance.Description.StartsAsPlots.Contains(area.ActivityAreaEnum);

    /// <summary>
    /// The time table is indexed by the level being left, as the level rises only on completion.
    /// With an entry of 30 and 12 minutes elapsed, 18 remain; an overdue building gives zero or
    /// less, which AreaBeingBuilt leaves out.
    /// </summary>
    private static double ConstructionMinutesLeft(ActivityArea area)
    {
        var data = area.ActivityAreaData;
        var elapsed = TimeManager.Instance.GetSimulatedOnlineTime() - data.ConstructionStartingTime;
        return EconomyManager.Instance.GetExpandTime(area)[data.ExpansionLevel] - elapsed.TotalMinutes;
    }

    /// <summary>A few expansions change how the whole port works.</summary>
    private void OnExpansionComplete(ActivityArea area)
    {
        // CompleteExpansion raises the level before it sends the event, so 1 means that the first
        // expansion has just finished.
        switch (Map, area.ActivityAreaEnum, area.ActivityAreaData.ExpansionLevel)
        {
            case (MapIdentifier.Level2, ActivityAreaEnum.OperationCenter, _):
                StartFirstTrucks().Forget();
                break;
            case (MapIdentifier.Level3, ActivityAreaEnum.OperationCenter, _):
                SharedProgress.HasBuiltLevel3Dock = true;
                RebuildMap();
                break;
            case (MapIdentifier.Level4, ActivityAreaEnum.OperationCenter, 1):
                SharedProgress.HasBuiltLevel4OperationCenter = true;
                GeneralDataManager.Instance.SaveData();
                TruckGameObjectManager.Instance.AdjustTrucks();
                if (MenuCanvas.Exists && MenuCanvas.Instance is IOrderMenu menu)
                    menu.OpenOrderButton();
                break;
            case (MapIdentifier.Level4, ActivityAreaEnum.DockArea, 1):
                SharedProgress.HasBuiltLevel4Sorting = true;
                RebuildMap();
                break;
        }
    }

    private async Task StartFirstTrucks()
    {
        Clouds.Instance.Reveal();
        var center = (FTUEOperationCenterGameObject)ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;
        center.CheckForPotentialTruckRoute();
        await Wait.Milliseconds(OutgoingTruckHeadStartMilliseconds);
        center.CheckForPotentialOutgoingTruckRoute();
    }

    private static void RebuildMap()
    {
        // The progress flag must be set before this call, so that the save made ahead of the scene
        // load includes it.
        GeneralDataManager.Instance.SaveData();
        LevelLoadingManager.Instance.LoadScene(Map, showLoadingScreen: false, allowActivationManually: false).Forget();
    }
}
