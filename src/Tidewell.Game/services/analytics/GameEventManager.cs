/*
 * Collects rows in memory through EnqueueGameEvent and uploads them in batches. The SendEvents
 * loop and OnFocus both empty the queue, each taking all of it as a list of its own before
 * sending, so a row belongs to one batch only. SendRequests makes the token, address and body
 * once, then calls TrySend until it succeeds or the attempts run out. The HTTP client and the
 * token maker are created together in CheckAndCreateInstance, and both stay null without the
 * warehouse settings.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;
using Tidewell.Services;

namespace Tidewell.GameEvents;

/// <summary>
/// Queues the rows of the analytics events and uploads them to the data warehouse as one batch every 10 seconds of game
/// time and whenever the game loses focus. Without the warehouse settings each batch is dropped unsent.
/// </summary>
public sealed class GameEventManager(HttpMessageHandler? handler = null) : Singleton<GameEventManager>
{
    public const double SendPeriodSeconds = 10;
    public const int Attempts = 3;
    public const double SecondsBetweenAttempts = 2;
    /// <summary>
    /// Limits a single attempt. A batch that gets no answer is given up after about 3 × 10 + 2 × 2
    /// = 34 seconds.
    /// </summary>
    public static readonly TimeSpan AttemptTimeout = TimeSpan.FromSeconds(10);

    private const string LogPrefix = "[GameEventManager] ";

    private readonly Queue<GameEventDataRow> _gameEventDataRows = new();
    private HttpClient? _httpClient;
    private JwtManager? _jwtManager;

    /// <summary>The analytics service's id of this installation; null until it has told it.</summary>
    public string? PseudoId { get; private set; }

    /// <summary>Rows waiting for the next upload.</summary>
    public int QueuedRows => _gameEventDataRows.Count;

    /// <summary>
    /// Keeps the queue and the upload loop going when the map changes.
    /// </summary>
    protected override bool SurvivesSceneLoads => true;

    private static GameSettings Settings => GameSettings.Current;

    public void EnqueueGameEvent(GameEventData gameEventData) => _gameEventDataRows.Enqueue(new() { Json = gameEventData });

    /// <summary>Uploads one batch, trying again a few times on a failure; a batch that never gets through is dropped.</summary>
    public async Task SendRequests(List<GameEventDataRow> rows)
    {
        // The caller has already taken the rows out of the queue, so returning here discards them.
        if (_httpClient is null || _jwtManager is null)
        {
            Log.Debug($"Analytics: {rows.Count} rows stay on this computer.");
            return;
        }

        string token;
        try
        {
            token = _jwtManager.GenerateJwtToken();
        }
        catch (Exception error)
        {
            // Logs only the type of the error, not its message.
            Log.Warning($"{LogPrefix}No token could be made for the upload ({error.GetType().Name}), so {rows.Count} rows were dropped.");
            return;
        }

        byte[] body = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new GameEventRequestDTO { Rows = rows }));
        // The path is joined on directly, so WarehouseUrl must end in a slash. The table's day is
        // fixed here, so a retry after midnight still goes to the same table.
        var url = new Uri(Settings.WarehouseUrl!.Trim() + "bigquery/v2/projects/" + Settings.WarehouseProject!.Trim()
            + "/datasets/streaming_temp_dataset/tables/streaming_intraday_"
            + TimeManager.Instance.GetSimulatedOnlineTime().ToString("yyyyMMdd", CultureInfo.InvariantCulture) + "/insertAll");
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            if (await TrySend(url, token, body))
            {
                Log.Debug($"Analytics: uploaded {rows.Count} rows.");
                return;
            }

            if (attempt < Attempts)
                await Wait.RealSeconds(SecondsBetweenAttempts, DestroyToken);
        }

        Log.Warning($"{LogPrefix}{rows.Count} rows were dropped after {Attempts} attempts.");
    }

    protected override void CheckAndCreateInstance()
    {
        base.CheckAndCreateInstance();
        // An instance that was not registered gets no client, so it has nothing to upload with.
        if (!IsRegistered)
            return;

        if (ServiceSettings.HasWarehouse(Settings))
        {
            _jwtManager = new(Settings);
            // A handler passed in stays the caller's to dispose; one made here is disposed with
            // the client.
            _httpClient = new(handler ?? new SocketsHttpHandler(), disposeHandler: handler is null) { Timeout = AttemptTimeout };
        }
        else
        {
            Log.Info("The data warehouse is not set, so analytics rows stay on this computer.");
        }
    }

    protected override void OnStarted()
    {
        // Not awaited, so rows can be built before the id is known; those leave out
        // user_pseudo_id.
        AskForPseudoId().Forget();
        SendEvents(DestroyToken).Forget();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // This batch can run beside one from the loop, but the two never share rows.
        if (!hasFocus && _gameEventDataRows.Count > 0)
            SendRequests(TakeQueuedRows()).Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _httpClient?.Dispose();
    }

    private async Task SendEvents(CancellationToken cancellationToken)
    {
        while (!cancellationToken.IsCancellationRequested)
        {
            // The next period starts only once the previous batch has ended, so slow retries
            // stretch the interval beyond 10 seconds.
            await Wait.Seconds(SendPeriodSeconds, cancellationToken);
            if (_gameEventDataRows.Count > 0)
                await SendRequests(TakeQueuedRows());
        }
    }

    private List<GameEventDataRow> TakeQueuedRows()
    {
        // Copied before the clear, with no await between them, so the batch keeps its rows while
        // new ones gather in the queue.
        var rows = _gameEventDataRows.ToList();
        _gameEventDataRows.Clear();
        return rows;
    }

    private async Task<bool> TrySend(Uri url, string token, byte[] body)
    {
        try
        {
            // Made anew for each attempt, because HttpClient refuses to send the same request
            // message twice.
            using var request = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Headers = { Authorization = new("Bearer", token) },
                Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json", "utf-8") } },
            };
            using var response = await _httpClient!.SendAsync(request, DestroyToken);
            // Turns an error status into an HttpRequestException, so a refused upload is retried
            // like a network failure.
            response.EnsureSuccessStatusCode();
            await response.Content.ReadAsStringAsync(DestroyToken);
            return true;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException && !DestroyToken.IsCancellationRequested)
        {
            // A cancellation that reaches this point is the client's timeout: the filter lets one
            // caused by DestroyToken pass on to the caller, which ends the retries.
            string message = error is TaskCanceledException ? $"no answer within {AttemptTimeout.TotalSeconds:0} s" : error.Message;
            Log.Warning($"{LogPrefix}Exception Caught! Message :{message}");
            return false;
        }
    }

    private async Task AskForPseudoId()
    {
        try
        {
            PseudoId = await PlatformServices.Current.Analytics.GetAppInstanceId();
        }
        catch (Exception error)
        {
            // The id is asked for once; after a failure PseudoId stays null and rows are still
            // sent.
            Log.Debug($"Analytics: the service did not tell its app-instance id. {error.Message}");
        }
    }
}
