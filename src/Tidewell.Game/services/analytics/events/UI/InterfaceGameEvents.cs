namespace Tidewell.GameEvents.Events.UI;

/// <summary>A named button pressed.</summary>
public sealed class UIButtonClickGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "ui_button_click";

    protected override void OnCreated() =>
        On(hub => hub.UIButtonClickEvent, (string buttonName) => Fire([("button_name", buttonName), ("location", Map)], true, false));
}

/// <summary>An item of the upgrade sheet selected; "locked" is true when the item can be had.</summary>
public sealed class UIItemHighlightGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "items_highlight";

    protected override void OnCreated() => On(hub => hub.UIItemHighlightEvent, (string room, string item, bool locked, int level) =>
        Fire([("room_name", room), ("item_name", item), ("locked", locked), ("level", level)], true, false));
}

/// <summary>An item bought or upgraded on the upgrade sheet.</summary>
public sealed class ItemUpgradeGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "items_upgrade";

    protected override void OnCreated() => On(hub => hub.ItemUpgradeEvent, (string room, string item, int level) =>
        Fire([("room_name", room), ("item_name", item), ("level", level)], true, false));
}

/// <summary>A panel or a panel's view opened, sent under a name made of the panel's.</summary>
public sealed class UIPanelOpenGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "";

    protected override void OnCreated() => On(hub => hub.UIPanelOpenEvent, (string name) =>
    {
        EventName = "ui_panel_" + name + "_open";
        Fire(null, true, false);
    });
}

/// <summary>A panel or a panel's view closed, sent under a name made of the panel's.</summary>
public sealed class UIPanelCloseGameEvent : GameEvent
{
    protected override string EventName { get; set; } = "";

    protected override void OnCreated() => On(hub => hub.UIPanelCloseEvent, (string name) =>
    {
        EventName = "ui_panel_" + name + "_close";
        Fire(null, true, false);
    });
}
