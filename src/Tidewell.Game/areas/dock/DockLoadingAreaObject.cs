namespace Tidewell.ActivityAreas;

/// <summary>Anything that belongs to a lane: its ship, its machines, its people.</summary>
public abstract class DockLoadingAreaObject : Component
{
    /// <summary>The object's looks, one for each level of the lane from 1 upward.</summary>
    public List<SceneObject> UpgradableParts { get; init; } = [];

    public List<SceneObject> SecondaryUpgradableParts { get; init; } = [];
    public Lane? Lane { get; set; }
    public LaneGameObject? LaneGameObject { get; set; }
    public Character? Character { get; set; }
}
