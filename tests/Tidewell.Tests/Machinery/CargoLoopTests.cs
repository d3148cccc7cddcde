/*
 * Plays the box piles through running games: boxes are put into or taken from a pile, game time
 * passes, and the pile, the saved data and the trucks are then read. On Level2 the landed boxes
 * are followed across a restart and into the stored file; on Level1 the outgoing pile is emptied
 * until a truck refills it. Nothing changes in the piles' surroundings until the game is run, so
 * each check depends on the run before it.
 */
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class CargoLoopTests
{
    [Fact]
    public void Landed_boxes_wait_for_the_road_outlast_a_restart_and_leave_sixteen_to_a_paying_truck()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        // Thirty-three is two truckloads of sixteen and one over: 33 - 2 * 16 = 1, the single box
        // expected at the end.
        for (int box = 0; box < 33; box++)
            Layout.IncomingBoxPile.PutBox(PackageRarity.Common, isCreation: false);
        game.Run(10);
        game.CloseAndRestart();
        var port = new PortWatch(game);
        var pile = Layout.IncomingBoxPile;
        Assert.Equal(("33", pile.Boxes.Count), (pile.BoxCountText.Text, pile.Boxes.Count(box => box.Active)));

        // Keeps the crew from landing any more.
        ShipOf(AllLanes[0]).ShipAnimator.Speed = 0;
        port.BuildOperationCenter();
        game.Find<FTUEOperationCenterGameObject>().CheckForPotentialTruckRoute();
        game.Run(150);

        Assert.Equal((2, 1, 1), (port.TrucksLoaded, pile.BoxCount, pile.Boxes.Count(box => box.Active)));
        Assert.Equal(1, GeneralDataManager.Instance.InGameData.Data.IncomingBoxCount);
        Assert.True(game.Find<FTUECashPile>().IsPileActive());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_run_of_landed_boxes_is_written_once_shortly_after_rather_than_box_by_box()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        string file = Path.Combine(game.Data.Path, "Level2", "general.json");
        string Stored() => File.Exists(file) ? File.ReadAllText(file) : "";
        game.Run(2);

        for (int box = 0; box < 5; box++)
            Layout.IncomingBoxPile.PutBox(PackageRarity.Common, isCreation: false);
        // No game time has passed since the five puts, so the count must not be in the file yet.
        Assert.DoesNotContain("\"IncomingBoxCount\":5", Stored());

        game.Run(2);
        Assert.Contains("\"IncomingBoxCount\":5", Stored());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_outgoing_truck_comes_when_eight_slots_are_free_and_fills_them()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var pile = Layout.OutgoingBoxPile;
        for (int trip = 0; trip < 2; trip++)
        {
            // Seven free slots must not bring the truck even after 40 seconds; the eighth box
            // taken below does.
            for (int box = 0; box < 7; box++)
                pile.GetBox();
            game.Run(40);
            Assert.Equal(pile.Boxes.Count - 7, pile.BoxCount);

            pile.GetBox();
            game.Run(40);
            Assert.Equal((pile.Boxes.Count, true), (pile.BoxCount, pile.Boxes.All(box => box.Active)));
        }
    }
}
