namespace Tidewell.GameEvents.Events.ShipOrders;

/// <summary>The id of the latest ship order, which the harbour keeps on the device.</summary>
internal static class ShipOrderCount
{
    public const string Key = "ship_order_count";

    public static int Current => Preferences.GetInt(Key);
}

/// <summary>A new ship order, shortly after it was made.</summary>
public sealed class ShipOrderStartedGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_orders_started";

    protected override void OnCreated() => On(hub => hub.ShipOrderStartedEvent, async () =>
    {
        await Wait.Milliseconds(100);
        Fire([("map", Map), ("ship_id", ShipOrderCount.Current)], true, false);
    });
}

/// <summary>The ship-order panel opened.</summary>
public sealed class ShipOrderPanelOpenGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_order_panel_open";

    protected override void OnCreated() => On(hub => hub.UIPanelOpenEvent, (string panel) =>
    {
        if (string.Equals(panel, "ShipOrderPanel", StringComparison.Ordinal))
            Fire([("map", Map), ("ship_id", ShipOrderCount.Current)], true, false);
    });
}

/// <summary>Gems spent to skip the wait for the next ship.</summary>
public sealed class ShipCooldownSkippedGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_cooldown_skipped";

    protected override void OnCreated() => On(hub => hub.ShipCooldownSkippedEvent, () => Fire(null, true, false));
}
