namespace Tidewell.Services;

/// <summary>Collects frame timings.</summary>
public interface ITelemetryService
{
    /// <summary>Starts the service and says in a few words how that went, for the log.</summary>
    /// <param name="uploaded">Told the name of each request that it sends.</param>
    string Start(Action<string> uploaded);
}

/// <summary>Collects nothing, and so never uploads.</summary>
public sealed class LocalTelemetry : ITelemetryService
{
    public string Start(Action<string> uploaded) => "no service is set up, so no frame timings are collected or sent";
}
