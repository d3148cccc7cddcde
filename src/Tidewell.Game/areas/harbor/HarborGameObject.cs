namespace Tidewell.ActivityAreas.Areas.Harbor;

/// <summary>The <see cref="Harbor"/> as it stands on the map.</summary>
public sealed class HarborGameObject : ActivityAreaGameObject
{
    public required HarborShip Ship { get; init; }

    /// <summary>Where a ship order's completion reward waits when the ship left with every crate filled.</summary>
    public required OrderCashPile CashPile { get; init; }

    public required SceneObject ExpandTutorialCameraChaseTransform { get; init; }

    public void OpenShipOrderPanel() => UIManager.Instance.OpenUIPanel("ShipOrderPanel");

    // The registry creates this area by itself, on every map.
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps)
    {
    }
}
