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

/// <summary>A crate of the current ship order filled.</summary>
public sealed class CrateOrderCompletedGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_order_completed";

    protected override void OnCreated() => On(hub => hub.CrateOrderCompletedEvent, (CrateOrder crate) => Fire(
        [
            ("map", Map), ("ship_id", ShipOrderCount.Current), ("order_product", crate.Type.ToString()),
            ("order_count", crate.Amount), ("cash_reward", crate.Reward.Cash), ("key_reward", crate.Reward.Key),
        ],
        true,
        false));
}

/// <summary>A ship sent off with its reward.</summary>
public sealed class ShipOrderCompletedGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_orders_finished";

    protected override void OnCreated() => On(hub => hub.ShipSetSailEvent, (ShipOrder order) =>
        Fire([("map", Map), ("ship_id", order.ID)], true, false));
}

/// <summary>A ship order's completion reward taken, by sailing or from the harbour's pile.</summary>
public sealed class ShipOrderClaimedGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ship_order_claim";

    protected override void OnCreated() => On(hub => hub.ShipOrderClaimEvent, (ShipOrder order, string from) => Fire(
        [
            ("map", Map), ("ship_id", order.ID), ("from", from), ("key_reward", order.CurrencyReward.Key),
            ("token_reward", order.CurrencyReward.Token),
        ],
        true,
        false));
}
