/*
 * Builds a sorting belt with its tables, truck stands, triggers and two moving loops, and the
 * boxes that ride on it. Build lays everything out in map coordinates, while each loop measures
 * distance from the belt's west end. An animator drives each loop by turning time into distance,
 * and PointAt turns distance into a place on the conveyor. Stations tie the two together: each is
 * a distance along a loop with a trigger's handler, so a station and its trigger's mark must be
 * moved together.
 */
namespace Tidewell.Content;

/// <summary>
/// A sorting belt: two conveyors side by side, each a loop of slots that runs along the top and back underneath. The
/// inland one carries the outgoing truck's boxes east to the lanes, the seaward one the lanes' boxes east to the
/// incoming truck. At each lane's place a table stands on the seaward side, where its workers leave and take boxes.
/// </summary>
public static class SortingBelt
{
    public const float MetresASecond = 1.6f;
    public const float Top = 0.86f;
    private const float Return = 0.18f;
    /// <summary>
    /// Half the height between the two runs, 0.34, so that the half circle at each end joins top
    /// and underside exactly.
    /// </summary>
    private const float Drum = (Top - Return) / 2;
    private const float SlotPitch = 1.25f;
    private const float StrandGap = 0.45f;
    private const float FrameWidth = 2.1f;
    private const float TableZ = 1.45f;
    private const float WorkerZ = 2.1f;

    /// <summary>How far a slot goes while a box slides onto it or off it.</summary>
    private const float SlideLead = MetresASecond * 0.5f;

    private static readonly Vector3 Seaward = new(0, 0, BeltPlan.Z + StrandGap);
    private static readonly Vector3 Inland = new(0, 0, BeltPlan.Z - StrandGap);

    /// <summary>A box that rides a belt. It slides, at the belt's height, from a lane's table onto its slot.</summary>
    public static PackageGameObject Box()
    {
        // The box component is given this same renderer as its MeshFilter, so a mesh set through
        // it is the one that is drawn.
        var renderer = new MeshRenderer { Mesh = Boxes.Outgoing };
        var box = new SceneObject("Belt box") { Components = [renderer] };
        // The walker starts disabled, so a new box does not move by itself. Its BaseOffset is the
        // belt's height, which lets its targets lie at y 0.
        return box.Add(new PackageGameObject
        {
            MeshFilter = renderer,
            NavMeshAgent = box.Add(new Walker { Speed = 2.4f, BaseOffset = Top, Enabled = false }),
        });
    }

    /// <param name="laneX">Where each lane's incoming and outgoing workers come to the belt.</param>
    public static BeltGameObject Build(BeltPlan plan, Func<int, (float In, float Out)> laneX, int lanes)
    {
        float length = plan.East - plan.West;
        var middle = new Vector3((plan.West + plan.East) / 2, 0, BeltPlan.Z);
        // The obstacle added to it covers z from -1.05 to 0.15 about the belt's middle, and the
        // seaward conveyor runs at +0.45, outside it.
        var frame = Parts.Fixed("Frame", SortingModels.BeltFrame(length, FrameWidth), middle);
        // The seaward conveyor is left open, so that the boxes from the tables can slide onto it.
        frame.Add(new Obstacle { Center = new(0, -0.45f), Size = new(length + 0.4f, FrameWidth - 0.9f) });
        var (upper, upperLoop) = Loop("Upper loop", plan, Inland);
        var (lower, lowerLoop) = Loop("Lower loop", plan, Seaward);
        // The belt keeps its default position, so its children can be given map coordinates
        // directly. Moving it would part it from the lanes and roads.
        var belt = new SceneObject($"Belt {plan.BeltIndex}") { Children = [frame, upperLoop.Object, lowerLoop.Object] };

        SceneObject Mark(string name, Vector3 at, float heading = 0) => belt.AddChild(new SceneObject(name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.Heading(heading),
        });

        // Both trucks face west, each 2.5 in from its end of the belt. Each stand serves below as
        // both the truck's position and its road position.
        var outgoingStand = Mark("Outgoing truck stand", new(plan.West + 2.5f, 0, BeltPlan.RoadZ), heading: 270);
        var incomingStand = Mark("Incoming truck stand", new(plan.East - 2.5f, 0, BeltPlan.RoadZ), heading: 270);
        List<WaypointGameObject> drops = [], pickups = [];
        List<OutgoingPackagePileTrigger> takers = [];
        List<IncomingPileComponent> piles = [];
        // With lanes at zero or less, the belt is built without tables or lane triggers.
        for (int slot = 0; slot < lanes; slot++)
        {
            // laneX takes the lane's number on the whole map, while slot counts from this belt's
            // first lane.
            var (inX, outX) = laneX(plan.FirstLane + slot);
            belt.AddChild(Parts.Fixed("Drop table", SortingModels.Table, new(inX, 0, BeltPlan.Z + TableZ)));
            belt.AddChild(Parts.Fixed("Pick-up table", SortingModels.Table, new(outX, 0, BeltPlan.Z + TableZ)));
            drops.Add(Mark($"Belt point {slot + 1}", new(inX, 0, BeltPlan.Z + WorkerZ), heading: 180)
                .Add(new WaypointGameObject { Waypoint = Waypoint.BeltPoint }));
            pickups.Add(Mark($"Belt outgoing point {slot + 1}", new(outX, 0, BeltPlan.Z + WorkerZ), heading: 180)
                .Add(new WaypointGameObject { Waypoint = Waypoint.BeltOutgoingPoint }));

            // The box is taken off 0.8 before the table, the distance a slot covers in the half
            // second of SlideLead.
            var taker = Mark($"Outgoing pile trigger {slot + 1}", new(outX - SlideLead, Top, Inland.Z)).Add(new OutgoingPackagePileTrigger
            {
                TargetPoint = Mark("Pick-up spot", new(outX, Top, BeltPlan.Z + TableZ - 0.1f)),
                BeltAnimator = upper,
                IsTest = true,
            });
            // Stations are measured from the west end: with West at -10 and outX at 4, the mark is
            // at x 3.2 and the station at distance 13.2.
            upperLoop.AddStation(outX - SlideLead - plan.West, taker.OnEntered);
            takers.Add(taker);

            // The target is 0.4 past the table, as the slot moves on east while the box slides. It
            // lies at y 0 because the box's walker adds the belt's height.
            var pile = Mark($"Incoming pile {slot + 1}", new(inX, Top, BeltPlan.Z + TableZ)).Add(new IncomingPackagePile
            {
                IncomingPackageTargetPoint = Mark("On the belt", new(inX + 0.4f, 0, Seaward.Z)),
                BeltAnimator = lower,
            });
            var giver = Mark($"Incoming pile trigger {slot + 1}", new(inX, Top, Seaward.Z)).Add(new IncomingPackagePileTrigger { IncomingPackagePile = pile });
            // This station is 1.6 before the table, though the trigger's mark is level with it. At
            // 1.6 m a second the slot needs 1.25 s from here to the target at inX + 0.4, time for
            // the box to slide across.
            lowerLoop.AddStation(inX - plan.West - 2 * SlideLead, giver.OnEntered);
            piles.Add(new() { IncomingPackagePile = pile, IncomingPackagePileTrigger = giver });
        }

        var view = belt.Add(new BeltGameObject
        {
            BeltIndex = plan.BeltIndex,
            BeltWaypoints = drops,
            OutgoingWaypoints = pickups,
            OutgoingPackagePileTriggers = takers,
            IncomingPileComponents = piles,
            OutgoingPackageTruckTrigger = Mark("Outgoing truck trigger", new(plan.West + 1.5f, Top, Inland.Z)).Add(new OutgoingPackageTruckTrigger
            {
                SpawnPoint = Mark("In the outgoing truck", outgoingStand.LocalPosition + new Vector3(1, 1.2f, 0)),
                TargetPoint = Mark("Onto the belt", new(plan.West + 1.5f + SlideLead, Top, Inland.Z)),
                BeltAnimator = upper,
                IsTest = true,
            }),
            IncomingPackageTruckTrigger = Mark("Incoming truck trigger", new(plan.East - 1.5f, Top, Seaward.Z)).Add(new IncomingPackageTruckTrigger
            {
                TargetPoint = Mark("In the incoming truck", incomingStand.LocalPosition + new Vector3(1, 1.1f, 0)),
                IsTest = true,
            }),
            IncomingTruckPosition = incomingStand,
            IncomingTruckRoadPosition = incomingStand,
            OutgoingTruckPosition = outgoingStand,
            OutgoingTruckRoadPosition = outgoingStand,
            UpperLoopAnimator = upper,
            LowerLoopAnimator = lower,
            CameraChaseTransform = Mark("Camera chase", new((plan.West + plan.East) / 2, 0, BeltPlan.Z)),
            TutorialChaseTarget = Mark("Tutorial chase", new(laneX(plan.FirstLane).In, 0, BeltPlan.Z)),
        });
        // The triggers are made inside the view's own initializer, where the view cannot yet be
        // named, so they are linked to it afterwards and before their stations are added.
        view.OutgoingPackageTruckTrigger.BeltGameObject = view;
        view.IncomingPackageTruckTrigger.BeltGameObject = view;
        // Both distances match the trigger marks: 1.5 from the west end for loading and 1.5 short
        // of the east end for unloading.
        upperLoop.AddStation(1.5f, view.OutgoingPackageTruckTrigger.OnEntered);
        lowerLoop.AddStation(length - 1.5f, view.IncomingPackageTruckTrigger.OnEntered);
        return view;
    }

    private static (Animator Animator, BeltLoop Loop) Loop(string name, BeltPlan plan, Vector3 strand)
    {
        float run = plan.East - plan.West;
        // Two straight runs and two half circles. A run of 20 gives about 42.14.
        float length = 2 * run + 2 * MathF.PI * Drum;
        // Rounds down, 33 slots for that run, so slots spread evenly over the loop are never
        // closer than SlotPitch.
        int slots = (int)(length / SlotPitch);
        var root = new SceneObject(name) { LocalPosition = new(plan.West, 0, strand.Z) };
        var joints = Enumerable.Range(0, slots).Select(i => root.AddChild(new SceneObject($"Joint {i + 1}")).Add(new BeltJoint())).ToList();
        var loop = root.Add(new BeltLoop { Joints = joints, Length = length, PointAt = distance => PointAt(distance, run) });
        // One cycle covers exactly the loop's length, and PointAt gives the same place for 0 and
        // for the full length, so there is no jump when the clip repeats.
        var animator = root.Add(new Animator
        {
            States = [new Clip("Loop", length / MetresASecond) { Loops = true }.Track(time => loop.MoveTo(time * MetresASecond))],
        });
        animator.SetFloat("Speed", 1);
        return (animator, loop);
    }

    /// <summary>Along the top from the west end, round the east drum, back underneath and round the west drum.</summary>
    private static Vector3 PointAt(float distance, float run)
    {
        float half = MathF.PI * Drum;
        // Each test below first takes off the part already passed, so the order of the branches
        // must follow the path. With a run of 20, distance 30 leaves 8.93 on the underside, which
        // is x 11.07.
        if (distance < run)
            return new(distance, Top, 0);
        if ((distance -= run) < half)
            return Round(run, distance / Drum);
        if ((distance -= half) < run)
            return new(run - distance, Return, 0);
        // Starts at half a turn, the bottom of the west drum, and comes up on its outer side to
        // the top at x 0. A distance beyond the loop's length would go on round this drum instead
        // of back onto the top run.
        return Round(0, MathF.PI + (distance - run) / Drum);

        // Angle 0 is the top of the drum and pi the bottom. A quarter turn on the east drum gives
        // x = run + 0.34 at height 0.52, its outermost point.
        static Vector3 Round(float x, float angle) =>
            new(x + MathF.Sin(angle) * Drum, Return + Drum + MathF.Cos(angle) * Drum, 0);
    }
}
