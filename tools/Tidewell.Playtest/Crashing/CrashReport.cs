using System.Text.Json.Serialization;

namespace Tidewell.Playtest;

/// <summary>How many kills the saves withstood, and how much play each one cost.</summary>
public sealed record CrashReport([property: JsonIgnore] IReadOnlyList<string> Problems)
{
    public int Errors => Problems.Count;
    public int Kills { get; init; }

    /// <summary>Kills that came while a file was half written.</summary>
    public int WritesCutShort { get; init; }

    /// <summary>
    /// The median, the 90th percentile and the longest time from the wallet's last save to a kill. The play that the next
    /// start lacks is no longer, and shorter when the port earned nothing in between.
    /// </summary>
    public IReadOnlyList<double> WalletAgeSeconds { get; init; } = [];
}
