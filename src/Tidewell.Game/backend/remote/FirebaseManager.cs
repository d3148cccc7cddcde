/*
 * Checks the analytics service's dependencies at start, then sets up remote configuration and
 * replays the events queued so far. CheckDependencies waits for the game's time before the
 * callback, because the fetch notes its start on that clock. If the service is available, defaults
 * are set and fresh values fetched; if not, the defaults alone must do. IsFirebaseInitialized
 * combines _defaultsSet, _fetchCompleted and _fetchStarted to tell others when to stop waiting.
 */
using System.Text.Json;
using Tidewell.GameEvents;
using EventParameters = System.Collections.Generic.IReadOnlyList<(string Key, object Value)>;

namespace Tidewell;

/// <summary>Brings up remote configuration and the analytics service, and holds events until the service is there.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    public const int MaxHeldEvents = 1000;

    private const int GraceSeconds = 3;

    private readonly Queue<Pair<string, EventParameters>> _eventQueue = new();
    private bool _defaultsSet;
    /// <summary>
    /// Means that there is nothing left to wait for, not that values arrived: a failed fetch and a
    /// skipped one set it too.
    /// </summary>
    private bool _fetchCompleted;
    private DateTime _fetchStarted;

    /// <summary>
    /// Set at the end of FirebaseDependenciesCallback. NetworkManager reads it to decide whether it
    /// may pass the user id to analytics itself.
    /// </summary>
    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableUpdating;

    protected override bool SurvivesSceneLoads => true;

    private static IAnalyticsService Analytics => PlatformServices.Current.Analytics;

    private static IRemoteConfigService Remote => PlatformServices.Current.RemoteConfig;

    /// <summary>The defaults can be read, and the fetch has ended or is not worth waiting for.</summary>
    public bool IsFirebaseInitialized() =>
        _defaultsSet
        && (_fetchCompleted || (TimeManager.Instance.GetSimulatedOnlineTime() - _fetchStarted).TotalSeconds > GraceSeconds);

    /// <summary>Queues the event's warehouse row at once, and holds the event for the service until it is ready.</summary>
    public void EnqueueEvent(string eventName, EventParameters parameters)
    {
        // Comes before the limit below, so an event that is later dropped from the queue still has
        // its warehouse row.
        GameEventManager.Instance.EnqueueGameEvent(GameEvent.Row(eventName, parameters));
        // At the limit the oldest event makes room: with 1000 held, the next one pushes out the
        // first.
        if (_eventQueue.Count == MaxHeldEvents)
            _eventQueue.Dequeue();

        _eventQueue.Enqueue(new(eventName, parameters));
    }

    protected override void OnStarted() => CheckDependencies().Forget();

    private static Dictionary<string, string> ReadDefaults()
    {
        using var defaults = JsonDocument.Parse(Assets.Text("Data/RemoteDefaults"));
        // Each value is kept as its raw JSON text with white space removed, so [1, 2] becomes
        // [1,2]. A name that occurs twice makes ToDictionary throw.
        return defaults.RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name,
                entry => string.Concat(entry.Value.GetRawText().Where(c => !char.IsWhiteSpace(c))));
    }

    private async Task CheckDependencies()
    {
        var status = await Analytics.CheckDependencies();
        await Wait.Until(() => TimeManager.Instance.HasFetchedTime);
        FirebaseDependenciesCallback(status);
    }

    private void FirebaseDependenciesCallback(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            // Covers a sign-in that finished before the service was up; SetUserIDs covers the
            // opposite order. It precedes the replay, so the held events are logged after the id
            // is set.
            if (NetworkManager.Instance.User is { } user)
                Analytics.SetUserId(user.PortId);

            InitializeRemoteConfig(canFetch: true).Forget();
            ReplayHeldEvents();
            Log.Info("The analytics service has initialised.");
        }
        else
        {
            Log.Info($"Could not resolve all dependencies of the analytics services: {status}");
            InitializeRemoteConfig(canFetch: false).Forget();
        }

        DependencyStatus = status;
    }

    private void ReplayHeldEvents()
    {
        // Events go out oldest first, and each leaves the queue before it is logged, so it cannot
        // be replayed twice.
        while (_eventQueue.TryDequeue(out var held))
            Guard.Run(held, static each => Analytics.LogEvent(each.First, each.Second.ToFirebaseParameters()));
    }

    private async Task InitializeRemoteConfig(bool canFetch)
    {
        await Remote.SetDefaults(ReadDefaults());
        // Must follow SetDefaults, since IsFirebaseInitialized takes this flag to mean that the
        // defaults can be read.
        _defaultsSet = true;
        if (canFetch)
            await FetchDataAsync();
        else
            _fetchCompleted = true;
    }

    private async Task FetchDataAsync()
    {
        _fetchStarted = TimeManager.Instance.GetSimulatedOnlineTime();
        Log.Info("Fetching data...");
        // A maximum age of zero asks for fresh values instead of accepting cached ones.
        var fetch = Remote.Fetch(maximumCacheAge: TimeSpan.Zero);
        // A failed or cancelled fetch does not throw here, so FetchComplete still runs and ends
        // the wait. The second option has to be named, or the code after the await could leave the
        // captured context.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        FetchComplete(fetch);
    }

    private void FetchComplete(Task fetch)
    {
        Log.Info(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");
        _fetchCompleted = true;

        // The service's own report, not the task, decides what follows: new values are activated
        // on Success, and the other cases just log.
        var last = Remote.LastFetch;
        switch (last.Status)
        {
            case FetchStatus.Success:
                Log.Info($"Remote data loaded and ready (last fetch time {last.FetchTime}).");
                Remote.Activate().Forget();
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {last.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }
}
