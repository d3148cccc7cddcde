/*
 * Makes two GET requests through the base class, which accepts only status 200: the greeting comes
 * back as plain text, the time is read from JSON.
 */
namespace Tidewell.Network;

/// <summary>The server's greeting and its clock.</summary>
public sealed class AppControllerClient(string? baseUrl, HttpClient httpClient) : ControllerClient(baseUrl, httpClient)
{
    public Task<string> GetHelloAsync(CancellationToken token = default) => GetText("/", token);

    public Task<DatabaseTimeDto> GetDatabaseTimeAsync(CancellationToken token = default) =>
        Get<DatabaseTimeDto>("/getdbtime", token);
}
