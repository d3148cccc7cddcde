using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>When a reminder is due, in the round-trip date form, and the key that can cancel it.</summary>
public sealed class ScheduleDto : WireRecord
{
    [JsonProperty("time", Required = Required.Always)]
    public required string Time { get; set; }

    [JsonProperty("notificationKey", Required = Required.Always)]
    public required string NotificationKey { get; set; }
}

/// <summary>The body of scheduling a reminder.</summary>
public sealed class CreateNotificationRequestDto : WireRecord
{
    [JsonProperty("onesignalId", Required = Required.Always)]
    public required string OnesignalId { get; set; }

    [JsonProperty("schedule", Required = Required.DisallowNull, NullValueHandling = NullValueHandling.Ignore)]
    public ScheduleDto? Schedule { get; set; }

    [JsonProperty("payload", Required = Required.DisallowNull, NullValueHandling = NullValueHandling.Ignore)]
    public string? Payload { get; set; }
}

/// <summary>The body of cancelling a reminder.</summary>
public sealed class CancelNotificationRequestDto : WireRecord
{
    [JsonProperty("onesignalId", Required = Required.Always)]
    public required string OnesignalId { get; set; }

    [JsonProperty("notificationKey", Required = Required.Always)]
    public required string NotificationKey { get; set; }
}

public sealed class CreateNotificationResponseDto : WireRecord;

public sealed class CancelNotificationResponseDto : WireRecord;
