namespace Tidewell.Content;

/// <summary>The state machine of a crew member. What each state looks like is up to <see cref="Poses"/>.</summary>
public static class PersonStates
{
    private const float BeginSeconds = 0.3f;
    private const string Idle = "Idle";
    private const string Fidget = "Toilet Waiting";
    private const string Seated = "Seated";
    private const string Rowing = "Rowing";
    private const string Served = "Served";

    /// <summary>The triggers that end a walk. They come after a pause, by which time the next walk may have begun.</summary>
    private static readonly string[] Arrivals = [Idle, Fidget];

    private static readonly (string Trigger, Pose Pose)[] Gaits =
        [("Walk", Poses.Walk), ("BoxCarryWalk", Poses.Carry), ("DriveCarrier", Poses.Carry)];

    /// <summary>A seat is stepped up to and away from, while the prop carries its user the last bit of the way.</summary>
    private static readonly (Type Prop, Pose Begin, Pose Use, Pose End)[] Uses =
    [
        (typeof(Closet), Poses.Reach, Poses.Dress.TurnedAbout(), Poses.Cheer.TurnedAbout()),
        (typeof(Toilet), Poses.Stroll, Poses.Read, Poses.Stroll),
        (typeof(Sink), Poses.Stand, Poses.Wash, Poses.Stand),
        (typeof(Table), Poses.Stroll, Poses.Eat, Poses.Stroll),
        (typeof(Fridge), Poses.Stand, Poses.Reach, Poses.Stand),
        (typeof(OpenBuffet), Poses.Stand, Poses.Serve, Poses.Stand),
        (typeof(Kitchen), Poses.Stand, Poses.Cook, Poses.Stand),
        (typeof(RelaxSeat), Poses.Stroll, Poses.Bask, Poses.Stroll),
        (typeof(Sunbed), Poses.Stroll, Poses.Sunbathe, Poses.Stroll),
        (typeof(Bed), Poses.Stroll, Poses.Sleep, Poses.Stroll),
        (typeof(SlotMachine), Poses.Stand, Poses.Gamble, Poses.Cheer),
        (typeof(IceCreamService), Poses.Stand, Poses.Lick, Poses.Stand),
    ];

    public static Animator Crew(SceneObject person, Figure figure) => Build(person, figure, [], []);

    /// <summary>A crew member's states, and the captains' poses, which the trigger "ManagerAnimation" picks by its index.</summary>
    public static Animator Captain(SceneObject person, Figure figure)
    {
        var poses = Poses.Captains.Select((pose, index) => pose.Of(figure, $"Captain pose {index}")).ToList();
        var ways = poses.Select((pose, index) => Transition.On(CaptainWaypoint.ManagerAnimation, pose.Name)
            .OnlyIf(animator => animator.GetInteger(CaptainWaypoint.ManagerAnimationIndex) == index)).ToList();
        return Build(person, figure, poses, ways);
    }

    private static Animator Build(SceneObject person, Figure figure, List<Clip> extraStates, List<Transition> extraWays)
    {
        var footing = new Footing(person);
        var oars = new OarsOfSeat(person);
        var drinks = new DrinksAtWaypoint();

        List<Clip> states = [Poses.Stand.Of(figure, Idle), Poses.Fidget.Of(figure, Fidget)];
        List<Transition> ways = [Transition.On(Fidget, Fidget, from: Idle), Transition.On(Idle, Idle, from: Fidget)];

        foreach (var (trigger, pose) in Gaits)
        {
            states.Add(pose.Of(figure, trigger, drops: Arrivals));
            ways.Add(Transition.On(trigger, trigger));
            ways.Add(Transition.When(animator => !footing.Walker(animator).HasPath, Idle, from: trigger).OnlyWhenWoken());
        }

        foreach (var (prop, begin, use, end) in Uses)
        {
            var triggers = PropTriggers.Of(prop)!;
            var last = end.Of(figure, triggers.End, loops: false);
            if (prop == typeof(Closet))
                last.Event(0, () => person.Get<CharacterAnimation>().ChangeClothes());
            states.AddRange(begin.Opening(figure, triggers.Start, BeginSeconds), use.Of(figure, prop.Name), last);
            ways.AddRange(
                Transition.On(triggers.Start, triggers.Start),
                Transition.AtEnd(triggers.Start, prop.Name),
                Transition.On(triggers.End, triggers.End));
        }

        // Neither a seat in a boat nor a drinks machine has a trigger of its own.
        states.AddRange(Poses.Ride.Of(figure, Seated), Poses.Row.Of(figure, Rowing), Poses.Drink.Of(figure, Served));
        ways.AddRange(
            Transition.When(animator => footing.Movement(animator).IsAboard, Seated, from: Idle).OnlyWhenWoken(),
            Transition.When(oars.ArePulling, Rowing, from: Seated).OnlyWhenWoken(),
            Transition.When(animator => !oars.ArePulling(animator), Seated, from: Rowing).OnlyWhenWoken(),
            Transition.When(animator => drinks.AreAt(footing.Movement(animator).Destination), Served, from: Idle).OnlyWhenWoken());

        states.AddRange(extraStates);
        ways.AddRange(extraWays);
        foreach (var state in states)
            state.Pose(_ => person.Get<ElbowRoom>().StepAside());
        return new Animator { States = states, Transitions = ways, Joints = figure.Joints };
    }

    /// <summary>
    /// A person's walker and movement, looked up once. A walk begins or ends, and a destination changes, only through the
    /// walker, and the movement tells of going aboard and ashore: so a person who stands or walks is asked only then.
    /// </summary>
    private sealed class Footing(SceneObject person)
    {
        private Walker? _walker;
        private CharacterMovement? _movement;

        public Walker Walker(Animator animator)
        {
            if (_walker is null)
                Watch(animator);
            return _walker!;
        }

        public CharacterMovement Movement(Animator animator)
        {
            if (_movement is null)
                Watch(animator);
            return _movement!;
        }

        private void Watch(Animator animator)
        {
            (_walker, _movement) = (person.Get<Walker>(), person.Get<CharacterMovement>());
            _walker.RouteChanged += animator.Recheck;
            _movement.Boarding += animator.Recheck;
        }
    }

    /// <summary>
    /// A seat stays in its boat, so the boat's oars are looked up once for each seat taken. The oars tell those seated
    /// when they start or stop; until the seat is given, the person asks in every step.
    /// </summary>
    private sealed class OarsOfSeat(SceneObject person)
    {
        private FollowConstraint? _seat;
        private SceneObject? _source;
        private Oars? _oars;

        public bool ArePulling(Animator rower)
        {
            _seat ??= person.Find<FollowConstraint>();
            if (_seat is not { SourceCount: > 0 } seat)
            {
                rower.AskAgainNextStep();
                return false;
            }
            var source = seat.GetSource(0);
            if (source != _source)
                (_source, _oars) = (source, source.FindInParents<Oars>());
            if (_oars is not { } oars)
            {
                rower.AskAgainNextStep();
                return false;
            }
            oars.Watch(rower);
            return oars.ArePulling;
        }
    }

    /// <summary>An idle person is asked in every step whether they stand at the drinks; a waypoint's prop never changes.</summary>
    private sealed class DrinksAtWaypoint
    {
        private WaypointGameObject? _waypoint;
        private bool _areThere;

        public bool AreAt(WaypointGameObject? waypoint)
        {
            if (waypoint != _waypoint)
                (_waypoint, _areThere) = (waypoint, IsAtTheDrinks(waypoint));
            return _areThere;
        }

        private static bool IsAtTheDrinks(WaypointGameObject? waypoint) =>
            waypoint is ActivityAreaPropWaypointGameObject
            {
                ActivityAreaPropGameObject: WaterDispenserGameObject or HotDrinkServiceGameObject or VendingMachineGameObject
                    or Tidewell.SocialRooms.Rooms.FoodCourt.Props.DrinkServiceGameObject
                    or Tidewell.SocialRooms.Rooms.Lounge.Props.DrinkServiceGameObject,
            };
    }
}
