/*
 * Gives tests a small local HTTP server whose replies can be changed while it runs. The
 * constructor picks the port, so Url is known before Start opens the listener. Each connection
 * then goes to Serve, which reads one request, records it in Requests, looks up Answers by the
 * request line and writes the reply, or a 404 with no body if there is no entry. Tests and serving
 * tasks use both collections at the same time, so they are concurrent ones.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidewell.Tests;

/// <summary>A real HTTP server on this machine that answers as a test tells it to. It starts switched off.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Player = """
        {"user_id":7,"created_on":null,"google_id":null,"apple_id":null,"device_id":"d","onesignal_id":null,
         "advertisement_id":null,"portId":"P-7","rank":"bosun"}
        """;

    private readonly int _port;
    private TcpListener? _listener;

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port. The probe closes with the constructor, so
        // calls are refused until Start listens on that port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        _port = ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public string Url => $"http://127.0.0.1:{_port}";

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>By verb and route, as in "GET /getdbtime".</summary>
    public ConcurrentDictionary<string, Func<(int Status, string Body)>> Answers { get; } = new()
    {
        ["GET /getdbtime"] = () => (200, """{"time":"2031-02-03T14:00:00+02:00"}"""),
        ["POST /auth/google"] = () => (201, $$"""{"access_token":"token-7","user":{{Player}}}"""),
        ["POST /users"] = () => (201, Player),
        ["PATCH /users/me"] = () => (200, Player),
        ["GET /users/me/perks"] = () => (200, "true"),
    };

    public LoopbackServer Start()
    {
        var listener = _listener = new(IPAddress.Loopback, _port);
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Connections are served without waiting for one another. The loop ends when Dispose
            // makes the pending accept throw, and that exception stays in the discarded task.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
        return this;
    }

    public void Dispose() => _listener?.Dispose();

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await Read(new StreamReader(client.GetStream()));
            // Recorded before the answer is worked out, so an answer may depend on the requests so
            // far, its own included.
            Requests.Enqueue(request);
            var (status, body) = Answers.TryGetValue(request.Line, out var answer) ? answer() : (404, "");
            // The length counts bytes, not characters: "é" is one character but two bytes in
            // UTF-8.
            string head =
                $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        string line = (await reader.ReadLineAsync())!.Replace(" HTTP/1.1", "");
        Dictionary<string, string> headers = [];
        // Splits at the first ": " only, so a value may contain another. The blank line after the
        // headers gives one part, does not match and ends the loop.
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return new(line, headers, new(body));
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
