using System.Text.Json.Serialization;

namespace Tidewell.Playtest;

/// <summary>What a saved game costs to run. The frame figures are there only when it was drawn.</summary>
public sealed record BenchReport([property: JsonIgnore] IReadOnlyList<string> Problems)
{
    public int Errors => Problems.Count;
    public double TimesRealTime { get; init; }
    public double BytesPerStep { get; init; }

    /// <summary>Each hour's own pace: the first holds the warming up of the compiled code.</summary>
    public IReadOnlyList<double> TimesRealTimeByHour { get; init; } = [];

    public IReadOnlyList<double> HeapMbByHour { get; init; } = [];
    public IReadOnlyList<int> DeparturesByHour { get; init; } = [];
    public double? FrameMs { get; init; }
    public int? DrawCalls { get; init; }

    /// <summary>A frame while the view is being dragged, when nothing of the last picture can be kept.</summary>
    public double? PanningFrameMs { get; init; }
}
