/*
 * Follows visitors from the bathroom queue to their departure and checks order, payment and
 * timing. The constructor subscribes to three events that fill the lists of finished props,
 * payments and departures; a test then sends visitors with Send or Queue, opens props with Grant,
 * and runs the game until a list is long enough. The test framework builds a new instance for each
 * test, so the game and the lists start fresh. The theory on the circuit sends nobody: it sets
 * levels by hand and asks the rules directly.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>Visitors are sent to Level1's bathroom by hand; no ship is bought, so nobody else is about.</summary>
public sealed class RoomVisitTests : IDisposable
{
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level1);
    private readonly List<(Character Visitor, string Prop)> _finished = [];
    private readonly List<Character> _paid = [];
    private readonly List<Character> _left = [];

    public RoomVisitTests()
    {
        Hub.ActivityAreaPropLeaveEvent.AddFunction((prop, visitor) => _finished.Add((visitor, prop.Identifier)));
        // A payment is counted when this event names the visitor, so someone who enters twice
        // stands in the list twice.
        Hub.WorkerEnterRoomEvent.AddFunction((_, visitor, _, _) => _paid.Add(visitor));
        Hub.ActivityAreaLeaveEvent.AddFunction((_, visitor) => _left.Add(visitor));
    }

    private static EventBaseManager Hub => EventBaseManager.Instance;
    private static ActivityAreaPropQueueManager Visits => ActivityAreaPropQueueManager.Instance;
    private static ActivityArea Room => Area(ActivityAreaEnum.Bathroom);

    public void Dispose()
    {
        _game.Dispose();
        // Read after the game is closed, so errors raised while closing count too.
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_queue_waits_for_the_first_toilet_and_then_goes_through_in_order_paying_once_each()
    {
        var visitors = Queue(8);
        var places = View(ActivityAreaEnum.Bathroom).QueueWaypoints;
        var standing = visitors.Select(visitor => Body(visitor).CharacterMovement.Destination);
        // Eight visitors match the places plus two, so the queue has six places and the seventh
        // and eighth share the last one.
        Assert.Equal([.. places, places[^1], places[^1]], standing);
        Assert.Empty(_paid);

        Grant("Toilet 1");
        // One toilet serves eight visitors in turn, hence the longer limit.
        _game.RunUntil(() => _left.Count == visitors.Count, seconds: 200);

        Assert.Equal(visitors, _paid);
        Assert.Equal(visitors, _left);
    }

    [Theory]
    [InlineData("Toilet 1")]
    [InlineData("Toilet 1", "Sink 1")]
    public void A_visit_goes_round_what_is_bought_and_lasts_the_room_time(params string[] props)
    {
        Array.ForEach(props, Grant);
        var visitor = Send();
        // The clock on the bubble marks the start of the paid time, so the walk from the queue is
        // not measured.
        _game.RunUntil(() => Body(visitor).CharacterIndicator.IsDecayActive);
        double start = GameTime.Now;

        _game.RunUntil(() => _left.Count == 1);

        // The order of the props in the test data is also the order in which they must be used.
        Assert.Equal(props, _finished.Select(use => use.Prop));
        Assert.InRange(GameTime.Now - start - EconomyManager.Instance.GetTimeToSpendInActivityArea(Room), 0, 0.7);
    }

    [Fact]
    public void A_visitor_whose_time_ends_while_getting_up_gives_back_the_sink()
    {
        Grant("Toilet 1");
        Grant("Sink 1");
        var hurried = Send();
        var toilet = ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(Prop("Toilet 1"));
        // The toilet's closing animation is the moment between two props. Ending the time there
        // catches the visitor on the way to the sink; if the sink stayed taken, the next visitor
        // could not finish there.
        _game.RunUntil(() => toilet.Animator!.StateName == "End");
        Body(hurried).CharacterIndicator.SetTimeCap(0);
        _game.RunUntil(() => _left.Count == 1);

        var next = Send();
        _game.RunUntil(() => _left.Count == 2);

        Assert.Contains((next, "Sink 1"), _finished);
    }

    [Fact]
    public void A_visitor_called_to_a_toilet_is_not_called_back_when_the_queue_moves_up()
    {
        var visitors = Queue(2);
        // Toilet 1 gets its level directly and only Toilet 2 is granted, so two toilets are open
        // when the first visitor is sent in by hand. A visitor called twice would add a third
        // payment.
        Prop("Toilet 1").ActivityAreaPropData.Level = 1;
        Grant("Toilet 2");
        Visits.TryEnterRoom(Room, visitors[0]);

        _game.RunUntil(() => _left.Count == 2);

        Assert.Equal(2, _paid.Count);
    }

    [Fact]
    public void A_toilet_taken_in_the_step_of_its_purchase_is_not_given_away_again()
    {
        var visitors = Queue(2);
        Grant("Toilet 1");
        // Called straight after the grant, with no step run here in between, so both ways into the
        // room compete for the same toilet.
        Visits.TryEnterRoom(Room, visitors[0]);

        _game.RunUntil(() => _left.Count == 2, seconds: 60);

        Assert.Equal(visitors, _left);
    }

    [Fact]
    public void A_visitor_whose_time_ends_on_arrival_does_not_start_on_the_prop()
    {
        Grant("Toilet 1");
        var visitor = Send();
        _game.RunUntil(() => _paid.Count == 1);
        // Counting starts after the visitor has entered, so only a use that follows the two events
        // below can raise it.
        int uses = 0;
        Hub.ActivityAreaPropUseEvent.AddFunction(_ => { uses++; });

        // The order matters: the time ends first and the arrival follows with no step between
        // them, so the arrival finds a visitor whose time is already up.
        Hub.ActivityAreaTimeUpEvent.Raise(visitor).Forget();
        Hub.CharacterReachedDestinationEvent.Raise(visitor, Body(visitor).CharacterMovement.Destination!).Forget();
        _game.Run(15);

        Assert.Equal([visitor], _left);
        Assert.Equal(0, uses);
    }
    [Fact]
    public void The_bubble_shows_the_queue_then_the_clock_and_never_two_at_once()
    {
        var visitor = Send();
        var bubble = Body(visitor).CharacterIndicator;
        _game.Run(2);
        Assert.Equal([bubble.QueueImages[ActivityAreaEnum.Bathroom]], Shown(bubble));

        Grant("Toilet 1");
        _game.RunUntil(() => bubble.IsDecayActive);
        Assert.Equal([bubble.CircleImage], Shown(bubble));

        // Switches from the clock to a queue image without turning the bubble off first, which
        // must still leave one image.
        bubble.EnableActivityAreaQueueIndicator(ActivityAreaEnum.DockArea);
        Assert.Equal([bubble.QueueImages[ActivityAreaEnum.DockArea]], Shown(bubble));
        bubble.TurnOffIndicator();
        Assert.Empty(Shown(bubble));
    }

    /// <summary>
    /// The share is a part of the room's whole time. With 100 seconds and expansion 2, the toilet
    /// takes 50 and a turn at the sink 25, and the sink is followed by the sink again, so toilet
    /// and two turns fill the 100. A null name means that the circuit ends there.
    /// </summary>
    [Theory]
    [InlineData("Toilet 1", 0, 0.7f, "Sink 1")]
    [InlineData("Toilet 1", 2, 0.5f, "Sink 1")]
    [InlineData("Toilet 1", 3, 0, null)]
    [InlineData("Sink 1", 1, 0.3f, null)]
    [InlineData("Sink 1", 2, 0.25f, "Sink 1")]
    [InlineData("Table 1", 0, 0.4f, "Buffet 1")]
    [InlineData("Table 1", 2, 0.3f, "Fridge 1")]
    [InlineData("Buffet 1", 0, 0.4f, "Fridge 1")]
    [InlineData("Buffet 1", 1, 0.2f, "Buffet 1")]
    [InlineData("Closet 0", 1, 1, null)]
    public void The_circuit_depends_on_the_size_of_the_room(string identifier, int expansion, float share, string? next)
    {
        var room = ActivityAreaManager.Instance.GetActivityArea(Prop(identifier))!;
        // With the whole room bought, the next prop depends on the expansion and not on what is
        // missing.
        room.Props.ForEach(prop => prop.ActivityAreaPropData.Level = 1);
        room.ActivityAreaData.ExpansionLevel = expansion;

        double seconds = ActivityAreaRuleSetManager.Instance.GetTimeToSpendInActivityAreaProp(Prop(identifier));

        // The share is a float and the comparison has no tolerance, so the rules must work with
        // the same float values.
        Assert.Equal(EconomyManager.Instance.GetTimeToSpendInActivityArea(room) * share, seconds);
        Assert.Equal(next, Visits.GetNextActivityAreaProp(Prop(identifier))?.Identifier);
    }

    private static CharacterGameObject Body(Character visitor) => CharacterGameObjectManager.Instance[visitor];

    /// <summary>
    /// Looks at the queue images and the clock together, so a list of one proves that no second
    /// image is on.
    /// </summary>
    private static List<Image> Shown(CharacterIndicator bubble) =>
        [.. bubble.QueueImages.Values.Append(bubble.CircleImage).Where(image => image.Object.ActiveInHierarchy)];

    /// <summary>
    /// This method hides the imported one of the same name, so Till has to be named in the call.
    /// </summary>
    private static void Grant(string identifier) => Till.Grant(Prop(identifier));

    private Character Send()
    {
        var visitor = CharacterGameObjectManager.Instance.CreateCharacter(0);
        _game.Step();
        ActivityAreaQueueManager.Instance.AddToQueue(Room, visitor);
        return visitor;
    }

    /// <summary>
    /// Visitors join one after another with a step between them, so the list is in queue order and
    /// can be compared with the payments and departures. The run afterwards gives them time to take
    /// their places.
    /// </summary>
    private List<Character> Queue(int length)
    {
        List<Character> visitors = [.. Enumerable.Range(0, length).Select(_ => Send())];
        _game.Run(12);
        return visitors;
    }
}
