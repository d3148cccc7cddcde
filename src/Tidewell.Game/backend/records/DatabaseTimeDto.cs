/*
 * Carries the answer of "/getdbtime"; a missing or null time fails the read.
 */
using Newtonsoft.Json;

namespace Tidewell.Network;

/// <summary>The server's present time.</summary>
public sealed class DatabaseTimeDto : WireRecord
{
    [JsonProperty("time", Required = Required.Always)]
    public DateTimeOffset Time { get; set; }
}
