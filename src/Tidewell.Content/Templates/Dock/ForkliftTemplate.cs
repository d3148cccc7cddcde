/*
 * Builds the truck with its forks and pile, and animates its round trip between the elevator and
 * the wrapping machines. The stops are functions that look up the lane's objects while a clip
 * plays, so the lane and the forklift's Index must be set before an operation starts. Operation
 * makes a clip for either direction from four of those stops, and one Steering shared by both
 * clips moves and turns the truck. Clip events call the forklift's animation to attach and detach
 * the pile and to run the smoke.
 */
namespace Tidewell.Content;

/// <summary>
/// A forklift of the berth. Forward it fetches the pile out of the container on its own side of the elevator and sets
/// it on its incoming machine; in reverse it takes its outgoing machine's wrapped pile into that container.
/// </summary>
public static class ForkliftTemplate
{
    private const float Approach = 1.8f;
    private const float ForkLift = 0.25f;
    private const float TurnDegreesPerSecond = 360;

    /// <summary>The look of the pile on the forks, incoming and outgoing.</summary>
    private const int IncomingPile = 1;
    private const int OutgoingPile = 0;

    public static OriginalForklift Build()
    {
        var root = new SceneObject("Forklift");
        var incoming = new SceneObject("Incoming pile") { Components = [new MeshRenderer { Mesh = Pallets.Wrapped[IncomingPile] }] };
        var outgoing = new SceneObject("Outgoing pile") { Components = [new MeshRenderer { Mesh = Pallets.Wrapped[OutgoingPile] }] };
        var pile = new SceneObject("Pile") { Active = false, LocalPosition = new(0, 0.05f, 0), Children = [incoming, outgoing] };
        var forks = new SceneObject("Forks") { Components = [new MeshRenderer { Mesh = Forklift.Forks }], Children = [pile] };
        var seat = new SceneObject("Seat") { LocalPosition = Forklift.Seat };
        var smoke = new ParticleEmitter { Style = Particles.Smoke with { Loops = true, Size = 1, Count = 6 }, PlayOnEnable = true };
        var body = root.AddChild(new SceneObject("Truck")
        {
            Components = [new MeshRenderer { Mesh = Forklift.Truck }],
            Children = [forks, seat, new SceneObject("Exhaust") { LocalPosition = Forklift.Exhaust, Components = [smoke] }],
        });
        var post = root.AddChild(new SceneObject("Driver's step") { LocalPosition = new(1.0f, 0, -1.3f), LocalRotation = Rotations.Heading(270) });

        // Captured by the functions and callbacks below, which may run only after it has been
        // assigned near the end of Build.
        OriginalForklift forklift = null!;
        // Dropping the height keeps the truck on the ground, even when the place or joint it heads
        // for is raised or sunk.
        Vector3 Local(Vector3 world) => root.ToLocal(world) with { Y = 0 };
        SceneObject Place() => forklift.Index == 0
            ? forklift.LaneGameObject!.ContainerElevator!.LeftContainerTransform
            : forklift.LaneGameObject!.ContainerElevator!.RightContainerTransform;
        // Forklift 0 uses machine 0 for incoming and 2 for outgoing piles, forklift 1 uses 1 and
        // 3, through the offsets 0 and 2 given below. The lane's list of machines has to keep that
        // order.
        SceneObject Joint(int machine) => forklift.LaneGameObject!.OriginalWrappingMachines[machine].OriginalPileElevator.PileAndPalletJoint;

        Func<Vector3> rest = () => default;
        // The truck's origin stops 0.4 inside the container's door end; the step before it lies
        // 1.8 outside. Both follow the place's forward direction, so they depend on how the
        // elevator turns its places.
        Func<Vector3> door = () => Local(Place().Position + Place().Forward * (ContainerTemplate.HalfLength - 0.4f));
        Func<Vector3> doorStep = () => Local(Place().Position + Place().Forward * (ContainerTemplate.HalfLength + Approach));
        Func<Vector3> Machine(int offset) => () => Local(Joint(forklift.Index + offset).Position);
        Func<Vector3> MachineStep(int offset) => () =>
        {
            var joint = Joint(forklift.Index + offset);
            // Two parents up from the joint is the pile elevator's root, whose front is -z.
            // Another object put between them would change which direction is used here.
            return Local(joint.Position - joint.Parent!.Parent!.Forward * Approach);
        };

        var steering = new Steering(body);
        Clip Operation(string name, Func<Vector3> step, Func<Vector3> pickUp, Func<Vector3> stepTo, Func<Vector3> putDown, bool isIncoming)
        {
            // The pile is picked up at 1.6 seconds and put down at 4.0. These times recur in the
            // fork movement, the events and LegAt, and have to change together.
            var legs = new Legs(rest).To(1.0f, step).To(1.6f, pickUp).To(2.2f, step).To(3.4f, stepTo).To(4.0f, putDown).To(4.6f, stepTo).To(5.6f, rest);
            // One flag for each of the seven legs. The truck reverses on the third, away from the
            // pick-up, and on the sixth, away from where it put the pile down.
            bool[] backing = [false, false, true, false, false, true, false];
            return new Clip(name, legs.Length)
                .Track(time => steering.Drive(time, legs, backing))
                .Move(forks, (0, default), (1.6f, default), (1.9f, new(0, ForkLift, 0)), (3.7f, new(0, ForkLift, 0)), (4.0f, default))
                .Show(incoming, (0, isIncoming))
                .Show(outgoing, (0, !isIncoming))
                .Event(0, () => forklift.ForkliftAnimation.StartSmoke())
                .Event(1.6f, () => forklift.ForkliftAnimation.Attach())
                .Event(4.0f, () => forklift.ForkliftAnimation.Detach())
                .AtEnd(() => forklift.ForkliftAnimation.StopSmoke());
        }

        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Idle").Track(_ => steering.Park()),
                Operation("Unloading", doorStep, door, MachineStep(0), Machine(0), isIncoming: true),
                Operation("Loading", MachineStep(2), Machine(2), doorStep, door, isIncoming: false),
            ],
            Transitions = DockClips.Operations("Unloading", "Loading"),
        });
        forklift = root.Add(new OriginalForklift
        {
            PileAndPallet = pile,
            ContainerTransform = pile,
            CharacterTransform = seat,
            ForkliftAnimation = root.Add(new OriginalForkliftAnimation { Animator = animator, SmokeParticles = smoke }),
            InitialWaypoint = post.Add(new WaypointGameObject { Waypoint = Waypoint.Forklift }),
        });
        return forklift;
    }

    /// <summary>Turns the truck the way it drives, or backs it out facing the way it came, at a steady rate.</summary>
    private sealed class Steering(SceneObject body)
    {
        private float _heading;
        private float _lastTime;

        public void Drive(float time, Legs legs, bool[] backing)
        {
            // A new clip starts at time 0 while the last time may be later. Without the lower
            // bound the step would be negative, and Math.Clamp below throws when its minimum
            // exceeds its maximum.
            float step = Math.Max(time - _lastTime, 0);
            _lastTime = time;
            (body.LocalPosition, var way) = legs.Along(time);
            // With hardly any movement there is no direction to turn to, so the truck keeps its
            // heading; its position has been set already.
            if (way.LengthSquared() < 0.01f)
                return;

            int leg = LegAt(time);
            float goal = Rotations.HeadingOf(backing[Math.Min(leg, backing.Length - 1)] ? -way : way);
            float turn = Rotations.Between(_heading, goal);
            // Turns toward the goal by at most 360 degrees a second: in a step of 0.05 seconds
            // that is 18 degrees, so a quarter turn takes a quarter of a second.
            _heading += Math.Clamp(turn, -TurnDegreesPerSecond * step, TurnDegreesPerSecond * step);
            body.LocalRotation = Rotations.Heading(_heading);
        }

        /// <summary>
        /// Resets the position and the clock but not the heading, so the truck stays turned as it
        /// arrived and the next operation turns it on from there.
        /// </summary>
        public void Park()
        {
            body.LocalPosition = default;
            _lastTime = 0;
        }

        private static int LegAt(float time) => time switch
        {
            < 1.0f => 0,
            < 1.6f => 1,
            < 2.2f => 2,
            < 3.4f => 3,
            < 4.0f => 4,
            < 4.6f => 5,
            _ => 6,
        };
    }
}
