namespace Tidewell.ActivityAreas;

/// <summary>Chooses each worker's room, keeps the queue outside it, and routes the worker on when they come out.</summary>
public sealed class ActivityAreaQueueManager : Singleton<ActivityAreaQueueManager>
{
    private readonly Dictionary<ActivityArea, List<Character>> _queue = [];
    private readonly HashSet<Character> _onTheWay = [];
    private readonly HashSet<(ActivityArea Room, Character Worker)> _allowedInCharacters = [];
    private readonly List<ActivityArea> _openFacilities = [];

    /// <summary>The facilities: the rooms that crew are shared out over between voyages.</summary>
    public required List<ActivityAreaEnum> ActivityAreaEnums { get; init; }

    /// <summary>The room whose queue a waypoint of this kind belongs to, if any.</summary>
    public static ActivityAreaEnum? RoomWaitedFor(Waypoint kind) => kind switch
    {
        Waypoint.LoungeWaiting => ActivityAreaEnum.Lounge,
        Waypoint.FoodCourtWaiting => ActivityAreaEnum.FoodCourt,
        Waypoint.BathroomWaiting => ActivityAreaEnum.Bathroom,
        Waypoint.ChangingRoomWaiting => ActivityAreaEnum.ChangingRoom,
        Waypoint.NapRoomWaiting => ActivityAreaEnum.NapRoom,
        _ => null,
    };

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ActivityAreaLeaveEvent.AddFunction(OnLeaveRoom);
        hub.ActivityAreaLeaveQueueEvent.AddFunction(OnLeaveQueue);
        hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
    }

    public List<ActivityArea> GetAvailableAreas() => [.. OpenFacilities()];

    public void SendCharacterToFacilities(Character character)
    {
        var rooms = OpenFacilities();
        if (rooms.Count == 0)
            rooms.Add(RoomToOpen());
        int turn = character.Index + character.LaneIndex + (character.HasBoardedShip ? 1 : 0);
        AddToQueue(rooms[turn % rooms.Count], character);
    }

    public void SendCharacterToChangingRoom(Character character) =>
        AddToQueue(ActivityAreaManager.Instance.ChangingRoom, character);

    public void AddToQueue(ActivityArea activityArea, Character character)
    {
        foreach (var (room, queue) in _queue)
        {
            if (queue.Contains(character))
            {
                Log.Error($"CHARACTER {ViewOf(character).Object.Name} ALREADY IN {room.ActivityAreaEnum} "
                    + $"BUT TRIED ADDING TO {activityArea.ActivityAreaEnum}");
            }
        }

        QueueOf(activityArea).Add(character);
        WalkToPlaceInQueue(activityArea, character);
        EventBaseManager.Instance.ActivityAreaEnterQueueEvent.Send(activityArea, character);
    }

    /// <summary>Whether the worker has been let in and has not yet left. Only such a worker pays at the door.</summary>
    public bool IsCharacterAllowedIn(ActivityArea activityArea, Character character) =>
        _allowedInCharacters.Contains((activityArea, character));

    /// <summary>The front-most worker who is standing in the queue rather than walking to a place in it.</summary>
    public Character? GetCharacterInQueue(ActivityArea activityArea)
    {
        foreach (var worker in QueueOf(activityArea))
        {
            if (!_onTheWay.Contains(worker))
                return worker;
        }

        return null;
    }

    public void LeaveQueue(ActivityArea activityArea, Character character) =>
        EventBaseManager.Instance.ActivityAreaLeaveQueueEvent.Send(activityArea, character);

    public void EnterRoom(ActivityArea activityArea, ActivityAreaProp activityAreaProp, Character character)
    {
        QueueOf(activityArea).Remove(character);
        EventBaseManager.Instance.ActivityAreaEnterEvent.Send(activityArea, activityAreaProp, character);
    }

    /// <summary>
    /// Whether a worker sent to the room now is seen to: it is open, and one of its seats is bought. Anyone sent to
    /// a room without would wait in its queue for good, and hold up their ship.
    /// </summary>
    public static bool CanTakeCrew(ActivityArea room)
    {
        foreach (var prop in room.Props)
        {
            if (prop.IsBaseProp && prop.IsBought && prop.MinExpansionLevel <= room.ActivityAreaData.ExpansionLevel)
                return true;
        }

        return false;
    }

    /// <summary>A room where crew stand waiting and no seat is bought yet: the player's next buy, if anything is.</summary>
    public ActivityArea? RoomWaitingForSeat()
    {
        foreach (var room in _queue.Keys)
        {
            if (IsWaitedForWithoutSeat(room))
                return room;
        }

        return null;
    }

    /// <summary>Whether crew stand in the room's queue and none of its seats is bought, so nobody is let in.</summary>
    public bool IsWaitedForWithoutSeat(ActivityArea room) => QueueOf(room).Count > 0 && !CanTakeCrew(room);

    /// <summary>
    /// Where crew wait while no facility can take them: the first whose seat can be bought now, so that buying it
    /// lets them in.
    /// </summary>
    private ActivityArea RoomToOpen()
    {
        ActivityArea? first = null;
        foreach (var kind in ActivityAreaEnums)
        {
            var room = ActivityAreaManager.Instance.GetActivityArea(kind)!;
            first ??= room;
            foreach (var prop in room.Props)
            {
                if (prop.IsBaseProp && prop.MinExpansionLevel <= room.ActivityAreaData.ExpansionLevel)
                    return room;
            }
        }

        return first ?? throw new InvalidOperationException("The map lists no facility for its crew.");
    }

    /// <summary>The facilities that can take crew now, in their order, in one list refilled at each call.</summary>
    private List<ActivityArea> OpenFacilities()
    {
        _openFacilities.Clear();
        foreach (var kind in ActivityAreaEnums)
        {
            var room = ActivityAreaManager.Instance.GetActivityArea(kind)!;
            if (CanTakeCrew(room))
                _openFacilities.Add(room);
        }

        return _openFacilities;
    }

    private static CharacterGameObject ViewOf(Character character) =>
        CharacterGameObjectManager.Instance.GetCharacterGameObject(character)!;

    private List<Character> QueueOf(ActivityArea room) => _queue.TryGetValue(room, out var queue) ? queue : _queue[room] = [];

    private void WalkToPlaceInQueue(ActivityArea room, Character character)
    {
        var places = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(room)!.QueueWaypoints;
        int place = Math.Min(QueueOf(room).IndexOf(character), places.Count - 1);
        if (place < 0)
            return;

        // All beyond the last place wait on it, so most of a long queue is still on its way to where it is sent again.
        var movement = ViewOf(character).CharacterMovement;
        if (_onTheWay.Contains(character) && movement.Destination == places[place])
            return;

        _onTheWay.Add(character);
        movement.Move(places[place], isCarryingBox: false, isDrivingCarrier: false);
    }

    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        if (RoomWaitedFor(waypoint.Waypoint) is not null)
            _onTheWay.Remove(character);
    }

    private void OnLeaveQueue(ActivityArea room, Character character)
    {
        QueueOf(room).Remove(character);
        _allowedInCharacters.Add((room, character));
        foreach (var waiting in QueueOf(room))
        {
            // Someone just called to a prop is listed here until their own event arrives, and must not be called back.
            if (!ActivityAreaPropQueueManager.Instance.HoldsProp(waiting))
                WalkToPlaceInQueue(room, waiting);
        }
    }

    private void OnLeaveRoom(ActivityArea room, Character character)
    {
        _allowedInCharacters.Remove((room, character));

        // Outbound crew who leave a facility are picked up by the lanes, which hear the same event.
        if (room is ChangingRoom && character.HasBoardedShip)
            WalkHome(character);
        else if (room is ChangingRoom)
            SendCharacterToFacilities(character);
        else if (character.HasBoardedShip)
            SendCharacterToChangingRoom(character);
    }

    private static void WalkHome(Character character) => ViewOf(character).CharacterMovement
        .Move(CharacterGameObjectManager.Instance.CharacterLeaveMapPoint, isCarryingBox: false, isDrivingCarrier: false);
}
