namespace Tidewell.Subscriptions;

/// <summary>Loads the membership record, and saves it after each daily claim.</summary>
public sealed class SubscriptionsDataManager
    : DataManager<SubscriptionsDataManager, SubscriptionsSharedData, SubscriptionsPrivateData>
{
    public SubscriptionsData SubscriptionsData { get; } = new();

    public void SaveData() => SaveData(SubscriptionsData);

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData(SubscriptionsData);
        EventBaseManager.Instance.YachtClubGemCollectedEvent.AddFunction(_ => SaveData());
    }
}
