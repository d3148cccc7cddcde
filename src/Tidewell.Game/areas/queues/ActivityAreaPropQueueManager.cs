/*
 * Admits workers to a room's props and keeps the books on who uses, holds or walks to each. A
 * worker who reaches a queue tries to enter, and a prop that comes free calls the next one
 * waiting; both go through Admit, which reserves, takes the worker off the queue, caps their time
 * and starts the walk. Arrival at the prop starts the use, and LeaveRoom gives back whatever is
 * held. A prop is reserved before it gets a user, and Release clears both entries together.
 */
namespace Tidewell.ActivityAreas;

/// <summary>Runs each visit to a room: lets a worker in to a free prop, times its use, and moves them on to the next.</summary>
public sealed partial class ActivityAreaPropQueueManager : Singleton<ActivityAreaPropQueueManager>
{
    /// <summary>
    /// The comparison is strict, so the hold begins with the sixth completed goal.
    /// </summary>
    private const int GoalsBeforeCrewIsHeld = 5;

    /// <summary>Who is using each prop, or walking to it.</summary>
    private readonly Dictionary<ActivityAreaProp, Character> _charactersUsing = [];

    /// <summary>Who holds each prop: its user, or a worker who will come once done with another.</summary>
    private readonly Dictionary<ActivityAreaProp, Character> _reservedProps = [];

    /// <summary>
    /// Workers walking to a prop. The set tells who can still turn round when their room time ends,
    /// and keeps a worker already called from being called again.
    /// </summary>
    private readonly HashSet<Character> _charactersOnTheWay = [];

    private static EventBaseManager Hub => EventBaseManager.Instance;

    protected override void OnStarted()
    {
        Hub.ActivityAreaPropUseEvent.AddFunction(OnActivityAreaPropUse);
        Hub.ActivityAreaPropTimeUpEvent.AddFunction(OnActivityAreaPropTimeUp);
        // Only props that wait for clips need this event; EndUse calls the same handler directly
        // for the others.
        Hub.ActivityAreaPropDoneEvent.AddFunction(OnActivityAreaPropDone);
        Hub.ActivityAreaPropLeaveEvent.AddFunction((prop, _) => OnActivityAreaPropLeave(prop));
        Hub.ActivityAreaPropUpgradeEvent.AddFunction(OnActivityAreaPropUpgrade);
        Hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
        Hub.ActivityAreaTimeUpEvent.AddFunction(OnCharacterRoomTimeUp);
    }

    public bool HoldsProp(Character character) => _reservedProps.ContainsValue(character);

    public ActivityAreaProp? GetAvailableFirstProp(ActivityArea activityArea)
    {
        foreach (var prop in activityArea.Props)
        {
            if (prop.IsBaseProp && IsFree(prop))
                return prop;
        }

        return null;
    }

    public void TryEnterRoom(ActivityArea activityArea, Character character)
    {
        // A worker who already holds a prop is turned away, so a repeated attempt cannot reserve a
        // second one. With no free base prop the worker simply stays in the queue.
        if (HoldsProp(character) || GetAvailableFirstProp(activityArea) is not { } prop)
            return;

        Admit(character, activityArea, prop);
        ActivityAreaQueueManager.Instance.EnterRoom(activityArea, prop, character);
    }

    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        if (waypoint is ActivityAreaPropWaypointGameObject atProp)
            OnReachedProp(character, atProp.ActivityAreaPropGameObject);
        else if (ActivityAreaQueueManager.RoomWaitedFor(waypoint.Waypoint) is { } room)
            OnReachedQueue(character, ActivityAreaManager.Instance.GetActivityArea(room)!);
    }

    private void OnReachedProp(Character character, ActivityAreaPropGameObject view)
    {
        var prop = ActivityAreaGameObjectManager.Instance.GetActivityAreaProp(view)!;

        // The worker's time may have run out in the very step in which they arrived.
        if (!prop.CanHireCharacter && _charactersUsing.GetValueOrDefault(prop) == character)
            UseRoomProp(prop, character, shouldKeepLooping: false);
    }

    // Every arrival in a queue comes through here, so only the tutorial's hold is an awaiting method.
    private void OnReachedQueue(Character character, ActivityArea room)
    {
        _charactersOnTheWay.Remove(character);
        if (room is ChangingRoom && IsTutorialHoldingCrew())
            EnterOnceCrewIsReady(room, character).Forget();
        else
            TryEnterRoom(room, character);
    }

    private async Task EnterOnceCrewIsReady(ActivityArea room, Character character)
    {
        // A freed prop may have called this worker during the wait; TryEnterRoom then finds the
        // reservation and does nothing.
        await Wait.Until(() => TutorialManager.Instance.TutorialData.Data.AreAllCharacterReady, DestroyToken);
        TryEnterRoom(room, character);
    }

    private static bool IsTutorialHoldingCrew() =>
        LaneManager.Instance.IsMainGame
        && TutorialManager.Instance.TutorialData.Data.CompletedTutorialGoals.Count > GoalsBeforeCrewIsHeld
        && !TutorialManager.Instance.IsTutorialFinished();

    private void OnActivityAreaPropUpgrade(ActivityAreaProp prop)
    {
        // Below level 2 an upgrade is handled like a prop coming free, so a waiting worker can be
        // called to it. From level 2 on, nobody is called.
        if (prop.ActivityAreaPropData.Level < 2)
            OnActivityAreaPropLeave(prop);
    }

    /// <summary>Calls the next in the queue to a prop that has come free, if visits can start there.</summary>
    private void OnActivityAreaPropLeave(ActivityAreaProp prop)
    {
        var room = RoomOf(prop);
        // Visits start at props of the same kind as the room's first one, or at a sunbed. Other
        // props are reached only along the circuit, so freeing them calls nobody from the queue.
        if (!IsFree(prop) || (prop.GetType() != room.Props[0].GetType() && prop is not Sunbed))
            return;

        if (ActivityAreaQueueManager.Instance.GetCharacterInQueue(room) is { } next && !_charactersOnTheWay.Contains(next))
            Admit(next, room, prop);
    }

    private void Admit(Character character, ActivityArea room, ActivityAreaProp prop)
    {
        // Reserve before leaving the queue: the queue manager sends those still waiting to their
        // places and skips whoever holds a prop, so a later reservation could let this worker be
        // walked back.
        _reservedProps[prop] = character;
        ActivityAreaQueueManager.Instance.LeaveQueue(room, character);
        ViewOf(character).CharacterIndicator.SetTimeCap(EconomyManager.Instance.GetTimeToSpendInActivityArea(room));
        WalkToProp(character, prop);
    }

    private void WalkToProp(Character character, ActivityAreaProp prop)
    {
        // The prop counts as used from the start of the walk, so nobody else can take it before
        // the worker arrives.
        _charactersUsing[prop] = character;
        _charactersOnTheWay.Add(character);
        ViewOf(character).CharacterMovement
            .Move(ViewOf(prop).ActivityAreaPropWaypointGameObject!, isCarryingBox: false, isDrivingCarrier: false);
    }

    /// <summary>A worker already on a prop finishes there; one still walking to it turns round.</summary>
    private void OnCharacterRoomTimeUp(Character character)
    {
        // A worker on a prop is left alone because their wait is capped at the time left, and the
        // time-up handler then ends the visit.
        if (_charactersOnTheWay.Contains(character) && ReservationOf(character) is { } prop)
            LeaveRoom(character, RoomOf(prop));
    }

    private void LeaveRoom(Character character, ActivityArea room)
    {
        // More than one prop can be held, such as the one in use and the next one reserved, so
        // this repeats until none is left. It must finish before the leave event, which can send
        // the worker to another room where a leftover reservation would bar entry.
        while (ReservationOf(character) is { } held)
            Release(held, character);
        _charactersOnTheWay.Remove(character);
        Hub.ActivityAreaLeaveEvent.Send(room, character);
    }

    private void Release(ActivityAreaProp prop, Character character)
    {
        // Both entries go before the event is sent, since its handler calls the next worker only
        // if IsFree holds.
        _charactersUsing.Remove(prop);
        _reservedProps.Remove(prop);
        Hub.ActivityAreaPropLeaveEvent.Send(prop, character);
    }

    private ActivityAreaProp? ReservationOf(Character character)
    {
        foreach (var (prop, holder) in _reservedProps)
        {
            if (holder == character)
                return prop;
        }

        return null;
    }

    /// <summary>
    /// A fridge reserved by someone still at the table is unused but not free.
    /// </summary>
    private bool IsFree(ActivityAreaProp prop) => IsUnused(prop) && !_reservedProps.ContainsKey(prop);

    private bool IsUnused(ActivityAreaProp prop) => prop.IsBought && !_charactersUsing.ContainsKey(prop);

    private static ActivityArea RoomOf(ActivityAreaProp prop) => ActivityAreaManager.Instance.GetActivityArea(prop)!;

    private static CharacterGameObject ViewOf(Character character) =>
        CharacterGameObjectManager.Instance.GetCharacterGameObject(character)!;

    private static ActivityAreaPropGameObject ViewOf(ActivityAreaProp prop) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(prop);
}
