namespace Tidewell.General;

/// <summary>Counts sessions, and greets each newly loaded map with the player's sound settings and time away.</summary>
public sealed class PersistentManager : Singleton<PersistentManager>
{
    private bool _anyMapLoaded;

    /// <summary>The latest load ran without the loading screen, so no time away is paid for it.</summary>
    public bool TimeSkipReset { get; set; }

    protected override bool SurvivesSceneLoads => true;

    public void HandleNewSession()
    {
        var saved = GeneralDataManager.Instance.InGameData.SharedData;
        saved.SessionCount++;
        saved.LastSession = TimeManager.Instance.GetSimulatedOnlineTime();
        GeneralDataManager.Instance.SaveData();
        EventBaseManager.Instance.SessionStartEvent.Send(saved.SessionCount);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsRegistered)
            Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnStarted() => CountFirstSession().Forget();

    private async Task CountFirstSession()
    {
        await Wait.Until(() => _anyMapLoaded);
        HandleNewSession();
    }

    private void OnSceneLoaded(int sceneIndex)
    {
        if (sceneIndex == LevelLoadingManager.BootSceneIndex)
            return;

        _anyMapLoaded = true;
        AudioManager.Instance.CheckSounds();
        if (!TimeSkipReset)
            GeneralManager.Instance.HandleOfflineEarning(GeneralDataManager.Instance.InGameData.Data.LastVisit).Forget();
    }
}
