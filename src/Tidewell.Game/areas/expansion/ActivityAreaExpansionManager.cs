/*
 * Drives an area's expansion from the start of building to the raised level, together with the
 * look of its plot. StartExpansion records the start time and shows the building site;
 * CompleteExpansion raises the level, tells listeners and may open the upgrade screen.
 * HandleActivityAreaExpansion rebuilds the look from the area's data once it has been created. Hub
 * events prompt new checks of the gardens and panels of areas without builders. ExpansionLevel
 * keeps its old value until completion, so a building site is found by the level being left.
 */
namespace Tidewell.ActivityAreas.Expands;

/// <summary>Starts and completes expansions, and keeps each plot's garden, building site and panel in step.</summary>
public sealed class ActivityAreaExpansionManager : Singleton<ActivityAreaExpansionManager>
{
    private const int EXPAND_GEM_COST_PER_MINUTE = 1;

    public int ExpandGemCostPerMinute => EXPAND_GEM_COST_PER_MINUTE;

    private static EventBaseManager Hub => EventBaseManager.Instance;
    private static ActivityAreaExpansionRequirementManager Requirements => ActivityAreaExpansionRequirementManager.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be subscribed before ActivityAreaManager raises this event, or an area created
        // earlier would not get its look back.
        Hub.ActivityAreaPostCreateEvent.AddFunction(HandleActivityAreaExpansion);
        Hub.ActivityAreaExpandCompleteEvent.AddFunction(_ => CheckExpandGardens());
        Hub.TutorialGoalStartEvent.AddFunction(_ => CheckExpandGardens());
        Hub.TutorialGoalReachedEvent.AddFunction(_ => CheckExpandGardens());
        Hub.XpEarnEvent.AddFunction((_, _, _) => CheckExpandGardens());
        Hub.UpdateHUDUIEvent.AddFunction(OpenExpandPanelIfCanExpand);
    }

    /// <summary>Begins building. The expand panel has already taken the price.</summary>
    public void StartExpansion(ActivityArea activityArea)
    {
        var data = activityArea.ActivityAreaData;
        // A repeated call must not restart the clock, and an area at its top level has nothing
        // left to build.
        if (data.IsUnderExpandConstruction || data.ExpansionLevel == activityArea.MaxExpansionLevel)
            return;

        data.WatchAdsCount = 0;
        data.SpendGemCount = 0;
        AudioManager.Instance.PlaySound(ExpandPanelAudios.ConstructionZoomIn);
        // Flag and start time are both set before AnnounceChange, so that a save it prompts holds
        // a complete record.
        data.IsUnderExpandConstruction = true;
        data.ConstructionStartingTime = TimeManager.Instance.GetSimulatedOnlineTime();
        AnnounceChange(activityArea);

        var view = ViewOf(activityArea)!;
        ShowBuildingSite(view, data.ExpansionLevel);
        AudioManager.Instance.PlaySound(ExpandPanelAudios.ExpansionStart);
        view.ExpandPanel.OpenExpandPanel(timeout: -1, afterExpansion: true).Forget();
        Hub.ExpandActivityAreaEvent.Send(activityArea);
    }

    /// <summary>
    /// Does not check the time left, so the caller must decide that building is over. Does nothing
    /// for an area without builders.
    /// </summary>
    public async Task CompleteExpansion(ActivityArea activityArea)
    {
        var data = activityArea.ActivityAreaData;
        if (!data.IsUnderExpandConstruction)
            return;

        if (ChangesBehindClouds(activityArea))
        {
            Clouds.Instance.Block();
            await Wait.While(() => Clouds.Instance.Revealed);

            // Asked twice while the clouds were closing: the first call has done the work.
            if (!data.IsUnderExpandConstruction)
                return;
        }

        // Must be read before RaiseLevel, because IsNextExpandBuilding can be true only at level
        // 0. A new building skips PresentNewProps.
        bool isNewBuilding = activityArea is OperationCenter or Harbor
            || ActivityAreaManager.Instance.IsNextExpandBuilding(activityArea);
        RaiseLevel(activityArea);
        AudioManager.Instance.PlaySound(ExpandPanelAudios.ExpansionComplete);
        // Sent after the level has risen, as OnExpansionComplete picks its case by the new level.
        Hub.ActivityAreaExpandCompleteEvent.Send(activityArea);
        if (!isNewBuilding)
            PresentNewProps(activityArea);
    }

    /// <summary>Whether a gift is opening somewhere. The new room's sheet opens when it has.</summary>
    public bool IsUnwrapping() =>
        ActivityAreaManager.Instance.GetActivityAreas().Exists(area => ViewOf(area) is { HasExpandPanel: true, ExpandPanel.IsUnwrapping: true });

    /// <summary>
    /// Sends the event alone, without raising the level or clearing the construction flag as
    /// CompleteExpansion does.
    /// </summary>
    public void CompleteExpandAfterCloudsBlock(ActivityArea area) => Hub.ActivityAreaExpandCompleteEvent.Send(area);

    /// <summary>Makes a freshly loaded area look as the player left it.</summary>
    public void HandleActivityAreaExpansion(ActivityArea activityArea)
    {
        if (ViewOf(activityArea) is not { } view)
            return;

        var data = activityArea.ActivityAreaData;
        // Replays the expansions in turn, since each has its own room to show. At level 2 this
        // runs for 0 and 1, showing ExpandRooms 1 and 2 and hiding the objects listed at 0 and 1.
        for (int level = 0; level < data.ExpansionLevel; level++)
            ShowExpanded(view, level);

        if (data.IsUnderExpandConstruction)
        {
            // A construction dated after the clock (the clock was put back) starts again now, rather than last for years.
            var now = TimeManager.Instance.GetSimulatedOnlineTime();
            if (data.ConstructionStartingTime > now)
            {
                data.ConstructionStartingTime = now;
                ActivityAreaDataManager.Instance.SaveFlag();
            }
            ShowBuildingSite(view, data.ExpansionLevel);
            if (view.HasExpandPanel)
                view.OpenExpandPanelIndefinitely();
        }
        else
        {
            UpdateGarden(view);
        }

        OpenExpandPanelIfCanExpand().Forget();
    }

    /// <summary>
    /// Looks only at hidden gardens of areas without builders, so a garden already showing is not
    /// tested again here. Areas without a view or a garden are passed over.
    /// </summary>
    public void CheckExpandGardens()
    {
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas())
        {
            if (IdleViewOf(area) is { ExpandGarden.Active: false } view)
                UpdateGarden(view);
        }
    }

    /// <summary>
    /// Runs on UpdateHUDUIEvent as well as after an area is restored, so panels already open
    /// indefinitely are left as they are.
    /// </summary>
    public async Task OpenExpandPanelIfCanExpand()
    {
        var areas = ActivityAreaManager.Instance;
        if (!areas.AreActivityAreasInitialized())
            await Wait.Until(areas.AreActivityAreasInitialized);

        foreach (var area in areas.GetActivityAreas())
        {
            if (IdleViewOf(area) is { HasExpandPanel: true } view
                && !view.ExpandPanel.IsOpenIndefinitely
                && Requirements.ShouldOpenExpandPanel(view.ActivityArea))
            {
                view.OpenExpandPanelIndefinitely();
            }
        }
    }

    /// <summary>
    /// Only a first expansion can qualify, and only in an area that the map's description lists.
    /// </summary>
    private static bool ChangesBehindClouds(ActivityArea area) => area.ActivityAreaData.ExpansionLevel == 0
        && GeneralManager.Instance.Description.RebuiltBehindClouds.Contains(area.ActivityAreaEnum);

    /// <summary>
    /// The old level finds the building site to hide and the room to show, so it is increased only
    /// after both. The garden comes last, so that its requirements are judged at the new level.
    /// </summary>
    private static void RaiseLevel(ActivityArea area)
    {
        var data = area.ActivityAreaData;
        var view = ViewOf(area)!;
        view.GiftPack?.Object.Active = false;
        data.IsUnderExpandConstruction = false;
        data.ConstructionStartingTime = DateTime.MinValue;
        AnnounceChange(area);

        view.ConstructionAreas.ElementAtOrDefault(data.ExpansionLevel)?.Active = false;
        ShowExpanded(view, data.ExpansionLevel);
        view.CloseExpandPanel();
        data.ExpansionLevel++;
        view.ExpandGarden?.Active = Requirements.IsRequirementsMet(area);
    }

    /// <summary>Opens the upgrade screen on the first base prop that the new level unlocks, if there is one.</summary>
    private static void PresentNewProps(ActivityArea area)
    {
        int level = area.ActivityAreaData.ExpansionLevel;
        var view = ViewOf(area)!;
        var screen = UIManager.Instance.UpgradeableAreaManager;
        var record = screen.GetUpgradableArea(area)!;
        record.Level = level;
        screen.CurrentUpgradeableArea = record;
        // Find gives null when no base prop starts at exactly this level, and the screen then
        // opens with no prop to focus.
        screen.PropToFocus = area.Props.Find(prop => prop.IsBaseProp && view.GetPropGameObject(prop).MinExpansionLevel == level);
        screen.OpenUpgradeableAreaCanvas(record);

        if (area is Bathroom && level == 1 && !TutorialManager.Instance.DisableTutorial)
            TutorialManager.Instance.CompleteExpandTutorialGoal();
    }

    private static void AnnounceChange(ActivityArea area)
    {
        // Flagged here too, because the game may close before the event is delivered.
        ActivityAreaDataManager.Instance.SaveFlag();
        Hub.ActivityAreaExpandTimeSaveEvent.Send(area);
    }

    /// <summary>
    /// Garden and panel go together: when the requirements are met the garden appears with its
    /// progress, otherwise it is hidden and the panel closed. Without a garden, the panel is not
    /// touched.
    /// </summary>
    private static void UpdateGarden(ActivityAreaGameObject view)
    {
        if (view.ExpandGarden is not { } garden)
            return;

        garden.Active = Requirements.IsRequirementsMet(view.ActivityArea);
        if (garden.Active)
            view.ShowGardenProgress();
        else
            view.CloseExpandPanel();
    }

    private static void ShowBuildingSite(ActivityAreaGameObject view, int fromLevel)
    {
        view.ConstructionAreas.ElementAtOrDefault(fromLevel)?.Active = true;
        view.ExpandGarden?.Active = false;
    }

    /// <summary>
    /// ExpandRooms is indexed by the level reached and ObjectsToDisableOnExpansion by the level
    /// left: from 0, room 1 appears and the objects at 0 are hidden. A level without an entry is
    /// skipped.
    /// </summary>
    private static void ShowExpanded(ActivityAreaGameObject view, int fromLevel)
    {
        view.ExpandRooms.ElementAtOrDefault(fromLevel + 1)?.Active = true;
        view.ObjectsToDisableOnExpansion.ElementAtOrDefault(fromLevel)?.Hide();
    }

    private static ActivityAreaGameObject? ViewOf(ActivityArea? area) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area);

    /// <summary>Null while the area has builders in.</summary>
    private static ActivityAreaGameObject? IdleViewOf(ActivityArea? area) =>
        area is { ActivityAreaData.IsUnderExpandConstruction: false } ? ViewOf(area) : null;
}
