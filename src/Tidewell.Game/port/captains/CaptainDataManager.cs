namespace Tidewell.Captains.Data;

/// <summary>Gives the captains their saved progress, and saves it shortly after every change and before the scene is left.</summary>
public sealed class CaptainDataManager
    : DataManager<CaptainDataManager, CaptainsSharedData, CaptainsPrivateData>, ILeavingScene
{
    private const int SavePauseMilliseconds = 1500;

    private readonly CaptainsDataModel _captainsDataModel = new();
    private bool _isDataLoaded;
    private bool _save;

    public int LeavingOrder => 100;

    public async Task LoadCaptainsData(List<Captain> captains)
    {
        LoadData(_captainsDataModel);
        var saved = _captainsDataModel.SharedData.CaptainDatas;
        foreach (var captain in captains)
        {
            // The record holds every captain's live progress, so that a write at any moment takes in every change.
            if (!saved.TryGetValue(captain.Name, out var data))
            {
                saved[captain.Name] = captain.CaptainData;
                continue;
            }

            captain.CaptainData = data;
            if (data.AssignedMap == (int)GeneralManager.Instance.MapIdentifier)
                await AnnounceAssignment(captain, (ActivityAreaEnum)data.AssignedArea);
        }

        _isDataLoaded = true;
        SaveLoop(DestroyToken).Forget();
    }

    /// <summary>Asks for a save. The save loop writes it.</summary>
    public void SaveData() => _save = true;

    public void OnCaptainEvent(Captain captain)
    {
        if (_isDataLoaded)
            _captainsDataModel.SharedData.CaptainDatas[captain.Name] = captain.CaptainData;
        SaveData();
    }

    // A change made in this step is announced only at the next pass, which will not come.
    public void OnLeavingScene()
    {
        if (_isDataLoaded)
            Write();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.CaptainAssignEvent.AddFunction((captain, _) => OnCaptainEvent(captain));
        hub.CaptainUnassignEvent.AddFunction((captain, _) => OnCaptainEvent(captain));
        hub.CaptainXpIncreaseEvent.AddFunction((captain, _, _, _) => OnCaptainEvent(captain));
        hub.CaptainLevelUpEvent.AddFunction(OnCaptainEvent);
        hub.CaptainCardEarnEvent.AddFunction(SaveData);
        hub.UnlockManagerEvent.AddFunction(SaveData);
    }

    private async Task SaveLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Until(() => _save, token);
            Write();
            await Wait.Milliseconds(SavePauseMilliseconds, token);
        }
    }

    // A failed write leaves the flag set, so it is tried again after the pause.
    private void Write() => _save = !SaveData(_captainsDataModel);

    private async Task AnnounceAssignment(Captain captain, ActivityAreaEnum kind)
    {
        if (kind is not (ActivityAreaEnum.Bathroom or ActivityAreaEnum.ChangingRoom or ActivityAreaEnum.FoodCourt
            or ActivityAreaEnum.Lounge or ActivityAreaEnum.DockArea or ActivityAreaEnum.NapRoom))
        {
            return;
        }

        await Wait.Until(() => ActivityAreaManager.Instance.GetActivityArea(kind) != null, DestroyToken);
        EventBaseManager.Instance.CaptainAssignEvent.Send(captain, ActivityAreaManager.Instance.GetActivityArea(kind)!);
    }
}
