namespace Tidewell.ShipOrders;

/// <summary>The part of the fifth port's menu that the ship orders write into: the button's badge and its timer.</summary>
public interface IShipOrderMenu
{
    /// <summary>Shown in the ship's last hour; written by the ship orders alone.</summary>
    SceneObject ShipOrderButtonTimerParent { get; }

    Label ShipOrderButtonTimer { get; }

    void CheckShipOrderNotification();
}
