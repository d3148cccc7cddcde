using System.Globalization;

namespace Tidewell.ShipOrders;

public sealed partial class ShipOrderManager
{
    private const int TickMilliseconds = 1000;

    /// <summary>The completion text of the panel: the stay left and what sailing pays.</summary>
    public string CompletionRewardText()
    {
        var text = LocalizationManager.Instance;
        string rewards = Saved.ShipOrder!.CurrencyReward.Text(" ").TrimEnd(' ');
        return text.GetText("ship_order_panel_ship_leaves_in") + "<br><sprite index=10><size=36> " + StayText()
            + "<br>" + text.GetText("ship_order_panel_complete_rewards") + "</size><br><size=40>" + rewards;
    }

    /// <summary>Counts the ship's stay down on the panel and the menu, and sends it off when the stay is over.</summary>
    public async Task OrderRemainingTimeTask(CancellationToken token)
    {
        WriteCompletionReward();
        while (!token.IsCancellationRequested)
        {
            // After a sleep the stay, and even the cooldown, may be over: it ends as it would have with the game closed.
            if (GetShipOrderState() != ShipOrderState.Active || GetRemainingTime() <= TimeSpan.Zero)
            {
                EndStay();
                return;
            }

            await Wait.Milliseconds(TickMilliseconds, token);
            if (token.IsCancellationRequested)
                return;
            if (GetShipOrderState() != ShipOrderState.Active)
                continue;

            var remaining = GetRemainingTime();
            ShowDepartureTimer(remaining);
            WriteCompletionReward();
        }
    }

    /// <summary>Counts the empty berth down, and the gem price of calling the next ship with it; then the next ship comes.</summary>
    public async Task OrderCooldownTask(CancellationToken token)
    {
        MenuButton?.CheckShipOrderNotification();
        var order = Saved.ShipOrder!;
        if (Panel is { } panel)
        {
            for (int i = 0; i < panel.NextProduces.Count && i < order.NextOrderProduces.Count; i++)
                panel.NextProduces[i].Sprite = GetProduceIcon(order.NextOrderProduces[i], drawing: false);
        }

        // The time left is read from the clock at every tick, so a pause or a sleep is caught up at once.
        var remaining = CooldownLeft(order);
        WriteCooldown(remaining);
        while (remaining > TimeSpan.Zero)
        {
            await Wait.Milliseconds(TickMilliseconds, token);
            if (token.IsCancellationRequested)
                return;
            remaining = CooldownLeft(order);
            WriteCooldown(remaining);
        }

        CreateShipOrder();
        if (Panel is { } shown)
        {
            shown.UpdateOrderView();
            shown.OrderPanel.Active = true;
            shown.CooldownPanel.Active = false;
        }
    }

    /// <summary>What calling the next ship costs with so much of the cooldown left: 1.64 gems a minute, and 1 at least.</summary>
    public static int NextShipPrice(TimeSpan remaining, int cooldownMinutes)
    {
        double rate = (double)(cooldownMinutes / -750f) + 1.96;
        return Math.Max(1, (int)(remaining.TotalMinutes * rate));
    }

    private static TimeSpan CooldownLeft(ShipOrder order) => order.EndDate.AddMinutes(order.Cooldown) - Now;

    private void WriteCooldown(TimeSpan remaining)
    {
        GetNextShipCostGemCost = NextShipPrice(remaining, Saved.ShipOrder!.Cooldown);
        if (Panel is not { } panel)
            return;

        var shown = remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        panel.Cooldown.Text = "<sprite index=10> " + shown.Format(' ', identifiers: true, carryPrevious: true).TrimStart('0');
        panel.GetNextShipCostGemCost.Text = GetNextShipCostGemCost.ToString(CultureInfo.InvariantCulture);
    }

    private void EndStay()
    {
        if (Panel is { } panel)
        {
            panel.OrderPanel.Active = false;
            panel.CooldownPanel.Active = true;
        }

        MenuButton?.ShipOrderButtonTimerParent.Active = false;
        SetSail(shouldGiveReward: false);
    }

    private static void ShowDepartureTimer(TimeSpan remaining)
    {
        if (MenuButton is not { } button || remaining.TotalHours >= 1)
            return;

        bool counting = (int)remaining.TotalSeconds != 0;
        button.ShipOrderButtonTimerParent.Active = counting;
        if (counting)
            button.ShipOrderButtonTimer.Text = remaining.Format(':', identifiers: false, carryPrevious: false);
    }

    private void WriteCompletionReward()
    {
        if (Panel is { } panel && Saved.ShipOrder is not null && GetShipOrderState() == ShipOrderState.Active)
            panel.CompletionReward.Text = CompletionRewardText();
    }

    private string StayText()
    {
        var remaining = GetShipOrderState() == ShipOrderState.Active ? GetRemainingTime() : TimeSpan.Zero;
        return remaining.Format(' ', identifiers: true, carryPrevious: true).TrimStart('0').ToUpperInvariant();
    }
}
