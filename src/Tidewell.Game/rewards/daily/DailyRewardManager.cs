/*
 * Decides whether the daily gift can be claimed, pays it and moves the cycle on. Progress is two
 * shared values, the index of the day to collect and the time of the last claim, while the rewards
 * come from DailyRewardDataManager's table. A claim reads the day's row, sends the rewards and the
 * claim as events, then advances and saves the progress, and at last has the panel redraw itself
 * from the new state.
 */
namespace Tidewell.DailyReward;

/// <summary>The daily gift: once every 24 hours the day's rewards go to the presenter and the cycle moves on a day.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public DailyRewardData DailyRewardData { get; } = new();

    public required DailyRewardPanelController DailyRewardPanelController { get; init; }

    private DailyRewardSharedData Shared => DailyRewardData.SharedData;

    private static Dictionary<int, DailyReward> Days => DailyRewardDataManager.Instance.DailyRewards;

    /// <summary>
    /// The comparison is strict: exactly 24 hours after the last claim the gift is still closed,
    /// and it opens just after that.
    /// </summary>
    public bool CanCollectDailyReward() =>
        Shared.lastDailyRewardCollectDate.AddDays(1) < TimeManager.Instance.GetSimulatedOnlineTime();

    public int GetDailyRewardToCollect() => Shared.dailyRewardDay;

    public void CollectDailyReward()
    {
        if (!CanCollectDailyReward())
            return;

        var row = Days[Shared.dailyRewardDay];
        bool isBundle = row.Rewards.Count > 1;
        // The list is built in full before anything is sent or saved, so a kind that ToRewardType
        // refuses throws while the day is still unclaimed.
        var slices = row.Rewards
            .Select(reward => new WheelSlice(string.Format("Day:{0} Reward", row.Day), ToRewardType(reward.Type, isBundle), reward.Amount))
            .ToList();
        var hub = EventBaseManager.Instance;
        hub.MultipleRewardAnimationsEvent.Send(slices);
        // Has to come before SaveDailyRewardData, because both arguments read the current day and
        // saving moves it on.
        hub.DailyRewardClaimEvent.Send(Shared.dailyRewardDay, GetDailyRewardTypeAndAmount());
        SaveDailyRewardData();
        DailyRewardPanelController.CollectButton.Interactable = false;
        DailyRewardPanelController.SetVisuals();
    }

    public void OpenDailyRewardPanel()
    {
        EventBaseManager.Instance.DailyRewardOpenPanelEvent.Send(Shared.dailyRewardDay);
        UIManager.Instance.OpenUIPanel(nameof(DailyRewardPanelController));
    }

    public void OpenDailyRewardPanelFromNotification() => OpenDailyRewardPanel();

    public void CloseDailyRewardPanel()
    {
        EventBaseManager.Instance.DailyRewardClosePanelEvent.Send(Shared.dailyRewardDay);
        UIManager.Instance.ClosePanel();
    }

    public void SaveDailyRewardData()
    {
        // Day indices must run from 0 without gaps, as the wrap compares with the number of days.
        // With 7 days, day 5 leads to 6, and day 6 would lead to 7, so it returns to 0.
        Shared.dailyRewardDay = Shared.dailyRewardDay + 1 == Days.Count ? 0 : Shared.dailyRewardDay + 1;
        Shared.lastDailyRewardCollectDate = TimeManager.Instance.GetSimulatedOnlineTime();
        DailyRewardDataManager.Instance.SaveData();
    }

    /// <summary>The day's rewards as one line, "Gem50,KeyCurrency2".</summary>
    public string GetDailyRewardTypeAndAmount() =>
        string.Join(",", Days[Shared.dailyRewardDay].Rewards.Select(reward => $"{reward.Type}{reward.Amount}"));

    /// <summary>
    /// Gems and keys take their case or chest form when the day holds more than one reward. Money
    /// has no arm here, so a table row with it throws when it is claimed.
    /// </summary>
    public static RewardType ToRewardType(DailyRewardType type, bool isBundle) => type switch
    {
        DailyRewardType.Gem => isBundle ? RewardType.GemCase : RewardType.Gem,
        DailyRewardType.KeyCurrency => isBundle ? RewardType.KeyChest : RewardType.KeyCurrency,
        DailyRewardType.TypeAChest => RewardType.TypeAChest,
        DailyRewardType.TypeBChest => RewardType.TypeBChest,
        DailyRewardType.TypeCChest => RewardType.TypeCChest,
        DailyRewardType.AdCoupons => RewardType.AdCoupon,
        DailyRewardType.PiggyLevel => RewardType.PiggyLevel,
        DailyRewardType.CommonCard => RewardType.CommonManagerCard,
        DailyRewardType.RareCard => RewardType.RareManagerCard,
        DailyRewardType.EpicCard => RewardType.EpicManagerCard,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The daily gift cannot pay this kind."),
    };

    protected override void OnStarted() => EventBaseManager.Instance.UpdateDailyNotificationEvent.Send();
}
