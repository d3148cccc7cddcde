using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Net;

namespace Tidewell.Tests;

/// <summary>
/// Hears, in the whole test process, every web request and every name lookup that leaves this computer. Requests to the
/// game's in-process backend and to this machine's own servers stay home, so tests that run alongside do not count.
/// </summary>
public sealed class OutwardTraffic : EventListener
{
    private const string Http = "System.Net.Http";
    private const string Names = "System.Net.NameResolution";

    private static readonly string InProcess = new Uri(LocalBackend.Url).Host;

    private readonly ConcurrentQueue<string> _outward = new();
    private int _inProcess;

    /// <summary>What left, as "RequestStart host" or "ResolutionStart name".</summary>
    public IReadOnlyCollection<string> Outward => _outward;

    /// <summary>Requests to the in-process backend, which show that the listener hears.</summary>
    public int InProcessRequests => _inProcess;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is Http or Names)
            EnableEvents(source, EventLevel.Informational, EventKeywords.All);
    }

    protected override void OnEventWritten(EventWrittenEventArgs heard)
    {
        string? host = (heard.EventSource.Name, heard.EventName) switch
        {
            (Http, "RequestStart") => heard.Payload?[1] as string,
            (Names, "ResolutionStart") => heard.Payload?[0] as string,
            _ => null,
        };
        if (host is null)
            return;
        if (host == InProcess)
            Interlocked.Increment(ref _inProcess);
        else if (!StaysHome(host))
            _outward.Enqueue($"{heard.EventName} {host}");
    }

    private static bool StaysHome(string host) =>
        host == "localhost" || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
