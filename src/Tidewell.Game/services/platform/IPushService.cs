namespace Tidewell.Services;

/// <summary>Delivers reminders to the device.</summary>
public interface IPushService
{
    bool IsSubscribed { get; }

    /// <summary>Null until the service knows the device's state; blank if there is nothing to deliver to.</summary>
    string? SubscriptionId { get; }

    void Start(string? appId, bool showInForeground);

    Task<bool> RequestPermission();

    Task SetExternalUserId(string? userId);
}

/// <summary>Asks the player nothing and delivers nothing.</summary>
public sealed class LocalPush : IPushService
{
    public bool IsSubscribed => true;

    public string? SubscriptionId { get; private set; }

    public void Start(string? appId, bool showInForeground) => SubscriptionId = "";

    public Task<bool> RequestPermission() => Task.FromResult(true);

    public Task SetExternalUserId(string? userId) => Task.CompletedTask;
}
