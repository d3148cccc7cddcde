namespace Tidewell.Network;

/// <summary>The server answered, but not as it should. Where there is no answer, the HTTP client's own error is thrown.</summary>
public class ApiException(
    string message, int statusCode, string? response, IReadOnlyDictionary<string, IEnumerable<string>> headers,
    Exception? innerException)
    : Exception($"{message}\n\nStatus: {statusCode}\nResponse: \n{Excerpt(response)}", innerException)
{
    private const int ExcerptLength = 512;

    public int StatusCode { get; } = statusCode;

    /// <summary>The whole body; empty if it was read as a stream.</summary>
    public string? Response { get; } = response;

    public IReadOnlyDictionary<string, IEnumerable<string>> Headers { get; } = headers;

    public override string ToString() => $"HTTP Response: \n\n{Response}\n\n{base.ToString()}";

    private static string Excerpt(string? response) => response?[..Math.Min(response.Length, ExcerptLength)] ?? "(null)";
}

/// <summary>A bad answer whose body could be read as a record.</summary>
public class ApiException<TResult>(
    string message, int statusCode, string? response, IReadOnlyDictionary<string, IEnumerable<string>> headers, TResult result,
    Exception? innerException)
    : ApiException(message, statusCode, response, headers, innerException)
{
    public TResult Result { get; } = result;
}
