/*
 * Starts the push service, then waits for a user and a subscription id before linking the two. The
 * permission request runs alongside and does not hold up the linking.
 */
namespace Tidewell.Services;

/// <summary>Starts the push service and links this device's subscription to the player.</summary>
public sealed class OneSignalManager : Singleton<OneSignalManager>
{
    public bool IsInitialized { get; private set; }

    public string? OneSignalId { get; set; } = "";

    protected override bool SurvivesSceneLoads => true;

    private static IPushService Push => PlatformServices.Current.Push;

    protected override void OnStarted()
    {
        Push.Start(GameSettings.Current.PushAppId, showInForeground: false);
        if (!Push.IsSubscribed)
            AskForPermission().Forget();

        UpdateID().Forget();
    }

    private static async Task AskForPermission() => Log.Error(await Push.RequestPermission() ? "AUTHORIZED" : "NOT AUTHORIZED");

    private async Task UpdateID()
    {
        await Wait.Until(() => NetworkManager.Instance.User is not null);
        // Only null is waited out; a blank id, as LocalPush gives, ends the wait.
        await Wait.Until(() => Push.SubscriptionId is not null);
        OneSignalId = Push.SubscriptionId;
        await Push.SetExternalUserId(NetworkManager.Instance.User!.PortId);
        // Comes last, so it turns true only after OneSignalId is stored and the link call has
        // completed without an exception.
        IsInitialized = true;
    }
}
