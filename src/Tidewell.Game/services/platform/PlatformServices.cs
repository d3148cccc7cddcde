namespace Tidewell.Services;

/// <summary>The outside services of one running game. Each is a local stand-in unless another is handed in.</summary>
public sealed record PlatformServices
{
    public static PlatformServices Current => Runtime.Current.Service<PlatformServices>();

    public IPlayerService Player { get; init; } = new LocalPlayer();

    public IRemoteConfigService RemoteConfig { get; init; } = new LocalRemoteConfig();

    public IAnalyticsService Analytics { get; init; } = new LocalAnalytics();

    public IAttributionService Attribution { get; init; } = new LocalAttribution();

    public IAdMediation Ads { get; init; } = new LocalAdMediation();

    public IPushService Push { get; init; } = new LocalPush();

    public ISocialService Social { get; init; } = new LocalSocial();

    public ITelemetryService Telemetry { get; init; } = new LocalTelemetry();

    /// <summary>Shows a web page. Go through <see cref="Links"/>, which checks the address.</summary>
    public Action<Uri> OpenLink { get; init; } = address => Log.Info($"There is no browser to open {address}.");
}
