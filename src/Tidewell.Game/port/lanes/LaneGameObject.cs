namespace Tidewell.Lanes;

/// <summary>The scene side of a lane: its dock prop, its ship, its cash pile and the place where the crew board.</summary>
public sealed partial class LaneGameObject : Component
{
    public required DockAreaPropGameObject DockArea { get; init; }
    public LoadingAreaPropGameObject? LoadingArea { get; init; }
    public required CashPileGameObject CashPileGameObject { get; init; }
    public required WaypointGameObject ShipBoardingWaypoint { get; init; }
    public required SceneObject DeliveryRewardPosition { get; init; }
    public required UpgradeNotification UpgradeNotification { get; init; }

    /// <summary>Where each of the lane's hand carts stops beside the ship, on a map that has them.</summary>
    public IReadOnlyList<WaypointGameObject> HandCarrierWaypoints { get; init; } = [];

    /// <summary>None until the ship has been made, one pass after the lane.</summary>
    public ShipGameObject? ShipGameObject { get; set; }
}
