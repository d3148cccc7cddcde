namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>What one expansion pulls down.</summary>
public sealed record ObjectsToDisableOnExpansion(List<SceneObject> GameObjects)
{
    public void Hide() => GameObjects.ForEach(pulledDown => pulledDown.Active = false);
}
