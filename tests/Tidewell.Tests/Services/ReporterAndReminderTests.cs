/*
 * Tests the bug report form and the push reminders against a loopback HTTP server, so real
 * requests travel through sockets. A test sets the server's answers, starts it, launches the game,
 * and then calls Await, which steps the game with its clock stopped until the replies are in.
 * Reminders are seen from two sides: SendOrder notes them as the game sends them, and the server
 * lists them as they arrive. When the two counts are equal nothing is still on its way, and tests
 * use that point to take a baseline before they act.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tidewell.Tests;

public sealed class ReporterAndReminderTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private TestGame? _game;

    public void Dispose()
    {
        // The game goes first, while the server it talks to is still up. It is null if a test
        // fails before launching one.
        _game?.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_refused_report_keeps_its_text_and_shows_the_notice_and_an_accepted_one_clears_the_form()
    {
        // The answer below reads this variable at each request, so changing it later turns the
        // refusal into an acceptance.
        int status = 503;
        // The wanted project is the second entry, so a report that simply took the first would
        // carry 0-1 where 0-7 is expected.
        _server.Answers["GET /api/admin/projects?fields=id,name,shortName"] =
            () => (200, """[{"shortName":"XX","id":"0-1"},{"shortName":"TW","id":"0-7","name":"Tidewell"}]""");
        _server.Answers["POST /api/issues"] = () => (status, "{}");
        _server.Start();
        _game = TestGame.On(MapIdentifier.Level1, configure: options => options with
        {
            Settings = new() { TesterPerks = true, TrackerUrl = _server.Url + "/api", TrackerToken = "perm:secret-7" },
        });
        var reporter = FeedbackManager.Instance;
        _game.RunUntil(() => reporter.button.ActiveInHierarchy);
        // The lookup of the project has to reach the server first, because the report needs the id
        // from its answer.
        Await(() => _server.Requests.Count >= 1);

        reporter.ToggleInputForm();
        _game.Step(2);
        Assert.True(reporter.inputForm.ActiveInHierarchy);
        reporter.summary.Text = "The crane froze";
        // The server answers 503 here, so the form has to stay open with the text kept for another
        // try.
        reporter.PublishIssueSync();
        Await(() => !reporter.IsSending);
        _game.Step(2);

        Assert.True(reporter.inputForm.ActiveInHierarchy);
        Assert.True(reporter.notice.ActiveInHierarchy);
        Assert.Equal("The crane froze", reporter.summary.Text);

        status = 201;
        reporter.PublishIssueSync();
        Await(() => !reporter.IsSending);
        Assert.False(reporter.inputForm.ActiveInHierarchy);
        Assert.Equal("", reporter.summary.Text);

        // The refused attempt is in the list as well, so the last match is the report that was
        // accepted.
        var sent = _server.Requests.Last(request => request.Line == "POST /api/issues");
        Assert.Equal("Bearer perm:secret-7", sent.Headers["Authorization"]);
        var body = JObject.Parse(sent.Body);
        // Compares the names in the order they were written, with $type in fourth place.
        Assert.Equal(["project", "summary", "description", "$type", "customFields"], body.Properties().Select(member => member.Name));
        Assert.Equal("""{"id":"0-7"}""", body["project"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(
            """[{"name":"Type","$type":"SingleEnumIssueCustomField","value":{"name":"Bug","$type":"EnumBundleElement","value":null}}]""",
            body["customFields"]!.ToString(Newtonsoft.Json.Formatting.None));
        // The tracker's token belongs in the request header only and must not turn up in the log.
        Assert.DoesNotContain(_game.LogLines, line => line.Contains("secret-7"));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// The settings give an address but no token. Perks are shown to be on, so it is the missing
    /// token that hides the button and stops the lookup.
    /// </summary>
    [Fact]
    public void Without_the_tracker_there_is_no_lookup_and_no_button()
    {
        _server.Start();
        _game = TestGame.On(MapIdentifier.Level1, configure: options => options with
        {
            Settings = new() { TesterPerks = true, TrackerUrl = _server.Url + "/api" },
        });
        _game.Run(3);
        Assert.True(PerksManager.Instance.ArePerksEnabled);
        Assert.False(FeedbackManager.Instance.button.ActiveInHierarchy);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void Minimising_schedules_the_reminders_with_the_player_s_token_and_coming_back_cancels_them()
    {
        LaunchSignedIn(MapIdentifier.Level2);

        _game!.Runtime.SetFocus(false);
        Await(() => Reminders().Count >= 1);
        _game.Runtime.SetFocus(true);
        // Nine requests are one schedule from losing focus and eight cancellations from gaining it
        // again.
        Await(() => Reminders().Count >= 9);

        // Requests travel side by side, so they may arrive in any order.
        var reminders = Reminders();
        var schedule = Assert.Single(reminders, request => request.Line.StartsWith("POST"));
        var scheduled = JObject.Parse(schedule.Body);
        Assert.Equal("OfflineEarningFull", (string)scheduled["schedule"]!["notificationKey"]!);
        Assert.Equal("sub-1", (string)scheduled["onesignalId"]!);
        Assert.Equal("Bearer token-7", schedule.Headers["Authorization"]);
        Assert.Equivalent(
            new[] { "OfflineEarningFull", "DailyReward_0", "ShipOrderComplete_0", "ShipOrderComplete_1", "ShipOrderHalfway_0",
             "ShipOrderHalfway_1", "ShipOrderLastCall_0", "ShipOrderLastCall_1" },
            reminders.Where(request => request.Line.StartsWith("DELETE")).Select(request => (string)JObject.Parse(request.Body)["notificationKey"]!).ToArray());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Minimising_during_a_ship_order_schedules_its_reminders_in_order_and_coming_back_cancels_them_in_order()
    {
        var sent = LaunchSignedIn(MapIdentifier.Level5);
        ShipOrderManager.Instance.CreateShipOrder();
        _game!.Step(2);
        // Waits until all reminders sent so far have arrived, so that clearing the list leaves no
        // earlier one to be counted later.
        Await(() => Reminders().Count == sent.Reminders.Count);
        sent.Reminders.Clear();

        var order = ShipOrderManager.Instance.ShipOrderData.Data.ShipOrder!;
        // Schedules are compared as full round-trip text, down to fractions of a second. The game
        // must not step between this reading and the loss of focus, or the expected times would
        // drift.
        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        var daily = DailyRewardManager.Instance;
        // Whether the daily reminder is sent depends on the state of the save, so the expectation
        // is worked out from the same state.
        bool dailyDue = daily.CanCollectDailyReward() && daily.DailyRewardData.SharedData.isDailyRewardCooldownOver;
        // The keys repeat after seven days: day 9 gives DailyReward_2.
        string dailyKey = $"DailyReward_{daily.GetDailyRewardToCollect() % 7}";
        int offlineHours = CurrencyManager.Instance.CurrencyData.SharedData.OfflineEarningIAPActive ? 6 : 2;
        _game.Runtime.SetFocus(false);
        Await(() => Reminders().Count >= sent.Reminders.Count && sent.Reminders.Count > 0);

        // The duration is in minutes. An order of 600 minutes has its halfway reminder 300 minutes
        // after the start, its last call at 540 and its completion at 600. The question mark
        // stands for the variant, 0 or 1, which is picked at random.
        string[] schedules =
        [
            $"OfflineEarningFull at {now.AddHours(offlineHours):O}",
            .. dailyDue ? [$"{dailyKey} at {now.AddMinutes(20):O}"] : Array.Empty<string>(),
            $"ShipOrderHalfway_? at {order.StartDate.AddMinutes(order.Duration * 0.5f):O}",
            $"ShipOrderLastCall_? at {order.StartDate.AddMinutes(order.Duration - 60):O}",
            $"ShipOrderComplete_? at {order.StartDate.AddMinutes(order.Duration):O}",
        ];
        // Anything but a POST shows up as its bare verb, so a stray cancellation breaks the
        // comparison.
        Assert.Equal(schedules, sent.Reminders.Select(reminder => reminder.Verb == "POST" ? reminder.Schedule : reminder.Verb));
        Assert.All(sent.Reminders, reminder => Assert.Equal(("Bearer token-7", "sub-1"), (reminder.Bearer, reminder.Subscriber)));
        Assert.All(sent.Reminders, reminder => Assert.Equal(["onesignalId", "schedule"], reminder.Members));

        sent.Reminders.Clear();
        // The server's list is not cleared like the sent one, so later arrivals are counted on top
        // of this number.
        int arrived = Reminders().Count;
        _game.Runtime.SetFocus(true);
        Await(() => sent.Reminders.Count >= 8 && Reminders().Count >= arrived + sent.Reminders.Count);

        // Both variants of each ship reminder are cancelled, whichever one was scheduled. The
        // order is checked here on the sending side, as arrival may shuffle it.
        Assert.Equal(
            ["OfflineEarningFull", dailyKey, "ShipOrderComplete_0", "ShipOrderComplete_1", "ShipOrderHalfway_0", "ShipOrderHalfway_1", "ShipOrderLastCall_0", "ShipOrderLastCall_1"],
            sent.Reminders.Select(reminder => reminder.Verb == "DELETE" ? reminder.Key : reminder.Verb));
        Assert.All(sent.Reminders, reminder => Assert.Equal(["onesignalId", "notificationKey"], reminder.Members));
        Assert.Empty(_game.Errors);
    }

    // Each row: the map, what happens there, and the reminders sent for it as "verb key" with the time of a schedule as
    // "+minutes" from the moment it happened; "{build}" stands for the minutes that the expansion takes.
    public static TheoryData<MapIdentifier, string, string[]> Happenings => new()
    {
        { MapIdentifier.Level2, "the bathroom's expansion starts", ["POST BathroomExpansionComplete +{build}"] },
        { MapIdentifier.Level2, "the bathroom's expansion finishes", ["DELETE BathroomExpansionComplete", "DELETE BathroomExpansionComplete"] },
        { MapIdentifier.Level4, "the operation centre's building starts", ["POST BuildingDone +{build}"] },
        { MapIdentifier.Level4, "the operation centre's building finishes", ["DELETE OperationCenterExpansionComplete", "DELETE BuildingDone"] },
        { MapIdentifier.Level2, "the daily reward is claimed", ["POST DailyReward_1 +1440"] },
        { MapIdentifier.Level3, "a cash quest is achieved", ["DELETE Quest_901"] },
        { MapIdentifier.Level3, "a quest of another kind is achieved", [] },
    };

    [Theory]
    [MemberData(nameof(Happenings))]
    public void What_happens_in_play_schedules_or_cancels_its_reminder_with_the_player_s_token(MapIdentifier map, string what, string[] expected)
    {
        var sent = LaunchSignedIn(map);
        // Rows about rewards and quests get the operation centre, since the build time below is
        // worked out for every row and needs an area.
        var area = ActivityAreaManager.Instance.GetActivityArea(what.Contains("bathroom") ? ActivityAreaEnum.Bathroom : ActivityAreaEnum.OperationCenter)!;
        // An expansion has to be under way before it can finish. The reminder that this start
        // sends falls before the baseline and is not compared.
        if (what.EndsWith("finishes", StringComparison.Ordinal))
            ActivityAreaExpansionManager.Instance.StartExpansion(area);
        _game!.Step(2);
        Await(() => Reminders().Count == sent.Reminders.Count);
        int before = sent.Reminders.Count;
        // Read before the event happens, because the time is looked up by the area's current
        // level. The cast drops any fraction of a minute.
        int build = (int)EconomyManager.Instance.GetExpandTime(area)[area.ActivityAreaData.ExpansionLevel];
        var since = TimeManager.Instance.GetSimulatedOnlineTime();

        Happen(what, area);
        // Game time has to pass before the wait, since Await stops the clock.
        _game.Run(0.5);
        Await(() => Reminders().Count == sent.Reminders.Count);

        var reminders = sent.Reminders.Skip(before).ToList();
        // Puts the build time into the expected text and writes each schedule as minutes after the
        // event. A build time of 30 would turn "+{build}" into "+30".
        Assert.Equal(
            expected.Select(reminder => reminder.Replace("{build}", build.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)),
            reminders.Select(reminder => reminder.Verb == "POST" ? $"POST {reminder.Key} +{reminder.MinutesAfter(since)}" : $"DELETE {reminder.Key}"));
        Assert.All(reminders, reminder => Assert.Equal(("Bearer token-7", "sub-1"), (reminder.Bearer, reminder.Subscriber)));
        Assert.Empty(_game.Errors);
    }

    // Each row: the backend's time, the operation, what the port holds, and the reminders it schedules as "key at time".
    // The event window of 30 January 2031 is Hawaii's and the one of 6 February Egypt's; both close on a Monday at 14:00.
    public static TheoryData<string, string, string, string[]> UncalledReminders => new()
    {
        { Tuesday, "ScheduleEventStartNotif", "", ["push_event_upcoming_001 at 2031-02-06 09:55"] },
        { Tuesday, "ScheduleEventStartReminderNotif", "", ["push_event_is_on_001 at 2031-02-06 10:00"] },
        { Saturday, "ScheduleEventStartNotif", "", [] },
        { Saturday, "ScheduleEventEndReminderNotif", "", ["push_event_ending_002 at 2031-02-02 14:00"] },
        { Saturday, "ScheduleEventEndNotif", "", ["push_event_ended_00? at 2031-02-03 14:00"] },
        { Tuesday, "ScheduleEventEndReminderNotif", "", [] },
        { Tuesday, "ScheduleEventEndNotif", "", [] },
        { Saturday, "ScheduleEventStartReminderNotif", "a claim waits", [] },
        { Tuesday, "ScheduleAdvancedPackAvailableNotif", "the pack on offer", ["push_pack_d1_available at +240"] },
        { Tuesday, "ScheduleAdvancedPackAvailableNotif", "the pack on offer and bought", [] },
        { Tuesday, "ScheduleAdvancedPackAvailableNotif", "", [] },
    };

    /// <summary>
    /// Sets the backend's clock and the state of the port, calls one operation by name and compares
    /// what it schedules. An empty expectation means that the operation must send nothing in that
    /// state.
    /// </summary>
    [Theory]
    [MemberData(nameof(UncalledReminders))]
    public void The_event_and_pack_reminders_that_nothing_sends_yet_carry_their_keys_and_times(
        string backendTime, string operation, string held, string[] expected)
    {
        // Has to be in place before the launch, which is when the server starts answering; the
        // dates expected in the rows follow from this time.
        _server.Answers["GET /getdbtime"] = () => (200, $$"""{"time":"{{backendTime}}"}""");
        var sent = LaunchSignedIn(MapIdentifier.Port);
        _game!.Step(2);
        Await(() => Reminders().Count == sent.Reminders.Count);
        int before = sent.Reminders.Count;
        // True for both pack rows, as they begin alike; the one that ends in "bought" also sets
        // the purchase flag.
        MenuCanvas.GetMainMenuCanvas().AdvancedPackMainMenuIcon.Active = held.StartsWith("the pack on offer", StringComparison.Ordinal);
        CurrencyManager.Instance.CurrencyData.Data.isBoughtAdvancedPack = held.EndsWith("bought", StringComparison.Ordinal);

        // The side bar opens the pack's place for it at the end of the step.
        _game.Step(1);
        if (held == "a claim waits")
        {
            // The event map is marked as last played first, and then the conditions are worked out
            // again from it.
            EventMapDataManager.Instance.EventMapData.SharedData.LastPlayedMap = MapIdentifier.Egypt;
            EventMapScheduleManager.Instance.UpdateEventConditions();
        }

        // The pack's reminder is timed from the last session, so +240 means four hours after this
        // moment.
        var lastSession = GeneralDataManager.Instance.InGameData.SharedData.LastSession;
        // The name comes from the row, so the operation must stay public, without overloads and
        // without parameters, and a rename has to be made in the rows too.
        typeof(PushNotificationManager).GetMethod(operation)!.Invoke(PushNotificationManager.Instance, null);
        _game.Step(2);
        Await(() => Reminders().Count == sent.Reminders.Count);

        var scheduled = sent.Reminders.Skip(before).ToList();
        // Pack reminders are compared as minutes after the last session, the others by date and
        // time. The ended reminder has two variants, so push_event_ended_001 and
        // push_event_ended_002 both read as push_event_ended_00?.
        Assert.Equal(expected, scheduled.Select(reminder => reminder.Key!.StartsWith("push_pack", StringComparison.Ordinal)
            ? $"{reminder.Key} at +{reminder.MinutesAfter(lastSession)}"
            : $"{Regex.Replace(reminder.Key!, "^(push_event_ended_00)[12]$", "$1?")} at {reminder.At:yyyy-MM-dd HH:mm}"));
        Assert.All(scheduled, reminder => Assert.Equal("POST", reminder.Verb));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Lies between two event windows: one closed on Monday 3 February and the next belongs to 6
    /// February, so only the start reminders have something to announce.
    /// </summary>
    private const string Tuesday = "2031-02-04T12:00:00+00:00";
    /// <summary>
    /// Lies inside the window that closes on Monday 3 February at 14:00, so only the ending
    /// reminders apply; the first of them is due a day before the close.
    /// </summary>
    private const string Saturday = "2031-02-01T12:00:00+00:00";

    /// <summary>
    /// Turns a row's phrase into the call that brings it about. The phrase must match exactly, as
    /// any other text does nothing.
    /// </summary>
    private static void Happen(string what, ActivityArea area)
    {
        // The parser expects a header line, so each quest row is appended to this one and the
        // first parsed quest is used. A row has to fill all nine columns, with the last ones left
        // empty.
        const string Quests = "ID,SortOrder,QuestType,QuestRewardType,RewardAmount,QuestClaimCallback,P1,P2,P3\n";
        switch (what)
        {
            case "the bathroom's expansion starts" or "the operation centre's building starts":
                ActivityAreaExpansionManager.Instance.StartExpansion(area);
                break;
            case "the bathroom's expansion finishes" or "the operation centre's building finishes":
                ActivityAreaExpansionManager.Instance.CompleteExpansion(area).Forget();
                break;
            case "the daily reward is claimed":
                DailyRewardManager.Instance.CollectDailyReward();
                break;
            case "a cash quest is achieved":
                Quest.CheckIfAchieved(QuestDataManager.ParseQuests(Quests + "901,1,CashStash,Money,1,None,0,,")[0], isInitial: false);
                break;
            case "a quest of another kind is achieved":
                // Same call as for the cash quest but with another quest type, and no reminder is
                // expected from it.
                Quest.CheckIfAchieved(QuestDataManager.ParseQuests(Quests + "902,1,TotalPropUpgrade,Money,1,None,0,,")[0], isInitial: false);
                break;
        }
    }

    /// <summary>A player of the map, signed in at the loopback backend, whose push service knows the device.</summary>
    private SendOrder LaunchSignedIn(MapIdentifier map)
    {
        // Each pass has its own verb variable, so the two answers keep apart: 201 for a schedule
        // and 200 for a cancellation.
        foreach (string verb in new[] { "POST", "DELETE" })
            _server.Answers[$"{verb} /notifications/me"] = () => (verb == "POST" ? 201 : 200, "{}");
        _server.Start();
        // Proxy settings of the machine are bypassed, so the requests go straight to the loopback
        // server.
        var sent = new SendOrder(new SocketsHttpHandler { UseProxy = false });
        _game = TestGame.Installed(options => options with
        {
            Settings = new() { BackendUrl = _server.Url },
            Http = sent,
            Services = () => new() { Push = new SubscribedPush() },
            HasTutorial = false,
        });
        // Both files must be written before the launch, so that the game starts with this map
        // reached and with the consent preference already set.
        _game.Data.WriteText("persistent.json", $$"""{"LastAchievedMap":{{(int)map}}}""");
        _game.Data.WriteText(Preferences.FileName, $$"""{"{{ConsentManager.Preference}}":1}""");
        _game.Launch();
        // Signing in goes through the server, so this waits on real replies before game time may
        // run on to the map.
        Await(() => NetworkManager.Instance.User is not null && GeneralManager.Exists);
        _game.RunUntilOnMap();
        return sent;
    }

    /// <summary>
    /// Counts schedules and cancellations alike, in order of arrival, as a fresh list on each call.
    /// </summary>
    private List<LoopbackServer.Request> Reminders() =>
        _server.Requests.Where(request => request.Line.EndsWith("/notifications/me", StringComparison.Ordinal)).ToList();

    // Steps are far faster than a socket, so game time stands still until the answers are in.
    private void Await(Func<bool> condition)
    {
        GameTime.Scale = 0;
        // The condition is tried before the first step, so nothing is stepped if it already holds.
        // The limit of 60 seconds is real time, and running past it fails the test with the game's
        // own errors as the message.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, string.Join('\n', _game!.Errors));
            _game!.Step();
        }

        GameTime.Scale = 1;
    }

    /// <summary>
    /// A device that is subscribed from the start and grants permission at once. Its id is the one
    /// the reminders must carry as onesignalId.
    /// </summary>
    private sealed class SubscribedPush : IPushService
    {
        public bool IsSubscribed => true;

        public string? SubscriptionId => "sub-1";

        public void Start(string? appId, bool showInForeground)
        {
        }

        public Task<bool> RequestPermission() => Task.FromResult(true);

        public Task SetExternalUserId(string? userId) => Task.CompletedTask;
    }

    /// <summary>Notes the reminders in the order the game sends them, which the sockets may not keep.</summary>
    private sealed class SendOrder(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public List<Reminder> Reminders { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Other requests, such as the sign-in, pass through without a note.
            if (request.RequestUri!.AbsolutePath == "/notifications/me")
            {
                // Dates stay as plain text, because a parsed date would lose the exact form in
                // which the time was sent. Waiting for the body here keeps the note in the order
                // of sending.
                var body = Newtonsoft.Json.JsonConvert.DeserializeObject<JObject>(
                    request.Content!.ReadAsStringAsync(cancellationToken).Result, new Newtonsoft.Json.JsonSerializerSettings { DateParseHandling = Newtonsoft.Json.DateParseHandling.None })!;
                // Requests may be sent from more than one thread, so additions take turns.
                lock (Reminders)
                    Reminders.Add(new(request.Method.Method, request.Headers.Authorization?.ToString() ?? "", body));
            }

            // The note is made before the request leaves, so the server's count can catch up with
            // this list but not run ahead of it.
            return base.SendAsync(request, cancellationToken);
        }
    }

    /// <summary>
    /// One reminder request: its HTTP verb, its authorization header, or an empty string without
    /// one, and its JSON body, from which the other values are read on demand.
    /// </summary>
    private sealed record Reminder(string Verb, string Bearer, JObject Body)
    {
        public string Subscriber => (string)Body["onesignalId"]!;

        public string[] Members => [.. Body.Properties().Select(member => member.Name)];

        /// <summary>
        /// A cancellation has its key at the top level and a schedule has it inside "schedule", so
        /// both places are tried; null means that neither holds one.
        /// </summary>
        public string? Key => (string?)(Body["notificationKey"] ?? Body["schedule"]?["notificationKey"]);

        /// <summary>The key, with its random variant hidden, and its time as sent.</summary>
        public string Schedule => $"{Regex.Replace(Key!, "^(ShipOrder[A-Za-z]+)_[01]$", "$1_?")} at {(string)Body["schedule"]!["time"]!}";

        /// <summary>The scheduled time, which must be written in the round-trip pattern.</summary>
        public DateTime At => DateTime.ParseExact((string)Body["schedule"]!["time"]!, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

        /// <summary>Whole minutes from the moment to the scheduled time.</summary>
        public int MinutesAfter(DateTime moment) => (int)Math.Round((At - moment).TotalMinutes);
    }
}
