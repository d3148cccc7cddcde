/*
 * Files bug reports over HTTP. CheckAndCreateInstance builds the client when a tracker is
 * configured and starts GetProjects, which looks up the id of the project to file under; OnStarted
 * then shows the button once perks are enabled. PublishIssueSync starts PublishIssue, which posts
 * the summary with the error logs and updates the form. A null _httpClient means that reporting is
 * off, and the lookup, the button and the sending each check it first.
 */
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;

namespace Tidewell.Services;

/// <summary>
/// Lets testers file a bug in the issue tracker: the typed summary, with the errors of the log as its description.
/// Without the tracker's address and token there is no lookup, no request and no button.
/// </summary>
public sealed class FeedbackManager(HttpMessageHandler? handler = null) : Singleton<FeedbackManager>
{
    public const string ProjectShortName = "TW";

    /// <summary>The longest summary that the form takes.</summary>
    public const int SummaryLength = 48;

    private HttpClient? _httpClient;
    /// <summary>
    /// Empty until GetProjects finds the project. A report sent before that, or after a failed
    /// lookup, gets a null project id, which its JSON settings leave out of the body.
    /// </summary>
    private string _projectId = "";

    public required SceneObject button { get; init; }

    public required SceneObject inputForm { get; init; }

    public required TextField summary { get; init; }

    /// <summary>Shown while the last report could not be sent.</summary>
    public required SceneObject notice { get; init; }

    /// <summary>A report that is on its way.</summary>
    public bool IsSending { get; private set; }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>
    /// Read only after _httpClient is found set, which implies that HasTracker accepted the
    /// settings. Ending slashes are cut, so an address ending in /api/ joined with /issues gives
    /// /api/issues.
    /// </summary>
    private static string BASE_URL => GameSettings.Current.TrackerUrl!.Trim().TrimEnd('/');

    public void ToggleInputForm()
    {
        inputForm.Active = !inputForm.Active;
        notice.Active = false;
    }

    public void PublishIssueSync() => PublishIssue().Forget();

    public async Task GetProjects()
    {
        if (_httpClient is null)
            return;

        try
        {
            using var response = await _httpClient.GetAsync(BASE_URL + "/admin/projects?fields=id,name,shortName");
            string text = await response.Content.ReadAsStringAsync();
            // Json.NET falls back to matching names without regard to case, so shortName in the
            // answer fills the property declared as shortname. A JSON null becomes an empty list.
            var projects = JsonConvert.DeserializeObject<List<YouTrackProjectInformation>>(text) ?? [];
            _projectId = projects.FirstOrDefault(project => project.ShortName == ProjectShortName)?.Id ?? "";
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException or JsonException)
        {
            Log.Info($"The issue tracker's projects could not be read: {error.Message}");
        }
    }

    protected override void CheckAndCreateInstance()
    {
        base.CheckAndCreateInstance();
        // An instance that is not registered gets no client either, so it sends no requests and
        // shows no button.
        if (!IsRegistered || !ServiceSettings.HasTracker(GameSettings.Current))
            return;

        // A handler passed in stays its owner's to dispose, while one made here goes with the
        // client. A request that exceeds 30 seconds ends in a TaskCanceledException, which both
        // callers catch.
        _httpClient = new(handler ?? new SocketsHttpHandler(), disposeHandler: handler is null) { Timeout = TimeSpan.FromSeconds(30) };
        _httpClient.DefaultRequestHeaders.Authorization = new("Bearer", GameSettings.Current.TrackerToken!.Trim());
        _httpClient.DefaultRequestHeaders.Accept.Clear();
        _httpClient.DefaultRequestHeaders.Accept.Add(new("application/json"));
        GetProjects().Forget();
    }

    protected override void OnStarted()
    {
        if (_httpClient is null)
            return;

        var perks = PerksManager.Instance;
        if (perks.ArePerksEnabled)
            button.Active = true;
        else
            perks.OnPerksEnabled += () => button.Active = true;
    }

    protected override void OnDestroyed()
    {
        _httpClient?.Dispose();
        base.OnDestroyed();
    }

    /// <summary>Sends the report. Only an accepted report clears and closes the form; otherwise the text stays for another try.</summary>
    private async Task PublishIssue()
    {
        // A second press while a report is on its way is dropped, so the same text is not posted
        // twice.
        if (_httpClient is null || IsSending)
            return;

        IsSending = true;
        notice.Active = false;
        var request = new YouTrackCreateIssueRequestDto
        {
            Project = new() { Id = _projectId.Length > 0 ? _projectId : null },
            Description = LogStore.Current.GetAllErrorLogs(),
            Summary = summary.Text,
            CustomFields =
            [
                new() { Name = "Type", Type = "SingleEnumIssueCustomField", Value = new YouTrackCustomFieldValue { Name = "Bug", Type = "EnumBundleElement" } },
            ],
        };
        Log.Info($"Filing a bug report in the tracker's project \"{_projectId}\".");
        // Stays false on an error status as well as on a caught exception, and either one brings
        // up the notice.
        bool accepted = false;
        try
        {
            using var content = new StringContent(JsonConvert.SerializeObject(request), Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            using var response = await _httpClient.PostAsync(BASE_URL + "/issues", content);
            Log.Info($"The tracker answered the bug report with {response.StatusCode}.");
            accepted = response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            Log.Info($"The bug report could not be sent: {error.Message}");
        }
        finally
        {
            // Reset even when an exception escapes the filter above; otherwise later reports would
            // be dropped at the first check.
            IsSending = false;
        }

        if (accepted)
        {
            summary.Text = "";
            inputForm.Active = false;
        }
        else
        {
            notice.Active = true;
        }
    }
}
