namespace Tidewell.Captains.Data;

/// <summary>Gives the captains their saved progress, and saves it at every change.</summary>
public sealed class CaptainDataManager : DataManager<CaptainDataManager, CaptainsSharedData, CaptainsPrivateData>
{
    private readonly CaptainsDataModel _captainsDataModel = new();
    private bool _isDataLoaded;

    public async Task LoadCaptainsData(List<Captain> captains)
    {
        LoadData(_captainsDataModel);
        foreach (var captain in captains)
        {
            if (!_captainsDataModel.SharedData.CaptainDatas.TryGetValue(captain.Name, out var saved))
                continue;

            captain.CaptainData = saved;
            if (saved.AssignedMap == (int)GeneralManager.Instance.MapIdentifier)
                await AnnounceAssignment(captain, (ActivityAreaEnum)saved.AssignedArea);
        }

        _isDataLoaded = true;
    }

    public void SaveData()
    {
        if (_isDataLoaded)
            SaveData(_captainsDataModel);
    }

    public void OnCaptainEvent(Captain captain)
    {
        if (!_isDataLoaded)
            return;

        _captainsDataModel.SharedData.CaptainDatas[captain.Name] = captain.CaptainData;
        SaveData();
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

    private async Task AnnounceAssignment(Captain captain, ActivityAreaEnum kind)
    {
        if (kind is not (ActivityAreaEnum.Bathroom or ActivityAreaEnum.ChangingRoom or ActivityAreaEnum.FoodCourt
            or ActivityAreaEnum.Lounge or ActivityAreaEnum.DockArea or ActivityAreaEnum.NapRoom))
        {
            return;
        }

        await Wait.Until(() => ActivityAreaManager.Instance.GetActivityArea(kind) != null, DestroyToken);
        EventBaseManager.Instance.CaptainAssignEvent.Raise(captain, ActivityAreaManager.Instance.GetActivityArea(kind)!).Forget();
    }
}
