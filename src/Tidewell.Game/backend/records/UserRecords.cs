/*
 * Describes the player's record and the two bodies that create and change it. In User the Required
 * settings decide which answers are accepted: a broken rule fails the read, which ControllerClient
 * reports as an ApiException. The two request bodies leave null members out of their JSON, so what
 * a caller does not set is not sent.
 */
using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>The player's record on the server. It holds no progress.</summary>
public sealed class User : WireRecord
{
    [JsonProperty("user_id", Required = Required.Always)]
    public double User_id { get; set; }

    /// <summary>
    /// AllowNull means that the member must be present but may be null; an answer that omits it is
    /// refused. The other members marked so follow the same rule.
    /// </summary>
    [JsonProperty("created_on", Required = Required.AllowNull)]
    public DateTimeOffset? Created_on { get; set; }

    [JsonProperty("google_id", Required = Required.AllowNull)]
    public string? Google_id { get; set; }

    [JsonProperty("apple_id", Required = Required.AllowNull)]
    public string? Apple_id { get; set; }

    [JsonProperty("device_id", Required = Required.Always)]
    public required string Device_id { get; set; }

    [JsonProperty("onesignal_id", Required = Required.AllowNull)]
    public string? Onesignal_id { get; set; }

    /// <summary>
    /// NetworkManager writes this local copy after the server has accepted a new id, and asks about
    /// perks only while it is not empty.
    /// </summary>
    [JsonProperty("advertisement_id", Required = Required.AllowNull)]
    public string? Advertisement_id { get; set; }

    /// <summary>
    /// The reverse of AllowNull: the member may be absent, but an explicit null is refused. When it
    /// is absent, SetUserIDs gives the ads service no id.
    /// </summary>
    [JsonProperty("portId", Required = Required.DisallowNull, NullValueHandling = NullValueHandling.Ignore)]
    public string? PortId { get; set; }
}

/// <summary>The body of an account creation.</summary>
public sealed class CreateUserDto : WireRecord
{
    [JsonProperty("device_id", Required = Required.Always)]
    public required string Device_id { get; set; }

    /// <summary>
    /// NetworkManager.CreateUser puts the platform's player id here, whichever platform it came
    /// from.
    /// </summary>
    [JsonProperty("google_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Google_id { get; set; }

    [JsonProperty("apple_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Apple_id { get; set; }

    [JsonProperty("onesignal_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Onesignal_id { get; set; }
}

/// <summary>A change to the player's record. Only the members that are set are sent.</summary>
public sealed class UpdateUserDto : WireRecord
{
    [JsonProperty("device_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Device_id { get; set; }

    [JsonProperty("google_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Google_id { get; set; }

    [JsonProperty("apple_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Apple_id { get; set; }

    /// <summary>
    /// Sent alone by UpdateOneSignal, so the body holds this one member and no other field is
    /// mentioned.
    /// </summary>
    [JsonProperty("onesignal_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Onesignal_id { get; set; }

    [JsonProperty("advertisement_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Advertisement_id { get; set; }
}
