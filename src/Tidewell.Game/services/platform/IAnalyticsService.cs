namespace Tidewell.Services;

/// <summary>Takes named events with parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether this service and remote configuration can run here.</summary>
    Task<DependencyStatus> CheckDependencies();

    void SetUserId(string? userId);

    void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters);
}

public enum DependencyStatus
{
    Available,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>Writes events to the log.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetUserId(string? userId) => Log.Debug($"Analytics: the user is {userId}");

    public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
        Log.Debug($"Analytics: {name} {string.Join(' ', parameters)}");
}
