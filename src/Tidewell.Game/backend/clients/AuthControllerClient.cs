/*
 * Posts the same body to one of three sign-in routes through SignIn, which accepts only 201, so
 * even a 200 ends as an ApiException. NetworkManager uses the Google route and takes a 400 as its
 * cue to create an account.
 */
using System.Net;

namespace Tidewell.Network;

/// <summary>Signing in. The server answers 400 to a device that it does not know.</summary>
public sealed class AuthControllerClient(string? baseUrl, HttpClient httpClient) : ControllerClient(baseUrl, httpClient)
{
    public Task<FoundAuthUserDto> AuthByDeviceIdAsync(AuthRequestDto body, CancellationToken token = default) =>
        SignIn("/auth/device", body, token);

    public Task<FoundAuthUserDto> AuthByGoogleIdAsync(AuthRequestDto body, CancellationToken token = default) =>
        SignIn("/auth/google", body, token);

    public Task<FoundAuthUserDto> AuthByAppleIdAsync(AuthRequestDto body, CancellationToken token = default) =>
        SignIn("/auth/apple", body, token);

    /// <summary>
    /// Replaces the base's token injection with nothing; headers already on the shared HttpClient
    /// stay as they are.
    /// </summary>
    protected override void PrepareRequest(HttpClient client)
    {
        // Signing in needs no token.
    }

    private Task<FoundAuthUserDto> SignIn(string route, AuthRequestDto body, CancellationToken token) =>
        Submit<FoundAuthUserDto>(HttpMethod.Post, route, body, HttpStatusCode.Created, token);
}
