/*
 * Plays the Level3 lounge through its two expansions and checks after each one which room is on
 * view and which single seat is offered. The test drives the managers in game time: it starts an
 * expansion, lets the game finish it, and presses Escape before the next round.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class LoungeTests
{
    private const ActivityAreaEnum Lounge = ActivityAreaEnum.Lounge;

    [Fact]
    public void The_harbour_citys_lounge_opens_with_its_first_expansion_and_gets_its_sunbeds_with_its_second()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        game.Run(2);
        var builders = ActivityAreaExpansionManager.Instance;
        var view = View(Lounge);
        SetMoney(1e6);

        Assert.False(view.ExpandRooms[1].ActiveInHierarchy);
        Assert.All(Area(Lounge).Props, prop => Assert.Equal(0, prop.ActivityAreaPropData.Level));
        Assert.All(Area(Lounge).Props.OfType<Sunbed>(), sunbed => Assert.Equal(2, sunbed.MinExpansionLevel));
        Assert.Equal([1, 2], Area(Lounge).Props.Select(prop => prop.MinExpansionLevel).Distinct().Order());

        // The rounds build on each other: the level must read 1 and then 2, and it also picks the
        // entry of ExpandRooms that has to be on.
        foreach (var (level, firstSeat) in new[] { (1, "Relax Seat 1"), (2, "Sunbed 1") })
        {
            builders.StartExpansion(Area(Lounge));
            game.Finish(builders.CompleteExpansion(Area(Lounge)));
            game.Run(1);

            Assert.Equal(level, Area(Lounge).ActivityAreaData.ExpansionLevel);
            Assert.True(view.ExpandRooms[level].ActiveInHierarchy);
            // Single fails on no match as well as on two, so exactly one prop of this level may be
            // showing.
            var previewed = view.ActivityAreaPropGameObjects
                .Where(prop => prop.MinExpansionLevel == level && prop.GetActivePropGameObject() is not null);
            Assert.Equal(firstSeat, previewed.Single().Identifier);
            game.Press(Key.Escape);
            game.Run(1);
        }

        Assert.Empty(game.Errors);
    }
}
