namespace Tidewell.Content;

/// <summary>The ship-order button of the fifth port's menu: locked at first, with a badge and, in the ship's last hour, a timer.</summary>
public static class ShipOrderButtonKit
{
    private const float Width = 170;

    public static RectObject Build(out RectObject padlock, out NotificationBubble badge, out RectObject timerParent, out Label timer)
    {
        padlock = Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20).Named("Lock");
        badge = Kit.NotificationBubble();
        timerParent = Kit.Box(Theme.Pill, Kit.Outlined(size: 32).Fill(new(10, 0)).OneLine().As(out timer).Named("Timer"))
            .Sized(Width - 30, 48).At(Anchor.Bottom, 0, 50).Hidden().Named("TimerFrame");
        return Kit.Button(
                Role.Plain,
                () => ActivityAreaGameObjectManager.Instance.HarborGameObject?.OpenShipOrderPanel(),
                Kit.Icon("Icons/ShadowIcons/Ship", 104).At(Anchor.Top, 0, -14),
                Kit.Text("menu_ship_orders", 32).AlongBottom(44, inset: 6).OneLine())
            .Sized(Width, 182).Named("ShipOrderButton")
            .Configured((Button it) => it.Interactable = false)
            .Holding(padlock, badge.Object, timerParent);
    }
}
