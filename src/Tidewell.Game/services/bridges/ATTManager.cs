namespace Tidewell.Services;

/// <summary>Tells the backend the device's advertising id, by which it knows its testers.</summary>
public sealed class ATTManager : Component
{
    public async Task WaitForUserAndUpdateAdvertisementId(string? id)
    {
        if (id is null)
            return;

        id = id.ToLowerInvariant();

        // A new account has its record a moment before its token, and the backend turns away a request without one.
        var network = NetworkManager.Instance;
        await Wait.Until(() => network is { User: not null, Token: not null });
        if (network.User!.Advertisement_id?.ToLowerInvariant() == id)
            PerksManager.Instance.UpdatePerkStatus().Forget();
        else
            network.UpdateAdvertisementId(id).Forget();
    }

    // Signing in can take longer than loading the first map.
    protected override void OnCreated() => Object.KeepAcrossLoads();

    protected override void OnStarted()
    {
        PlatformServices.Current.Attribution.Start();
        EventBaseManager.Instance.AdjustInitializedEvent.Send();
        ReportAdvertisingId().Forget();
    }

    private async Task ReportAdvertisingId() =>
        await WaitForUserAndUpdateAdvertisementId(await PlatformServices.Current.Attribution.GetAdvertisingId());
}
