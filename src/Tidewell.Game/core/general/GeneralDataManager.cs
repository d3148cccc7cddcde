namespace Tidewell.General;

/// <summary>Loads and saves the map's <see cref="General.InGameData"/>.</summary>
public sealed class GeneralDataManager : DataManager<GeneralDataManager, InGameSharedData, InGamePrivateData>
{
    public InGameData InGameData { get; } = new();

    public void SaveData() => SaveData(InGameData);

    protected override void OnCreated()
    {
        base.OnCreated();
        InGameData.Data.Level = (int)GeneralManager.Instance.MapIdentifier;
        LoadData(InGameData);
    }
}
