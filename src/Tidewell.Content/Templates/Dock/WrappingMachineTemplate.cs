/*
 * Builds a wrapping machine out of three animated parts: the turning arm, the pile elevator and
 * the pallet with its film. Build makes the arm and the worker's stops, PileElevator adds the lift
 * with the joint that the forklift drives to, and Pallet puts the boxes and film on that joint.
 * Each part has its own animator and reports through its own animation component, so they stay in
 * step only if the caller commands them together. The callbacks capture components that are
 * assigned after their animators, so nothing may play before Build returns.
 */
namespace Tidewell.Content;

/// <summary>
/// A wrapping machine with its pile elevator and pallet. The forklift comes in from the front (-z); the worker takes
/// or puts boxes from either side of the pallet and waits at the front corner.
/// </summary>
public static class WrappingMachineTemplate
{
    private const float WrapSeconds = 2;
    private const float UnwrapSeconds = 1.5f;
    /// <summary>
    /// Shorter than both WrapSeconds and UnwrapSeconds, so the film is done before the arm stops
    /// when both start together.
    /// </summary>
    private const float FilmSeconds = 1.4f;
    private const float LiftDepth = 1.4f;
    private const float SinkSeconds = 1;
    private const float ReturnSeconds = 0.8f;
    private const float RiseSeconds = 1;
    private const float ReachX = 1.25f;

    /// <summary>The machine's look, and that of its wrapped piles, follow whether its creator makes it outgoing.</summary>
    public static OriginalWrappingMachine Build()
    {
        var root = new SceneObject("Wrapping machine");
        var body = new MeshRenderer { Mesh = Wrapper.Bases[0] };
        root.Add(body);
        var arm = root.AddChild(new SceneObject("Arm") { Components = [new MeshRenderer { Mesh = Wrapper.Arm }] });
        var lifter = PileElevator(root);

        WaypointGameObject Stop(string name, Waypoint kind, Vector3 at, float heading)
        {
            // The stops belong to the machine's root, so they stay still while the arm turns and
            // the plate moves.
            var mark = root.AddChild(new SceneObject(name) { LocalPosition = at, LocalRotation = Rotations.Heading(heading) });
            return mark.Add(new WaypointGameObject { Waypoint = kind });
        }

        // A worker stands on the side of the slot it reaches for, level with it.
        WaypointGameObject[] Reaches(string name, Waypoint kind) =>
        [
            .. Pallets.Slots.Select(slot => Stop(name, kind, new(MathF.Sign(slot.X) * ReachX, 0, slot.Z), slot.X < 0 ? 90 : 270)),
        ];

        OriginalWrappingMachine machine = null!;
        // The arm turns at 360 degrees a second both ways: two turns in 2 seconds to wrap, one and
        // a half backward in 1.5 to unwrap. Only the unwrapping reports its end. A command that
        // comes during a clip waits for that clip to finish.
        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Idle").Turn(arm, (0, default)),
                new Clip("Wrapping", WrapSeconds).Turn(arm, (0, default), (WrapSeconds, new(0, 720, 0))),
                new Clip("Unwrapping", UnwrapSeconds)
                    .Turn(arm, (0, default), (UnwrapSeconds, new(0, -540, 0)))
                    .AtEnd(() => machine.WrappingMachineAnimation.OnPileUnwrapped()),
            ],
            Transitions =
            [
                Transition.On(DockMachineNames.Wrap, "Wrapping").OnlyAtEnd(),
                Transition.On(DockMachineNames.Unwrap, "Unwrapping").OnlyAtEnd(),
                Transition.AtEnd("Wrapping", "Idle"),
                Transition.AtEnd("Unwrapping", "Idle"),
            ],
        });
        // Both sets of waypoints hold one stop for each entry of Pallets.Slots, in that order,
        // which is also the order of the pallet's Packages. An index therefore means the same box
        // in all three.
        machine = root.Add(new OriginalWrappingMachine
        {
            WrappingMachineAnimation = root.Add(new OriginalWrappingMachineAnimation { Animator = animator }),
            OriginalPileElevator = lifter,
            IncomingWaypoints = Reaches("Take", Waypoint.PilePickupPoint),
            OutgoingWaypoints = Reaches("Put", Waypoint.PilePutDownPoint),
            CharacterJoint = root.AddChild(new SceneObject("Worker's place") { LocalPosition = new(-ReachX, 0, -0.9f) }),
            Renderer = body,
        });
        return machine;
    }

    private static OriginalPileElevator PileElevator(SceneObject machine)
    {
        var root = machine.AddChild(new SceneObject("Pile elevator"));
        root.AddChild(new SceneObject("Frame") { Components = [new MeshRenderer { Mesh = Lifts.PileFrame, Still = true }] });
        var plate = root.AddChild(new SceneObject("Lift") { Components = [new MeshRenderer { Mesh = Lifts.PilePlate }] });
        // The forklift goes two parents up from this joint to learn which way the elevator faces,
        // so it has to stay a child of the plate, and the plate a child of the elevator's root.
        var joint = plate.AddChild(new SceneObject("Pallet joint") { LocalPosition = new(0, Lifts.PlateHeight, 0) });
        var pallet = Pallet(joint);

        // Beside the plate and not on it, so a waiting worker does not sink with the pile.
        var wait = root.AddChild(new SceneObject("Worker's post")
        {
            LocalPosition = new(-ReachX - 0.2f, 0, -1.0f),
            LocalRotation = Rotations.Heading(45),
        });
        var post = wait.Add(new WaypointGameObject { Waypoint = Waypoint.WrappingMachine });

        OriginalPileElevator lift = null!;
        var below = new Vector3(0, -LiftDepth, 0);
        const string descending = "Descending";
        // The descent reaches the bottom after 1 of its 1.8 seconds, at a progress of about 0.56,
        // and calls OnMoveDown there. From that point on MoveUp may cut into it; "Rising" starts
        // at the same depth, so a command given right at the bottom makes no jump. Before that
        // point the condition keeps MoveUp from cutting the descent short.
        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Up").Move(plate, (0, default)),
                new Clip(descending, SinkSeconds + ReturnSeconds)
                    .Move(plate, (0, default), (SinkSeconds, below), (SinkSeconds + ReturnSeconds, default))
                    .Event(SinkSeconds, () => lift.PileElevatorAnimation.OnMoveDown()),
                new Clip("Rising", RiseSeconds)
                    .Move(plate, (0, below), (RiseSeconds, default))
                    .AtEnd(() => lift.PileElevatorAnimation.OnMoveUp()),
            ],
            Transitions =
            [
                Transition.On(DockMachineNames.MoveDown, descending, from: "Up"),
                Transition.On(DockMachineNames.MoveUp, "Rising", from: "Up"),

                // A stored pile starts up from the bottom as soon as it has been found there.
                Transition.On(DockMachineNames.MoveUp, "Rising", from: descending)
                    .OnlyIf(animator => animator.Progress >= SinkSeconds / (SinkSeconds + ReturnSeconds)),
                Transition.AtEnd(descending, "Up"),
                Transition.AtEnd("Rising", "Up"),
            ],
        });
        // One waypoint serves both as the waiting point and as the machine's point, so moving it
        // moves both.
        lift = root.Add(new OriginalPileElevator
        {
            PileElevatorAnimation = root.Add(new OriginalPileElevatorAnimation { Animator = animator }),
            WaitingPoint = post,
            PileAndPalletJoint = joint,
            WrappingMachinePoint = post,
            PileAndPallet = pallet,
        });
        return lift;
    }

    private static OriginalPileAndPallet Pallet(SceneObject joint)
    {
        // The boxes start hidden, each in its own slot, and the pallet itself starts inactive as
        // well, so an empty lift shows only its plate.
        var slots = Pallets.Slots
            .Select(slot => new SceneObject("Slot") { Active = false, LocalPosition = slot }.Add(new MeshRenderer { Mesh = Boxes.Common }))
            .ToList();
        var looks = Pallets.Wrapped.Select(look => new SceneObject("Wrapped") { Components = [new MeshRenderer { Mesh = look }] }).ToList();
        var film = new SceneObject("Film") { Active = false, Children = [.. looks] };
        var root = joint.AddChild(new SceneObject("Pallet")
        {
            Active = false,
            Components = [new MeshRenderer { Mesh = Pallets.Bare }],
            Children = [.. slots.Select(slot => slot.Object), film],
        });

        OriginalPileAndPallet pallet = null!;
        // Scales the film's height alone: 0 gives 0.02 and 1 gives the full height. The lower
        // bound keeps the scale from becoming zero.
        Vector3 Wound(float amount) => new(1, Math.Max(amount, 0.02f), 1);
        // Shows the film and picks its look whenever the clip is evaluated, because whether the
        // machine is outgoing is not known while the pallet is built. OriginalWrappingMachine must
        // be set before such a clip plays, and Pallets.Wrapped is expected to hold two looks.
        Clip Filmed(Clip clip) => clip.Show(film, (0, true)).Track(_ =>
        {
            // Outgoing piles are wrapped in the first look, incoming ones in the second.
            looks[0].Active = pallet.OriginalWrappingMachine.IsOutgoing;
            looks[1].Active = !pallet.OriginalWrappingMachine.IsOutgoing;
        });

        // "Wrapping" grows the film from the bottom value to full height and passes to "Wrapped",
        // which holds it there; "Unwrapping" runs the other way and ends in "Bare", which hides
        // it. The instant commands go straight to those two resting states. Unlike the arm's, none
        // of these commands waits for a running clip to end.
        var animator = root.Add(new Animator
        {
            States =
            [
                new Clip("Bare").Show(film, (0, false)),
                Filmed(new Clip("Wrapped").Stretch(film, (0, Vector3.One))),
                Filmed(new Clip("Wrapping", FilmSeconds).Stretch(film, (0, Wound(0)), (FilmSeconds, Wound(1)))),
                Filmed(new Clip("Unwrapping", FilmSeconds).Stretch(film, (0, Wound(1)), (FilmSeconds, Wound(0)))),
            ],
            Transitions =
            [
                Transition.On(DockMachineNames.InstantWrap, "Wrapped"),
                Transition.On(DockMachineNames.InstantUnwrap, "Bare"),
                Transition.On(DockMachineNames.Wrap, "Wrapping"),
                Transition.On(DockMachineNames.Unwrap, "Unwrapping"),
                Transition.AtEnd("Wrapping", "Wrapped"),
                Transition.AtEnd("Unwrapping", "Bare"),
            ],
        });
        pallet = root.Add(new OriginalPileAndPallet
        {
            PileAndPalletAnimation = root.Add(new OriginalPileAndPalletAnimation { Animator = animator }),
            Packages = slots,
        });
        return pallet;
    }
}
