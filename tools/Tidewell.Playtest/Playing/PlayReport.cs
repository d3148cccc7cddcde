using System.Text.Json.Serialization;

namespace Tidewell.Playtest;

/// <summary>How a playthrough went. A stall and progress lost in a restart are problems, as logged errors are.</summary>
public sealed record PlayReport([property: JsonIgnore] IReadOnlyList<string> Problems)
{
    public int Errors => Problems.Count;
    public int Restarts { get; init; }
    public Dictionary<string, MapReport> Maps { get; init; } = [];
}

/// <param name="LongestWaitSeconds">The longest stretch of free play with nothing to buy or claim.</param>
public sealed record MapReport(double Minutes, int Purchases, double LongestWaitSeconds);
