/*
 * Schedules and cancels the player's reminders on a single route, where the verb tells the two
 * apart: POST expects 201, DELETE expects 200. The key to cancel travels in the JSON body of the
 * DELETE, not in its address.
 */
using System.Net;

namespace Tidewell.Network;

/// <summary>Push reminders that the server keeps by key.</summary>
public sealed class NotificationsControllerClient(string? baseUrl, HttpClient httpClient) : ControllerClient(baseUrl, httpClient)
{
    private const string Route = "/notifications/me";

    public Task<CreateNotificationResponseDto> CreateNotificationForMeAsync(
        CreateNotificationRequestDto body, CancellationToken token = default) =>
        Submit<CreateNotificationResponseDto>(HttpMethod.Post, Route, body, HttpStatusCode.Created, token);

    public Task<CancelNotificationResponseDto> CancelNotificationAsync(
        CancelNotificationRequestDto body, CancellationToken token = default) =>
        Submit<CancelNotificationResponseDto>(HttpMethod.Delete, Route, body, HttpStatusCode.OK, token);
}
