namespace Tidewell.ActivityAreas.Data;

/// <summary>Everything that remote configuration can tune about one area.</summary>
public sealed record ActivityAreaRemoteData(int[] ExpansionTimes, ActivityAreaCycleData CycleData);
