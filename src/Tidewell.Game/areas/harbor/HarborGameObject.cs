namespace Tidewell.ActivityAreas.Areas.Harbor;

/// <summary>The <see cref="Harbor"/> as it stands on the map.</summary>
public sealed class HarborGameObject : ActivityAreaGameObject
{
    public required HarborShip Ship { get; init; }
    public required SceneObject ExpandTutorialCameraChaseTransform { get; init; }

    public void OpenShipOrderPanel() => UIManager.Instance.OpenUIPanel("ShipOrderPanel");

    // The registry creates this area by itself, on every map.
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps)
    {
    }
}
