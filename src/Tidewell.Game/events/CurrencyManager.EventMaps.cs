namespace Tidewell.Economy;

public sealed partial class CurrencyManager
{
    /// <summary>Puts an event reward aside for the claim, and starts the event's seven days at the first.</summary>
    public void AddEventMapReward(EventMapRewardType type, int amount)
    {
        var saved = EventMapDataManager.Instance.EventMapData.SharedData;
        saved.CollectedRewards[type] = saved.CollectedRewards.GetValueOrDefault(type) + amount;
        if (saved.FirstRewardCollection == default)
            saved.FirstRewardCollection = TimeManager.Instance.GetSimulatedOnlineTime();
        EventMapDataManager.Instance.SaveData();
    }
}
