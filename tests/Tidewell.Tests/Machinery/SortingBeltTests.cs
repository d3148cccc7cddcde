/*
 * Runs the Level4 sorting belts and their trucks in a test game and checks where boxes and trucks
 * end up. The first two tests begin before the sorting house stands and build it through Expand,
 * then use the map's own belts. The others begin from Sorted, a save in which it is already built,
 * and mostly work on a belt from StandaloneBelt, where the test itself plays the part of the
 * lanes. Game time moves on through calls such as Run and RunUntil, so each assertion describes
 * the moment at which the previous run stopped.
 */
using Tidewell.Content;
using Tidewell.Lanes.LaneStateStrategy;
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class SortingBeltTests
{
    [Fact]
    public void The_lanes_take_their_boxes_to_the_two_piles_until_the_sorting_house_stands_and_then_to_their_belts()
    {
        using var game = TestGame.On(MapIdentifier.Level4);
        var loop = (MainGameDedicatedLaneStateStrategy)LaneStateManager.Instance.LaneStateStrategy;
        Assert.All(AllLanes, lane => Assert.Equal(
            (Layout.IncomingPackageDropPoint, Layout.OutgoingPackagePickupPoint), (loop.GetIncomingWaypoint(lane), loop.GetOutgoingWaypoint(lane))));

        Expand(game, ActivityAreaEnum.DockArea);
        game.RunUntilOnMap();
        // Read again after the expansion, so that the assertions below ask the strategy now in
        // force and not the one held from before.
        loop = (MainGameDedicatedLaneStateStrategy)LaneStateManager.Instance.LaneStateStrategy;
        var belts = Layout.BeltGameObjects;
        Assert.Equal([1, 2], belts.Select(belt => belt.BeltIndex));
        // The second belt exists but is switched off, yet lanes are already given its waypoints
        // below.
        Assert.Equal((true, false), (belts[0].Object.ActiveInHierarchy, belts[1].Object.ActiveInHierarchy));
        Assert.Same(belts[0], Layout.GetBeltBeltGameObject(1));
        // The expected waypoints fit three lanes to a belt: lane index 4 is 3 + 1, so second belt,
        // waypoint 1, while index 2 stays on the first belt at waypoint 2.
        Assert.Equal(belts[1].BeltWaypoints[1], loop.GetIncomingWaypoint(AllLanes[4]));
        Assert.Equal(belts[1].OutgoingWaypoints[1], loop.GetOutgoingWaypoint(AllLanes[4]));
        Assert.Equal(belts[0].BeltWaypoints[2], loop.GetIncomingWaypoint(AllLanes[2]));
    }

    [Fact]
    public void Once_sorted_the_first_berth_fills_the_incoming_truck_and_empties_the_outgoing_one_by_belt()
    {
        using var game = TestGame.On(MapIdentifier.Level4);
        Expand(game, ActivityAreaEnum.DockArea);
        game.RunUntilOnMap();
        var port = Open(game);
        var belt = Layout.BeltGameObjects[0];
        var departed = new List<Truck>();
        // Registered before the long run, so that the departure it waits for cannot be missed.
        EventBaseManager.Instance.TruckDepartureEvent.AddFunction(departed.Add);

        game.RunUntil(() => departed.Contains(belt.IncomingTruck!), seconds: 1200);

        Assert.Equal(belt.IncomingTruck!.Capacity, belt.IncomingTruck.Content[PackageRarity.Common] + belt.IncomingTruck.Content[PackageRarity.Rare]);
        // Fewer boxes than the capacity shows that at least one was taken off the outgoing truck.
        Assert.True(belt.OutgoingTruck!.PackagesInside < belt.OutgoingTruck.Capacity);
        Assert.Equal("Gone 1", TruckGameObjectManager.Instance.GetTruckGameObject(belt.IncomingTruck)!.TruckAnimation.Animator.StateName);
        port.AssertNobodyIsLost();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_lane_takes_the_boxes_it_asked_for_off_the_belt_one_at_a_time_and_the_rest_ride_on()
    {
        using var game = Sorted();
        var belt = StandaloneBelt(game);
        var truck = belt.OutgoingTruck!;
        game.RunUntil(() => truck.IsInPosition, seconds: 60);
        var (mine, theirs) = (belt.OutgoingPackagePileTriggers[0], belt.OutgoingPackagePileTriggers[1]);

        // Six boxes leave the truck but the first lane asks for four, so two should be left riding
        // at the end.
        belt.OutgoingPackagesToSpawn = 6;
        mine.PackagesToGet = 4;
        for (int box = 0; box < 4; box++)
        {
            // A delivered box has to wait through the three seconds with IsReady still set.
            // Collect then clears the flags, so the next pass waits for a new box and not for the
            // same one again.
            game.RunUntil(() => mine.IsReady, seconds: 120);
            Assert.True(mine.IsTargetBusy);
            game.Run(3);
            Assert.True(mine.IsReady);
            Collect(mine);
        }

        Assert.Equal((0, 0, truck.Capacity - 6), (belt.OutgoingPackagesToSpawn, mine.PackagesToGet, truck.PackagesInside));
        game.Run(20);
        // The neighbouring lane asked for nothing, so after twenty more seconds it has no box on
        // its way and the remaining 6 - 4 = 2 are still on the upper loop.
        Assert.False(theirs.IsTargetBusy);
        Assert.Equal(2, BoxesRiding(belt.UpperLoopAnimator));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_box_that_a_lane_took_off_its_slot_before_it_caught_up_stays_off_when_the_slot_comes_by()
    {
        using var game = Sorted();
        var belt = StandaloneBelt(game);
        var trigger = belt.OutgoingPackageTruckTrigger;
        var joint = belt.UpperLoopAnimator.Object.Get<BeltLoop>().Joints[0];
        var box = PackageManager.Instance.SpawnOutgoingPackage(trigger.SpawnPoint);
        (joint.PackageGameObject, joint.IsEmpty) = (box, false);

        // The ride is kept as a task and not awaited, so that the slot can be emptied while the
        // box is still on its way, just as an early pickup would leave it.
        var ride = trigger.MovePackageToBeltJointTest(box, joint.Object);
        (joint.PackageGameObject, joint.IsEmpty) = (null, true);
        game.Run(0.6);
        // Puts the box exactly on the slot, so distance cannot be what keeps them apart. The
        // parent check below then shows that the emptied slot did not take it.
        box.Object.Position = joint.Object.Position;
        game.Run(0.1);

        Assert.True(ride.IsCompleted);
        Assert.NotSame(joint.Object, box.Object.Parent);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_incoming_truck_counts_each_box_once_leaves_full_and_takes_the_rest_when_it_is_back()
    {
        using var game = Sorted();
        var belt = StandaloneBelt(game);
        var truck = belt.IncomingTruck!;
        var animator = TruckGameObjectManager.Instance.GetTruckGameObject(truck)!.TruckAnimation.Animator;
        var pile = belt.IncomingPileComponents[0].IncomingPackagePile;
        game.RunUntil(() => truck.IsInPosition, seconds: 60);

        // Two boxes more than the truck holds, so that some must wait for its return. Boxes 0, 3,
        // 6 and so on are rare, which makes the count by rarity cover both kinds.
        for (int box = 0; box < truck.Capacity + 2; box++)
            pile.PreparePackage(box % 3 == 0 ? PackageRarity.Rare : PackageRarity.Common);
        game.RunUntil(() => !truck.IsInPosition, seconds: 300);

        // The total and the sum by rarity must both equal the capacity, so a box counted twice in
        // either would show.
        Assert.Equal(truck.Capacity, truck.PackagesInside);
        Assert.Equal(truck.Capacity, truck.Content[PackageRarity.Common] + truck.Content[PackageRarity.Rare]);
        game.RunUntil(() => animator.StateName == "Away 1", seconds: 60);
        game.RunUntil(() => truck.IsInPosition, seconds: 120);
        game.RunUntil(() => truck.PackagesInside == 2, seconds: 120);
        // The wait above ends as soon as the count reaches 2. Thirty more seconds show that it
        // does not climb further and that no box is left on the lower loop.
        game.Run(30);
        Assert.Equal((2, "Wait 1", 0), (truck.PackagesInside, animator.StateName, BoxesRiding(belt.LowerLoopAnimator)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_truck_sent_off_after_the_operation_center_is_built_drives_to_it_and_back_to_its_stand()
    {
        using var game = Sorted();
        var belt = StandaloneBelt(game);
        var truck = belt.IncomingTruck!;
        var trucks = TruckGameObjectManager.Instance;
        var view = trucks.GetTruckGameObject(truck)!;
        game.RunUntil(() => truck.IsInPosition, seconds: 60);
        // Taken while the truck is parked, as the position it must come back to.
        var stand = view.Object.Position;
        view.TruckAnimation.Animator.SetBool("OperationCenterBuilt", true);

        // Cleared before the departure, so that the wait for IsInPosition after ArriveTruck is not
        // met by the flag left from the first arrival.
        truck.IsInPosition = false;
        trucks.DepartTruck(truck).Forget();
        game.RunUntil(() => view.TruckAnimation.Animator.StateName == "At centre 1", seconds: 120);
        Assert.InRange(Vector3.Distance(view.Object.Position, new(31.6f, 0, 1.6f)), 0, 0.1f);

        trucks.ArriveTruck(truck);
        game.RunUntil(() => truck.IsInPosition, seconds: 120);
        Assert.InRange(Vector3.Distance(view.Object.Position, stand), 0, 0.1f);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Writes the flag into the save before the game starts, which spares these tests the
    /// expansion.
    /// </summary>
    private static TestGame Sorted() => TestGame.On(
        MapIdentifier.Level4, prepare: data => data.WriteText("general.json", """{"HasBuiltLevel4Sorting":true}"""));

    /// <summary>A belt of its own, apart from the map's, whose lanes never come.</summary>
    private static BeltGameObject StandaloneBelt(TestGame game)
    {
        // Each lane's pair spans 7 units and starts 14 after the last: lane 0 gets (-43.5, -36.5),
        // lane 1 (-29.5, -22.5) and lane 2 (-15.5, -8.5).
        var belt = SortingBelt.Build(SortingBelts.First, lane => (-43.5f + lane * 14, -36.5f + lane * 14), lanes: 3);
        Scenes.Spawn(belt.Object);
        game.Run(0.1);
        return belt;
    }

    /// <summary>
    /// Stands in for a lane picking up its box. Call it only once the trigger is ready, because it
    /// needs a box to hide.
    /// </summary>
    private static void Collect(OutgoingPackagePileTrigger trigger)
    {
        trigger.PackageGameObject!.Object.Active = false;
        trigger.IsReady = false;
        trigger.IsTargetBusy = false;
    }

    /// <summary>
    /// Counts the slots whose box is set and visible, so a hidden box is left out even if its slot
    /// still refers to it.
    /// </summary>
    private static int BoxesRiding(Animator loop) =>
        loop.Object.Get<BeltLoop>().Joints.Count(joint => joint.PackageGameObject is { Object.ActiveInHierarchy: true });

    /// <summary>
    /// The expansion has to be started before its completion is requested, and game.Finish then
    /// drives that completion to its end.
    /// </summary>
    private static void Expand(TestGame game, ActivityAreaEnum kind)
    {
        var area = ActivityAreaManager.Instance.GetActivityArea(kind)!;
        ActivityAreaExpansionManager.Instance.StartExpansion(area);
        game.Finish(ActivityAreaExpansionManager.Instance.CompleteExpansion(area), 60);
    }
}
