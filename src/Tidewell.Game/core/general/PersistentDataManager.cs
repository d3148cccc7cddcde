namespace Tidewell.General;

/// <summary>Loads and saves the furthest map reached.</summary>
public sealed class PersistentDataManager : DataManager<PersistentDataManager, PersistentSharedData, PersistentPrivateData>
{
    public PersistentData PersistentData { get; } = new();

    protected override bool SurvivesSceneLoads => true;

    public void SaveData() => SaveData(PersistentData);

    /// <summary>
    /// The map to start on. If the saved one has no scene, the nearest level below it that has. If the saved one was lost,
    /// the furthest level that was played, so that its progress is not out of reach.
    /// </summary>
    public MapIdentifier GetStartMap(Predicate<MapIdentifier> hasScene)
    {
        var saved = PersistentData.SharedData;
        if (!hasScene(saved.LastAchievedMap))
        {
            ReportDamage(PersistentData, $"there is no map {saved.LastAchievedMap}", shared: true);
            saved.LastAchievedMap = Enum.GetValues<MapIdentifier>()
                .LastOrDefault(map => map < saved.LastAchievedMap && map >= MapIdentifier.Level1 && hasScene(map), MapIdentifier.Level1);
        }

        // A map's folder is made when it is first loaded, and a level is only ever reached after the ones before it.
        var played = Enum.GetValues<MapIdentifier>()
            .LastOrDefault(map => map > saved.LastAchievedMap && hasScene(map) && Directory.Exists(Runtime.Current.Data.PathOf($"{map}")));
        if (played > saved.LastAchievedMap)
        {
            Log.Warning($"The last map reached was lost, so the game goes on from {played}, the furthest one played.");
            saved.LastAchievedMap = played;
        }

        return saved.LastAchievedMap;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData(PersistentData);
    }
}
