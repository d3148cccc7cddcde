using Newtonsoft.Json;

namespace Tidewell.GameEvents;

/// <summary>One row of the warehouse: an event with its parameters, as the stream writes it.</summary>
public sealed class GameEventData
{
    [JsonProperty("event_name", Order = 1)]
    public required string Name { get; init; }

    [JsonProperty("event_timestamp", Order = 2)]
    public required string Timestamp { get; init; }

    [JsonProperty("app_version", Order = 3)]
    public required string AppVersion { get; init; }

    [JsonProperty("user_id", Order = 4, NullValueHandling = NullValueHandling.Ignore)]
    public required string? UserId { get; init; }

    /// <summary>Left out until the analytics service has told its app-instance id.</summary>
    [JsonProperty("user_pseudo_id", Order = 5, NullValueHandling = NullValueHandling.Ignore)]
    public string? UserPseudoId { get; init; }

    [JsonProperty("params", Order = 6)]
    public required List<GameEventParameter> Params { get; init; }
}

/// <summary>A parameter of a row: its key, then its one value.</summary>
public abstract class GameEventParameter
{
    [JsonProperty("param_key", Order = 1)]
    public required string Key { get; init; }
}

public sealed class GameEventIntParameter : GameEventParameter
{
    [JsonProperty("int_value", Order = 2)]
    public long IntValue { get; init; }
}

public sealed class GameEventFloatParameter : GameEventParameter
{
    [JsonProperty("float_value", Order = 2)]
    public double FloatValue { get; init; }
}

public sealed class GameEventBooleanParameter : GameEventParameter
{
    [JsonProperty("bool_value", Order = 2)]
    public bool BoolValue { get; init; }
}

public sealed class GameEventStringParameter : GameEventParameter
{
    [JsonProperty("string_value", Order = 2)]
    public required string StringValue { get; init; }
}

/// <summary>A row as the upload carries it.</summary>
public sealed class GameEventDataRow
{
    [JsonProperty("json")]
    public required GameEventData Json { get; init; }
}

/// <summary>The body of one upload.</summary>
public sealed class GameEventRequestDTO
{
    [JsonProperty("rows")]
    public required List<GameEventDataRow> Rows { get; init; }
}
