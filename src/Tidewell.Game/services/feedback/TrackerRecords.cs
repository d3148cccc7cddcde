using Newtonsoft.Json;

namespace Tidewell.Services;

/// <summary>A project of the issue tracker, as its project list gives it.</summary>
public sealed class YouTrackProjectInformation
{
    [JsonProperty("shortname", NullValueHandling = NullValueHandling.Ignore)]
    public string? ShortName { get; set; }

    [JsonProperty("name", NullValueHandling = NullValueHandling.Ignore)]
    public string? Name { get; set; }

    [JsonProperty("id", NullValueHandling = NullValueHandling.Ignore)]
    public string? Id { get; set; }

    [JsonProperty("$type", NullValueHandling = NullValueHandling.Ignore)]
    public string? Type { get; set; }
}

/// <summary>The body of a new issue.</summary>
public sealed class YouTrackCreateIssueRequestDto
{
    [JsonProperty("project")]
    public required YouTrackProjectInformation Project { get; set; }

    [JsonProperty("summary")]
    public required string Summary { get; set; }

    [JsonProperty("description")]
    public required string Description { get; set; }

    [JsonProperty("$type")]
    public string? Type { get; set; }

    [JsonProperty("customFields", NullValueHandling = NullValueHandling.Ignore)]
    public List<YouTrackCustomFieldValue>? CustomFields { get; set; }
}

/// <summary>A field of an issue: its name, its kind and its value.</summary>
public sealed class YouTrackCustomFieldValue
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("$type")]
    public string? Type { get; set; }

    [JsonProperty("value")]
    public object? Value { get; set; }
}

/// <summary>The tracker's answer to a new issue, which the reporter does not read.</summary>
public sealed class YouTrackCreateIssueResponseDto
{
    [JsonProperty("$type", NullValueHandling = NullValueHandling.Ignore)]
    public string? Type { get; set; }

    public string? Id { get; set; }
}
