/*
 * Runs the sign-in client against a real local server and checks what is sent, what is read back
 * and how failures reach the caller. Each test has its own server and HttpClient; it sets an entry
 * in Answers to get a bad reply and reads Requests to see what arrived. A reply that cannot be
 * used must give an ApiException with its status, while failures without a reply keep their own
 * exception types.
 */
using Newtonsoft.Json;

namespace Tidewell.Tests;

public sealed class ClientTests : IDisposable
{
    private const string Unreadable = "Could not deserialize the response body stream as Tidewell.Network.FoundAuthUserDto.";

    private readonly LoopbackServer _server = new LoopbackServer().Start();
    /// <summary>
    /// Without this a proxy set on the machine could take the calls meant for the loopback address.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The two extra slashes must not reach the server, as the routes in the tests have a single
    /// one.
    /// </summary>
    private AuthControllerClient Auth => new(_server.Url + "//", _http);

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task A_request_is_compact_json_and_the_answer_keeps_members_that_it_does_not_know()
    {
        var answer = await Auth.AuthByGoogleIdAsync(new() { DeviceId = "d" });

        var request = Assert.Single(_server.Requests);
        // Only the id that was set may be written: a member left null must not show up in the
        // body.
        Assert.Equal(("POST /auth/google", """{"deviceId":"d"}"""), (request.Line, request.Body));
        Assert.Equal(("application/json", "application/json"), (request.Headers["Content-Type"], request.Headers["Accept"]));
        Assert.Equal(("P-7", "bosun"), (answer.User!.PortId, answer.User.AdditionalProperties["rank"]));
    }

    [Theory]
    [InlineData(200, """{"access_token":"t"}""", "The HTTP status code of the response was not expected (200).")]
    [InlineData(201, "", "Response was null which was not expected.")]
    [InlineData(201, "null", "Response was null which was not expected.")]
    [InlineData(201, "<html>", Unreadable)]
    [InlineData(201, "{}", Unreadable)]
    [InlineData(201, """{"access_token":"t","user":{"user_id":7,"device_id":"d"}}""", Unreadable)]
    public async Task A_bad_answer_fails_with_its_status(int status, string body, string message)
    {
        _server.Answers["POST /auth/google"] = () => (status, body);

        var error = await Assert.ThrowsAsync<ApiException>(() => Auth.AuthByGoogleIdAsync(new() { DeviceId = "d" }));

        Assert.Equal(status, error.StatusCode);
        Assert.StartsWith($"{message}\n\nStatus: {status}\nResponse: \n", error.Message);
    }

    [Fact]
    public async Task A_long_error_body_is_cut_in_the_message_only()
    {
        string body = new('x', 600);
        _server.Answers["POST /auth/device"] = () => (503, body);

        var error = await Assert.ThrowsAsync<ApiException>(() => Auth.AuthByDeviceIdAsync(new() { DeviceId = "d" }));

        // Of the 600 characters the message keeps the first 512, while Response keeps the whole
        // body.
        Assert.EndsWith("\n" + body[..512], error.Message);
        Assert.Equal(body, error.Response);
        Assert.Equal(["600"], error.Headers["Content-Length"]);
    }

    [Fact]
    public async Task Other_failures_come_through_the_task_and_are_not_the_servers()
    {
        // The calls stand outside the asserts, so one that threw at once, and not through its
        // task, would fail the test here.
        var withoutBody = Auth.AuthByAppleIdAsync(null!);
        var withoutId = Auth.AuthByAppleIdAsync(new() { DeviceId = null! });
        await Assert.ThrowsAsync<ArgumentNullException>("body", () => withoutBody);
        await Assert.ThrowsAsync<JsonSerializationException>(() => withoutId);
        Assert.Empty(_server.Requests);

        // Closes the port so that the next call is refused; Dispose of the test class then
        // disposes the server a second time.
        _server.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => Auth.AuthByAppleIdAsync(new() { DeviceId = "d" }));
    }
}
