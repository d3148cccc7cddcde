/*
 * Checks how the game copes when its analytics or remote configuration service is missing or slow.
 * Each test passes one of the classes below in through the game's Services option. SlowAnalytics
 * leaves the dependency check open until the test sets Answer, and EndlessFetch never finishes its
 * fetch, so the tests decide what the game has to wait for.
 */
namespace Tidewell.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Without_the_analytics_service_the_map_loads_on_the_defaults()
    {
        var analytics = new SlowAnalytics();
        // Answered before the game starts, so the check finds its result ready.
        analytics.Answer.SetResult(DependencyStatus.UnavailableOther);

        using var game = TestGame.On(
            MapIdentifier.Level1, configure: game => game with { Services = () => new() { Analytics = analytics } });

        Assert.Equal("""{"CharactersToLeave":6,"CharactersSpawned":8}""", RemoteConfig.GetString("lane_config"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_fetch_that_never_ends_holds_the_map_back_for_three_seconds()
    {
        using var game = TestGame.Installed(game => game with { Services = () => new() { RemoteConfig = new EndlessFetch() } });
        game.Launch();

        // The two runs close in on the limit: nothing is loaded after 2.9 seconds, and the map is
        // there by 3.3.
        game.Run(2.9);
        Assert.False(GeneralManager.Exists);
        game.Run(0.4);
        Assert.True(GeneralManager.Exists);
    }

    [Fact]
    public void Held_events_are_bounded_and_replayed_in_order_past_one_that_is_refused()
    {
        var analytics = new SlowAnalytics();
        using var game = TestGame.Installed(game => game with { Services = () => new() { Analytics = analytics } });
        game.Launch();
        game.RunUntil(() => NetworkManager.Instance.User is not null);
        // Sends two events more than can be held, numbered from 0. Events 0 and 1 are pushed out,
        // so the replay starts at 2. Event 3 carries a bool, which must arrive as 1 without
        // stopping those behind it.
        for (int i = 0; i <= FirebaseManager.MaxHeldEvents + 1; i++)
            FirebaseManager.Instance.EnqueueEvent($"{i}", [("a key", i == 3 ? true : i)]);

        analytics.Answer.SetResult(DependencyStatus.Available);
        game.RunUntil(() => FirebaseManager.Instance.DependencyStatus == DependencyStatus.Available);

        Assert.Equal(["2 (a_key, 2)", "3 (a_key, 1)"], analytics.Events[..2]);
        Assert.Equal(FirebaseManager.MaxHeldEvents, analytics.Events.Count);
        // The game's own event queue is not cut: it still counts the two events that the replay
        // lost.
        Assert.Equal(FirebaseManager.MaxHeldEvents + 2, GameEventManager.Instance.QueuedRows);
    }

    private sealed class EndlessFetch : LocalRemoteConfig
    {
        public override Task Fetch(TimeSpan maximumCacheAge) => new TaskCompletionSource().Task;
    }

    private sealed class SlowAnalytics : IAnalyticsService
    {
        public TaskCompletionSource<DependencyStatus> Answer { get; } = new();

        public List<string> Events { get; } = [];

        public Task<DependencyStatus> CheckDependencies() => Answer.Task;

        public void SetUserId(string? userId)
        {
        }

        /// <summary>
        /// Keeps the name and the first parameter only; the pair prints as "(a_key, 2)".
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
            Events.Add($"{name} {parameters[0]}");
    }
}
