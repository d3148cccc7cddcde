using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;

namespace Tidewell.Services;

/// <summary>
/// Asks the backend to remind the player to come back, by reminder key: a set when the game loses focus, cancelled
/// when it regains it, and single reminders as the game's events happen. Nothing waits for a request or retries it.
/// </summary>
public sealed class PushNotificationManager : Singleton<PushNotificationManager>
{
    public const string FreeChestCountKey = "free_chest_count";

    private const string Route = "/notifications/me";
    private const string LogPrefix = "[PushNotificationManager] ";

    private static readonly string[] ShipOrderKeys =
    [
        "ShipOrderComplete_0", "ShipOrderComplete_1", "ShipOrderHalfway_0", "ShipOrderHalfway_1", "ShipOrderLastCall_0",
        "ShipOrderLastCall_1",
    ];

    /// <summary>The backend words an event map's reminders by the map's own number.</summary>
    private static readonly Dictionary<MapIdentifier, string> EventReminderNumbers = new()
    {
        [MapIdentifier.Egypt] = "001",
        [MapIdentifier.Hawaii] = "002",
    };

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static EventMapScheduleManager Events => EventMapScheduleManager.Instance;

    private static DateTime LastSession => GeneralDataManager.Instance.InGameData.SharedData.LastSession;

    private static MapIdentifier Map => GeneralManager.Instance.MapIdentifier;

    public void ScheduleNotification(string key, DateTime scheduledTime) =>
        Send(HttpMethod.Post, id => new CreateNotificationRequestDto
        {
            OnesignalId = id,
            Schedule = new() { Time = scheduledTime.ToString("O", CultureInfo.InvariantCulture), NotificationKey = key },
        }).Forget();

    /// <summary>Schedules only when <paramref name="condition"/> is not after <paramref name="condition2"/>.</summary>
    public void ScheduleNotification(string key, DateTime scheduledTime, DateTime condition, DateTime condition2)
    {
        if (condition <= condition2)
            ScheduleNotification(key, scheduledTime);
    }

    public void CancelNotification(string key) =>
        Send(HttpMethod.Delete, id => new CancelNotificationRequestDto { OnesignalId = id, NotificationKey = key }).Forget();

    /// <summary>An area's construction times changed: remind when it is due, or cancel when nothing is due.</summary>
    public void OnActivityAreaExpandTimeSave(ActivityArea area)
    {
        string key = ActivityAreaManager.Instance.IsNextExpandBuilding(area) ? "BuildingDone" : area.GetType().Name + "ExpansionComplete";
        var saved = area.ActivityAreaData;
        if (saved.ExpansionLevel != area.MaxExpansionLevel)
        {
            var due = saved.ConstructionStartingTime.AddMinutes(EconomyManager.Instance.GetExpandTime(area)[saved.ExpansionLevel]);
            if (due > Now)
            {
                ScheduleNotification(key, due);
                return;
            }
        }

        CancelNotification(key);
    }

    public void OnActivityAreaExpandComplete(ActivityArea area) => CancelNotification(
        ActivityAreaManager.Instance.WasPreviousExpandBuilding(area) ? "BuildingDone" : area.GetType().Name + "ExpansionComplete");

    /// <summary>The free chest is claimed: remind when the next one is free, in two wordings by turns.</summary>
    public void OnSetFreeManagerCardPack()
    {
        int count = Preferences.GetInt(FreeChestCountKey);
        ScheduleNotification($"FreeChestAd_{count % 2}", CurrencyManager.Instance.CurrencyData.SharedData.FreeChestOpeningTime);
        Preferences.SetInt(FreeChestCountKey, count + 1);
    }

    public void OnMiniGameCardPackOpen() => CancelNotification("CardPackHatched");

    /// <summary>Remind that the piggy bank is full, from the third port on.</summary>
    public void SchedulePiggyBankNotif()
    {
        if (Map is MapIdentifier.Level1 or MapIdentifier.Level2)
            return;
        if (CurrencyManager.Instance.GetPiggyGems() < PiggyBankManager.Instance.PiggyCurrentGemLimit())
            return;

        int variant = Dice.Looks.Range(1, 5);
        ScheduleNotification($"push_piggybank_full_00{variant}", LastSession.AddHours(MiniGameManager.Instance.FreeSpinCooldownInHours));
    }

    /// <summary>Remind when the free spins are back.</summary>
    public void ScheduleFreeSpinNotif()
    {
        int variant = Dice.Looks.Range(1, 4);
        var wheel = MiniGameManager.Instance;
        ScheduleNotification(
            $"push_freespin_ready_00{variant}", wheel.MiniGameData.Data.LastFreeSpinCollection.AddHours(wheel.FreeSpinCooldownInHours));
    }

    /// <summary>Five minutes before the coming event opens, while none is open.</summary>
    public void ScheduleEventStartNotif()
    {
        if (IsEventAhead())
            ScheduleNotification(EventKey("push_event_upcoming_", Events.CurrentMap()), Events.GetEventStartDateTime().AddMinutes(-5));
    }

    /// <summary>As the coming event opens, while none is open.</summary>
    public void ScheduleEventStartReminderNotif()
    {
        if (IsEventAhead())
        {
            ScheduleNotification(
                EventKey("push_event_is_on_", Events.CurrentMap()), Events.GetEventStartDateTime(), LastSession, LastSession.AddHours(24));
        }
    }

    /// <summary>A day before the player's event closes.</summary>
    public void ScheduleEventEndReminderNotif()
    {
        if (Events.IsEventActive)
            ScheduleNotification(EventKey("push_event_ending_", Events.GetActiveEvent()), Events.GetEventEndDateTime().AddHours(-24));
    }

    /// <summary>As the player's event closes, in one of two wordings.</summary>
    public void ScheduleEventEndNotif()
    {
        if (Events.IsEventActive)
            ScheduleNotification($"push_event_ended_00{Dice.Looks.Range(1, 3)}", Events.GetEventEndDateTime());
    }

    /// <summary>Four hours after the session, while the advanced pack is on offer and neither of its parts is held.</summary>
    public void ScheduleAdvancedPackAvailableNotif()
    {
        var local = CurrencyManager.Instance.CurrencyData.Data;
        if (MenuCanvas.Instance is not MainMenuCanvas { AdvancedPackMainMenuIcon.ActiveInHierarchy: true })
            return;
        if (local.isBoughtAdvancedPack || local.isAdvancedOfflineEarningActive)
            return;

        ScheduleNotification("push_pack_d1_available", LastSession.AddHours(4), LastSession, LastSession.AddHours(4));
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ActivityAreaExpandTimeSaveEvent.AddFunction(OnActivityAreaExpandTimeSave);
        hub.ClaimFreeChestEvent.AddFunction(OnSetFreeManagerCardPack);
        hub.MiniGameCardPackOpenEvent.AddFunction((_, _) => OnMiniGameCardPackOpen());
        hub.ActivityAreaExpandCompleteEvent.AddFunction(OnActivityAreaExpandComplete);
        hub.QuestAchievedEvent.AddFunction((quest, _) =>
        {
            if (quest.QuestType == QuestType.CashStash)
                CancelNotification($"Quest_{quest.ID}");
        });
        hub.DailyRewardClaimEvent.AddFunction((day, _) => ScheduleNotification($"DailyReward_{(day + 1) % 7}", Now.AddDays(1)));
        hub.FreeSpinUsedEvent.AddFunction(ScheduleFreeSpinNotif);
    }

    protected override void OnFocus(bool hasFocus)
    {
        try
        {
            if (hasFocus)
                OnRegainFocus();
            else
                OnLoseFocus();
        }
        catch (MissingManager missing)
        {
            Log.Debug($"{LogPrefix}{missing.Message}");
        }
    }

    /// <summary>
    /// No event is open to the player and the window is shut, so an opening lies ahead. While the window is open
    /// to a player who has yet to claim an earlier event, nothing opens, and there is no start to remind of.
    /// </summary>
    private static bool IsEventAhead() => !Events.IsEventActive && Events.GetActiveEvent() == MapIdentifier.Port;

    private static string EventKey(string stem, MapIdentifier map) =>
        EventReminderNumbers.TryGetValue(map, out string? number) ? stem + number : "";

    private static T Need<T>() where T : Singleton<T> =>
        Singleton<T>.Exists ? Singleton<T>.Instance : throw new MissingManager($"This map has no {typeof(T).Name}, so the reminders stop there.");

    private void OnRegainFocus()
    {
        CancelNotification("OfflineEarningFull");
        if (Map != MapIdentifier.Level1)
            CancelNotification($"DailyReward_{Need<DailyRewardManager>().GetDailyRewardToCollect() % 7}");

        foreach (string key in ShipOrderKeys)
            CancelNotification(key);
    }

    private void OnLoseFocus()
    {
        var now = Now;
        bool extended = CurrencyManager.Instance.CurrencyData.SharedData.OfflineEarningIAPActive;
        ScheduleNotification("OfflineEarningFull", now.AddHours(extended ? 6 : 2));
        if (Map is not (MapIdentifier.Level1 or MapIdentifier.Level2))
        {
            Need<PiggyBankManager>();
            Need<MiniGameManager>();
            SchedulePiggyBankNotif();
        }

        foreach (var quest in Need<QuestManager>().ActiveQuests.Where(quest => quest.QuestType == QuestType.CashStash).ToList())
        {
            double target = double.Parse(quest.P1, CultureInfo.InvariantCulture);
            var wait = CurrencyDataManager.Instance.GetTimeToReachOfflineEarningAmount(target - CurrencyManager.Instance.GetMoney());
            if (wait != TimeSpan.Zero)
                ScheduleNotification($"Quest_{quest.ID}", now + wait);
        }

        if (Map != MapIdentifier.Level1)
        {
            var daily = Need<DailyRewardManager>();
            if (daily.CanCollectDailyReward() && daily.DailyRewardData.SharedData.isDailyRewardCooldownOver)
                ScheduleNotification($"DailyReward_{daily.GetDailyRewardToCollect() % 7}", now.AddMinutes(20));
        }

        if (GeneralManager.Instance.Description.HasShipOrders && Need<ShipOrderManager>().GetShipOrderState() == ShipOrderState.Active)
            ScheduleShipOrderReminders(ShipOrderManager.Instance.ShipOrderData.Data.ShipOrder!, now);
    }

    /// <summary>Halfway and the last hour while they are still ahead, and the ship's departure.</summary>
    private void ScheduleShipOrderReminders(ShipOrder order, DateTime now)
    {
        var halfway = order.StartDate.AddMinutes(order.Duration * 0.5f);
        if (now < halfway)
            ScheduleNotification($"ShipOrderHalfway_{Dice.Looks.Range(0, 2)}", halfway);

        var lastCall = order.StartDate.AddMinutes(order.Duration - 60);
        if (now < lastCall)
            ScheduleNotification($"ShipOrderLastCall_{Dice.Looks.Range(0, 2)}", lastCall);

        ScheduleNotification($"ShipOrderComplete_{Dice.Looks.Range(0, 2)}", order.StartDate.AddMinutes(order.Duration));
    }

    private static async Task Send(HttpMethod verb, Func<string, WireRecord> body)
    {
        if (PlatformServices.Current.Push.SubscriptionId is not { Length: > 0 } id)
        {
            Log.Debug($"{LogPrefix}No reminder was sent: this device has no push subscription yet.");
            return;
        }

        OneSignalManager.Instance.OneSignalId = id;
        var network = NetworkManager.Instance;
        using var request = new HttpRequestMessage(verb, network.NetworkRootUrl.TrimEnd('/') + Route)
        {
            Headers = { Authorization = new("Bearer", network.Token ?? "") },
            Content = new StringContent(JsonConvert.SerializeObject(body(id)), Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
        try
        {
            using var response = await network.HttpClient.SendAsync(request);
            response.EnsureSuccessStatusCode();
            await response.Content.ReadAsStringAsync();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            Log.Warning($"{LogPrefix}Exception Caught! Message :{error.Message}");
        }
    }

    private sealed class MissingManager(string message) : Exception(message);
}
