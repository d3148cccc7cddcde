/*
 * Drives the crane, lifter, forklifts, pile elevators, containers and port workers of one lane by
 * calling the methods that their animation clips would call. Rigged starts a container port,
 * builds the machines for the lane and hands back the lane and its view. Tests then alternate
 * calls such as Attach and Detach and read from the constraint weights who holds a container or
 * pallet. Events go through EventBaseManager, and the Heard helpers collect them in lists that
 * must be set up before the calls and are read after the game has moved on.
 */
using Tidewell.Cranes;
using Tidewell.Elevator;
using Tidewell.Forklifts;
using Tidewell.Lifter;
using Tidewell.PileAndPallet;
using Tidewell.PileElevators;

namespace Tidewell.Tests;

/// <summary>
/// The clip-driven machines, which no map builds, built for an unbought lane of the container port with bare
/// templates. Their clip calls are made here in the order that their clips would make them.
/// </summary>
public class ClipDrivenMachineTests
{
    /// <summary>
    /// The second lane stands one lane offset from the first, so a machine placed without the
    /// offset is caught. It also leaves LaneIndex - 1 as another lane whose events can be raised.
    /// </summary>
    private const int LaneIndex = 1;

    [Fact]
    public void Building_a_lane_gives_each_machine_its_place_look_and_order()
    {
        using var game = Rigged(out var lane, out var view);
        var lanes = LaneGameObjectManager.Instance;
        // Lane 1 gives 1 * LanePositionOffSet along x; machines with a spot or spawn point of
        // their own are expected at that position plus this offset.
        float offset = lanes.LanePositionOffSet * LaneIndex;

        Assert.Same(view.CraneGameObject, view.DockArea.ChildObjects.OfType<CraneGameObject>().Single());
        Assert.Equal(offset, view.CraneGameObject!.Object.Position.X, 3);
        Assert.Equal(offset, view.LifterGameObject!.Object.Position.X, 3);
        Assert.Equal(["FORKLIFT 0", "FORKLIFT 1"], view.ForkliftGameObjects.Select(forklift => forklift.Object.Name));
        Assert.Equal(["Forklift 1 clips", "Forklift 2 clips"], view.ForkliftGameObjects.Select(forklift => forklift.ForkliftAnimator.StateName));
        Assert.Equal([0, 1, 2, 3], view.PileElevatorGameObjects.Select(pileElevator => pileElevator.Index));
        Assert.All(view.PileElevatorGameObjects, pileElevator =>
            Assert.Equal(ClipDrivenMachineRig.PileElevatorSpots[pileElevator.Index].Position + new Vector3(offset, 0, 0), pileElevator.Object.Position));
        Assert.True(PileElevatorGameObjectManager.Instance.ElevatorsInitialized);

        var meshes = WrappingMachineGameObjectManager.Instance.WrappingMeshes;
        // Meshes go to the wrapping machines in pairs: machines 0 and 1 have the first mesh, 2 and
        // 3 the second.
        Assert.Equal([meshes[0], meshes[0], meshes[1], meshes[1]], view.WrappingMachineGameObjects.Select(machine => machine.Mesh));
        var spawn = lanes.WrappingMachineSpawnPoints[2];
        Assert.Equal(spawn.Position + new Vector3(offset, 0, 0), view.WrappingMachineGameObjects[2].Object.Position);

        // A third forklift is not one of the pair, and keeps the animator it was made with.
        var extra = new Forklift(2);
        lane.Forklifts.Add(extra);
        ForkliftGameObjectManager.Instance.AddForkliftToList(extra);
        Assert.Equal("Template clips", ForkliftGameObjectManager.Instance.GetForkliftGameObject(extra).ForkliftAnimator.StateName);

        // The two lookups differ when they find nothing: GetCrane answers null, while GetForklift
        // throws InvalidOperationException.
        Assert.Null(CraneGameObjectManager.Instance.GetCrane(view.CraneGameObject.Object.AddChild(new SceneObject()).Add(new CraneAnimation { Animator = view.CraneGameObject.CraneAnimator }).CraneGameObject));
        Assert.Throws<InvalidOperationException>(() => ForkliftGameObjectManager.Instance.GetForklift(new SceneObject().Add(new ForkliftGameObject
        {
            ForkliftContainerTransform = new SceneObject(),
            ForkliftCharacterTransform = new SceneObject(),
            ForkliftAnimator = view.ForkliftGameObjects[0].ForkliftAnimator,
            ForkliftAnimation = new ForkliftAnimation(),
            InitialWaypoint = new WaypointGameObject(),
        })));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each row holds the mode, the container expected at each Attach and where the following
    /// Detach leaves it. The first half of a row goes ashore and the second half mirrors it: with
    /// four containers call 5 takes 7 - 5 = 2, with two containers call 2 takes 3 - 2 = 1.
    /// </summary>
    public static TheoryData<bool, int[], ContainerConstraintSources[]> CranePasses => new()
    {
        { true, [0, 1, 1, 0], [Ground, Ground, Ship, Ship] },
        { false, [0, 1, 2, 3, 3, 2, 1, 0], [Ground, Ground, Ground, Ground, Ship, Ship, Ship, Ship] },
    };

    /// <summary>
    /// The crane is never told which container to take; it has to work that out from how many it
    /// has moved and from the lane's mode. So the calls must alternate strictly, and the mode must
    /// be set before the first Attach.
    /// </summary>
    [Theory]
    [MemberData(nameof(CranePasses))]
    public void The_crane_takes_the_containers_ashore_in_order_and_back_aboard_last_first(
        bool twoContainers, int[] containers, ContainerConstraintSources[] setDown)
    {
        using var game = Rigged(out var lane, out var view);
        lane.HasTwoContainers = twoContainers;
        var crane = view.CraneGameObject!.CraneAnimation;

        for (int count = 0; count < containers.Length; count++)
        {
            crane.Attach();
            Assert.Equal(containers[count], HeldBy(lane, Crane));
            crane.Detach();
            Assert.Equal(setDown[count], SourceOf(lane, containers[count]));
        }

        // The count runs on through the way back, to 4 or 8, and is not reset by the last Detach.
        Assert.Equal(containers.Length, crane.ContainerCount);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The third column counts hand-overs from 1. GetOff comes when one container of the forward
    /// pass is still to go (after 1 of 2, or 3 of 4) and again after the last hand-over of all (4
    /// or 8). The last column tells whether the elevator is expected to rise.
    /// </summary>
    public static TheoryData<bool, int[], int[], bool> LifterPasses => new()
    {
        { true, [0, 1, 1, 0], [1, 4], false },
        { false, [0, 1, 2, 3, 3, 2, 1, 0], [3, 8], true },
    };

    [Theory]
    [MemberData(nameof(LifterPasses))]
    public void The_lifter_gets_off_after_each_pass_and_four_containers_rise_before_the_reloading(
        bool twoContainers, int[] containers, int[] getsOffAfter, bool containersRise)
    {
        using var game = Rigged(out var lane, out var view);
        lane.HasTwoContainers = twoContainers;
        var lifter = view.LifterGameObject!.LifterAnimation;
        var elevator = view.ElevatorGameObject!.ElevatorAnimator;
        // Listening starts before the first hand-over, since the list holds only what is raised
        // after it subscribes.
        var putOnElevator = Heard(EventBaseManager.Instance.ContainerPutToElevatorEvent);
        var gotOff = new List<int>();

        for (int count = 0; count < containers.Length; count++)
        {
            lifter.Attach();
            Assert.Equal(containers[count], HeldBy(lane, Lifter));
            lifter.Detach();
            // The forward pass is hand-overs 0 and 1 with two containers and 0 to 3 with four.
            // Those end on the elevator, the later ones on the ground.
            bool forward = count <= (twoContainers ? 1 : 3);
            Assert.Equal(forward ? ElevatorGround : Ground, SourceOf(lane, containers[count]));
            // Took clears the trigger, so one GetOff is not counted again at the next hand-over.
            if (view.LifterGameObject.LifterAnimator.Took(LifterAnimation.GetOff))
                gotOff.Add(count + 1);
        }

        // Game time passes before the elevator's triggers and the heard events are read.
        game.Run(2);
        Assert.Equal(getsOffAfter, gotOff);
        Assert.Equal(containersRise, elevator.Took(LifterAnimation.MoveUp));
        Assert.False(elevator.Took(ElevatorGameObjectManager.MoveUpReversed));
        // The event is heard for the hand-overs of the way back as well, although its name speaks
        // only of the elevator.
        Assert.Equal(containers.Select(index => lane.Containers[index]), putOnElevator);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// This pair of methods, AttachContainer and DeattachContainer, announces hand-overs as events
    /// and uses StopLifter, which the test has to clear itself.
    /// </summary>
    [Fact]
    public void The_lifter_hands_over_round_four_containers_opens_the_doors_once_and_raises_the_reloading_platform()
    {
        using var game = Rigged(out var lane, out var view);
        var lifter = view.LifterGameObject!.LifterAnimation;
        var animator = view.LifterGameObject.LifterAnimator;
        var hub = EventBaseManager.Instance;
        var attached = Heard(hub.AttachLifterEvent);
        var detached = Heard(hub.DetachLifterEvent);
        var doors = Heard(hub.OpenElevatorDoorsEvent);

        lifter.Attach();
        // The container just attached is put back on the ship by hand, and OnCompleteWorkReversed
        // starts the count again, so the loop below begins with container 0. That first Attach
        // leaves no entry in the attached list.
        ContainerGameObjectManager.Instance.EnableContainerConstraintSource(lane.Containers[0], Ship);
        lifter.OnCompleteWorkReversed();
        var stops = new List<bool>();
        for (int handOver = 0; handOver < 5; handOver++)
        {
            lifter.AttachContainer();
            lifter.DeattachContainer();
            stops.Add(animator.GetBool(LifterAnimation.StopLifter));
            // StopLifter stays set until someone clears it. Without this, the fourth hand-over's
            // stop would still show at the fifth.
            animator.SetBool(LifterAnimation.StopLifter, false);
        }

        game.Step();
        // The stop comes with the fourth container, and the fifth hand-over starts a new round:
        // the indices run 0, 1, 2, 3 and then 0 again.
        Assert.Equal([false, false, false, true, false], stops);
        Assert.Equal([(LaneIndex, 0), (LaneIndex, 1), (LaneIndex, 2), (LaneIndex, 3), (LaneIndex, 0)], attached);
        Assert.Equal(attached, detached);
        Assert.Equal([LaneIndex], doors);

        // Reloading: the third container off the platform raises it with the first two containers on it.
        lifter.OnCompleteWorkReversed();
        // The way back counts down: hand-over 0 takes container 3, then 2, then 1. Each ends on
        // the ground.
        for (int count = 0; count < 3; count++)
        {
            lifter.AttachContainerReversed();
            Assert.Equal(3 - count, HeldBy(lane, Lifter));
            lifter.DetachContainerReversed();
            Assert.Equal(Ground, SourceOf(lane, 3 - count));
        }

        Assert.True(view.ElevatorGameObject!.ElevatorAnimator.Took(ElevatorGameObjectManager.MoveUpReversed));
        // Containers 3, 2 and 1 have gone, and container 0 has to be still on the platform as it
        // rises.
        Assert.Equal(ElevatorGround, SourceOf(lane, 0));
        Assert.True(animator.GetBool(LifterAnimation.StopLifter));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A forklift keeps one running PileCount that starts at its own index and grows by 2 a trip.
    /// The count alone decides which pallet comes next and when the incoming ones give way to the
    /// outgoing ones, so TakeIncomingPile serves both lists.
    /// </summary>
    [Fact]
    public void Each_forklift_takes_every_other_pallet_out_and_then_brings_the_outgoing_ones_back()
    {
        using var game = Rigged(out var lane, out var view);
        var pallets = PileAndPalletManager.Instance;
        lane.IncomingPiles.AddRange(pallets.CreatePileAndPalletGameObjects(lane, isIncoming: true));
        lane.OutgoingPiles.AddRange(pallets.CreatePileAndPalletGameObjects(lane, isIncoming: false));
        // The step comes before the constraints are read, so that the new pallets have been set
        // up.
        game.Step();

        // Each pallet is held by forklift index mod 2, or by pile elevator index mod 2 (plus 2 when outgoing).
        foreach (var (list, firstPileElevator) in new[] { (lane.IncomingPiles, 0), (lane.OutgoingPiles, 2) })
        {
            Assert.All(list, pallet => Assert.Equal(
                [view.ForkliftGameObjects[pallet.Index % 2].ForkliftContainerTransform, view.PileElevatorGameObjects[(pallet.Index % 2) + firstPileElevator].PileAndPalletJoint],
                pallet.ParentConstraint.Sources));
            Assert.All(list, pallet => Assert.False(pallet.Object.Active));
        }

        var hub = EventBaseManager.Instance;
        var fromContainers = Heard(hub.PileTakenFromContainerEvent);
        var fromElevators = Heard(hub.PileTakenFromElevatorEvent);
        var backInContainers = Heard(hub.PilePutDownToContainerEvent);
        // Each entry is a forklift, its incoming slots and its outgoing slots in the expected
        // order. Forklift 0 has counts 0 and 2 for incoming slots 0 and 2, then 4, 6 and 8 for
        // outgoing slots 2, 0 and 2.
        foreach (var (forklift, incoming, outgoing) in new[] { (0, new[] { 0, 2 }, new[] { 2, 0, 2 }), (1, [1, 3], [3, 1, 3]) })
        {
            var animation = view.ForkliftGameObjects[forklift].ForkliftAnimation;
            var taken = new List<(bool Incoming, int Slot)>();
            for (int trip = 0; trip < incoming.Length + outgoing.Length; trip++)
            {
                animation.TakeIncomingPile();
                // Single also checks that exactly one pallet is on any forks; none or two would
                // throw. A pallet left on a pile elevator stays active but has its weight
                // elsewhere.
                var held = lane.IncomingPiles.Concat(lane.OutgoingPiles).Single(pallet =>
                    pallet.Object.Active && pallet.ParentConstraint.GetWeight((int)PileAndPalletConstraintSources.Forklift) == 1);
                taken.Add((lane.IncomingPiles.Contains(held), held.Index));
                animation.ReleaseIncomingPile();
                // The same release ends in two ways: an outgoing pallet vanishes into its
                // container, while an incoming one passes to the pile elevator and stays visible.
                if (!lane.IncomingPiles.Contains(held))
                    Assert.False(held.Object.Active);
                else
                    Assert.Equal(1, held.ParentConstraint.GetWeight((int)PileAndPalletConstraintSources.PileElevator));
            }

            Assert.Equal([.. incoming.Select(slot => (true, slot)), .. outgoing.Select(slot => (false, slot))], taken);
            // Five trips bring forklift 0 to 0 + 2 * 5 = 10 and forklift 1 to 11.
            Assert.Equal(forklift + (2 * taken.Count), animation.PileCount);
        }

        game.Step();
        // An incoming pallet's slot is also the number of the container it came from. Forklift 0
        // ran first, hence 0 and 2 before 1 and 3.
        Assert.Equal([lane.Containers[0], lane.Containers[2], lane.Containers[1], lane.Containers[3]], fromContainers);
        Assert.Equal(fromElevators, backInContainers);
        Assert.Equal([2, 0, 2, 3, 1, 3], fromElevators.Select(entry => entry.Item2));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The events carry a container or lane index, and the listeners pick out their own. The
    /// pallet's constraint gains a source at each hand-over, which the checks on source positions
    /// below rely on.
    /// </summary>
    [Fact]
    public void Only_the_back_containers_open_their_doors_and_a_container_hands_its_pallet_to_the_forklift_then_the_pile_elevator()
    {
        using var game = Rigged(out var lane, out var view);
        var containers = ContainerGameObjectManager.Instance;
        // The rig does not make container animations, so they are added here. ToList matters:
        // running the query again would add a second set of components to the containers.
        var doors = lane.Containers.Select(container =>
        {
            var body = containers.GetContainerGameObject(container);
            return body.Object.Add(new ContainerAnimation { ContainerGameObject = body, ContainerAnimator = ClipDrivenMachineRig.Takes("Doors") });
        }).ToList();
        // The new components get a step in the scene before any event is raised for them.
        game.Step();

        var hub = EventBaseManager.Instance;
        hub.OpenContainerDoorEvent.Raise(LaneIndex).Forget();
        hub.OpenContainerDoorEvent.Raise(LaneIndex - 1).Forget();
        game.Step();
        Assert.Equal([false, false, true, true], doors.Select(door => door.ContainerAnimator.GetBool(ContainerAnimation.OpenDoor)));
        hub.CloseContainerDoorEvent.Raise(LaneIndex).Forget();
        game.Step();
        Assert.All(doors, door => Assert.False(door.ContainerAnimator.GetBool(ContainerAnimation.OpenDoor)));

        // Container 3 starts forklift 1 and leaves forklift 0 alone, the same odd and even split
        // as with the pallets.
        doors[3].StartForklifts();
        Assert.True(view.ForkliftGameObjects[1].ForkliftAnimator.Took(ContainerAnimation.Operate));
        Assert.False(view.ForkliftGameObjects[0].ForkliftAnimator.Took(ContainerAnimation.Operate));

        // The container's second pallet goes to forklift 1, and then down onto the pile elevator of its number.
        var inside = containers.GetContainerGameObject(lane.Containers[2]).PileAndPalletGameObjects;
        inside.AddRange(PileAndPalletManager.Instance.CreatePileAndPalletGameObjects(lane, isIncoming: true).Take(2));
        var forklift = view.ForkliftGameObjects[1];
        var pallet = inside[1];
        game.Step();
        hub.TakePileAndPalletEvent.Raise(2, LaneIndex, forklift).Forget();
        hub.TakePileAndPalletEvent.Raise(2, LaneIndex - 1, forklift).Forget();
        game.Step();
        Assert.True(pallet.Object.Active);
        // The pallet was made with two sources, 0 for the forks and 1 for the platform. The take
        // event appends the forklift it was given, so that one is source 2.
        Assert.Equal(forklift.ForkliftContainerTransform, pallet.ParentConstraint.GetSource(2));
        Assert.Equal(1, pallet.ParentConstraint.GetWeight(2));
        Assert.False(inside[0].Object.Active);

        var down = new SceneObject("Set down here");
        hub.TakeOffPileAndPalletEvent.Raise(2, LaneIndex, forklift, down).Forget();
        game.Step();
        // Being set down adds a fourth source, number 3, and moves the whole weight to it from the
        // forklift.
        Assert.Equal([0, 0, 0, 1], Enumerable.Range(0, pallet.ParentConstraint.SourceCount).Select(pallet.ParentConstraint.GetWeight));
        var pileElevator = view.PileElevatorGameObjects[1];
        Assert.Equal([pallet], pileElevator.PileElevatorAnimation.PileAndPalletGameObjects);
        Assert.True(pileElevator.Animator.Took(PileElevatorAnimation.Down));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Four workers are made for the lane. Where a machine is shared, the worker's index modulo 2
    /// picks it, and the indexes also decide who is sent on and to which post.
    /// </summary>
    [Fact]
    public void Port_workers_are_held_by_each_machine_and_only_the_first_two_are_sent_on_when_the_lifter_is_done()
    {
        using var game = Rigged(out var lane, out var view);
        var bodies = CharacterGameObjectManager.Instance;
        Assert.Equal([0, 1, 2, 3], lane.PortWorkers.Select(worker => worker.Index));
        foreach (var worker in lane.PortWorkers)
        {
            // TakeLast leaves aside the sources that come before the machines'. Worker 3, for
            // example, must end with the crane, the lifter, forklift 1 and wrapping machine 3.
            Assert.Equal(
                [view.CraneGameObject!.CraneCharacterTransform, view.LifterGameObject!.LifterCharacterTransform,
                    view.ForkliftGameObjects[worker.Index % 2].ForkliftCharacterTransform, view.WrappingMachineGameObjects[worker.Index].CharacterJoint],
                bodies[worker].ParentConstraint.Sources.TakeLast(4));
        }

        var sent = Heard(EventBaseManager.Instance.CompleteCharacterWorkEvent);
        view.LifterGameObject!.LifterAnimation.Attach();
        // Finish runs the returned work to its end, and the step after it lets the raised events
        // be heard.
        game.Finish(view.LifterGameObject.LifterAnimation.OnCompleteCharacterWork());
        game.Step();
        Assert.Equal([(lane, lane.PortWorkers[0]), (lane, lane.PortWorkers[1])], sent);

        // Listed by worker index. The forklift posts are crossed: worker 0 goes to forklift 1 and
        // worker 2 to forklift 0, while workers 1 and 3 go to the wrapping points of pile
        // elevators 0 and 1.
        var posts = new SceneObject[]
        {
            view.ForkliftGameObjects[1].InitialWaypoint.Object, view.PileElevatorGameObjects[0].WrappingMachinePoint,
            view.ForkliftGameObjects[0].InitialWaypoint.Object, view.PileElevatorGameObjects[1].WrappingMachinePoint,
        };
        foreach (var worker in lane.PortWorkers)
        {
            var body = bodies[worker];
            game.Finish(CharacterPortWorksManager.Instance.GoToForkLiftPosition(lane, worker));
            Assert.Same(posts[worker.Index], body.PortWorkPosition);
            // The weight goes to the forklift source even for workers 1 and 3, whose post is a
            // wrapping point.
            Assert.Equal(1, body.ParentConstraint.GetWeight((int)PortWorkerConstraintSources.Forklift));
            Assert.Same(posts[worker.Index].Get<WaypointGameObject>(), body.CharacterMovement.Destination);
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Short names for the expected values above. The enum's numbers are also the positions of the
    /// sources in a container's constraint, which HeldBy and SourceOf depend on when they cast.
    /// </summary>
    private const ContainerConstraintSources Ship = ContainerConstraintSources.Ship;
    private const ContainerConstraintSources Crane = ContainerConstraintSources.Crane;
    private const ContainerConstraintSources Ground = ContainerConstraintSources.Ground;
    private const ContainerConstraintSources Lifter = ContainerConstraintSources.Lifter;
    private const ContainerConstraintSources ElevatorGround = ContainerConstraintSources.ElevatorGround;

    /// <summary>The container port with the clip-driven machines built for its second lane, which is not bought.</summary>
    private static TestGame Rigged(out Lane lane, out LaneGameObject view)
    {
        var game = TestGame.On(MapIdentifier.Level4);
        // The map runs first, so its own managers and lanes are there before the rig adds to them.
        game.Run(3);
        ClipDrivenMachineRig.Build();
        game.Step();
        lane = LaneManager.Instance.GetLane(LaneIndex);
        // The lane must start without workers, or the four made below would not be the ones with
        // indexes 0 to 3.
        Assert.Empty(lane.PortWorkers);

        // The lane is not bought, so its quay is hidden; the machines' animators take triggers only where they show.
        for (var shown = LaneGameObjectManager.Instance.GetLaneGameObject(lane).DockArea.Object; shown is not null; shown = shown.Parent)
            shown.Active = true;
        // The machines are made before the workers, whose constraints must end with the crane,
        // lifter, forklift and wrapping machine transforms as sources.
        WrappingMachineManager.Instance.CreateNewWrappingMachineSet(lane);
        CraneManager.Instance.CreateNewCrane(lane);
        LifterManager.Instance.CreateNewLifter(lane);
        ElevatorManager.Instance.CreateNewElevator(lane);
        ForkliftManager.Instance.CreateNewForkliftSet(lane);
        PileElevatorManager.Instance.CreateNewPileElevatorSet(lane);
        game.Step();
        CharacterManager.Instance.CreateNewPortWorkerSet(lane, 4);
        game.Step();
        view = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        return game;
    }

    /// <summary>Which container the machine holds: the one whose weight is on that machine's source.</summary>
    private static int HeldBy(Lane lane, ContainerConstraintSources source) =>
        lane.Containers.Single(container => Body(container).ParentConstraint.GetWeight((int)source) == 1).Index;

    /// <summary>
    /// Single throws if the weight is on no source or on two, so this also checks that a container
    /// is held in exactly one place.
    /// </summary>
    private static ContainerConstraintSources SourceOf(Lane lane, int index)
    {
        var constraint = Body(lane.Containers[index]).ParentConstraint;
        return (ContainerConstraintSources)Enumerable.Range(0, constraint.SourceCount).Single(source => constraint.GetWeight(source) == 1);
    }

    private static ContainerGameObject Body(Container container) => ContainerGameObjectManager.Instance.GetContainerGameObject(container);

    /// <summary>
    /// The returned list goes on filling as events are raised; it holds nothing from before the
    /// call.
    /// </summary>
    private static List<T> Heard<T>(IEvent<T> hubEvent)
    {
        var heard = new List<T>();
        hubEvent.AddFunction(heard.Add);
        return heard;
    }

    /// <summary>
    /// The same for events with two arguments, which are kept together as one pair so that lists
    /// can be compared directly.
    /// </summary>
    private static List<(T, T1)> Heard<T, T1>(IEvent<T, T1> hubEvent)
    {
        var heard = new List<(T, T1)>();
        hubEvent.AddFunction((first, second) => heard.Add((first, second)));
        return heard;
    }
}
