namespace Tidewell.Content;

/// <summary>The ship-order button of the fifth port's menu: locked at first, with a badge and, in the ship's last hour, a timer.</summary>
public static class ShipOrderButtonKit
{
    public static RectObject Build(out RectObject padlock, out NotificationBubble badge, out RectObject timerParent, out Label timer)
    {
        padlock = Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20).Named("Lock");
        badge = Kit.NotificationBubble();
        var button = MenuScreen.Labelled(Role.Plain, "Icons/ShadowIcons/Ship", "menu_ship_orders",
                () => ActivityAreaGameObjectManager.Instance.HarborGameObject?.OpenShipOrderPanel())
            .Named("ShipOrderButton")
            .Configured((Button it) => it.Interactable = false)
            .Holding(padlock, badge.Object);
        timerParent = MenuScreen.WithPill(button, "Timer", out timer);
        return button;
    }
}
