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
            Assert.Equal(lane.GetPackageCount(), boat.Boxes.Distinct().Count());
            if (level <= Boats.LastSpeedBoatLevel)
                Assert.True(boat.Seats.Distinct().Count() >= lane.GetRequiredCrewToOperate(false), $"Too few at {level}.");
        }
    }
}
