namespace Tidewell.MiniGame;

/// <summary>
/// Loads the wheel's saved state and writes it after every change to it, and before the scene is left: a pack paid on
/// the way out raises its change when nothing hears it any more.
/// </summary>
public sealed class MiniGameDataManager
    : DataManager<MiniGameDataManager, MiniGameSharedData, MiniGamePrivateData>, ILeavingScene
{
    public bool IsMiniGameDataLoaded { get; private set; }

    public int LeavingOrder => 100;

    public void LoadData()
    {
        var model = new MiniGameData();
        MiniGameManager.Instance.MiniGameData = model;
        LoadData(model);
        model.SharedData.ManagerPackData ??= [];
        EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
    }

    /// <summary>Writes nothing while the wheel's guided first spin runs.</summary>
    public void SaveData()
    {
        if (TutorialManager.Instance.IsInMiniGameTutorial)
            return;

        SaveData(MiniGameManager.Instance.MiniGameData);
    }

    public void OnLeavingScene()
    {
        if (IsMiniGameDataLoaded)
            SaveData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsRegistered)
            return;

        LoadData();
        foreach (var pack in MiniGameManager.Instance.MiniGameData.SharedData.ManagerPackData)
            pack.IsNew = false;

        IsMiniGameDataLoaded = true;
        EventBaseManager.Instance.MiniGameDataChangedEvent.AddFunction(SaveData);
    }
}
