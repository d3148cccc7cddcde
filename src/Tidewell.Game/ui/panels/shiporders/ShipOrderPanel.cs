/*
 * Fills the harbour's ship order panel from state held by ShipOrderManager and switches between
 * its order, captains and stock tabs. PreOpen sets everything up: it wires the listeners, selects
 * the order tab, fills the captains and the stock, then shows either the wait or the crates,
 * creating an order first if none is active. EnableView handles each later tab change, and
 * UpdateOrderView redraws the crates. After the first opening, events from the harbour and the
 * event hub keep the badges and stock counts current through CheckNotifications,
 * CheckManagerNotifications and SetProduceStocks.
 */
using System.Globalization;

namespace Tidewell.UI;

/// <summary>
/// The harbour's ship order: six crates to fill from the produce stock (or with gems for what is missing) and the
/// sail button, or while the berth is empty the wait for the next ship; beside it the harbour's captains and its stock.
/// </summary>
public sealed partial class ShipOrderPanel : UIPanel
{
    /// <summary>
    /// These names must match triggers on ButtonAnimator, which EnableView fires when a tab is
    /// chosen.
    /// </summary>
    private const string OrderTabTrigger = "OrderButtonActive";
    private const string ManagerTabTrigger = "ManagerButtonActive";
    private const string StorageTabTrigger = "StorageButtonActive";

    /// <summary>
    /// PreOpen runs at every opening and the handlers are never removed, so without this flag each
    /// opening would add another set and repeat the same refreshes.
    /// </summary>
    private bool _isListening;

    public required IReadOnlyList<CrateOrderItem> CrateOrderItems { get; init; }

    /// <summary>The focused crate's stock against its amount.</summary>
    public required Label CrateOrderAmount { get; init; }

    public required Label CrateOrderReward { get; init; }

    public required Label UnfocusedText { get; init; }

    public required SceneObject FocusedParent { get; init; }

    public required Image FocusIcon { get; init; }

    /// <summary>The sail button.</summary>
    public required PiecedButton PiecedButton { get; init; }

    public required Shine PiecedButtonShiny { get; init; }

    public required IReadOnlyList<CaptainPortrait> ManagerPortraits { get; init; }

    public required Label CompletionReward { get; init; }

    /// <summary>The stock of each produce, by its value.</summary>
    public required IReadOnlyList<Label> StorageCounts { get; init; }

    public required Label StorageCount { get; init; }

    public required IReadOnlyList<Image> NextProduces { get; init; }

    public required Label Cooldown { get; init; }

    public required Label Header { get; init; }

    public required Button CloseButton { get; init; }

    // The selected marks of the three tabs.
    public required SceneObject ManagerButton { get; init; }
    public required SceneObject OrderButton { get; init; }
    public required SceneObject StorageButton { get; init; }

    /// <summary>The focused crate's fill button.</summary>
    public required SceneObject RewardAcceptButton { get; init; }

    public required SceneObject ManagerPanel { get; init; }
    public required SceneObject OrderPanel { get; init; }
    public required SceneObject StoragePanel { get; init; }
    public required SceneObject CooldownPanel { get; init; }

    public required Label GetNextShipCostGemCost { get; init; }

    public required Animator ButtonAnimator { get; init; }

    public required IReadOnlyList<NotificationBubble> ManagerNotifications { get; init; }
    public required IReadOnlyList<NotificationBubble> OrderNotifications { get; init; }
    public required IReadOnlyList<NotificationBubble> StorageNotifications { get; init; }

    /// <summary>
    /// Index of the focused crate, or -1 while none is focused; OnClose puts it back to -1.
    /// </summary>
    public int FocusedOrder { get; private set; } = -1;

    public bool AreAllCratesCompleted { get; private set; }

    /// <summary>The focused crate's produce in stock when it was focused.</summary>
    public int CurrentCrateAmount { get; private set; }

    private static ShipOrderManager Harbour => ShipOrderManager.Instance;

    /// <summary>
    /// The null check is only silenced here, so make sure an order exists before reading this, as
    /// UpdateOrderView does.
    /// </summary>
    private static ShipOrder Order => Harbour.ShipOrder!;

    public override void PreOpen()
    {
        Listen();
        // Selects the order tab at each opening, whichever tab was showing when the panel was last
        // closed.
        EnableView(0);
        SetManagerPortraits();
        SetProduceStocks();
        CheckNotifications();
        var state = Harbour.GetShipOrderState();
        if (state == ShipOrderState.Cooldown)
        {
            OrderPanel.Active = false;
            CooldownPanel.Active = true;
            return;
        }

        // Must come before UpdateOrderView, which returns without drawing anything while there is
        // no order.
        if (state == ShipOrderState.Inactive)
            Harbour.CreateShipOrder();
        OrderPanel.Active = true;
        CooldownPanel.Active = false;
        UpdateOrderView();
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose()
    {
        // Runs once the closing motion has ended, so the crates keep their focus while the panel
        // is still moving out, and the next opening starts with none focused.
        foreach (var item in CrateOrderItems)
            item.IsFocused = false;
        FocusedOrder = -1;
    }

    /// <summary>Shows a tab: 0 the order (or the wait for the next ship), 1 the captains, 2 the stock.</summary>
    public void EnableView(int ind)
    {
        (string key, string trigger) = ind switch
        {
            0 => ("ship_order_panel_order", OrderTabTrigger),
            1 => ("main_tab_manager", ManagerTabTrigger),
            2 => ("ship_order_panel_storage", StorageTabTrigger),
            _ => throw new ArgumentOutOfRangeException(nameof(ind), ind, "The ship-order panel has three tabs."),
        };
        // An index outside 0 to 2 has already thrown in the switch above, so a bad call leaves the
        // header and panels as they were.
        Header.Text = LocalizationManager.Instance.GetText(key);
        ButtonAnimator.SetTrigger(trigger);
        OrderButton.Active = ind == 0;
        ManagerButton.Active = ind == 1;
        StorageButton.Active = ind == 2;
        // Read once for both panels below, so that the order tab shows exactly one of them: the
        // wait during a cooldown, the crates otherwise.
        bool coolingDown = Harbour.GetShipOrderState() == ShipOrderState.Cooldown;
        OrderPanel.Active = ind == 0 && !coolingDown;
        CooldownPanel.Active = ind == 0 && coolingDown;
        ManagerPanel.Active = ind == 1;
        StoragePanel.Active = ind == 2;
        // Brings the counts up to date as the tab appears, since stock can change without a crate
        // being completed.
        if (ind == 2)
            SetProduceStocks();

        // The ship may have sailed since the badges were last set.
        CheckNotifications();
    }

    public void UpdateOrderView()
    {
        // Protects the reads of Order below, which would fail on null.
        if (Harbour.ShipOrder is null)
            return;

        FocusedParent.Active = false;
        UnfocusedText.Object.Active = true;
        // Pairs items with crates by index and stops at the end of the shorter list.
        for (int i = 0; i < CrateOrderItems.Count && i < Order.CrateOrders.Count; i++)
            CrateOrderItems[i].Set(Order.CrateOrders[i]);
        ShowSailState();
        // Outside the active state the label keeps its previous text.
        if (Harbour.GetShipOrderState() == ShipOrderState.Active)
            CompletionReward.Text = Harbour.CompletionRewardText();
        CheckNotifications();
    }

    public void SetManagerPortraits()
    {
        // Hiding all of them first clears captains from an earlier call: with two captains and
        // three portraits, the third stays hidden.
        foreach (var portrait in ManagerPortraits)
            portrait.Object.Active = false;

        var captains = CaptainManager.Instance.GetAvailableCaptains(ActivityAreaEnum.Harbor);
        for (int i = 0; i < captains.Count && i < ManagerPortraits.Count; i++)
        {
            ManagerPortraits[i].Object.Active = true;
            ManagerPortraits[i].SetManagerPortrait(captains[i]);
        }
    }

    public void SetProduceStocks()
    {
        // The numeric value of a produce is its index in StorageCounts, so the labels must be in
        // enum order. A value past the last label is skipped, and a produce with no stock entry
        // shows the default amount.
        foreach (var produce in Enum.GetValues<Produces>())
        {
            if ((int)produce < StorageCounts.Count)
                StorageCounts[(int)produce].Text = Harbour.ShipOrderData.Data.ProduceStocks.GetValueOrDefault(produce).ToString(CultureInfo.InvariantCulture);
        }

        // Without a harbour area the capacity reads as 0.
        var capacity = ActivityAreaManager.Instance.Harbor?.Capacity ?? 0;
        // With a total of 35 and a capacity of 50, the second line of the label reads 35/50.
        StorageCount.Text = string.Format(
            CultureInfo.InvariantCulture, "{0} 1<br>{1}/{2}",
            LocalizationManager.Instance.GetText("ship_order_panel_storage_level"), Harbour.GetTotalStocks(), capacity);
    }

    public void CheckNotifications()
    {
        // Storage counts as full when the harbour can take no more stock, and then every storage
        // badge shows an exclamation mark.
        bool isFull = !Harbour.CanSourceStocks();
        foreach (var badge in StorageNotifications)
        {
            if (isFull)
                badge.EnableExclamation();
            else
                badge.Disable();
        }

        // The order badges have three cases. Without an active order they are off; with every
        // crate completed they show an exclamation mark, as the ship can sail; otherwise they show
        // how many crates can be completed now, so two such crates give a 2 and none hides the
        // badge.
        if (Harbour.GetShipOrderState() != ShipOrderState.Active)
        {
            foreach (var badge in OrderNotifications)
                badge.Disable();
        }
        else if (Harbour.AreAllCratesCompleted())
        {
            foreach (var badge in OrderNotifications)
                badge.EnableExclamation();
        }
        else
        {
            int crates = Harbour.GetCratesThatCanBeCompleted();
            foreach (var badge in OrderNotifications)
                ShowCount(badge, crates);
        }

        CheckManagerNotifications();
    }

    /// <summary>
    /// Hides the badge for a count below 1, so that it never shows a zero.
    /// </summary>
    private static void ShowCount(NotificationBubble badge, int count)
    {
        if (count < 1)
            badge.Disable();
        else
            badge.SetCount(count);
    }

    /// <summary>
    /// Kept apart from CheckNotifications so that captain events refresh the captains' badges
    /// alone.
    /// </summary>
    private void CheckManagerNotifications()
    {
        int upgradeable = ManagerCardUIManager.Instance.GetTotalUpgradeableManagerCountInArea(ActivityAreaEnum.Harbor);
        foreach (var badge in ManagerNotifications)
            ShowCount(badge, upgradeable);
    }

    // Wired once, when the panel first opens.
    private void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        // A completed crate can alter the crate count, the room in storage and the stock itself,
        // so both the badges and the labels are redrawn.
        Harbour.OnCrateOrderCompleted += _ =>
        {
            CheckNotifications();
            SetProduceStocks();
        };
        var hub = EventBaseManager.Instance;
        hub.CaptainXpIncreaseEvent.AddFunction((_, _, _, _) => CheckManagerNotifications());
        hub.ClaimedManagerEvent.AddFunction(_ => CheckManagerNotifications());
        hub.CaptainLevelUpEvent.AddFunction(_ => CheckManagerNotifications());
    }
}
