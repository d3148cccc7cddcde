namespace Tidewell.Services;

/// <summary>Collects frame timings.</summary>
public interface ITelemetryService
{
    /// <summary>Starts the service and gives the name of its result code.</summary>
    /// <param name="uploaded">Told the name of each request that it sends.</param>
    string Start(Action<string> uploaded);
}

/// <summary>Collects nothing, and so never uploads.</summary>
public sealed class LocalTelemetry : ITelemetryService
{
    public string Start(Action<string> uploaded) => "Ok";
}
