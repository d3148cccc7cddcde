/*
 * Checks which analytics events a running game on Level2 sends, and with what keys, by swapping in
 * a service that records each one as a line of text. The constructor runs the game for a second
 * and then empties the recorder, so a test sees just what follows. Most tests pass a phrase to
 * Raise, which turns it into a call on the event hub, then run the game briefly so the raised
 * event can reach the recorder. The ship tests raise nothing and let game time alone bring the
 * events.
 */
namespace Tidewell.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Recorder _analytics = new();
    private readonly TestGame _game;

    public AnalyticsTests()
    {
        // The factory hands out the same recorder that the tests read, however often the game asks
        // for its services.
        _game = TestGame.On(MapIdentifier.Level2, configure: options => options with { Services = () => new() { Analytics = _analytics } });
        // Starting up may send events of its own, so the clearing has to come after this run.
        _game.Run(1);
        _analytics.Events.Clear();
    }

    private static EventBaseManager Hub => EventBaseManager.Instance;

    public void Dispose() => _game.Dispose();

    // Each row: what is raised, the event looked for, and what of it is sent.
    public static TheoryData<string, string, string> Sent => new()
    {
        { "money from a room", "earn_virtual_currency", "" },
        { "money from a cash pile", "earn_virtual_currency", "" },
        { "no money", "earn_virtual_currency", "" },
        { "money from an order", "earn_virtual_currency", "earn_virtual_currency (virtual_currency_name, money) (value, 50) (source, order) (currentValue, 150) (map, Level2) (session_count, 1)" },
        { "no tokens", "earn_virtual_currency", "earn_virtual_currency (virtual_currency_name, token_currency) (value, 0) (source, road) (currentValue, 4) (map, Level2) (session_count, 1)" },
        { "gems for a prop", "spend_virtual_currency", "" },
        { "gems for a skip", "spend_virtual_currency", "spend_virtual_currency (virtual_currency_name, gem) (value, 20) (source, skip) (currentValue, 0) (map, Level2) (session_count, 1)" },
        { "a selection", "items_highlight", "items_highlight (room_name, NapRoom) (item_name, Bed) (locked, 1) (level, 3) (session_count, 1)" },
        { "a panel", "ui_panel_", "ui_panel_PiggyPanel_open (session_count, 1)" },
        { "an expansion", "expandStarted", "expandStarted (area, Bathroom) (levelA, 0) (LevelB, 1) (location, Level2) (session_count, 1)" },
        { "a cancel of no placement", "exitGoldenPlane", "" },
        { "a map switch", "mapSwitched", "mapSwitched (to, Level3) (remaining_time, -1) (session_count, 1)" },
        { "a goal finished twice", "tutorialCompleted", "tutorialCompleted (step, 26) (map, Level2) (session_count, 1)" },
    };

    /// <summary>
    /// An empty expectation means that no line starts with the name, because joining nothing gives
    /// an empty string. A duplicate fails too: a second tutorialCompleted would add a line break
    /// and another copy to the text compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sent))]
    public void Each_event_is_sent_with_its_keys_in_order_or_filtered_out(string what, string name, string expected)
    {
        Raise(what);
        // The raise was not awaited, so the game needs a little time to carry the event to the
        // service.
        _game.Run(0.2);

        Assert.Equal(expected, string.Join('\n', _analytics.Events.Where(line => line.StartsWith(name, StringComparison.Ordinal))));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_waiting_daily_gift_is_reported_once_for_its_day_once_the_button_shows()
    {
        DailyRewardManager.Instance.DailyRewardData.SharedData.dailyRewardDay = 2;
        // The gift's day is already set here, so the two quiet seconds show that the day alone
        // sends nothing.
        _game.Run(2);
        Assert.DoesNotContain(_analytics.Events, line => line.StartsWith("dailyRewTriggered", StringComparison.Ordinal));

        // The button refreshes every second while the gift waits; the day is told once.
        CurrencyManager.Instance.SourceXp(240, "test");
        // Three seconds span several refreshes of the button, so a single line in the result rules
        // out one report per refresh.
        _game.Run(3);

        Assert.Equal(
            ["dailyRewTriggered (day, 2) (session_count, 1) (location, Level2) (session_count, 1)"],
            _analytics.Events.Where(line => line.StartsWith("dailyRewTriggered", StringComparison.Ordinal)));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_selection_keeps_its_switch_in_the_row_and_the_service_gets_one()
    {
        // Rows may already be queued from startup, so the test compares growth and not a total.
        int before = GameEventManager.Instance.QueuedRows;
        Raise("a selection");
        _game.Run(0.2);

        Assert.Equal(before + 1, GameEventManager.Instance.QueuedRows);
        Assert.Single(_analytics.Events);
        Assert.DoesNotContain(_game.LogLines, line => line.Contains("UNKNOWN PARAMETER"));
    }

    [Fact]
    public void Ships_are_counted_and_sent_each_game_minute_even_with_none()
    {
        // Two periods and one second more: enough for the second count to arrive, which makes
        // exactly two lines.
        _game.Run(ShipBoardedMinute * 2 + 1);

        var boarded = _analytics.Events.Where(line => line.StartsWith("ship_boarded")).ToList();
        Assert.Equal(2, boarded.Count);
        Assert.All(boarded, line => Assert.Contains("(map, Level2)", line));
    }

    [Fact]
    public void A_minute_that_the_service_refuses_leaves_the_next_ones_to_go_out()
    {
        // The first count throws inside the recorder and leaves no line, so the one line found
        // must be the second count.
        _analytics.RefuseNext = "ship_boarded";
        _game.Run(ShipBoardedMinute * 2 + 1);

        Assert.Single(_analytics.Events, line => line.StartsWith("ship_boarded"));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// The period is kept in milliseconds, while Run takes seconds.
    /// </summary>
    private static double ShipBoardedMinute => Tidewell.GameEvents.Events.Ships.ShipBoardedGameEvent.PeriodMilliseconds / 1000;

    /// <summary>
    /// A phrase must match a case exactly, as unmatched text raises nothing. Forget lets each raise
    /// go on unawaited, so the caller has to run the game before it looks at the result.
    /// </summary>
    private static void Raise(string what)
    {
        switch (what)
        {
            case "money from a room":
                Hub.MoneyEarnEvent.Raise(5, 100, "area_income").Forget();
                break;
            case "money from a cash pile":
                Hub.MoneyEarnEvent.Raise(5, 100, "CollectCashPile").Forget();
                break;
            // The source is one that is sent for 50, so it is the zero amount that keeps this
            // event back.
            case "no money":
                Hub.MoneyEarnEvent.Raise(0, 100, "order").Forget();
                break;
            // The second argument is the balance before the gain: 50 on top of 100 is sent as a
            // currentValue of 150.
            case "money from an order":
                Hub.MoneyEarnEvent.Raise(50, 100, "order").Forget();
                break;
            // Unlike money, a gain of zero tokens is sent, with a currentValue of 0 + 4 = 4.
            case "no tokens":
                Hub.TokenCurrencyEarnEvent.Raise(0, 4, "road").Forget();
                break;
            // Differs from the skip below only in its source, which is what decides that nothing
            // is sent.
            case "gems for a prop":
                Hub.GemLoseEvent.Raise(20, "BedPropUpgrade").Forget();
                break;
            case "gems for a skip":
                Hub.GemLoseEvent.Raise(20, "skip").Forget();
                break;
            // The true passed here is expected at the service as the number 1, in (locked, 1).
            case "a selection":
                Hub.UIItemHighlightEvent.Raise("NapRoom", "Bed", true, 3).Forget();
                break;
            case "a panel":
                Hub.UIPanelOpenEvent.Raise("PiggyPanel").Forget();
                break;
            case "an expansion":
                Hub.ExpandActivityAreaEvent.Raise(ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum.Bathroom)!).Forget();
                break;
            case "a cancel of no placement":
                Hub.IaaAdCancelEvent.Raise("NoSuchPlacement").Forget();
                break;
            case "a map switch":
                Hub.MapSwitchCompleteEvent.Raise(MapIdentifier.Level3).Forget();
                break;
            case "a goal finished twice":
                // A goal that records itself before its last steps is recorded again as it ends.
                var goal = new TutorialSortingMachineGoal();
                TutorialManager.Instance.FinishTutorialGoal(goal);
                TutorialManager.Instance.FinishTutorialGoal(goal);
                break;
        }
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Names one event to refuse, once; null refuses nothing.
        /// </summary>
        public string? RefuseNext { get; set; }

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void SetUserId(string? userId)
        {
        }

        public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters)
        {
            if (name == RefuseNext)
            {
                // Cleared before the throw, so the next event of the same name is recorded.
                RefuseNext = null;
                throw new InvalidOperationException("The service is busy.");
            }

            // A tuple prints as (key, value), so the line shows the parameters in the order sent,
            // such as "(value, 50) (source, order)". A bool would print as True, which is how the
            // expected 1 for locked proves a number was sent.
            Events.Add($"{name} {string.Join(' ', parameters)}");
        }
    }
}
