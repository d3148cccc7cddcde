namespace Tidewell.Services;

/// <summary>Takes named events with parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether this service and remote configuration can run here.</summary>
    Task<DependencyStatus> CheckDependencies();

    void SetUserId(string? userId);

    void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters);

    /// <summary>The service's id of this installation, or null when it has none.</summary>
    Task<string?> GetAppInstanceId() => Task.FromResult<string?>(null);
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

    public Task<string?> GetAppInstanceId() =>
        Task.FromResult<string?>(LocalPlayer.Derive(PlatformServices.Current.Player.DeviceId, "analytics"));
}
