using System.Globalization;

namespace Tidewell.UI;

/// <summary>The event button: its picture is this week's event map, its label what the player may do there now.</summary>
public sealed partial class MainMenuCanvas
{
    private const int CountdownTickMs = 1000;
    private const string NotificationTrigger = "Start";

    private readonly CancellationSlot _eventCountdown = new();

    private static EventMapScheduleManager Schedule => EventMapScheduleManager.Instance;

    /// <summary>How long an event has left, as the button shows it.</summary>
    public static string FormatTimeLeft(TimeSpan time) => time switch
    {
        { TotalDays: >= 1 } => string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", time.Days, time.Hours),
        { TotalHours: < 1 } => string.Format(CultureInfo.InvariantCulture, "{0}m {1}s", time.Minutes, time.Seconds),
        _ => string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", (int)time.TotalHours, time.Minutes),
    };

    public void SetEventButton()
    {
        _eventCountdown.Cancel();
        Schedule.UpdateEventConditions();
        EventButtonImage.Sprite = GeneralSpriteManager.Instance.GetEventButtonSprite(Schedule.CurrentMap());
        EventButtonImage.SetNativeSize();

        if (Schedule.IsMapEvent(GeneralManager.Instance.MapIdentifier))
            EventButtonText.Text = Text("event_button_exit");
        else if (Schedule.ShouldClaimRewards)
            EventButtonText.Text = Text("event_button_claim");
        else if (Schedule.IsEventActive && EventMapDataManager.Instance.EventMapData.SharedData.LastPlayedMap != MapIdentifier.Port)
            CountDownEvent(_eventCountdown.Renew()).Forget();
        else if (Schedule.IsEventActive)
            EventButtonText.Text = Text("event_button_enter");
        else
        {
            EventButtonText.Text = Text("event_button_soon");
            MapNotification.SetTrigger(NotificationTrigger);
        }
    }

    /// <summary>What the event button does: into the event from the port, and back to the port from an event map.</summary>
    public void OnEventButtonClicked()
    {
        if (Schedule.IsMapEvent(GeneralManager.Instance.MapIdentifier))
            OnPortNotificationClicked();
        else
            OnEgyptNotificationClicked();
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key, false);

    // The span is read from the clock at every tick, since the clock jumps ahead over a time away.
    private async Task CountDownEvent(CancellationToken token)
    {
        var time = Schedule.GetRemainingEventTime();
        while (time > TimeSpan.Zero)
        {
            EventButtonText.Text = FormatTimeLeft(time);
            await Wait.Milliseconds(CountdownTickMs, token);
            Schedule.UpdateEventConditions();
            if (!Schedule.IsEventActive)
                break;
            time = Schedule.GetRemainingEventTime();
        }

        SetEventButton();
    }
}
