/*
 * Maps the sign-in request and its answer to JSON. An answer without an access token fails while
 * it is being read, and so reaches the caller as an ApiException.
 */
using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>The body of a sign-in.</summary>
public sealed class AuthRequestDto : WireRecord
{
    [JsonProperty("deviceId", Required = Required.Always)]
    public required string DeviceId { get; set; }

    [JsonProperty("mobileId", Required = Required.DisallowNull, NullValueHandling = NullValueHandling.Ignore)]
    public string? MobileId { get; set; }
}

/// <summary>The answer to a sign-in.</summary>
public sealed class FoundAuthUserDto : WireRecord
{
    /// <summary>
    /// May be missing without failing the read; NetworkManager.Authenticate checks for that and
    /// throws.
    /// </summary>
    [JsonProperty("user", NullValueHandling = NullValueHandling.Ignore)]
    public User? User { get; set; }

    [JsonProperty("access_token", Required = Required.Always)]
    public required string Access_token { get; set; }
}
