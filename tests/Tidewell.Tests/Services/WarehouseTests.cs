/*
 * Checks how analytics rows travel from a headless game to a warehouse played by a loopback
 * server, and which settings are refused before a start. An upload test starts the server,
 * launches the game, sets the answer for Route, raises events on EventBaseManager and calls
 * AwaitUpload, which steps the game until enough posts have arrived. The game signs with the RSA
 * key that the test object holds, so Verified can check each bearer against that same key.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Tidewell.Tests;

public sealed class WarehouseTests : IDisposable
{
    private const string Account = "rows@example.org";

    private readonly RSA _key = RSA.Create(2048);
    private readonly LoopbackServer _server = new();
    private TestGame? _game;

    /// <summary>
    /// Built afresh at each read from the game's simulated online time, so it is read only after
    /// Launch. The table name ends in that day as eight digits, and an answer stored under it
    /// serves that day's table.
    /// </summary>
    private string Route => "POST /bigquery/v2/projects/harbour-7/datasets/streaming_temp_dataset/tables/streaming_intraday_"
        + TimeManager.Instance.GetSimulatedOnlineTime().ToString("yyyyMMdd") + "/insertAll";

    /// <summary>
    /// The game goes before the server it posts to. It is null in the tests that only read
    /// settings.
    /// </summary>
    public void Dispose()
    {
        _game?.Dispose();
        _server.Dispose();
        _key.Dispose();
    }

    /// <summary>
    /// Each row pairs the text of a settings file with the words its refusal must contain. The
    /// first two are partial sets, the others hold a value that is not accepted.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { """{"WarehouseUrl":"https://rows.example.org/","WarehouseProject":"p","WarehouseAccount":"a"}""", "WarehouseKey is not set" },
        { """{"WarehouseKey":"c2VjcmV0"}""", "WarehouseUrl is not set" },
        { """{"WarehouseUrl":"http://rows.example.org/","WarehouseProject":"p","WarehouseAccount":"a","WarehouseKey":"K"}""", "WarehouseUrl must be an https address" },
        { """{"WarehouseUrl":"https://rows.example.org/","WarehouseProject":"p","WarehouseAccount":"a","WarehouseKey":"c2VjcmV0"}""", "WarehouseKey must be an RSA private key" },
        { """{"TrackerUrl":"http://tracker.example.org/api"}""", "TrackerUrl must be an https address" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_partial_set_or_a_bad_key_stops_the_start_naming_the_setting_and_not_its_value(string settings, string fault)
    {
        var data = new DataFolder(Directory.CreateTempSubdirectory("tidewell-").FullName);
        data.WriteText(Tidewell.Desktop.SettingsFile.Name, settings);

        Assert.False(Tidewell.Desktop.SettingsFile.TryRead(data, out _, out string? told));
        Assert.Contains(fault, told);
        // This is the key text of two of the rows. A refusal may name the setting but must not
        // repeat what it holds.
        Assert.DoesNotContain("c2VjcmV0", told);
    }

    [Fact]
    public void Loopback_roots_and_a_key_with_or_without_line_breaks_are_taken()
    {
        // The inserted breaks are carriage return and line feed pairs, which is why the second
        // check strips exactly those. Both checks use plain http roots, which pass here because
        // they are loopback addresses.
        string key = Convert.ToBase64String(_key.ExportPkcs8PrivateKey(), Base64FormattingOptions.InsertLineBreaks);
        Assert.Null(ServiceSettings.Fault(Settings(key, "http://127.0.0.1:9/")));
        Assert.Null(ServiceSettings.Fault(Settings(key.Replace("\r\n", ""), "http://localhost:9/") with { TrackerUrl = "http://[::1]:9/api" }));
    }

    [Fact]
    public void Rows_go_up_in_one_signed_batch_to_the_day_table_and_the_token_is_kept_until_it_runs_out()
    {
        _server.Start();
        Launch();
        _server.Answers[Route] = () => (200, "{}");
        var hub = EventBaseManager.Instance;
        hub.UIButtonClickEvent.Raise("main_manager").Forget();
        hub.UIItemHighlightEvent.Raise("NapRoom", "Bed", true, 3).Forget();
        hub.LevelUpEvent.Raise(MapIdentifier.Level2).Forget();

        var first = AwaitUpload(1);
        Assert.Equal(Route, first.Line);
        var rows = JObject.Parse(first.Body)["rows"]!.Select(row => (JObject)row["json"]!).ToList();
        // Other events may share the batch, so only the three raised here are picked out. Their
        // order must be the order of raising.
        var named = rows.Where(row => (string)row["event_name"]! is "ui_button_click" or "items_highlight" or "level_up").ToList();
        Assert.Equal(["ui_button_click", "items_highlight", "level_up"], named.Select(row => (string)row["event_name"]!));
        // The sequences are compared, so a row with the right members in another order fails too.
        Assert.All(rows, row => Assert.Equal(
            ["event_name", "event_timestamp", "app_version", "user_id", "user_pseudo_id", "params"],
            row.Properties().Select(member => member.Name)));
        // Compared as exact text: each value sits under the member for its kind, string, bool or
        // int, and session_count follows the four values that were raised.
        Assert.Equal(
            """[{"param_key":"room_name","string_value":"NapRoom"},{"param_key":"item_name","string_value":"Bed"},{"param_key":"locked","bool_value":true},{"param_key":"level","int_value":3},{"param_key":"session_count","int_value":1}]""",
            named[1]["params"]!.ToString(Newtonsoft.Json.Formatting.None));

        var claims = Verified(first);
        Assert.Equal(["iss", "sub", "aud", "exp", "iat"], claims.Properties().Select(claim => claim.Name));
        Assert.Equal([Account, Account, _server.Url + "/"], new[] { "iss", "sub", "aud" }.Select(name => (string)claims[name]!));
        // The token must live for one hour, with one second over allowed.
        Assert.InRange((long)claims["exp"]! - (long)claims["iat"]!, 3600, 3601);

        hub.UIButtonClickEvent.Raise("main_manager").Forget();
        var second = AwaitUpload(2);
        // Equal headers mean the first token was used again. One issued in a later second would
        // carry another iat and so another signature.
        Assert.Equal(first.Headers["Authorization"], second.Headers["Authorization"]);

        // An hour away uses up the token's lifetime, so the next upload must carry one issued no
        // earlier than the first one's expiry.
        _game!.StepAway(TimeSpan.FromHours(1));
        _game.RunUntilOnMap();
        // Counting every request so far and adding one makes sure that the upload returned arrived
        // after this point.
        var later = AwaitUpload(_server.Requests.Count + 1);
        Assert.True((long)Verified(later)["iat"]! >= (long)claims["exp"]!);
        Assert.Empty(_game.Errors);
        // The range drops the seven characters of "Bearer ", so the log is searched for the bare
        // token.
        Assert.DoesNotContain(_game.LogLines, line => line.Contains(first.Headers["Authorization"][7..]));
    }

    [Fact]
    public void A_refusing_warehouse_gets_three_tries_per_batch_and_the_loop_goes_on()
    {
        _server.Start();
        Launch();
        _server.Answers[Route] = () => (503, "");
        EventBaseManager.Instance.UIButtonClickEvent.Raise("level_up_map").Forget();

        AwaitUpload(3);
        // The third post reaches the server before the game has dealt with its answer, so the game
        // is stepped on until it logs that the batch is dropped.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _game!.Step();
                return _game.LogLines.Any(line => line.Contains("dropped after 3 attempts"));
            },
            TimeSpan.FromSeconds(20)));
        // Each failed try logs one such line, so three lines mean three tries and no fourth.
        Assert.Equal(3, _game!.LogLines.Count(line => line.Contains("Exception Caught! Message :")));
        EventBaseManager.Instance.UIButtonClickEvent.Raise("level_up_map").Forget();
        // A fourth post can only come from a new batch, which shows that the loop outlived the
        // dropped one.
        AwaitUpload(4);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Minimising_uploads_at_once()
    {
        _server.Start();
        Launch();
        _server.Answers[Route] = () => (200, "{}");
        // The launch's own upload is let past first, so that the click below has to travel in a
        // later one.
        AwaitUpload(1);
        EventBaseManager.Instance.UIButtonClickEvent.Raise("locations_in_panel").Forget();
        _game!.Step(2);

        _game.Runtime.SetFocus(false);
        var upload = AwaitUpload(2, seconds: 1);
        Assert.Contains("locations_in_panel", upload.Body);
    }

    private GameSettings Settings(string key, string root) => new()
    {
        WarehouseUrl = root,
        WarehouseProject = "harbour-7",
        WarehouseAccount = Account,
        WarehouseKey = key,
    };

    private void Launch()
    {
        string key = Convert.ToBase64String(_key.ExportPkcs8PrivateKey(), Base64FormattingOptions.InsertLineBreaks);
        _game = TestGame.On(MapIdentifier.Level2, configure: options => options with { Settings = Settings(key, _server.Url + "/") });
    }

    /// <summary>
    /// Checks the bearer's header and signature and returns its claims. The token is three
    /// base64url parts joined by dots, and the signature covers the first two parts with the dot
    /// between them, as ASCII.
    /// </summary>
    private JObject Verified(LoopbackServer.Request request)
    {
        string[] parts = request.Headers["Authorization"]["Bearer ".Length..].Split('.');
        Assert.Equal("""{"typ":"JWT","alg":"RS256"}""", Encoding.UTF8.GetString(FromBase64Url(parts[0])));
        Assert.True(_key.VerifyData(
            Encoding.ASCII.GetBytes(parts[0] + "." + parts[1]), FromBase64Url(parts[2]), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
        return JObject.Parse(Encoding.UTF8.GetString(FromBase64Url(parts[1])));
    }

    private static byte[] FromBase64Url(string text)
    {
        string padded = text.Replace('-', '+').Replace('_', '/');
        // Base64url leaves out the padding that Convert demands. A 256-byte signature has 342
        // characters, 342 % 4 is 2, so two signs are added; at a multiple of 4 the outer remainder
        // turns 4 into 0.
        return Convert.FromBase64String(padded + new string('=', (4 - padded.Length % 4) % 4));
    }

    // Game time runs on while the socket works, so that the retries' waits can pass.
    private LoopbackServer.Request AwaitUpload(int count, double seconds = 40)
    {
        var waited = Stopwatch.StartNew();
        double stepped = 0;
        while (_server.Requests.Count(request => request.Line.StartsWith("POST /bigquery", StringComparison.Ordinal)) < count)
        {
            // Two limits end the wait: 60 seconds on the real clock, and the given seconds plus 20
            // in game time at 1/60 a step. The default of 40 thus allows 60 game seconds, and 1
            // allows 21.
            Assert.True(waited.Elapsed.TotalSeconds < 60 && stepped < seconds + 20, $"Only {_server.Requests.Count} uploads");
            _game!.Step();
            stepped += 1.0 / 60;
            Thread.Sleep(1);
        }

        // The count starts at one, and requests to other paths are passed over.
        return _server.Requests.Where(request => request.Line.StartsWith("POST /bigquery", StringComparison.Ordinal)).ElementAt(count - 1);
    }
}
