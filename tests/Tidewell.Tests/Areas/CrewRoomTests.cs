using Tidewell.Content;
using static Tidewell.Tests.PortWatch;

namespace Tidewell.Tests;

/// <summary>Crew between voyages are sent only where a seat waits for them, so a room left unbought stalls no ship.</summary>
public class CrewRoomTests
{
    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void With_only_the_first_seats_bought_the_first_ship_keeps_sailing(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        var port = Open(game);
        var queues = ActivityAreaQueueManager.Instance;
        var rooms = ActivityAreaManager.Instance;
        game.Run(60);
        int sailed = port.Departures.Count;

        // Whatever the map left unbought (a lounge, a nap room) is never where anyone waits.
        for (int minute = 0; minute < 10; minute++)
        {
            game.Run(60);
            Assert.All(
                queues.ActivityAreaEnums.Select(kind => rooms.GetActivityArea(kind)!).Where(room => !ActivityAreaQueueManager.CanTakeCrew(room)),
                room => Assert.Null(queues.GetCharacterInQueue(room)));
        }

        Assert.InRange(port.Departures.Count - sailed, 3, 100);
        Assert.Null(queues.RoomWaitingForSeat());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void With_no_seat_bought_anywhere_the_crew_wait_at_the_toilets_under_a_bubble_that_leads_to_the_free_one()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var port = new PortWatch(game);
        game.Run(2);
        var rooms = ActivityAreaManager.Instance;
        foreach (var closet in rooms.ChangingRoom!.Props.Take(4))
            port.Raise(closet, 1);
        port.Raise(AllLanes[0], 1);

        game.RunUntil(() => ActivityAreaQueueManager.Instance.RoomWaitingForSeat() is not null, seconds: 120);
        game.Run(60);

        Assert.Same(rooms.Bathroom, ActivityAreaQueueManager.Instance.RoomWaitingForSeat());
        Assert.Empty(port.Departures);
        var toilet = rooms.Bathroom!.Props.First(prop => prop.IsBaseProp);
        Assert.Equal(0, EconomyManager.Instance.GetPropCost(toilet));

        // The room's bubble shows the seat to buy, and a click on it opens the room's sheet.
        var bubble = ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(rooms.Bathroom)!.UpgradeNotification!;
        Assert.True(bubble.Background.ActiveInHierarchy);
        game.Click(game.Control(bubble, "UpgradeIconButton"));
        game.Run(1);
        Assert.Same(rooms.Bathroom, UIManager.Instance.UpgradeableAreaManager.CurrentUpgradeableArea?.ActivityArea);
        game.Press(Key.Escape);
        port.Raise(toilet, 1);
        port.RunUntilDeparture(AllLanes[0]);
        Assert.Null(ActivityAreaQueueManager.Instance.RoomWaitingForSeat());
    }
}
