namespace Tidewell.Costumes;

/// <summary>Loads the costume lists for the costume manager.</summary>
public sealed class CostumeDataManager : DataManager<CostumeDataManager, CostumeSharedData, CostumePrivateData>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData(CostumeManager.Instance.CostumeData);
    }
}
