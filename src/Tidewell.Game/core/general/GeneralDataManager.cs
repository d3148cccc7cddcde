namespace Tidewell.General;

/// <summary>Loads and saves the map's <see cref="General.InGameData"/>.</summary>
public sealed class GeneralDataManager : DataManager<GeneralDataManager, InGameSharedData, InGamePrivateData>, ILeavingScene
{
    private const int SavePauseMilliseconds = 1500;

    private bool _save;

    public InGameData InGameData { get; } = new();

    public int LeavingOrder => 100;

    /// <summary>Writes the record now.</summary>
    public void SaveData() => _save = !SaveData(InGameData);

    /// <summary>Asks for a save of a change that comes often, such as a box put on a pile. The save loop writes it.</summary>
    public void RequestSave() => _save = true;

    public void OnLeavingScene()
    {
        if (_save)
            SaveData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InGameData.Data.Level = (int)GeneralManager.Instance.MapIdentifier;
        LoadData(InGameData);
        SaveLoop(DestroyToken).Forget();
    }

    private async Task SaveLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Until(() => _save, token);

            // A failed write leaves the flag set, so it is tried again after the pause.
            SaveData();
            await Wait.Milliseconds(SavePauseMilliseconds, token);
        }
    }
}
