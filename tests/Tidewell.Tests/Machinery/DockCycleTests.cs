/*
 * Follows ships through whole dock cycles on a lane and checks the order in which crane, lifter
 * and elevator hand the containers on, with two containers and with four. DockWatch is polled
 * while the game runs and writes down each container's moves and the lane's states; FromArrival
 * trims such a record and AssertCycle checks it. The other tests set up awkward moments by hand:
 * views that are made late, a pile returned when no container is open, and a worker arriving at a
 * pile that is gone or nearly empty.
 */
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class DockCycleTests
{
    /// <summary>
    /// The stops of one container, there and back. The lifter appears twice because it both puts
    /// the container on the elevator and takes it off again.
    /// </summary>
    private static readonly string[] Journey = ["Crane", "Ground", "Lifter", "ElevatorGround", "Lifter", "Ground", "Crane", "Ship"];

    /// <summary>
    /// Raising the lane to level 5 does not change the cycle under way. The one in which the change
    /// falls lies between the ten cycles checked before it and the ten after, and is not checked
    /// itself.
    /// </summary>
    [Fact]
    public void A_lane_unloads_and_reloads_two_containers_below_level_five_and_four_from_its_next_departure_on()
    {
        using var game = Docked();
        var port = Open(game);
        var lane = AllLanes[0];
        var watch = new DockWatch(lane);
        Assert.True(lane.HasTwoContainers);
        Assert.All(Views(lane).Skip(2), view => Assert.False(view.Object.Active));

        RunCycles(game, watch, 10);
        port.Raise(lane, 5);
        // The watch is polled inside the condition so that no moves are missed while waiting.
        // Waiting for UnloadingContainers as well means that a cycle with four containers has
        // begun before the views are checked.
        game.RunUntil(() => { watch.Poll(); return !lane.HasTwoContainers && StateOf(lane).OperationState == OperationState.UnloadingContainers; }, seconds: 900);
        Assert.All(Views(lane), view => Assert.True(view.Object.Active));
        Assert.False(Crane(lane).CraneAnimation.Animator.GetBool("TwoContainers"));
        RunCycles(game, watch, watch.Cycles + 10);

        // Unfinished records, without "done", are dropped, and the rest are cut to start at the
        // ship's arrival.
        var cycles = watch.CyclesOf().Where(cycle => cycle.Contains("done")).Select(FromArrival).ToList();
        Assert.All(cycles.Take(10), cycle => AssertCycle(cycle, containers: 2));
        Assert.All(cycles.TakeLast(10), cycle => AssertCycle(cycle, containers: 4));
        port.AssertNobodyIsLost();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_lane_told_to_work_two_containers_before_their_views_are_made_still_hides_the_other_two()
    {
        using var game = Docked();
        Open(game);
        var lane = AllLanes[1];
        // Turned off first, so that setting it to true after the new containers exist is a change
        // of value.
        lane.HasTwoContainers = false;
        // The lane already has container views; this count lets the check below skip them and look
        // at the new set alone.
        int made = Views(lane).Count;

        // A new set of containers is the lane's at once, and is seen from the next step on.
        ContainerManager.Instance.CreateNewContainerSet(lane);
        lane.HasTwoContainers = true;
        CraneManager.Instance.CreateOriginalCrane(lane);
        game.Step(2);

        Assert.Equal([true, true, false, false], Views(lane).Skip(made).Select(view => view.Object.Active));
        Assert.True(Crane(lane).CraneAnimation.Animator.GetBool("TwoContainers"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With the lane halted and the count at 0, one more returned pile must neither take the count
    /// below zero nor set the lifter moving.
    /// </summary>
    [Fact]
    public void A_pile_brought_back_when_every_container_is_closed_is_ignored()
    {
        using var game = Docked();
        Open(game);
        var laneView = Layout.GetLaneGameObject(AllLanes[0]);
        var elevator = laneView.ContainerElevator!;
        game.RunUntil(() => StateOf(AllLanes[0]).OperationState == OperationState.Halt && elevator.ContainerCount == 0, seconds: 600);

        elevator.OnPilePutToContainer();
        game.Run(1);

        Assert.Equal((0, "Idle"), (elevator.ContainerCount, laneView.OriginalLifter!.LifterAnimation.Animator.StateName));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Both halves raise the arrival event by hand for a worker at the incoming waypoint, so the
    /// outcome depends only on the state of the pallet and the counts set just before.
    /// </summary>
    [Fact]
    public void A_worker_whose_pile_has_gone_below_goes_back_to_its_post_and_the_last_box_never_counts_a_pile_below_none()
    {
        using var game = Docked();
        Open(game);
        var machine = Layout.GetLaneGameObject(AllLanes[0]).OriginalWrappingMachines[0];
        game.RunUntil(() => machine.Character != null);
        var worker = machine.Character!;
        var hub = EventBaseManager.Instance;

        machine.Pallet.Object.Active = false;
        hub.CharacterReachedDestinationEvent.Raise(worker, machine.IncomingWaypoints[0]).Forget();
        game.Run(0.1);
        Assert.Equal(machine.OriginalPileElevator.WrappingMachinePoint, CharacterGameObjectManager.Instance[worker].CharacterMovement.Destination);

        // As when the next ship has come in and reset the count while the worker was still emptying a pile.
        machine.Pallet.PrepareFull();
        // One package is left, so taking it empties the pile. With PileCount already 0, the count
        // has to stay there and not become -1.
        foreach (var slot in machine.Pallet.Packages.Skip(1))
            slot.Object.Active = false;
        machine.PileCount = 0;
        hub.CharacterReachedDestinationEvent.Raise(worker, machine.IncomingWaypoints[0]).Forget();
        game.Run(0.1);

        Assert.Equal((0, 0), (machine.PileCount, machine.PackageCount));
        Assert.Equal(Layout.IncomingPackageDropPoint, CharacterGameObjectManager.Instance[worker].CharacterMovement.Destination);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The saved flag is written before the game starts, so the Level3 dock is there from the
    /// beginning.
    /// </summary>
    private static TestGame Docked() => TestGame.On(
        MapIdentifier.Level3, prepare: data => data.WriteText("general.json", """{"HasBuiltLevel3Dock":true}"""));

    private static OriginalCrane Crane(Lane lane) => Layout.GetLaneGameObject(lane).OriginalCrane!;

    private static List<ContainerGameObject> Views(Lane lane) => Layout.GetLaneGameObject(lane).ContainerGameObjects;

    /// <summary>
    /// The target is a total since the watch was made, not a number of further cycles; to run ten
    /// more, pass watch.Cycles + 10. The limit grows with it, 200 seconds a cycle.
    /// </summary>
    private static void RunCycles(TestGame game, DockWatch watch, int cycles) =>
        game.RunUntil(() => { watch.Poll(); return watch.Cycles >= cycles; }, seconds: 200 * cycles);

    /// <summary>
    /// Whatever was recorded before the last UnloadingContainers belongs to the time before the
    /// ship came in. A record without that state throws, since the index would be -1.
    /// </summary>
    private static List<string> FromArrival(List<string> cycle) =>
        cycle[cycle.LastIndexOf(nameof(OperationState.UnloadingContainers))..];

    /// <summary>The order in which the machines hand each container on, forward and then in reverse.</summary>
    private static void AssertCycle(List<string> cycle, int containers)
    {
        string Seen() => string.Join(", ", cycle);
        int At(string entry, int from = 0) => cycle.IndexOf(entry, from);

        // "done" has to occur once and as the last entry, so the record is of one complete cycle.
        Assert.True(cycle.Count(entry => entry == "done") == 1 && cycle[^1] == "done", Seen());
        for (int container = 0; container < 4; container++)
        {
            string name = $"c{container} ";
            // Takes one container's entries and strips the prefix, turning "c0 Crane" into
            // "Crane". A container not in use must leave no entries at all.
            var journey = cycle.Where(entry => entry.StartsWith(name, StringComparison.Ordinal)).Select(entry => entry[name.Length..]).ToList();
            Assert.True(journey.SequenceEqual(container < containers ? Journey : Array.Empty<string>()), $"{name}: {Seen()}");
        }

        var onElevator = Enumerable.Range(0, containers).Select(container => At($"c{container} ElevatorGround")).ToList();
        var backOnBoard = Enumerable.Range(0, containers).Select(container => At($"c{container} Ship")).ToList();
        // Containers reach the elevator as 0, 1, 2, 3 and return aboard as 3, 2, 1, 0, so the
        // first list of positions must rise and the second must fall.
        Assert.True(onElevator.SequenceEqual(onElevator.Order()), Seen());
        Assert.True(backOnBoard.SequenceEqual(backOnBoard.OrderDescending()), Seen());

        var states = cycle.Where(entry => Enum.TryParse<OperationState>(entry, out _)).ToList();
        // With four containers, loading and moving to the ship happen twice, once for each pair.
        List<string> expected = containers == 2
            ? ["UnloadingContainers", "LoadingContainers", "MovingContainersToShip"]
            : ["UnloadingContainers", "LoadingContainers", "MovingContainersToShip", "LoadingContainers", "MovingContainersToShip"];
        Assert.True(states.SequenceEqual(expected), Seen());
        if (containers == 2)
        {
            Assert.True(!cycle.Contains("below") && !cycle.Contains("up"), Seen());
            return;
        }

        // The first pair goes below once its piles are out, before the crane fetches the second, and comes back up
        // once the second pair is off the platform, before the lifter takes the first pair back.
        Assert.True(At("c1 ElevatorGround") < At("below") && At("below") < At("c2 Crane"), Seen());
        // A container meets the lifter and the ground twice, so the search starts after its stop
        // on the elevator to find the return trip and not the outward one.
        int reloading = At("c2 Lifter", At("c2 ElevatorGround"));
        Assert.True(At("c2 Ground", reloading) < At("up") && At("up") < At("c1 Lifter", At("c1 ElevatorGround")), Seen());
    }
}
