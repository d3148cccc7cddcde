namespace Tidewell.EventMaps;

/// <summary>Which event map runs this week, whether the player may play it, and when it opens and closes.</summary>
public sealed class EventMapScheduleManager : Singleton<EventMapScheduleManager>
{
    private const string TimeIsUp = "TimeIsUpPanel";
    private static readonly TimeSpan PlayerWindow = TimeSpan.FromDays(7);

    private readonly CancellationSlot _claimTimer = new();

    /// <summary>The rotation, one map a week.</summary>
    public required IReadOnlyList<MapIdentifier> EventMaps { get; init; }

    /// <summary>The player collected rewards in an event that is over for them.</summary>
    public bool ShouldClaimRewards { get; private set; }

    /// <summary>An event runs and the player may play it.</summary>
    public bool IsEventActive { get; private set; }

    public bool IsThereRewardsToClaim { get; private set; }

    /// <summary>The running event map; Port when none runs.</summary>
    public MapIdentifier ActiveEvent { get; private set; }

    protected override bool SurvivesSceneLoads => true;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static EventMapSharedData Saved => EventMapDataManager.Instance.EventMapData.SharedData;

    public MapIdentifier GetActiveEvent() => EventWeek.IsOpen(Now) ? CurrentMap() : MapIdentifier.Port;

    public MapIdentifier CurrentMap() => EventWeek.MapOf(Now, EventMaps);

    public bool IsMapEvent(MapIdentifier map) => EventMaps.Contains(map);

    public DateTime GetEventStartDateTime() =>
        EventWeek.IsOpen(Now) ? throw new InvalidOperationException("Event is active") : EventWeek.NextOpening(Now);

    public TimeSpan GetEventStartTimeSpan() => GetEventStartDateTime() - Now;

    public DateTime GetEventEndDateTime() =>
        EventWeek.IsOpen(Now) ? EventWeek.NextClosing(Now) : throw new InvalidOperationException("No active event");

    public TimeSpan GetRemainingEventTime() => GetEventEndDateTime() - Now;

    /// <summary>Whether the player is on this map in the event they are playing.</summary>
    public bool IsPlayingEventOn(MapIdentifier map)
    {
        UpdateEventConditions();
        return IsEventActive && Saved.LastPlayedMap == map && map == ActiveEvent;
    }

    public void UpdateEventConditions()
    {
        var before = (ActiveEvent, IsEventActive, IsThereRewardsToClaim, ShouldClaimRewards);
        ActiveEvent = GetActiveEvent();
        var played = Saved.LastPlayedMap;
        IsThereRewardsToClaim = played != MapIdentifier.Port;
        if (played != MapIdentifier.Port)
        {
            IsEventActive = played == ActiveEvent && Saved.FirstRewardCollection + PlayerWindow > Now;
            ShouldClaimRewards = !IsEventActive;
        }
        else
        {
            IsEventActive = ActiveEvent != MapIdentifier.Port;
            ShouldClaimRewards = false;
        }

        if (before != (ActiveEvent, IsEventActive, IsThereRewardsToClaim, ShouldClaimRewards) && EventBaseManager.Exists)
            EventBaseManager.Instance.UpdateEventButtonEvent.Send();
    }

    /// <summary>
    /// Opens the time-is-up panel once the event has ended. It reads the game clock each second rather than waiting
    /// out the span, as the clock jumps ahead over a time away. What the port earned over that time is shown first.
    /// </summary>
    public async Task OpenClaimPanelWhenEventEnds(MapIdentifier map, CancellationToken token)
    {
        try
        {
            while (GetActiveEvent() == map)
                await Wait.Seconds(1, token);
            await Wait.While(() => UIManager.Instance.OpenPanels.Contains(nameof(WelcomeBackPanel)), token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        UpdateEventConditions();
        UIManager.Instance.OpenUIPanel(TimeIsUp);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsRegistered)
            Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed()
    {
        if (IsRegistered)
            Scenes.Loaded -= OnSceneLoaded;
        _claimTimer.Cancel();
        base.OnDestroyed();
    }

    private void OnSceneLoaded(int sceneIndex)
    {
        if (sceneIndex == LevelLoadingManager.BootSceneIndex)
            return;

        UpdateEventConditions();
        var token = _claimTimer.Renew();
        var hub = EventBaseManager.Instance;
        hub.UpdateEventButtonEvent.Send();
        var map = GeneralManager.Instance.MapIdentifier;
        if (!IsMapEvent(map))
            return;

        hub.LevelEarnEvent.AddFunction(_ => CollectRoad(map));
        CollectRoadOnceLoaded(map).Forget();
        if (ActiveEvent == map)
            OpenClaimPanelWhenEventEnds(map, token).Forget();
    }

    private async Task CollectRoadOnceLoaded(MapIdentifier map)
    {
        await Wait.Step();
        CollectRoad(map);
    }

    /// <summary>Pays every row of the road that the player's level has passed in this event, each only once.</summary>
    private void CollectRoad(MapIdentifier map)
    {
        if (IsPlayingEventOn(map))
            EventMapDataManager.Instance.CollectRoadPassedInEvent(CurrencyManager.Instance.GetLevel());
    }
}
