/*
 * Turns a verb, a route and an optional record into an HTTP request, and the answer into a typed
 * object. Get and Submit lead to Exchange, which serializes the body, calls Send and has
 * ReadObjectResponseAsync parse the answer; GetText uses Send too but returns the body unparsed.
 * Send is where the status is checked, so the readers after it see good answers alone. A wrong
 * status, unreadable JSON and a null result all surface as ApiException. Subclasses supply routes
 * and expected statuses, and may override PrepareRequest.
 */
using System.Globalization;
using System.Net;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using HeaderMap = System.Collections.Generic.IReadOnlyDictionary<string, System.Collections.Generic.IEnumerable<string>>;

namespace Tidewell.Network;

/// <summary>
/// How every backend request is sent and every answer read. An operation accepts exactly one status, retries nothing,
/// and fails only through its task. Whatever follows the send may run on another thread, and touches nothing of the game.
/// </summary>
public abstract class ControllerClient(string? baseUrl, HttpClient httpClient)
{
    private const string JsonMediaType = "application/json";

    public string? BaseUrl { get; set; } = baseUrl;

    /// <summary>Reads a good answer as text first, so that an error can quote it.</summary>
    public bool ReadResponseAsString { get; set; }

    /// <summary>
    /// Used both for writing bodies and for reading answers, so a change here affects the two
    /// directions.
    /// </summary>
    protected JsonSerializerSettings JsonSerializerSettings { get; } = new();

    /// <summary>A value's text in a route or a query.</summary>
    protected static string ConvertToString(object? value, CultureInfo cultureInfo) => value switch
    {
        Enum member when Enum.GetName(member.GetType(), member) is { } name =>
            member.GetType().GetField(name)!.GetCustomAttribute<EnumMemberAttribute>() is { } wire
                ? wire.Value ?? name
                : member.ToString("D"),
        bool flag => flag ? "true" : "false",
        byte[] bytes => Convert.ToBase64String(bytes),
        Array items => string.Join(",", items.Cast<object>().Select(item => ConvertToString(item, cultureInfo))),
        _ => Convert.ToString(value, cultureInfo) ?? "",
    };

    /// <summary>
    /// Called by Send before each request. The default writes the token to the shared client's
    /// default headers, not to the single request.
    /// </summary>
    protected virtual void PrepareRequest(HttpClient client) => TokenInjector.Inject(client);

    protected async Task<string> GetText(string route, CancellationToken token)
    {
        using var request = Request(HttpMethod.Get, route, "text/plain");
        using var response = await Send(request, HttpStatusCode.OK, token).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync(token).ConfigureAwait(false);
    }

    protected Task<T> Get<T>(string route, CancellationToken token) =>
        Exchange<T>(HttpMethod.Get, route, body: null, HttpStatusCode.OK, token);

    /// <summary>
    /// A null body becomes a failed task instead of an immediate throw, so callers meet this error
    /// where they await, like the others.
    /// </summary>
    protected Task<T> Submit<T>(
        HttpMethod verb, string route, WireRecord? body, HttpStatusCode expected, CancellationToken token) =>
        body is null
            ? Task.FromException<T>(new ArgumentNullException(nameof(body)))
            : Exchange<T>(verb, route, body, expected, token);

    protected virtual async Task<ObjectResponseResult<T>> ReadObjectResponseAsync<T>(
        HttpResponseMessage response, HeaderMap headers, CancellationToken cancellationToken)
    {
        // Stays empty when the answer is read as a stream, so an ApiException for bad JSON then
        // carries no body text.
        string text = "";
        try
        {
            if (ReadResponseAsString)
            {
                text = await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
                return new(JsonConvert.DeserializeObject<T>(text, JsonSerializerSettings), text);
            }

            // Parses straight from the network stream, without first building the whole body as a
            // string.
            var stream = await response.Content.ReadAsStreamAsync(cancellationToken).ConfigureAwait(false);
            using var reader = new JsonTextReader(new StreamReader(stream));
            return new(JsonSerializer.Create(JsonSerializerSettings).Deserialize<T>(reader), text);
        }
        catch (JsonException error)
        {
            string form = ReadResponseAsString ? "string" : "stream";
            string message = $"Could not deserialize the response body {form} as {typeof(T).FullName}.";
            throw new ApiException(message, (int)response.StatusCode, text, headers, error);
        }
    }

    private static HeaderMap HeadersOf(HttpResponseMessage response)
    {
        // HttpClient keeps content headers such as Content-Type apart from the rest, so both sets
        // are merged; on an equal name the content's value wins.
        var headers = new Dictionary<string, IEnumerable<string>>();
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = values;

        return headers;
    }

    private async Task<T> Exchange<T>(
        HttpMethod verb, string route, WireRecord? body, HttpStatusCode expected, CancellationToken token)
    {
        using var request = Request(verb, route, JsonMediaType);
        if (body is not null)
        {
            request.Content = new StringContent(JsonConvert.SerializeObject(body, JsonSerializerSettings));
            // Replaces the text/plain type with a charset that StringContent sets by default.
            request.Content.Headers.ContentType = new(JsonMediaType);
        }

        using var response = await Send(request, expected, token).ConfigureAwait(false);
        var headers = HeadersOf(response);
        var result = await ReadObjectResponseAsync<T>(response, headers, token).ConfigureAwait(false);
        // A body that is just the JSON word null parses without an error but gives no object, so
        // for a record it is turned into a failure here.
        return result.Object
            ?? throw new ApiException("Response was null which was not expected.", (int)expected, result.Text, headers, null);
    }

    /// <summary>
    /// Routes begin with a slash, so trailing ones are cut from the base: "root/" and "/users" give
    /// "root/users". With a null base the route alone remains, as a relative address.
    /// </summary>
    private HttpRequestMessage Request(HttpMethod verb, string route, string accepted) =>
        new(verb, new Uri(BaseUrl?.TrimEnd('/') + route, UriKind.RelativeOrAbsolute))
        {
            Headers = { Accept = { new(accepted) } },
        };

    private async Task<HttpResponseMessage> Send(HttpRequestMessage request, HttpStatusCode expected, CancellationToken token)
    {
        // Runs before the first await, still on the caller's thread, so it can read the game's
        // state; code after the send cannot count on that.
        PrepareRequest(httpClient);
        // Returns once the headers are in, with the body still to be read. A response with the
        // expected status therefore passes to the caller, who must dispose it after reading.
        var response = await httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (response.StatusCode == expected)
            return response;

        // An unexpected status ends here: the body is read in full for the exception, and the
        // response is disposed because no caller will receive it.
        using (response)
        {
            int status = (int)response.StatusCode;
            string text = await response.Content.ReadAsStringAsync(token).ConfigureAwait(false);
            string message = $"The HTTP status code of the response was not expected ({status}).";
            throw new ApiException(message, status, text, HeadersOf(response), null);
        }
    }

    /// <summary>
    /// Object is null if the JSON held null; Text is the body as read, or empty in stream mode.
    /// </summary>
    protected readonly record struct ObjectResponseResult<T>(T? Object, string Text);
}
