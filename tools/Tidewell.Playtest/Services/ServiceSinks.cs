using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Tidewell.Playtest;

/// <summary>
/// A data warehouse and an issue tracker on this computer, for playing with the services set. A troubled one fails,
/// refuses or stalls past the game's time-out now and then, as a real one may.
/// </summary>
public sealed class ServiceSinks : IDisposable
{
    public const string TrackerToken = "perm:playtest";
    private const double TroubleShare = 0.25;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly RSA _key = RSA.Create(2048);
    private readonly Random _trouble;
    private readonly bool _troubled;
    private readonly List<Upload> _received = [];
    private int _uploads;
    private int _reports;

    public ServiceSinks(bool troubled, int seed)
    {
        (_troubled, _trouble) = (troubled, new(seed));
        _listener.Start();
        _ = Serve();
    }

    /// <summary>Batches taken in, and those turned away.</summary>
    public int Uploads => _uploads;

    public int FailedUploads { get; private set; }

    /// <summary>Bug reports taken in.</summary>
    public int Reports => _reports;

    /// <summary>Which launch of the game is running, to tell a restart's new token from one made too early.</summary>
    public Func<int> Launch { get; set; } = () => 0;

    /// <summary>Every upload that reached the warehouse, in order of arrival, with whether it was taken in.</summary>
    public IReadOnlyList<Upload> Received
    {
        get
        {
            lock (_received)
                return [.. _received];
        }
    }

    /// <summary>The account's public key, which verifies the bearers.</summary>
    public RSA Key => _key;

    public const string Account = "playtest@example.org";

    public string Root => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    /// <summary>The services at these sinks, with a key pair made for this run.</summary>
    public GameSettings Set(GameSettings settings, bool asTester) => settings with
    {
        WarehouseUrl = Root,
        WarehouseProject = "playtest",
        WarehouseAccount = Account,
        WarehouseKey = Convert.ToBase64String(_key.ExportPkcs8PrivateKey(), Base64FormattingOptions.InsertLineBreaks),
        TrackerUrl = Root + "api",
        TrackerToken = TrackerToken,
        TesterPerks = asTester,
    };

    public void Dispose()
    {
        _listener.Dispose();
        _key.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                string[] head = (await ReadHead(stream)).Split("\r\n");
                string line = head[0];
                int length = 0;
                string bearer = "";
                foreach (string header in head.Skip(1))
                {
                    if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                        length = int.Parse(header["Content-Length:".Length..]);
                    if (header.StartsWith("Authorization:", StringComparison.OrdinalIgnoreCase))
                        bearer = header["Authorization:".Length..].Trim();
                }

                // The length counts bytes, and the rows may hold any text.
                var body = new byte[length];
                await stream.ReadExactlyAsync(body);

                var (status, text) = await Reply(line, bearer, Encoding.UTF8.GetString(body));
                if (status == 0)
                    return;
                string answer = $"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.UTF8.GetBytes(answer + text));
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>The request line and headers, up to the blank line.</summary>
    private static async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (head.Count < 4 || head[^4] != '\r' || head[^3] != '\n' || head[^2] != '\r' || head[^1] != '\n')
        {
            await stream.ReadExactlyAsync(one);
            head.Add(one[0]);
        }

        return Encoding.ASCII.GetString([.. head])[..^4];
    }

    private async Task<(int Status, string Text)> Reply(string line, string bearer, string body)
    {
        if (line.StartsWith("GET /api/admin/projects", StringComparison.Ordinal))
            return (200, """[{"shortName":"TW","id":"0-1","name":"Tidewell"}]""");
        if (line.StartsWith("POST /api/issues", StringComparison.Ordinal))
        {
            if (Troubled())
                return (503, "");
            Interlocked.Increment(ref _reports);
            return (201, """{"id":"1-1"}""");
        }

        if (!line.StartsWith("POST /bigquery/v2/projects/playtest/", StringComparison.Ordinal))
            return (404, "");
        var upload = new Upload(line.Split(' ')[1], bearer, body, Launch(), Environment.TickCount64, Taken: !Troubled());
        lock (_received)
            _received.Add(upload);
        if (!upload.Taken)
        {
            lock (_trouble)
                FailedUploads++;
            switch (Roll(3))
            {
                case 0:
                    return (500, "");
                case 1:
                    return (0, "");
                default:
                    await Task.Delay(GameEventManager.AttemptTimeout + TimeSpan.FromSeconds(1));
                    return (200, "{}");
            }
        }

        Interlocked.Increment(ref _uploads);
        return (200, "{}");
    }

    private bool Troubled()
    {
        lock (_trouble)
            return _troubled && _trouble.NextDouble() < TroubleShare;
    }

    private int Roll(int sides)
    {
        lock (_trouble)
            return _trouble.Next(sides);
    }
}

/// <param name="Path">The request's path, with the day's table in it.</param>
/// <param name="Bearer">The whole "Authorization" header.</param>
/// <param name="Launch">The launch of the game that was running when it came.</param>
/// <param name="Taken">Whether the warehouse took it in, or failed, refused or stalled.</param>
public sealed record Upload(string Path, string Bearer, string Body, int Launch, long AtMilliseconds, bool Taken);
