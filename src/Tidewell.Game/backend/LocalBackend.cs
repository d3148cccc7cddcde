/*
 * Answers the game's HTTP requests in memory instead of sending them over a network. SendAsync
 * reads the body, compares the bearer token and picks the reply by method and path. Signing in
 * hands out the token that the player's own routes then require. The one player and the token live
 * as long as this handler, and nothing is stored beyond it.
 */
using System.Net;
using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>The backend of a game that has no host set: the same routes and statuses, for one player, offline.</summary>
public sealed class LocalBackend(TimeProvider clock, bool testerPerks) : HttpMessageHandler
{
    /// <summary>
    /// The "invalid" top-level domain is reserved and never resolves, so this address only works
    /// through the handler.
    /// </summary>
    public const string Url = "http://backend.invalid";

    /// <summary>
    /// New for each handler, so a token kept from an earlier one gets Unauthorized until the player
    /// signs in again.
    /// </summary>
    private readonly string _token = Guid.NewGuid().ToString("N");
    private readonly User _player = new() { User_id = 1, Created_on = clock.GetUtcNow(), Device_id = "", PortId = "local" };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string body =
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        // Only the token is compared, not the scheme before it. A missing header gives null, which
        // never matches.
        bool isSignedIn = request.Headers.Authorization?.Parameter == _token;
        // The order of the cases matters: those above the sign-in check are open to all, and those
        // below need the token. An unknown path therefore gives Unauthorized without the token and
        // NotFound with it.
        return (request.Method.Method, request.RequestUri!.AbsolutePath) switch
        {
            ("GET", "/") => new(HttpStatusCode.OK) { Content = new StringContent("Hello from the harbour office.") },
            ("GET", "/getdbtime") => Json(HttpStatusCode.OK, new DatabaseTimeDto { Time = clock.GetUtcNow() }),
            ("POST", "/auth/device" or "/auth/google" or "/auth/apple") => Json(HttpStatusCode.Created, SignIn(body)),
            ("POST", "/users") => Json(HttpStatusCode.Created, Update(body)),
            _ when !isSignedIn => new(HttpStatusCode.Unauthorized),
            ("GET", "/users/me") => Json(HttpStatusCode.OK, _player),
            ("PATCH", "/users/me") => Json(HttpStatusCode.OK, Update(body)),
            ("GET", "/users/me/perks") => Json(HttpStatusCode.OK, testerPerks),
            ("POST", "/notifications/me") => Json(HttpStatusCode.Created, new CreateNotificationResponseDto()),
            ("DELETE", "/notifications/me") => Json(HttpStatusCode.OK, new CancelNotificationResponseDto()),
            _ => new(HttpStatusCode.NotFound),
        };
    }

    private static HttpResponseMessage Json(HttpStatusCode status, object answer) =>
        new(status) { Content = new StringContent(JsonConvert.SerializeObject(answer), null, "application/json") };

    /// <summary>
    /// Overwrites both ids with what the request holds, unlike Update. The body must be a JSON
    /// object, since an empty one deserializes to null and fails on the next line.
    /// </summary>
    private FoundAuthUserDto SignIn(string body)
    {
        var ids = JsonConvert.DeserializeObject<AuthRequestDto>(body)!;
        (_player.Device_id, _player.Google_id) = (ids.DeviceId, ids.MobileId);
        return new() { User = _player, Access_token = _token };
    }

    /// <summary>
    /// A null field means no change, so a body with only an Apple id leaves the other ids alone; an
    /// empty string is not null and does replace the old value.
    /// </summary>
    private User Update(string body)
    {
        var change = JsonConvert.DeserializeObject<UpdateUserDto>(body)!;
        _player.Device_id = change.Device_id ?? _player.Device_id;
        _player.Google_id = change.Google_id ?? _player.Google_id;
        _player.Apple_id = change.Apple_id ?? _player.Apple_id;
        _player.Onesignal_id = change.Onesignal_id ?? _player.Onesignal_id;
        _player.Advertisement_id = change.Advertisement_id ?? _player.Advertisement_id;
        return _player;
    }
}
