namespace Tidewell.DailyReward;

/// <summary>The menu's daily gift button. It shows from a map's XP threshold on and wears a badge while a gift waits.</summary>
public sealed class DailyRewardButton : Component
{
    public required SceneObject Button { get; init; }
    public required NotificationBubble Badge { get; init; }

    /// <summary>The XP from which the button shows on this map; 0 shows it at once.</summary>
    public double RequiredXp { get; init; }

    private static bool IsEarned(double requiredXp) => CurrencyManager.Instance.GetXp() >= requiredXp;

    public void Refresh()
    {
        if (!DailyRewardManager.Exists)
            return;

        bool shown = IsEarned(RequiredXp);
        Button.Active = shown;
        var shared = DailyRewardManager.Instance.DailyRewardData.SharedData;
        if (shown && RequiredXp > 0 && !shared.isDailyRewardCooldownOver)
        {
            shared.isDailyRewardCooldownOver = true;
            DailyRewardDataManager.Instance.SaveData();
        }

        if (shown && DailyRewardManager.Instance.CanCollectDailyReward())
        {
            Badge.EnableExclamation();
            ReportWaitingGift(shared.dailyRewardDay);
        }
        else
        {
            Badge.Disable();
        }
    }

    /// <summary>The level menus tell of a waiting gift on every refresh; its listeners keep only a day they have not heard.</summary>
    private static void ReportWaitingGift(int day)
    {
        if (MenuCanvas.Exists && MenuCanvas.Instance is LevelMenu)
            EventBaseManager.Instance.DailyRewardTriggerEvent.Raise(day).Forget();
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.UpdateDailyNotificationEvent.AddFunction(Refresh);
        hub.DailyRewardClaimEvent.AddFunction((_, _) => Refresh());
        if (!IsEarned(RequiredXp))
            hub.XpEarnEvent.AddFunction((_, _, _) => Refresh());
        WatchForNextGift(DestroyToken).Forget();
    }

    /// <summary>A day passes on the game's clock while the port stays open, so the badge must come back by itself.</summary>
    private async Task WatchForNextGift(CancellationToken token)
    {
        await Wait.Until(() => DailyRewardManager.Exists && CurrencyManager.Exists, token);
        while (!token.IsCancellationRequested)
        {
            Refresh();
            await Wait.Seconds(1, token);
        }
    }
}
