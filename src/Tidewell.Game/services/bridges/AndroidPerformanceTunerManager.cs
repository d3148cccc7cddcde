/*
 * Starts the platform's telemetry service, logs the status text it returns, and hands it a
 * callback that logs the name of each uploaded request.
 */
namespace Tidewell.Services;

/// <summary>Starts the frame-timing telemetry and logs what it sends.</summary>
public sealed class AndroidPerformanceTunerManager : Singleton<AndroidPerformanceTunerManager>
{
    protected override bool SurvivesSceneLoads => true;

    protected override void OnStarted()
    {
        string code = PlatformServices.Current.Telemetry.Start(name => Log.Info($"Telemetry uploaded with request name: {name}"));
        Log.Info($"Frame-timing telemetry: {code}.");
    }
}
