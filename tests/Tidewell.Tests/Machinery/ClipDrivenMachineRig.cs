/*
 * Builds bare stand-alone versions of the crane, lifter, elevator, forklift, pile elevator,
 * wrapping machine and pallet for tests. Build spawns one root object and hangs the factories on
 * it, each given a template method, and then the managers that the tests go through to make
 * machines. The template methods join a view, its animation component and its transforms on one
 * scene object, mostly sharing a single animator between them. Takes makes animators that remember
 * their triggers, and Took reads one back and clears it.
 */
using Tidewell.Cranes;
using Tidewell.Elevator;
using Tidewell.Forklifts;
using Tidewell.Lifter;
using Tidewell.PileAndPallet;
using Tidewell.PileElevators;
using Tidewell.WrappingMachine;

namespace Tidewell.Tests;

/// <summary>
/// The clip-driven machines' factories and managers with bare templates: objects that carry the transforms, animators
/// and fields the machines use, and nothing to see. Every template animator takes its machine's triggers and keeps them
/// set, so that a test can read which were set.
/// </summary>
internal static class ClipDrivenMachineRig
{
    /// <summary>
    /// The elevator's trigger names come from three classes, the lifter's MoveUp among them. A
    /// trigger missing here would have no transition on the elevator's animator.
    /// </summary>
    public static readonly string[] ElevatorTriggers = [LifterAnimation.MoveUp, ElevatorGameObjectManager.MoveUpReversed,
        ElevatorAnimation.MoveDown, ElevatorGameObjectManager.Reset, ElevatorGameObjectManager.ResetEnd];

    /// <summary>
    /// Empty until Build runs and replaced each time it does, so read it only after Build. Tests
    /// add the lane's offset to these positions to get where a pile elevator should stand.
    /// </summary>
    public static IReadOnlyList<SceneObject> PileElevatorSpots { get; private set; } = [];

    /// <summary>
    /// Spawns into the current scene, so a game must already be running; the caller then steps the
    /// game before it uses the managers.
    /// </summary>
    public static void Build()
    {
        var root = Scenes.Spawn(new SceneObject("Clip-driven machines"));
        // The spots stand at x = 0, 1, 2 and 3, so a pile elevator put on the wrong one shows up
        // in its position.
        PileElevatorSpots = [.. Enumerable.Range(0, 4).Select(index => root.AddChild(new SceneObject($"Pile elevator spot {index}") { Position = new(index, 0, -3) }))];
        // The factories are given the template methods themselves, not finished objects, so no
        // machine exists until a factory calls its template.
        root.Add(new CraneFactory { Template = Crane });
        root.Add(new LifterFactory { Template = Lifter });
        root.Add(new ElevatorFactory { Template = Elevator });
        root.Add(new ForkliftFactory { Template = Forklift });
        root.Add(new PileElevatorFactory { Template = PileElevator });
        root.Add(new WrappingMachineFactory { Template = WrappingMachine });
        root.Add(new PileAndPalletFactory { Template = Pallet });
        root.Add(new CraneGameObjectManager());
        root.Add(new LifterGameObjectManager());
        root.Add(new ElevatorGameObjectManager());
        // The two controllers differ in the name of their first state, which is how a test tells
        // which animator a forklift was given.
        root.Add(new ForkliftGameObjectManager
        {
            Forklift1AnimatorController = () => Takes("Forklift 1 clips", ContainerAnimation.Operate),
            Forklift2AnimatorController = () => Takes("Forklift 2 clips", ContainerAnimation.Operate),
        });
        root.Add(new PileElevatorGameObjectManager { PileElevatorPositions = PileElevatorSpots });
        root.Add(new PileElevatorManager());
        root.Add(new PileAndPalletManager());
        root.Add(new CharacterPortWorksManager());
    }

    /// <summary>An animator that keeps each of these triggers once set; its first state is named <paramref name="name"/>.</summary>
    public static Animator Takes(string name, params string[] triggers) => new()
    {
        States = [new Clip(name), new Clip("Elsewhere")],
        Transitions = [.. triggers.Select(trigger => Transition.On(trigger, name, from: "Elsewhere"))],
    };

    /// <summary>Whether the trigger was set since the last look; looking clears it.</summary>
    public static bool Took(this Animator animator, string trigger)
    {
        // The value must be read before the reset, or the answer would be false each time. Because
        // looking clears the trigger, a second call in a row returns false unless it was set
        // again.
        bool set = animator.GetBool(trigger);
        animator.ResetTrigger(trigger);
        return set;
    }

    /// <summary>
    /// Returns the waypoint component, not the child object that carries it; use its Object
    /// property where the scene object is wanted.
    /// </summary>
    private static WaypointGameObject Waypoint(SceneObject parent, string name) =>
        parent.AddChild(new SceneObject(name)).Add(new WaypointGameObject());

    private static CraneGameObject Crane()
    {
        var crane = new SceneObject("Crane");
        // The view and the animation component get the same animator, so a trigger set through one
        // can be read through the other.
        var animator = crane.Add(Takes("Crane clips", CraneAnimation.Climb, CraneAnimation.Operate));
        return crane.Add(new CraneGameObject
        {
            CraneAnimator = animator,
            CraneAnimation = crane.Add(new CraneAnimation { Animator = animator }),
            CraneContainerTransform = crane.AddChild(new SceneObject("Hook")),
            CraneCharacterTransform = crane.AddChild(new SceneObject("Cab")),
            CraneClimbingWaypoint = Waypoint(crane, "Ladder"),
            CraneGuidingWaypoint = Waypoint(crane, "Guide"),
        });
    }

    private static LifterGameObject Lifter()
    {
        var lifter = new SceneObject("Lifter");
        // Besides its own triggers the lifter takes the crane's Operate and Initial, since both
        // constants are declared on CraneAnimation.
        var animator = lifter.Add(Takes("Lifter clips", LifterAnimation.StartLifter, LifterAnimation.UnloadLeft,
            LifterAnimation.UnloadRight, LifterAnimation.GetOff, CraneAnimation.Operate, CraneAnimation.Initial));
        // The lane number set here equals the index of the lane that the tests build machines for;
        // change the two together.
        return lifter.Add(new LifterGameObject
        {
            LifterAnimator = animator,
            LifterAnimation = lifter.Add(new LifterAnimation { LifterAnimator = animator, LaneNumber = 1 }),
            LifterContainerTransform = lifter.AddChild(new SceneObject("Spreader")),
            LifterCharacterTransform = lifter.AddChild(new SceneObject("Cab")),
            LifterClimbingWaypoint = Waypoint(lifter, "Ladder"),
            LifterGuidingWaypoint = Waypoint(lifter, "Guide"),
        });
    }

    private static ElevatorGameObject Elevator()
    {
        var elevator = new SceneObject("Container elevator");
        var animator = elevator.Add(Takes("Elevator clips", ElevatorTriggers));
        // Four places for containers, a left and a right one above and the same pair below. They
        // are separate child objects, so a container's constraint can tell them apart.
        return elevator.Add(new ElevatorGameObject
        {
            ElevatorAnimator = animator,
            ElevatorAnimation = elevator.Add(new ElevatorAnimation { ElevatorAnimator = animator }),
            ElevatorContainerLeftTransform = elevator.AddChild(new SceneObject("Left")),
            ElevatorContainerRightTransform = elevator.AddChild(new SceneObject("Right")),
            ElevatorContainerUndergroundLeftTransform = elevator.AddChild(new SceneObject("Left below")),
            ElevatorContainerUndergroundRightTransform = elevator.AddChild(new SceneObject("Right below")),
        });
    }

    private static ForkliftGameObject Forklift()
    {
        var forklift = new SceneObject("Forklift");
        // The animator's state is named "Template clips" so that a test can see whether the
        // manager replaced it: the first two forklifts get the manager's controllers, and a third
        // keeps this one.
        return forklift.Add(new ForkliftGameObject
        {
            ForkliftContainerTransform = forklift.AddChild(new SceneObject("Forks")),
            ForkliftCharacterTransform = forklift.AddChild(new SceneObject("Seat")),
            ForkliftAnimator = forklift.Add(Takes("Template clips", ContainerAnimation.Operate)),
            ForkliftAnimation = forklift.Add(new ForkliftAnimation()),
            InitialWaypoint = Waypoint(forklift, "Step"),
        });
    }

    private static PileElevatorGameObject PileElevator()
    {
        var pileElevator = new SceneObject("Pile elevator");
        var animator = pileElevator.Add(Takes("Pile elevator clips", PileElevatorAnimation.Down, PileElevatorAnimation.MoveDown, PileElevatorAnimation.MoveUp));
        // WrappingMachinePoint takes the waypoint's scene object, while WaitingPoint takes the
        // component. Tests get the component back from the object to compare it with a worker's
        // destination.
        return pileElevator.Add(new PileElevatorGameObject
        {
            WaitingPoint = Waypoint(pileElevator, "Wait"),
            PileElevatorAnimation = pileElevator.Add(new PileElevatorAnimation { ElevatorAnimator = animator }),
            PileAndPalletJoint = pileElevator.AddChild(new SceneObject("Platform")),
            WrappingMachinePoint = Waypoint(pileElevator, "At the wrapper").Object,
            Animator = animator,
        });
    }

    private static WrappingMachineGameObject WrappingMachine()
    {
        var machine = new SceneObject("Wrapping machine");
        // The view is made before its animation component because the component needs a reference
        // to it. The animator takes no triggers at all.
        var view = machine.Add(new WrappingMachineGameObject
        {
            Animator = machine.Add(Takes("Wrapping clips")),
            CharacterJoint = machine.AddChild(new SceneObject("Handle")),
            SkinnedMeshRenderer = machine.Add(new MeshRenderer()),
        });
        machine.Add(new WrappingMachineAnimation { WrappingMachineGameObject = view });
        return view;
    }

    private static PileAndPalletGameObject Pallet()
    {
        var pallet = new SceneObject("Pallet");
        // The constraint starts without sources. The tests expect the manager to add the
        // forklift's forks first and the pile elevator's platform second, and later hand-overs to
        // append more.
        return pallet.Add(new PileAndPalletGameObject
        {
            Animator = pallet.Add(Takes("Pallet clips", PileAndPalletGameObject.InstantWrap, PileAndPalletGameObject.InstantUnwrap)),
            ParentConstraint = pallet.Add(new FollowConstraint()),
        });
    }
}
