/*
 * Holds the uploads that ServiceSinks received against what the play did, and returns each
 * mismatch as a sentence. Problems parses every upload into rows, refusing those whose keys, order
 * or kinds Catalogue does not list, and then runs the checks, which all add to one list. Rows of
 * uploads turned away are checked for form and table, but only those taken in count as told. Run
 * it when the play has ended and before the sinks are disposed, since CheckResumed measures back
 * from the present moment and the bearers are verified with the sinks' key.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tidewell.Playtest;

/// <summary>What the game did, as the player saw it, to hold the warehouse's rows against.</summary>
/// <param name="Seconds">Game seconds played, loading screens included.</param>
/// <param name="Minimises">Times the game lost focus while running.</param>
public sealed record PlayFacts(double Seconds, int Launches, int Minimises, IReadOnlyDictionary<MapIdentifier, MapFacts> Maps);

/// <param name="Purchases">Prop levels bought.</param>
/// <param name="Goals">Tutorial goals reached.</param>
/// <param name="Quests">Quests claimed.</param>
public sealed record MapFacts(double Minutes, int Purchases, int Goals, int Quests);

/// <summary>
/// Checks what reached the warehouse: the pace of the uploads, their day tables and bearers, and that every row is one
/// the game may send, with its keys in order and of their kinds. In a run without restarts, where no row is lost with a
/// closed game, the rows must also tell each goal, level-up, claimed quest, purchase and minute of ships.
/// </summary>
public static class WarehouseAudit
{
    /// <summary>
    /// Read appends this to each listed signature, so a row must end with the session count. The
    /// leading space parts it from the keys before it, and is trimmed away where a row has no keys
    /// of its own.
    /// </summary>
    private const string Session = " session_count:i";
    /// <summary>
    /// How much later than its latest row an upload may have chosen its table; CheckTable uses it
    /// around midnight.
    /// </summary>
    private const int MinutesInTrouble = 1;

    // The rows the game sends, by name: keys in order with their kinds (int, float, string, bool).
    private static readonly Dictionary<string, string[]> Catalogue = Read("""
        earn_virtual_currency = virtual_currency_name:s value:f source:s currentValue:f map:s | virtual_currency_name:s value:i source:s currentValue:i map:s
        spend_virtual_currency = virtual_currency_name:s value:f source:s currentValue:f map:s
        chest_gained = source:s type:i id:i map:s
        chest_opened = type:i id:i source:s ad_coupon:s location:s
        collectKey = currencyType:s location:s
        ship_boarded = ship_count:i map:s
        upgrade_manager = id:i prev_level:i cur_level:i location:s manager_panel_open:i
        assignManager = area:s cur_Id:i prev_Id:i
        manager_claimed = id:i source:s prev_count:i cur_count:i chest_Id:i location:s
        openedManagerPack = hours:i spentGem:i
        earnedManagerPack = type:s earnedType:s
        upgradeObjects = location:s id:s cost:f level:i map:s
        order_start = type:s map:s id:i cash:f key:i token:i rare_requirement:i common_requirement:i warehouse_rare:i warehouse_common:i
        order_accept = type:s map:s id:i warehouse_rare:i warehouse_common:i
        order_cancel = type:s map:s id:i warehouse_rare:i warehouse_common:i
        order_complete = type:s map:s id:i progress:i
        order_claim = type:s map:s id:i with_rewarded:i progress:i claim_from:s
        order_instant = with:s
        order_panel_open = map:s warehouse_common:i warehouse_rare:i
        order_panel_close = map:s warehouse_common:i warehouse_rare:i
        ship_orders_started = map:s ship_id:i
        ship_order_completed = map:s ship_id:i order_product:s order_count:i cash_reward:f key_reward:i
        ship_orders_finished = map:s ship_id:i
        ship_order_claim = map:s ship_id:i from:s key_reward:i token_reward:i
        ship_order_panel_open = map:s ship_id:i
        ship_cooldown_skipped =
        mission_start = missionId:i location:s currentKeyValue:f currentGemValue:f currentMoneyValue:f sortOrder:i hudText:s
        mission_completed = missionId:i location:s currentKeyValue:f currentGemValue:f currentMoneyValue:f sortOrder:i hudText:s
        mission_claimed = missionId:i rewardValue:i rewardType:s location:s currentKeyValue:f currentGemValue:f currentMoneyValue:f sortOrder:i hudText:s
        tutorialStarted = step:i map:s
        tutorialCompleted = step:i map:s
        tutorial_begin =
        tutorial_complete =
        level_start = level_index:i
        level_up = to:s
        mapSwitchStarted = to:s remaining_time:s
        mapSwitched = to:s remaining_time:i
        sessionStart = map:s
        expandStarted = area:s levelA:i LevelB:i location:s
        expand_Completed = area:s levelA:i LevelB:i location:s adCount:i gemValue:i
        spinCompleted = prize:s amount:i map:s with_x:s
        trophy_claimed = level:i map:s
        iaa_adstart = cpm:f network_name:s placement_name:s location:s with_coupon:s elapsed_time:f
        iaa_adcomplete = cpm:f network_name:s placement_name:s location:s with_coupon:s
        iaa_adcancel = cpm:f network_name:s placement_name:s location:s with_coupon:s
        iaa_panelopen = placement_name:s location:s elapsed_time:f
        iaa_panelclose = placement_name:s location:s
        ui_button_click = button_name:s location:s
        items_highlight = room_name:s item_name:s locked:b level:i
        items_upgrade = room_name:s item_name:s level:i
        ui_panel_open =
        clickedEventObject = location:s
        exitGoldenPlane = result:s value:i | result:s value:f
        enterGoldenPlane =
        dailyRewTriggered = day:i session_count:i location:s
        dailyPanelOpen = day:i location:s
        dailyRewClaimed = day:i location:s
        dailyPanelClose =
        time_travel_gained = source:s type:i map:s
        time_travel_used = source:s type:i map:s
        piggy_panel_open = from:s level:i amount:f map:s
        piggy_broken = from:s level:i amount:f map:s
        yacht_club_claimed = map:s claimed_amount:i
        """);

    /// <summary>
    /// Parse compares the order as well as the names, and lets "user_pseudo_id" alone be absent.
    /// </summary>
    private static readonly string[] RowMembers = ["event_name", "event_timestamp", "app_version", "user_id", "user_pseudo_id", "params"];

    /// <summary>
    /// Gives at most twenty different problems, and an empty list when all checks pass.
    /// </summary>
    public static List<string> Problems(ServiceSinks sinks, PlayFacts facts)
    {
        List<string> problems = [];
        var uploads = sinks.Received;
        var rows = new List<Row>();
        foreach (var upload in uploads)
        {
            var batch = Rows(upload, problems);
            // A batch turned away may be sent again, so counting its rows here could count them
            // twice.
            if (upload.Taken)
                rows.AddRange(batch);
            CheckTable(upload, batch, problems);
        }

        CheckPace(uploads, facts, problems);
        CheckBearers(sinks, uploads, facts.Launches > 1, problems);
        CheckResumed(uploads, problems);
        // A game that is closed and started again may lose rows, which would make these counts
        // fall short without a mistake in the game.
        if (facts.Launches == 1)
            CheckTold(rows, facts, problems);
        return [.. problems.Distinct().Take(20)];
    }

    /// <summary>At most one upload from the loop per 10 game seconds of each launch, and one per minimise or close.</summary>
    private static void CheckPace(IReadOnlyList<Upload> uploads, PlayFacts facts, List<string> problems)
    {
        // A troubled batch is tried three times.
        int batches = uploads.Count(upload => upload.Taken) + (uploads.Count(upload => !upload.Taken) + 2) / 3;
        // The failures above are divided by three and rounded up, so 4 failed uploads count as (4
        // + 2) / 3 = 2 batches. With a period of 10, a play of 125 seconds with 2 minimises and 1
        // launch may send 12 + 2 + 1 = 15.
        int most = (int)(facts.Seconds / GameEventManager.SendPeriodSeconds) + facts.Minimises + facts.Launches;
        if (batches > most)
            problems.Add($"{batches} batches reached the warehouse in {facts.Seconds:0} game seconds, where at most {most} may.");
    }

    /// <summary>Each upload goes to the table of the day of its latest row, or of the next when midnight came meanwhile.</summary>
    private static void CheckTable(Upload upload, List<Row> rows, List<string> problems)
    {
        // Without rows there is no latest time, and Max would throw on the empty list.
        if (rows.Count == 0)
            return;
        string[] path = upload.Path.Split('/');
        // The table is the last part but one, before the name of the call. A path too short to
        // hold one gives an empty name, which matches no day and so is reported.
        string table = path.Length > 7 ? path[^2] : "";
        // A tick is 100 nanoseconds, so a microsecond is 10 ticks.
        var latest = DateTime.UnixEpoch.AddTicks(rows.Max(row => row.Microseconds) * 10);
        // For a latest row at 23:59:30 the second day is the next one, and either table passes; at
        // noon both are the same day.
        string[] days = [Day(latest), Day(latest.AddMinutes(MinutesInTrouble))];
        if (!days.Any(day => table == "streaming_intraday_" + day))
            problems.Add($"An upload went to {table}, not to the day of its rows ({days[0]}).");
    }

    /// <summary>Every bearer is signed by the account and claims in order; a new one comes after the last one's end, or with a new game.</summary>
    private static void CheckBearers(ServiceSinks sinks, IReadOnlyList<Upload> uploads, bool restarted, List<string> problems)
    {
        // Uploads are walked in order of arrival, and a bearer is examined only when it differs
        // from the one before. The zero expiry lets the first token pass the test for coming too
        // early.
        string last = "";
        (long Exp, int Launch, int Seen) lastToken = (0, 0, 0);
        foreach (var upload in uploads)
        {
            if (upload.Bearer == last)
            {
                // Counts the uploads that carried this bearer, which the test for an early renewal
                // needs when the game was restarted.
                lastToken.Seen++;
                continue;
            }

            // Set before the bearer is verified, so a bad one sent many times in a row is reported
            // once.
            last = upload.Bearer;
            if (Claims(sinks, upload.Bearer) is not { } claims)
            {
                problems.Add("A bearer did not verify with the account's key.");
                continue;
            }

            string[] names = [.. claims.EnumerateObject().Select(claim => claim.Name)];
            if (!names.SequenceEqual(["iss", "sub", "aud", "exp", "iat"]))
                problems.Add($"A bearer claims {string.Join(", ", names)}.");
            else if (claims.GetProperty("iss").GetString() != ServiceSinks.Account || claims.GetProperty("sub").GetString() != ServiceSinks.Account
                || claims.GetProperty("aud").GetString() != sinks.Root)
                problems.Add("A bearer names another account or warehouse.");
            else
            {
                long iat = claims.GetProperty("iat").GetInt64(), exp = claims.GetProperty("exp").GetInt64();
                // A lifetime of 3600 or 3601 seconds passes, which leaves room for one second of
                // rounding between the two times.
                if (exp - iat is < 3600 or > 3601)
                    problems.Add($"A bearer lasts {exp - iat} s.");
                // A closing game's last upload may arrive when the next launch has begun.
                bool sameGame = !restarted || upload.Launch == lastToken.Launch && lastToken.Seen > 1;
                // Without restarts each new token is compared with the last. With them, the last
                // must come from the same launch and have been seen at least twice, so a lone
                // straggler proves nothing. A token issued exactly when the last one expires
                // passes.
                if (iat < lastToken.Exp && sameGame)
                    problems.Add("A new bearer came before the last one ran out.");
                lastToken = (exp, upload.Launch, 1);
            }
        }
    }

    /// <summary>After a batch that failed, a later one gets through, unless the play ended first.</summary>
    private static void CheckResumed(IReadOnlyList<Upload> uploads, List<string> problems)
    {
        // Failures within the last three time-outs are left out, because the play may have ended
        // before a retry could get through. The sinks stamp uploads with the same tick clock, so
        // the times can be compared.
        long end = Environment.TickCount64 - (long)(3 * GameEventManager.AttemptTimeout.TotalMilliseconds);
        var lastTaken = uploads.LastOrDefault(upload => upload.Taken);
        // Only the last upload taken in matters: a failure is made good by any later success. If
        // none was ever taken in, one old enough failure is a problem.
        if (uploads.Any(upload => !upload.Taken && upload.AtMilliseconds < end && (lastTaken is null || lastTaken.AtMilliseconds < upload.AtMilliseconds)))
            problems.Add("The uploads did not resume after a failure.");
    }

    /// <summary>Each goal, level-up, claimed quest, purchase and game minute of ships is in the rows.</summary>
    private static void CheckTold(List<Row> rows, PlayFacts facts, List<string> problems)
    {
        // Some rows name the map under "map" and others, such as "mission_claimed", under
        // "location"; the first of the two that is present decides.
        int Count(string name, MapIdentifier map) => rows.Count(row => row.Name == name && row.Text("map", "location") == map.ToString());
        // Counts different steps and not rows, so a goal told twice cannot hide one that was never
        // told.
        int Steps(string name, MapIdentifier map) =>
            rows.Where(row => row.Name == name && row.Text("map") == map.ToString()).Select(row => row.Text("step")).Distinct().Count();

        // Goals, quests and purchases are lower bounds: more rows than the play counted are no
        // problem, fewer are.
        foreach (var (map, told) in facts.Maps)
        {
            foreach (string name in new[] { "tutorialStarted", "tutorialCompleted" })
            {
                if (Steps(name, map) < told.Goals)
                    problems.Add($"{map}: {Steps(name, map)} goals have a \"{name}\" row, of {told.Goals}.");
            }

            if (Count("mission_claimed", map) < told.Quests)
                problems.Add($"{map}: {Count("mission_claimed", map)} \"mission_claimed\" rows for {told.Quests} claimed quests.");
            int upgrades = rows.Count(row => row.Name == "upgradeObjects" && row.Text("map") == map.ToString());
            if (upgrades < told.Purchases)
                problems.Add($"{map}: {upgrades} \"upgradeObjects\" rows for {told.Purchases} purchases.");

            int boarded = Count("ship_boarded", map);
            // The last minute may be unfinished and one more is allowed for, so 5.9 minutes ask
            // for 5 - 1 = 4 rows.
            int minutes = (int)told.Minutes - 1;
            // The first map is held to an exact number: one row if the play went on to another
            // map, none if it did not. Other maps need at least one row per counted minute.
            if (map == MapIdentifier.Level1 ? boarded != (facts.Maps.Count > 1 ? 1 : 0) : boarded < minutes)
                problems.Add($"{map}: {boarded} \"ship_boarded\" rows in {told.Minutes} minutes.");
        }

        // "items_upgrade" names the room and not the map.
        int items = rows.Count(row => row.Name == "items_upgrade");
        // The purchases of all maps are therefore added up and compared with one total.
        if (items < facts.Maps.Values.Sum(map => map.Purchases))
            problems.Add($"{items} \"items_upgrade\" rows for {facts.Maps.Values.Sum(map => map.Purchases)} purchases.");

        var levelUps = rows.Where(row => row.Name == "level_up").Select(row => row.Text("to")).ToList();
        // The first map is where play begins and maps beyond Level5 are not levels to rise to, so
        // neither is expected. Playing Level1 to Level3 asks for "Level2" and "Level3". Both lists
        // are sorted, so order does not matter, but a missing, extra or repeated row does.
        var reached = facts.Maps.Keys.Where(map => map is > MapIdentifier.Level1 and <= MapIdentifier.Level5).Select(map => map.ToString()).Order().ToList();
        if (!levelUps.Order().SequenceEqual(reached))
            problems.Add($"\"level_up\" rows to {string.Join(", ", levelUps)} for levels up to {string.Join(", ", reached)}.");
    }

    /// <summary>
    /// A row that Parse refuses is reported and skipped, and the rows after it are still read.
    /// </summary>
    private static List<Row> Rows(Upload upload, List<string> problems)
    {
        List<Row> rows = [];
        try
        {
            using var body = JsonDocument.Parse(upload.Body);
            foreach (var wrapped in body.RootElement.GetProperty("rows").EnumerateArray())
            {
                var row = wrapped.GetProperty("json");
                if (Parse(row) is { } parsed)
                    rows.Add(parsed);
                else
                    problems.Add($"A row is none that the game sends: {Shorten(row.GetRawText())}");
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // A missing member throws KeyNotFoundException and one of the wrong kind
            // InvalidOperationException. The rows read before the error are kept and returned.
            problems.Add($"An upload did not parse: {Shorten(upload.Body)}");
        }

        return rows;
    }

    /// <summary>
    /// Gives null for a row the game may not send: wrong members, a stamp that is not all digits,
    /// no user, a malformed parameter, an unknown name or a signature not listed for it.
    /// </summary>
    private static Row? Parse(JsonElement row)
    {
        string[] members = [.. row.EnumerateObject().Select(member => member.Name)];
        if (!members.SequenceEqual(RowMembers) && !members.SequenceEqual(RowMembers.Where(member => member != "user_pseudo_id")))
            return null;
        string name = row.GetProperty("event_name").GetString()!;
        string stamp = row.GetProperty("event_timestamp").GetString()!;
        if (stamp.Length == 0 || !stamp.All(char.IsAsciiDigit) || string.IsNullOrEmpty(row.GetProperty("user_id").GetString()))
            return null;

        List<(string Key, char Kind, JsonElement Value)> values = [];
        foreach (var parameter in row.GetProperty("params").EnumerateArray())
        {
            // Each parameter must have exactly two members, the key first and then one value whose
            // name tells its kind.
            if (parameter.EnumerateObject().ToList() is not [{ Name: "param_key" } key, var value] || Kind(value) is not { } kind)
                return null;
            values.Add((key.Value.GetString()!, kind, value.Value));
        }

        // The keys and kinds are joined as Catalogue writes them, such as "step:i map:s
        // session_count:i", so one text comparison checks names, order and kinds together.
        string signature = string.Join(' ', values.Select(value => $"{value.Key}:{value.Kind}"));
        // Panel rows carry the panel in their name, so "ui_panel_" followed by anything and
        // "_open" or "_close" is looked up under the one entry "ui_panel_open".
        string listed = name.StartsWith("ui_panel_", StringComparison.Ordinal) && name.EndsWith("_open", StringComparison.Ordinal)
            || name.StartsWith("ui_panel_", StringComparison.Ordinal) && name.EndsWith("_close", StringComparison.Ordinal) ? "ui_panel_open" : name;
        if (!Catalogue.TryGetValue(listed, out var allowed) || !allowed.Contains(signature))
            return null;
        // The daily gift's row names the session count among its own keys, and again with the session data.
        var byKey = new Dictionary<string, string>(StringComparer.Ordinal);
        // TryAdd keeps the first value of a repeated key, where Add would throw. The values become
        // text here because Rows disposes the document they point into.
        foreach (var (key, _, value) in values)
            byKey.TryAdd(key, value.ToString());
        return new(name, long.Parse(stamp, CultureInfo.InvariantCulture), byKey);
    }

    /// <summary>
    /// The member's name and its JSON value must agree. A number with a fraction, or one too large
    /// for a long, is no "int_value", while a whole number may stand as a "float_value".
    /// </summary>
    private static char? Kind(JsonProperty value) => (value.Name, value.Value.ValueKind) switch
    {
        ("int_value", JsonValueKind.Number) when value.Value.TryGetInt64(out _) => 'i',
        ("float_value", JsonValueKind.Number) => 'f',
        ("string_value", JsonValueKind.String) => 's',
        ("bool_value", JsonValueKind.True or JsonValueKind.False) => 'b',
        _ => null,
    };

    /// <summary>
    /// Gives the claims of a bearer whose signature verifies, or null if its form, header,
    /// signature or encoding is wrong.
    /// </summary>
    private static JsonElement? Claims(ServiceSinks sinks, string bearer)
    {
        // A signed token has three parts parted by dots: header, claims and signature.
        if (!bearer.StartsWith("Bearer ", StringComparison.Ordinal) || bearer["Bearer ".Length..].Split('.') is not [var head, var body, var signature])
            return null;
        try
        {
            // The header is compared as exact text, so other spacing or order fails. The signature
            // covers the first two parts as they were sent, still encoded, with the dot between
            // them.
            if (Encoding.UTF8.GetString(FromBase64Url(head)) != """{"typ":"JWT","alg":"RS256"}"""
                || !sinks.Key.VerifyData(Encoding.ASCII.GetBytes(head + "." + body), FromBase64Url(signature), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1))
                return null;
            // The clone holds its own data, so the caller can use it without the document.
            return JsonDocument.Parse(FromBase64Url(body)).RootElement.Clone();
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts back the two characters that the URL form replaces and the padding it drops: 6
    /// characters get 2 signs, 7 get 1 and 8 get none. Text that is still invalid throws
    /// FormatException, which Claims catches.
    /// </summary>
    private static byte[] FromBase64Url(string text)
    {
        string padded = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(padded + new string('=', (4 - padded.Length % 4) % 4));
    }

    private static string Day(DateTime time) => time.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    private static string Shorten(string text) => text.Length > 300 ? text[..300] + "…" : text;

    /// <summary>
    /// Each line is cut at its first "=" into a name and its signatures, which "|" separates.
    /// "order_instant = with:s" allows just "with:s session_count:i", and a name with nothing after
    /// the sign allows just "session_count:i". A name listed twice would throw when the class is
    /// first used.
    /// </summary>
    private static Dictionary<string, string[]> Read(string table) => table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(line => line.Split('=', 2))
        .ToDictionary(
            line => line[0].Trim(),
            line => line[1].Split('|').Select(signature => (signature.Trim() + Session).Trim()).ToArray(),
            StringComparer.Ordinal);

    /// <summary>
    /// The time counts microseconds from the Unix epoch, and the values are kept as text whatever
    /// their kind was.
    /// </summary>
    private sealed record Row(string Name, long Microseconds, Dictionary<string, string> Values)
    {
        /// <summary>The first of these keys that the row has, as text.</summary>
        public string? Text(params string[] keys) => keys.Select(key => Values.GetValueOrDefault(key)).FirstOrDefault(value => value is not null);
    }
}
