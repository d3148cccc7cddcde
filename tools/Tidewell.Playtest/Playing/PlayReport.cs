using System.Text.Json.Serialization;

namespace Tidewell.Playtest;

/// <summary>How a playthrough went. A stall and progress lost in a restart are problems, as logged errors are.</summary>
public sealed record PlayReport([property: JsonIgnore] IReadOnlyList<string> Problems)
{
    public int Errors => Problems.Count;
    public int Restarts { get; init; }
    public Dictionary<string, MapReport> Maps { get; init; } = [];
    public ServicesReport? Services { get; init; }
}

/// <param name="Uploads">Batches that the warehouse took in.</param>
/// <param name="TurnedAway">Attempts that it failed, refused or left unanswered.</param>
/// <param name="Reports">Bug reports that the tracker took in.</param>
public sealed record ServicesReport(int Uploads, int TurnedAway, int Reports);

/// <param name="LongestWaitSeconds">The longest stretch of free play with nothing to buy or claim.</param>
public sealed record MapReport(double Minutes, int Purchases, double LongestWaitSeconds);
