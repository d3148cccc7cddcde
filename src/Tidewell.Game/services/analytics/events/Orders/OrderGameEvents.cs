using EventParameters = System.Collections.Generic.List<(string Key, object Value)>;

namespace Tidewell.GameEvents.Events.Orders;

/// <summary>The figures that every truck-order event shares: its difficulty, the map and its id.</summary>
internal static class OrderFields
{
    public static EventParameters Of(Order order) =>
        [("type", order.OrderDifficulty.ToString()), ("map", GeneralManager.Instance.MapIdentifier.ToString()), ("id", order.ID)];

    public static int Stock(PackageRarity rarity) => OrderManager.Instance.GetStocks(rarity);

    public static int Requirement(Order order, PackageRarity rarity) => order.Requirements.GetValueOrDefault(rarity);

    /// <summary>The warehouse's stock, rare boxes first.</summary>
    public static EventParameters WithStock(EventParameters parameters)
    {
        parameters.Add(("warehouse_rare", Stock(PackageRarity.Rare)));
        parameters.Add(("warehouse_common", Stock(PackageRarity.Common)));
        return parameters;
    }
}

/// <summary>Each order of a new offer.</summary>
public sealed class OrderStartGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_start";

    protected override void OnCreated() => On(hub => hub.OrderStartedEvent, (Order order) =>
    {
        var parameters = OrderFields.Of(order);
        parameters.Add(("cash", order.CurrencyReward.Cash));
        parameters.Add(("key", order.CurrencyReward.Key));
        parameters.Add(("token", order.CurrencyReward.Token));
        parameters.Add(("rare_requirement", OrderFields.Requirement(order, PackageRarity.Rare)));
        parameters.Add(("common_requirement", OrderFields.Requirement(order, PackageRarity.Common)));
        Fire(OrderFields.WithStock(parameters), true, false);
    });
}

/// <summary>An offered order taken on.</summary>
public sealed class OrderAcceptGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_accept";

    protected override void OnCreated() =>
        On(hub => hub.OrderAcceptedEvent, (Order order) => Fire(OrderFields.WithStock(OrderFields.Of(order)), true, false));
}

/// <summary>An offer turned down: one event for each of its orders.</summary>
public sealed class OrderCancelGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_cancel";

    protected override void OnCreated() => On(hub => hub.OrdersRejectedEvent, (List<Order> orders) =>
    {
        foreach (var order in orders)
            Fire(OrderFields.WithStock(OrderFields.Of(order)), true, false);
    });
}

/// <summary>The last box of an accepted order delivered, reported half a second later.</summary>
public sealed class OrderCompleteGameEvent : GameEvent
{
    private const int ReportDelayMs = 500;

    protected override string EventName { get; set; } = "order_complete";

    protected override void OnCreated() => On(hub => hub.OrderCompletedEvent, async (Order order, int progress, bool previous) =>
    {
        if (previous)
            return;

        await Wait.Milliseconds(ReportDelayMs);
        var parameters = OrderFields.Of(order);
        parameters.Add(("progress", progress));
        Fire(parameters, true, false);
    });
}

/// <summary>An order's reward taken, from the panel or from the operation center's pile.</summary>
public sealed class OrderClaimGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_claim";

    protected override void OnCreated() => On(hub => hub.OrderRewardClaimedEvent, (Order order, int progress, bool doubled, bool fromPile) =>
    {
        var parameters = OrderFields.Of(order);
        parameters.Add(("with_rewarded", Flag(doubled)));
        parameters.Add(("progress", progress));
        parameters.Add(("claim_from", fromPile ? "pile" : "panel"));
        Fire(parameters, true, false);
    });
}

/// <summary>The wait for a new offer of orders skipped, with gems or an ad.</summary>
public sealed class SkipOrderCooldownGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_instant";

    protected override void OnCreated() =>
        On(hub => hub.SkipOrderCooldownEvent, (bool withGems) => Fire([("with", withGems ? "gem" : "ad")], true, false));
}

/// <summary>The order panel opened.</summary>
public sealed class OrderPanelOpenGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_panel_open";

    protected override void OnCreated() => On(hub => hub.UIPanelOpenEvent, (string panel) =>
    {
        if (string.Equals(panel, "OrderPanel", StringComparison.Ordinal))
            Fire(OrderPanelFields.Now(), true, false);
    });
}

/// <summary>The order panel closed.</summary>
public sealed class OrderPanelCloseGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_panel_close";

    protected override void OnCreated() => On(hub => hub.UIPanelCloseEvent, (string panel) =>
    {
        if (string.Equals(panel, "OrderPanel", StringComparison.Ordinal))
            Fire(OrderPanelFields.Now(), true, false);
    });
}

/// <summary>What the panel events carry: the map and the stock, common boxes first.</summary>
internal static class OrderPanelFields
{
    public static EventParameters Now() =>
    [
        ("map", GeneralManager.Instance.MapIdentifier.ToString()),
        ("warehouse_common", OrderFields.Stock(PackageRarity.Common)),
        ("warehouse_rare", OrderFields.Stock(PackageRarity.Rare)),
    ];
}
