/*
 * Loads the saved areas once at start, hands each area its data as it is created, and writes all
 * areas again when something has changed. Events only raise a flag; SaveTask polls it, writes and
 * then pauses, so a burst of changes ends in few writes. Leaving the scene writes a pending change
 * without waiting for the loop. Restored levels are clamped to what the map offers before the area
 * goes on with them.
 */
namespace Tidewell.ActivityAreas.Data;

/// <summary>Restores each area while it is being created, and writes them all again after every change.</summary>
public sealed class ActivityAreaDataManager
    : DataManager<ActivityAreaDataManager, ActivityAreasSharedData, ActivityAreasPrivateData>, ILeavingScene
{
    private const int PauseAfterSaveMilliseconds = 1500;

    private bool _save;

    public bool IsDataLoaded { get; private set; }
    public ActivityAreasDataModel LoadedDataModel { get; } = new();
    public int LeavingOrder => 100;

    // Until every area stands, a write would drop the levels of those still to come.
    private bool IsSaveDue => _save && ActivityAreaManager.Instance.AreActivityAreasInitialized();

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveTask().Forget();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        // OnActivityAreaCreated reads the loaded model, so loading is made a prerequisite of the
        // event.
        hub.ActivityAreaPreCreateEvent.AddPrerequisite(() => IsDataLoaded);
        hub.ActivityAreaPreCreateEvent.AddFunction(OnActivityAreaCreated);
        hub.ActivityAreaPropUpgradeEvent.AddFunction(_ => SaveFlag());
        hub.ExpandActivityAreaEvent.AddFunction(_ => SaveFlag());
        hub.ActivityAreaCharacterFireEvent.AddFunction(_ => SaveFlag());
        hub.ActivityAreaCharacterHireEvent.AddFunction(_ => SaveFlag());
        hub.ActivityAreaExpandTimeSaveEvent.AddFunction(_ => SaveFlag());
        hub.CollectKeyEvent.AddFunction(_ => SaveFlag());
        hub.TimeSkipEvent.AddFunction(_ => SaveFlag());

        LoadData(LoadedDataModel);
        IsDataLoaded = true;
    }

    public void SaveFlag() => _save = true;

    public void OnLeavingScene()
    {
        if (IsSaveDue)
            PrepareAndSaveData();
    }

    public void PrepareAndSaveData()
    {
        // Cleared before the model is built, so a change flagged during the save stays pending for
        // the next one.
        _save = false;
        var model = new ActivityAreasDataModel();
        foreach (var area in ActivityAreaManager.Instance.GetActivityAreas().OfType<ActivityArea>())
        {
            model.Data.ActivityAreas[area.ActivityAreaEnum] = new ActivityAreaDataModel
            {
                AreaData = area.ActivityAreaData,
                PropDatas = [.. area.Props.Select(prop => Saved(prop, area))],
            };
        }

        SaveData(model);
    }

    private async Task SaveTask()
    {
        // Kept in a local so that the endless loop reuses one delegate.
        Func<bool> isSaveDue = () => IsSaveDue;
        while (true)
        {
            await Wait.Until(isSaveDue, DestroyToken);
            PrepareAndSaveData();
            // Changes flagged during the pause are written together after it: three within 1.5
            // seconds cost one write.
            await Wait.Milliseconds(PauseAfterSaveMilliseconds, DestroyToken);
        }
    }

    private void OnActivityAreaCreated(ActivityArea area)
    {
        // An area missing from the save keeps the data it was created with, as does a prop without
        // an entry below.
        if (LoadedDataModel.Data.ActivityAreas.GetValueOrDefault(area.ActivityAreaEnum) is not { } saved)
            return;

        area.ActivityAreaData = saved.AreaData;
        foreach (var prop in area.Props)
        {
            string key = KeyOf(prop, area);
            // If a key occurs twice, the last entry wins.
            if (saved.PropDatas.FindLast(entry => entry.Key == key) is { } entry)
                prop.ActivityAreaPropData = entry.PropData;
        }

        KeepWithinMap(area);
    }

    /// <summary>A damaged file can name levels that this map does not have.</summary>
    private void KeepWithinMap(ActivityArea area)
    {
        // Each construction area allows one expansion, so two of them allow levels 0 to 2. Without
        // a view the count is 0 and the level falls to 0.
        int expansions = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(area)?.ConstructionAreas.Count ?? 0;
        var data = area.ActivityAreaData;
        data.ExpansionLevel = Clamped(data.ExpansionLevel, expansions, $"The expansion of {area.ActivityAreaEnum}");
        // Uses the level already clamped: a saved 5 on a map with two expansions becomes 2, and as
        // nothing is left to build, the construction flag is dropped.
        data.IsUnderExpandConstruction &= data.ExpansionLevel < expansions;
        foreach (var prop in area.Props)
            prop.ActivityAreaPropData.Level = Clamped(prop.ActivityAreaPropData.Level, prop.MaxLevel, prop.Identifier);
    }

    private int Clamped(int level, int highest, string what)
    {
        if (level < 0 || level > highest)
            ReportDamage(LoadedDataModel, $"{what} cannot be at level {level}");
        return Math.Clamp(level, 0, highest);
    }

    private static ActivityAreaPropDataModel Saved(ActivityAreaProp prop, ActivityArea area) =>
        new() { Key = KeyOf(prop, area), PropData = prop.ActivityAreaPropData };

    private static string KeyOf(ActivityAreaProp prop, ActivityArea area)
    {
        // Numbers props within their kind: in Toilet, Sink, Toilet the second toilet ends in _1.
        // Renaming a prop class or its namespace, or reordering props of one kind, therefore makes
        // existing saves miss or swap their entries.
        int earlierOfItsKind = area.Props.TakeWhile(other => other != prop).Count(other => other.GetType() == prop.GetType());
        return $"{prop.GetType().FullName}_{earlierOfItsKind}";
    }
}
