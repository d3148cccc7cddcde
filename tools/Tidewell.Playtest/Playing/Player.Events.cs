namespace Tidewell.Playtest;

/// <summary>
/// The way from the last level to the great port, on to the weekly events and back: the port is grown enough for the
/// event, each event map until all its berths work and the event's needs are met, then the player stays away past the
/// event's end, claims, and goes home.
/// </summary>
internal sealed partial class Player
{
    private static readonly TimeSpan PastTheHour = TimeSpan.FromMinutes(1);

    /// <summary>A careless player's travel and claim are double clicks.</summary>
    public bool ClicksTwice { get; init; }

    /// <summary>The event maps to play, one a week, in this order.</summary>
    public IReadOnlyList<MapIdentifier> Events { get; init; } = [];

    /// <summary>Set once the great port has been grown enough for the event.</summary>
    public bool HasGrownThePort { get; private set; }

    /// <summary>How many of <see cref="Events"/> have been played and claimed.</summary>
    public int EventsClaimed { get; private set; }

    /// <summary>How many event weeks it has travelled into from the great port; one for each of <see cref="Events"/>.</summary>
    public int EventWeeksEntered { get; private set; }

    // Set while the event's record holds the event to play. A claim pays over several reward screens, and over
    // restarts, and only then clears the record; it may also be led to by the time-is-up panel or resumed at a start.
    private bool _isRecorded;

    /// <summary>The great port is grown and every event claimed: the player goes home to stay.</summary>
    public bool IsJourneyOver => HasGrownThePort && EventsClaimed == Events.Count;

    private MapIdentifier? NextEvent => EventsClaimed < Events.Count ? Events[EventsClaimed] : null;

    private static EventMapScheduleManager Schedule => EventMapScheduleManager.Instance;

    private static EventMapSharedData EventRecord => EventMapDataManager.Instance.EventMapData.SharedData;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static bool IsOnEventMap => Schedule.IsMapEvent(Look.Map);

    /// <summary>On a map of the event's menu that has what the event asks: the player buys nothing more there.</summary>
    private bool IsHomeward => HeadsForPort && MenuCanvas.Instance is MainMenuCanvas menu && (IsOnEventMap ? HasGrownTheEventMap(menu) : HasGrownThePort |= menu.IsRequirementsMet());

    /// <summary>The Thursday 10:00 that opens the first week of this map at or after the moment.</summary>
    public static DateTime OpeningOf(MapIdentifier map, DateTime from)
    {
        var opening = EventWeek.IsOpen(from) && EventWeek.MapOf(from, Content.BootScene.EventRotation) == map
            ? EventWeek.NextOpening(from).AddDays(-7)
            : EventWeek.NextOpening(from);
        while (EventWeek.MapOf(opening, Content.BootScene.EventRotation) != map)
            opening = opening.AddDays(7);
        return opening;
    }

    /// <summary>The event's needs are met and a ship has been bought for every berth.</summary>
    private static bool HasGrownTheEventMap(MainMenuCanvas menu) =>
        menu.IsRequirementsMet() && LaneManager.Instance.Lanes.All(lane => lane.GetDockAreaPropLevel() > 0);

    private bool TryTravel()
    {
        if (!HeadsForPort)
            return false;

        if (MenuCanvas.Instance is not MainMenuCanvas menu)
        {
            return !IsJourneyOver
                && MenuCanvas.Instance.Object.FindInChildren<PortButtonGate>() is { PortButton: { ActiveInHierarchy: true } button }
                && hand.TryClick(button);
        }

        if (!IsHomeward)
            return false;
        if (IsOnEventMap)
            return StayAwayTillTheEventEnds();

        // An event played and not yet claimed comes first, then the next one, once it has opened.
        if (EventRecord.LastPlayedMap != MapIdentifier.Port || (NextEvent is { } next && Schedule.GetActiveEvent() == next))
            return hand.TryClick(menu.EventButton);
        if (NextEvent is { } later)
        {
            hand.StepAway(OpeningOf(later, Now) - Now + PastTheHour);
            return true;
        }

        return hand.TryClick(menu.LocationButton);
    }

    /// <summary>Minimised until the event is over; the time-is-up panel then leads to the claim.</summary>
    private bool StayAwayTillTheEventEnds()
    {
        if (Schedule.GetActiveEvent() != Look.Map)
            return false;
        hand.StepAway(EventWeek.NextClosing(Now) - Now + PastTheHour);
        return true;
    }

    /// <summary>Travels to the event it means to play, and claims an event that is over.</summary>
    private void DealWithEvent(LaunchEventPanel launch)
    {
        bool claiming = Schedule.ShouldClaimRewards;
        bool travels = !claiming && !IsOnEventMap && Schedule.IsEventActive
            && (Schedule.GetActiveEvent() == NextEvent || EventRecord.LastPlayedMap == Schedule.GetActiveEvent());
        if (!launch.TravelButton.Interactable || !(claiming || travels))
        {
            Close(launch);
            return;
        }

        var played = EventRecord.LastPlayedMap;
        if (!hand.TryClick(launch.TravelButton.Object))
            return;

        // A careless player clicks travel and claim twice; the second click must pay and travel nothing more.
        if (ClicksTwice)
            hand.ClickAgain(2);
        if (travels && played == MapIdentifier.Port)
            EventWeeksEntered++;
    }

    /// <summary>Counts the claim once the event's record is cleared, which is when the last of its rewards has landed.</summary>
    private void SeeClaimThrough()
    {
        if (NextEvent is { } next && EventRecord.LastPlayedMap == next)
            _isRecorded = true;
        else if (_isRecorded && EventRecord.LastPlayedMap == MapIdentifier.Port)
            (_isRecorded, EventsClaimed) = (false, EventsClaimed + 1);
    }
}
