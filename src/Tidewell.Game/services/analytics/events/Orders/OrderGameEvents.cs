namespace Tidewell.GameEvents.Events.Orders;

/// <summary>The wait for a new offer of orders skipped, with gems or an ad.</summary>
public sealed class SkipOrderCooldownGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "order_instant";

    protected override void OnCreated() =>
        On(hub => hub.SkipOrderCooldownEvent, (bool withGems) => Fire([("with", withGems ? "gem" : "ad")], true, false));
}
