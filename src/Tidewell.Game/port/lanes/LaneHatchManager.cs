namespace Tidewell.Lanes;

/// <summary>Takes away what closes off a berth once its lane is bought.</summary>
public sealed class LaneHatchManager : Component
{
    /// <summary>The hatches of each lane, by lane index.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> LaneHatches { get; init; }

    protected override void OnStarted() => EventBaseManager.Instance.CompleteCreateLaneEvent.AddFunction(HideHatches);

    private void HideHatches(Lane lane)
    {
        foreach (var hatch in LaneHatches.ElementAtOrDefault(lane.Index) ?? [])
            hatch.Active = false;
    }
}
