namespace Tidewell.Saving;

/// <summary>The base of a manager that owns one saved model.</summary>
public abstract class DataManager<T, T1, T2> : Singleton<T>
    where T : DataManager<T, T1, T2>
    where T1 : DataFragment, new()
    where T2 : DataFragment, new()
{
    /// <summary>Merges the stored values into the model's records. A damaged file never stops the game.</summary>
    protected void LoadData(DataModel<T1, T2> dataModel)
    {
        if (!SurvivesSceneLoads)
            MapFile(dataModel).Load(dataModel.Data);

        SharedFile(dataModel).Load(dataModel.SharedData);
    }

    /// <summary>Writes both records. A failure is logged, leaves the old file whole, and gives false.</summary>
    protected bool SaveData(DataModel<T1, T2> dataModel) =>
        SharedFile(dataModel).Save(dataModel.SharedData) && (!GeneralManager.Exists || MapFile(dataModel).Save(dataModel.Data));

    /// <summary>For a fault that shows only after loading: logs it and keeps the file as it was found.</summary>
    protected void ReportDamage(DataModel<T1, T2> dataModel, string fault, bool shared = false) =>
        (shared ? SharedFile(dataModel) : MapFile(dataModel)).SetAside(fault);

    private static SaveFile SharedFile(DataModel<T1, T2> model) => SaveFiles.Instance.Get(model.Name, map: null);

    private static SaveFile MapFile(DataModel<T1, T2> model) =>
        SaveFiles.Instance.Get(model.Name, GeneralManager.Instance.MapIdentifier);
}
