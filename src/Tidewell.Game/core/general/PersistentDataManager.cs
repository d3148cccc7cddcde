namespace Tidewell.General;

/// <summary>Loads and saves the furthest map reached.</summary>
public sealed class PersistentDataManager : DataManager<PersistentDataManager, PersistentSharedData, PersistentPrivateData>
{
    public PersistentData PersistentData { get; } = new();

    protected override bool SurvivesSceneLoads => true;

    public void SaveData() => SaveData(PersistentData);

    /// <summary>The map to start on. If the saved one has no scene, the nearest level below it that has.</summary>
    public MapIdentifier GetStartMap(Predicate<MapIdentifier> hasScene)
    {
        var saved = PersistentData.SharedData;
        if (hasScene(saved.LastAchievedMap))
            return saved.LastAchievedMap;

        ReportDamage(PersistentData, $"there is no map {saved.LastAchievedMap}", shared: true);
        return saved.LastAchievedMap = Enum.GetValues<MapIdentifier>()
            .LastOrDefault(map => map < saved.LastAchievedMap && hasScene(map), MapIdentifier.Level1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData(PersistentData);
    }
}
