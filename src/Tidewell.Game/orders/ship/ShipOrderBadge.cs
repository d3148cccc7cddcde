namespace Tidewell.ShipOrders;

/// <summary>The ship-order button's badge: the crates the stock can fill, "!" when the ship can sail, nothing otherwise.</summary>
public static class ShipOrderBadge
{
    public static void Show(NotificationBubble badge, SceneObject buttonLock)
    {
        var harbour = ShipOrderManager.Instance;
        if (buttonLock.ActiveInHierarchy || harbour.GetShipOrderState() != ShipOrderState.Active)
        {
            badge.Disable();
            return;
        }

        if (harbour.CanSetSail())
        {
            badge.EnableExclamation();
            return;
        }

        int crates = harbour.GetCratesThatCanBeCompleted();
        if (crates < 1)
            badge.Disable();
        else
            badge.SetCount(crates);
    }

    /// <summary>Keeps a menu's badge in step with the crates and the stock.</summary>
    public static void Follow(IShipOrderMenu menu)
    {
        menu.CheckShipOrderNotification();
        var hub = EventBaseManager.Instance;
        hub.CrateOrderCompletedEvent.AddFunction(_ => menu.CheckShipOrderNotification());
        hub.ProduceEarnEvent.AddFunction((_, _, _) => menu.CheckShipOrderNotification());
        hub.ProduceLoseEvent.AddFunction((_, _) => menu.CheckShipOrderNotification());
    }
}
