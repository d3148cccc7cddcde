/*
 * Plays the launch, sign-in and level-up against a local server that answers, refuses or is down.
 * The game steps on the test's thread while the server answers on others, so a test uses
 * AwaitServer for what depends on a reply and the Run methods for what depends on game time. The
 * server is built switched off and is reachable only once a test calls Start. Replies are changed
 * by replacing a route's entry in Answers, often after keeping the usual one to put back later.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Tidewell.Tests;

public sealed class SignInTests : IDisposable
{
    private const string SignIn = "POST /auth/google";

    private readonly LoopbackServer _server = new();
    private readonly TestGame _game;

    public SignInTests()
    {
        // The spaces around the address are deliberate: requests must still reach the server.
        _game = TestGame.Installed(options => options with
        {
            Settings = new() { BackendUrl = $" {_server.Url} " },
            Http = new SocketsHttpHandler { UseProxy = false },
            HasTutorial = false,
        });
        // Written before the launch, so the game finds the consent already stored.
        _game.Data.WriteText(Preferences.FileName, """{"Consent":1}""");
    }

    private static LevelLoadingManager Loader => LevelLoadingManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_first_launch_creates_the_account_and_later_requests_carry_its_token()
    {
        var known = _server.Answers[SignIn];
        // Sign-in fails with 400 until an account has been asked for, which is why the expected
        // list has sign-in both before and after "POST /users".
        _server.Answers[SignIn] = () => _server.Requests.Any(request => request.Line == "POST /users") ? known() : (400, "");
        _server.Start();

        _game.Launch();
        AwaitServer(() => PerksManager.Instance.ArePerksEnabled);
        _game.RunUntilOnMap();

        var requests = _server.Requests.ToList();
        Assert.Equal(
            ["GET /getdbtime", SignIn, "POST /users", SignIn, "PATCH /users/me", "GET /users/me/perks"],
            requests.Select(request => request.Line));
        Assert.DoesNotContain("Authorization", requests[0].Headers);
        Assert.Equal("Bearer token-7", requests[^1].Headers["Authorization"]);
        // The server's 14:00 at +02:00 is 12:00 UTC; the tolerance covers the time that passes
        // during the test.
        Assert.Equal(new DateTime(2031, 2, 3, 12, 0, 0), TimeManager.Instance.GetSimulatedOnlineTime(), TimeSpan.FromSeconds(30));

        // The second request is the first sign-in, and the values in its body are treated as
        // secret along with the token.
        string[] secrets = ["token-7", .. JObject.Parse(requests[1].Body).PropertyValues().Select(id => (string)id!)];
        Assert.DoesNotContain(_game.LogLines, line => secrets.Any(line.Contains));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_refused_sign_in_lets_the_map_load_and_is_tried_again_later()
    {
        var known = _server.Answers[SignIn];
        _server.Answers[SignIn] = () => (503, "");
        _server.Start();
        _game.Launch();
        AwaitServer(() => _game.Errors.Any(error => error.EndsWith("Error code: 503")));

        _game.RunUntilOnMap();
        Assert.Null(NetworkManager.Instance.User);

        _server.Answers[SignIn] = known;
        // Lets game time pass so that the next attempt falls due; the reply itself is then awaited
        // in real time.
        _game.Run(20);
        AwaitServer(() => NetworkManager.Instance.User?.PortId == "P-7");
    }

    [Fact]
    public void With_the_server_down_the_game_says_so_and_retry_works_once_it_is_back()
    {
        _game.Launch();
        // The server has not been started, so the connection fails; the same view must come back
        // after a retry that also fails.
        _game.RunUntil(() => Loader.NoInternetView.ActiveInHierarchy, seconds: 6);
        Retry();
        _game.RunUntil(() => Loader.NoInternetView.ActiveInHierarchy, seconds: 6);

        _server.Start();
        Retry();
        AwaitServer(() => NetworkManager.Instance.User is not null);

        _game.RunUntilOnMap();
    }

    [Fact]
    public void A_level_up_that_finds_no_server_offers_the_retry_above_its_clouds()
    {
        _server.Start();
        _game.Launch();
        AwaitServer(() => NetworkManager.Instance.User is not null);
        _game.RunUntilOnMap();
        var time = _server.Answers["GET /getdbtime"];
        _server.Answers["GET /getdbtime"] = () => (500, "");
        // Coming back makes the game ask for the time again. That now fails, so the level-up
        // starts without a fetched time.
        _game.StepAway(TimeSpan.FromSeconds(1));
        AwaitServer(() => _game.Errors.Count > 0);

        LevelUpTransitionController.Instance.TransitionStart();
        Loader.LoadSceneWhenCloudsBlock().Forget();
        _game.RunUntil(() => Loader.NoInternetView.ActiveInHierarchy);
        // Put back before the retry, which would otherwise get the 500 again.
        _server.Answers["GET /getdbtime"] = time;
        Retry();
        AwaitServer(() => TimeManager.Instance.HasFetchedTime);

        _game.RunUntil(() => _game.IsOnMap && !LevelUpTransitionController.Instance.IsInTransition);
        Assert.Equal(MapIdentifier.Level2, GeneralManager.Instance.MapIdentifier);
    }

    [Fact]
    public void A_time_that_was_asked_for_before_an_absence_is_not_believed_after_it()
    {
        // Counted on the server's threads and read on the test's, hence the interlocked and
        // volatile access. Only the first request gets a time; later ones get 500, so a time that
        // counts as fetched at the end could only be the old one.
        int asked = 0;
        var time = _server.Answers["GET /getdbtime"];
        _server.Answers["GET /getdbtime"] = () => Interlocked.Increment(ref asked) == 1 ? time() : (500, "");
        _server.Start();
        _game.Launch();
        _game.Runtime.SetFocus(false);
        // Waits without stepping the game, so the first answer cannot be taken in before the focus
        // is back.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref asked) == 1, TimeSpan.FromSeconds(60)));

        _game.Runtime.SetFocus(true);
        AwaitServer(() => _game.Errors.Count > 0);
        _game.Step(5);

        Assert.False(TimeManager.Instance.HasFetchedTime);
    }

    /// <summary>
    /// Needs the view to be on already, and checks that the click hides it at once, so that a later
    /// wait for the view sees a new failure.
    /// </summary>
    private void Retry()
    {
        _game.Step();
        _game.Click(Loader.NoInternetView.FindInChildren<Button>()!);
        Assert.False(Loader.NoInternetView.Active);
    }

    // Steps are far faster than a socket, so game time stands still until the answers are in.
    private void AwaitServer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // At scale 0 the steps still run and take in replies, but timeouts measured in game time
        // do not advance.
        GameTime.Scale = 0;
        // The limit of 60 seconds is real time, and the short sleep leaves the server's threads
        // room to work. On failure the message quotes the condition as the caller wrote it.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, $"Still not: {what}\n{string.Join('\n', _game.Errors)}");
            _game.Step();
        }

        GameTime.Scale = 1;
    }
}
