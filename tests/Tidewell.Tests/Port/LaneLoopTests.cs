/*
 * Plays small ports through complete trips and checks who boards, what is carried and who waits.
 * Most tests start a TestGame, let PortWatch.Open buy the basic props, raise a lane to the level
 * that gives the wanted crew and run to a departure before reading the lane's state. Managers are
 * reached through static instances, so the game has to exist before any of them is touched. Ships
 * are held at sea by setting their animator speed to 0, which is how the tests bring about queues
 * of waiting crew.
 */
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class LaneLoopTests
{
    [Fact]
    public void A_crew_change_clothes_pay_fetch_boxes_and_sail_in_their_seats()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        List<(ActivityAreaEnum Room, Character Who)> paid = [];
        // The listener is added before Open, because Open already runs the game for two seconds
        // and entries made then have to be counted too.
        EventBaseManager.Instance.WorkerEnterRoomEvent.AddFunction((area, who, _, _) => paid.Add((area.ActivityAreaEnum, who)));
        var port = Open(game);
        var ship = ShipOf(AllLanes[0]);
        // Counted before anything is loaded, so that the four boxes aboard can be matched with
        // exactly four missing from this pile.
        int boxes = Layout.OutgoingBoxPile.BoxCount;

        port.RunUntilDeparture(AllLanes[0]);
        game.Run(2);

        var crew = LaneStateManager.Instance.LaneCharacters[AllLanes[0]];
        Assert.Equal("4/4", ship.ShipCrewCount.GetRedBoxText());
        Assert.Equal((4, boxes - 4), (ship.ShipPile.BoxCount, Layout.OutgoingBoxPile.BoxCount));
        Assert.All(crew, member =>
        {
            Assert.False(member.IsInCasualClothes);
            // Exactly two entries per member are expected, so a payment that is skipped fails just
            // as one that is repeated does.
            Assert.Equal(2, paid.Count(entry => entry.Who == member));
            var body = CharacterGameObjectManager.Instance[member];
            // The member's Index picks the seat, so two members who swapped places would fail even
            // though both are seated.
            Assert.Equal(ship.ShipWorkerTransforms[member.Index].Position, body.Object.Position);
            Assert.Equal("Rowing", body.Animator.StateName);
        });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// On Level2 the numbers follow 4 + (level - 1) / 2 in whole numbers: level 2 gives 4, level 3
    /// gives 5 and level 13 gives 10. The length of the array also sets how many levels are bought.
    /// </summary>
    [Theory]
    [InlineData(MapIdentifier.Level1, new[] { 4, 4, 4, 4, 4, 4, 4, 4 })]
    [InlineData(MapIdentifier.Level2, new[] { 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10 })]
    public void Every_other_level_adds_a_crew_member_except_on_the_first_map(MapIdentifier map, int[] crewByLevel)
    {
        using var game = TestGame.On(map);
        var lane = AllLanes[^1];
        // Read before Open has bought anything: the lane needs nobody yet, while passing true
        // already gives the four that its first level will need.
        Assert.Equal((0, 4), (lane.GetRequiredCrewToOperate(false), lane.GetRequiredCrewToOperate(true)));
        var port = Open(game);

        for (int level = 1; level <= crewByLevel.Length; level++)
        {
            port.Raise(lane, level);
            Assert.Equal(crewByLevel[level - 1], lane.GetRequiredCrewToOperate(false));
            port.AssertNobodyIsLost();
        }
    }

    [Fact]
    public void Only_four_of_a_large_crew_take_a_box_out_and_all_of_them_land_one()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = Open(game);
        // Level 5 calls for 4 + (5 - 1) / 2 = 6 crew, more than the four who carry a box out.
        port.Raise(AllLanes[0], 5);
        port.RunUntilDeparture(AllLanes[0]);

        // The first departure only sends the ship out. By the second it has been back once, so the
        // incoming pile holds one box from each of the six and four new boxes are aboard.
        port.RunUntilDeparture(AllLanes[0]);

        Assert.Equal((6, 4), (CrewOf(AllLanes[0]).Count, StateOf(AllLanes[0]).PackagesInside));
        Assert.Equal(6, Layout.IncomingBoxPile.BoxCount);
    }

    [Fact]
    public void Crew_who_are_ready_while_the_only_boat_is_away_board_when_it_is_back()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var port = Open(game);
        port.RunUntilDeparture(AllLanes[0]);

        HoldAtSeaUntilTheyWait(game, 4, AllLanes[0]);
        port.RunUntilDeparture(AllLanes[0]);

        Assert.Equal(4, StateOf(AllLanes[0]).PackagesInside);
        port.AssertNobodyIsLost();
    }

    [Fact]
    public void A_ship_takes_no_more_waiting_crew_than_it_has_places_left_beside_an_extra()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = Open(game);
        port.Raise(AllLanes[1], 1);
        port.RunUntilDeparture(AllLanes[0]);
        // Stopping both ships after they leave keeps them away, so that the replacements of two
        // crews, four and four, gather in the one queue.
        ShipOf(AllLanes[0]).ShipAnimator.Speed = 0;
        port.RunUntilDeparture(AllLanes[1]);
        ShipOf(AllLanes[1]).ShipAnimator.Speed = 0;
        // Level 3 raises the crew from 4 to 5 while the ship is out, which adds one extra beside
        // the eight who will be waiting.
        port.Raise(AllLanes[0], 3);

        HoldAtSeaUntilTheyWait(game, 8, AllLanes[0]);
        port.RunUntilDeparture(AllLanes[0]);

        // Five is the whole crew at level 3. Had the ship called a fifth from the queue as well as
        // the extra, there would be six.
        Assert.Equal(5, StateOf(AllLanes[0]).WorkersOnTheWay);
        ShipOf(AllLanes[1]).ShipAnimator.Speed = 1;
        port.AssertNobodyIsLost();
    }

    [Fact]
    public void An_extra_keeps_a_place_although_others_are_quicker_to_the_ship()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = Open(game);
        port.Raise(AllLanes[1], 1);
        port.RunUntilDeparture(AllLanes[0]);
        ShipOf(AllLanes[0]).ShipAnimator.Speed = 0;
        port.RunUntilDeparture(AllLanes[1]);
        ShipOf(AllLanes[1]).ShipAnimator.Speed = 0;
        HoldAtSeaUntilTheyWait(game, 8, AllLanes[0]);

        // The waiting crew are called once the last of the old crew has picked up a box and set off.
        game.RunUntil(() => ShipOf(AllLanes[0]).ShipPile.BoxCount == 1);
        // The two raises, two steps apart, bring the crew from 4 to 5 and then to 6 while waiting
        // crew are being called, so places have to be kept for extras who are still on their way.
        port.Raise(AllLanes[0], 3);
        game.Step(2);
        port.Raise(AllLanes[0], 5);
        port.RunUntilDeparture(AllLanes[0]);

        Assert.Equal(6, StateOf(AllLanes[0]).WorkersOnTheWay);
        ShipOf(AllLanes[1]).ShipAnimator.Speed = 1;
        port.AssertNobodyIsLost();
    }

    [Fact]
    public void Buying_a_second_ship_while_a_large_crew_waits_does_not_stop_the_port()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = Open(game);
        // Level 9 calls for 4 + (9 - 1) / 2 = 8 crew, so the queue holds twice as many as the new
        // ship of the second lane needs.
        port.Raise(AllLanes[0], 9);
        port.RunUntilDeparture(AllLanes[0]);
        HoldAtSeaUntilTheyWait(game, 8, AllLanes[0]);

        port.Raise(AllLanes[1], 1);

        port.RunUntilDeparture(AllLanes[0]);
        port.RunUntilDeparture(AllLanes[1]);
        port.AssertNobodyIsLost();
    }

    [Fact]
    public void Crew_go_below_on_a_large_ship_and_are_seen_again_when_it_is_back()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var port = Open(game);
        // One level past SpeedBoatMaxLevel is the lowest at which the crew are expected to be
        // hidden at sea.
        port.Raise(AllLanes[0], ShipOf(AllLanes[0]).SpeedBoatMaxLevel + 1);
        port.RunUntilDeparture(AllLanes[0]);
        // CrewOf builds a new list, so these remain the bodies that sailed, whatever happens to
        // the lane's own list before the ship is back.
        var crew = CrewOf(AllLanes[0]);
        Assert.All(crew, body => Assert.False(body.CharacterMesh.Enabled));

        game.RunUntil(() => StateOf(AllLanes[0]).OperationState == OperationState.Halt);
        game.Step(2);

        Assert.All(crew, body => Assert.True(body.CharacterMesh.Enabled));
    }

    [Fact]
    public void The_start_gift_and_the_free_ship_come_once_with_one_crew()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.RunUntil(() => AllLanes[0].GetDockAreaPropLevel() == 1);
        new PortWatch(game).AssertNobodyIsLost();
        // With the purse emptied, whatever is found after the restart has been added since, and
        // the upper limit of 1000 bounds it.
        CurrencyManager.Instance.SinkMoney(CurrencyManager.Instance.GetMoney(), "test");

        game.CloseAndRestart();

        Assert.InRange(CurrencyManager.Instance.GetMoney(), 0, 1000);
        // A new watch knows of no departures, so it waits for every lane to be at Halt or to leave
        // under its eyes before it counts.
        new PortWatch(game).AssertNobodyIsLost();
    }

    [Fact]
    public void A_ship_at_its_berth_rolls_in_the_picture_and_moves_nothing_in_the_steps()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        _ = Open(game);
        var ship = ShipOf(AllLanes[0]);
        game.RunUntil(() => ship.ShipAnimator.StateName == "Berthed");
        var deck = ship.RootJoint;
        var still = (deck.LocalPosition, deck.LocalRotation);

        game.Run(1);
        Assert.Equal("Berthed", ship.ShipAnimator.StateName);
        Assert.Equal(still, (deck.LocalPosition, deck.LocalRotation));

        // Game time alone must leave the joint where it was. Only this call may move it, which
        // keeps the rolling out of the simulation.
        ship.ShipAnimator.PoseForDrawing();
        Assert.NotEqual(still, (deck.LocalPosition, deck.LocalRotation));
    }

    /// <summary>
    /// Expects the lane's ship to be at sea already. Waiting is one queue for the whole port, so
    /// the count must include the crews of other lanes, as in 8 for two crews of four. The match is
    /// exact, and the ship moves again once it is reached.
    /// </summary>
    private static void HoldAtSeaUntilTheyWait(TestGame game, int crew, Lane lane)
    {
        ShipOf(lane).ShipAnimator.Speed = 0;
        game.RunUntil(() => Waiting.Count == crew, seconds: 400);
        ShipOf(lane).ShipAnimator.Speed = 1;
    }
}
