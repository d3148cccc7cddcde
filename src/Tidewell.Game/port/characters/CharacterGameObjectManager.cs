/*
 * Keeps the link between characters and bodies that the rest of the port code looks up. A crew
 * member enters through the create event or CreateCharacter, gets a body from the strategy chosen
 * in OnCreated, is dressed, and is sent to the changing room. On reaching the leave-map point it
 * is reset and queued, while its hidden body stays linked to it, so the next CreateCharacter gets
 * both back. Port workers get follow sources at their machines, and switching the source seats
 * them there.
 */
namespace Tidewell.Characters;

/// <summary>Gives characters their bodies, dresses and seats them, and keeps those gone home for the next crew.</summary>
public sealed class CharacterGameObjectManager : Singleton<CharacterGameObjectManager>
{
    public const float PortWorkerSpeed = 7.5f;

    private const int CrewStaggerMs = 400;
    private const int LaneStaggerMs = 600;
    private const int HiredStaffCostume = 3;

    /// <summary>
    /// The authority on who owns which body; a pooled character keeps its entry here.
    /// </summary>
    private readonly Dictionary<Character, CharacterGameObject> _bodies = [];
    /// <summary>
    /// The reverse of _bodies, filled only by lookups, so an entry may be missing or out of date.
    /// </summary>
    private readonly Dictionary<CharacterGameObject, Character> _owners = [];
    private readonly Queue<Character> _characterPool = new();
    private ICreateCharacterStrategy _createCharacterStrategy = null!;
    private int _bodiesMade;

    public required SceneObject CrewWorkerSpawnPoint { get; init; }
    public required SceneObject HiredCharacterSpawnPoint { get; init; }
    public required SceneObject CharacterIndicatorsParent { get; init; }
    public required SceneObject CharacterMoneyAnimationParent { get; init; }
    public required WaypointGameObject CharacterLeaveMapPoint { get; init; }

    public IReadOnlyDictionary<Character, CharacterGameObject> Bodies => _bodies;

    /// <summary>The body of a character who is known to have one.</summary>
    public CharacterGameObject this[Character character] => _bodies[character];

    /// <summary>
    /// Gives null for a character without a body, where the indexer throws.
    /// </summary>
    public CharacterGameObject? GetCharacterGameObject(Character character) => _bodies.GetValueOrDefault(character);

    /// <summary>Asked at every walk, arrival and door of everybody, so the answer is kept, and checked against the bodies.</summary>
    public Character GetCharacter(CharacterGameObject characterGameObject)
    {
        // AddCharacter can give a character another body without touching _owners, so a remembered
        // owner counts only while _bodies still agrees.
        if (_owners.TryGetValue(characterGameObject, out var owner) && _bodies.GetValueOrDefault(owner) == characterGameObject)
            return owner;

        // A first lookup searches all bodies and remembers the match, which makes later ones a
        // dictionary read.
        foreach (var (character, body) in _bodies)
        {
            if (body == characterGameObject)
                return _owners[body] = character;
        }

        throw new InvalidOperationException($"{characterGameObject.Object.Name} belongs to no character.");
    }

    public void AddCharacter(Character character, CharacterGameObject characterGameObject) =>
        _bodies[character] = characterGameObject;

    public CharacterGameObject CreateCharacterGameObject(Character character)
    {
        // A returning character keeps its body: it is moved to the spawn point, shown again and
        // relieved of any box. The set-up below is for new bodies only.
        if (_bodies.TryGetValue(character, out var body))
        {
            body.Object.Position = CrewWorkerSpawnPoint.Position;
            body.Object.Active = true;
            body.HideBox();
            return body;
        }

        body = _createCharacterStrategy.CreateCharacterGameObject(character, CrewWorkerSpawnPoint);
        _bodies.Add(character, body);
        // The bubble and the money particles move under shared parents, so they no longer follow
        // the body in the scene tree or vanish with it.
        body.CharacterIndicator.Indicator.SetParent(CharacterIndicatorsParent, keepWorldPlacement: true);
        body.CharacterIndicator.MoneyParticles.Object.SetParent(CharacterMoneyAnimationParent, keepWorldPlacement: true);
        body.Object.Name = $"CHAR GO {_bodiesMade++}";
        return body;
    }

    public Character CreateCharacter(int index)
    {
        // Someone from the pool is preferred to a new character, and CreateCharacterGameObject
        // then finds the body already linked.
        var character = _characterPool.TryDequeue(out var pooled) ? pooled : new Character();
        character.Index = index;
        CreateCharacterGameObject(character);
        return character;
    }

    /// <summary>Hires one more crew member, who comes dressed for work and goes straight to the ship.</summary>
    public void CreateCharacterAndSendToDockArea(Lane lane)
    {
        var character = CreateCharacter(0);
        // Must be set before the outfit is updated, since the costume is drawn by this flag.
        character.IsInCasualClothes = false;
        UpdateCharacterOutfit(character);
        LaneStateManager.Instance.LaneStateStrategy.OnAdditionalWorkerCreated(character, lane);
    }

    public CharacterGameObject CreateHiredCharacter(Character character)
    {
        var body = CharacterFactory.Instance.Create();
        body.Wear(CostumeManager.Instance.GetManagerCostume(HiredStaffCostume));
        AddCharacter(character, body);
        body.Object.Position = HiredCharacterSpawnPoint.Position;
        body.CharacterIndicator.Indicator.SetParent(CharacterIndicatorsParent, keepWorldPlacement: true);
        return body;
    }

    public void DestroyCharacter(Character character)
    {
        var body = _bodies[character];
        // The bubble hangs under CharacterIndicatorsParent, so destroying the body alone would
        // leave it behind.
        body.CharacterIndicator.Indicator.Destroy();
        body.Object.Destroy();
        _bodies.Remove(character);
        _owners.Remove(body);
    }

    public void OnCharacterDestroy(CharacterGameObject characterGameObject)
    {
        // GetCharacter may write the pair into _owners, so that entry is removed only after the
        // call.
        _bodies.Remove(GetCharacter(characterGameObject));
        _owners.Remove(characterGameObject);
    }

    public void UpdateCharacterOutfit(Character character)
    {
        var body = _bodies[character];
        // Smoke covers the change only when the body can be seen.
        if (body.Object.ActiveInHierarchy)
            ParticleEffectManager.Instance.PlayParticle(typeof(SmokeEffect), body.Object);

        body.Wear(CostumeManager.Instance.GetRandomCostume(character.IsInCasualClothes));
    }

    public void EnablePortWorkerConstraintSource(Character character, PortWorkerConstraintSources source)
    {
        if (!_bodies.TryGetValue(character, out var body))
        {
            Log.Error("Character not found in the dictionary");
            return;
        }

        // The enum value serves as the position of the source, so sources must be added in enum
        // order. The source is chosen before the constraint is enabled, and the figure's walking
        // offset is cleared; the next Move restores the offset and releases the body.
        ChangeConstraint(body, (int)source);
        body.SetMeshRootHeight(0);
        body.ParentConstraint.Enabled = true;
    }

    public void ChangeConstraint(CharacterGameObject characterGameObject, int index) =>
        characterGameObject.ParentConstraint.FollowOnly(index);

    public async Task AddShipConstraint(Character character, Lane lane)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        // The lane may have no ship yet, and the seats belong to the ship, so this waits for one.
        await Wait.Until(() => laneView.ShipGameObject != null, DestroyToken);

        var seats = laneView.ShipGameObject!.ShipWorkerTransforms;
        // Numbers beyond the last seat wrap round: with 4 seats, index 5 gets seat 1.
        _bodies[character].ParentConstraint.AddSource(seats[character.Index % seats.Count], 1);
    }

    public void MovePortWorkersToPositions(Lane lane)
    {
        foreach (var worker in lane.PortWorkers)
            _bodies[worker].CharacterMovement.Move(RestingPlaceOf(lane, worker.Index));
    }

    /// <summary>
    /// Shifts each worker two waypoints on and wraps round: with 4 waypoints, workers 0 to 3 rest
    /// at 2, 3, 0 and 1. The lane needs at least one waypoint, or the remainder throws.
    /// </summary>
    public static WaypointGameObject RestingPlaceOf(Lane lane, int workerIndex) =>
        lane.PortWorkerWaypoints[(workerIndex + 2) % lane.PortWorkerWaypoints.Count];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Bodies cannot be made before this choice, because the field is null until then.
        _createCharacterStrategy = GeneralManager.Instance.Description.IsMainGame
            ? new MainGameCreateCharacterStrategy()
            : new FTUECreateCharacterStrategy();
        EventBaseManager.Instance.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.CreateCharacterEvent.AddFunction(OnCreateCharacter);
        hub.CreatePortWorkerEvent.AddFunction(OnPortWorkerCreate);
        hub.CharacterChangeClothesEvent.AddFunction(UpdateCharacterOutfit);
        hub.ActivityAreaEnterQueueEvent.AddFunction(OnEnterQueue);
        hub.ActivityAreaLeaveQueueEvent.AddFunction(OnLeaveQueue);
    }

    /// <summary>A body for a port worker of the clip-driven machines, held by each of them in turn.</summary>
    public void OnPortWorkerCreate(Character worker)
    {
        var lane = LaneManager.Instance.GetPortWorkerLane(worker)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var body = CreateCharacterGameObject(worker);
        var constraint = body.ParentConstraint;
        // The order fixes the index that ChangeConstraint takes: crane 0, lifter 1, forklift 2,
        // wrapping machine 3.
        constraint.AddSource(laneView.CraneGameObject!.CraneCharacterTransform);
        constraint.AddSource(laneView.LifterGameObject!.LifterCharacterTransform);
        // Workers with even numbers share the first forklift and those with odd numbers the
        // second, while the wrapping machine below is taken by the number itself, so each worker
        // needs one of its own.
        constraint.AddSource(laneView.ForkliftGameObjects[worker.Index % 2].ForkliftCharacterTransform);
        constraint.AddSource(laneView.WrappingMachineGameObjects[worker.Index].CharacterJoint);
    }

    private async Task OnCreateCharacter(Character character, bool duringGame)
    {
        CreateCharacterGameObject(character);
        UpdateCharacterOutfit(character);
        // Spreads the crews out by place and lane: index 2 in lane 1 waits 2 × 400 + 1 × 600 =
        // 1400 ms.
        await Wait.Milliseconds(character.Index * CrewStaggerMs + character.LaneIndex * LaneStaggerMs, DestroyToken);
        ActivityAreaQueueManager.Instance.SendCharacterToChangingRoom(character);
    }

    private void OnEnterQueue(ActivityArea area, Character character) =>
        _bodies[character].CharacterIndicator.EnableActivityAreaQueueIndicator(area);

    private void OnLeaveQueue(ActivityArea area, Character character) => _bodies[character].CharacterIndicator.TurnOffIndicator();

    private void OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        // Every arrival in the port comes through here, and only the one at the edge of the map
        // ends a visit.
        if (waypoint.Waypoint != Waypoint.LeaveMapPoint)
            return;

        var body = _bodies[character];
        body.CharacterMovement.NavMeshAgent.IsStopped = true;
        body.CharacterIndicator.TurnOffIndicator();
        body.Object.Active = false;

        // The same Character object is handed out again, so the state of its last voyage is wiped
        // before it joins the pool. The body stays in _bodies.
        character.Index = 0;
        character.LaneIndex = 0;
        character.HasBoardedShip = false;
        character.IsInCasualClothes = true;
        _characterPool.Enqueue(character);
    }
}
