/*
 * Runs a port for about two hours of game time and checks at irregular moments that PortWatch can
 * account for everyone. Some runs also buy upgrades on the way. The last ten minutes are counted
 * on their own, to show that the lanes still sail after all that went before.
 */
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

public class LongDayTests
{
    [Theory]
    [InlineData(MapIdentifier.Level1, false)]
    [InlineData(MapIdentifier.Level1, true)]
    [InlineData(MapIdentifier.Level2, true)]
    public void A_port_works_for_two_hours_and_loses_nobody(MapIdentifier map, bool keepsBuying)
    {
        using var game = TestGame.On(map);
        var port = Open(game);
        port.BuildOperationCenter();
        // The fixed seed repeats the same pauses and choices in each run, so a failure can be
        // played again.
        var random = new Random(7);
        var props = ActivityAreaManager.Instance.GetActivityAreas()
            .SelectMany(area => area?.Props ?? []).Where(prop => prop.MinExpansionLevel == 0).ToList();

        while (GameTime.Now < 110 * 60)
        {
            game.Run(2 + random.NextDouble() * 16);
            var prop = props[random.Next(props.Count)];
            if (keepsBuying)
                port.Raise(prop, prop.ActivityAreaPropData.Level + 1);
            port.AssertNobodyIsLost();
        }

        // Earlier sailings are dropped so that the range of 4 to 60 applies to ten minutes.
        // TrucksLoaded is not reset and covers the whole run.
        port.Departures.Clear();
        game.Run(10 * 60);

        port.AssertNobodyIsLost();
        Assert.All(AllLanes, lane => Assert.InRange(port.Departures.Count(left => left == lane), 4, 60));
        Assert.Equal(map == MapIdentifier.Level2, port.TrucksLoaded > 0);

        // Those who go home come back as the next crew, so the port never holds more than a few crews' worth of people.
        int crew = AllLanes.Sum(lane => lane.GetRequiredCrewToOperate(false));
        Assert.InRange(CharacterGameObjectManager.Instance.Bodies.Count, crew, 5 * crew);
    }
}
