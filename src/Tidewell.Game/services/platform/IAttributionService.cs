namespace Tidewell.Services;

/// <summary>Hears of the player's milestones, and knows the device's advertising id.</summary>
public interface IAttributionService
{
    void Start();

    Task<string?> GetAdvertisingId();

    void Track(string name, IReadOnlyList<(string Key, string Value)> parameters);
}

/// <summary>Writes milestones to the log.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public void Start() => Log.Debug("Attribution: started");

    public Task<string?> GetAdvertisingId() =>
        Task.FromResult<string?>(LocalPlayer.Derive(PlatformServices.Current.Player.DeviceId, "advertising"));

    public void Track(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        Log.Debug($"Attribution: {name} {string.Join(' ', parameters)}");
}
