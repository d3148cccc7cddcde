/*
 * Creates, reads and changes the player's record through the base class; creation expects 201, the
 * rest 200. The "/users/me" routes name no player, and the base puts the token on the client
 * before they are sent.
 */
using System.Net;

namespace Tidewell.Network;

/// <summary>The player's record on the server.</summary>
public sealed class UserControllerClient(string? baseUrl, HttpClient httpClient) : ControllerClient(baseUrl, httpClient)
{
    public Task<User> CreateAsync(CreateUserDto body, CancellationToken token = default) =>
        Submit<User>(HttpMethod.Post, "/users", body, HttpStatusCode.Created, token);

    public Task<User> FindMeAsync(CancellationToken token = default) => Get<User>("/users/me", token);

    /// <summary>
    /// Null members are left out of the body, so this can set a value but cannot clear one by
    /// passing null.
    /// </summary>
    public Task<User> UpdateMeAsync(UpdateUserDto body, CancellationToken token = default) =>
        Submit<User>(HttpMethod.Patch, "/users/me", body, HttpStatusCode.OK, token);

    public Task<bool> GetPerksActiveAsync(CancellationToken token = default) => Get<bool>("/users/me/perks", token);
}
