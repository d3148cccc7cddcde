/*
 * Defines remote configuration as texts by key, with a local version that answers from the
 * defaults alone. There SetDefaults must come before GetValue, Fetch only records a success at the
 * clock's time, and Activate has nothing to swap in.
 */
namespace Tidewell.Services;

/// <summary>Values that can be tuned from afar, as texts by key.</summary>
public interface IRemoteConfigService
{
    FetchResult LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task Fetch(TimeSpan maximumCacheAge);

    /// <summary>Lets the fetched values take the place of the defaults.</summary>
    Task Activate();

    string GetValue(string key);
}

public enum FetchStatus
{
    /// <summary>
    /// Stands first and so has the value 0, which makes a default FetchResult, such as LastFetch
    /// before the first fetch, read as Pending.
    /// </summary>
    Pending,
    Success,
    Throttled,
    Error,
}

public readonly record struct FetchResult(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Serves the defaults.</summary>
public class LocalRemoteConfig : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();

    public FetchResult LastFetch { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public virtual Task Fetch(TimeSpan maximumCacheAge)
    {
        LastFetch = new(FetchStatus.Success, Runtime.Current.Clock.GetUtcNow().UtcDateTime);
        return Task.CompletedTask;
    }

    public Task Activate() => Task.CompletedTask;

    /// <summary>
    /// A key without a default throws a KeyNotFoundException.
    /// </summary>
    public string GetValue(string key) => _defaults[key];
}
