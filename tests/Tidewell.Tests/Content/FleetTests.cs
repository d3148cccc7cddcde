/*
 * Raises the first lane through its levels and checks the vessel that belongs to each. One test
 * reads the boat from the Boats table, the other looks at the meshes drawn in the running game and
 * traces them back to that table. Both go up one level at a time, because each compares a level
 * with those before it.
 */
using Tidewell.Content;
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class FleetTests
{
    [Fact]
    public void Every_level_has_a_boat_of_its_own_with_room_for_its_boxes_and_for_a_crew_that_is_seen()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        var port = Open(game);
        var lane = AllLanes[0];
        HashSet<Mesh> seen = [];

        for (int level = 1; level <= lane.GetDockAreaProp().MaxLevel; level++)
        {
            port.Raise(lane, level);
            var boat = Boats.AtLevel(level);

            Assert.True(seen.Add(boat.Mesh), $"Level {level} looks like an earlier one.");
            // Distinct makes two boxes in the same place count once, so overlapping places show up
            // as missing room.
            Assert.Equal(lane.GetPackageCount(), boat.Boxes.Distinct().Count());
            if (level <= Boats.LastSpeedBoatLevel)
                Assert.True(boat.Seats.Distinct().Count() >= lane.GetRequiredCrewToOperate(false), $"Too few at {level}.");
        }
    }

    [Fact]
    public void The_harbour_citys_ships_carry_containers_from_the_first_level_and_never_show_oars()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        var port = Open(game);
        var lane = AllLanes[0];
        List<Boat> seen = [];

        for (int level = 1; level <= lane.GetDockAreaProp().MaxLevel; level++)
        {
            port.Raise(lane, level);
            game.Step(2);
            var shown = ShipOf(lane).Object.AllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh);

            Assert.DoesNotContain(RowingBoats.Oar, shown);
            // Exactly one of the 13 boats may match, which also tells which boat is on show.
            var boat = Assert.Single(Enumerable.Range(1, 13).Select(Boats.AtLevel), each => shown.Contains(each.Mesh));
            // Equal length passes, so the check after the loop asks for at least three different
            // meshes.
            Assert.True(seen.Count == 0 || boat.Length >= seen[^1].Length, $"Level {level} is smaller than the one before.");
            seen.Add(boat);
            Assert.True(boat.Rowlocks.Count == 0 && boat.Funnel is not null, $"Level {level} is no cargo ship.");
            Assert.True(boat.Width >= 2 * Tidewell.Content.Container.Width * ContainerTemplate.Scale, $"Level {level} is too narrow for two containers abreast.");
        }

        Assert.True(seen.Select(boat => boat.Mesh).Distinct().Count() > 2, "The ship hardly grows.");
    }
}
